/*
 * Checks the play clock of GameManager and what happens when time runs out or the vehicle crashes.
 * Playing builds a level under a chosen configuration, and the tests then set ElapsedTime_2
 * directly instead of waiting for time to pass. A time-out or crash goes from the manager to
 * CrashHandling, whose answer either continues play or fails the level. Some of those answers
 * arrive within the call, while others are held open and raised by the test.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class PlayClockTests
{
    /// <summary>
    /// Returns a level already in play. With the default target time of 20 the tests expect a limit
    /// of 60, and -1 stands for a level without a limit.
    /// </summary>
    static (GameManager Manager, CrashHandling CrashHandling) Playing(
        TestApp app,
        float targetTime = 20,
        TimeFlow flow = TimeFlow.Increase,
        TimeoutBehaviour timeout = TimeoutBehaviour.DoNothing,
        bool endAtCrash = false
    )
    {
        var config = new GameConfig
        {
            EndGameAtCrash = endAtCrash,
            TimeSettings = new() { TimeFlow = flow, TimeoutBehaviour = timeout },
        };
        var bytes = Serializer.Serialize(config)!;
        // The configuration is registered before the game scene starts, so that the manager and
        // the crash handling start under these settings.
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        LevelFixture.Install(targetTime);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // The level waits for the player until the throttle is opened, and the following frame
        // takes it into play.
        throttle.Value = 1;
        app.Run();
        return (manager, CrashHandling.Instance!);
    }

    [Fact]
    public void Time_runs_out_against_the_limit_with_the_penalties_and_raises_time_up()
    {
        using var app = new TestApp();
        var (manager, _) = Playing(app, targetTime: 20);
        var timeUps = 0;
        manager.TimeUp.Add(() => timeUps++);

        manager.ElapsedTime_2 = 58;
        // The penalty takes the clock past its end: 58 elapsed and 3 of penalty make 61 against a
        // limit of 60. The time left stops at 0 instead of going to -1, and time up is raised
        // within the call, as no frame runs before the checks.
        manager.ApplyTimePenalty(3);

        Assert.Equal(60, manager.TimeLimit);
        Assert.Equal(0, manager.TimeLeft);
        Assert.Equal(1, timeUps);
    }

    [Fact]
    public void A_count_down_that_does_nothing_at_the_end_raises_time_up_every_frame_and_plays_on()
    {
        using var app = new TestApp();
        var (manager, _) = Playing(app, flow: TimeFlow.Decrease);
        var timeUps = 0;
        manager.TimeUp.Add(() => timeUps++);

        manager.ElapsedTime_2 = 61;
        app.Run(5);

        // One raise for each of the five frames: the event repeats while time is out, so a
        // listener that must act once has to guard itself.
        Assert.Equal(5, timeUps);
        Assert.Equal(GameState.Playing, manager.GameState);
    }

    [Fact]
    public void A_level_without_a_limit_never_runs_out_of_time_nor_takes_penalties()
    {
        using var app = new TestApp();
        var (manager, _) = Playing(app, targetTime: -1, flow: TimeFlow.Decrease, timeout: TimeoutBehaviour.EndGame);
        var timeUps = 0;
        manager.TimeUp.Add(() => timeUps++);

        // With a limit of 60 this would be long over, and with EndGame chosen it would end play.
        // Without a limit neither the time nor the penalty counts, so PenaltyTime stays 0.
        manager.ElapsedTime_2 = 1000;
        manager.ApplyTimePenalty(5);
        app.Run(3);

        Assert.Equal((0, 0f, GameState.Playing), (timeUps, manager.PenaltyTime, manager.GameState));
    }

    [Fact]
    public void A_time_out_asks_the_crash_handling_and_a_continue_adds_the_bonus()
    {
        using var app = new TestApp();
        var (manager, crashHandling) = Playing(app, flow: TimeFlow.Decrease, timeout: TimeoutBehaviour.EndGame);
        crashHandling.IsHandlingCrash = true; // an offer is open: the answer comes later

        manager.ElapsedTime_2 = 61;
        app.Run();
        Assert.Equal(GameState.CheckingContinue, manager.GameState);
        // The test gives the answer itself. At 61 of 60 no time is left, so continuing adds the
        // whole bonus of 10 and the limit becomes 70.
        crashHandling.ShouldGameEnd.Raise(CrashHandlingResult.ContinueGame);

        Assert.Equal(GameState.Playing, manager.GameState);
        Assert.Equal(70, manager.TimeLimit);
    }

    /// <summary>
    /// The clock is topped up to 10 seconds, not extended by 10: with 4 left, 6 are added and the
    /// limit is 66, while 12 left is already enough and the limit stays 60.
    /// </summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(12, 0)]
    public void A_continued_crash_leaves_at_least_the_bonus_on_the_clock(float secondsLeft, float added)
    {
        using var app = new TestApp();
        var (manager, _) = Playing(app, flow: TimeFlow.Decrease);
        manager.ElapsedTime_2 = manager.TimeLimit - secondsLeft;

        // No frame runs after this call, so the crash must be asked about, answered and continued
        // before it returns.
        manager.CallCrashHandling(CrashContext.RegularCrash);

        Assert.Equal(GameState.Playing, manager.GameState);
        Assert.Equal(60 + added, manager.TimeLimit);
    }

    [Fact]
    public void A_crash_that_the_crash_handling_will_not_continue_fails_the_level()
    {
        using var app = new TestApp();
        var (manager, _) = Playing(app, endAtCrash: true);

        // With EndGameAtCrash set the answer is to end the game, and the manager reaches the end
        // screen within this call.
        manager.CallCrashHandling(CrashContext.RegularCrash);

        Assert.Equal(GameResult.Failed, manager.GameResult);
        Assert.Equal(GameState.EndGameScreen, manager.GameState);
    }

    [Theory]
    [InlineData(CrashContext.EndAreaCrash)]
    [InlineData(CrashContext.StuckCrash)]
    public void A_crash_that_no_rewind_can_undo_fails_the_level_at_once(CrashContext context)
    {
        using var app = new TestApp();
        var (manager, crashHandling) = Playing(app);
        var asked = 0;
        crashHandling.CrashHandlingStarted.Add(() => asked++);

        manager.StartCrashHandlingProcess(context, 2.5f);

        // The count of 0 shows that the crash handling was not even asked: these two contexts fail
        // the level directly.
        Assert.Equal((GameResult.Failed, 0), (manager.GameResult, asked));
    }

    [Fact]
    public void A_crash_outside_play_is_ignored()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, _) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);

        // Both ways into the crash handling are tried, because each has to check that the level is
        // in play.
        manager.CallCrashHandling(CrashContext.RegularCrash);
        manager.StartCrashHandlingProcess(CrashContext.EndAreaCrash);

        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);
    }

    [Fact]
    public void An_answer_that_comes_after_a_restart_changes_nothing()
    {
        using var app = new TestApp();
        var (manager, crashHandling) = Playing(app, flow: TimeFlow.Decrease, timeout: TimeoutBehaviour.EndGame);
        crashHandling.IsHandlingCrash = true;
        manager.ElapsedTime_2 = 61;
        app.Run();

        manager.RestartLevel();
        // The question was asked before the restart, so its late answer must not fail the new
        // attempt.
        crashHandling.ShouldGameEnd.Raise(CrashHandlingResult.EndGame);
        app.RunUntilWaiting(manager);

        // Finished does not mean a won level here, as the level is only waiting for the player: it
        // shows that no failure was recorded.
        Assert.Equal(GameResult.Finished, manager.GameResult);
        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);
    }
}
