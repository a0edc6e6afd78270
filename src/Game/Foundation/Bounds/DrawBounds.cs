namespace VaredadOrad.Foundation;

/// <summary>
/// Keeps a box around its object, taken from its renderer, and while the development tools' lines are shown and it
/// is told to draw in play, outlines that box a little larger about the object.
/// </summary>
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

    protected override void OnFrame()
    {
        if (drawOnPlay && DebugLines.Shown)
            Util.DrawBounds(new Bounds(Transform.Position, bounds.Size * boundSizeMultiplier), gizmoColorBase);
    }
}
