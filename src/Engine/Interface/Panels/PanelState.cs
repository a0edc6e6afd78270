namespace VaredadOrad.Engine;

/// <summary>What the current game's panels asked for in this frame, and which control holds the pointer or the keys.</summary>
sealed class PanelState
{
    public readonly List<PanelCommand> Commands = [];
    public readonly List<TextLayout> Layouts = [];
    public readonly Stack<PanelCursor> Windows = [];

    /// <summary>Which control is pressed, being dragged, or being typed in; controls are known by their order of asking.</summary>
    public int Hot = -1,
        Focused = -1,
        NextId;
    public int LayoutsUsed;
    public bool IsEnabled = true;

    public static PanelState Current => PerApp.Get<PanelState>();

    public void BeginFrame()
    {
        Commands.Clear();
        Windows.Clear();
        (NextId, LayoutsUsed, IsEnabled) = (0, 0, true);
    }

    public TextLayout NextLayout()
    {
        if (LayoutsUsed == Layouts.Count)
            Layouts.Add(new TextLayout());
        return Layouts[LayoutsUsed++];
    }
}

/// <summary>A rectangle to fill or a text to write, in pixels from the screen's top left.</summary>
readonly record struct PanelCommand(Rect Area, Color Color, TextLayout? Text = null, Texture? Picture = null);

/// <summary>Where the next control of a window goes.</summary>
sealed class PanelCursor(Rect area)
{
    public Rect Area { get; } = area;
    public float Y { get; set; } = area.Y + Panels.TitleHeight + Panels.Spacing;
}
