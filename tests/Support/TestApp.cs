/*
 * Hosts one App for a test on a temporary save folder and turns faults in the log into test
 * failures. Launch creates the App and listens to the log, Run plays frames and checks for faults
 * after each, and the other running methods go through Run. Relaunch swaps the App but keeps the
 * folder, so saved data carries over. Dispose ends the game and removes the folder.
 */
namespace VaredadOrad.Tests;

/// <summary>A game of a test's own, saving to a temporary folder. An exception in any callback fails the test.</summary>
public sealed class TestApp : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("kerbside-test-").FullName;
    /// <summary>
    /// Faults not yet reported. TakeFaults empties this list, while Logged keeps its entries, even
    /// across a relaunch.
    /// </summary>
    readonly List<LogEntry> faults = [];

    public TestApp(
        int seed = 1,
        bool developer = false,
        int width = 1280,
        int height = 720,
        bool settlesMemory = false
    ) =>
        Launch(
            new AppOptions
            {
                SavePath = folder,
                Seed = seed,
                IsDeveloper = developer,
                ScreenWidth = width,
                ScreenHeight = height,
                SettlesMemory = settlesMemory,
            }
        );

    public App App { get; private set; } = null!;

    public string SavePath => folder;

    public List<LogEntry> Logged { get; } = [];

    public void Run(int frames = 1, float frameTime = App.NominalFrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            App.RunFrame(frameTime);
            FailOnFault();
        }
    }

    /// <summary>
    /// The time becomes a whole number of frames: 0.5 s is 30 at sixty a second, and well under
    /// half a frame runs none.
    /// </summary>
    public void RunFor(float realSeconds) => Run(Maths.RoundToInt(realSeconds / App.NominalFrameTime));

    /// <summary>
    /// The condition is tested before the first frame, so one that already holds runs nothing. The
    /// limit counts game time, not the clock on the wall: 30 s is about 1,800 frames.
    /// </summary>
    public void RunUntil(Func<bool> condition, float timeLimit = 30)
    {
        for (var waited = 0f; !condition(); waited += App.NominalFrameTime)
        {
            Assert.True(waited < timeLimit, $"The condition did not come true within {timeLimit} s.");
            Run();
        }
    }

    /// <summary>Quits, and starts a new, empty game on the same folder.</summary>
    public void Relaunch()
    {
        App.Dispose();
        Launch(App.Options);
    }

    public bool HasLogged(LogLevel level, string text) =>
        Logged.Exists(entry => entry.Level == level && entry.Message.Contains(text));

    /// <summary>Takes the exceptions that escaped so far, for a test that provokes them.</summary>
    public LogEntry[] TakeFaults()
    {
        LogEntry[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    /// <summary>
    /// The App goes first, so that faults raised while it quits are collected. The check comes last
    /// because it may throw, and the folder must be gone by then.
    /// </summary>
    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(folder, recursive: true);
        FailOnFault();
    }

    void Launch(AppOptions options)
    {
        App = new App(options);
        Log.Written.Add(entry =>
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Fault)
                faults.Add(entry);
        });
    }

    void FailOnFault()
    {
        // Taking the faults clears them, so a failure thrown from Run is not thrown again by
        // Dispose. The message shown is the earliest fault's.
        if (faults.Count > 0)
            Assert.Fail(TakeFaults()[0].Message);
    }
}
