using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>Steers and paces the player's car along a route by holding keys, as a careful driver would.</summary>
/// <remarks>It reads the car's pose, speed and gear, and the route; it touches nothing but the keyboard.</remarks>
sealed class RouteDriver(Player player)
{
    const float Cruise = 3.2f; // metres a second forward
    const float ReverseCruise = 1.5f; // metres a second backward
    const float TurningPace = 1.6f; // metres a second while the wheel is well over
    const float Easing = 1.1f; // metres a second squared of slowing towards the end of a leg
    const float Arrived = 0.25f; // metres from a leg's end
    const float LegTime = 30; // seconds before a leg counts as stuck
    const float WheelBase = 2.4f; // metres, near enough for any small car
    const float MaxSteer = 38; // degrees

    bool reverseByBrake;

    public void Follow(RouteLeg leg)
    {
        if (leg.IsReverse)
            SelectReverse();
        var path = new List<Vector2> { Pose().Position };
        path.AddRange(leg.Points);
        var frames = (int)(LegTime / App.NominalFrameTime);
        for (var frame = 0; frame < frames; frame++)
        {
            if (
                player.Read(static () =>
                    GameManager.Instance?.GameState is not (GameState.WaitingForPlayer or GameState.Playing)
                )
            )
                throw new PlaytestFailure($"The level ended on the way to {leg.End}; {player.Describe()}");
            var pose = Pose();
            var (lookahead, left) = Ahead(path, pose.Position, Math.Max(2.2f, MathF.Abs(pose.Speed) * 1.2f));
            if (left < Arrived)
            {
                StopHere(leg.IsReverse);
                return;
            }
            var turning = MathF.Abs(Steer(pose, lookahead));
            var wanted = MathF.Min(leg.IsReverse ? ReverseCruise : Cruise, MathF.Sqrt(2 * Easing * left));
            if (turning > 0.3f)
                wanted = MathF.Min(wanted, TurningPace);
            Pace(leg.IsReverse, MathF.Abs(pose.Speed), wanted);
            player.Wait(App.NominalFrameTime);
        }
        throw new PlaytestFailure($"The car did not reach {leg.End} in {LegTime} s; {player.Describe()}");
    }

    void SelectReverse()
    {
        StopHere(isReverse: false);
        // A car with a gear stick takes the shift in a moment; one that reverses by itself never does.
        player.Press(Key.Q);
        reverseByBrake = true;
        for (var frame = 0; frame < 60 && reverseByBrake; frame++)
        {
            player.Wait(App.NominalFrameTime);
            reverseByBrake = !player.Read(static () => Drivetrain() is { } drive && drive.gear < drive.neutral);
        }
    }

    void StopHere(bool isReverse)
    {
        Release(Key.A, Key.D, Key.W);
        var brake = isReverse && reverseByBrake ? Key.W : Key.S;
        for (var frame = 0; frame < 300 && MathF.Abs(Pose().Speed) > 0.05f; frame++)
            player.KeyDown(brake);
        player.KeyUp(brake).KeyUp(Key.S);
    }

    /// <returns>The share of full lock that the car should have.</returns>
    float Steer(CarPose pose, Vector2 lookahead)
    {
        var toward = lookahead - pose.Position;
        var sideways = Vector2.Dot(toward, pose.Right);
        var angle = MathF.Atan2(2 * WheelBase * sideways, toward.LengthSquared()) * Maths.RadiansToDegrees;
        var share = Maths.Clamp(angle / MaxSteer, -1, 1);
        var now = player.Read(static () => PlayerInput.Instance.Steer);
        Hold(Key.D, share > now + 0.04f);
        Hold(Key.A, share < now - 0.04f);
        return share;
    }

    void Pace(bool isReverse, float speed, float wanted)
    {
        var (go, stop) = isReverse && reverseByBrake ? (Key.S, Key.W) : (Key.W, Key.S);
        Hold(go, speed < wanted - 0.2f);
        Hold(stop, speed > wanted + 0.5f);
    }

    void Hold(Key key, bool down) => player.Read(() => Held(key, down));

    static bool Held(Key key, bool down)
    {
        InputFeed.Current.SetKey(key, down);
        return down;
    }

    void Release(params Key[] keys)
    {
        foreach (var key in keys)
            Hold(key, false);
    }

    /// <summary>The point a distance ahead along the rest of the path, and how far it is to the path's end.</summary>
    static (Vector2 Point, float Left) Ahead(List<Vector2> path, Vector2 at, float distance)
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
