namespace VaredadOrad.Engine;

/// <summary>
/// Lines that the development tools draw over the picture, through every camera that sees them: outlines of touch
/// areas, bounds and the like. They are never part of the game's own picture, and show only in a developer's run
/// while <see cref="Shown"/> is on.
/// </summary>
public static class DebugLines
{
    /// <summary>Whether a developer's run draws the lines; off until a developer panel switches it on.</summary>
    public static bool Shown
    {
        get => App.Current.Options.IsDeveloper && PerApp.Get<State>().Shown;
        set => PerApp.Get<State>().Shown = value;
    }

    /// <summary>The lines to draw in this frame.</summary>
    public static IReadOnlyList<DebugLine> Current => PerApp.Get<State>().Lines;

    /// <summary>A line for the frame being drawn, or for the given seconds of real time from now.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (!Shown)
            return;
        PerApp.Get<State>().Lines.Add(new DebugLine(from, to, color, Clock.RealTime + Math.Max(seconds, 0)));
    }

    /// <summary>After a frame is drawn: drops the lines whose time is up, and every line meant for one frame.</summary>
    internal static void EndFrame()
    {
        if (PerApp.Find<State>() is not { Lines.Count: > 0 } state)
            return;
        var (lines, now, kept) = (state.Lines, Clock.RealTime, 0);
        for (var i = 0; i < lines.Count; i++)
            if (lines[i].Until > now)
                lines[kept++] = lines[i];
        lines.RemoveRange(kept, lines.Count - kept);
    }

    sealed class State
    {
        public readonly List<DebugLine> Lines = [];
        public bool Shown;
    }
}

/// <summary>One line of the development tools, in world space, kept until a moment of real time.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, float Until);
