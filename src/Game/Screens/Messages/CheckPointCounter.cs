namespace VaredadOrad.Screens;

/// <summary>The big label in the middle of the HUD that shows what a parking checkpoint sends: "WAIT!", then "GO!".</summary>
/// <remarks>It only displays; it hides at every load and restart, and after a timed message, counted in game time.</remarks>
public sealed class CheckPointCounter : Component
{
    public const string ObjectTag = "CheckPointCounterObject";

    /// <summary>The sprite-font text, driven unless <see cref="useTextRenderer"/>; its own one when not set.</summary>
    public TextLabel? font;

    /// <summary>The canvas text, driven when <see cref="useTextRenderer"/>; its own one when not set.</summary>
    public CanvasText? textRenderer;

    public bool useTextRenderer;

    /// <summary>The counter made last; none once it is destroyed.</summary>
    public static CheckPointCounter? instance
    {
        get => PerApp.Get<Slot>().counter.OrNull();
        set => PerApp.Get<Slot>().counter = value;
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstFrame()
    {
        if (useTextRenderer)
            textRenderer ??= Get<CanvasText>();
        else
            font ??= Get<TextLabel>();
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameRestart, HandleGameRestart);
                Listen(manager.LevelLoaded, HandleLevelLoaded);
            }
        );
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    public void SetFontActive(bool enabled)
    {
        if (Driven is { } text)
            text.Enabled = enabled;
    }

    public bool GetFontActive() => Driven?.Enabled ?? false;

    /// <summary>Shades the text from the top colour down to the bottom one.</summary>
    public void SetColors(Color top, Color bottom)
    {
        if (useTextRenderer)
        {
            if (textRenderer is not null)
                (textRenderer.Color, textRenderer.BottomColor) = (top, bottom);
            return;
        }
        if (font is null)
            return;
        font.Color = top;
        font.BottomColor = bottom;
    }

    public void SetColor(Color color) => SetColors(color, color);

    public void SetText(string text)
    {
        if (useTextRenderer)
        {
            if (textRenderer is not null)
                textRenderer.Text = text;
        }
        else if (font is not null)
            font.Text = text;
    }

    public string GetText() => (useTextRenderer ? textRenderer?.Text : font?.Text) ?? "";

    public void SetMessage(Color top, Color bottom, string text)
    {
        SetColors(top, bottom);
        SetText(text);
    }

    public void SetMessage(string text, Color top, Color bottom, float seconds)
    {
        SetFontActive(true);
        SetMessage(top, bottom, text);
        Start(HideAfter(seconds));
    }

    public void SetMessage(Color color, string text) => SetMessage(color, color, text);

    public void SetMessage(Color color, string text, float seconds) => SetMessage(text, color, color, seconds);

    public void Restart() => SetFontActive(false);

    /// <summary>Each timed message hides the text when its own time is up, whatever came after it.</summary>
    IEnumerator<Wait> HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetFontActive(false);
    }

    void HandleGameRestart() => SetFontActive(false);

    void HandleLevelLoaded() => SetFontActive(false);

    Component? Driven => useTextRenderer ? textRenderer : font;

    sealed class Slot
    {
        public CheckPointCounter? counter;
    }
}
