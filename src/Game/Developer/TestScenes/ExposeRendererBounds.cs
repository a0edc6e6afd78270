namespace VaredadOrad.Developer;

/// <summary>Keeps its renderer's world bounds in view, each frame.</summary>
public sealed class ExposeRendererBounds : Component
{
    public Bounds bounds;

    protected override void OnFrame() => bounds = Get<Renderer>()?.Bounds ?? default;
}
