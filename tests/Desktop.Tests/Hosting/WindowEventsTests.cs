/*
 * Plays the game in a real window and disturbs it by resizing, minimising, taking the focus away
 * and closing. Each test launches a host that records logged errors, usually drives off in
 * level01, causes the disturbance and ends with AssertSound. Game state is read through Read,
 * which enters the host's app for the length of one call. What was saved is read straight from the
 * preferences file, so it shows what is on the disk and not what the game holds in memory.
 */
using Raylib_cs;
using VaredadOrad.Content;
using VaredadOrad.Desktop;
using VaredadOrad.Engine;
using Key = VaredadOrad.Engine.Key;

namespace VaredadOrad.Tests;

/// <summary>The real game in its real window, resized, minimised and unfocused mid-drive, and closed at every screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowEventsTests : HostedGameTests
{
    /// <summary>
    /// Filled by the log listener of every host the test launches, so an error from an earlier
    /// launch also fails a later check.
    /// </summary>
    readonly List<string> problems = [];

    [WindowFact]
    public void Resizing_the_window_mid_drive_keeps_the_picture_on_the_game_and_the_car_driving()
    {
        using var window = TestWindow.Open();
        using var host = Launch(window);
        var start = Drive(host);

        // Very wide, very tall and tiny windows, ending with an ordinary wide shape.
        foreach (var (width, height) in new[] { (320, 180), (1280, 400), (300, 800), (64, 64), (640, 360) })
        {
            Raylib.SetWindowSize(width, height);
            host.Step(15);
            // Whatever the window's shape, its middle has to map to the middle of the game's
            // display: at 1280 by 400 the point (640, 200) should land within 12 units of half the
            // display's size.
            var middle = window.ToGame(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) / 2);
            var gameMiddle = Read(host, () => new Vector2(Display.Width, Display.Height) / 2);
            Assert.True(Vector2.Distance(middle, gameMiddle) < 12, $"At {width}×{height} the middle maps to {middle}.");
        }

        Assert.True(
            Vector3.Distance(Read(host, CarPosition), start) > 1,
            "The car stopped while the window changed size."
        );
        AssertSound(host);
    }

    [WindowFact]
    public void Minimising_the_window_mid_drive_pauses_the_level_if_the_window_goes_and_plays_on_after()
    {
        using var window = TestWindow.Open();
        using var host = Launch(window);
        // Reads the window's devices before each step below, so that a change in the window can
        // reach the game.
        var reader = new DeviceReader(host.App, window);
        Drive(host);

        Raylib.MinimizeWindow();
        for (var frame = 0; frame < 30; frame++)
        {
            reader.Read();
            host.Step();
        }
        var gone = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        // Not every desktop minimises a window on request, so the pause is demanded only if the
        // window is really minimised or unfocused.
        Assert.True(!gone || Read(host, IsPaused), "The level played on behind a minimised window.");
        Raylib.RestoreWindow();
        for (var frame = 0; frame < 30; frame++)
        {
            reader.Read();
            host.Step();
        }

        AssertSound(host);
    }

    [WindowFact]
    public void Losing_the_focus_mid_drive_pauses_the_level_and_saves_what_the_player_has()
    {
        using (var window = TestWindow.Open())
        using (var host = Launch(window))
        {
            Drive(host);
            // A value not yet known to be on the disk, to show that losing the focus writes the
            // preferences.
            host.Enter(() => Preferences.SetInt("window.focus", 7));

            host.App.SetFocus(false);
            host.Step(30);
            // Taken half a second after the focus went, when the pause has had time to take hold.
            var clock = Read(host, () => GameManager.Instance!.ElapsedTime);
            host.Step(30);
            host.App.SetFocus(true);
            host.Step(30);

            Assert.True(
                Read(host, IsPaused),
                $"The level did not pause when the window lost the focus: {Read(host, () => GameManager.Instance?.GameState + " " + GameManager.Instance?.IsPaused + " " + MenuManager.Instance.CurrentMenu?.Name + " " + MenuManager.Instance.GetMenu(MenuManager.PauseMenuName)?.CurrentMenuState)}"
            );
            // The level's time must have stood still for 60 frames, the last 30 of them with the
            // focus back, so regaining the focus does not resume play by itself.
            Assert.Equal(clock, Read(host, () => GameManager.Instance!.ElapsedTime));
            // The host is still running here, so the value cannot have come from the save made on
            // closing.
            Assert.Equal(7, SavedInt("window.focus"));
            AssertSound(host);
        }
    }

    [WindowFact]
    public void Closing_the_window_at_any_screen_leaves_saves_that_the_next_start_reads_whole()
    {
        using var window = TestWindow.Open();
        string[] screens;
        using (var host = Launch(window))
        {
            ToMenu(host);
            // This first launch only collects the names of the menu windows, sorted so that the
            // screens come in the same order on every run.
            screens = Read(host, () => MenuManager.Instance.MenuWindows.Keys.Order(StringComparer.Ordinal).ToArray());
        }
        Assert.NotEmpty(screens);

        var closes = 0;
        foreach (var screen in screens.Append(InLevel).Append(MenuManager.PauseMenuName))
        {
            using (var host = Launch(window))
            {
                ToMenu(host);
                // Each launch must find the number written by the one before. At first nothing is
                // stored, so the default of -1 plus 1 gives 0; after the first close the stored 0
                // gives 1.
                Assert.Equal(closes, Read(host, () => Preferences.GetInt("window.closes", -1)) + 1);
                // The pause menu is opened over a running level, the other windows over the menu
                // scene.
                if (screen == InLevel || screen == MenuManager.PauseMenuName)
                    Drive(host);
                if (screen != InLevel)
                    host.Enter(() => MenuManager.Instance.OpenMenu(screen));
                host.Step(30);
                // Written just before the host is disposed, so it survives only if closing saves
                // it.
                host.Enter(() => Preferences.SetInt("window.closes", closes));
                AssertSound(host);
            }
            closes++;
            Assert.False(
                Directory.Exists(Path.Combine(Folder, SaveFolder.DamagedFolder)),
                $"Closing at {screen} left a save that did not read."
            );
        }
        // The counter went up once more after the last save, so the stored number is one lower.
        Assert.Equal(closes - 1, SavedInt("window.closes"));
    }

    /// <summary>
    /// Not the name of a menu window, but a marker that lets the bare level take a turn in the list
    /// of screens.
    /// </summary>
    const string InLevel = "the level";

    GameHost Launch(GameWindow window)
    {
        // The listener is added before the content is installed, so errors during the installation
        // are caught too.
        var host = Host(
            quality: 0,
            prepare: _ =>
                Log.Written.Add(entry =>
                {
                    if (entry.Level >= LogLevel.Error)
                        problems.Add(entry.Message);
                })
        );
        host.ShowIn(window);
        return host;
    }

    static void ToMenu(GameHost host) =>
        StepUntil(
            host,
            () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
            "the menu"
        );

    /// <summary>Opens level01 from the menu and drives off on the throttle key; gives where the car started.</summary>
    static Vector3 Drive(GameHost host)
    {
        ToMenu(host);
        LevelShortcut.Open(host.App, "level01");
        StepUntil(host, () => GameManager.Instance?.GameState == GameState.WaitingForPlayer, "the level");
        // The level's first lesson pauses it until the player puts it away.
        host.Step(30);
        if (Read(host, () => MenuManager.Instance.CurrentMenu?.Name == TutorialPopup.MenuName))
        {
            host.Enter(() => MenuManager.Instance.CloseMenu(TutorialPopup.MenuName, false));
            StepUntil(host, () => !GameManager.Instance!.IsPaused, "the lesson to close");
        }
        // Read before the throttle goes down, so callers can measure the distance driven.
        var start = Read(host, CarPosition);
        // The key is never released, so the car keeps driving after this method returns.
        host.Enter(() => InputFeed.Current.SetKey(Key.W, true));
        StepUntil(host, () => GameManager.Instance?.GameState == GameState.Playing, "the drive");
        host.Step(40);
        return start;
    }

    static Vector3 CarPosition() => GameManager.Instance!.Vehicle!.Transform.Position;

    /// <summary>
    /// The pause flag alone is not enough, since a lesson pauses the level too; the pause menu must
    /// be open or opening.
    /// </summary>
    static bool IsPaused() =>
        GameManager.Instance is { IsPaused: true }
        && MenuManager.Instance.GetMenu(MenuManager.PauseMenuName)?.CurrentMenuState
            is MenuWindow.MenuState.Open
                or MenuWindow.MenuState.Opening;

    static void StepUntil(GameHost host, Func<bool> condition, string what)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        // After 1800 steps the test fails and names what it waited for.
        for (var frame = 0; !Read(host, condition); frame++)
        {
            Assert.True(frame < 1800, $"The game never reached {what}.");
            host.Step();
        }
    }

    /// <summary>
    /// Enter takes an action without a result, so the value is carried out in a local that the
    /// action sets.
    /// </summary>
    static T Read<T>(GameHost host, Func<T> read)
    {
        var value = default(T)!;
        host.Enter(() => value = read());
        return value;
    }

    /// <summary>No error logged, no pose lost to a non-number, and the game still running.</summary>
    void AssertSound(GameHost host)
    {
        Assert.Empty(problems);
        Assert.False(host.IsOver);
        var lost = Read(host, () => Find.AllObjects().FirstOrDefault(thing => !thing.Transform.Position.AllFinite));
        Assert.Null(lost);
    }

    /// <summary>
    /// Gives -1 if the key is not in the file.
    /// </summary>
    int SavedInt(string key)
    {
        var saved = ObjectSerializer.FromBinary<Dictionary<string, object>>(
            File.ReadAllBytes(Path.Combine(Folder, "preferences.dat"))
        );
        return saved.TryGetValue(key, out var value) ? (int)value : -1;
    }
}
