using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Steers and paces the player's car along a route, as a careful driver would, with keys or fingers.</summary>
/// <remarks>It reads the car's pose, speed and gear, and the route; it changes nothing but what the hands press.</remarks>
sealed class RouteDriver(Player player, IDriverHands? hands = null)
{
    const float Cruise = 3.2f; // metres a second forward
    const float ReverseCruise = 1.5f; // metres a second backward
    const float TurningPace = 1.6f; // metres a second while the wheel is well over
    const float Easing = 1.1f; // metres a second squared of slowing towards the end of a leg
    const float Arrived = 0.25f; // metres from a leg's end
    const float LegPatience = 12; // seconds before a leg counts as stuck, and a second more for each metre and a half
    const float SmallWheelBase = 2.4f; // metres, near enough for any small car
    const float UsualLock = 38; // degrees

    /// <summary>
    /// A player's car's wheelbase, in metres, or a small car's for a shorter one, and its full lock, in degrees; the
    /// bus's and the truck's routes are laid for a small car's.
    /// </summary>
    /// <remarks>A long car steered as a short one would run wide of every turn.</remarks>
    readonly (float WheelBase, float Lock) geometry = player.Read(static () =>
        GameSettings.Instance.levelSettings.VehicleType < VehicleType.Bus
        && GameManager.Instance?.Vehicle?.Get<Axles>() is { frontAxle: var front, rearAxle: var rear }
        && front.leftWheel is { } frontWheel
        && rear.leftWheel is { } rearWheel
        && front.maxSteeringAngle > 0
            ? (
                MathF.Max(SmallWheelBase, frontWheel.Transform.LocalPosition.Z - rearWheel.Transform.LocalPosition.Z),
                front.maxSteeringAngle
            )
            : (SmallWheelBase, UsualLock)
    );

    readonly IDriverHands hands = hands ?? new KeyboardHands(player);
    bool reverseByBrake = player.Read(static () => Drivetrain() is { automatic: true, autoReverse: true });

    /// <param name="cruise">Metres a second to keep to between turns, when the leg allows more than the usual.</param>
    public void Follow(RouteLeg leg, float? cruise = null)
    {
        if (leg.IsReverse)
            SelectReverse();
        else
            SelectForward();
        var path = new List<Vector2> { Pose().Position };
        path.AddRange(leg.Points);
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        var patience = LegPatience + length / 1.5f;
        var frames = (int)(patience / App.NominalFrameTime);
        if (!leg.IsReverse)
            WaitForAGap(path);
        for (var frame = 0; frame < frames; frame++)
        {
            // A car that parks well before the end of its route has won; anything else that ends the level has not.
            var state = player.Read(static () => GameManager.Instance?.GameState);
            if (state is GameState.EndGameAnimation or GameState.EndGameScreen)
                return;
            if (state is not (GameState.WaitingForPlayer or GameState.Playing))
                throw new PlaytestFailure(
                    $"The level ended {state} on the way to {leg.End}, the car at {Pose().Position}; {player.Describe()}"
                );
            if (ReadTip())
                continue;
            var pose = Pose();
            var (lookahead, left) = Ahead(path, pose.Position, Math.Max(2.2f, MathF.Abs(pose.Speed) * 1.2f));
            if (left < Arrived)
            {
                StopHere();
                return;
            }
            var turning = MathF.Abs(Steer(pose, lookahead));
            var wanted = MathF.Min(cruise ?? (leg.IsReverse ? ReverseCruise : Cruise), MathF.Sqrt(2 * Easing * left));
            var tail = player.Read(static () => TailGap());
            if (turning > 0.3f)
                wanted = MathF.Min(wanted, TurningPace + MathF.Max(0, tail) * TailCatchUp);
            if (tail != 0)
                wanted = Maths.Clamp(
                    wanted + tail * TailCatchUp,
                    0,
                    MathF.Min(TailFastest, MathF.Sqrt(2 * Easing * left))
                );
            if (player.Read(() => PersonInTheWay(path, pose.Position)))
                wanted = 0;
            Pace(leg.IsReverse, MathF.Abs(pose.Speed), wanted);
            player.Wait(App.NominalFrameTime);
        }
        throw new PlaytestFailure(
            $"The car did not reach {leg.End} in {patience:0} s, standing at {Pose().Position}; {player.Describe()}"
        );
    }

    /// <summary>Full throttle along a forward leg, steering to it, until something holds or the leg runs out.</summary>
    /// <returns>Whether it held.</returns>
    public bool FloorIt(RouteLeg leg, Func<bool> until)
    {
        SelectForward();
        var path = new List<Vector2> { Pose().Position };
        path.AddRange(leg.Points);
        for (var frame = 0; frame < 60 * 20; frame++)
        {
            if (player.Read(until))
                return true;
            var pose = Pose();
            var (lookahead, left) = Ahead(path, pose.Position, Math.Max(4f, pose.Speed * 1.2f));
            if (left < 1)
                return false;
            Steer(pose, lookahead);
            hands.Press(Pedal.Throttle, true);
            player.Wait(App.NominalFrameTime);
        }
        return false;
    }

    /// <summary>
    /// The wheel held over by a share of full lock (from -1, left, to 1), forward or back at a crawl, until the car
    /// lies on a heading (degrees clockwise from north), then a stop: one move of a turn in a place too tight for a
    /// route, whose points say where the car goes but not how it lies.
    /// </summary>
    public void Swing(bool reverse, float share, float heading)
    {
        if (reverse)
            SelectReverse();
        else
            SelectForward();
        var start = Maths.DeltaAngle(Heading(), heading);
        for (var frame = 0; frame < (int)(LegPatience / App.NominalFrameTime); frame++)
        {
            var state = player.Read(static () => GameManager.Instance?.GameState);
            if (state is not (GameState.WaitingForPlayer or GameState.Playing))
                throw new PlaytestFailure(
                    $"The level ended {state} while the car turned to {heading:0}°, at {Pose().Position}; {player.Describe()}"
                );
            if (ReadTip())
                continue;
            var left = Maths.DeltaAngle(Heading(), heading);
            if (MathF.Abs(left) < 2 || MathF.Sign(left) != MathF.Sign(start))
            {
                StopHere();
                return;
            }
            hands.Steer(share, player.Read(static () => PlayerInput.Instance.Steer));
            Pace(reverse, MathF.Abs(Pose().Speed), MathF.Min(TurningPace, ReverseCruise));
            player.Wait(App.NominalFrameTime);
        }
        throw new PlaytestFailure(
            $"The car did not turn to {heading:0}° in {LegPatience:0} s, lying at {Heading():0}°; {player.Describe()}"
        );
    }

    float Heading() =>
        player.Read(static () =>
        {
            var forward = GameManager.Instance?.Vehicle?.Transform.Forward ?? Vector3.UnitZ;
            return MathF.Atan2(forward.X, forward.Z) * Maths.RadiansToDegrees;
        });

    void SelectReverse()
    {
        StopHere();
        // A car that reverses by itself does so when braked at a standstill, and then swaps its pedals; any other
        // takes the gear stick's toggle, unless it is in reverse already, from the leg before.
        if (reverseByBrake || player.Read(static () => Drivetrain() is { } drive && drive.gear < drive.neutral))
            return;
        hands.ShiftGear();
        player.WaitFor(
            () => Drivetrain() is { } drive && drive.gear < drive.neutral,
            "the gear stick to select reverse",
            1
        );
    }

    void SelectForward()
    {
        if (reverseByBrake || !player.Read(static () => Drivetrain() is { } drive && drive.gear < drive.neutral))
            return;
        StopHere();
        hands.ShiftGear();
        player.Wait(0.5f);
    }

    /// <summary>
    /// A level's tip, or the word on repair kits that the first one seen brings, pauses the drive under its window: the
    /// driver lets go, reads it and closes it.
    /// </summary>
    bool ReadTip()
    {
        if (player.Read(static () => OpenTip()) is not { } tip)
            return false;
        hands.LetGo();
        player
            .WaitFor(() => LevelDoor.IsOpen(tip), "the tip to settle")
            .Wait(0.5f)
            .Click("GOT IT")
            .WaitFor(() => !LevelDoor.IsShown(tip) && GameManager.Instance?.IsPaused == false, "the tip to close");
        return true;
    }

    static string? OpenTip()
    {
        if (LevelDoor.IsShown(VehicleHealth.RepairKitPointer.PopupName))
            return VehicleHealth.RepairKitPointer.PopupName;
        for (var number = 1; number < 10; number++)
            if (LevelDoor.IsShown(TutorialTrigger.WindowPrefix + number))
                return TutorialTrigger.WindowPrefix + number;
        return null;
    }

    /// <summary>Brakes to a standstill. A car that reverses by itself swaps its pedals while it goes backwards.</summary>
    void StopHere()
    {
        hands.LetGo();
        for (var frame = 0; frame < 300; frame++)
        {
            if (MathF.Abs(Pose().Speed) < 0.15f)
                break;
            // Held a moment too long, the brake of a car that reverses by itself would set it going backwards.
            var inReverse = player.Read(static () => Drivetrain() is { } drive && drive.gear < drive.neutral);
            var brake = inReverse && reverseByBrake ? Pedal.Throttle : Pedal.Brake;
            hands.Press(brake, true);
            hands.Press(brake == Pedal.Throttle ? Pedal.Brake : Pedal.Throttle, false);
            player.Wait(App.NominalFrameTime);
        }
        hands.Press(Pedal.Throttle, false);
        hands.Press(Pedal.Brake, false);
        player.Wait(0.2f);
    }

    /// <returns>The share of full lock that the car should have.</returns>
    float Steer(CarPose pose, Vector2 lookahead)
    {
        var toward = lookahead - pose.Position;
        var sideways = Vector2.Dot(toward, pose.Right);
        var angle = MathF.Atan2(2 * geometry.WheelBase * sideways, toward.LengthSquared()) * Maths.RadiansToDegrees;
        var share = Maths.Clamp(angle / geometry.Lock, -1, 1);
        hands.Steer(share, player.Read(static () => PlayerInput.Instance.Steer));
        return share;
    }

    const float TailCatchUp = 0.25f; // metres a second more for each metre that the followed car draws away
    const float TailFastest = 6; // metres a second, catching up with a followed car

    /// <summary>
    /// How far, in metres, a followed car has drawn away beyond the middle of the distances at which it is tailed
    /// (negative when it is nearer), as the distance bar shows it; none where no car is followed. A driver who has
    /// waited for someone on a zebra closes up again, and drops back when too near.
    /// </summary>
    static float TailGap() =>
        Find.First<FollowVehicleFinish>() is { FollowStarted: true } finish
            ? finish.currentDistance - (finish.minDistance + finish.maxDistance) / 2
            : 0;

    const float GapReach = 12; // metres of the way ahead that a driver setting off needs clear
    const float GapSeconds = 5; // how long that stretch must stay clear of the traffic coming
    const float GapWidth = 3; // metres between a coming car's line and the way, within which it would meet the car
    const float GapPatience = 30; // seconds of waiting, after which the driver goes and the run shows why

    /// <summary>
    /// Standing, as at a stop sign, a driver looks both ways before setting off, and waits while a car coming along
    /// the street across would reach the way ahead within a few seconds.
    /// </summary>
    void WaitForAGap(List<Vector2> path)
    {
        if (MathF.Abs(Pose().Speed) > 0.5f)
            return;
        for (var frame = 0; frame < (int)(GapPatience / App.NominalFrameTime); frame++)
        {
            if (!player.Read(() => TrafficComing(path, Pose().Position)))
                return;
            hands.LetGo();
            player.Wait(App.NominalFrameTime);
        }
    }

    /// <summary>
    /// A moving traffic car whose line, held for a few seconds, comes across the way ahead; one going the same way
    /// is followed, not waited for.
    /// </summary>
    static bool TrafficComing(List<Vector2> path, Vector2 at)
    {
        if (TrafficManager.Instance is not { } traffic)
            return false;
        var way = new Vector2[(int)GapReach + 1];
        for (var ahead = 0; ahead < way.Length; ahead++)
            way[ahead] = Ahead(path, at, ahead).Point;
        if (Vector2.DistanceSquared(way[^1], at) < 1e-6f)
            return false;
        var along = Vector2.Normalize(way[^1] - at);
        foreach (var car in traffic.activeTrafficCars)
        {
            if (!car.Initialized || car.CurrentVelocity < 1)
                continue;
            var heading = new Vector2(car.Transform.Forward.X, car.Transform.Forward.Z);
            if (heading.LengthSquared() < 1e-6f || Vector2.Dot(Vector2.Normalize(heading), along) > 0.7f)
                continue;
            var (from, step) = (new Vector2(car.CarPosition.X, car.CarPosition.Z), Vector2.Normalize(heading));
            for (var seconds = 0f; seconds <= GapSeconds; seconds += 0.25f)
            {
                var there = from + step * (car.CurrentVelocity * seconds);
                foreach (var point in way)
                {
                    if (Vector2.DistanceSquared(point, there) < GapWidth * GapWidth)
                        return true;
                }
            }
        }
        return false;
    }

    const float GiveWayReach = 10; // metres ahead within which a careful driver waits for people on the road
    const float GiveWayNose = 2.4f; // metres: one nearer the car's middle than its nose is beside it, and waits for it
    const float GiveWayWidth = 3.5f; // metres either side of the car's way, room for a long vehicle's swing
    const float GiveWayLane = 2.2f; // metres either side of the car's way beyond which one walking off it is past

    /// <summary>
    /// Someone out on the road on the car's way ahead, as on a zebra: a careful driver waits for them. One who steps on
    /// beside a car already on the zebra waits for it to drive off. One who has crossed the car's lane and walks on
    /// away from it is past: a driver who waited for the whole zebra to clear would wait for good while people stepped
    /// out one after another in front of the standing car.
    /// </summary>
    static bool PersonInTheWay(List<Vector2> path, Vector2 at)
    {
        if (PedestrianManager.Instance is not { } people)
            return false;
        foreach (var walker in people.ActivePedestrians)
        {
            if (!walker.OnRoad)
                continue;
            var person = new Vector2(walker.PedestrianPosition.X, walker.PedestrianPosition.Z);
            if (Vector2.DistanceSquared(person, at) > (GiveWayReach + GiveWayWidth) * (GiveWayReach + GiveWayWidth))
                continue;
            for (var ahead = GiveWayNose; ahead <= GiveWayReach; ahead += 1)
            {
                var point = Ahead(path, at, ahead).Point;
                if (
                    Vector2.Distance(point, person) < GiveWayWidth
                    && !WalkingOffTheWay(walker, person, point, Ahead(path, at, ahead + 1).Point)
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>Whether someone beside the car's lane at a point of its way walks on away from that lane.</summary>
    static bool WalkingOffTheWay(PedestrianBehaviour walker, Vector2 person, Vector2 point, Vector2 next)
    {
        if (walker.Velocity < 0.5f || Vector2.DistanceSquared(next, point) < 1e-6f)
            return false;
        var along = Vector2.Normalize(next - point);
        var side = new Vector2(along.Y, -along.X);
        var aside = Vector2.Dot(person - point, side);
        var walking = Vector2.Dot(new Vector2(walker.Forward.X, walker.Forward.Z), side);
        return MathF.Abs(aside) > GiveWayLane && walking * aside > 0;
    }

    void Pace(bool isReverse, float speed, float wanted)
    {
        var (go, stop) = isReverse && reverseByBrake ? (Pedal.Brake, Pedal.Throttle) : (Pedal.Throttle, Pedal.Brake);
        hands.Press(go, speed < wanted - 0.2f);
        hands.Press(stop, speed > wanted + 0.5f);
    }

    /// <summary>The point a distance ahead along the rest of the path, and how far it is to the path's end.</summary>
    internal static (Vector2 Point, float Left) Ahead(List<Vector2> path, Vector2 at, float distance)
    {
        var (best, bestSegment, bestShare) = (float.MaxValue, 0, 0f);
        for (var i = 1; i < path.Count; i++)
        {
            var segment = path[i] - path[i - 1];
            var share = Maths.Clamp01(
                Vector2.Dot(at - path[i - 1], segment) / MathF.Max(segment.LengthSquared(), 1e-6f)
            );
            var gap = Vector2.Distance(at, path[i - 1] + segment * share);
            if (gap < best)
                (best, bestSegment, bestShare) = (gap, i, share);
        }
        var left = Vector2.Distance(path[bestSegment - 1], path[bestSegment]) * (1 - bestShare);
        for (var i = bestSegment + 1; i < path.Count; i++)
            left += Vector2.Distance(path[i - 1], path[i]);
        if (bestSegment == path.Count - 1 && bestShare >= 1)
            left = 0;
        var point = path[bestSegment - 1] + (path[bestSegment] - path[bestSegment - 1]) * bestShare;
        var still = distance;
        for (var i = bestSegment; i < path.Count && still > 0; i++)
        {
            var step = Vector2.Distance(point, path[i]);
            if (step >= still)
                return (point + (path[i] - point) * (still / step), left);
            (still, point) = (still - step, path[i]);
        }
        // Past the end, aim beyond it along the last leg, so that the car comes in straight.
        var last = Vector2.Normalize(path[^1] - path[^2]);
        return (path[^1] + last * still, left);
    }

    CarPose Pose() =>
        player.Read(static () =>
        {
            var vehicle = GameManager.Instance?.Vehicle ?? throw new PlaytestFailure("There is no car to drive.");
            var (position, forward) = (vehicle.Transform.Position, vehicle.Transform.Forward);
            var direction = vehicle.DrivingDirection < 0 ? -1 : 1;
            return new CarPose(
                new Vector2(position.X, position.Z),
                Vector2.Normalize(new Vector2(forward.Z, -forward.X)),
                vehicle.Velocity * direction
            );
        });

    static Drivetrain? Drivetrain() => (GameManager.Instance?.Vehicle as Car)?.Drivetrain;

    readonly record struct CarPose(Vector2 Position, Vector2 Right, float Speed);
}
