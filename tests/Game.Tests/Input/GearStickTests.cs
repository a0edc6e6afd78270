namespace VaredadOrad.Tests;

public sealed class GearStickTests : IDisposable
{
    readonly TouchStage stage = new();
    readonly List<string> gears = [];
    readonly GearStick stick;
    readonly Sprite knob;

    public GearStickTests()
    {
        var target = stage.Target("Gear", 0, 0, setUp: t => t.cancelOnExitCollider = false);
        var slot = target.SceneObject.AddChild("Slot").Add(new Sprite { Size = new Vector2(10, 30) });
        knob = target.SceneObject.AddChild("Knob").Add(new Sprite { Size = new Vector2(8, 8) });
        stick = target.SceneObject.Add(
            new GearStick
            {
                maxState = 1,
                defaultState = 1,
                axis = StateControll.Axis.y,
                stickModel = knob,
                backgroundModel = slot,
            }
        );
        PlayerInput.Instance.ActionInputRegistered.Add((action, _) => gears.Add(action.ToString()));
        stage.Run();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ATapInForwardAsksForReverseAndLooksBack()
    {
        var forwardKnob = knob.Transform.Position.Y;
        stage.Put(0, 3).Run().Lift().Run();

        Assert.Equal(["GearDown"], gears);
        Assert.Equal(0, stick.State);
        Assert.Equal(RelativeCameraPosition.Front, CameraSettingsManager.Instance.CurrentCameraPosition);
        Assert.Equal(forwardKnob - stick.inclination, knob.Transform.Position.Y, 3);
        Assert.Equal(30 * 0.925f - 8, stick.inclination, 3);

        stage.Put(0, -3).Run().Lift().Run();
        Assert.Equal(["GearDown", "GearUp"], gears);
        Assert.Equal(1, GearStick.gearState);
    }

    /// <summary>Controls that slide in after the stick starts: the knob must stay in its slot, not where the slot began.</summary>
    /// <summary>The stick shifts only while the drive is recorded: not while it is rewound, nor once it has finished.</summary>
    [Theory]
    [InlineData(GameStateRecorder.RecorderState.Recording, true)]
    [InlineData(GameStateRecorder.RecorderState.Rewinding, false)]
    [InlineData(GameStateRecorder.RecorderState.ForcingRewind, false)]
    [InlineData(GameStateRecorder.RecorderState.Idle, false)] // as after the finish
    public void TheRewindRecorderDecidesWhetherATapShifts(GameStateRecorder.RecorderState state, bool shifts)
    {
        var recorder = SceneObject.Create("Recorder").Add(new GameStateRecorder());
        stage.Run();
        recorder.State = state;

        stage.Put(0, 3).Run().Lift().Run();

        Assert.Equal(shifts ? ["GearDown"] : [], gears);
        Assert.Equal(shifts ? 0 : 1, stick.State);
    }

    [Fact]
    public void TheKnobKeepsToItsSlotWhenTheControlsMoveAfterTheStickStarted()
    {
        var target = stick.SceneObject.Transform;
        target.Position += new Vector3(0, -140, 0);
        stick.Shift();
        stick.Shift();

        var slot = stick.backgroundModel!.Bounds;
        var at = knob.Transform.Position.Y;
        Assert.True(at > slot.Min.Y && at < slot.Max.Y, $"The knob stands at {at}, off its slot {slot}.");
    }

    [Fact]
    public void AnotherStickTakesTheSharedPositionWithoutSendingAGear()
    {
        stick.Shift();
        var other = SceneObject.Create("Other").Add(new GearStick { maxState = 1, defaultState = 1 });
        stage.Run();

        Assert.Equal(0, other.State);
        Assert.Equal(["GearDown"], gears);
    }

    [Fact]
    public void AnIndicatorShowsReverseApart()
    {
        var shown = new[] { SceneObject.Create("R"), SceneObject.Create("D") };
        SceneObject.Create("Indicator").Add(new GearIndicator { gearStick = stick, states = shown });
        Assert.Equal([false, true], shown.Select(o => o.IsActiveSelf));

        stick.Shift();
        Assert.Equal([true, false], shown.Select(o => o.IsActiveSelf));
    }
}
