using System.Diagnostics;
using VaredadOrad.Content;

namespace VaredadOrad.Desktop;

/// <summary>Boots the game with its content, then runs its frames: headless as fast as it can, or in a window.</summary>
/// <remarks>The host claims the save folder for the game's lifetime, and writes the log beside the saves.</remarks>
public sealed class GameHost : IDisposable
{
    const int TrimInterval = 60; // frames drawn between returns of the C heap's free pages

    readonly Stopwatch sinceLastFrame = new();
    GameWindow? window;
    int framesDrawn;

    /// <param name="prepare">Runs in the new game before its content is installed: the moment to listen to its log.</param>
    /// <exception cref="SaveFolderException">The folder cannot be written, or another copy of the game holds it.</exception>
    public GameHost(AppOptions options, FrontEnd frontEnd, Action<App>? prepare = null)
    {
        FrontEnd = frontEnd;
        App = new App(options);
        try
        {
            using var scope = App.Enter();
            prepare?.Invoke(App);
            Memory.Settling.Add(LetGoOfReplacedScene);
            Memory.Settled.Add(NativeHeap.Trim);
            SceneLoader.Loading.Add(ShowDrawnFrame);
            SaveFolder.Claim();
            LogFile.Start();
            DesktopServices.Install();
            Catalogue.Install(frontEnd);
            SceneLoader.Load(Catalogue.FirstScene);
        }
        catch
        {
            App.Dispose();
            throw;
        }
    }

    public App App { get; }

    public FrontEnd FrontEnd { get; }

    /// <summary>Whether the game is over: it asked to quit, or its window was closed.</summary>
    public bool IsOver => App.WantsToQuit || window is { ShouldClose: true };

    public GameWindow? Window => window;

    /// <summary>Does something as the game, between its frames.</summary>
    public void Enter(Action action)
    {
        using var scope = App.Enter();
        action();
    }

    /// <summary>Shows every frame from now on in a window, which the caller keeps and disposes of.</summary>
    public void ShowIn(GameWindow shown)
    {
        if (window is not null)
            App.Drawing.Remove(DrawWindow);
        window = shown;
        App.Drawing.Add(DrawWindow);
    }

    /// <summary>Runs frames of exactly 1/60 s of real time. In a window, they are shown at no more than 60 a second.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames && !IsOver; i++)
        {
            if (window is not null)
                WaitForNextFrame(App.NominalFrameTime);
            App.RunFrame(App.NominalFrameTime);
        }
    }

    /// <summary>Plays in the window at the pace of the clock on the wall until the game is over.</summary>
    /// <param name="beforeFrame">Reads the devices into the game, just before each frame.</param>
    public void Play(GameWindow shown, Action? beforeFrame = null)
    {
        ShowIn(shown);
        sinceLastFrame.Restart();
        while (!IsOver)
        {
            // A long frame is clamped by the game's clock, so a stall is never chased with a burst of steps.
            var realSeconds = WaitForNextFrame(FramePeriod());
            beforeFrame?.Invoke();
            App.RunFrame(realSeconds);
        }
    }

    public void Dispose()
    {
        if (window is not null)
            App.Drawing.Remove(DrawWindow);
        App.Dispose();
    }

    /// <remarks>
    /// The software renderer compiles a shader for each new way of drawing that comes into view, and its compiler's
    /// freed working memory stays with the process until the C heap is trimmed: several megabytes a second while a
    /// level first shows. A game that settles its memory gives it back once a second, away from the frame.
    /// </remarks>
    void DrawWindow()
    {
        window?.Draw();
        if (++framesDrawn % TrimInterval == 0 && App.Options.SettlesMemory)
            NativeHeap.TrimAside();
    }

    /// <summary>Puts the frame drawn last on the screen now, before the game does something that may take a while.</summary>
    void ShowDrawnFrame() => window?.Show();

    /// <summary>A replaced scene's copies on the graphics card go as it goes, so that the collector can take it whole.</summary>
    void LetGoOfReplacedScene() => window?.LetGoOfReplacedScene();

    /// <summary>The time between frames that the game asks for, never shorter than a sixtieth of a second.</summary>
    float FramePeriod()
    {
        using var scope = App.Enter();
        return Device.TargetFrameRate is > 0 and < 60 and var rate ? 1f / rate : App.NominalFrameTime;
    }

    /// <summary>
    /// Waits until the period has passed since the frame before; gives the real time that did pass. The frame drawn last
    /// is shown as soon as it is finished, if that comes first: otherwise the next frame shows it as it begins to draw.
    /// </summary>
    float WaitForNextFrame(double shortest)
    {
        if (!sinceLastFrame.IsRunning)
        {
            sinceLastFrame.Start();
            return App.NominalFrameTime;
        }
        // Sleep for the bulk of the wait; the system's timer overshoots by a millisecond or so.
        for (
            var left = shortest - sinceLastFrame.Elapsed.TotalSeconds;
            left > 0;
            left = shortest - sinceLastFrame.Elapsed.TotalSeconds
        )
        {
            window?.ShowIfFinished();
            if (left > 0.002)
                Thread.Sleep(1);
            else
                Thread.Yield();
        }
        var elapsed = (float)sinceLastFrame.Elapsed.TotalSeconds;
        sinceLastFrame.Restart();
        return elapsed;
    }
}
