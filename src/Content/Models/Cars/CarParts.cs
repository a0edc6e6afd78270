namespace VaredadOrad.Content;

/// <summary>A car's body, sorted by what changes colour together.</summary>
sealed class CarParts
{
    /// <summary>White, to take the paint.</summary>
    public MeshBuilder Panels { get; } = new();

    public MeshBuilder Trim { get; } = new();
    public MeshBuilder HeadLamps { get; } = new();
    public MeshBuilder BrakeLamps { get; } = new();
    public MeshBuilder ReverseLamps { get; } = new();
    public MeshBuilder LeftBlinkers { get; } = new();
    public MeshBuilder RightBlinkers { get; } = new();

    /// <summary>Apart from the trim, so that a hard knock can break them off.</summary>
    public MeshBuilder FrontBumper { get; } = new();

    public MeshBuilder RearBumper { get; } = new();

    /// <summary>The middle of the rear wing's blade, on a car that has one.</summary>
    public Vector3? Wing { get; set; }

    /// <summary>Square metres of the blade, seen from above.</summary>
    public float WingArea { get; set; }

    public MeshBuilder[] Unpainted =>
        [Trim, HeadLamps, BrakeLamps, ReverseLamps, LeftBlinkers, RightBlinkers, FrontBumper, RearBumper];
}
