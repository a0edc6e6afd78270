using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

using Direction = VaredadOrad.Traffic.Direction;

/// <summary>Journeys through the city's traffic: a tour among cars that queue and turn, a horn, held cars set off, a rewind.</summary>
static class TrafficJourneys
{
    const float Tour = 300; // seconds of play
    const float NearPlayer = 60; // metres: the junctions whose queues are watched, within those that run their lights
    const float Gridlock = 90; // seconds a car may wait at a junction before the city counts as stuck

    static TrafficManager Traffic => TrafficManager.Instance!;
    static Vector3 PlayerAt => GameManager.Instance!.Vehicle!.Transform.Position;
    static float PlayTime => GameManager.Instance!.ElapsedTime;

    /// <summary>
    /// Round the market's block twice and then five minutes in all among the traffic: cars drive, queue at red and turn
    /// on green, none leaves the road and no junction near the player stays stuck. The cars held north of the market
    /// street stand until the avenue's trigger, and again after a retry. Then, head on to the traffic in the market
    /// street, a car that the player closes on honks.
    /// </summary>
    [Journey("traffic")]
    static void TrafficTour(Player player)
    {
        LevelDoor.Open(player, "level16");
        var watch = new CityWatch();
        var driver = new RouteDriver(player);
        var loop = TrafficLevels.BlockLoop;
        var held = player.Read(HeldCars);
        player.Check(() => held.Count == 3, $"three cars held north of the market street, but there were {held.Count}");
        for (var lap = 0; lap < 2; lap++)
        {
            foreach (var leg in loop)
            {
                driver.Follow(leg, cruise: 6);
                player.Read(watch.Note);
                if (lap == 0 && leg == loop[0])
                    player.Check(() => HeldStand(held), "the held cars to stand before the player reaches the trigger");
                if (lap == 0 && leg == loop[1])
                    player.WaitFor(() => HeldSetOff(held), "the avenue's trigger to set the held cars off", 10);
            }
        }
        player.WaitFor(() => watch.Note() && PlayTime >= Tour, "five minutes among the traffic", Tour);
        player.Check(() => watch.Problem is null, watch.Problem ?? "");
        player.Check(() => watch.MostCars >= 10, $"a busy city, but at most {watch.MostCars} cars drove at once");
        player.Check(() => watch.QueuedAtRed.Count > 0, "a car to queue at a red light");
        player.Check(() => watch.TurnedOnGreen.Count > 0, "a car that queued at red to turn on green");

        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        held = player.Read(HeldCars);
        driver.Follow(loop[0]);
        player.Check(() => held.Count == 3 && HeldStand(held), "the held cars to stand again after a retry");
        driver.Follow(loop[1]);
        player.WaitFor(() => HeldSetOff(held), "the trigger to set the held cars off again after a retry", 10);

        player.Relaunch();
        LevelDoor.Open(player, "level16");
        HeadOn(player, new RouteDriver(player));
    }

    /// <summary>
    /// Up the market street clear of the queues at its south junction, then over into the lane of the coming cars,
    /// facing them; one stops short and, once the player closes in, honks. The player pulls out only when no car is
    /// bearing down on that spot: a car left no room to stop runs into the player and, crashed, never honks.
    /// </summary>
    static void HeadOn(Player player, RouteDriver driver)
    {
        driver.Follow(LevelRecipe.Forward((1.8f, -96)));
        player.Wait(3);
        player.WaitFor(() => !CarBearingDown(), "a gap in the coming traffic to pull out into", 60);
        driver.Follow(LevelRecipe.Forward((1.2f, -92), (-1.2f, -86), (-1.8f, -81)), cruise: 6);
        player.WaitFor(
            () => OncomingCar() is { CurrentVelocity: < 0.3f },
            "a coming car to stop short of the player",
            60
        );
        var stopped = player.Read(static () => OncomingCar()!.CarPosition);
        driver.Follow(LevelRecipe.Forward((stopped.X, stopped.Z - 9)));
        // The horn sounds at random, and a flash of the lamps without it holds the next try back for 5 s.
        player.WaitFor(AnyHorn, "a car that the player closed on, head on, to honk", 40);
    }

    /// <summary>
    /// A car coming down the lane that the player would pull out into, near enough that it would have no room left to
    /// stop, or one standing in the way there.
    /// </summary>
    static bool CarBearingDown() =>
        Traffic.activeTrafficCars.Any(car =>
            car.Initialized
            && car.CarPosition.X is < 0 and > -4
            && car.CarPosition.Z > PlayerAt.Z - 2
            && car.CarPosition.Z < PlayerAt.Z + (car.CurrentVelocity > 0.5f ? 75 : 25)
        );

    static bool AnyHorn() => Traffic.activeTrafficCars.Any(car => car.HornAudioSource?.IsPlaying == true);

    static TrafficCarBehaviour? OncomingCar()
    {
        TrafficCarBehaviour? nearest = null;
        foreach (var car in Traffic.activeTrafficCars)
        {
            var ahead = car.CarPosition - PlayerAt;
            if (
                car.Initialized
                && ahead.Z > 0
                && ahead.Z < 30
                && MathF.Abs(ahead.X) < 2.5f
                && (nearest is null || ahead.Z < nearest.CarPosition.Z - PlayerAt.Z)
            )
                nearest = car;
        }
        return nearest;
    }

    /// <summary>The cars of the level's held route, with where each stands.</summary>
    static List<(TrafficCarBehaviour Car, Vector3 At)> HeldCars()
    {
        var held = Traffic.trafficRoute!.routes[1];
        return
        [
            .. Traffic
                .activeTrafficCars.Where(car =>
                    car.RouteWrapper is RouteWrapperTraffic_v2 follower && follower.StartingTrafficRoute == held
                )
                .Select(car => (car, car.CarPosition)),
        ];
    }

    static bool HeldStand(List<(TrafficCarBehaviour Car, Vector3 At)> held) =>
        held.All(entry => !entry.Car.Triggered && Vector3.Distance(entry.Car.CarPosition, entry.At) < 0.5f);

    /// <summary>
    /// Every held car set off, and one has moved. A car that set off early in the leg may already have reached its
    /// road's end and come back from the pool on another route, untriggered: it set off all the same.
    /// </summary>
    static bool HeldSetOff(List<(TrafficCarBehaviour Car, Vector3 At)> held)
    {
        var route = Traffic.trafficRoute!.routes[1];
        return held.All(entry =>
                entry.Car.Triggered
                || entry.Car.RouteWrapper is not RouteWrapperTraffic_v2 { StartingTrafficRoute: var from }
                || from != route
            ) && held.Any(entry => Vector3.Distance(entry.Car.CarPosition, entry.At) > 3);
    }

    /// <summary>
    /// Ten seconds back the cars and the people stand where they stood and the lights show what they showed, and after
    /// the rewind they drive and walk on; a rewind to the very start puts them on their spawn points with their lanes,
    /// and they set off again.
    /// </summary>
    [Journey("city-rewind")]
    static void CityRewind(Player player)
    {
        LevelDoor.Open(player, "level16");
        var driver = new RouteDriver(player);
        var past =
            new List<(
                float Time,
                Dictionary<string, Vector3> Cars,
                TrafficCrossing.LightState[] Lights,
                Dictionary<string, Vector3> People
            )>();
        var junction = player.Read(static () =>
            Find.All<TrafficCrossing>()
                .MinBy(crossing => Vector3.Distance(crossing.Transform.Position, new Vector3(0, 0, 0)))!
        );
        bool Note()
        {
            past.Add((PlayTime, CarsNow(), [.. junction.lightsStates], PeopleNow()));
            return true;
        }
        driver.Follow(TrafficLevels.BlockLoop[0], cruise: 6);
        // The drive up to the avenue may have waited out a red light, so the moments noted since must reach back
        // further than the rewind goes.
        player.WaitFor(
            () => Note() && PlayTime > MathF.Max(45, past[0].Time + 12),
            "three quarters of a minute of play, a dozen seconds of it watched",
            60
        );

        player.Press(Key.R).WaitFor("REWIND");
        var now = player.Read(static () => PlayTime);
        RewindJourneys.ScrubTo(player, now - 10);
        var back = player.Read(static () => (PlayTime, CarsNow()));
        var peopleBack = player.Read(PeopleNow);
        var then = past.MinBy(moment => MathF.Abs(moment.Time - back.PlayTime));
        player.Check(() => MathF.Abs(then.Time - back.PlayTime) < 0.05f, "a moment noted at the rewound time");
        var moved = then
            .Cars.Keys.Where(name =>
                !back.Item2.TryGetValue(name, out var at) || Vector3.Distance(at, then.Cars[name]) > 0.6f
            )
            .ToList();
        player.Check(
            () => moved.Count == 0,
            $"every car where it stood ten seconds back, but {string.Join(", ", moved.Select(name => $"{name} at {(back.Item2.TryGetValue(name, out var at) ? at.ToString() : "nowhere")} not {then.Cars[name]}"))}"
        );
        var extra = back.Item2.Keys.Except(then.Cars.Keys).ToList();
        player.Check(
            () => extra.Count == 0,
            $"no car that was not on the road then, but {string.Join(", ", extra)} were"
        );
        player.Check(
            () => junction.lightsStates.SequenceEqual(then.Lights),
            "the market junction's lights to show what they showed then"
        );
        CheckPeopleAsThen(player, then.People, peopleBack, "ten seconds back");
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
        var watch = new CityWatch();
        player.WaitFor(() => watch.Note() && PlayTime > back.PlayTime + 8, "the city to drive on", 15);
        player.Check(
            () => watch.Problem is null && watch.FastestCar > 4,
            watch.Problem ?? "the traffic to drive on after the rewind"
        );
        CheckPeopleWalkOn(player, peopleBack, "after the rewind");

        player.Press(Key.Escape).WaitFor("PAUSED").Click("Retry").WaitFor(GameState.WaitingForPlayer);
        var start = player.Read(CarsNow);
        var peopleAtStart = player.Read(PeopleNow);
        player.Hold(Key.W, 3);
        player.Press(Key.R).WaitFor("REWIND");
        RewindJourneys.ScrubTo(player, 0);
        var early = player.Read(CarsNow);
        CheckPeopleAsThen(player, peopleAtStart, player.Read(PeopleNow), "at the start");
        var misplaced = start
            .Keys.Where(name => !early.TryGetValue(name, out var at) || Vector3.Distance(at, start[name]) > 0.6f)
            .ToList();
        player.Check(
            () => misplaced.Count == 0,
            $"the cars on their spawn points at the start, but {string.Join(", ", misplaced)} were not"
        );
        player.Click("DRIVE ON").WaitFor(() => !GameManager.Instance!.IsPaused, "the drive to go on");
        watch = new CityWatch();
        var from = player.Read(static () => PlayTime);
        player.WaitFor(() => watch.Note() && PlayTime > from + 8, "the city to drive on from the start", 15);
        player.Check(
            () => watch.Problem is null && watch.FastestCar > 4,
            watch.Problem ?? "the cars to drive off from their spawn points with their lanes"
        );
        player.Check(
            () => Traffic.activeTrafficCars.All(car => !car.Initialized || car.Route.Count > 0),
            "every car to keep a path"
        );
        CheckPeopleWalkOn(player, peopleAtStart, "from the start");
    }

    /// <summary>Every pedestrian of that moment stands where it stood, and nobody else is about.</summary>
    static void CheckPeopleAsThen(
        Player player,
        Dictionary<string, Vector3> then,
        Dictionary<string, Vector3> now,
        string when
    )
    {
        player.Check(() => then.Count >= 4, $"people on the pavements {when}, but {then.Count} were");
        var misplaced = then
            .Keys.Where(name => !now.TryGetValue(name, out var at) || Vector3.Distance(at, then[name]) > 0.3f)
            .ToList();
        player.Check(
            () => misplaced.Count == 0,
            $"every pedestrian where they stood {when}, but {string.Join(", ", misplaced.Select(name => $"{name} at {(now.TryGetValue(name, out var at) ? at.ToString() : "nowhere")} not {then[name]}"))}"
        );
        var extra = now.Keys.Except(then.Keys).ToList();
        player.Check(() => extra.Count == 0, $"nobody who was not about {when}, but {string.Join(", ", extra)} were");
    }

    /// <summary>After the rewind people walk on from where they were put back, and the lanes still count them.</summary>
    static void CheckPeopleWalkOn(Player player, Dictionary<string, Vector3> from, string when)
    {
        var now = player.Read(PeopleNow);
        var walked = from.Keys.Count(name => now.TryGetValue(name, out var at) && Vector3.Distance(at, from[name]) > 2);
        player.Check(() => walked > 0, $"people walking on {when}, but none of {from.Count} moved two metres");
        player.Check(
            static () =>
                PedestrianManager.Instance!.TrafficGroups.All(lane => lane.ObjectsOnGroup >= 0)
                && PedestrianManager.Instance.ActivePedestrians.All(walker =>
                    !walker.Initialized || walker.CurrentGroup is { ObjectsOnGroup: > 0 }
                ),
            $"every walker counted on its lane {when}"
        );
    }

    /// <summary>The people on the pavements, by the name of their pool entry.</summary>
    static Dictionary<string, Vector3> PeopleNow()
    {
        var people = new Dictionary<string, Vector3>();
        foreach (var walker in Find.All<PedestrianBehaviour>())
            people[walker.SceneObject.Parent?.Name ?? walker.Name] = walker.Transform.Position;
        return people;
    }

    /// <summary>The cars on the road, as the player sees them: those whose objects are shown.</summary>
    static Dictionary<string, Vector3> CarsNow()
    {
        var cars = new Dictionary<string, Vector3>();
        foreach (var car in Find.All<TrafficCarBehaviour>())
            cars[car.Name] = car.Transform.Position;
        return cars;
    }

    /// <summary>What the player could notice of the traffic, frame by frame: how busy it is, who queues and turns, and what goes wrong.</summary>
    sealed class CityWatch
    {
        readonly Dictionary<TrafficCarBehaviour, float> waitingSince = [];

        public HashSet<TrafficCarBehaviour> QueuedAtRed { get; } = [];
        public HashSet<TrafficCarBehaviour> TurnedOnGreen { get; } = [];
        public int MostCars { get; private set; }
        public float FastestCar { get; private set; }
        public string? Problem { get; private set; }

        public bool Note()
        {
            var cars = Traffic.activeTrafficCars;
            var player = PlayerAt;
            var moving = 0;
            foreach (var car in cars)
            {
                if (!car.Initialized || !car.SceneObject.IsActive)
                    continue;
                FastestCar = MathF.Max(FastestCar, car.CurrentVelocity);
                if (car.CurrentVelocity > 1)
                    moving++;
                if (!car.Crashed)
                    CheckOnRoad(car);
                var crossing = car.RouteWrapper?.lastCrossing;
                var lane = car.RouteWrapper?.GetCurrentGroup();
                if (car.WaitingOnCrossroad && crossing is not null && lane is not null)
                {
                    var near = Vector3.Distance(crossing.Transform.Position, player) < NearPlayer;
                    if (
                        crossing.lightsStates[(int)lane.incomingSide] == TrafficCrossing.LightState.Red
                        && !crossing.allwaysGreen
                    )
                        QueuedAtRed.Add(car);
                    // A junction far from the player stands still by design, and its cars with it: only time near it counts.
                    if (!waitingSince.TryGetValue(car, out var since) || crossing.AllwaysGreen)
                        waitingSince[car] = PlayTime;
                    else if (near && PlayTime - since > Gridlock)
                        Problem ??=
                            $"{car.Name} waited {PlayTime - since:0} s at {crossing.Name} near the player: the junction is stuck";
                }
                else
                    waitingSince.Remove(car);
                if (
                    QueuedAtRed.Contains(car)
                    && car.OnCrossroad
                    && car.CarTurnDirection is Direction.Left or Direction.Right
                )
                    TurnedOnGreen.Add(car);
            }
            MostCars = Math.Max(MostCars, moving);
            return true;
        }

        /// <summary>A driving car stays within a lane's width of the path it follows, on the ground.</summary>
        void CheckOnRoad(TrafficCarBehaviour car)
        {
            var route = car.Route;
            if (route.Count < 2 || Problem is not null)
                return;
            var at = car.CarPosition;
            var (a, b) = (route[0].cachedGlobalPosition, route[1].cachedGlobalPosition);
            var off = b.Flat == a.Flat ? Vector2.Distance(new(at.X, at.Z), new(a.X, a.Z)) : DistanceToSegment(at, a, b);
            var curved = route[1].transitionType != TransitionType.Line;
            if (off > (curved ? 6 : 3) || MathF.Abs(at.Y) > 0.8f)
                Problem = $"{car.Name} left the road at {at}, {off:0.0} m from its lane";
        }

        static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
        {
            var (p2, a2, b2) = (new Vector2(p.X, p.Z), new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
            var t = Maths.Clamp01(Vector2.Dot(p2 - a2, b2 - a2) / (b2 - a2).LengthSquared());
            return Vector2.Distance(p2, a2 + (b2 - a2) * t);
        }
    }
}
