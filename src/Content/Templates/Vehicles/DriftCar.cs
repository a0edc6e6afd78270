/*
 * Assembles the car in two steps. Build makes the running gear under any controller it is handed,
 * setting axles, then drivetrain, then controls and helpers; Template calls it with the
 * touch-screen controller and adds damage and state recording. The figures are its own and not
 * read from CarTunings, so a change to the muscle car's tuning there leaves this car as it is,
 * though both share one body.
 */
namespace VaredadOrad.Content;

/// <summary>
/// The blue muscle car of the drift track: rear-wheel drive, a big eight in front, a loose tail, a drift helper that
/// keeps its slides in hand, and a sport set-up for the HUD's sport button.
/// </summary>
public static class DriftCar
{
    /// <summary>The player's vehicle type that this car is.</summary>
    public const VehicleType Type = VehicleType.Rurided_edevadur;

    static readonly CarShape Shape = CarShapes.MuscleCar;

    public static SceneObject Template()
    {
        var car = Build(new TouchScreenCarController());
        car.AddDamage(Shape);
        car.Vehicle.Add(new DrivettaStateRecorder());
        return car.Root;
    }

    internal static CarAssembly Build(CarController controller)
    {
        var car = new CarAssembly("Drift Car", Shape, mass: 1400f, controller);
        car.AddSounds(EngineSounds.Of(EngineKind.V8), VehicleSounds.Horn);
        var (front, rear) = (car.Axles.frontAxle, car.Axles.rearAxle);
        // With the weight spread evenly, each spring carries about 1400 × 9.81 / 4 = 3430 N and
        // gives 0.086 m, as the city car's do.
        foreach (var axle in (Axle[])[front, rear])
        {
            axle.suspensionTravel = 0.2f;
            axle.suspensionRate = 40000f;
            axle.bumpRate = 4200f;
            axle.reboundRate = 4500f;
            axle.antiRollBarRate = 15000f;
            axle.brakeFrictionTorque = 1800f;
        }
        front.maxSteeringAngle = 42f;
        front.maxAckermanAngle = 4f;
        front.tires = CarDynamics.Tires.touring_front;
        rear.tires = CarDynamics.Tires.touring_rear;
        rear.handbrakeFrictionTorque = 2500f;
        // The front's factor is left alone, so the tail lets go first.
        rear.sidewaysGripFactor = 0.9f;

        var engine = car.Drivetrain;
        (engine.maxPower, engine.maxPowerRPM, engine.maxTorque, engine.maxTorqueRPM) = (320f, 5600f, 470f, 3800f);
        (engine.minRPM, engine.maxRPM, engine.engageRPM, engine.disengageRPM) = (900f, 6800f, 1600f, 1100f);
        (engine.engineInertia, engine.engineFrictionFactor) = (0.2f, 0.5f);
        engine.transmission = Transmissions.RWD;
        // Reverse, neutral, then forward. The widest step, first to second at 6000 rpm, lands at
        // 6000 × 2 / 3.1 = 3870, clear of the 3000 that shifts down again.
        engine.gearRatios = [-3.2f, 0f, 3.1f, 2f, 1.45f, 1.1f, 0.9f];
        engine.finalDriveRatio = 3.7f;
        (engine.shiftUpRPM, engine.shiftDownRPM, engine.shiftTime) = (6000f, 3000f, 0.25f);

        // Lock narrows with speed only to 24 of its 42 degrees, leaving enough to counter-steer in
        // a slide.
        var controls = car.Controller;
        controls.holdAtStandstill = true;
        (controls.throttleTime, controls.throttleReleaseTime) = (0.1f, 0.1f);
        (controls.brakesTime, controls.brakesReleaseTime) = (0.2f, 0.1f);
        (controls.steerTime, controls.steerReleaseTime) = (0.3f, 0.2f);
        (controls.veloSteerTime, controls.veloSteerReleaseTime) = (0.015f, 0.01f);
        (controls.steeringLimiterMinVelocityInKmh, controls.steeringLimiterForce, controls.minSteeringAngle) = (
            12f,
            1.5f,
            24f
        );
        car.Dynamics.surfaceMaterials = [new SurfaceGrip { rollingFriction = 0.03f }];
        car.Dynamics.frontRearBrakeBalance = 0.6f;
        car.Dynamics.frontRearHandBrakeBalance = 0f;
        // Takes the place of the city car's ArcadeAssist, which would pull a slide straight.
        car.Vehicle.Add(new CarDriftHelper());
        car.Vehicle.Add(new CarSportMode());
        return car;
    }
}
