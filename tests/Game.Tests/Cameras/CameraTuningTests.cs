namespace VaredadOrad.Tests;

public sealed class CameraTuningTests : IDisposable
{
    readonly TestApp app = new();
    readonly GameManager game;
    readonly CarCameras orbit;
    readonly Transform target;

    public CameraTuningTests()
    {
        game = SceneObject.Create("Game").Add(new GameManager());
        orbit = SceneObject.Create("Rig").Add(new CarCameras());
        target = SceneObject.Create("Target").Transform;
        target.Position = new Vector3(2, 0, 3);
        orbit.target = target;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void HoldingAMoveButtonNudgesTheTargetAlongItsAxisEachFrame()
    {
        var button = SceneObject.Create("Up").Add(new Button());
        button.SceneObject.Add(new MoveCameraTargetCommand { ButtonAxis = CameraDirectionAxis.Minus_Y_Axis });

        button.OnButtonDown();
        app.Run(10);
        button.OnButtonUp();
        app.Run(10);

        // Eleven steps of -0.05 make -0.55: one at the press and ten from the held frames. The ten
        // frames after the release must add nothing.
        Assert.Equal(-0.55f, target.LocalPosition.Y, 3); // a step at the press, then one each frame held
    }

    [Fact]
    public void APinnedTargetStaysBehindAndLocksTheCameraUntilPressedAgain()
    {
        var button = SceneObject.Create("Pin").Add(new Button());
        var pin = button.SceneObject.Add(new DisconnectCameraTargetCommand());
        var settings = CameraSettingsManager.Instance;

        // Releasing the button toggles the pin: this first call pins, and the same call further
        // down unpins.
        button.OnButtonUp();
        // Moved only after pinning, so a camera still following the real target would show 20
        // rather than 2 below. The request for free mode that follows must also be refused while
        // the lock holds.
        target.Position = new Vector3(20, 0, 3);
        settings.SetFreeMoveMode();
        Assert.Equal((pin.tmpTransform, new Vector3(2, 0, 3)), (orbit.target, orbit.target!.Position));
        Assert.True(settings.isInLockedState);
        Assert.NotEqual(RelativeCameraPosition.Free, settings.CurrentCameraPosition);

        button.OnButtonUp();
        Assert.Equal((target, false), (orbit.target, settings.isInLockedState));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("scene change")]
    [InlineData("recording again")]
    [InlineData("recording again, turned to a view")] // the rewind's end has set the camera's target already
    public void ARestartANewSceneOrTheEndOfARewindFreesAPinnedCamera(string how)
    {
        var recorder = SceneObject.Create("Recorder").Add(new GameStateRecorder());
        var button = SceneObject.Create("Pin").Add(new Button());
        var pin = button.SceneObject.Add(new DisconnectCameraTargetCommand());
        button.OnButtonUp();

        if (how == "restart")
            game.GameRestart.Raise();
        else if (how == "scene change")
            button.SceneObject.DestroyNow();
        else
        {
            if (how != "recording again")
                orbit.target = target;
            recorder.StateChanged.Raise(GameStateRecorder.RecorderState.Recording);
            Assert.Same(target, orbit.target);
        }

        Assert.False(CameraSettingsManager.Instance.isInLockedState);
        // A scene change destroys the button's object together with the pin, so there the lock's
        // release is what counts and the dead component's own state is not judged.
        Assert.True(pin.isConnected || how == "scene change");
    }
}
