namespace VaredadOrad.Content;

/// <summary>Where things are in the off-road yard, in metres: its levels are written against this plan.</summary>
/// <remarks>
/// +X is east and +Z north. The site is packed dirt, entered by a gate in the south fence; the quarry's face closes
/// it in the north and an earth bank in the west. In the east the ground ends at the quarry's lip, over a pit that
/// ends any run that drops into it.
/// </remarks>
public static class YardPlan
{
    public const float West = -42,
        East = 36,
        South = -46,
        North = 46;

    /// <summary>The gate in the south fence, from x = -GateHalf to GateHalf, and the haul road out of it.</summary>
    public const float GateHalf = 5;

    /// <summary>The pit beyond the lip: its far side, and its floor.</summary>
    public const float PitEast = 78,
        PitFloor = -9;

    /// <summary>The earth mound with a ramp at each end, driven over from south to north.</summary>
    public const float MoundWest = 0,
        MoundEast = 8,
        MoundSouthFoot = -17,
        MoundTopSouth = -9,
        MoundTopNorth = -3,
        MoundNorthFoot = 5,
        MoundHeight = 1.5f;

    /// <summary>The mud in the south-east, where wheels sink and slide.</summary>
    public static readonly (float West, float East, float South, float North) Mud = (14, 27, -32, -20);

    /// <summary>The x of the containers' two rows in the west, stacked along the z of each.</summary>
    public const float OuterContainers = -38,
        InnerContainers = -28;

    /// <summary>Where the containers stand, each 6 m long along z, and how many high.</summary>
    public static readonly (float X, float Z, int High)[] Containers =
    [
        (OuterContainers, -24, 2),
        (OuterContainers, -17, 3),
        (OuterContainers, -10, 2),
        (OuterContainers, 10, 1),
        (OuterContainers, 17, 3),
        (OuterContainers, 24, 2),
        (InnerContainers, -21, 1),
        (InnerContainers, -14, 2),
        (InnerContainers, 14, 2),
        (InnerContainers, 21, 1),
    ];

    /// <summary>The heaps of gravel and sand: foot's middle, radius and height.</summary>
    public static readonly (float X, float Z, float Radius, float Height)[] Heaps =
    [
        (20, 32, 6, 4.5f),
        (30, 22, 4.5f, 3),
        (-17, 33, 5, 3.5f),
        (26, 38, 3.5f, 2.5f),
    ];

    /// <summary>The site office, two cabins side by side by the gate, doors to the south.</summary>
    public static readonly (float X, float Z)[] Cabins = [(-30, -40), (-22.5f, -40)];

    /// <summary>The patch of ground where the excavator digs its trench.</summary>
    public static readonly Vector3 DigSite = new(-4, 0, 36);

    /// <summary>How high the ground stands at a place: only the mound rises above the dirt.</summary>
    public static float GroundHeight(Vector2 at)
    {
        if (at.X < MoundWest || at.X > MoundEast || at.Y < MoundSouthFoot || at.Y > MoundNorthFoot)
            return 0;
        if (at.Y < MoundTopSouth)
            return MoundHeight * (at.Y - MoundSouthFoot) / (MoundTopSouth - MoundSouthFoot);
        if (at.Y > MoundTopNorth)
            return MoundHeight * (MoundNorthFoot - at.Y) / (MoundNorthFoot - MoundTopNorth);
        return MoundHeight;
    }
}
