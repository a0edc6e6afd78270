using VaredadOrad.Content;

namespace VaredadOrad.Playtest;

/// <summary>
/// Steers the boat along a route as a skipper does: the bow is kept on a point ahead on the route, the throttle eased
/// off early since the boat glides on, and the engine put astern to stop it in its berth.
/// </summary>
/// <remarks>It reads the boat's pose and speed, and changes nothing but what the keys press.</remarks>
sealed class BoatHelm(Player player)
{
    const float Cruise = 3.5f; // metres a second
    const float Slowing = 0.3f; // metres a second squared that the pilot plans to slow at
    const float Lookahead = 7; // metres, at the least
    const float FullHelmAt = 30; // degrees off course
    const float Arrived = 0.35f; // metres from a leg's end

    readonly KeyboardHands hands = new(player);

    public void Follow(RouteLeg leg)
    {
        var path = new List<Vector2> { Pose().Position };
        path.AddRange(leg.Points);
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            var state = player.Read(static () => GameManager.Instance?.GameState);
            if (state is GameState.EndGameAnimation or GameState.EndGameScreen)
                return;
            if (state is not (GameState.WaitingForPlayer or GameState.Playing))
                throw new PlaytestFailure($"The level ended {state} on the way to {leg.End}; {player.Describe()}");
            var pose = Pose();
            var (aim, left) = RouteDriver.Ahead(path, pose.Position, MathF.Max(Lookahead, pose.Speed * 2));
            if (left < Arrived)
                break;
            var toAim = aim - pose.Position;
            var off =
                MathF.Atan2(Vector2.Dot(toAim, pose.Right), Vector2.Dot(toAim, pose.Forward)) * Maths.RadiansToDegrees;
            hands.Steer(Maths.Clamp(off / FullHelmAt, -1, 1), player.Read(static () => PlayerInput.Instance.Steer));
            var wanted = MathF.Min(Cruise, MathF.Sqrt(2 * Slowing * left));
            hands.Press(Pedal.Throttle, pose.Speed < wanted - 0.15f);
            hands.Press(Pedal.Brake, pose.Speed > wanted + 0.35f);
            player.Wait(App.NominalFrameTime);
        }
        Stop();
    }

    /// <summary>Astern to stop, then lets the boat lie.</summary>
    void Stop()
    {
        hands.LetGo();
        for (var frame = 0; frame < 60 * 10; frame++)
        {
            var speed = Pose().Speed;
            if (MathF.Abs(speed) < 0.06f)
                break;
            hands.Press(Pedal.Brake, speed > 0.06f);
            hands.Press(Pedal.Throttle, speed < -0.06f);
            player.Wait(App.NominalFrameTime);
        }
        hands.LetGo();
    }

    BoatPose Pose() =>
        player.Read(static () =>
        {
            var boat = GameManager.Instance?.Vehicle ?? throw new PlaytestFailure("There is no boat to steer.");
            var (position, forward) = (boat.Transform.Position, boat.Transform.Forward.Flat.Normalized);
            var right = Vector3.Cross(Vector3.Up, forward);
            return new BoatPose(
                new(position.X, position.Z),
                new(forward.X, forward.Z),
                new(right.X, right.Z),
                boat.DrivingDirection
            );
        });

    readonly record struct BoatPose(Vector2 Position, Vector2 Forward, Vector2 Right, float Speed);
}
