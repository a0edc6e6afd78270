namespace VaredadOrad.Content;

/// <summary>
/// All that tells one car's model from another's, in metres. The origin is on the ground midway between the bumpers,
/// and +Z is ahead.
/// </summary>
public sealed record CarShape
{
    public required float Length { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required Color Paint { get; init; }

    /// <summary>A roof of another colour than the body, which keeps it when the car is resprayed.</summary>
    public Color? RoofPaint { get; init; }

    /// <summary>The z of each axle, from the front.</summary>
    public required IReadOnlyList<float> Axles { get; init; }

    public float WheelRadius { get; init; } = 0.33f;
    public float WheelWidth { get; init; } = 0.23f;

    /// <summary>How far the tyres stand out from the body's sides.</summary>
    public float WheelStance { get; init; } = 0.02f;

    /// <summary>The rim's radius over the tyre's.</summary>
    public float RimShare { get; init; } = 0.66f;

    public int Spokes { get; init; } = 5;

    /// <summary>The height of the body's underside.</summary>
    public float Clearance { get; init; } = 0.2f;

    /// <summary>The heights of the body's top at its front, under the windows and at its back.</summary>
    public required (float Nose, float Belt, float Tail) Waist { get; init; }

    /// <summary>The z of the windscreen's foot and of its head.</summary>
    public required (float Foot, float Head) Windscreen { get; init; }

    /// <summary>The z of the rear window's foot and of its head.</summary>
    public required (float Foot, float Head) RearWindow { get; init; }

    /// <summary>The z of the posts between the side windows, from the front.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];

    /// <summary>The length of the panel behind the last side window; a van's takes up most of its side.</summary>
    public float RearPillar { get; init; } = 0.22f;

    /// <summary>How far the windows lean in on each side.</summary>
    public float Lean { get; init; } = 0.15f;

    /// <summary>The radius of the body's corners as seen from above.</summary>
    public float Roundness { get; init; } = 0.36f;

    public CarFeatures Features { get; init; }

    public float FrontAxle => Axles[0];
    public float RearAxle => Axles[^1];
    public float Wheelbase => FrontAxle - RearAxle;

    /// <summary>From the middle of a left tyre to that of the right.</summary>
    public float Track => Width - WheelWidth + 2 * WheelStance;

    /// <summary>Where the driver's eyes are.</summary>
    public Vector3 DriverEye => new(-Width * 0.2f, float.Lerp(Waist.Belt, Height, 0.58f), Windscreen.Head - 0.5f);

    public bool Has(CarFeatures feature) => (Features & feature) != 0;
}

/// <summary>What a car wears besides its body.</summary>
[Flags]
public enum CarFeatures
{
    None = 0,
    RoundLamps = 1 << 0,
    ChromeBumpers = 1 << 1,
    ArchFlares = 1 << 2,
    Stripes = 1 << 3,
    Wing = 1 << 4,
    BonnetScoop = 1 << 5,
    RoofRails = 1 << 6,
    RoofLamps = 1 << 7,
    Sunroof = 1 << 8,
    PopTop = 1 << 9,
    SpareWheel = 1 << 10,
    BullBar = 1 << 11,
    LoadBed = 1 << 12,
    RollCage = 1 << 13,
    SideIntakes = 1 << 14,
    TaxiSign = 1 << 15,
}
