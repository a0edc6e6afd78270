using System.Diagnostics;
using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>How fast the city plays headless with its traffic running, and what four times the cars cost.</summary>
static class CityBench
{
    const int Runs = 3;
    const int Frames = 1800; // thirty game seconds
    public const string CityLevel = "level16";
    const int Crowd = 4; // times the cars of each kind that the city's own pools hold

    /// <summary>
    /// Game seconds played before measuring: the rewind's buffer, which grows its lists until it holds this long.
    /// </summary>
    const float Warming = 120;

    /// <summary>
    /// One run's figures: game seconds a second, and for each second that the process was busy on any core, the 99th
    /// percentile and mean frame in ms, the managed bytes allocated in a frame, and the cars driving.
    /// </summary>
    readonly record struct Run(double Speed, double ProcessorSpeed, double P99, double Mean, double Garbage, int Cars);

    public static IEnumerable<Figure> Measure()
    {
        List<Run>? usual = null;
        if (GameBench.Attempt(() => (usual = Measured(crowd: 1)).Count) is null)
            yield break;
        yield return new Figure("city_speed", Figure.Median(usual!.Select(run => run.Speed)), "F0");
        yield return new Figure("city_speed_cpu", Figure.Median(usual!.Select(run => run.ProcessorSpeed)), "F0");
        yield return new Figure("city_p99_ms", Figure.Median(usual!.Select(run => run.P99)), "F2");
        yield return new Figure("garbage_bytes", Figure.Median(usual!.Select(run => run.Garbage)), "F0");
        if (GameBench.Attempt(() => Growth(usual!)) is { } growth)
            yield return new Figure("traffic_growth", growth, "F2");
    }

    static List<Run> Measured(int crowd) => [.. Enumerable.Range(0, Runs).Select(_ => Play(crowd))];

    /// <summary>The frame cost with four times the cars, asked for by a remote traffic rule, over the usual cost.</summary>
    static double Growth(List<Run> usual)
    {
        var crowded = Measured(Crowd);
        var (few, many) = (usual.Max(run => run.Cars), crowded.Max(run => run.Cars));
        if (many < 2 * few)
            throw new PlaytestFailure($"the crowded city drove only {many} cars to the usual {few}.");
        return Figure.Median(crowded.Select(run => run.Mean)) / Figure.Median(usual.Select(run => run.Mean));
    }

    /// <summary>A remote traffic rule that gives every kind of car so many times the cars that the city's own pools hold.</summary>
    static void Crowded(string savePath, int crowd)
    {
        var sizes = string.Concat(TrafficCars.Kinds.Select(kind => $"@{kind.Type}:{4 * crowd}"));
        var rule = "{ \"remote\": { \"TRAFFIC\": \"classes=Fast" + sizes + "\" } }";
        File.WriteAllText(Path.Combine(savePath, "services.json"), rule);
    }

    /// <summary>
    /// Lets the city drive the crowd: the cap on cars on the road goes up with the pools, and the ring round the player
    /// takes more cars to a lane, closer together. Without it the cap, not the pools, decides how many cars drive, and
    /// the crowded city is no busier than the usual one.
    /// </summary>
    static bool Pack(int crowd)
    {
        var traffic = TrafficManager.Instance!;
        traffic.maxActiveCars *= crowd;
        traffic.maxCarsPerGroup *= crowd;
        traffic.spawnDistanceToOtherCars /= 2;
        traffic.spawnCarsInView = true;
        return true;
    }

    /// <summary>
    /// Up the market street and round the first corner, then, once warm, thirty seconds among the traffic, frame by frame.
    /// </summary>
    static Run Play(int crowd)
    {
        using var run = new GameRun(
            new RunOptions { PrepareProfile = crowd == 1 ? null : path => Crowded(path, crowd) }
        );
        var player = new Player(run);
        GameBench.OpenLevel(player, CityLevel);
        if (crowd > 1)
            player.Read(() => Pack(crowd));
        new RouteDriver(player).Follow(TrafficLevels.BlockLoop[0], cruise: 6);
        player.Wait(Warming);
        var frames = new double[Frames];
        var watch = new Stopwatch();
        // Counted on every thread, since the game's own may hand work to others.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var processor = Process.GetCurrentProcess().TotalProcessorTime;
        var total = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            watch.Restart();
            player.Wait(App.NominalFrameTime);
            frames[i] = watch.Elapsed.TotalMilliseconds;
        }
        var seconds = total.Elapsed.TotalSeconds;
        var busy = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds;
        var garbage = (GC.GetTotalAllocatedBytes(precise: true) - allocated) / (double)Frames;
        var cars = player.Read(static () => TrafficManager.Instance?.activeTrafficCars.Count ?? 0);
        if (cars == 0)
            throw new PlaytestFailure($"{CityLevel} has no traffic to measure.");
        Array.Sort(frames);
        return new Run(
            Frames * App.NominalFrameTime / seconds,
            Frames * App.NominalFrameTime / busy,
            frames[(int)(Frames * 0.99)],
            frames.Average(),
            garbage,
            cars
        );
    }
}
