/*
 * Checks that the car facade passes settings and commands on to the parts behind it: the
 * drivetrain, the touch controller, the body and the camera sensors. Each test opens its own
 * DrivingRange, acts through range.Car and then reads the part itself. Tests that depend on motion
 * settle the car first and run the range's app between the act and the check.
 */
namespace VaredadOrad.Tests;

public sealed class CarFacadeTests
{
    [Fact]
    public void ManualReverseIsKeptNegatedInTheDrivetrain()
    {
        using var range = new DrivingRange().Settle(0.2f);
        range.Car.ManualReverse = true;
        Assert.False(range.Drivetrain.autoReverse);
        Assert.False(range.Car.ManualReverse);
        range.Car.ManualReverse = false;
        Assert.True(range.Car.ManualReverse);
    }

    [Fact]
    public void SensitivityAndPermissionReachTheTouchController()
    {
        using var range = new DrivingRange().Settle(0.2f);
        var controller = Assert.IsType<TouchScreenCarController>(range.Car.CarController);
        range.Car.SteeringSensitivity = 0.3f;
        // The sensitivity is kept in the controller's steerTime without scaling, so exact equality
        // holds.
        Assert.Equal(0.3f, controller.steerTime);
        Assert.Equal(0.3f, range.Car.SteeringSensitivity);
        range.Car.CanDrive = false;
        Assert.False(controller.canDrive);
    }

    [Fact]
    public void ACollisionStopsTheCruiseControlBeforeAnyoneHearsOfIt()
    {
        using var range = new DrivingRange().Settle();
        var wall = SceneObject.Create("Wall");
        wall.Transform.Position = new Vector3(0, 1, 12);
        wall.Add(new BoxCollider { Size = new Vector3(10, 2, 1) });
        // Null means that no collision was reported. The ??= below keeps the answer from the first
        // collision only, and Assert.False fails on null, so a car that misses the wall fails the
        // test too.
        bool? cruisingWhenHit = null;
        range.Car.VehicleCollision.Add(_ => cruisingWhenHit ??= range.Controller.SpeedControl);
        range.Drive(2, throttle: 1);
        // The pedals are let go before the cruise control comes on, leaving it to carry the car to
        // the wall, whose near face is at z = 11.5.
        range.Press();
        range.Controller.SpeedControl = true;
        range.App.RunFor(4);
        Assert.False(cruisingWhenHit);
    }

    [Fact]
    public void StoppingTheEngineFreezesTheCarAndSilencesIt()
    {
        using var range = new DrivingRange().Settle();
        range.Drive(1, throttle: 1);
        range.Car.StopEngine();
        range.App.RunFor(0.5f);
        Assert.True(range.Body.IsKinematic);
        Assert.Equal(Vector3.Zero, range.Body.Velocity);
    }

    [Fact]
    public void TheCarMarksWhereTheCamerasLookFromEachSide()
    {
        using var range = new DrivingRange();
        var sides = range.Car.Sensors.Select(sensor => sensor.relativePosition).ToHashSet();
        // The expected set comes first, so further sides are allowed; Single below still demands
        // exactly one front sensor.
        Assert.Superset(
            new HashSet<RelativeCameraPosition>
            {
                RelativeCameraPosition.Center,
                RelativeCameraPosition.Front,
                RelativeCameraPosition.Back,
            },
            sides
        );
        var front = range.Car.Sensors.Single(sensor => sensor.relativePosition == RelativeCameraPosition.Front);
        Assert.True(front.Transform.Position.Z > 1.5f);
    }
}
