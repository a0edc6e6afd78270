namespace VaredadOrad;

/// <summary>The steering limiter's three numbers as the player tuned and kept them.</summary>
public static class LimiterCalibration
{
    static Stored? Current => PerApp.Find<Stored>();

    /// <summary>The strength: the lock is narrowed fully at 100 / force km/h.</summary>
    public static FloatPlayerProperty force => Require().force;

    /// <summary>In km/h, below which the lock is not narrowed.</summary>
    public static FloatPlayerProperty minVelocityInKmh => Require().minVelocityInKmh;

    /// <summary>In degrees: the narrowest lock.</summary>
    public static FloatPlayerProperty minSteeringAngle => Require().minSteeringAngle;

    public static bool IsInitialized => Current is not null;

    /// <summary>Fetches the three values once; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (Current is null)
            PerApp.Set(
                new Stored(
                    FloatPlayerProperty.Get("#SLForce", 0.8f),
                    FloatPlayerProperty.Get("#SLMinVelocity", 13f),
                    FloatPlayerProperty.Get("#SLMinAngle", 12f)
                )
            );
    }

    static Stored Require()
    {
        Initialize();
        return Current!;
    }

    sealed record Stored(
        FloatPlayerProperty force,
        FloatPlayerProperty minVelocityInKmh,
        FloatPlayerProperty minSteeringAngle
    );
}
