namespace VaredadOrad.World;

/// <summary>Rocks its object gently up and down and to and fro, as ripples on water move: for looks only.</summary>
public sealed class WaveMotion : Component
{
    public float amplitude = 0.05f; // metres up and down
    public float period = 3; // seconds
    public Vector3 sway; // metres to and fro, out of step with the rise

    Vector3 rest;

    protected override void OnCreated() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        var phase = Clock.Time * MathF.Tau / MathF.Max(period, 0.1f);
        Transform.LocalPosition = rest + Vector3.Up * (amplitude * MathF.Sin(phase)) + sway * MathF.Sin(phase * 0.5f);
    }
}
