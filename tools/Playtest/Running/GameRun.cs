using VaredadOrad.Desktop;

namespace VaredadOrad.Playtest;

/// <summary>One play of the real game on a save folder of its own, headless or in a window.</summary>
/// <remarks>
/// Any exception in a callback, missing resource or logged error fails the run, unless the run was told to expect it.
/// </remarks>
public sealed class GameRun : IDisposable
{
    readonly string profile = Directory.CreateTempSubdirectory("kerbside-playtest-").FullName;
    readonly List<string> problems = [];
    readonly List<string> expected = [];
    GameWindow? window;
    MixRecorder? recorder;
    int framesRun;

    public GameRun(RunOptions options)
    {
        Options = options;
        Directory.CreateDirectory(SavePath);
        options.PrepareProfile?.Invoke(SavePath);
        if (options.InWindow)
            window = OpenWindow(options);
        Host = Launch();
    }

    public RunOptions Options { get; }

    public GameHost Host { get; private set; }

    public App App => Host.App;

    public string SavePath => Options.SavePath ?? Path.Combine(profile, "game");

    /// <summary>The shape that the front end lays out for, as the game is started with it.</summary>
    (int Width, int Height) Screen => new PlayOptions { FrontEnd = Options.FrontEnd }.Screen;

    /// <summary>What went wrong so far: exceptions, missing resources and errors, each in a line.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Lets an error that contains the text pass, for a run that provokes it.</summary>
    public void Expect(string text) => expected.Add(text);

    /// <summary>
    /// The game seconds that a frame stands for on average, as a player who counts frames to time an action needs it;
    /// a frame longer than the game's clock takes counts as the longest it takes.
    /// </summary>
    public float MeanFrameSeconds =>
        Options.FrameSeconds is { } length && window is null
            ? Enumerable.Range(0, SampledFrames).Average(frame => MathF.Min(length(frame), LongestFrame))
            : App.NominalFrameTime;

    const int SampledFrames = 600;
    const float LongestFrame = 0.1f; // seconds; the game's clock clamps a longer frame to it

    /// <summary>Runs frames of 1/60 s, or of the lengths the options give, and fails at once on a problem.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (Host.IsOver)
                throw new PlaytestFailure("The game closed.");
            var seconds =
                Options.FrameSeconds is { } length && window is null ? length(framesRun) : App.NominalFrameTime;
            if (Options.FrameSeconds is not null && window is null)
                App.RunFrame(seconds);
            else
                Host.Step();
            framesRun++;
            if (recorder is not null)
                Host.Enter(() => recorder.Take(seconds));
            ThrowOnProblem();
        }
    }

    /// <summary>
    /// Quits the game as a player would, and starts it again on the same save folder, written to in between as a
    /// player's earlier games would have when there is something to prepare.
    /// </summary>
    public void Relaunch(Action<string>? prepareProfile = null)
    {
        Host.Dispose();
        ThrowOnProblem();
        prepareProfile?.Invoke(SavePath);
        Host = Launch();
    }

    /// <summary>Connects a recorder as the game's speaker, which hears what begins to sound from now on.</summary>
    public void Record(MixRecorder listener)
    {
        recorder = listener;
        Host.Enter(listener.Connect);
    }

    public void ThrowOnProblem()
    {
        if (problems.Count > 0 && Options.FailsOnProblems)
            throw new PlaytestFailure(problems[0]);
    }

    public void Dispose()
    {
        Host.Dispose();
        window?.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    /// <summary>What the window's last frame cost to draw, or none without a window.</summary>
    public FrameCost? Cost => window?.Cost;

    /// <summary>Draws the game as it stands in the window, and writes the picture as a PNG.</summary>
    public void SavePicture(string path)
    {
        var shown = window ?? throw new PlaytestFailure("Pictures need a window.");
        using var scope = App.Enter();
        shown.SavePicture(path);
    }

    GameHost Launch()
    {
        var options = new AppOptions
        {
            SavePath = SavePath,
            Seed = Options.Seed,
            IsDeveloper = Options.IsDeveloper,
            ForcedQuality = Options.Quality,
            SettlesMemory = Options.InWindow,
            ScreenWidth = Screen.Width,
            ScreenHeight = Screen.Height,
        };
        var host = new GameHost(options, Options.FrontEnd, Listen);
        if (window is not null && Options.ShowsEveryFrame)
            host.ShowIn(window);
        return host;
    }

    void Listen(App _)
    {
        Log.Written.Add(Note);
        recorder?.Connect();
        Resources.Missing.Add(path => problems.Add($"The game asked for {path}, which is missing."));
    }

    void Note(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error || expected.Exists(entry.Message.Contains))
            return;
        problems.Add(entry.Level == LogLevel.Fault ? $"An exception escaped: {entry.Message}" : entry.Message);
    }

    static GameWindow OpenWindow(RunOptions options)
    {
        var size = new PlayOptions { FrontEnd = options.FrontEnd }.WindowSize;
        return GameWindow.TryOpen("Kerbside playtest", size.Width, size.Height, out var window, out var problem)
            ? window
            : throw new PlaytestFailure(problem);
    }
}
