/*
 * Plays a level to its end in a headless game and checks what the end changes: the manager's state
 * and result, the clock, the player's input, the car, the stored score and the next-level button.
 * Each test owns a TestApp for its whole length, and nearly all then take a manager already in
 * play from LevelFixture.Playing and send the car into the finish with DriveIntoFinish. With
 * withEndAnimation the run passes through EndGameAnimation before EndGameScreen; without it the
 * tests go straight for the end screen. Clock, PlayerInput and the score managers are reached
 * through static members, so the checks read the same objects the game writes to.
 */
namespace VaredadOrad.Tests;

public sealed class EndOfLevelTests
{
    [Fact]
    public void Driving_into_the_finish_slows_the_game_then_shows_the_end_screen_and_removes_the_car()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app, withEndAnimation: true);
        // Held in a local so that the same car can still be asked about after the level has ended,
        // whatever manager.Vehicle gives by then.
        var vehicle = manager.Vehicle!;
        List<string> heard = [];
        // Both handlers write to one list, so the later comparison checks the order of the two
        // events and also that each was raised just once.
        manager.EndGameAnimationStarted.Add(() => heard.Add("animation"));
        manager.GameFinished.Add(() => heard.Add("finished"));

        app.DriveIntoFinish(manager);
        Assert.Equal(GameState.EndGameAnimation, manager.GameState);
        // While the animation plays, the remote input replaces the player's and holds the brakes
        // fully on.
        Assert.True(PlayerInput.Instance.UseRemote);
        Assert.Equal(1, PlayerInput.Instance.Brakes);
        app.RunFor(0.7f);
        Assert.Equal(0.2f, Clock.TimeScale, 3);
        app.RunFor(2.5f);

        Assert.Equal(["animation", "finished"], heard);
        Assert.Equal((GameState.EndGameScreen, GameResult.Finished), (manager.GameState, manager.GameResult));
        // Slow motion and remote input must both be undone by the time the end screen shows;
        // otherwise the 0.2 time scale and the held brakes would carry over into whatever is
        // played next.
        Assert.Equal(1, Clock.TimeScale);
        Assert.True(manager.wasFinished);
        Assert.False(PlayerInput.Instance.UseRemote);
        // The car's removal is checked one frame after the end screen is reached.
        app.Run();
        Assert.False(vehicle.Exists());
    }

    [Fact]
    public void A_key_ends_the_animation_in_the_next_frame()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app, withEndAnimation: true);
        app.DriveIntoFinish(manager);

        // Three frames are far shorter than the time the animation needs by itself, so reaching
        // the end screen here can only come from the key.
        InputFeed.Current.SetKey(Key.Space, true);
        app.Run(3);

        Assert.Equal(GameState.EndGameScreen, manager.GameState);
    }

    [Fact]
    public void The_animation_circles_the_cars_centre_and_takes_touches_only_while_it_plays()
    {
        using var app = new TestApp();
        // The orbit camera and the interface camera are set up before the level is played, so they
        // are in the scene when the animation starts.
        var orbit = SceneObject.Create("Rig").Add(new CarCameras());
        var screen = SceneObject.Create("Interface");
        screen.Transform.Position = new Vector3(0, 0, -100);
        // The inner Add runs first, so the camera is already on the object and is the very one the
        // observer gets as Cam.
        screen.Add(new DragObserver { Cam = screen.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        var manager = LevelFixture.Playing(app, withEndAnimation: true);
        var touchShape = manager.EndGameAnimation!.Get<PickBox>()!;
        // Single also checks the car: it throws unless exactly one sensor sits at the centre
        // position.
        var centre = manager.Vehicle!.Sensors.Single(sensor =>
            sensor.relativePosition == RelativeCameraPosition.Center
        );
        Assert.False(touchShape.Enabled);

        app.DriveIntoFinish(manager);
        // Taken after the animation has begun, as a baseline: 30 frames later both the angle and
        // the distance must have grown, which shows the camera circling and drawing back.
        var (yaw, distance) = (orbit.yawAngle, orbit.distance);
        app.Run(30);

        Assert.Same(centre.Transform, orbit.target);
        Assert.True(orbit.yawAngle > yaw && orbit.distance > distance);
        Assert.True(touchShape.Enabled);
        // The finger is down for one frame and up in the next, which makes a whole tap. The tap
        // skips the rest of the animation, and the shape that caught it is switched off again.
        InputFeed.Current.PutFinger(new Vector2(640, 360));
        app.Run();
        InputFeed.Current.LiftFinger();
        app.Run();
        Assert.Equal(GameState.EndGameScreen, manager.GameState);
        Assert.False(touchShape.Enabled);
    }

    [Fact]
    public void A_run_that_has_ended_cannot_be_ended_again()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app, withEndAnimation: true);
        var starts = 0;
        manager.EndGameAnimationStarted.Add(() => starts++);

        app.DriveIntoFinish(manager);
        // Two different ways to fail the run are tried after it was finished. The first result
        // stands, and the count of 1 shows that the animation was not started a second time.
        manager.PlayEndGameAnimation(GameResult.Failed);
        manager.CallCrashHandling(CrashContext.RegularCrash);

        Assert.Equal(
            (GameResult.Finished, GameState.EndGameAnimation, 1),
            (manager.GameResult, manager.GameState, starts)
        );
    }

    [Fact]
    public void A_restart_during_the_animation_cancels_it_and_the_car_must_reach_the_zone_again()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app, withEndAnimation: true);
        var animation = manager.EndGameAnimation!;
        var (canceled, finished) = (0, 0);
        animation.AnimationCanceled.Add(() => canceled++);
        animation.AnimationFinished.Add(() => finished++);
        app.DriveIntoFinish(manager);

        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        // A few frames beyond the waiting state give an animation that was not really stopped the
        // chance to finish or to touch the clock.
        app.Run(5);

        // A cancelled animation reports the cancelling once and must not report a finish as well,
        // or the restarted level would end at once.
        Assert.Equal((1, 0), (canceled, finished));
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(PlayerInput.Instance.UseRemote);
        Assert.False(Find.First<EnterZoneFinish>()!.wasVisited);
        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);
    }

    [Fact]
    public void A_fresh_load_forgets_that_an_earlier_level_was_finished()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        app.DriveIntoFinish(manager);
        Assert.True(manager.wasFinished);

        manager.LoadLevel();

        // Checked before any frame runs, so LoadLevel has to clear the flag itself and not leave
        // it to the loading that follows.
        Assert.False(manager.wasFinished);
        app.RunUntilWaiting(manager);
    }

    [Fact]
    public void The_next_level_is_the_next_in_the_list_and_none_after_the_last_mode()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        LevelFixture.Write("level02", LevelFixture.Level(30));
        var mode = GameMode.PuzzleParking;

        // The second argument is the index of the current level. Index 0 is followed by level02,
        // while index 1 is the last, so null comes back and the mode passed by reference stays as
        // it was.
        Assert.Equal("level02", GameManager.GetNextLevelName(ref mode, 0));
        Assert.Null(GameManager.GetNextLevelName(ref mode, 1));
        Assert.Equal(GameMode.PuzzleParking, mode);
    }

    [Fact]
    public void Leaving_the_playable_area_fails_the_run_and_a_restart_arms_the_end_zone_again()
    {
        using var app = new TestApp();
        var edge = SceneObject.Create("Edge");
        edge.Transform.Position = new(0, 0, -30);
        // The zone reaches 2 m either way from z = -30, so the car set down at z = -30 lands in
        // its middle.
        edge.Add(new BoxCollider { IsZone = true, Size = new(20, 4, 4) });
        var trigger = edge.Add(new EndGameTrigger());
        var manager = LevelFixture.Playing(app);

        manager.Vehicle!.Transform.Position = new(0, 0.8f, -30);
        app.Run(2);
        Assert.Equal((GameResult.Failed, GameState.EndGameScreen), (manager.GameResult, manager.GameState));
        Assert.True(EndGameTrigger.anyZoneEntered);
        // A failed run must send nothing to the leaderboard.
        Assert.Null(LeaderboardManager.Instance.LastRegistered);

        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        // This flag belongs to the type and not to one trigger, so it outlives a run unless the
        // restart clears it, together with the trigger's own count of colliders.
        Assert.False(EndGameTrigger.anyZoneEntered);
        Assert.Equal(0, trigger.collidersInArea);
    }

    [Fact]
    public void A_quick_first_finish_is_stored_once_as_gold_with_its_time()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var saved = 0;
        // The store is read inside the handler, so the 3 stars expected below prove that the score
        // was already saved when GameFinished was raised.
        manager.GameFinished.Add(() =>
            saved = LevelScoreDataManager
                .Instance.LoadModeScores(GameMode.PuzzleParking, GameDifficulty.Normal, VehicleType.Ridiz_Avade)[0]
                .StarCount
        );

        app.DriveIntoFinish(manager);
        // Saving again by hand must not count as another run: the score still has to be a first
        // one and a high score, with the same best time.
        manager.SaveLevelScore();
        var stored = LevelScoreDataManager.Instance.LoadModeScores(
            GameMode.PuzzleParking,
            GameDifficulty.Normal,
            VehicleType.Ridiz_Avade
        )[0];

        Assert.Equal(3, saved);
        Assert.Equal(LevelState.Gold, stored.LevelState);
        Assert.True(manager.Score!.isFirst && manager.Score.isHighscore);
        Assert.Equal(manager.Score.ScoredTime, stored.TimeBest);
        Assert.True(stored.TimeBest > 0);
        // The board's name ends in the difficulty, and the score is cast because the leaderboard
        // takes a long.
        Assert.Equal(("leaderboard_Normal", (long)stored.ScoreBest), LeaderboardManager.Instance.LastRegistered);
    }

    [Fact]
    public void The_next_level_button_learns_at_the_end_which_level_follows()
    {
        using var app = new TestApp();
        // The button exists before the level starts, so it is there to hear of the end.
        var button = SceneObject.Create("Next").Add(new LoadNextLevelCommand());
        LevelFixture.Write("level02", LevelFixture.Level(30));
        var manager = LevelFixture.Playing(app);
        app.DriveIntoFinish(manager);
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, timeLimit: 10);

        Assert.Equal("level02", button.levelToLoad);
        Assert.Equal(GameMode.PuzzleParking, button.nextGameMode);
        Assert.Equal(SceneFlowManager.GameSceneName, button.levelName);
        // The button shows only if the next level is unlocked; the test compares the two and does
        // not fix which it is.
        Assert.Equal(manager.NextUnlocked, button.SceneObject.IsActiveSelf);
    }
}
