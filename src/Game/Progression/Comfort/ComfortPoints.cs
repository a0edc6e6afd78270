namespace VaredadOrad.Progression;

/// <summary>The comfort account of a bus run, between its least and its most.</summary>
public sealed class ComfortPoints : Component
{
    public float currentPoints;
    public float minPoints;
    public float maxPoints = 1000;

    public static ComfortPoints? Instance => Find.Cached<ComfortPoints>();
}
