/*
 * Drives the city car on flat ground through the shared PlayerInput and checks what reaches the
 * drivetrain, the touch controller and the HUD. The first class feeds simulated keys and fingers
 * to InputFeed, with the HUD and an interface camera spawned beside the car; the second calls the
 * gear actions and sets input controls directly. Both constructors keep one order: ground, car,
 * manual reverse, spawn, a short run, then HandleGameStarted. Time passes only while the TestApp
 * runs, so a test sets an input, runs frames and then reads the effect.
 */
using VaredadOrad.InputManagement;

namespace VaredadOrad.Tests;

/// <summary>The city car on open tarmac, driven through the HUD's controls by keys and by fingers.</summary>
public sealed class DrivingControlsTests : IDisposable
{
    readonly TestApp app = new();
    readonly Content.CarAssembly car;
    readonly SceneObject controls;

    public DrivingControlsTests()
    {
        // The box is 1 m high and centred at -0.5, so its top face lies at height 0.
        SceneObject
            .Create("Ground")
            .Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        car = Content.CityCar.Build(new TouchScreenCarController());
        car.Car.ManualReverse = true;
        car.Root.Spawn();

        var camera = SpriteCamera.Build(LayerMask.Of(Layers.GUI)).Spawn();
        camera.Add(new DragObserver { Cam = camera.Get<Camera>() });
        controls = Content.DrivingControls.Build();
        controls.Transform.LocalPosition = new Vector3(0, 0, 50);
        controls.Spawn();
        PlayerInput.Instance.OnInputSettingsLoaded();
        // With no level loaded there is no player's vehicle to ask: show the sticks, as for this car in a level.
        foreach (var stick in controls.GetAllInChildren<GearStick>(includeInactive: true))
            stick.SceneObject.SetLayerWithChildren(Layers.GUI);
        app.RunFor(2);
        car.Drivetrain.HandleGameStarted();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Signed speed in m/s: above zero forwards, below zero backwards, so one figure tells both the
    /// way and the pace.
    /// </summary>
    float Forward => car.Car.DrivingDirection;

    /// <summary>
    /// The extra frame at the end lets the release be seen before the next key goes down.
    /// </summary>
    void Hold(Key key, float seconds)
    {
        InputFeed.Current.SetKey(key, true);
        app.RunFor(seconds);
        InputFeed.Current.SetKey(key, false);
        app.Run();
    }

    /// <summary>
    /// The press and the release each get a frame of their own; without a frame between them the
    /// key would be up again before anything had read it.
    /// </summary>
    void Tap(Key key)
    {
        InputFeed.Current.SetKey(key, true);
        app.Run();
        InputFeed.Current.SetKey(key, false);
        app.Run();
    }

    /// <summary>
    /// A finger is placed in screen pixels, so the control's position is projected through the
    /// first orthographic camera and the depth dropped. First throws when no such camera is
    /// spawned.
    /// </summary>
    static Vector2 ScreenOf(SceneObject control) =>
        Camera.All.First(camera => camera.IsOrthographic).WorldToScreen(control.Transform.Position).AsVector2();

    [Fact]
    public void TheKeysDriveForwardAndTheGearKeyAloneSelectsReverse()
    {
        Hold(Key.W, 2);
        Assert.IsType<KeyboardDevice>(InputManager.ActiveDevice);
        Assert.True(Forward > 1, $"only {Forward} m/s after holding W");

        // Braking comes first to take the speed off. Manual reverse is on, so the request for
        // reverse is left to the gear key.
        Hold(Key.S, 3);
        Tap(Key.Q);
        app.RunFor(1);
        Assert.Equal(car.Drivetrain.firstReverse, car.Drivetrain.gear);

        // The same throttle key now drives backwards, hence the negative speed.
        Hold(Key.W, 2);
        Assert.True(Forward < -0.5f, $"{Forward} m/s after throttle in reverse");
    }

    [Fact]
    public void TheGearStickLightsTheLetterOfTheWayTheCarWillGo()
    {
        (bool Drive, bool Reverse) Lit()
        {
            // The stick is looked up afresh at each call, because a key press can switch the HUD
            // to another setup object with a stick of its own.
            var stick = SteeringOptionsManager.Instance!.CurrentSteeringSetupObject!.GetInChildren<GearStick>()!;
            var slot = stick.SceneObject;
            return (slot.Child("Drive Lit")!.IsActive, slot.Child("Reverse Lit")!.IsActive);
        }
        Assert.Equal((true, false), Lit());

        Tap(Key.Q);
        app.Run();
        Assert.Equal((false, true), Lit());
    }

    [Fact]
    public void TheLookKeysOrbitTheCamera()
    {
        var orbit = SceneObject.Create("Rig").Add(new CarCameras { target = car.Root.Transform });
        app.Run();
        Hold(Key.L, 0.5f);
        Assert.True(orbit.yawAngle > 5, $"yaw {orbit.yawAngle} after holding L");
    }

    [Fact]
    public void TheGearKeyStruckFirstIsNotLostToTheTakeOver()
    {
        // The gear key is the first input of all, so the same stroke both makes the keyboard the
        // active device and asks for reverse. The car backing away under the throttle shows that
        // the request outlived the switch.
        Tap(Key.Q);
        Hold(Key.W, 2);

        Assert.True(Forward < -0.5f, $"{Forward} m/s after the gear key and the throttle");
    }

    [Fact]
    public void HoldingTheLeverPullsItAndHoldsTheHandbrake()
    {
        var layout = controls.Get<SteeringOptionsManager>()!.CurrentSteeringSetupObject!;
        var lever = layout.Child("HandBrake")!;
        var picture = lever.Transform.Children[0];
        // The angles at rest are kept because the picture must differ from them while held and
        // match them exactly two frames after the finger lifts.
        var resting = picture.Euler;

        InputFeed.Current.PutFinger(ScreenOf(lever));
        app.Run(2);
        Assert.Equal(1, PlayerInput.Instance.HandBrake);
        Assert.NotEqual(resting, picture.Euler);

        InputFeed.Current.LiftFinger();
        app.Run(2);
        Assert.Equal(0, PlayerInput.Instance.HandBrake);
        Assert.Equal(resting, picture.Euler);
    }

    [Fact]
    public void AClickOnTheRoadGivesTheScreenBackAndItsPedalDrives()
    {
        // A key press first puts the HUD into its controller setup, so that the touch below has
        // something to switch back from.
        Hold(Key.A, 0.2f);
        var manager = controls.Get<SteeringOptionsManager>()!;
        Assert.Equal(SteeringOptionsManager.ControllerType, manager.CurrentType);

        InputFeed.Current.PutFinger(new Vector2(640, 500));
        app.Run();
        InputFeed.Current.LiftFinger();
        app.Run(2);
        Assert.Equal(0, manager.CurrentType);

        // The setup object is read only after the switch, since the pedal must belong to the
        // layout now on screen.
        var throttle = manager.CurrentSteeringSetupObject!.Child("Throttle")!;
        InputFeed.Current.PutFinger(ScreenOf(throttle));
        app.RunFor(2);
        Assert.Equal(1, PlayerInput.Instance.Throttle);
        Assert.True(Forward > 1, $"only {Forward} m/s with the pedal held");
    }
}

/// <summary>The gears that the player's car takes up from the hub's gear actions.</summary>
public sealed class TouchScreenCarControllerTests : IDisposable
{
    readonly TestApp app = new();
    readonly Content.CarAssembly car;
    /// <summary>
    /// Kept in a field because the tests switch canDrive and read the controller's inputs directly.
    /// </summary>
    readonly TouchScreenCarController controller = new();

    public TouchScreenCarControllerTests()
    {
        SceneObject
            .Create("Ground")
            .Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        car = Content.CityCar.Build(controller);
        car.Car.ManualReverse = true;
        car.Root.Spawn();
        app.RunFor(1);
        car.Drivetrain.HandleGameStarted();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Gear actions given before and while the car may not drive (U up, D down): once it may, it takes up the way
    /// that was asked for last, as the gear stick shows it, and forward when it was never asked for reverse.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("", "U", false)]
    [InlineData("", "D", true)]
    [InlineData("", "DU", false)]
    [InlineData("D", "U", false)]
    [InlineData("U", "D", true)]
    public void AGearAskedForWhileTheCarMayNotDriveIsTakenUpOnceItMay(string before, string whileHeld, bool reverse)
    {
        // For the row "D", "U" the car takes reverse during the first second, is then held, is
        // asked for forward while held, and must end in a forward gear.
        Ask(before);
        app.RunFor(1);
        controller.canDrive = false;
        Ask(whileHeld);
        app.RunFor(0.5f);
        // When nothing is asked for during the hold, neutral is not checked; such a row fixes only
        // the gear at the end.
        if (whileHeld.Length > 0)
            Assert.Equal(car.Drivetrain.neutral, car.Drivetrain.gear);

        controller.canDrive = true;
        app.RunFor(1);
        // Reverse must be the exact gear, while forward may be first or higher, since the
        // automatic is free to shift up.
        if (reverse)
            Assert.Equal(car.Drivetrain.firstReverse, car.Drivetrain.gear);
        else
            Assert.True(car.Drivetrain.gear >= car.Drivetrain.first, $"in gear {car.Drivetrain.gear}");
    }

    /// <summary>
    /// Any letter but U counts as gear down, and an empty string asks for nothing. No frame runs
    /// between the actions, so "DU" gives both within one frame and the later one must win.
    /// </summary>
    static void Ask(string actions)
    {
        foreach (var action in actions)
        {
            if (action == 'U')
                PlayerInput.Instance.GearUp();
            else
                PlayerInput.Instance.GearDown();
        }
    }

    [Fact]
    public void ReverseIsAskedForOnceAndFirstGearHandsBackToTheAutomatic()
    {
        // Two requests without a frame between them must still end in the first reverse gear.
        PlayerInput.Instance.GearDown();
        PlayerInput.Instance.GearDown();
        app.RunFor(1);
        Assert.Equal(car.Drivetrain.firstReverse, car.Drivetrain.gear);

        PlayerInput.Instance.GearUp();
        app.RunFor(1);
        Assert.Equal(car.Drivetrain.first, car.Drivetrain.gear);
        Assert.Equal(controller.targetAutomaticValue, controller.inputTargetGear);
    }

    [Fact]
    public void WhilePausedTheThrottleIsCutButTheBrakePasses()
    {
        // The two controls differ only in the names of their objects and the values set below.
        var throttle = SceneObject.Create("Throttle").Add(new InputControll());
        var brakes = SceneObject.Create("Brakes").Add(new InputControll());
        (throttle.Value, brakes.Value) = (1, 0.5f);
        // A time scale of zero pauses the game while frames still run, so the controller goes on
        // reading its inputs: the full throttle must arrive as 0 and the half brake unchanged.
        Clock.TimeScale = 0;
        app.Run(2);

        Assert.Equal((0f, 0.5f), (controller.throttleInput, controller.brakeInput));
    }
}
