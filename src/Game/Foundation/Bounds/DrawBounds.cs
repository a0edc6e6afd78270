namespace VaredadOrad.Foundation;

/// <summary>Keeps a box around its object, taken from its renderer, for whoever needs the object's extent.</summary>
public sealed class DrawBounds : Component
{
    public Color gizmoColorBase = new(1, 1, 1, 0.5f);
    public float boundSizeMultiplier = 1.05f;
    public Bounds bounds;
    public bool drawOnPlay;

    protected override void OnFirstFrame()
    {
        if (Get<Renderer>() is { } renderer)
            bounds = renderer.Bounds;
    }
}
