namespace VaredadOrad.Engine;

/// <summary>What a game is started with. The same options and the same input give the same game.</summary>
public sealed record AppOptions
{
    /// <summary>The folder that the game saves in, and owns.</summary>
    public required string SavePath { get; init; }

    /// <summary>The size that the game lays out for, in pixels, whatever the size of its window.</summary>
    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    public int Seed { get; init; } = 1;

    /// <summary>The date and time of the first frame; from there the calendar follows the frames.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Shows the developer panels, test scenes and test-only buttons.</summary>
    public bool IsDeveloper { get; init; }

    /// <summary>A quality tier, 0 to 4, that overrides both the measured and the saved one.</summary>
    public int? ForcedQuality { get; init; }

    /// <summary>
    /// Gives the memory that a finished load left behind back to the system at once, as a player's game does. Tests that
    /// run many games side by side leave it to the collector: each would stop all the others.
    /// </summary>
    public bool SettlesMemory { get; init; }
}
