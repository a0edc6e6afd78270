using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>How a run launches the game: which front end, in a window or not, and on which profile.</summary>
public sealed record RunOptions
{
    public FrontEnd FrontEnd { get; init; } = FrontEnd.Menu;

    /// <summary>Shows the run in a real window, at no more than 60 frames a second.</summary>
    public bool InWindow { get; init; }

    /// <summary>
    /// In a window, whether every frame is shown there; if not, the run goes as fast as a headless one and draws only
    /// the pictures that it saves.
    /// </summary>
    public bool ShowsEveryFrame { get; init; } = true;

    public bool IsDeveloper { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The quality tier the run is held at, the best unless said; none lets the game measure the machine.</summary>
    public int? Quality { get; init; } = Best;

    public const int Best = 4;

    /// <summary>Whether an exception, missing resource or error fails the run at once; if not, they are only kept.</summary>
    public bool FailsOnProblems { get; init; } = true;

    /// <summary>A save folder to play on, kept afterwards, in place of a fresh one of the run's own.</summary>
    public string? SavePath { get; init; }

    /// <summary>
    /// The real seconds that each frame stands for, by its number from the start, headless; none gives frames of 1/60 s.
    /// A slow or stalling machine plays so.
    /// </summary>
    public Func<int, float>? FrameSeconds { get; init; }

    /// <summary>Writes files into the fresh save folder before the game starts, as a player's earlier games would have.</summary>
    public Action<string>? PrepareProfile { get; init; }
}
