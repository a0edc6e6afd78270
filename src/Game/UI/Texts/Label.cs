using System.Globalization;

namespace VaredadOrad.UI;

/// <summary>The game's label: it writes each text in its case and number format, and shrinks it to fit a box.</summary>
public class Label : Component
{
    public TextLabel? spriteFont;
    public TextDisplayMode textDisplayMode = TextDisplayMode.Default;
    public TextFormat textFormat = TextFormat.Default;

    /// <summary>Shrinks the text to fit <see cref="limitBoxSize"/>, never growing it past its first scale.</summary>
    public bool scaleToArea;
    public Vector2 limitBoxSize = new(20, 10); // world units
    public Vector2 startScale;

    public TextLabel SpriteFont => spriteFont ??= Require<TextLabel>();

    public string Text
    {
        get => SpriteFont.Text;
        set => SetText(value);
    }

    protected override void OnCreated()
    {
        spriteFont ??= Get<TextLabel>();
        if (spriteFont is not null)
            startScale = spriteFont.Scale;
    }

    public virtual void SetText(string text)
    {
        var font = SpriteFont;
        font.Text = FormatText(TextUtils.ApplyDisplayMode(text, textDisplayMode), textFormat);
        if (!scaleToArea)
            return;
        if (startScale == Vector2.Zero)
            startScale = font.Scale;
        font.Scale = startScale;
        var size = font.TextSize;
        if (size.X <= 0 || size.Y <= 0)
            return;
        var fit = MathF.Min(limitBoxSize.X / size.X, limitBoxSize.Y / size.Y);
        if (fit < 1)
            font.Scale = startScale * fit;
    }

    /// <summary>The text in a format; one that does not read as a number comes back as it was.</summary>
    public static string FormatText(string text, TextFormat format)
    {
        var invariant = CultureInfo.InvariantCulture;
        return format switch
        {
            TextFormat.Time when float.TryParse(text, NumberStyles.Float, invariant, out var seconds) =>
                TextUtils.TimeFormater(seconds),
            TextFormat.Currency => TextUtils.CurrencyFormater(text),
            TextFormat.Int when long.TryParse(text, NumberStyles.Integer, invariant, out var whole) => whole.ToString(
                invariant
            ),
            TextFormat.Float when float.TryParse(text, NumberStyles.Float, invariant, out var number) =>
                number.ToString("F2", invariant),
            TextFormat.IntCommaSeparated when long.TryParse(text, NumberStyles.Integer, invariant, out var whole) =>
                whole.ToString("n0", invariant),
            _ => text,
        };
    }
}
