namespace VaredadOrad.Traffic;

/// <summary>Whether a car always stands at a spawn point when the traffic starts, or may appear there near the player.</summary>
public enum SpawnType
{
    Certain = 0,
    Optional = 1,
}
