namespace VaredadOrad.Developer;

/// <summary>Keeps its renderer's world bounds in view, from its first frame on, to read a model's size.</summary>
public sealed class MeshSizeDisplay : Component
{
    public Bounds rendererBounds;

    protected override void OnFirstFrame() => Measure();

    protected override void OnFrame() => Measure();

    void Measure() => rendererBounds = Get<Renderer>()?.Bounds ?? default;
}
