namespace VaredadOrad.Engine;

public sealed partial class Particles
{
    bool isRunningEffect;
    float elapsed;
    float owed; // the fraction of a particle carried to the next frame
    uint noise;

    public bool PlaysOnEnable { get; set; } = true;
    public bool Loops { get; set; } = true;
    public float Duration { get; set; } = 1; // seconds

    /// <summary>Shuts off the steady flow without stopping the effect.</summary>
    public bool IsEmitting { get; set; } = true;

    public float Rate { get; set; } = 10; // particles a second

    /// <summary>How many particles come at once at the start of each pass.</summary>
    public int Burst { get; set; }

    /// <summary>The middle of the cone that particles leave in, in its object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    public float Spread { get; set; } = 20; // degrees from the middle; 180 is every way
    public float Speed { get; set; } = 1; // m/s

    /// <summary>Particles start on a level circle of this radius, in its object's space.</summary>
    public float Radius { get; set; }

    public bool IsPlaying => isRunningEffect || Count > 0;

    /// <summary>Starts the effect from its beginning, and those of its children.</summary>
    public void Play()
    {
        foreach (var effect in GetAllInChildren<Particles>())
            effect.Begin();
    }

    /// <summary>Ends the emission, its children's too, and lets the particles live out their time.</summary>
    public void Stop()
    {
        foreach (var effect in GetAllInChildren<Particles>())
            effect.isRunningEffect = false;
    }

    /// <summary>Removes the particles, its children's too.</summary>
    public void Clear()
    {
        foreach (var effect in GetAllInChildren<Particles>())
            effect.particles.Clear();
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(2 * Chance());
            var position = Vector3.Transform(new Vector3(sin, 0, cos) * Radius, Transform.DrawnMatrix);
            Emit(position, Transform.Rotation * DirectionInCone() * Varied(Speed));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isRunningEffect = false;
        particles.Clear();
    }

    void Begin() => (isRunningEffect, elapsed, owed) = (true, 0, 0);

    void RunEffect(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsEmitting)
        {
            owed += Rate * seconds + (elapsed == 0 ? Burst : 0);
            Emit((int)owed);
            owed %= 1;
        }
        elapsed += seconds;
        if (elapsed >= Duration)
            (isRunningEffect, elapsed) = (Loops, 0);
    }

    Vector3 DirectionInCone()
    {
        var along = float.Lerp(1, float.CosPi(Spread / 180), Chance());
        var (sin, cos) = float.SinCosPi(2 * Chance());
        var across = MathF.Sqrt(1 - along * along);
        return Quaternion.Facing(Direction) * new Vector3(sin * across, cos * across, along);
    }

    float Varied(float value) => value * (1 - Variety * Chance());

    // Effects keep their own dice, so that showing one never changes what happens in the game.
    float Chance()
    {
        noise = (noise == 0 ? (uint)Serial * 2654435761u : noise) * 1664525 + 1013904223;
        return (noise >> 8) / (float)(1 << 24);
    }
}
