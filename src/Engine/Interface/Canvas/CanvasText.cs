namespace VaredadOrad.Engine;

/// <summary>A text set in its rectangle, aligned by its anchor, wrapped at the rectangle's width when asked.</summary>
public sealed class CanvasText : CanvasGraphic
{
    readonly TextLayout layout = new();
    (string, Font, float, TextAnchor, float, float)? arranged;

    public CanvasText() => RaycastTarget = false;

    public string Text { get; set; } = "";

    public Font Font
    {
        get => field ??= Font.SemiBold;
        set;
    }

    /// <summary>The height of an em, in canvas units.</summary>
    public float Size { get; set; } = 36;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public bool Wraps { get; set; }

    /// <summary>The colour at the foot of the text, shading up to <see cref="CanvasGraphic.Color"/> at its top; none for one colour.</summary>
    public Color? BottomColor { get; set; }

    public float LineSpacing { get; set; } = 1;

    /// <summary>The width of its text on one line, in canvas units.</summary>
    public float PreferredWidth => Font.Measure(Text) * Size;

    /// <summary>The height of its text as it is laid out now, in canvas units.</summary>
    public float PreferredHeight => Arranged.Box.Height;

    public int LineCount => Arranged.LineCount;

    /// <summary>The box that the text fills, in canvas units.</summary>
    public Rect TextArea
    {
        get
        {
            var box = Arranged.Box;
            return new Rect(AnchorPoint(RectTransform.Rect) + box.Min, box.Size);
        }
    }

    TextLayout Arranged
    {
        get
        {
            var width = Wraps ? RectTransform.Rect.Width : 0;
            var settings = (Text, Font, Size, Anchor, width, LineSpacing);
            if (arranged != settings)
            {
                layout.Arrange(Text, Font, Size, Vector2.One, Anchor, width, LineSpacing);
                arranged = settings;
            }
            return layout;
        }
    }

    protected internal override void Shape(FlatBatch batch)
    {
        var color = ShownColor;
        if (color.A <= 0 || Text.Length == 0)
            return;
        var rect = RectTransform;
        var matrix = Matrix4x4.CreateTranslation(new Vector3(AnchorPoint(rect.Rect), 0)) * rect.ToScreen();
        var height = Size * new Vector2(matrix.M21, matrix.M22).Length();
        var bottom = BottomColor is { } foot ? foot.WithAlpha(foot.A * color.A / Color.A) : color;
        GlyphQuads.Add(batch, Arranged, Font, new Vector2(Size), height, matrix, color, bottom);
    }

    Vector2 AnchorPoint(Rect rect)
    {
        var (across, up) = ((int)Anchor % 3, (int)Anchor / 3);
        return new Vector2(rect.X + rect.Width * across / 2, rect.Max.Y - rect.Height * up / 2);
    }
}
