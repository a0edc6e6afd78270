using System.Diagnostics;
using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Playtest;

/// <summary>The budgets of the whole game that can be measured headless: how fast it plays.</summary>
static class GameBench
{
    const int Runs = 3;
    const float DrivingSeconds = 20; // game seconds of driving for each run
    const string ParkingLevel = "level01";

    public static IEnumerable<Figure> Measure()
    {
        if (Attempt(() => Figure.Median(Enumerable.Range(0, Runs).Select(_ => ParkingSpeed()))) is { } speed)
            yield return new Figure("parking_speed", speed, "F0");
    }

    /// <summary>A figure that cannot be had says why on the error output, and is left out.</summary>
    public static double? Attempt(Func<double> measure)
    {
        try
        {
            return measure();
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"not measured: {failure.Message}");
            return null;
        }
    }

    /// <summary>Game seconds a second while the player drives the first level.</summary>
    static double ParkingSpeed()
    {
        using var run = new GameRun(new RunOptions());
        var player = new Player(run);
        OpenLevel(player, ParkingLevel);
        var start = CarPosition(player);
        var watch = Stopwatch.StartNew();
        player.Hold([Key.W, Key.D], seconds: DrivingSeconds / 2).Hold([Key.S], seconds: DrivingSeconds / 2);
        var speed = DrivingSeconds / watch.Elapsed.TotalSeconds;
        var moved = Vector3.Distance(start, CarPosition(player));
        return moved > 2 ? speed : throw new PlaytestFailure($"the car moved only {moved:F1} m in {ParkingLevel}.");
    }

    static Vector3 CarPosition(Player player) =>
        player.Read(static () => GameManager.Instance?.Vehicle?.Transform.Position)
        ?? throw new PlaytestFailure($"{ParkingLevel} has no car to drive.");

    /// <summary>
    /// Opens a level as the command line's <c>--level</c> does and waits for the player's first input, passing its
    /// lesson or story as a returning player would, so that nothing holds the car while it is measured.
    /// </summary>
    public static void OpenLevel(Player player, string level)
    {
        player.WaitFor(
            () => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading,
            "the menu",
            seconds: 60
        );
        LevelShortcut.Open(player.Run.App, level);
        player.Wait(App.NominalFrameTime).WaitFor(GameState.WaitingForPlayer, seconds: 60);
        LevelDoor.PassStory(player);
    }
}
