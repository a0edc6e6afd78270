using VaredadOrad.InputManagement;

namespace VaredadOrad.Tests;

public sealed class ControllerControlsTests : IDisposable
{
    readonly TestApp app = new();
    readonly FakeDevice device = new();

    public ControllerControlsTests()
    {
        var layout = SceneObject.Create("Controller Layout");
        layout.Add(new ControllerThrottle { name = PlayerInput.ThrottleName });
        layout.Add(new ControllerBrake { name = PlayerInput.BrakesName });
        layout.Add(new ControllerSteer { name = PlayerInput.SteerName });
        InputManager.Instance.Connect(device, makeActive: true);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.4f, 0f, 0f, 0f, 0.4f, 0f, 0f)] // the triggers as they stand
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f, 0f)] // a bumper is a full pedal
    [InlineData(0f, 0f, 0.3f, 0.5f, 0f, 1f, 0.3f)] // the stick steers, and the fourth button brakes
    [InlineData(0f, 0f, 0f, -1f, 0f, 0f, -1f)] // the d-pad steers while the stick rests at the centre
    public void TheControllerFeedsTheHub(
        float rightTrigger,
        float rightBumper,
        float stick,
        float pad,
        float throttle,
        float brakes,
        float steer
    )
    {
        device.RightTrigger = rightTrigger;
        device.RightBumper = rightBumper;
        device.LeftStickX = stick;
        device.DPadX = pad;
        device.Action4 = stick == 0 ? 0 : 1;
        app.Run();

        var hub = PlayerInput.Instance;
        Assert.Equal((throttle, brakes, steer), (hub.Throttle, hub.Brakes, hub.Steer));
    }

    [Fact]
    public void AProfileStateReachesEveryDeviceOnce()
    {
        InputManager.Instance.SetProfileState(ProfileState.Gameplay);
        InputManager.Instance.SetProfileState(ProfileState.Gameplay);

        Assert.Equal([ProfileState.Menu, ProfileState.Gameplay], device.States);
    }

    [Theory]
    [InlineData(0.6f, 0f)] // pushed straight sideways, the dead zone leaves the other axis at exactly 0
    [InlineData(0f, -0.6f)]
    [InlineData(0.6f, 0.6f)]
    public void TheRightStickOrbitsTheCameraAlongEitherAxisAndLetsGoAtTheCentre(float x, float y)
    {
        SceneObject.Create("Interface").Add(new DragObserver { Cam = new Camera() });
        var orbit = SceneObject.Create("Rig").Add(new CarCameras { pitchAngle = 30 });
        var surface = SceneObject.Create("Camera Drag");
        surface.Add(new ObserverCollider());
        var freeMove = surface.Add(new CameraFreeMove { carCamera = orbit });
        var moves = 0;
        freeMove.CameraMoved.Add(() => moves++);
        var wrapper = SceneObject.Create("Controller").Add(new ControllerFreeMoveCamWrapper());
        app.Run();

        device.RightStickX = x;
        device.RightStickY = y;
        app.Run(10);
        Assert.True(wrapper.isMoving);
        Assert.Equal((x != 0, y != 0), (orbit.yawAngle != 0, orbit.pitchAngle != 30));

        device.RightStickX = device.RightStickY = 0;
        app.Run();
        Assert.Equal((false, 1), (wrapper.isMoving, moves));
    }

    [Fact]
    public void AHudButtonsKeyPressesItOnlyWhileTheScreenTakesTouches()
    {
        SceneObject.Create("Interface").Add(new DragObserver { Cam = new Camera() });
        var view = SceneObject.Create("View");
        var target = view.Add(new ObserverCollider());
        var heard = new List<string>();
        target.TouchDown.Add(_ => heard.Add("down"));
        target.TouchUp.Add(_ => heard.Add("up"));
        view.Add(new ControllerHudButtonWrapper { button = DeviceButton.View, target = target });

        DragObserver.BlockTouches = true;
        device.Held.Add(DeviceButton.View);
        app.Run(2);
        device.Held.Clear();
        app.Run();
        Assert.Empty(heard);

        DragObserver.BlockTouches = false;
        device.Held.Add(DeviceButton.View);
        app.Run(2);
        device.Held.Clear();
        app.Run();
        Assert.Equal(["down", "up"], heard);
    }

    sealed class FakeDevice : IInputDevice
    {
        public List<ProfileState> States { get; } = [];
        public string Name => "Fake";
        public float LeftStickX { get; set; }
        public float LeftStickY => 0;
        public float LeftStickButton => 0;
        public float RightStickX { get; set; }
        public float RightStickY { get; set; }
        public float RightStickButton => 0;
        public float DPadX { get; set; }
        public float DPadY => 0;
        public float Action1 => 0;
        public float Action2 => 0;
        public float Action3 => 0;
        public float Action4 { get; set; }
        public bool Action1WasPressed => false;
        public bool Action2WasPressed => false;
        public bool Action3WasPressed => false;
        public bool Action4WasPressed => false;
        public float LeftTrigger => 0;
        public float RightTrigger { get; set; }
        public float LeftBumper => 0;
        public float RightBumper { get; set; }
        public float Command => 0;
        public bool CommandWasPressed => false;

        public void SetProfileState(ProfileState state) => States.Add(state);

        public bool IsHeld(DeviceButton button) => Held.Contains(button);

        public bool WasPressed(DeviceButton button) => Held.Contains(button);

        public List<DeviceButton> Held { get; } = [];
    }
}
