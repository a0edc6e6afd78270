namespace VaredadOrad.Content;

/// <summary>
/// A house's plot in the suburb, in a frame of its own: the origin on the back of the pavement at the middle of its
/// frontage, +Z towards the street, +X along it; the house, its front garden, its drive and its garage stand at -Z.
/// </summary>
/// <param name="Facing">The heading, in degrees to the right of north, from the house towards the street.</param>
public readonly record struct SuburbPlot(Vector3 Origin, float Facing, float Width, float Depth)
{
    /// <summary>Metres from the plot's middle to the drive's.</summary>
    public const float DriveX = 4.75f;

    public const float DriveWidth = 3.5f;

    /// <summary>Metres back from the pavement to the house's front and the garage door.</summary>
    public const float FrontGarden = 8;

    /// <summary>The garage's depth inside, door to back wall.</summary>
    public const float GarageDepth = 6.3f;

    public Quaternion Turn => Quaternion.FromEuler(0, Facing, 0);

    /// <summary>The heading of a car that drives in, nose towards the garage.</summary>
    public float Inward => Maths.Repeat(Facing + 180, 360);

    /// <summary>A point of the plot's frame, in metres.</summary>
    public Vector3 Point(float x, float z, float y = 0) => Origin + Turn * new Vector3(x, y, z);

    /// <summary>The middle of the drive, a depth in metres behind the pavement (negative on the pavement).</summary>
    public Vector3 Drive(float depth) => Point(DriveX, -depth);

    /// <summary>Where a car stands parked in the garage.</summary>
    public Vector3 Garage => Drive(FrontGarden + GarageDepth / 2 + 0.1f);

    /// <summary>Where a car stands parked on the drive, in front of the garage door.</summary>
    public Vector3 OnDrive => Drive(FrontGarden / 2 + 0.3f);
}
