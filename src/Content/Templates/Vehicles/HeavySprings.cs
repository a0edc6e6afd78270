namespace VaredadOrad.Content;

/// <summary>The running gear of a heavy vehicle, worked out from what each wheel carries so that it stands still enough to park.</summary>
static class HeavySprings
{
    /// <summary>
    /// Springs that give <paramref name="restingCompression"/> under a wheel's load, damped by half of critical, with
    /// brakes and tyres sized for that load.
    /// </summary>
    public static void Fit(Axle axle, float wheelLoad, float restingCompression, float travel, float antiRollShare)
    {
        var mass = wheelLoad / Physics.Gravity.Length();
        axle.suspensionTravel = travel;
        axle.suspensionRate = wheelLoad / restingCompression;
        var critical = 2 * MathF.Sqrt(axle.suspensionRate * mass);
        (axle.bumpRate, axle.reboundRate) = (critical * 0.45f, critical * 0.5f);
        axle.antiRollBarRate = axle.suspensionRate * antiRollShare;
        axle.brakeFrictionTorque = mass * 5.5f;
        // A heavy wheel on a car's pressure squashes its tyre flat and never stops rocking on it.
        (axle.tiresPressure, axle.optimalTiresPressure) = (mass / 250 * 200, mass / 250 * 200);
    }

    /// <summary>
    /// A rear-driven diesel of slow revs, with its own power, torque, flywheel and gearing, and the pedals, steering
    /// and grip that every heavy vehicle shares: it holds at a standstill and steers slowly, less as it gathers speed.
    /// </summary>
    public static void FitDiesel(CarAssembly vehicle, Diesel diesel)
    {
        var engine = vehicle.Drivetrain;
        (engine.maxPower, engine.maxPowerRPM, engine.maxTorque, engine.maxTorqueRPM) = (
            diesel.Power,
            diesel.PowerRpm,
            diesel.Torque,
            1200f
        );
        (engine.minRPM, engine.maxRPM, engine.engageRPM, engine.disengageRPM) = (600f, 2500f, 900f, 650f);
        (engine.engineInertia, engine.engineFrictionFactor) = (diesel.Inertia, 0.55f);
        engine.transmission = Transmissions.RWD;
        engine.gearRatios = diesel.GearRatios;
        engine.finalDriveRatio = diesel.FinalDrive;
        (engine.shiftUpRPM, engine.shiftDownRPM, engine.shiftTime) = (2000f, 1100f, diesel.ShiftTime);

        var controls = vehicle.Controller;
        controls.holdAtStandstill = true;
        (controls.throttleTime, controls.throttleReleaseTime) = (diesel.ThrottleTime, 0.15f);
        (controls.brakesTime, controls.brakesReleaseTime) = (diesel.ThrottleTime + 0.05f, 0.1f);
        (controls.steerTime, controls.steerReleaseTime) = (0.5f, 0.35f);
        (controls.veloSteerTime, controls.veloSteerReleaseTime) = (0.03f, 0.02f);
        (controls.steeringLimiterMinVelocityInKmh, controls.steeringLimiterForce, controls.minSteeringAngle) = (
            8f,
            2.5f,
            16f
        );
        vehicle.Dynamics.surfaceMaterials = [new SurfaceGrip { rollingFriction = 0.035f }];
        vehicle.Dynamics.frontRearBrakeBalance = 0.5f;
        vehicle.Dynamics.frontRearHandBrakeBalance = 0f;
    }

    /// <summary>
    /// What sets one heavy vehicle's engine apart: kilowatts at revs a minute, newton metres, kilogram square metres of
    /// flywheel, the gears from reverse, and seconds to shift and to press the throttle fully.
    /// </summary>
    public sealed record Diesel(
        float Power,
        float PowerRpm,
        float Torque,
        float Inertia,
        float[] GearRatios,
        float FinalDrive,
        float ShiftTime,
        float ThrottleTime
    );
}
