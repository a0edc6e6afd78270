namespace VaredadOrad.Progression;

/// <summary>Keeps the drift points of a run.</summary>
public sealed class PointsManager : Component
{
    public int totalPoints;

    public static PointsManager? Instance => Find.Cached<PointsManager>();

    public int GetTotalPoints() => totalPoints;
}
