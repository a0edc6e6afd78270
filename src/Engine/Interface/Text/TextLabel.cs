namespace VaredadOrad.Engine;

/// <summary>A line or block of text in its object's plane. Its size is known as soon as its text is set, with no window.</summary>
/// <remarks>The window draws it from glyphs made at the size it has on the screen, so it is sharp at any scale.</remarks>
public sealed class TextLabel : FlatRenderer
{
    readonly TextLayout layout = new();
    bool isArranged;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public Font Font
    {
        get => field ??= Font.SemiBold;
        set => Change(ref field, value);
    }

    /// <summary>The height of an em, in world units before its object's scale.</summary>
    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 5;

    /// <summary>Stretches the text across and up.</summary>
    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public TextAnchor Anchor
    {
        get;
        set => Change(ref field, value);
    } = TextAnchor.MiddleCenter;

    /// <summary>The widest a line may be, in world units before its object's scale; 0 for no wrapping.</summary>
    public float WrapWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A share of the font's own distance between baselines.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>The colour at the foot of the text; <see cref="FlatRenderer.Color"/> is that at its top.</summary>
    public Color BottomColor { get; set; } = Color.White;

    /// <summary>Both colours at once.</summary>
    public Color TextColor
    {
        get => Color;
        set => (Color, BottomColor) = (value, value);
    }

    /// <summary>The box that the text fills, in its object's plane.</summary>
    public Rect TextArea => Arranged.Box;

    public Vector2 TextSize => TextArea.Size;

    public int LineCount => Arranged.LineCount;

    /// <summary>Every character but the line breaks, in order.</summary>
    public IReadOnlyList<PlacedGlyph> Glyphs => Arranged.Glyphs;

    public override Bounds LocalBounds => Bounds.Between(new Vector3(TextArea.Min, 0), new Vector3(TextArea.Max, 0));

    TextLayout Arranged
    {
        get
        {
            if (!isArranged)
            {
                layout.Arrange(Text, Font, Size, Scale, Anchor, WrapWidth, LineSpacing);
                isArranged = true;
            }
            return layout;
        }
    }

    /// <summary>How far a character moves the pen at this label's size, in world units before its object's scale.</summary>
    public float WidthOf(char character) => Font.Advance(character) * Size * Scale.X;

    protected internal override void Shape(FlatBatch batch)
    {
        var matrix = Transform.DrawnMatrix;
        var height = Size * Scale.Y * new Vector3(matrix.M21, matrix.M22, matrix.M23).Length();
        GlyphQuads.Add(
            batch,
            Arranged,
            Font,
            new Vector2(Size) * Scale,
            height,
            matrix,
            Shown(Color),
            Shown(BottomColor)
        );
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        isArranged = false;
    }
}
