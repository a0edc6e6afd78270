using System.Diagnostics;
using VaredadOrad.Desktop;

namespace VaredadOrad.Playtest;

/// <summary>How fast the busiest city level draws in a real window, at the middle tier and the best, and at what cost.</summary>
static class CityWindowBench
{
    const int Runs = 3;
    const int Frames = 600; // ten seconds at the window's pace
    const int Medium = 2;
    const int Best = 4;
    const float Settling = 2; // seconds for the first frames' uploads and the traffic's first cars to pass

    /// <summary>
    /// One run's figures: frames a second; the processor time of a frame, on all cores, which the software renderer's
    /// threads spend too and which a loaded machine moves far less than the rate; the draws and triangles of an average
    /// frame.
    /// </summary>
    readonly record struct Run(double Rate, double CpuMilliseconds, double Draws, double Triangles);

    public static IEnumerable<Figure> Measure()
    {
        using (var display = new DisplayProbe())
        {
            if (display.Problem is { } problem)
            {
                Console.Error.WriteLine($"not measured: the city's frames in the window, since {problem}");
                yield break;
            }
        }
        foreach (var (tier, name) in new[] { (Medium, "medium"), (Best, "best") })
        {
            List<Run>? runs = null;
            if (GameBench.Attempt(() => (runs = [.. Enumerable.Range(0, Runs).Select(_ => Play(tier))]).Count) is null)
                continue;
            yield return new Figure($"city_fps_{name}", Figure.Median(runs!.Select(run => run.Rate)), "F1");
            yield return new Figure(
                $"city_cpu_ms_{name}",
                Figure.Median(runs!.Select(run => run.CpuMilliseconds)),
                "F1"
            );
            yield return new Figure($"city_draws_{name}", Figure.Median(runs!.Select(run => run.Draws)), "F0");
            yield return new Figure($"city_triangles_{name}", Figure.Median(runs!.Select(run => run.Triangles)), "F0");
        }
    }

    /// <summary>
    /// From the level's start, where the market street lies ahead with its traffic, frame by frame. The car stands:
    /// driving there first, as the headless figures do, would take minutes of a window's frames on a loaded machine.
    /// </summary>
    static Run Play(int tier)
    {
        using var run = new GameRun(new RunOptions { InWindow = true, Quality = tier });
        var player = new Player(run);
        GameBench.OpenLevel(player, CityBench.CityLevel);
        player.Wait(Settling);
        var (draws, triangles) = (0L, 0L);
        var process = Process.GetCurrentProcess();
        var busy = process.TotalProcessorTime;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            run.Step();
            var cost = run.Cost!;
            (draws, triangles) = (draws + cost.Draws, triangles + cost.Triangles);
        }
        var seconds = watch.Elapsed.TotalSeconds;
        process.Refresh();
        var cpu = (process.TotalProcessorTime - busy).TotalMilliseconds / Frames;
        return new Run(Frames / seconds, cpu, draws / (double)Frames, triangles / (double)Frames);
    }
}
