namespace VaredadOrad.UI;

/// <summary>Wraps a text into rows no wider than a limit, breaking at spaces, for the story dialogues.</summary>
public sealed class SpriteFontLayout : Component
{
    /// <summary>The label on the same object when not set.</summary>
    public TextLabel? SpriteFont;

    /// <summary>The widest a row may be, in the label's units.</summary>
    public float MaxWidth = 400;
    public float MaxHeight = 150; // kept for scenes that set it
    public float initialScale;
    public int maxRows;
    public int rows;

    public int Rows => rows;

    public string text
    {
        set => SetText(value);
    }

    protected override void OnFirstFrame()
    {
        SpriteFont ??= Get<TextLabel>();
        if (SpriteFont is not null)
            initialScale = SpriteFont.Scale.X;
    }

    public void SetText(string value) => SetText(value, false);

    /// <summary>Breaks the text into rows; a word wider than a whole row stands on a row of its own.</summary>
    public void SetText(string value, bool changeScale)
    {
        if ((SpriteFont ??= Get<TextLabel>()) is not { } label)
            return;
        label.WrapWidth = 0;
        var words = value.Split(' ');
        var lines = new List<string>();
        var row = new System.Text.StringBuilder();
        var width = 0f;
        for (var i = 0; i < words.Length; i++)
        {
            var word = i < words.Length - 1 ? words[i] + " " : words[i];
            var wordWidth = 0f;
            foreach (var character in word)
                wordWidth += label.WidthOf(character);
            if (row.Length > 0 && width + wordWidth > MaxWidth)
            {
                lines.Add(row.ToString());
                row.Clear();
                width = 0;
            }
            row.Append(word);
            width += wordWidth;
        }
        lines.Add(row.ToString());
        rows = lines.Count;
        label.Text = string.Join("\n", lines);
    }

    /// <summary>The scale that fits the rows into <see cref="maxRows"/>.</summary>
    public Vector2 SetFontScale()
    {
        var scale = rows > maxRows && rows > 0 ? initialScale * maxRows / rows : initialScale;
        return new Vector2(scale);
    }
}
