/*
 * Checks how drift points are counted, banked and reset over the life of a level. The
 * PointsManager is created before the level starts, so that it is there when the vehicle and the
 * level load. After that the tests act through GameManager, by ending the level or raising TimeUp,
 * and read the effect on the points or the result.
 */
namespace VaredadOrad.Tests;

public sealed class DriftPointsTests
{
    static PointsManager Points() => SceneObject.Create("Drift Points").Add(new PointsManager());

    [Fact]
    public void Taking_off_more_points_than_there_are_leaves_none()
    {
        using var app = new TestApp();
        var points = Points();
        points.totalPoints = 40;
        points.DecPoints(15);
        Assert.Equal(25, points.GetTotalPoints());
        // Only 25 are left, so taking 100 stops at 0 instead of giving -75.
        points.DecPoints(100);
        Assert.Equal(0, points.GetTotalPoints());
    }

    [Fact]
    public void The_end_of_the_level_banks_the_slide_still_going_before_the_score_is_counted_and_stops_the_count()
    {
        using var app = new TestApp();
        var points = Points();
        var manager = LevelFixture.Playing(app);
        (points.drift, points.currentPoints, points.totalPoints) = (true, 300, 1000);

        manager.PlayEndGameAnimation(GameResult.Finished);

        // The 300 are added within the call above, with no frame in between, so the score that
        // follows can include them.
        Assert.Equal(1300, points.GetTotalPoints());
        Assert.False(points.drift);
        Assert.False(points.Enabled);
    }

    [Fact]
    public void Time_running_out_fails_a_drift_level_once_it_has_started_and_not_before()
    {
        using var app = new TestApp();
        var points = Points();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // Time up before the start must leave the level waiting; the same event fails it once the
        // throttle has begun play.
        manager.TimeUp.Raise();
        app.Run();
        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);

        throttle.Value = 1;
        app.Run();
        manager.TimeUp.Raise();
        app.Run();
        Assert.Equal(GameResult.Failed, manager.GameResult);
        // This compares the order of the GameState values, so any state from the end animation on
        // is accepted.
        Assert.True(manager.GameState >= GameState.EndGameAnimation);
    }

    [Fact]
    public void Every_vehicle_load_starts_the_count_afresh_and_holds_it_until_the_level_has_loaded()
    {
        using var app = new TestApp();
        var points = Points();
        // The position and the total are set to odd values first, so the checks prove that loading
        // resets them.
        points.Transform.Position = new Vector3(5, 5, 5);
        points.totalPoints = 77;
        LevelFixture.Playing(app);
        Assert.Equal(0, points.GetTotalPoints());
        Assert.True(points.Transform.Position.Near(Vector3.Zero));
        Assert.True(points.Enabled, "counting runs once the level has loaded");
    }
}
