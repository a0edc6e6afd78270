/*
 * Checks the controls a player uses around a rewind: scrub and replay buttons, the slider, the
 * resume button, the video-paid rewind button, and the panels and windows that follow the hub.
 * Most tests build a hub, play level01 for some seconds and open a rewind, then act on a control
 * and compare the manager's elapsed time, the hub's state or what is shown. Commands sit on the
 * same scene object as their Button and are driven by raising its signals.
 */
using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.Tests;

public sealed class RewindControlTests
{
    /// <summary>Four seconds of level01 played, then a rewind opened at their end.</summary>
    static (GameManager Manager, GameStateRecorder Hub) Rewinding(TestApp app)
    {
        // The hub is made before the level, so it is there when the run starts.
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var manager = LevelFixture.Playing(app);
        app.RunFor(4);
        hub.StartRewind();
        return (manager, hub);
    }

    /// <summary>
    /// Puts the button and the command on one object, the button first; the tests then raise the
    /// button's signals and never call the command themselves.
    /// </summary>
    static (Button Button, MoveRecordingCommand Command) ScrubButton(MoveRecordingCommand command)
    {
        var holder = SceneObject.Create("Scrub");
        var button = holder.Add(new Button());
        return (button, holder.Add(command));
    }

    [Fact]
    public void Holding_a_scrub_button_moves_the_time_faster_the_longer_it_is_held()
    {
        using var app = new TestApp();
        var (manager, _) = Rewinding(app);
        var (button, _) = ScrubButton(
            new MoveRecordingCommand { direction = GameStateRecording.Direction.Decreasing, moveSpeed = 0.02f }
        );
        var start = manager.ElapsedTime;

        button.ButtonDown.Raise(button);
        app.RunFor(0.5f);
        var firstHalf = start - manager.ElapsedTime;
        app.RunFor(0.5f);
        button.ButtonUp.Raise(button);
        // What was moved after the first half: the total distance back less firstHalf.
        var secondHalf = start - firstHalf - manager.ElapsedTime;
        app.RunFor(0.5f);

        // A steady speed would give two equal halves, so more than double proves that the speed
        // grows while the button is held.
        Assert.True(firstHalf > 0.05f && secondHalf > 2 * firstHalf, $"moved {firstHalf} s, then {secondHalf} s");
        // The half second run after ButtonUp must add nothing, so the time still stands where the
        // two halves left it.
        Assert.Equal(start - firstHalf - secondHalf, manager.ElapsedTime, 0.001f);
    }

    /// <summary>The car rolling back at more than 0.05 m/s is watched from the front; else the kept view comes back.</summary>
    [Theory]
    [InlineData(-1f, RelativeCameraPosition.Front)]
    [InlineData(-0.01f, RelativeCameraPosition.Left)]
    [InlineData(0f, RelativeCameraPosition.Back)]
    [InlineData(2f, RelativeCameraPosition.Back)]
    public void Resuming_puts_the_outside_camera_by_the_way_the_car_moves(float speed, RelativeCameraPosition view)
    {
        using var app = new TestApp();
        SceneObject.Create("Rig").Add(new CarCameras());
        SceneObject
            .Create("Positions")
            .Add(new CameraPositionManager { currentCameraPosition = RelativeCameraPosition.Back });
        var (manager, hub) = Rewinding(app);
        var toggle = SceneObject
            .Create("View")
            .Add(
                new ToggleView
                {
                    views =
                    [
                        new(CameraType.Outside, RelativeCameraPosition.Back),
                        new(CameraType.Outside, RelativeCameraPosition.Left),
                        new(CameraType.Outside, RelativeCameraPosition.Front),
                    ],
                }
            );
        // Left differs from the Back set before the rewind, which tells the outcomes apart: -1 m/s
        // gives Front, -0.01 leaves the Left chosen here, and 0 or 2 bring Back again.
        toggle.ChangeCamera(CameraType.Outside, RelativeCameraPosition.Left);
        var resume = SceneObject.Create("Resume");
        var button = resume.Add(new Button());
        resume.Add(new StopRewindCommand { toggleViewInstance = toggle });
        var car = manager.Vehicle!;
        // Set while the rewind is open, just before resuming; a negative speed points against the
        // car's forward direction, so the car rolls backwards.
        car.Rigidbody!.Velocity = car.Transform.Forward * speed;

        button.OnButtonUp();

        Assert.Equal(RecorderState.Recording, hub.State);
        Assert.Equal(view, CameraSettingsManager.Instance.CurrentCameraPosition);
    }

    [Fact]
    public void A_replay_without_a_slider_ends_at_the_windows_end()
    {
        using var app = new TestApp();
        var (manager, hub) = Rewinding(app);
        // Leaves half a second to replay, and the run of one second below outlasts it, so the
        // command has to stop by itself.
        hub.SetTime(hub.recordingEndTime - 0.5f);
        var (button, replay) = ScrubButton(new MoveRecordingCommand { PlayWithDisableGUI = true });

        button.ButtonDown.Raise(button);
        app.RunFor(1);

        Assert.False(replay.running);
        Assert.Equal(hub.recordingEndTime, manager.ElapsedTime);
        // Reaching the end finishes only the replay; the rewind stays open.
        Assert.Equal(RecorderState.Rewinding, hub.State);
    }

    [Fact]
    public void Opening_a_rewind_puts_the_slider_at_its_right_end_and_the_slider_scrubs_the_window()
    {
        using var app = new TestApp();
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var slider = SceneObject.Create("Slider").With(new ObserverCollider()).Add(new DragSlider());
        slider.SceneObject.Add(new GameRewindSliderBinding());
        var manager = LevelFixture.Playing(app);
        app.RunFor(4);
        // Moves the slider off its right end, so that the 1 found after StartRewind can only have
        // been set by the opening.
        slider.SetValueWithoutEvent(0.2f);

        hub.StartRewind();
        Assert.Equal((1f, hub.recordingEndTime), (slider.Value, manager.ElapsedTime));
        slider.SetValue(0.25f);

        // The window starts at 0, so a slider value is a plain share of its end: with about 4 s
        // played, 0.25 lands near 1 s.
        Assert.Equal(hub.recordingEndTime / 4, manager.ElapsedTime, 0.001f);
    }

    [Fact]
    public void The_upright_rewind_takes_five_seconds_back_for_a_video_once_and_then_free_in_that_level()
    {
        using var app = new TestApp();
        var ads = FakeAds.StartFacade(app);
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var manager = LevelFixture.Playing(app);
        var button = SceneObject.Create("Rewind button").Add(new RewindButton());
        int Videos() => ads.calls.Count(call => call == "show REWIND");
        // Long enough for the first press to have a full five seconds to go back.
        app.RunFor(8);

        var before = manager.ElapsedTime;
        button.Rewind();
        app.RunUntil(() => manager.ElapsedTime < before, 3); // the rewind follows the whole video
        Assert.Equal(1, Videos());
        // The lower bound is five seconds before the press; the upper one leaves 2 s for time that
        // passes between the press and the jump.
        Assert.InRange(manager.ElapsedTime, before - 5, before - 3);
        Assert.Equal(RecorderState.Recording, hub.State);

        app.RunFor(1);
        before = manager.ElapsedTime;
        button.Rewind();
        // The level is unlocked now, so the jump happens inside Rewind, with no further video and
        // no frames to wait for.
        Assert.Equal(1, Videos());
        Assert.Equal(before - 5, manager.ElapsedTime, 0.01f);

        // With no video ready and the unlock belonging to another level, neither way to a rewind
        // is open.
        ads.videoReady = false;
        button.rewindUnlockedForLevel = manager.LevelIndex + 1; // as after moving on to another level
        before = manager.ElapsedTime;
        button.Rewind();
        app.RunFor(2);
        Assert.Equal(1, Videos());
        Assert.True(manager.ElapsedTime > before); // no video, no rewind
    }

    [Fact]
    public void The_optional_rewind_panel_slides_in_while_offered_and_away_after()
    {
        using var app = new TestApp();
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        LevelFixture.Playing(app);
        // Spawned only once the animation and its controller are both on it, so neither starts
        // without the other.
        var panel = new SceneObject("Rewind offer");
        panel.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.2f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Scale,
                        scaleFrom = Vector3.Zero,
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        panel.Add(new RewindOnDemandAnimationController());
        panel.Spawn();
        app.Run();
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);

        hub.RewindOnDemandActive = true;
        // Longer than the animation's 0.2 s, so the scale has reached its end value exactly.
        app.RunFor(0.3f);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        hub.RewindOnDemandActive = false;
        app.RunFor(0.3f);
        Assert.Equal(Vector3.Zero, panel.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(2f, false)]
    public void The_resume_button_waits_for_a_move_back_unless_the_rewind_opens_at_the_run_s_first_moment(
        float played,
        bool shownAtOnce
    )
    {
        using var app = new TestApp();
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var manager = LevelFixture.Playing(app);
        var resume = new SceneObject("Resume");
        var appear = resume.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.2f,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData { animationType = AnimationData.AnimationType.Scale, scaleFrom = Vector3.Zero }
                ),
            }
        );
        resume.Spawn();
        SceneObject.Create("Rewind panel").Add(new RewindPanelAnimationController { playButtonAnimation = appear });
        app.Run();
        // Puts the run at its first moment whatever the fixture has already played; the row with 2
        // s then plays on from there.
        manager.ElapsedTime = 0;
        if (played > 0)
            app.RunFor(played);

        hub.StartRewind();
        app.Run();

        Assert.Equal(shownAtOnce, resume.IsActiveSelf);
        hub.SetTime(manager.ElapsedTime - 1);
        // True for both rows: after 2 s of play the move back brings the button in, and at the
        // first moment it was there already and must stay.
        Assert.Equal(played > 0 || shownAtOnce, resume.IsActiveSelf);
    }

    [Fact]
    public void Going_back_from_a_window_opened_after_a_rewind_never_brings_the_ended_rewind_back()
    {
        using var app = new TestApp();
        var (_, hub) = Rewinding(app);
        var screen = SceneObject.Create("Interface");
        screen.Add(new DragObserver { Cam = screen.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        // Named by the controller's own constant; the controller added below is given no reference
        // to this window.
        var rewind = SceneObject.Create(RewindMenuController.TimeRewindMenuName).Add(new MenuWindow());
        var offer = SceneObject.Create("Offer").Add(new MenuWindow());
        SceneObject.Create("Rewind windows").Add(new RewindMenuController());
        // Ends the rewind that Rewinding opened before the windows existed, so that the next start
        // is one the controller can follow.
        hub.StopRewind(StopRewindMethod.Regular);
        app.Run();
        hub.StartRewind();
        Assert.Equal(rewind, MenuManager.Instance.CurrentMenu);

        hub.StopRewind(StopRewindMethod.Regular);
        MenuManager.Instance.OpenMenu(offer, false);
        // The offer was opened after the rewind had ended, so going back from it must lead to no
        // window rather than to the rewind's.
        MenuManager.Instance.GoBack(false);

        Assert.Equal(MenuWindow.MenuState.Closed, rewind.CurrentMenuState);
        Assert.Null(MenuManager.Instance.CurrentMenu);
    }
}
