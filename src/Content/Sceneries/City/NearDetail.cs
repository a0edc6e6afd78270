namespace VaredadOrad.Content;

/// <summary>
/// Shows the chunks of fine detail under it, the windows of the town's buildings, only near the camera: further off
/// the haze has all but hidden them, and drawn everywhere they would be a good part of what the town costs.
/// </summary>
public sealed class NearDetail : Component
{
    public float showWithin = 150; // metres from the camera to a chunk's middle, on the ground

    readonly List<(Renderer Chunk, Vector3 Middle)> chunks = [];

    protected override void OnCreated()
    {
        foreach (var chunk in GetAllInChildren<MeshRenderer>(includeInactive: true))
            chunks.Add((chunk, chunk.Bounds.Center.Flat));
    }

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var seen = camera.Transform.Position.Flat;
        var within = showWithin * showWithin;
        foreach (var (chunk, middle) in chunks)
            chunk.Enabled = Vector3.DistanceSquared(middle, seen) < within;
    }
}
