namespace VaredadOrad.Content;

/// <summary>The small red city car: light, short and quick to turn, with a three-cylinder engine.</summary>
public static class CityCar
{
    static readonly CarShape Shape = CarShapes.CityCar;

    /// <summary>The car as the player drives it, which dents, breaks and smokes, and which a rewind takes back.</summary>
    public static SceneObject Template() => Template(Shape, "City Car");

    /// <summary>
    /// The city car's running gear under another body, as the upright game's cars have it: each is known by its own
    /// shape and size, and drives by its body's own tuning.
    /// </summary>
    public static SceneObject Template(CarShape shape, string name)
    {
        var car = Build(new TouchScreenCarController(), shape, name);
        car.AddDamage(shape);
        car.Vehicle.Add(new DrivettaStateRecorder());
        GoalsDelivery.AddParcelShow(car.Vehicle, shape.Height - 0.2f);
        return car.Root;
    }

    /// <summary>The car's whole tuning, driven by the given controller: its upgrades' setup texts change it from there.</summary>
    internal static CarAssembly Build(CarController controller) => Build(controller, Shape, "City Car");

    /// <summary>The running gear under another body, tuned as that body is.</summary>
    internal static CarAssembly Build(CarController controller, CarShape shape, string name)
    {
        var tuning = CarTunings.Of(shape);
        var car = new CarAssembly(name, shape, tuning.Mass, controller);
        car.AddSounds(EngineSounds.Of(tuning.Engine), tuning.Horn);
        FitSprings(car, shape, tuning);
        var (front, rear) = (car.Axles.frontAxle, car.Axles.rearAxle);
        front.maxSteeringAngle = tuning.SteeringAngle;
        front.maxAckermanAngle = 4f;
        front.tires = CarDynamics.Tires.touring_front;
        front.sidewaysGripFactor = tuning.FrontGrip;
        foreach (var axle in (Axle[])[rear, .. car.Axles.otherAxles])
        {
            axle.tires = CarDynamics.Tires.touring_rear;
            axle.sidewaysGripFactor = tuning.RearGrip;
            axle.handbrakeFrictionTorque = axle.brakeFrictionTorque * 8 / 7;
        }

        var engine = car.Drivetrain;
        (engine.maxPower, engine.maxPowerRPM, engine.maxTorque, engine.maxTorqueRPM) = (
            tuning.Power,
            tuning.PowerRpm,
            tuning.Torque,
            tuning.TorqueRpm
        );
        // The clutch bites well above idle, where the engine has torque to spare, so the car pulls away at once; a
        // light flywheel lets the engine get there quickly, and its friction brakes the car when the pedal is let go.
        (engine.minRPM, engine.maxRPM, engine.engageRPM, engine.disengageRPM) = (1000f, tuning.MaxRpm, 1450f, 1050f);
        (engine.engineInertia, engine.engineFrictionFactor) = (0.15f, 0.55f);
        engine.transmission = tuning.Drive;
        engine.gearRatios = tuning.Gears;
        engine.finalDriveRatio = tuning.FinalDrive;
        (engine.shiftUpRPM, engine.shiftDownRPM, engine.shiftTime) = (tuning.ShiftUpRpm, tuning.ShiftDownRpm, 0.3f);

        var controls = car.Controller;
        controls.holdAtStandstill = true;
        (controls.throttleTime, controls.throttleReleaseTime) = (0.1f, 0.15f);
        (controls.brakesTime, controls.brakesReleaseTime) = (0.2f, 0.1f);
        (controls.steerTime, controls.steerReleaseTime) = (0.35f, 0.25f);
        (controls.veloSteerTime, controls.veloSteerReleaseTime) = (0.02f, 0.015f);
        // Full lock for parking, narrowing from a jog to about a third of it by 40 km/h.
        (controls.steeringLimiterMinVelocityInKmh, controls.steeringLimiterForce, controls.minSteeringAngle) = (
            8f,
            2.5f,
            14f
        );
        // One entry for every surface: the tyres roll stiffly enough that a car let go at parking speed slows to a
        // stop within a few lengths, rather than drifting past the bay.
        car.Dynamics.surfaceMaterials = [new SurfaceGrip { rollingFriction = 0.035f }];
        car.Dynamics.frontRearBrakeBalance = 0.6f;
        car.Dynamics.frontRearHandBrakeBalance = 0f;
        // Above town speed a road car that starts to slide is helped back into line; the drift car has none, since
        // its slides are the point.
        car.Vehicle.Add(new ArcadeAssist());
        return car;
    }

    /// <summary>
    /// Springs that settle the body as far on each axle as the city car's, damped as firmly for its weight, with
    /// brakes and tyre pressure sized for what each wheel carries.
    /// </summary>
    static void FitSprings(CarAssembly car, CarShape shape, CarTuning tuning)
    {
        var (front, rear) = (car.Axles.frontAxle, car.Axles.rearAxle);
        if (tuning == CarTunings.CityCar)
        {
            foreach (var axle in (Axle[])[front, rear])
            {
                axle.suspensionTravel = 0.2f;
                axle.suspensionRate = 30000f;
                axle.bumpRate = 3500f;
                axle.reboundRate = 3800f;
                axle.antiRollBarRate = 12000f;
                axle.brakeFrictionTorque = 1400f;
            }
            return;
        }
        // The centre of mass sits a little ahead of the middle of the wheelbase; a 6x6's axles behind the front one
        // share the rest of the weight alike.
        Axle[] behind = [.. car.Axles.otherAxles, rear];
        var behindAt = shape.Axles.Skip(1).Average();
        var weight = tuning.Mass * Physics.Gravity.Length();
        var frontShare = Maths.Clamp((0.08f - behindAt) / (shape.FrontAxle - behindAt), 0.3f, 0.7f);
        var behindLoad = weight * (1 - frontShare) / 2 / behind.Length;
        HeavySprings.Fit(front, weight * frontShare / 2, RestingCompression, tuning.Travel, tuning.AntiRollShare);
        foreach (var axle in behind)
            HeavySprings.Fit(axle, behindLoad, RestingCompression, tuning.Travel, tuning.AntiRollShare);
        // Brakes grow with the wheel, which levers against them.
        foreach (var axle in (Axle[])[front, .. behind])
            axle.brakeFrictionTorque *= shape.WheelRadius / 0.31f;
    }

    const float RestingCompression = 0.086f; // metres, as the city car's springs give under its weight
}
