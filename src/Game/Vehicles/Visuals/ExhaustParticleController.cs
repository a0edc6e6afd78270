namespace VaredadOrad.Vehicles;

/// <summary>The exhaust's smoke: thicker and darker the harder the engine works, and more so on the throttle.</summary>
public sealed class ExhaustParticleController : Component
{
    const float MostPerSecond = 14; // particles a second at full intensity
    const float Change = 0.05f; // the least change in intensity worth applying

    public Particles? particle;
    public Drivetrain? drivetrain;
    public float newIntensity;

    float intensity = 0.2f;

    /// <summary>0.1 to 1: the share of the most smoke that the exhaust gives.</summary>
    public float Intensity
    {
        get => intensity;
        set
        {
            intensity = Maths.Clamp(value, 0.1f, 1);
            if (particle is null)
                return;
            particle.Rate = intensity * MostPerSecond;
            particle.StartColor = particle.StartColor with { A = intensity };
        }
    }

    protected override void OnFirstFrame() => Intensity = 0.1f;

    protected override void OnFrame()
    {
        if (!drivetrain.Exists())
            return;
        newIntensity = drivetrain.rpm / drivetrain.maxPowerRPM * 1.2f;
        if (PlayerInput.Instance.Throttle != 0)
            newIntensity *= 2.5f;
        if (Math.Abs(newIntensity - intensity) > Change)
            Intensity = newIntensity;
    }
}
