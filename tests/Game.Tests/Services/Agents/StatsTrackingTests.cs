/*
 * Checks which statistics are sent while levels are started, failed, restarted, won and left. Play
 * installs the recording bridge, loads a scene with a known name, initialises the controller and
 * builds a level. Fail and Retry then drive that level through its states. Tests clear the
 * recorded events just before the step of interest, so that the exact list of names and its order
 * can be compared.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

/// <summary>A statistics bridge that notes each event as its name and its parameters.</summary>
sealed class RecordingStatistics : IStatisticsPlugin
{
    public readonly List<(string Name, Dictionary<string, string> Parameters)> events = [];

    public IEnumerable<string> Names => events.Select(sent => sent.Name);

    /// <summary>
    /// The parameters are copied, so later changes by the sender do not alter the record; null
    /// becomes an empty set.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters) =>
        events.Add((name, parameters is null ? [] : new(parameters)));

    /// <summary>
    /// Gives the parameters of the latest event with that name, and throws when there was none.
    /// </summary>
    public Dictionary<string, string> Last(string name) => events.Last(sent => sent.Name == name).Parameters;
}

public sealed class StatsTrackingTests : IDisposable
{
    readonly TestApp app = new();
    readonly RecordingStatistics statistics = new();

    public void Dispose() => app.Dispose();

    GameManager Play()
    {
        PerApp.Set<IStatisticsPlugin>(statistics);
        SceneLoader.Register("game_test", _ => { });
        SceneLoader.Load("game_test");
        app.Run();
        StatsTrackingController.Instance.Init();
        // The second Init must add no second set of listeners, or the events counted by the tests
        // would arrive twice.
        StatsTrackingController.Instance.Init();
        return LevelFixture.Playing(app);
    }

    void Fail(GameManager manager)
    {
        manager.PlayEndGameAnimation(GameResult.Failed);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
    }

    void Retry(GameManager manager)
    {
        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        var throttle = Find.Named("Throttle")!.Get<InputControll>()!;
        // The restarted level waits for the player; pressing the throttle for one frame starts it,
        // and letting go keeps the car from driving on.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
    }

    [Fact]
    public void TwoRestartsBeforeTheFirstWinAreTheTriesOfThatWin()
    {
        var manager = Play();
        Fail(manager);
        Retry(manager);
        Retry(manager);
        statistics.events.Clear();
        app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, 5);
        Assert.Equal(["FINISHED", "TRIES_FINISHED_LEVEL", "REWINDS_USED_LEVEL"], statistics.Names);
        // The count is of restarts, so a failed run, two restarts and the win give 2, not 3.
        Assert.Equal("2", statistics.Last("TRIES_FINISHED_LEVEL")["triesCount"]);
        Assert.Equal("1", statistics.Last("TRIES_FINISHED_LEVEL")["LevelIndex"]);
        Assert.Equal("0", statistics.Last("REWINDS_USED_LEVEL")["rewindCount"]);
        Assert.Equal("PuzzleParking_level01", statistics.Last("FINISHED")["GameMode_Level"]);
        Assert.Equal("1", statistics.Last("FINISHED")["Level"]);

        // Won once, the level is no longer counted as left unfinished.
        statistics.events.Clear();
        // Raising the event alone tells the controller that the player leaves for the menu; no
        // scene is loaded.
        SceneFlowManager.LoadSceneStarted.Raise(SceneFlowManager.MenuSceneName);
        Assert.Equal(["BACK_TO_MAIN_MENU_SUCCESS_LEVEL"], statistics.Names);
    }

    [Fact]
    public void StartsAndRestartsAreCountedOnceAndALostLevelLeftIsCountedAsSkipped()
    {
        var manager = Play();
        Fail(manager);
        Retry(manager);
        Assert.Equal(1, statistics.Names.Count(name => name == "RESTARTED"));
        Assert.Equal(1, statistics.Names.Count(name => name == "CRASHED"));
        // The level's first start and the start after the retry make two, with one crash and one
        // restart between them.
        Assert.Equal(2, statistics.Names.Count(name => name == "STARTED"));
        Fail(manager);
        statistics.events.Clear();
        SceneFlowManager.LoadSceneStarted.Raise(SceneFlowManager.MenuSceneName);
        Assert.Equal(["BACK_TO_MAIN_MENU_FAIL_LEVEL", "TRIES_SKIPPED_LEVEL"], statistics.Names);
        Assert.Equal("1", statistics.Last("BACK_TO_MAIN_MENU_FAIL_LEVEL")["LevelNumber"]);
        // The one restart is reported as the tries of the level given up, and the controller then
        // lets go of its level data.
        Assert.Equal(new() { ["LevelIndex"] = "1", ["TriesCount"] = "1" }, statistics.Last("TRIES_SKIPPED_LEVEL"));
        Assert.Null(StatsTrackingController.Instance.currentLevelData);
    }

    [Fact]
    public void AVideoCycleNamesItsVariantAndWhereThePlayerIs()
    {
        var manager = Play();
        statistics.events.Clear();
        VideoAdRequest.VideoAdCycleStarted.Raise(VideoAdRequest.VideoAdVariant.CRASH);
        VideoAdRequest.VideoAdCycleCanceled.Raise(VideoAdRequest.VideoAdVariant.CRASH);
        Assert.Equal(["VIDEO_AD_REQUESTED_CRASH", "VIDEO_AD_CONTINUE", "VIDEO_AD_CANCEL_CRASH"], statistics.Names);
        // The place is the scene's name joined to the open window, with NONE when no window is
        // open.
        Assert.Equal("game_test_NONE", statistics.Last("VIDEO_AD_CANCEL_CRASH")["MenuWindow"]);
        Assert.NotNull(manager);
    }

    /// <summary>
    /// A share that falls exactly on a border belongs to the lower quarter: 2 of 8 is still FIRST
    /// and 6 of 8 still THIRD, while 3 of 8 is SECOND and 7 of 8 FOURTH. Reaching no waypoint
    /// counts as FIRST.
    /// </summary>
    [Theory]
    [InlineData(0, 8, "FIRST")]
    [InlineData(2, 8, "FIRST")]
    [InlineData(3, 8, "SECOND")]
    [InlineData(6, 8, "THIRD")]
    [InlineData(7, 8, "FOURTH")]
    public void AFailureIsPlacedInTheQuarterOfTheWaypointsReached(int active, int count, string quarter) =>
        Assert.Equal(
            $"FAILED_IN_{quarter}_QUARTER_LEVEL",
            StatsTrackingController.FailureQuarter(active, count).ToString()
        );

    /// <summary>
    /// The name holds no digits to make a number from, so it comes back as it is and the event
    /// still tells which level was meant.
    /// </summary>
    [Fact]
    public void ALevelWithoutANumberKeepsItsName() =>
        Assert.Equal("bonus", StatsTrackingController.GlobalLevelNumber(GameMode.PuzzleParking, "bonus"));
}
