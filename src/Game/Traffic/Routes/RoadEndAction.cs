namespace VaredadOrad.Traffic;

/// <summary>What becomes of a car of a predefined route at the end of its road.</summary>
public enum RoadEndAction
{
    Despawn = 0,
    Stay = 1,
    Loop = 2,
}
