using System.Diagnostics;
using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Playtest;

/// <summary>The budgets that need a real window: start-up time and peak memory, each in a process of its own.</summary>
static class WindowBench
{
    public const string Command = "window-figures";
    const int Runs = 3;
    const float DrivingSeconds = 5;

    public static IEnumerable<Figure> Measure()
    {
        using (var display = new DisplayProbe())
        {
            if (display.Problem is { } problem)
            {
                Console.Error.WriteLine($"not measured: the figures of the window, since {problem}");
                yield break;
            }
        }
        var runs = Enumerable.Range(0, Runs).Select(_ => MeasureInChild()).Where(run => run.Count > 0).ToArray();
        if (runs.Length == 0)
            yield break;
        foreach (var name in runs[0].Keys)
            yield return new Figure(name, Figure.Median(runs.Select(run => run[name])), "F0");
    }

    static Dictionary<string, double> MeasureInChild()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Command]) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        Dictionary<string, double> figures = [];
        for (var line = child.StandardOutput.ReadLine(); line is not null; line = child.StandardOutput.ReadLine())
        {
            if (
                line.Split(": ") is [var name, var value]
                && double.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var figure)
            )
                figures[name] = figure;
        }
        child.WaitForExit();
        return figures;
    }

    /// <summary>In the child: the time from the process's start to a drawn first screen, then loading and playing.</summary>
    public static int Run()
    {
        using var run = new GameRun(new RunOptions { InWindow = true, FailsOnProblems = false });
        var player = new Player(run);
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen", seconds: 60);
        run.Step();
        var started = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.WriteLine(new Figure("start_ms", started.TotalMilliseconds, "F0"));
        // Memory is measured in the first level played, as a player's session would be, before the others load.
        var loads = new List<double>();
        if (GameBench.Attempt(() => PeakAfterDriving(player, loads)) is { } peak)
        {
            Console.WriteLine(new Figure("peak_mb", peak, "F0"));
            // The game picks its tier on a first run by the frames it manages, and the tier decides most of the memory.
            Console.WriteLine(new Figure("peak_quality", player.Read(static () => QualityLevel.Tier), "F0"));
        }
        if (
            GameBench.Attempt(() =>
                loads
                    .Concat(
                        ParkingLevels
                            .All.Skip(1)
                            .Select(level => LoadMilliseconds(player, level.Name))
                            // A fresh profile opens the first levels only, in order: the first shut one ends the list.
                            .TakeWhile(load => load is not null)
                            .OfType<double>()
                    )
                    .Max()
            ) is
            { } load
        )
            Console.WriteLine(new Figure("load_ms", load, "F0"));
        return 0;
    }

    /// <summary>
    /// From the click on a level's card to the level waiting for the player; none for a level that is still shut,
    /// whose card offers a video instead.
    /// </summary>
    static double? LoadMilliseconds(Player player, string level)
    {
        if (!player.Read(LevelDoor.IsHomeShown))
            player.Relaunch();
        player.WaitFor(LevelDoor.IsHomeShown, "the home screen", seconds: 60);
        LevelDoor.ToCard(player, level);
        // The time a person takes to find the card is no loading: the clock starts as the card is pressed.
        var card = player.Aim(level);
        var watch = Stopwatch.StartNew();
        LevelDoor.WaitForLevelOrOffer(player.Tap(card));
        if (!player.Read(LevelDoor.IsOpening))
            return null;
        player.WaitFor(IsLoaded, "the level, or its story, to begin", seconds: 60);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Whether the level waits for the player, or has begun the story that it tells before the drive: that story's
    /// window starts to slide in once the level has loaded, and neither its slide nor the time to read it is loading.
    /// </summary>
    static bool IsLoaded() =>
        GameManager.Instance?.GameState == GameState.WaitingForPlayer
        || MenuManager.Instance.GetMenu(StoryManager.StoryMenuName)
            is { CurrentMenuState: MenuWindow.MenuState.Opening or MenuWindow.MenuState.Open };

    static double PeakAfterDriving(Player player, List<double> loads)
    {
        loads.Add(
            LoadMilliseconds(player, ParkingLevels.All[0].Name)
                ?? throw new PlaytestFailure($"{ParkingLevels.All[0].Name} is shut on a fresh profile.")
        );
        // The first level's lesson holds the car until it is passed, as a returning player does.
        LevelDoor.PassStory(player).Hold(Key.W, DrivingSeconds);
        return PeakMegabytes();
    }

    /// <summary>The most memory that the process has held at once, as the system counts it.</summary>
    static double PeakMegabytes()
    {
        var line = File.ReadLines("/proc/self/status")
            .FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var kilobytes, ..]
            ? double.Parse(kilobytes, System.Globalization.CultureInfo.InvariantCulture) / 1024
            : throw new PlaytestFailure("the system does not say how much memory the game held.");
    }
}
