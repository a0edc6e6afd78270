namespace VaredadOrad.Playtest;

/// <summary>Plays the real game as a person would: keys, pads and touches at points on the screen.</summary>
/// <remarks>
/// It may read anything, but it changes the game only through its input. Each action takes the frames that a person's
/// would, and every frame fails the run on an exception, a missing resource or an error.
/// <code>
/// player.Click("Levels").Click("level02").WaitFor(GameState.WaitingForPlayer);
/// player.Hold(Key.W, seconds: 2).Press(Key.Escape);
/// player.Sees("PauseMenu");
/// </code>
/// </remarks>
public sealed partial class Player(GameRun run)
{
    const float DefaultPatience = 30; // game seconds to wait for something before failing

    public GameRun Run => run;

    InputFeed Feed => Read(static () => InputFeed.Current);

    /// <summary>Lets the game run on while the player does nothing.</summary>
    public Player Wait(float seconds)
    {
        run.Step(Frames(seconds));
        return this;
    }

    /// <summary>Waits until the game reads as expected, and fails if it never does.</summary>
    public Player WaitFor(Func<bool> condition, string what, float seconds = DefaultPatience)
    {
        for (var frames = Frames(seconds); !Read(condition); frames--)
        {
            if (frames <= 0)
                throw new PlaytestFailure($"Waited {seconds} s for {what}; {Describe()}");
            run.Step();
        }
        return this;
    }

    /// <summary>Waits until something of that name, or with that text, is shown.</summary>
    public Player WaitFor(string name, float seconds = DefaultPatience) =>
        WaitFor(() => ScreenSearch.Shows(name), $"\"{name}\" to be shown", seconds);

    /// <summary>Reads the game as it stands, between frames.</summary>
    public T Read<T>(Func<T> read)
    {
        using var scope = run.App.Enter();
        return read();
    }

    /// <summary>Quits the game as a player would, and starts it again on the same save folder, prepared in between if asked.</summary>
    public Player Relaunch(Action<string>? prepareProfile = null)
    {
        run.Relaunch(prepareProfile);
        return this;
    }

    /// <summary>Lets an error that contains the text pass, for a journey that provokes it.</summary>
    public Player Expect(string error)
    {
        run.Expect(error);
        return this;
    }

    /// <summary>What the screen shows now, in a line, for a failure's message.</summary>
    public string Describe() =>
        Read(() =>
        {
            var windows = PerApp.Find<MenuManager>();
            var window = (windows?.CurrentPopupMenu ?? windows?.CurrentMenu)?.Name;
            var open = window is null ? "" : $", the window \"{window}\"";
            return $"the scene is \"{SceneLoader.ActiveName}\"{open}, showing {ScreenSearch.DescribeShown()}";
        });

    int Frames(float seconds) => Math.Max(1, (int)MathF.Round(seconds / frameSeconds));

    readonly float frameSeconds = run.MeanFrameSeconds;
}
