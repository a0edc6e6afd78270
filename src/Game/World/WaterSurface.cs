namespace VaredadOrad.World;

/// <summary>
/// A body of water that boats float on: its zone's top is the water line, and three slow waves, each a frequency with a
/// sway along the water's x and z, move the point where a hull is held up.
/// </summary>
public sealed class WaterSurface : Component
{
    public float waveFreq1; // radians a second of game time
    public float waveXMotion1 = 0.08f; // metres
    public float waveYMotion1 = 0.015f; // metres, along z
    public float waveFreq2 = 1.3f;
    public float waveXMotion2 = 0.025f;
    public float waveYMotion2 = 0.1f;
    public float waveFreq3 = 0.3f;
    public float waveXMotion3 = 0.125f;
    public float waveYMotion3 = 0.03f;

    /// <summary>How much more a fully sunk hull is held back than one in the air.</summary>
    public int waterDragFactor = 8;

    /// <summary>The look for slow devices and the look for the others; either may be missing.</summary>
    public SceneObject? lowWater;
    public SceneObject? hqWater;

    public Collider? Zone => Get<Collider>();

    /// <summary>The height of the water line: the top of the zone.</summary>
    public float Top => Zone?.Bounds.Max.Y ?? Transform.Position.Y;

    /// <summary>How far the waves move a hull's lift at a moment, along the water's x and z.</summary>
    public Vector2 Sway(float time) =>
        new(
            waveXMotion1 * MathF.Sin(waveFreq1 * time)
                + waveXMotion2 * MathF.Sin(waveFreq2 * time)
                + waveXMotion3 * MathF.Sin(waveFreq3 * time),
            waveYMotion1 * MathF.Sin(waveFreq1 * time)
                + waveYMotion2 * MathF.Sin(waveFreq2 * time)
                + waveYMotion3 * MathF.Sin(waveFreq3 * time)
        );

    protected override void OnFirstFrame()
    {
        Listen(DevicePerformance.Instance.PerformanceClassChanged, ChooseLook);
        ChooseLook();
    }

    void ChooseLook()
    {
        Zone?.IsZone = true;
        var slow = DevicePerformance.Instance.ClassSlowerEqual(DevicePerformanceClass.Medium_Slow);
        lowWater.OrNull()?.SetActive(slow);
        hqWater.OrNull()?.SetActive(!slow);
    }
}
