namespace VaredadOrad.Content;

/// <summary>The small red city car: light, short and quick to turn, with a three-cylinder engine.</summary>
public static class CityCar
{
    static readonly CarShape Shape = CarShapes.CityCar;

    /// <summary>The car as the player drives it, which dents, breaks and smokes, and which a rewind takes back.</summary>
    public static SceneObject Template()
    {
        var car = Build(new TouchScreenCarController());
        car.AddDamage(Shape);
        car.Vehicle.Add(new DrivettaStateRecorder());
        return car.Root;
    }

    /// <summary>The car's whole tuning, driven by the given controller: its upgrades' setup texts change it from there.</summary>
    internal static CarAssembly Build(CarController controller)
    {
        var car = new CarAssembly("City Car", Shape, mass: 1050f, controller);
        car.AddSounds(EngineSounds.Of(EngineKind.Three), VehicleSounds.SmallHorn);
        var (front, rear) = (car.Axles.frontAxle, car.Axles.rearAxle);
        foreach (var axle in (Axle[])[front, rear])
        {
            axle.suspensionTravel = 0.2f;
            axle.suspensionRate = 30000f;
            axle.bumpRate = 3500f;
            axle.reboundRate = 3800f;
            axle.antiRollBarRate = 12000f;
            axle.brakeFrictionTorque = 1400f;
        }
        front.maxSteeringAngle = 38f;
        front.maxAckermanAngle = 4f;
        front.tires = CarDynamics.Tires.touring_front;
        rear.tires = CarDynamics.Tires.touring_rear;
        rear.handbrakeFrictionTorque = 1600f;

        var engine = car.Drivetrain;
        (engine.maxPower, engine.maxPowerRPM, engine.maxTorque, engine.maxTorqueRPM) = (115f, 5600f, 190f, 3000f);
        (engine.minRPM, engine.maxRPM, engine.engageRPM, engine.disengageRPM) = (850f, 6500f, 1000f, 900f);
        engine.transmission = Transmissions.FWD;
        engine.gearRatios = [-3.3f, 0f, 3.5f, 2.1f, 1.45f, 1.1f, 0.85f];
        engine.finalDriveRatio = 4.2f;
        (engine.shiftUpRPM, engine.shiftDownRPM) = (3800f, 1800f);

        var controls = car.Controller;
        controls.holdAtStandstill = true;
        (controls.throttleTime, controls.throttleReleaseTime) = (0.2f, 0.15f);
        (controls.brakesTime, controls.brakesReleaseTime) = (0.2f, 0.1f);
        (controls.steerTime, controls.steerReleaseTime) = (0.35f, 0.25f);
        (controls.veloSteerTime, controls.veloSteerReleaseTime) = (0.02f, 0.015f);
        car.Dynamics.frontRearBrakeBalance = 0.6f;
        car.Dynamics.frontRearHandBrakeBalance = 0f;
        return car;
    }
}
