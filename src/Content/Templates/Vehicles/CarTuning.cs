namespace VaredadOrad.Content;

/// <summary>
/// What sets one car on the city car's running gear apart: its weight, driven axle, engine, gearing, steering and
/// grip. Size, wheelbase and track come from its body.
/// </summary>
public sealed record CarTuning
{
    public required float Mass { get; init; } // kg
    public required Transmissions Drive { get; init; }
    public required float Power { get; init; } // metric horsepower
    public required float PowerRpm { get; init; }
    public required float Torque { get; init; } // N m
    public required float TorqueRpm { get; init; }
    public float MaxRpm { get; init; } = 6500f;
    public required float[] Gears { get; init; } // reverse, neutral, then forward
    public required float FinalDrive { get; init; }
    public float ShiftUpRpm { get; init; } = 3800f;
    public float ShiftDownRpm { get; init; } = 1800f;
    public float SteeringAngle { get; init; } = 38f; // degrees at full lock
    public float FrontGrip { get; init; } = 1f; // times the tyre's own, sideways
    public float RearGrip { get; init; } = 1f;
    public float Travel { get; init; } = 0.2f; // metres of suspension travel
    public float AntiRollShare { get; init; } = 0.4f; // of the spring rate
    public EngineKind Engine { get; init; } = EngineKind.Four;
    public SoundClip Horn { get; init; } = VehicleSounds.Horn;
}
