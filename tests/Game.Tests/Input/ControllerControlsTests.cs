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

    sealed class FakeDevice : IInputDevice
    {
        public List<ProfileState> States { get; } = [];
        public string Name => "Fake";
        public float LeftStickX { get; set; }
        public float LeftStickY => 0;
        public float LeftStickButton => 0;
        public float RightStickX => 0;
        public float RightStickY => 0;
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

        public bool IsHeld(DeviceButton button) => false;

        public bool WasPressed(DeviceButton button) => false;
    }
}
