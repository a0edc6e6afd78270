/*
 * Puts a bare car under one controller at a time and checks which component takes charge and what
 * inputs it hands on. The constructor makes the car once the app exists and runs two frames before
 * a test body starts; xUnit builds a new instance for each test, so no car carries over. A test
 * picks the controller through setup text or SetController, writes device state into the shared
 * InputFeed or Tilt, runs frames and then reads the controller. The frames matter, because the
 * inputs are read only after the app has run with the new device state.
 */
namespace VaredadOrad.Tests;

public sealed class ControllerKindTests : IDisposable
{
    readonly TestApp app = new();
    readonly BareCar car;

    public ControllerKindTests()
    {
        car = new BareCar();
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    static InputFeed Feed => InputFeed.Current;

    /// <summary>
    /// Adds another Setup component to the car's own object on each call and lets it parse the
    /// text, so the choice of controller reaches the car by way of its setup.
    /// </summary>
    void LoadSetup(string text) => car.Body.SceneObject.Add(new Setup()).LoadSetup(text);

    [Fact]
    public void TheMouseDrivesByItsButtonsAndSteersByThePointersDistanceFromTheMiddle()
    {
        LoadSetup(ControllerKindPanel.SetupText(CarDynamics.Controller.mouse));
        var mouse = car.Body.Get<MouseCarController>()!;
        // Standing still, the brake would otherwise be taken as a wish to reverse.
        car.Drivetrain.autoReverse = false;
        Assert.Same(mouse, car.Dynamics.carController);
        Assert.Same(mouse, car.Drivetrain.carController);
        Assert.False(mouse.smoothInput);

        // Three quarters of the width lies a quarter right of the middle, which is half of the
        // half-width: (0.75 - 0.5) / 0.5 = 0.5 of full steering.
        Feed.MousePosition = new Vector2(Display.Width * 0.75f, 10);
        Feed.SetMouseButton(MouseButton.Right, true);
        Feed.SetMouseButton(MouseButton.Middle, true);
        app.Run(2);
        Assert.Equal((0f, 1f, 1f), (mouse.throttleInput, mouse.brakeInput, mouse.handbrakeInput));
        Assert.Equal(0.5f, mouse.steerInput, 3);

        Feed.SetMouseButton(MouseButton.Right, false);
        Feed.SetMouseButton(MouseButton.Middle, false);
        // The finger at x = 0 takes over as the pointer, and the left edge is a full half-width
        // from the middle, so steering becomes -1.
        Feed.PutFinger(new Vector2(0, 10));
        Feed.SetMouseButton(MouseButton.Left, true);
        app.Run(2);
        Assert.Equal((1f, 0f, 0f), (mouse.throttleInput, mouse.brakeInput, mouse.handbrakeInput));
        Assert.Equal(-1f, mouse.steerInput, 3);
    }

    [Fact]
    public void TiltSteersAndTheOnScreenButtonsPressAndFade()
    {
        // The capital letter and the carriage return are part of the check: the name must still
        // resolve to the lower-case enum value mobile.
        LoadSetup("[controllerType]\ncontroller=Mobile\r\n");
        var mobile = car.Body.Get<MobileCarController>()!;
        Assert.Equal(CarDynamics.Controller.mobile, car.Dynamics.controller);
        Assert.Same(mobile, car.Dynamics.carController);
        var throttle = new TouchButton
        {
            area = new Rect(0, 0, 100, 100),
            image = SceneObject.Create("Pedal").Add(new BorderedSprite()),
        };
        var brake = new TouchButton { area = new Rect(200, 0, 100, 100) };
        var gearUp = new TouchButton { area = new Rect(400, 0, 100, 100) };
        (mobile.throttleButton, mobile.brakeButton, mobile.gearUpButton) = (throttle, brake, gearUp);

        // Steering comes from the y axis with its sign turned: -0.4 gives 0.4.
        Tilt.Acceleration = new Vector3(0, -0.4f, -0.9f);
        // The point (50, 50) lies inside the throttle area alone, since the brake begins at x =
        // 200 and the gear button at 400. LiftFinger must name the same id to release it.
        Feed.PutFinger(new Vector2(50, 50), id: 3);
        app.Run(2);
        Assert.Equal((1f, 0f, 0f), (mobile.throttleInput, mobile.brakeInput, mobile.handbrakeInput));
        Assert.Equal(0.4f, mobile.steerInput, 3);
        Assert.Equal(0.2f, throttle.image!.Color.A, 3);

        Feed.LiftFinger(3);
        app.Run(3);
        Assert.Equal(0f, mobile.throttleInput);
        Assert.Equal(0.3f, throttle.image!.Color.A, 3);
    }

    [Fact]
    public void AChosenBuiltInControllerSwitchesTheOthersOffAndExternalStopsThemAll()
    {
        // Choosing twice leaves both components on the car, with only the later one enabled.
        car.Dynamics.SetController("mouse");
        car.Dynamics.SetController("mobile");
        var (mouse, mobile) = (car.Body.Get<MouseCarController>()!, car.Body.Get<MobileCarController>()!);
        Assert.False(mouse.Enabled);
        Assert.True(mobile.Enabled);
        (mobile.throttle, car.Drivetrain.throttle) = (0.6f, 0.6f);

        // Both throttles stand at 0.6 beforehand, so the zeros below show that switching to
        // external clears them rather than leaving the last input applied.
        LoadSetup("[controllerType]\ncontroller=external");

        Assert.False(mobile.Enabled);
        Assert.Equal((0f, 0f), (mobile.throttle, car.Drivetrain.throttle));
        // The reference still points at the disabled controller, so a non-null carController does
        // not mean that a built-in one is driving; Enabled tells that.
        Assert.Same(mobile, car.Dynamics.carController);
        Assert.Equal(CarDynamics.Controller.external, car.Dynamics.controller);
    }
}
