/*
 * Checks the parts of the car kit one rule at a time: wheels, axles, clutch, gearbox, brakes,
 * steering and the choice of controller. Most tests build a BareCar, run two frames so that its
 * components have started, then overwrite fields and call a single method directly. Settings that
 * are read at the start, such as camber or powered axles, are therefore written before those
 * frames, and state such as clutch position after them. The order matters when adding a test, as a
 * later frame may recompute what was written by hand.
 */
namespace VaredadOrad.Tests;

public sealed class CarKitTests
{
    [Fact]
    public void AWheelWithoutAModelKeepsItsRadiusAndSaysSo()
    {
        using var app = new TestApp();
        var car = new BareCar();
        var braked = car.Axles.frontAxle.leftWheel!;
        // The caliper has a mesh while the wheel has none, so the radius must stay 0.34 and not be
        // taken from the caliper's box.
        braked.caliperModel = braked
            .SceneObject.AddChild("Caliper")
            .Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(0.1f, 0.3f, 0.2f)).ToMesh()))
            .SceneObject;
        app.Run(2);
        Assert.All(car.Axles.allWheels, wheel => Assert.Equal(0.34f, wheel.radius));
        Assert.True(
            app.HasLogged(LogLevel.Warning, "Drivetta: wheel model in FRONT_LEFT is missing. Using empty object (Car)")
        );
    }

    [Fact]
    public void ACarWithAnAxleWithoutWheelsStillSplitsItsLoad()
    {
        using var app = new TestApp();
        var car = new BareCar(rearWheels: false);
        app.RunFor(1);
        Assert.True(app.HasLogged(LogLevel.Warning, "Drivetta: rear left wheel not assigned  (Car)"));
        // With no wheels behind, the front carries the whole load, a share of 1, and the figures
        // drawn from that split must not turn into infinity or NaN.
        Assert.Equal(1f, car.Dynamics.frontRearWeightRepartition);
        Assert.True(float.IsFinite(car.Dynamics.factor));
        Assert.True(car.Body.Transform.Position.AllFinite);
    }

    [Fact]
    public void TheClutchComesInWhenTheEngineHasNoTorqueToSpare()
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        var engine = car.Drivetrain;
        (engine.rpm, engine.netTorqueImpulse, engine.clutchDragImpulse, engine.clutchPosition) = (1200, 0, 0, 0.5f);
        // Torque and drag impulses are both zero here, where a quotient of them would be NaN, and
        // a NaN position would fail the finite check.
        engine.EngageClutch();
        Assert.True(float.IsFinite(engine.clutchPosition) && engine.clutchPosition > 0.5f, $"{engine.clutchPosition}");
    }

    /// <summary>
    /// The front keeps its full 1500 from a balance of 0.5 up, while the rear gets twice what is
    /// left: 0.65 leaves 0.35, a share of 0.7, or 1050. Balances outside 0 to 1 are clamped first,
    /// so 1.7 brakes as 1 and -1 as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 1, 1500, 1500)]
    [InlineData(1.0f, 1, 0, 1500, 0)]
    [InlineData(0.65f, 1, 0.7f, 1500, 1050)]
    [InlineData(1.7f, 1, 0, 1500, 0)]
    [InlineData(-1f, 0, 1, 0, 1500)]
    public void TheBrakeBalanceOnlyTakesFromTheLighterAxle(
        float balance,
        float stored,
        float rearShare,
        float frontTorque,
        float rearTorque
    )
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        car.Dynamics.frontRearBrakeBalance = balance;
        car.Dynamics.SetBrakes();
        Assert.Equal(Maths.Clamp01(balance), car.Dynamics.frontRearBrakeBalance);
        // Here stored is a factor on the front torque, 1 or 0, and not the balance itself, which
        // the line above checks.
        Assert.Equal(frontTorque * stored + (1 - stored) * 0, car.Axles.frontAxle.leftWheel!.brakeFrictionTorque, 2);
        Assert.Equal(1500 * rearShare, car.Axles.rearAxle.rightWheel!.brakeFrictionTorque, 2);
        Assert.Equal(rearTorque, car.Axles.rearAxle.leftWheel!.brakeFrictionTorque, 2);
    }

    [Fact]
    public void EachAxleHandsItsCamberAndSteeringToItsWheelsBySide()
    {
        using var app = new TestApp();
        var car = new BareCar();
        (car.Axles.frontAxle.camber, car.Axles.rearAxle.maxSteeringAngle) = (-2, 5);
        app.Run(2);
        // Camber is mirrored from left to right, so one axle setting of -2 leans both wheels
        // symmetrically.
        Assert.Equal((-2f, 2f), (car.Axles.frontAxle.leftWheel!.camber, car.Axles.frontAxle.rightWheel!.camber));
        // Steering is not mirrored: a rear lock of 5 becomes -5 on both wheels, which turns them
        // against the front ones.
        Assert.All(car.Axles.rearAxle.wheels, wheel => Assert.Equal(-5, wheel.maxSteeringAngle));
    }

    /// <summary>
    /// 0.125, 0.375 and 2.5 are exact in binary and so true ties: they go to the even neighbours
    /// 0.12, 0.38 and 2. 0.5624 is no tie and simply rounds down.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(0.375f, 2, 0.38f)]
    [InlineData(0.5624f, 2, 0.56f)]
    [InlineData(2.5f, 0, 2f)]
    public void RoundingGoesHalfToEven(float value, int digits, float expected) =>
        Assert.Equal(expected, CarDynamics.RoundTo(value, digits));

    /// <summary>
    /// Up to 13 km/h the full 35 degrees remain; beyond that the lock shrinks, to 23.4 at 50 km/h
    /// and 12 at 124.
    /// </summary>
    [Theory]
    [InlineData(0f, 35f)]
    [InlineData(13f, 35f)]
    [InlineData(50f, 23.4f)]
    [InlineData(124f, 12f)]
    public void TheSteeringLimiterNarrowsTheLockWithSpeed(float kmh, float degrees)
    {
        using var app = new TestApp();
        var car = new BareCar();
        car.Axles.frontAxle.maxSteeringAngle = 35;
        app.Run(2);
        car.Pedals.SetSteeringLimitation(kmh);
        Assert.Equal(degrees, car.Axles.frontAxle.leftWheel!.maxSteeringAngle, 0.1f);
    }

    [Fact]
    public void SteeringFollowsRealTimeInSlowMotionAndFreezesNearAStop()
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        car.Pedals.steerInput = 1;
        Clock.TimeScale = 0.2f;
        // One call by hand is one step from straight ahead. At a time scale of 0.2 it has to move
        // the steering 1 / 0.2 = 5 times as far as at full speed, so that the wheel turns equally
        // fast for the player.
        car.Pedals.SmoothSteer();
        var slow = car.Pedals.steering;
        car.Pedals.steering = 0;
        Clock.TimeScale = 1;
        car.Pedals.SmoothSteer();
        Assert.Equal(car.Pedals.steering * 5, slow, 3);
        (car.Pedals.steering, Clock.TimeScale) = (0, 0.05f);
        // At a scale of 0.05 the same division would give a step twenty times as large; the
        // steering must stay put instead.
        car.Pedals.SmoothSteer();
        Assert.Equal(0, car.Pedals.steering);
    }

    [Fact]
    public void TheTyreArctangentIsOddAndTheIdealSlipsHoldBeyondTheirTable()
    {
        Assert.Equal(0, Wheel.PseudoAtan(0));
        foreach (var x in (float[])[0.1f, 1, 7])
            Assert.Equal(-Wheel.PseudoAtan(x), Wheel.PseudoAtan(-x));
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        var wheel = car.Axles.frontAxle.leftWheel!;
        // 0.2 takes the first entry and 15 the last, index 19: outside the table its end values
        // hold and nothing is extrapolated.
        wheel.LookupIdealSlipRatioIdealSlipAngle(0.2f);
        Assert.Equal((wheel.slipRatio_hat[0], wheel.slipAngle_hat[0]), (wheel.idealSlipRatio, wheel.idealSlipAngle));
        wheel.LookupIdealSlipRatioIdealSlipAngle(15f);
        Assert.Equal((wheel.slipRatio_hat[19], wheel.slipAngle_hat[19]), (wheel.idealSlipRatio, wheel.idealSlipAngle));
        Assert.True(wheel.idealSlipRatio > 0 && wheel.idealSlipAngle > 0);
    }

    [Fact]
    public void ALoadBeyondTwentyKilonewtonsGripsMoreButIsEvaluatedAtTwenty()
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        var wheel = car.Axles.frontAxle.leftWheel!;
        wheel.CalcForces(30000);
        Assert.Equal(1.5f * wheel.gripMaterial * wheel.gripPressure, wheel.m_gripMaterial, 3);
        // The grip factor grows with the load, 30000 / 20000 = 1.5, but stops at 2, although 50000
        // would give 2.5.
        wheel.CalcForces(50000);
        Assert.Equal(2f * wheel.gripMaterial * wheel.gripPressure, wheel.m_gripMaterial, 3);
    }

    [Fact]
    public void AClutchThatTheEngineCannotHoldGoesOutAndComesInAgainOnceItCan()
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        var engine = car.Drivetrain;
        (engine.rpm, engine.netTorque, engine.netTorqueImpulse, engine.clutchDragImpulse) = (900, 5, 0.1f, 0.2f);
        (engine.clutchPosition, engine.engaging) = (0.05f, true);
        // The count of ten bounds the loop, so a clutch that never opens fails the assertion below
        // instead of hanging the run.
        for (var i = 0; i < 10 && engine.clutchPosition > 0; i++)
            engine.EngageClutch();
        Assert.Equal(0, engine.clutchPosition);
        // Engaging has to stay true at position zero, or the clutch would not come in again once
        // the drag is gone.
        Assert.True(engine.engaging);
        engine.clutchDragImpulse = 0;
        engine.EngageClutch();
        Assert.True(engine.clutchPosition > 0, $"{engine.clutchPosition}");
    }

    [Theory]
    [InlineData(false, true, 0, 2)]
    [InlineData(true, false, 2, 0)]
    [InlineData(true, true, 2, 2)]
    public void AnyAxleDriveTakesOnlyTheAxlesMarkedPowered(bool front, bool rear, int frontDriven, int rearDriven)
    {
        using var app = new TestApp();
        var car = new BareCar(transmission: Transmissions.XWD);
        (car.Axles.frontAxle.powered, car.Axles.rearAxle.powered) = (front, rear);
        app.Run(2);
        Assert.Equal(frontDriven, car.Axles.frontAxle.wheels.Count(wheel => wheel.isPowered));
        Assert.Equal(rearDriven, car.Axles.rearAxle.wheels.Count(wheel => wheel.isPowered));
        Assert.Equal(frontDriven + rearDriven, car.Drivetrain.poweredWheels.Length);
        // The drive is shared evenly among the powered wheels: 1/2 each for one axle, 1/4 for
        // both.
        Assert.Equal(1f / (frontDriven + rearDriven), car.Drivetrain.drivetrainFraction);
    }

    [Fact]
    public void TheGearboxDoesNotShiftUpWhileTheWheelsAreHeldBeforeTheStart()
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        var engine = car.Drivetrain;
        Assert.True(engine.blockWheels);
        (engine.gear, engine.rpm) = (engine.first, engine.maxRPM);
        (engine.clutchPosition, engine.engaging) = (1, false);
        // First gear, top revs and a closed clutch together would call for an upshift; the blocked
        // wheels alone must prevent it.
        engine.clutch!.SetClutchPosition(1);
        app.Run();
        Assert.Equal(engine.first, engine.gear);
        Assert.False(engine.changingGear);
        Assert.True(engine.CanShiftAgain);
    }

    [Fact]
    public void ACalibratedSteeringLimiterIsTakenAsItStands()
    {
        using var app = new TestApp();
        LimiterCalibration.Initialize();
        // Zero is a real setting and must not be taken for a missing one: at 200 km/h it lets the
        // lock close completely.
        LimiterCalibration.minSteeringAngle.SetValue(0);
        var car = new BareCar();
        car.Axles.frontAxle.maxSteeringAngle = 35;
        app.Run(2);
        Assert.Equal(
            (0.8f, 13f, 0f),
            (car.Pedals.steeringLimiterForce, car.Pedals.steeringLimiterMinVelocityInKmh, car.Pedals.minSteeringAngle)
        );
        car.Pedals.SetSteeringLimitation(200);
        Assert.Equal(0, car.Axles.frontAxle.leftWheel!.maxSteeringAngle);
    }

    [Fact]
    public void TheAxisControllerIsAddedWhenAskedForAndStoppedByAnExternalOne()
    {
        using var app = new TestApp();
        var car = new BareCar();
        app.Run(2);
        car.Dynamics.brakeLights = car.Body.SceneObject.Add(new BrakeLights());
        car.Dynamics.soundController = car.Body.SceneObject.Add(new SoundController());
        // Lights and sound were attached beforehand, so the switch has to hand the new controller
        // to them as well as to the drivetrain.
        car.Dynamics.SetController("axis");
        var axis = car.Body.Get<AxisCarController>()!;
        Assert.Same(axis, car.Dynamics.carController);
        Assert.Same(axis, car.Drivetrain.carController);
        Assert.Same(axis, car.Dynamics.brakeLights.carController);
        Assert.Same(axis, car.Dynamics.soundController.carController);
        app.Run();
        Assert.Same(axis, car.Dynamics.soundController.carController);
        (axis.throttle, car.Drivetrain.throttle) = (0.5f, 0.5f);
        // The axis controller is only disabled and its throttle cleared, so the engine does not
        // keep pulling; the dynamics still refer to it.
        car.Dynamics.SetController("external");
        Assert.False(axis.Enabled);
        Assert.Equal((0f, 0f), (axis.throttle, car.Drivetrain.throttle));
        Assert.Same(axis, car.Dynamics.carController);
        // Names are matched by case: "Axis" is not "axis", and the choice stays external.
        car.Dynamics.SetController("Axis");
        Assert.Equal(CarDynamics.Controller.external, car.Dynamics.controller);
    }
}
