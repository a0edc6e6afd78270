using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Plays at random: clicks, drags, keys, pads, pauses and lost focus, and checks that the game holds up.</summary>
/// <remarks>
/// It fails on an exception, a pose that is not a number, a touch block left standing when all is still, or a state
/// from which ordinary input cannot bring back the first screen.
/// </remarks>
sealed class Monkey(Player player, Random dice)
{
    const float SettleSeconds = 3; // what the game is given to finish its animations before it is judged idle
    const int ReturnAttempts = 16;

    static readonly Key[] Keys =
    [
        Key.W,
        Key.S,
        Key.A,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Q,
        Key.Space,
        Key.I,
        Key.J,
        Key.K,
        Key.L,
        Key.C,
        Key.H,
        Key.R,
        Key.E,
        Key.Escape,
        Key.Enter,
    ];

    static readonly string[] WaysBack = ["Home", "Menu", "Back", "Close", "Exit", "Quit"];

    // Where no way back shows, these lead on to a screen that has one, as a level's pause window does; the rewind's
    // drive-on button shows once its scrub button has moved the time back.
    static readonly string[] WaysOn = ["Retry", "Next level", "Resume", "Continue", "OK", "Play", "Drive on", "<<"];

    GameRun Run => player.Run;

    /// <summary>Plays for about that many frames, then finds the way back to the first screen.</summary>
    public void Play(int frames)
    {
        var home = FirstScreen();
        for (var start = Frame; Frame - start < frames; )
        {
            Act();
            CheckPoses();
        }
        player.Wait(SettleSeconds);
        CloseStandingCard();
        CheckNoTouchBlockStands();
        ComeBack(home);
    }

    int Frame => player.Read(static () => Clock.Frame);

    /// <summary>What the game settles on after starting, which the player must always be able to get back to.</summary>
    (string Scene, string? Window) FirstScreen()
    {
        player.WaitFor(
            () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
            "the menu"
        );
        player.Wait(SettleSeconds);
        return player.Read(static () => (SceneLoader.ActiveName, PerApp.Find<MenuManager>()?.CurrentMenu?.Name));
    }

    void Act()
    {
        switch (dice.Next(100))
        {
            case < 30:
                ClickSomething();
                break;
            case < 45:
                player.Tap(AnyPoint());
                break;
            case < 55:
                player.Drag(AnyPoint(), AnyPoint(), seconds: 0.1f + dice.NextSingle());
                break;
            case < 80:
                player.Hold(Pick(Keys), seconds: 0.05f + 1.5f * dice.NextSingle());
                break;
            case < 88:
                player.Tilt((PadAxis)dice.Next(6), dice.NextSingle() * 2 - 1, seconds: 0.1f + dice.NextSingle());
                break;
            case < 94:
                player.Wait(0.2f + 2 * dice.NextSingle());
                break;
            default:
                player.LoseFocus(0.1f + dice.NextSingle());
                break;
        }
        if (Run.Host.IsOver)
            player.Relaunch();
    }

    void ClickSomething()
    {
        var targets = player.Read(() =>
            Find.All<ObserverCollider>()
                .Select(target => ScreenSearch.Locate(target.SceneObject))
                .OfType<Vector2>()
                .ToArray()
        );
        player.Tap(targets.Length > 0 ? Pick(targets) : AnyPoint());
    }

    Vector2 AnyPoint() =>
        player.Read(() => new Vector2(dice.NextSingle() * Display.Width, dice.NextSingle() * Display.Height));

    T Pick<T>(T[] choices) => choices[dice.Next(choices.Length)];

    void CheckPoses()
    {
        var lost = player.Read(static () =>
            Find.AllObjects()
                .FirstOrDefault(thing => !thing.Transform.Position.AllFinite || !IsFinite(thing.Transform.Rotation))
        );
        if (lost is not null)
            throw new PlaytestFailure($"{player.Read(() => lost.Path)} has a pose that is not a number.");
    }

    static bool IsFinite(Quaternion rotation) =>
        float.IsFinite(rotation.X)
        && float.IsFinite(rotation.Y)
        && float.IsFinite(rotation.Z)
        && float.IsFinite(rotation.W);

    /// <summary>
    /// A full-screen advertisement card rightly blocks every touch while it stands, and only its own button takes it
    /// away, so the calm is judged once it has been closed.
    /// </summary>
    void CloseStandingCard()
    {
        if (
            player.Read(static () => Find.Named(AdCardWindow.VideoName) ?? Find.Named(AdCardWindow.InterstitialName))
            is null
        )
            return;
        if (player.Read(() => ButtonOnScreen(["Close"])) is { } close)
            player.Tap(close).Wait(SettleSeconds);
    }

    void CheckNoTouchBlockStands()
    {
        var blocks = player.Read(static () => DragObserver.TouchBlockCounter);
        if (blocks != 0)
            throw new PlaytestFailure(
                $"{blocks} touch blocks still stand after {SettleSeconds} s of calm; {player.Describe()}"
            );
    }

    /// <summary>
    /// Presses what leads back where one shows, else the back key or, every other time, what leads on, until the first
    /// screen shows again; every third try is the back key whatever shows.
    /// </summary>
    void ComeBack((string Scene, string? Window) home)
    {
        for (var attempt = 0; attempt < ReturnAttempts && !IsHome(home); attempt++)
        {
            // Every third try is the back key, in case what reads as a way back is covered or means something else.
            if (attempt % 3 != 2 && player.Read(() => ButtonOnScreen(WaysBack)) is { } back)
                player.Tap(back);
            else if (attempt % 2 == 1 && player.Read(() => ButtonOnScreen(WaysOn)) is { } onward)
                player.Tap(onward);
            else
                player.Press(Key.Escape);
            player.Wait(1.5f);
        }
        if (!IsHome(home))
            throw new PlaytestFailure(
                $"Neither back nor any way out led to the first screen ({home.Window ?? home.Scene}) again; {player.Describe()}"
            );
    }

    // A canvas is drawn over the windows of the world's interface, so a way back on one is looked for first: the
    // upright game's windows are drawn on canvases, and a full-screen advertisement card covers either front end.
    static Vector2? ButtonOnScreen(string[] labels) =>
        PortraitPilot.TextPoint(text => labels.Contains(text.Trim(), StringComparer.OrdinalIgnoreCase))
        ?? Find.All<TextLabel>()
            .Where(label => label.Enabled && labels.Contains(label.Text.Trim(), StringComparer.OrdinalIgnoreCase))
            .Select(label => ScreenSearch.Locate(label.SceneObject))
            .FirstOrDefault(point => point is not null);

    bool IsHome((string Scene, string? Window) home) =>
        player.Read(() =>
            SceneLoader.ActiveName == home.Scene
            && !SceneFlowManager.IsLoading
            && (home.Window is null || PerApp.Find<MenuManager>()?.CurrentMenu?.Name == home.Window)
        );
}
