namespace VaredadOrad.Engine;

/// <summary>The root of an interface laid out in rectangles at a reference size, scaled to the screen and drawn over it.</summary>
/// <remarks>Canvas units run from the bottom left with y up; a screen of the reference size has one pixel to a unit.</remarks>
public sealed class Canvas : Component
{
    Vector2? referenceSize;
    float? scaleFactor;

    /// <summary>The screen that it is laid out for: 1080 by 1920 upright, 1920 by 1080 across, unless set.</summary>
    public Vector2 ReferenceSize
    {
        get => referenceSize ?? (Display.IsPortrait ? new(1080, 1920) : new(1920, 1080));
        set => referenceSize = value;
    }

    /// <summary>0 scales it by the screen's width, 1 by its height, and between by a blend of the two.</summary>
    public float MatchHeight { get; set; } = 1;

    /// <summary>Screen pixels to a canvas unit: from the reference size unless set.</summary>
    public float ScaleFactor
    {
        get
        {
            if (scaleFactor is { } set)
                return set;
            var ratio = Display.Size / ReferenceSize;
            return MathF.Exp(Maths.Lerp(MathF.Log(ratio.X), MathF.Log(ratio.Y), MatchHeight));
        }
        set => scaleFactor = value > 0 ? value : null;
    }

    /// <summary>Higher orders are drawn over lower ones, and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Its size in canvas units.</summary>
    public Vector2 Size => Display.Size / ScaleFactor;

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>The canvases that are switched on, lowest order first.</summary>
    public static IReadOnlyList<Canvas> All => CanvasEvents.Current.Canvases;

    /// <summary>The front graphic of any canvas under a screen point that catches touches, if any.</summary>
    /// <remarks>A touch on one is the canvas's; whoever else reads the finger can leave it alone.</remarks>
    public static CanvasGraphic? HitAt(Vector2 screenPoint) => CanvasEvents.Current.HitAt(screenPoint);

    /// <summary>Puts the quads of every canvas, in drawing order and in screen pixels, into the batch.</summary>
    /// <param name="pixelsPerScreenPixel">How many pixels of the window show one of the screen's.</param>
    public static void ShapeAll(FlatBatch batch, float pixelsPerScreenPixel)
    {
        foreach (var graphic in CanvasEvents.Current.Gather())
        {
            batch.Prepare(graphic.ClipRectangle, pixelsPerScreenPixel, Vector2.Zero);
            graphic.Shape(batch);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screenPoint) => screenPoint / ScaleFactor;

    public Vector2 CanvasToScreen(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    protected override void OnEnabled() => CanvasEvents.Current.Add(this);

    protected override void OnDisabled() => CanvasEvents.Current.Remove(this);
}
