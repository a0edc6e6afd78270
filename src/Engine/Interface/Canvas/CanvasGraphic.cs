namespace VaredadOrad.Engine;

/// <summary>Something drawn in a canvas rectangle: an image or a text. It catches touches unless told not to.</summary>
public abstract class CanvasGraphic : Component
{
    CanvasRect? rect;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a touch on it lands on it, rather than passing to what is behind.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The rectangle it fills; one is added to its object if it has none.</summary>
    public CanvasRect RectTransform =>
        rect.Exists() ? rect : rect = Get<CanvasRect>() ?? SceneObject.Add(new CanvasRect());

    /// <summary>Its colour with the alpha of its groups.</summary>
    public Color ShownColor => Color.WithAlpha(Color.A * CanvasGroup.AlphaOf(SceneObject));

    /// <summary>The screen rectangle that a <see cref="CanvasMask"/> above it cuts it to, if any.</summary>
    public Rect? ClipRectangle =>
        SceneObject.GetInParents<CanvasMask>() is { IsRunning: true } mask
            ? mask.Require<CanvasRect>().ScreenRect
            : null;

    /// <summary>Puts its quads, in screen pixels, into the batch.</summary>
    protected internal abstract void Shape(FlatBatch batch);
}
