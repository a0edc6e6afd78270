/*
 * Exercises the components of the developer scenes: a braking car, a free camera, a velocity
 * label, a light map probe and the helicopter's tuning window. The tests that need a running scene
 * open their own TestApp and dispose of it at the end, since objects, input and cursor are reached
 * through static members. They build a small object, run some frames so that the component acts,
 * and read the result from the component or from its neighbour on the same object. The label needs
 * no app, as its text comes from a static function.
 */
using VaredadOrad.Developer;
using VaredadOrad.Vehicles;

namespace VaredadOrad.Tests;

public sealed class TestSceneProbeTests
{
    /// <summary>
    /// Builds a 1000 kg body with four wheel children and adds CarTest last, when body and wheels
    /// already exist. Gravity is off, so the car does not fall while frames run. The order of the
    /// array counts: indices 0 and 1 are the wheels CarTest drives.
    /// </summary>
    static (CarTest Test, WheelCollider[] Wheels) Car(bool startbreak)
    {
        var car = SceneObject.Create("Car");
        car.Add(new Body { Mass = 1000, UsesGravity = false });
        WheelCollider[] wheels =
        [
            .. Enumerable.Range(0, 4).Select(i => car.AddChild("Wheel " + i).Add(new WheelCollider())),
        ];
        return (car.Add(new CarTest { wheelColliders = wheels, startbreak = startbreak }), wheels);
    }

    [Fact]
    public void ACarToldToBrakeFromTheStartNeverDrivesAndBrakesNoDistance()
    {
        using var app = new TestApp();
        // The flag is set before the first frame, so the car brakes from a standstill: thirty
        // frames pass, yet there is no movement to add to the distance.
        var (test, wheels) = Car(startbreak: true);
        app.Run(30);
        Assert.All(wheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        Assert.All(wheels, wheel => Assert.Equal(test.brake, wheel.BrakeTorque));
        Assert.Equal(0, test.distance);
    }

    [Fact]
    public void ACarBelowItsTargetSpeedDrivesOnItsFrontWheelsAndCountsNoBrakingDistance()
    {
        using var app = new TestApp();
        var (test, wheels) = Car(startbreak: false);
        app.Run(2);
        Assert.Equal([test.motor, test.motor, 0, 0], wheels.Select(wheel => wheel.MotorTorque));
        Assert.All(wheels, wheel => Assert.Equal(0, wheel.BrakeTorque));
        // Setting 20 m/s by hand puts the car past its target speed without waiting for the motor,
        // which must then cut out on all four wheels.
        test.Get<Body>()!.Velocity = new Vector3(0, 0, 20);
        app.Run(2);
        Assert.All(wheels, wheel => Assert.Equal(0, wheel.MotorTorque));
        test.startbreak = true;
        app.Run(10);
        // At 20 m/s two metres take a tenth of a second, so the bound leaves room for the brakes
        // slowing the car during the ten frames.
        Assert.True(test.distance > 2, $"{test.distance} m braked");
    }

    [Fact]
    public void TheFreeCameraNeverPitchesBeyondStraightUpOrDown()
    {
        using var app = new TestApp();
        var fly = SceneObject.Create("Eye").Add(new FlyThrough());
        app.Run();
        // Ten steps one way and ten back cancel out, so a pitch that merely added them up would
        // end where it began. Ending at exactly -90 shows that movement beyond a limit is dropped,
        // not stored and paid back.
        foreach (var step in (float[])[400, -400])
            for (var i = 0; i < 10; i++)
            {
                InputFeed.Current.MousePosition += new Vector2(0, step);
                app.Run();
                Assert.InRange(fly.rotationY, -90, 90);
            }
        Assert.Equal(-90, fly.rotationY);
    }

    /// <summary>
    /// The magnitude is converted from metres a second: 10 * 3.6 = 36.00. The vectors keep their
    /// own units, velocity with one decimal and angular velocity with two.
    /// </summary>
    [Fact]
    public void TheVelocityLabelShowsKilometresAnHour() =>
        Assert.Equal(
            "V = (0.0, 0.0, 10.0)\n VMAG = 36.00\nANG=(0.00, 1.50, 0.00)",
            ShowVelocity.Describe(new Vector3(0, 0, 10), new Vector3(0, 1.5f, 0))
        );

    [Fact]
    public void AnEditedLightMapFieldReachesTheRendererAndAnUneditedOneFollowsIt()
    {
        using var app = new TestApp();
        var block = SceneObject.Create("Block");
        // The index is set to 2 before the probe is added, so the probe has something other than
        // the default to pick up.
        var renderer = block.Add(
            new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh()) { LightmapIndex = 2 }
        );
        var probe = block.Add(new ExposeLightmapIndex());
        app.Run(2);
        Assert.Equal(2, probe.lightmapIndex);
        probe.lightmapIndex = 5;
        app.Run();
        Assert.Equal(5, renderer.LightmapIndex);
        // This change goes the other way, from renderer to probe. The index must still be 5
        // afterwards, so taking over the offset may not undo the earlier edit.
        renderer.LightmapScaleOffset = new Vector4(0.5f, 0.5f, 0.25f, 0);
        app.Run();
        Assert.Equal(new Vector4(0.5f, 0.5f, 0.25f, 0), probe.lightmapOffset);
        Assert.Equal(5, renderer.LightmapIndex);
    }

    [Fact]
    public void ByDefaultPutsBackEveryValueAndBothSwitchesOfTheHelicopter()
    {
        using var app = new TestApp();
        var heli = SceneObject.Create(DemoScene.HelicopterName);
        var body = heli.Add(new Body { Mass = 100 });
        var controller = heli.Add(
            new HeliController
            {
                EnableControls = true,
                MaxHeight = 50,
                MaxSpeed = 20,
                MaxAngle = 20,
                MaxEngineForce = 3000,
                Acceleration = 30,
                RotationSpeed = 2,
                TiltSpeed = 1,
                StabilizationForce = 3,
            }
        );
        var window = SceneObject.Create("Window").Add(new DemoScene());
        // The window needs this frame before anything is altered: it lets it take note of the
        // helicopter as the scene set it up, and those values are what RestoreDefaults must bring
        // back.
        app.Run();
        (controller.EnableControls, controller.MouseControl, body.Mass) = (false, true, 190);
        (controller.MaxHeight, controller.MaxSpeed, controller.MaxAngle, controller.MaxEngineForce) = (1, 2, 3, 4);
        (controller.Acceleration, controller.RotationSpeed, controller.TiltSpeed, controller.StabilizationForce) = (
            5,
            6,
            7,
            0
        );
        window.RestoreDefaults();
        // The switches are turned into 1 and 0 so that one comparison covers all eleven values;
        // both lists must keep the same order. MouseControl is not set above, so its 0 is the
        // component's own default.
        Assert.Equal(
            [1, 0, 100, 50, 20, 20, 3000, 30, 2, 1, 3],
            new float[]
            {
                controller.EnableControls ? 1 : 0,
                controller.MouseControl ? 1 : 0,
                body.Mass,
                controller.MaxHeight,
                controller.MaxSpeed,
                controller.MaxAngle,
                controller.MaxEngineForce,
                controller.Acceleration,
                controller.RotationSpeed,
                controller.TiltSpeed,
                controller.StabilizationForce,
            }
        );
    }

    [Fact]
    public void TheTuningWindowLeavesAValueBeyondItsSliderAsItIs()
    {
        using var app = new TestApp();
        var heli = SceneObject.Create(DemoScene.HelicopterName);
        var body = heli.Add(new Body { Mass = 1500 });
        var controller = heli.Add(new HeliController { MaxEngineForce = 30000, MaxHeight = 50 });
        // The window is opened and unfolded so that its sliders are live during the five frames. A
        // slider that wrote its clamped position back would change the mass or the engine force
        // without anyone touching it.
        SceneObject.Create("Window").Add(new DemoScene { _showWindow = true, _windowRect = DemoScene.Unfolded });
        app.Run(5);
        Assert.Equal((1500, 30000, 50), (body.Mass, controller.MaxEngineForce, controller.MaxHeight));
    }

    [Fact]
    public void TLocksTheCursorInTheWindowAndFreesItAndLeavingTheSceneFreesIt()
    {
        using var app = new TestApp();
        var window = SceneObject.Create("Window").Add(new DemoScene());
        // The last round leaves the cursor confined on purpose; otherwise destroying the window
        // would have nothing to free.
        foreach (var locked in new[] { true, false, true })
        {
            InputFeed.Current.SetKey(Key.T, true);
            app.Run();
            // The key must be seen up for a frame, or the next round would be one long hold
            // instead of a new press.
            InputFeed.Current.SetKey(Key.T, false);
            app.Run();
            Assert.Equal(locked, Cursor.IsConfined);
        }
        window.SceneObject.Destroy();
        app.Run();
        Assert.False(Cursor.IsConfined);
    }
}
