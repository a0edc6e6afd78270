/*
 * Tests the drift helper and the sport mode on a spawned drift car. The constructor lays the
 * ground, spawns the car and runs two seconds, so each test starts from a settled car whose helper
 * has already stored the set-up's inertia and grip. Slides are made by setting the body's velocity
 * directly, not by driving, and the helper's response is read after a frame.
 */
namespace VaredadOrad.Tests;

public sealed class DriftCarTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject root;

    public DriftCarTests()
    {
        var ground = SceneObject.Create("Ground");
        ground.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(400, 1, 400) });
        PlayerInput.Instance.UseRemote = true;
        root = Content.DriftCar.Template().Spawn();
        app.RunFor(2);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looked up in the car's tree at each use, so these need the root to be alive.
    /// </summary>
    CarDriftHelper Helper => root.GetInChildren<CarDriftHelper>()!;
    Body Body => root.GetInChildren<Car>()!.Rigidbody!;
    Wheel[] Rear => root.GetInChildren<Axles>()!.rearAxle.wheels;

    /// <summary>Sets the car sliding at a drift angle, its nose to the left of where it goes.</summary>
    void Slide(float speed, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        // The velocity is built in the car's own axes and then turned into the world's. Slide(12,
        // 35) gives about 6.9 sideways and 9.8 forwards, so the total speed stays 12.
        Body.Velocity = Body.Transform.Rotation * new Vector3(sin * speed, 0, cos * speed);
    }

    [Fact]
    public void Standing_still_it_keeps_the_body_s_inertia_and_gives_the_rear_tyres_back_a_tenth_of_grip()
    {
        var helper = Helper;
        // With a stored grip of zero the comparisons below would prove little, so the capture is
        // checked first.
        Assert.True(helper.temp_RearSidewaysGripFactor > 0, "the helper took the set-up's grip");
        app.Run(5);
        Assert.Equal(1, helper.body_inertiaFactor);
        Assert.True(Body.Inertia.Near(helper.temp_bodyInertiaVec));
        Assert.All(Rear, wheel => Assert.Equal(helper.temp_RearSidewaysGripFactor + 0.1f, wheel.sidewaysGripFactor, 3));
        Assert.All(Rear, wheel => Assert.Equal(helper.temp_RearForwardGripFactor + 0.1f, wheel.forwardGripFactor, 3));
    }

    [Fact]
    public void In_a_slide_it_raises_the_inertia_and_loosens_the_rear_and_lets_go_once_the_car_stops_going_forwards()
    {
        var helper = Helper;
        Slide(12, 35);
        app.Run(1);
        Assert.True(helper.angle is > 30 and < 40, $"a drift angle of {helper.angle}");
        Assert.True(helper.body_inertiaFactor > 1.5f, $"inertia factor {helper.body_inertiaFactor}");
        Assert.True(Body.Inertia.Y > helper.temp_bodyInertiaVec.Y * 1.5f);
        Assert.All(Rear, wheel => Assert.True(wheel.sidewaysGripFactor < helper.temp_RearSidewaysGripFactor + 0.1f));

        // Moving backwards at 3 ends the slide, and a single frame has to bring the factor and the
        // inertia back.
        Body.Velocity = Body.Transform.Forward * -3;
        app.Run(1);
        Assert.Equal(1, helper.body_inertiaFactor);
        Assert.True(Body.Inertia.Near(helper.temp_bodyInertiaVec));
    }

    [Fact]
    public void While_the_game_is_paused_the_push_and_the_steadying_turn_do_not_pile_up()
    {
        Slide(12, 35);
        Body.AngularVelocity = Vector3.Zero;
        app.Run(1);
        // The turn gained in one running frame is the yardstick for the paused case.
        var oneFrame = Body.AngularVelocity.Length();

        // The same slide and zero spin are set again, so both measurements start alike.
        Slide(12, 35);
        Body.AngularVelocity = Vector3.Zero;
        Clock.TimeScale = 0;
        // If each paused frame added its push, the 30 of them would show up together in the first
        // running frame, far above the limit of two frames' worth.
        app.Run(30);
        Clock.TimeScale = 1;
        app.Run(1);
        Assert.True(
            Body.AngularVelocity.Length() < oneFrame * 2 + 0.05f,
            $"{Body.AngularVelocity.Length()} against {oneFrame}"
        );
    }

    [Fact]
    public void Sport_mode_multiplies_the_set_up_and_switched_off_gives_it_back()
    {
        var sport = root.GetInChildren<CarSportMode>()!;
        var drive = root.GetInChildren<Drivetrain>()!;
        var controller = root.GetInChildren<CarController>()!;
        var front = root.GetInChildren<Axles>()!.frontAxle;
        // The order matters: the checks below pick power, torque, shift time and final drive as 0
        // to 3, and the engine pitch factor as 8.
        float[] Values() =>
            [
                drive.maxPower,
                drive.maxTorque,
                drive.shiftTime,
                drive.finalDriveRatio,
                controller.steerTime,
                controller.steerReleaseTime,
                controller.veloSteerTime,
                controller.veloSteerReleaseTime,
                root.GetInChildren<SoundController>()!.engineThrottlePitchFactor,
                front.sidewaysGripFactor,
                front.brakeFrictionTorque,
            ];
        var before = Values();

        // Toggle is static and is given no car, yet the component on this one must change.
        CarSportMode.Toggle();
        var on = Values();
        Assert.True(sport.sportMode);
        Assert.Equal([before[0] * 2, before[1] * 2, before[2] * 0.5f, before[3] * 0.8f], on[..4]);
        Assert.Equal(before[8] * 1.5f, on[8], 4);

        CarSportMode.Toggle();
        Assert.False(sport.sportMode);
        // Compared to four decimals, since multiplying and undoing it may leave rounding errors.
        Assert.All(Values().Zip(before), pair => Assert.Equal(pair.Second, pair.First, 4));
    }

    [Fact]
    public void Sport_mode_without_the_car_s_parts_changes_nothing_and_the_button_finds_none_when_there_is_none()
    {
        // The car goes and a frame runs before the toggle, which then has to get by without a
        // sport mode to switch.
        root.Destroy();
        app.Run();
        CarSportMode.Toggle();
        var lone = SceneObject.Create("Lone").Add(new CarSportMode());
        // This object has no drivetrain, axles or controller beside it, so the mode must stay off.
        lone.ChangeMode();
        Assert.False(lone.sportMode);
    }
}
