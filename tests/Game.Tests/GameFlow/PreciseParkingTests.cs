/*
 * Checks the parking finish: the outline built for it, the precision it measures and the precision
 * it asks for. ParkingLevel starts a level with the place at z 12, and Stand then puts the vehicle
 * there directly, so no test has to drive. The finish measures during the frames that follow,
 * which is why each measuring test runs some before reading the precision.
 */
namespace VaredadOrad.Tests;

public sealed class PreciseParkingTests
{
    static GameManager ParkingLevel(TestApp app)
    {
        LevelFixture.Install();
        LevelFixture.Write(
            "level01",
            LevelFixture.Level(30, (LevelFixture.CarPath, Vector3.Zero), (LevelFixture.ParkingPath, new(0, 0, 12)))
        );
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        // The throttle was only needed to start play; left open, it would drive the vehicle off
        // the spot where a test puts it.
        throttle.Value = 0;
        return manager;
    }

    /// <summary>
    /// Puts the vehicle at an offset from the marker, turned by yaw degrees. Both velocities are
    /// cleared, since the finish wants a vehicle that stands still.
    /// </summary>
    static void Stand(GameManager manager, Vector3 offset, float yaw)
    {
        var body = manager.Vehicle!.Get<Body>()!;
        body.Transform.SetPose(new Vector3(0, 0.8f, 12) + offset, Quaternion.FromEuler(0, yaw, 0));
        body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    [Fact]
    public void The_place_is_built_from_the_vehicle_with_a_tagged_box_of_the_cab_scaled_as_authored()
    {
        using var app = new TestApp();
        ParkingLevel(app);

        var cab = Find.Tagged("TruckPlacement")!;
        var box = cab.Get<BoxCollider>()!;

        // The path is cut at VehiclePlacement, so the check does not depend on where the place
        // hangs in the scene.
        Assert.Equal(
            "VehiclePlacement/CabOutline",
            cab.Path[cab.Path.IndexOf("VehiclePlacement", StringComparison.Ordinal)..]
        );
        Assert.True(cab.Transform.Position.Near(new(0, 0, 12)));
        Assert.True(box.Size.Near(new(7.2f, 1.4f, 6)));
        Assert.True(box.IsZone);
    }

    [Fact]
    public void Standing_still_on_the_marker_finishes_the_level_one_frame_after_the_place_is_reached()
    {
        using var app = new TestApp();
        var manager = ParkingLevel(app);
        var parking = Find.First<PreciseParkingFinish>()!;

        Stand(manager, Vector3.Zero, 0);
        app.Run(3);

        Assert.Equal(1, parking.ParkingPrecision, 3);
        Assert.Equal(GameState.EndGameScreen, manager.GameState);
        Assert.Equal(GameResult.Finished, manager.GameResult);
    }

    /// <summary>
    /// The first row varies only the distance and the next two only the angle: 1.5 degrees costs
    /// nothing, while 30 degrees leaves 0.525. The last row has both errors at once and scores
    /// lower than the others.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0f, 0.5f)]
    [InlineData(0f, 1.5f, 1f)]
    [InlineData(0f, 30f, 0.525f)]
    [InlineData(1f, 45f, 0.4f)]
    public void Precision_weighs_the_distance_and_the_angle_to_the_marker(float sideways, float yaw, float precision)
    {
        using var app = new TestApp();
        var manager = ParkingLevel(app);
        var parking = Find.First<PreciseParkingFinish>()!;

        Stand(manager, new(sideways, 0, 0), yaw);
        app.Run(2);

        Assert.Equal(precision, parking.ParkingPrecision, 3);
    }

    /// <summary>
    /// The rows rise by 0.01 for each level index from 0.6, so index 5 asks for 0.65 and index 10
    /// for 0.7. Index -1 follows the same line down to 0.59.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f)]
    [InlineData(5, 0.65f)]
    [InlineData(9, 0.69f)]
    [InlineData(10, 0.7f)]
    [InlineData(-1, 0.59f)]
    public void The_first_ten_levels_ask_for_a_little_less_precision(int levelIndex, float required)
    {
        using var app = new TestApp();
        LevelFixture.Install();
        for (var i = 2; i <= 12; i++)
            LevelFixture.Write($"level{i:D2}", LevelFixture.Level(30));
        // Level names count from 1 and indices from 0, so index 9 is level10. The name bonus is
        // expected to give the index -1.
        GameSettings.Instance.levelSettings.LevelName = levelIndex < 0 ? "bonus" : $"level{levelIndex + 1:D2}";
        var (manager, _) = LevelFixture.StartGameScene();
        app.Run(1);
        // The finish is added after the manager has had a frame with the level, and its demand is
        // read without running another.
        var parking = SceneObject.Create("Target").Add(new PreciseParkingFinish());

        Assert.Equal(levelIndex, manager.LevelIndex);
        Assert.Equal(required, parking.RequiredPrecision, 4);
    }
}
