using VaredadOrad.Achievements;
using VaredadOrad.Progression;

namespace VaredadOrad.Tests;

public sealed class StatisticsTests
{
    static LevelHistoryData Run(VehicleType vehicle, int score = 100) => new() { Vehicle = vehicle, Score = score };

    [Fact]
    public void The_history_keeps_the_last_fifty_runs_and_finds_the_one_before_of_a_vehicle()
    {
        var stats = new StatisticsData();
        for (var run = 1; run <= 51; run++)
            stats.AddScoreToHistory(Run(VehicleType.Ridiz_Avade, run));

        Assert.Equal(50, stats.LevelHistory!.Count);
        Assert.Equal(2, stats.LevelHistory[0].Score);

        var few = new StatisticsData();
        few.AddScoreToHistory(Run(VehicleType.Ridiz_Avade, 1));
        Assert.Null(few.GetSecondLastScore(VehicleType.Ridiz_Avade));
        few.AddScoreToHistory(Run(VehicleType.Zazod_UdeDar, 2));
        few.AddScoreToHistory(Run(VehicleType.Ridiz_Avade, 3));
        Assert.Equal(1, few.GetSecondLastScore(VehicleType.Ridiz_Avade)!.Score);
    }

    [Fact]
    public void The_meter_reports_each_milestone_once_with_the_distance_reached()
    {
        using var app = new TestApp();
        var car = SceneObject.Create("Car");
        var body = car.Add(new Body { Mass = 1000, UsesGravity = false });
        car.Add(new BoxCollider { Size = Vector3.One });
        car.Add(new Vehicle());
        var meter = car.Add(new VehicleStatsMeter { distanceNotificationThreshold = 100 });
        List<float> reached = [];
        meter.DistanceThresholdReached.Add(reached.Add);
        app.Run();
        body.Velocity = new Vector3(0, 0, 10);

        app.RunUntil(() => meter.distance >= 250, 30);

        Assert.Equal(2, reached.Count);
        Assert.InRange(reached[0], 100, 100.3f);
        Assert.InRange(reached[1], 200, 200.3f);
        Assert.Equal(0, meter.distanceReverse);
        Assert.Same(meter, StatisticsManager.Instance.VehicleStatsMeter);
    }

    [Theory]
    [InlineData(GameResult.Failed, 0, 1, 0f, 0f)]
    [InlineData(GameResult.Finished, 1, 0, 0f, 30f)]
    [InlineData(GameResult.Finished, 0, 0, 30f, 30f)]
    public void An_ended_run_counts_its_fail_or_its_distances_and_is_saved(
        GameResult result,
        int collisions,
        int fails,
        float clean,
        float forwards
    )
    {
        using var app = new TestApp();
        StatisticsManager.Instance.Init();
        var manager = LevelFixture.Playing(app);
        var meter = manager.Vehicle!.SceneObject.Add(new VehicleStatsMeter());
        app.Run();
        (meter.distance, meter.CollisionCount) = (30, collisions);

        if (result == GameResult.Failed)
            manager.PlayEndGameAnimation(GameResult.Failed);
        else
            app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);

        StatisticsManager.Instance.LoadStatistics();
        var stats = StatisticsManager.Instance.Stats;
        var car = stats.VehicleStats!.Single();
        Assert.Equal(
            (fails, clean, forwards),
            (stats.LevelsStats!.Single().FailsCount, car.DistanceClean, car.Distance)
        );
        Assert.Equal(collisions, stats.GameStatTotal!.Collisions);
        Assert.Equal(result == GameResult.Failed ? 0 : manager.Score!.finalScore, stats.LevelHistory!.Single().Score);
    }

    [Fact]
    public void A_range_is_reached_once_a_failed_run_never_and_an_immediate_improvement_needs_two_runs()
    {
        var achievements = new AchievementManager();
        var range = new Achievement(AchievementName.Achievement02, new[] { 1000, 2000 }, null);
        var stats = new StatisticsData();
        stats.AddScoreToHistory(new LevelHistoryData { Score = 2000, WasHighscore = true });

        Assert.False(
            achievements.ImprovemenetImmediateCheck(new Achievement(AchievementName.Achievement03, true, null), stats)
        );
        Assert.True(achievements.LastScoreRangeCheck(range, stats));
        Assert.False(achievements.LastScoreRangeCheck(range, stats));
        stats.AddScoreToHistory(new LevelHistoryData { Score = 0 });
        Assert.False(
            achievements.LastScoreRangeCheck(
                new Achievement(AchievementName.Achievement04, new[] { 0, 10 }, null),
                stats
            )
        );
        Assert.Equal("achievement_Achievement01", new Achievement(AchievementName.Achievement01).GetAchievementID());
    }
}
