namespace VaredadOrad.Traffic;

/// <summary>Whether a spawn point takes any kind of car or its own.</summary>
public enum PreferedVehicle
{
    Random = 0,
    Defined = 1,
}
