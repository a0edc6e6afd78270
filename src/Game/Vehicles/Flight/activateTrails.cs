namespace VaredadOrad.Vehicles;

/// <summary>Lets the wing tips trail vapour while the older airplane banks hard, high and fast.</summary>
public sealed class activateTrails : Component
{
    public List<Particles> emitters = [];

    protected override void OnFirstFrame() => emitters = [.. GetAllInChildren<Particles>(includeInactive: true)];

    protected override void OnFrame()
    {
        var on = FlyScript.wingTrails;
        foreach (var emitter in emitters)
            emitter.IsEmitting = on;
    }
}
