/*
 * Plays levels in a TestApp and checks how CrashHandling answers a crash, when its protection
 * starts and stops, and how a recorded run is taken back and resumed. Playing sets up a level
 * without a recorder; Recorded adds the rewind hub, its slider and, for parking, the repair
 * window, then plays on so that there is a past to return to. Tests report a crash, advance the
 * clock, and compare the ShouldGameEnd answers, the hub's state and the elapsed time.
 * Subscriptions come before the crash, since answers are delivered as events.
 */
using VaredadOrad.GameConfiguration;
using VaredadOrad.GameStateRecording;
using VaredadOrad.VehicleHealth;
using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.Tests;

public sealed class CrashHandlingTests
{
    static (GameManager Manager, CrashHandling Crashes) Playing(TestApp app, bool endAtCrash = true)
    {
        // The configuration is registered before the level is started, so that the chosen flag is
        // in place by the time crash handling comes up.
        var bytes = Serializer.Serialize(new GameConfig { EndGameAtCrash = endAtCrash })!;
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        var manager = LevelFixture.Playing(app);
        return (manager, CrashHandling.Instance!);
    }

    /// <summary>A level played for a while with the rewind hub recording; a parking one has the repair window.</summary>
    static (GameManager Manager, CrashHandling Crashes, GameStateRecorder Hub) Recorded(
        TestApp app,
        bool parking = false
    )
    {
        // Crashes end the game in this setup, so a run that goes on afterwards owes it to the
        // rewind or the repair and not to a lenient configuration.
        var bytes = Serializer.Serialize(new GameConfig { EndGameAtCrash = true })!;
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        if (parking)
        {
            var camera = SceneObject
                .Create("Interface")
                .Add(new Camera { IsOrthographic = true, OrthographicSize = 65 });
            camera.SceneObject.Add(new DragObserver { Cam = camera });
            // The window carries the name that tests later expect in CurrentMenu, and gets its
            // MenuWindow before Spawn so that it enters the scene complete.
            var window = new SceneObject(MenuManager.RepairVehicleMenuName);
            window.Add(new MenuWindow());
            window.Spawn();
        }
        var hub = SceneObject.Create("Recorder").Add(new GameStateRecorder());
        var track = new BoundsObject
        {
            boundsMode = BoundsCalculation.BoundsRelative,
            bounds = new(default, Vector3.One),
        };
        // Add returns the component, so going back through SceneObject puts the binding on the
        // same object as the slider and its track.
        SceneObject
            .Create("Rewind slider")
            .With(track)
            .Add(new DragSlider())
            .SceneObject.Add(new GameRewindSliderBinding());
        var manager = LevelFixture.Playing(app, parking: parking);
        // Nine seconds of play leave room for the longest rewind expected below, which is 8
        // seconds.
        app.RunFor(9);
        return (manager, CrashHandling.Instance!, hub);
    }

    /// <summary>
    /// With the flag off, only the cruel crash of these three contexts ends the level; with it on,
    /// a regular crash does so too.
    /// </summary>
    [Theory]
    [InlineData(CrashContext.RegularCrash, false, CrashHandlingResult.ContinueGame)]
    [InlineData(CrashContext.StuckCrash, false, CrashHandlingResult.ContinueGame)]
    [InlineData(CrashContext.CruelCrash, false, CrashHandlingResult.EndGame)]
    [InlineData(CrashContext.RegularCrash, true, CrashHandlingResult.EndGame)]
    public void A_crash_ends_the_level_only_where_crashes_end_it_or_a_pedestrian_was_hit(
        CrashContext context,
        bool endAtCrash,
        CrashHandlingResult answer
    )
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app, endAtCrash);
        var answers = new List<CrashHandlingResult>();
        crashes.ShouldGameEnd.Add(answers.Add);

        crashes.HandleCrash(context);

        Assert.Equal([answer], answers);
    }

    [Fact]
    public void A_crash_inside_the_protection_goes_on_and_one_at_the_end_zone_cuts_it_short()
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app);
        var (answers, cancels) = (new List<CrashHandlingResult>(), 0);
        crashes.ShouldGameEnd.Add(answers.Add);
        crashes.InvulnerabilityCanceled.Add(() => cancels++);
        crashes.StartInvulnerability();
        app.RunFor(1);

        // One second into the protection a regular crash is answered with ContinueGame although
        // the configuration ends the game at a crash. The end-zone crash is not covered: it
        // cancels the window and ends the game.
        crashes.HandleCrash(CrashContext.RegularCrash);
        crashes.HandleCrash(CrashContext.EndAreaCrash);

        Assert.Equal([CrashHandlingResult.ContinueGame, CrashHandlingResult.EndGame], answers);
        Assert.Equal(1, cancels);
        Assert.False(crashes.CrashProtectionActive());
    }

    [Fact]
    public void No_protection_starts_when_it_lasts_no_time_and_late_presses_of_an_offer_do_nothing()
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app);
        var (answers, started) = (new List<CrashHandlingResult>(), 0);
        crashes.ShouldGameEnd.Add(answers.Add);
        crashes.InvulnerabilityStarted.Add(_ => started++);
        // With a duration of zero the started event is not raised. The two calls after it act as
        // button presses with no crash pending, and must give no answer.
        crashes.invulnerabilityDuration = 0;

        crashes.StartInvulnerability();
        crashes.ContinueGame();
        crashes.EndGame();

        Assert.Equal((0, 0), (started, answers.Count));
    }

    [Fact]
    public void A_restart_during_a_crash_delay_drops_the_question()
    {
        using var app = new TestApp();
        var (manager, crashes) = Playing(app);
        var (answers, canceled) = (new List<CrashHandlingResult>(), 0);
        crashes.ShouldGameEnd.Add(answers.Add);
        crashes.CrashHandlingCanceled.Add(() => canceled++);

        // The question is due after one second and the restart comes first; running two seconds
        // then gives a question that survived the restart time to show up.
        crashes.HandleCrash(CrashContext.RegularCrash, 1);
        manager.RestartLevel();
        app.RunFor(2);

        Assert.Empty(answers);
        Assert.Equal(1, canceled);
    }

    [Fact]
    public void The_protection_ring_runs_down_with_the_window_and_goes_when_it_is_cut_short()
    {
        using var app = new TestApp();
        var (_, crashes) = Playing(app);
        var ring = new SceneObject("Ring");
        var marks = new[] { ring.AddChild("1"), ring.AddChild("2"), ring.AddChild("3"), ring.AddChild("4") };
        var progress = ring.Add(new RoundProgress { segments = marks });
        var show = ring.Add(new SceneObjectAnimation { animationTime = 0.1f });
        ring.Add(new CrashInvulnerabilityIndicator { roundProgress = progress, enablingAnimation = show });
        ring.Spawn();
        // The ring gets a frame to settle before the listener is added, so passed counts only what
        // follows the start of the protection.
        app.Run();
        var passed = 0;
        progress.TimePassed.Add(() => passed++);

        crashes.StartInvulnerability();
        // Two of the four marks are left after 3.1 seconds and the time has run out by 6.1. Both
        // figures rest on the default protection length, which this test does not set, so they
        // must move with it.
        app.RunFor(3.1f);
        Assert.Equal(2, marks.Count(mark => mark.IsActiveSelf));
        app.RunFor(3);
        Assert.Equal((1, true), (passed, show.IsReversed));

        crashes.StartInvulnerability();
        app.RunFor(1);
        Assert.False(show.IsReversed);
        crashes.HandleCrash(CrashContext.EndAreaCrash);
        app.RunFor(3);

        // Still 1 from the first window: cutting the protection short hides the ring but does not
        // announce that its time has passed.
        Assert.Equal(1, passed);
        Assert.True(show.IsReversed);
    }

    [Fact]
    public void A_recorded_tournament_crash_goes_back_to_just_before_it_and_drives_on_under_protection()
    {
        using var app = new TestApp();
        var (manager, crashes, hub) = Recorded(app);
        // Set once the level is running, so the level is loaded as usual and only the handling of
        // the crash sees a tournament.
        GameSettings.Instance.levelSettings.GameplayType = GameplayType.AsyncMultiplayerTournament;
        var answers = new List<CrashHandlingResult>();
        crashes.ShouldGameEnd.Add(answers.Add);
        var crashedAt = manager.ElapsedTime;

        crashes.HandleCrash(CrashContext.RegularCrash, 1);
        Assert.True(crashes.IsHandlingCrash);
        app.RunFor(2.5f);
        Assert.Equal(RecorderState.Rewinding, hub.State);
        Assert.True(manager.IsPaused);
        // The time taken back is counted from the crash itself, not from the end of the one-second
        // delay, during which play went on. The pause holds the clock there, so the value can be
        // compared to three decimals.
        Assert.Equal(crashedAt - hub.forcedTimeRewind, manager.ElapsedTime, 3);
        Assert.Empty(answers);
        // A further crash during the rewind must not add an EndGame answer: the list below holds
        // one cancellation and one continue.
        crashes.HandleCrash(CrashContext.RegularCrash);

        hub.StopRewind(StopRewindMethod.Regular);

        Assert.Equal([CrashHandlingResult.CrashHandlingCanceled, CrashHandlingResult.ContinueGame], answers);
        Assert.False(crashes.IsHandlingCrash);
        Assert.True(crashes.CrashProtectionActive());
    }

    /// <summary>
    /// The length asked for is kept within limits: 2 seconds pass unchanged, 120 come back as 8,
    /// and 1 is raised to 1.5.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(120, 8)]
    [InlineData(1, 1.5f)]
    public void A_car_wrecked_in_a_crash_zone_is_taken_back_eased_over_real_time_once_repaired(float asked, float back)
    {
        using var app = new TestApp();
        var (manager, crashes, hub) = Recorded(app, parking: true);
        // The cast relies on the parking setup having made this subclass the CrashHandling
        // instance; CrashWithRewind is called through it.
        var parking = (CrashHandlingPuzzleParking)crashes;
        var car = GameSettings.Instance.loadedLevelSettings.VehicleType;
        var crashedAt = manager.ElapsedTime;
        var resumedAt = -1f;
        // Keeps the elapsed time at which the hub last went back to recording; -1 means that it
        // has not done so yet.
        hub.StateChanged.Add(state => resumedAt = state == RecorderState.Recording ? manager.ElapsedTime : resumedAt);

        Assert.True(parking.CrashWithRewind(asked));
        Assert.Equal(MenuManager.RepairVehicleMenuName, MenuManager.Instance.CurrentMenu?.Name);
        Assert.Equal(0, VehicleHealthDataManager.Instance!.GetVehicleCurrentHealth(car));
        parking.ContinueGame();
        // The rewind lasts as many real seconds as it takes back. For 8 seconds it is still
        // running at 7.8 and is over at 8.3, after the further half second below.
        app.RunFor(back - 0.2f);
        Assert.Equal((GameState.Playing, RecorderState.Rewinding), (manager.GameState, hub.State));
        Assert.True(crashes.IsHandlingCrash);
        var slider = Find.First<DragSlider>()!.Value;
        // The slider shows the place in the recorded window as a fraction: in a window from 0 to 9
        // seconds, an elapsed time of 4.5 gives 0.5. It must be below 1 while the run is being
        // taken back.
        var window = hub.recordingEndTime - hub.recordingStartTime;
        Assert.Equal((manager.ElapsedTime - hub.recordingStartTime) / window, slider, 3);
        Assert.True(slider < 1);
        app.RunFor(0.5f);

        Assert.Equal(crashedAt - back, resumedAt, 3);
        // Unlike the tournament rewind, this one hands the car back without protection.
        Assert.False(crashes.IsHandlingCrash || manager.IsPaused || crashes.CrashProtectionActive());
    }

    [Fact]
    public void A_restart_midway_through_a_rewind_leaves_the_next_one_free_to_run()
    {
        using var app = new TestApp();
        var (manager, crashes, hub) = Recorded(app, parking: true);
        var parking = (CrashHandlingPuzzleParking)crashes;
        parking.CrashWithRewind(2);
        parking.ContinueGame();
        app.RunFor(1);

        manager.RestartLevel();
        // After a restart the level has to be waiting for its start again before StartGame is
        // called. The five seconds of play that follow give the second rewind more than the two
        // seconds it asks for.
        app.RunUntilWaiting(manager);
        manager.StartGame();
        app.RunFor(5);
        var (crashedAt, resumedAt) = (manager.ElapsedTime, -1f);
        // Subscribed after the restart, so a return to recording caused by the abandoned rewind
        // cannot be mistaken for the new one.
        hub.StateChanged.Add(state => resumedAt = state == RecorderState.Recording ? manager.ElapsedTime : resumedAt);
        parking.CrashWithRewind(2);
        parking.ContinueGame();
        app.RunFor(2.5f);

        Assert.Equal(crashedAt - 2, resumedAt, 3);
        Assert.False(crashes.IsHandlingCrash || manager.IsPaused);
    }

    [Fact]
    public void A_repaired_car_that_was_not_stuck_drives_on_from_where_it_stands_and_is_recorded_again()
    {
        using var app = new TestApp();
        var (manager, crashes, hub) = Recorded(app, parking: true);
        var crashedAt = manager.ElapsedTime;

        // Reported through the manager without asking for a rewind, so ContinueGame resumes on the
        // spot and the elapsed time must not fall below crashedAt.
        manager.CallCrashHandling(CrashContext.RegularCrash);
        Assert.True(manager.IsPaused);
        crashes.ContinueGame();
        app.Run();

        Assert.Equal((GameState.Playing, RecorderState.Recording), (manager.GameState, hub.State));
        Assert.False(manager.IsPaused || crashes.CrashProtectionActive());
        Assert.True(manager.ElapsedTime >= crashedAt);
    }

    [Fact]
    public void A_rewind_out_of_the_end_zone_lets_the_zone_end_the_run_again()
    {
        using var app = new TestApp();
        var (manager, _, hub) = Recorded(app);
        GameSettings.Instance.levelSettings.GameplayType = GameplayType.AsyncMultiplayerTournament;
        var edge = SceneObject.Create("Edge");
        edge.Transform.Position = new(0, 0, -30);
        // Centred on z -30 and 4 deep, the zone covers z -32 to -28, so the position set below
        // puts the car in its middle.
        edge.Add(new BoxCollider { IsZone = true, Size = new(20, 4, 4) });
        var trigger = edge.Add(new EndGameTrigger());
        // Lets the rewind put the car itself back; the second of play that follows records a place
        // outside the zone to return to.
        manager.Vehicle!.SceneObject.Add(new RigidbodyStateRecorder());
        app.RunFor(1);

        manager.Vehicle.Transform.Position = new(0, 0.8f, -30);
        app.Run(2);
        Assert.True(trigger.wasAreaEntered && EndGameTrigger.anyZoneEntered);
        app.RunFor(3);
        Assert.Equal(RecorderState.Rewinding, hub.State);
        // Both the trigger's own flag and the one shared through the type have to be cleared by
        // the rewind, so that a second entry can count as a new one.
        Assert.False(trigger.wasAreaEntered || EndGameTrigger.anyZoneEntered);

        hub.StopRewind(StopRewindMethod.Regular);
        app.Run(2);
        Assert.Equal((GameState.Playing, 0), (manager.GameState, trigger.collidersInArea));
        // Driving in once more shows that the zone works again after the rewind, beyond its flags
        // merely looking reset.
        manager.Vehicle.Transform.Position = new(0, 0.8f, -30);
        app.Run(2);
        Assert.True(trigger.wasAreaEntered && EndGameTrigger.anyZoneEntered);
        Assert.Equal(GameState.CheckingContinue, manager.GameState);
    }

    [Fact]
    public void A_car_repaired_after_the_end_zone_is_taken_back_out_and_the_zone_ends_the_run_again()
    {
        using var app = new TestApp();
        var (manager, crashes, hub) = Recorded(app, parking: true);
        var edge = SceneObject.Create("Edge");
        edge.Transform.Position = new(0, 0, -30);
        edge.Add(new BoxCollider { IsZone = true, Size = new(20, 4, 4) });
        var trigger = edge.Add(new EndGameTrigger());
        manager.Vehicle!.SceneObject.Add(new RigidbodyStateRecorder());
        app.RunFor(1);
        var resumedAt = -1f;
        hub.StateChanged.Add(state => resumedAt = state == RecorderState.Recording ? manager.ElapsedTime : resumedAt);

        // Taken just before the car is moved into the zone, because the resume time is measured
        // from the entry and not from the repair.
        var enteredAt = manager.ElapsedTime;
        manager.Vehicle.Transform.Position = new(0, 0.8f, -30);
        app.RunFor(3);
        Assert.Equal(MenuManager.RepairVehicleMenuName, MenuManager.Instance.CurrentMenu?.Name);
        crashes.ContinueGame();
        app.RunFor(3);

        Assert.Equal((GameState.Playing, RecorderState.Recording), (manager.GameState, hub.State));
        // Two seconds before it drove in, so that the driver has time to stop short of the edge.
        Assert.InRange(resumedAt, enteredAt - 2.5f, enteredAt - 2);
        Assert.False(crashes.IsHandlingCrash || trigger.wasAreaEntered || EndGameTrigger.anyZoneEntered);
        // Taking the car out by rewind must also bring the collider count back to zero, as driving
        // out would.
        Assert.Equal(0, trigger.collidersInArea);
        manager.Vehicle.Transform.Position = new(0, 0.8f, -30);
        app.RunFor(1);
        Assert.True(trigger.wasAreaEntered && crashes.IsHandlingCrash);
    }
}
