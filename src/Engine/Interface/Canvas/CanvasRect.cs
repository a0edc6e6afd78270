namespace VaredadOrad.Engine;

/// <summary>A rectangle of a canvas, anchored to a share of its parent's: where graphics are drawn and touches land.</summary>
/// <remarks>
/// Anchors are shares of the parent rectangle, 0 to 1 from its bottom left. With both anchors at one point the size is
/// <see cref="SizeDelta"/>; with them apart, the size is the span between them plus the delta. The pivot sits at
/// <see cref="AnchoredPosition"/> from the anchors' point. Its object's scale enlarges it about its pivot.
/// </remarks>
public sealed class CanvasRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Canvas? Canvas => GetInParents<Canvas>();

    /// <summary>The rectangle on its object's parent side, if any.</summary>
    public CanvasRect? ParentRect => SceneObject.Parent?.GetInParents<CanvasRect>();

    /// <summary>Where it is laid out, in canvas units, before any scale. That of a canvas's own object is the whole canvas.</summary>
    public Rect Rect
    {
        get
        {
            if (Get<Canvas>() is { } own)
                return own.Area;
            var parent = ParentRect?.Rect ?? Canvas?.Area ?? new Rect(Vector2.Zero, Display.Size);
            var (low, high) = (parent.Min + AnchorMin * parent.Size, parent.Min + AnchorMax * parent.Size);
            var size = high - low + SizeDelta;
            var pivot = Vector2.Lerp(low, high, Pivot) + AnchoredPosition;
            return new Rect(pivot - Pivot * size, size);
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Takes its own canvas units to the canvas's, with its own scale and turn and its parents' applied.</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            if (Get<Canvas>() is not null)
                return Matrix3x2.Identity;
            var rect = Rect;
            var (pivot, scale) = (rect.Min + Pivot * rect.Size, Transform.LocalScale);
            var own = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
            // A turn about z, anticlockwise on the screen, is about the pivot too.
            if (!Transform.LocalRotation.IsIdentity)
                own *= Matrix3x2.CreateRotation(Transform.LocalEuler.Z * Maths.DegreesToRadians, pivot);
            return ParentRect is { } parent ? own * parent.ToCanvas : own;
        }
    }

    /// <summary>Where it is shown on the canvas, its scale and its parents' applied.</summary>
    public Rect ShownRect
    {
        get
        {
            var (rect, matrix) = (Rect, ToCanvas);
            var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Where it is shown on the screen, in pixels from the bottom left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var shown = ShownRect;
            var factor = Canvas?.ScaleFactor ?? 1;
            return new Rect(shown.Min * factor, shown.Size * factor);
        }
    }

    /// <summary>Fills its parent, less a margin.</summary>
    public CanvasRect Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax, SizeDelta, AnchoredPosition) = (
            Vector2.Zero,
            Vector2.One,
            new(-2 * margin),
            Vector2.Zero
        );
        return this;
    }

    /// <summary>Pins it to one point of its parent, such as (1, 0) for the bottom right, with its pivot there too.</summary>
    public CanvasRect Pin(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta, AnchoredPosition) = (anchor, anchor, anchor, size, offset);
        return this;
    }

    /// <summary>Takes its own canvas units to the screen's pixels, as a world matrix for drawing.</summary>
    internal Matrix4x4 ToScreen()
    {
        var matrix = ToCanvas;
        var factor = Canvas?.ScaleFactor ?? 1;
        return new Matrix4x4(
            matrix.M11 * factor,
            matrix.M12 * factor,
            0,
            0,
            matrix.M21 * factor,
            matrix.M22 * factor,
            0,
            0,
            0,
            0,
            1,
            0,
            matrix.M31 * factor,
            matrix.M32 * factor,
            0,
            1
        );
    }
}
