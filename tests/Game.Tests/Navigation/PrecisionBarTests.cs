/*
 * Checks the bar that shows how precisely the car is parked: that it fills while the car stands in
 * the place, and that it empties when the level's time runs out. CountdownParkingLevel sets up the
 * timed level, the bar and a running game, and StandInThePlace then poses the car. The test reads
 * the bar's scale and the mark's position, then forces the time-out.
 */
using VaredadOrad.GameConfiguration;
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class PrecisionBarTests
{
    /// <summary>A counting-down parking level whose time-out ends the game, with the bar built before the level loads.</summary>
    static (GameManager Manager, ParkingIndicator Bar) CountdownParkingLevel(TestApp app)
    {
        var config = new GameConfig
        {
            TimeSettings = new() { TimeFlow = TimeFlow.Decrease, TimeoutBehaviour = TimeoutBehaviour.EndGame },
        };
        var bytes = Serializer.Serialize(config)!;
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        LevelFixture.Install();
        LevelFixture.Write(
            "level01",
            LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero), (LevelFixture.ParkingPath, new(0, 0, 12)))
        );
        var holder = SceneObject.Create("Precision");
        var sprite = holder.AddChild("Bar").Add(new Sprite { Size = new(2, 0.1f) });
        var mark = holder.AddChild("Mark");
        var bar = holder.Add(
            new ParkingIndicator { precisionBar = sprite, requiredPrecisionIndicator = mark.Transform }
        );
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        return (manager, bar);
    }

    /// <summary>
    /// Sets the car at the parking place's z of 12, shifted sideways and turned 30 degrees, so it
    /// is in the place without being lined up. Both velocities are cleared so that it does not
    /// drift or spin out.
    /// </summary>
    static void StandInThePlace(GameManager manager, float sideways)
    {
        var body = manager.Vehicle!.Get<Body>()!;
        body.Transform.SetPose(new Vector3(sideways, 0.8f, 12), Quaternion.FromEuler(0, 30, 0));
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    [Fact]
    public void The_bar_fills_while_the_car_is_in_the_place_and_hides_at_a_time_out()
    {
        using var app = new TestApp();
        var (manager, bar) = CountdownParkingLevel(app);
        var parking = Find.First<PreciseParkingFinish>()!;
        StandInThePlace(manager, sideways: 1.5f);
        app.Run(10);
        Assert.True(parking.IsInFinishZone);
        Assert.True(bar.lastState);
        Assert.True(bar.precisionBar.Transform.LocalScale.X > 0);
        // The bar's sprite is 2 wide, so the mark stands at the required fraction of that width: a
        // requirement of 0.5 would put it at x 1.
        Assert.Equal(2 * parking.RequiredPrecision, bar.requiredPrecisionIndicator.LocalPosition.X, 3);

        // Moves the clock past the limit instead of playing through the whole level; the following
        // frames let the time-out fail the game and the bar react.
        manager.ElapsedTime_2 = manager.TimeLimit + 1;
        app.Run(30);

        Assert.Equal(GameResult.Failed, manager.GameResult);
        Assert.False(bar.lastState);
        Assert.Equal(0, bar.precisionBar.Transform.LocalScale.X);
    }
}
