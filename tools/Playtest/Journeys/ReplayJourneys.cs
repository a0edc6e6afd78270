namespace VaredadOrad.Playtest;

/// <summary>Journeys that play one level again, the same way or on a slower machine, and compare.</summary>
static class ReplayJourneys
{
    const string Level = CityBench.CityLevel;
    const float Stall = 0.5f; // seconds: the frame in fifty that a stalling machine takes
    const int StallEvery = 50;
    const string BusLevel = "level61"; // a city round with the lights, the traffic and the people about
    const string OtherLevel = "level01";
    const float LongWhile = 300; // seconds at the home screen, ample for the clocks' totals to round otherwise

    /// <summary>
    /// The busiest city level, finished by its pilot twice from one seed, the second time after lingering at the
    /// first screen, puts the car in the same pose at every frame of the drive; the pilot finishes it too at 30 frames
    /// a second, and when one frame in fifty stalls for half a second.
    /// </summary>
    [Journey("same-twice")]
    static void SameTwice(Player player)
    {
        var level =
            CaseBook.Levels(Content.FrontEnd.Menu, inWindow: false).FirstOrDefault(found => found.Name == Level)
            ?? throw new PlaytestFailure($"No pilot drives {Level}.");
        var first = Drive(level, level.Options);
        // A player who lingers a moment longer at the first screen, which the menus' frames would otherwise carry
        // into the level's physics steps and dice.
        var second = Drive(level, level.Options, linger: 0.05f);
        CompareDrives(first, second);
        Drive(level, level.Options with { FrameSeconds = static _ => 1f / 30 });
        Drive(
            level,
            level.Options with
            {
                FrameSeconds = static frame => frame % StallEvery == StallEvery - 1 ? Stall : App.NominalFrameTime,
            }
        );
    }

    /// <summary>Plays the level with its pilot, and gives the car's pose at each frame of the first drive.</summary>
    static List<(Vector3 Position, Quaternion Rotation)> Drive(PlayCase level, RunOptions options, float linger = 0)
    {
        List<(Vector3, Quaternion)> poses = [];
        using var run = new GameRun(options);
        var ended = false;
        run.App.Drawing.Add(() =>
        {
            if (ended || GameManager.Instance is not { Vehicle: { } car } game)
                return;
            if (game.GameState == GameState.Playing)
                poses.Add((car.Transform.Position, car.Transform.Rotation));
            else
                ended = poses.Count > 0;
        });
        var player = new Player(run);
        if (linger > 0)
            player.Wait(linger);
        level.Play(player);
        run.ThrowOnProblem();
        return poses;
    }

    static void CompareDrives(
        List<(Vector3 Position, Quaternion Rotation)> first,
        List<(Vector3 Position, Quaternion Rotation)> second
    )
    {
        var frames = Math.Min(first.Count, second.Count);
        for (var frame = 0; frame < frames; frame++)
        {
            if (first[frame] != second[frame])
                throw new PlaytestFailure(
                    $"The second drive left the first at frame {frame}: the car stood at {second[frame].Position}, not {first[frame].Position}."
                );
        }
        if (first.Count != second.Count)
            throw new PlaytestFailure($"The drives took {first.Count} and {second.Count} frames.");
    }

    /// <summary>
    /// The bus round the market, driven by its pilot first thing, and again after another level and a long while at the
    /// home screen, puts the bus, the traffic cars and the people in the same places at every frame of the drive: what
    /// was played before a level, and how long the game has run, change nothing in it.
    /// </summary>
    [Journey("same-after-others")]
    static void SameAfterOthers(Player player)
    {
        var level = Recipe(BusLevel);
        var first = DriveWatched(level, before: null);
        var second = DriveWatched(level, before: Recipe(OtherLevel));
        var frames = Math.Min(first.Count, second.Count);
        for (var frame = 0; frame < frames; frame++)
        {
            if (!first[frame].AsSpan().SequenceEqual(second[frame]))
            {
                var which = first[frame].AsSpan().CommonPrefixLength(second[frame]);
                throw new PlaytestFailure(
                    $"After {OtherLevel}, {BusLevel} left its first drive at frame {frame}: "
                        + $"{(which == 0 ? "the bus" : $"the mover {which}")} stood at {At(second[frame], which)}, not {At(first[frame], which)}."
                );
            }
        }
        if (first.Count != second.Count)
            throw new PlaytestFailure($"The drives took {first.Count} and {second.Count} frames.");
    }

    static Content.LevelRecipe Recipe(string name) =>
        Content.ParkingLevels.All.FirstOrDefault(level => level.Name == name)
        ?? throw new PlaytestFailure($"There is no level {name}.");

    static string At(Vector3[] movers, int index) => index < movers.Length ? movers[index].ToString() : "nowhere";

    /// <summary>
    /// Drives a level with its pilot in a game of its own, after another level and a long while at the home screen if
    /// one is given; gives, for each frame of play, where the player's vehicle and every traffic car and walker stood.
    /// </summary>
    static List<Vector3[]> DriveWatched(Content.LevelRecipe level, Content.LevelRecipe? before)
    {
        List<Vector3[]> frames = [];
        using var run = new GameRun(new RunOptions());
        var player = new Player(run);
        if (before is not null)
        {
            LevelDoor.Open(player, before.Name);
            CarPilot.DriveAndPark(player, before);
            CampaignJourney.LetGo(player);
            player.Click("MENU").WaitFor(LevelDoor.IsHomeShown, "the home screen").Wait(LongWhile);
        }
        var watching = true;
        run.App.Drawing.Add(() =>
        {
            if (!watching || GameManager.Instance is not { Vehicle: { } vehicle } game)
                return;
            if (game.GameState != GameState.Playing)
            {
                watching = frames.Count == 0;
                return;
            }
            List<Vector3> movers = [vehicle.Transform.Position];
            foreach (var car in Find.All<TrafficCarBehaviour>())
                movers.Add(car.Transform.Position);
            foreach (var walker in Find.All<PedestrianBehaviour>())
                movers.Add(walker.Transform.Position);
            frames.Add([.. movers]);
        });
        LevelDoor.Open(player, level.Name);
        CarPilot.DriveAndPark(player, level);
        run.ThrowOnProblem();
        return frames;
    }
}
