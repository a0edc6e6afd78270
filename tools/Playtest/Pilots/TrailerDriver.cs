using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>
/// Backs a truck's trailer along a route as a driver does, watching the trailer and not the cab: the trailer's tail is
/// aimed at a point ahead on the route, and the wheel is turned to bring the trailer to the angle that takes it there.
/// </summary>
/// <remarks>Forward legs are driven as a car's are. It reads the poses and changes nothing but what the keys press.</remarks>
sealed class TrailerDriver(Player player)
{
    const float Pace = 1.2f; // metres a second backward
    const float Easing = 0.35f; // metres a second squared of slowing towards the end
    const float Lookahead = 4.5f; // metres along the route from the trailer's axles
    const float Arrived = 0.12f; // metres from the end
    const float MostHitch = 30; // degrees between trailer and truck that the driver will ask for
    const float HitchPerDegree = 1.5f; // degrees of hitch asked for each degree the trailer points wrong
    const float FullLockAt = 10; // degrees of hitch angle from the wanted one at which the wheel is full over

    readonly KeyboardHands hands = new(player);

    public void Follow(RouteLeg leg)
    {
        if (!leg.IsReverse)
        {
            new RouteDriver(player, hands).Follow(leg);
            return;
        }
        SelectReverse();
        var path = new List<Vector2> { Axles().Position };
        path.AddRange(leg.Points);
        var frames = (int)((20 + PathLength(path) / 0.6f) / App.NominalFrameTime);
        for (var frame = 0; frame < frames; frame++)
        {
            var state = player.Read(static () => GameManager.Instance?.GameState);
            if (state is GameState.EndGameAnimation or GameState.EndGameScreen)
                return;
            if (state is not (GameState.WaitingForPlayer or GameState.Playing))
                throw new PlaytestFailure($"The level ended {state} on the way to {leg.End}; {player.Describe()}");
            var axles = Axles();
            var (aim, left) = RouteDriver.Ahead(path, axles.Position, Lookahead);
            if (left < Arrived)
                break;
            var toAim = aim - axles.Position;
            var error =
                MathF.Atan2(Vector2.Dot(toAim, axles.BackRight), Vector2.Dot(toAim, axles.Back))
                * Maths.RadiansToDegrees;
            var wanted = Maths.Clamp(error * HitchPerDegree, -MostHitch, MostHitch);
            var steer = Maths.Clamp(-(axles.Hitch - wanted) / FullLockAt, -1, 1);
            hands.Steer(steer, player.Read(static () => PlayerInput.Instance.Steer));
            var speed = -player.Read(static () => GameManager.Instance!.Vehicle!.DrivingDirection);
            var pace = MathF.Min(Pace, MathF.Sqrt(2 * Easing * left) + 0.1f);
            hands.Press(Pedal.Throttle, speed < pace - 0.1f);
            hands.Press(Pedal.Brake, speed > pace + 0.3f);
            player.Wait(App.NominalFrameTime);
        }
        Stop();
    }

    /// <summary>Stops, and moves the gear stick to reverse unless it is there.</summary>
    public void SelectReverse()
    {
        Stop();
        if (player.Read(static () => Drivetrain() is { } drive && drive.gear < drive.neutral))
            return;
        hands.ShiftGear();
        player.WaitFor(
            () => Drivetrain() is { } drive && drive.gear < drive.neutral,
            "the gear stick to select reverse",
            1
        );
    }

    void Stop()
    {
        hands.LetGo();
        for (
            var frame = 0;
            frame < 300 && player.Read(static () => GameManager.Instance!.Vehicle!.Velocity) > 0.08f;
            frame++
        )
        {
            hands.Press(Pedal.Brake, true);
            player.Wait(App.NominalFrameTime);
        }
        hands.LetGo();
        player.Wait(0.2f);
    }

    /// <summary>The middle of the trailer's axles on the ground, which way its tail points, and its angle to the truck.</summary>
    TrailerPose Axles() =>
        player.Read(static () =>
        {
            var manager = GameManager.Instance!;
            var trailer = manager.Trailer?.Transform ?? throw new PlaytestFailure("There is no trailer to back.");
            var truck = manager.Vehicle!.Transform;
            var middle = (TrailerModel.Axles[0] + TrailerModel.Axles[1]) / 2;
            var at = trailer.ToWorldPoint(new Vector3(0, 0, middle));
            var back = -trailer.Forward.Flat.Normalized;
            var right = Vector3.Cross(Vector3.Up, back);
            var hitch = Maths.DeltaAngle(truck.Euler.Y, trailer.Euler.Y);
            return new TrailerPose(new(at.X, at.Z), new(back.X, back.Z), new(right.X, right.Z), hitch);
        });

    static float PathLength(List<Vector2> path)
    {
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;
    }

    static Drivetrain? Drivetrain() => (GameManager.Instance?.Vehicle as Car)?.Drivetrain;

    readonly record struct TrailerPose(Vector2 Position, Vector2 Back, Vector2 BackRight, float Hitch);
}
