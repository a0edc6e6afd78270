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
    public readonly KindCounter KindsAsked = new();
    public bool IsEnabled = true;

    public static PanelState Current => PerApp.Get<PanelState>();

    public void BeginFrame()
    {
        Commands.Clear();
        Windows.Clear();
        (NextId, LayoutsUsed, IsEnabled) = (0, 0, true);
        KindsAsked.Clear();
    }

    public TextLayout NextLayout()
    {
        if (LayoutsUsed == Layouts.Count)
            Layouts.Add(new TextLayout());
        return Layouts[LayoutsUsed++];
    }
}

/// <summary>A rectangle to fill or a text to write, in pixels from the screen's top left.</summary>
/// <remarks>A command in a scrolled view keeps to the view's rectangle.</remarks>
readonly record struct PanelCommand(
    Rect Area,
    Color Color,
    TextLayout? Text = null,
    Texture? Picture = null,
    Rect? Clip = null
);

/// <summary>Where the next control of a window or a scrolled view goes, and what it is cut to.</summary>
sealed class PanelCursor(Rect area, float top, Rect? clip = null)
{
    public Rect Area { get; } = area;
    public float Y { get; set; } = top;
    public Rect? Clip { get; } = clip;
}

/// <summary>How many controls of each kind were asked for in this frame, which tells two of a kind apart.</summary>
sealed class KindCounter
{
    readonly Dictionary<int, int> counts = [];

    /// <returns>How many of the kind came before this one.</returns>
    public int Count(int kind)
    {
        var before = counts.GetValueOrDefault(kind);
        counts[kind] = before + 1;
        return before;
    }

    public void Clear() => counts.Clear();
}
