namespace VaredadOrad.Content;

/// <summary>
/// The harbour's places, in metres, +X east and +Z north. The quay runs along z = 0 with the land to the north at
/// height 0 and the water to the south. A truck yard lies behind the quay, with loading docks along a warehouse on its
/// north side; a marina of wooden jetties lies to the west.
/// </summary>
public static class HarbourPlan
{
    /// <summary>The height of the water's face: the quay stands this far above it.</summary>
    public const float WaterLine = -1.3f;

    public const float QuayEdge = 0;

    /// <summary>The truck yard: open asphalt between the quay road and the warehouse.</summary>
    public static readonly (float West, float East, float South, float North) Yard = (-34, 34, 8, 44);

    /// <summary>The warehouse's front wall, where the loading docks are.</summary>
    public const float DockWall = 44;

    public const float DockWidth = 4.2f;
    public const int Docks = 6;

    /// <summary>How far out from the wall a dock's painted bay reaches.</summary>
    public const float DockDepth = 15;

    /// <summary>The marina's jetty, running out into the water from the quay, with finger piers to the east of it.</summary>
    public const float JettyX = -62;

    public const float JettyLength = 34;
    public const float BerthWidth = 5.5f;
    public const int Berths = 4;

    /// <summary>The middle of a loading dock's bay at the wall, numbered from 1 in the west.</summary>
    public static Vector3 Dock(int number) => new(-(Docks + 1) / 2f * DockWidth + number * DockWidth, 0, DockWall);

    /// <summary>The middle of a berth, numbered from 1 at the quay: a boat lies in it bow to the jetty, heading west.</summary>
    public static Vector3 Berth(int number) =>
        new(
            JettyX + JettyHalfWidth + FingerLength / 2,
            WaterLine,
            FingerZ(number - 1) - (BerthWidth + FingerWidth) / 2
        );

    /// <summary>The middle of the finger pier that runs east from the jetty south of a berth; finger 0 is north of the first.</summary>
    public static float FingerZ(int number) => QuayEdge - 3 - FingerWidth / 2 - number * (BerthWidth + FingerWidth);

    public const float JettyHalfWidth = 1.2f;
    public const float FingerLength = 10;
    public const float FingerWidth = 1.2f;
}
