using static VaredadOrad.Content.LevelRecipe;

namespace VaredadOrad.Playtest;

/// <summary>Journeys that drive: how the car handles, and how the levels are played, retried and remembered.</summary>
static class DrivingJourneys
{
    /// <summary>The car on its own: standing, pulling away, turning, shifting, reversing, a ramp and the handbrake.</summary>
    /// <remarks>Played in the second level, whose clock leaves the most time, round the car park and out on the street.</remarks>
    [Journey("car-handling")]
    static void CarHandling(Player player)
    {
        LevelDoor.Open(player, "level02");
        // The level starts on a countdown, which holds the car until green.
        player.WaitFor(() => GameManager.Instance!.Vehicle!.CanDrive, "the countdown to let the car go");
        var car = new CarWatch(player);
        // The car is put down on its wheels, so it sinks onto its springs before it rests.
        player.Wait(1);
        var rest = car.Pose;
        player.Wait(1.5f);
        player.Check(
            () => car.Speed < 0.05f && Vector3.Distance(car.Pose.Position, rest.Position) < 0.05f,
            "the car to stand still where it was put"
        );

        var start = car.Pose;
        player.Hold(Key.W, 1.2f).Hold(Key.S, 1);
        var moved = car.Pose.Position - start.Position;
        player.Check(() => Vector3.Dot(moved, start.Forward) > 0.8f, "the car to pull away at once");
        player.Check(
            () => MathF.Abs(Vector3.Dot(moved, start.Right)) < 0.1f && car.HeadingFrom(start) is > -1.5f and < 1.5f,
            "the car to pull away straight"
        );

        start = car.Pose;
        player.Hold([Key.W, Key.D], 1.2f).Hold(Key.S, 0.8f);
        player.Check(() => car.HeadingFrom(start) > 4, "the car to turn right when steered right");

        var driver = new RouteDriver(player);
        driver.Follow(Forward((8, -20), (16, -20.2f), (21.5f, -19.5f), (24, -16), (24, -9)), cruise: 5);
        var onRamp = car.Pose;
        player.Check(() => onRamp.Position.Y > 0.5f, "the car to stand on the ramp");
        player.Wait(3);
        player.Check(
            () => Vector3.Distance(car.Pose.Position, onRamp.Position) < 0.15f,
            "the car to hold on the 15 % ramp"
        );

        driver.Follow(Reverse((24, -15), (23.5f, -19)), cruise: 3);
        player.Check(() => car.Pose.Position.Z < onRamp.Position.Z - 8, "the car to reverse down the ramp");

        // Out of the car park by the south gateway, and east along the street, the longest straight there is.
        driver.Follow(
            Forward(
                (18, -20.5f),
                (5, -19.6f),
                (-12, -19.5f),
                (-16.5f, -24),
                (-16.5f, -32),
                (-14, -38.2f),
                (-8, -39.3f)
            ),
            cruise: 6.5f
        );
        var firstGear = player.Read(static () => Drivetrain()!.first);
        var shifted = driver.FloorIt(Forward((60, -39.5f)), () => Drivetrain()?.gear > firstGear);
        player.Check(() => shifted, "the gearbox to shift up as the car speeds up");

        var skids = player.Read(static () => Find.First<Skidmarks>()?.numMarks ?? 0);
        player.KeyUp(Key.W).Hold(Key.Space, 1.5f);
        player.Check(() => (Find.First<Skidmarks>()?.numMarks ?? 0) > skids + 5, "the handbrake to leave skid marks");
    }

    /// <summary>
    /// The bar at the foot of the clock stands full while there is time in hand, and runs down over the last stretch
    /// before the clock runs out.
    /// </summary>
    [Journey("time-left")]
    static void TimeLeft(Player player)
    {
        LevelDoor.Open(player, "level01");
        player.WaitFor(() => GameManager.Instance!.Vehicle!.CanDrive, "the countdown to let the car go");
        player.Press(Key.W).Wait(1);
        player.Check(() => TimeLeftShown() == 1, "the time bar to stand full at the start");
        player.WaitFor(
            static () => GameManager.Instance is { } game && game.TimeLeft < game.BestTime / 2,
            "the clock to come within half the target time of running out",
            120
        );
        player.Check(() => TimeLeftShown() is > 0.05f and < 0.55f, "the time bar to have run down with the clock");
    }

    static float TimeLeftShown() => Find.Named("Time left")?.Transform.LocalScale.X ?? -1;

    static Drivetrain? Drivetrain() => (GameManager.Instance?.Vehicle as Car)?.Drivetrain;
}
