/*
 * Moves the engine, clutch, gears and driven wheels on by one physics step. OnPhysicsStep runs its
 * stages in a fixed order: idle, clutch and gear changes first, then wheel readings, fuel and
 * torque, and last Couple, which trades impulse between engine and wheels. The stages hand results
 * on through fields, so each relies on those before it. Some values also cross from one step to
 * the next: rpm, differentialSpeed, startTorque and startThrottle are read early and rewritten
 * later, so moving a stage changes which step's value it sees.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class Drivetrain
{
    const float LeastEngineSpeed = 20f; // rpm below which the engine gives no torque
    const float MostReactionTorque = 2000f; // newton-metres that the engine's reaction puts on the body
    const float ClutchSlipForShift = 50f; // radians a second between engine and clutch plate that allow a shift

    protected override void OnPhysicsStep()
    {
        // The field is public and can be set to null, while the stages below use it unchecked, so
        // a clutch must exist before they run.
        if (clutch is null)
        {
            clutch = new Clutch();
            CalcClutchTorque();
        }
        if (shifter)
            automatic = false;
        // Taken before any shift, so a gear that DoGearShifting sets below reaches the torque only
        // in the next step. First gear gives 2.66 × 6.09, about 16.2; neutral gives 0, which
        // Couple treats as disconnected.
        ratio = gearRatios[gear] * finalDriveRatio;
        GovernIdle();
        currentPower = CalcEnginePower(rpm, powerMultiplier, true);
        velo = MathF.Abs(Transform.ToLocalDirection(body.Velocity).Z);
        // Comes before the gear change because DoGearShifting opens the clutch again while a timed
        // shift is running, and must have the last word.
        RunAutoClutch();
        if (changingGear)
            DoGearShifting();
        else
            lastShiftTime = 0f;
        if (automatic)
            ShiftAutomatically();
        GatherWheels(out var meanWheelSpeed);
        // startTorque still holds the last step's value here, so a starter push keeps the wheels'
        // impulse from being dropped while the engine is hardly turning.
        if (rpm < LeastEngineSpeed && startTorque == 0f)
            (differentialSpeed, wheelImpulse) = (0f, 0f);
        clutchSpeed = differentialSpeed * ratio;
        ConsumeFuel();
        RunEngine();
        RunStarter();
        netTorqueImpulse = (netTorque + startTorque) * Step;
        LimitEngineSpeed();
        Couple(meanWheelSpeed);
        RunRevLimiter();
    }

    /// <summary>
    /// With the default 1000 and 6000 rpm this works up to 1300 rpm: the full idle throttle at 1000
    /// or below, half of it at 1250, and none above 1300.
    /// </summary>
    void GovernIdle() =>
        idlethrottle =
            rpm <= minRPM + 0.05f * maxRPM
                ? idlethrottleMinRPMDown * (minRPM + 500f - MathF.Max(rpm, minRPM)) * 0.002f
                : 0f;

    void RunAutoClutch()
    {
        var pedal = carController?.clutchInput ?? 0f;
        var handbrake = carController?.handbrakeInput ?? 0f;
        // The engaging flag lets an engagement once begun go on even if the revs sag below
        // engageRPM. Between disengageRPM and engageRPM the clutch otherwise stays as it is, so it
        // doesn't flutter.
        if (
            (rpm >= engageRPM || engaging)
            && autoClutch
            && pedal == 0f
            && ClutchPosition != 1f
            && handbrake == 0f
            && ratio != 0f
        )
            EngageClutch();
        if (rpm <= disengageRPM && !engaging && autoClutch)
            DisengageClutch();
    }

    float ClutchPosition => clutch!.GetClutchPosition();

    void GatherWheels(out float meanWheelSpeed)
    {
        meanWheelSpeed = 0f;
        // An early return leaves the sums of the last reading in their fields; only the mean speed
        // is zeroed.
        if (blockWheels || poweredWheels.Length == 0)
            return;
        (wheelImpulse, rotationalInertia, wheelTireVelo) = (0f, 0f, 0f);
        foreach (var wheel in poweredWheels)
        {
            wheelImpulse += wheel.wheelImpulse;
            rotationalInertia += wheel.rotationalInertia;
            wheelTireVelo += wheel.wheelTireVelo;
            meanWheelSpeed += wheel.angularVelocity;
        }
        wheelTireVelo /= poweredWheels.Length;
        meanWheelSpeed /= poweredWheels.Length;
    }

    void ConsumeFuel()
    {
        fuel = true;
        if (fuelTanks.Length == 0)
            return;
        // In kilometres an hour, and at least 50, so that a slow or standing car still burns fuel
        // with the throttle open.
        var v = MathF.Max(3.6f * velo, 50f);
        // Litres a second. At full throttle, at the reference speed and its last-gear revs, this
        // is 4.3 litres over the 2769 seconds that 100 km take at 130 km/h, about 0.00155.
        if (RPMAtSpeedInLastGear != 0f)
            istantConsumption =
                Sqr(v / fuelConsumptionSpeed)
                * (rpm * throttle * fuelConsumptionAtCostantSpeed)
                / (RPMAtSpeedInLastGear * secondsToCover100Km);
        // Litres a second over metres a second, scaled to litres a hundred kilometres; at walking
        // pace and below the division would blow up, so it reads 0.
        currentConsumption = velo > 1f ? istantConsumption / velo * 100000f : 0f;
        fuel = false;
        foreach (var tank in fuelTanks)
            if (tank.currentFuel != 0f)
                fuel = true;
    }

    void RunEngine()
    {
        // startThrottle is the one left by the last step; it is cleared below only after this use.
        torque = fuel ? CalcEngineTorque(powerMultiplier, rpm) * (throttle + startThrottle) : 0f;
        frictionTorque = CalcEngineFrictionTorque(powerMultiplier, rpm);
        netTorque = rpm < LeastEngineSpeed ? 0f : torque - frictionTorque;
        (startTorque, startThrottle) = (0f, 0f);
        // Opens the throttle further the lower the revs: 250 rpm against a minimum of 1000 gives
        // 0.75 for the next step.
        if (rpm < minRPM)
            startThrottle = 1f - rpm / minRPM;
    }

    /// <summary>The starter pushes for a tenth of a second, rests for two tenths, and goes on until the engine runs.</summary>
    void RunStarter()
    {
        if (!startEngine)
        {
            duration = 0f;
            return;
        }
        if (rpm >= minRPM)
            return;
        var now = Clock.TimeInScene;
        if (now <= nextStartImpulse)
        {
            duration = 0f;
            return;
        }
        // Despite its name, duration holds the time at which the push ends, and 0 means that none
        // is under way.
        if (duration == 0f)
            duration = now + 0.1f;
        if (now > duration)
            nextStartImpulse = now + 0.2f;
        startThrottle = 1f;
        startTorque = fuel ? idleNetTorque : 0f;
    }

    void LimitEngineSpeed()
    {
        var fastest = maxRPM * RPM2angularVelo;
        var idle = minRPM * RPM2angularVelo;
        if (engineAngularVelo >= fastest)
        {
            // With a limiter time of 0 the speed is simply held at the maximum; otherwise the flag
            // is raised and RunRevLimiter times it.
            if (revLimiter && revLimiterTime == 0f)
                engineAngularVelo = fastest;
            else
                revLimiterTriggered = true;
        }
        else if (engineAngularVelo <= idle && !canStall)
            engineAngularVelo = idle;
        else if (engineAngularVelo < 0f)
            engineAngularVelo = 0f;
        // Set before Couple changes engineAngularVelo, so rpm leaves out this step's torque until
        // the next step.
        rpm = engineAngularVelo * angularVelo2RPM;
    }

    /// <summary>Joins the engine to the driven wheels through the clutch and the differential.</summary>
    void Couple(float meanWheelSpeed)
    {
        var engine = engineInertia * powerMultiplier * externalMultiplier;
        var driven = externalMultiplier * powerMultiplier * drivetrainInertia + rotationalInertia;
        if (ratio == 0f || ClutchPosition == 0f)
        {
            clutchDragImpulse = 0f;
            // With nothing joining them, the differential just follows the wheels instead of
            // keeping its own speed.
            differentialSpeed = meanWheelSpeed;
            if (autoClutch)
                DisengageClutch();
            // The body is twisted against the engine's torque: 2500 is cut to 2000 and keeps its
            // sign.
            body.AddLocalTorque(
                -engineOrientation * MathF.Min(MathF.Abs(netTorque), MostReactionTorque) * Maths.Sign(netTorque)
            );
        }
        else
            clutchDragImpulse = clutch!.GetDragImpulse(
                engineAngularVelo,
                clutchSpeed,
                engine,
                driven,
                ratio,
                wheelImpulse,
                netTorqueImpulse
            );

        engineAngularVelo += (netTorqueImpulse - clutchDragImpulse) / engine;
        // The clutch's impulse reaches the wheels multiplied by the gearing, while the engine
        // above loses it unmultiplied.
        differentialSpeed += (wheelImpulse + clutchDragImpulse * ratio) / driven;
        if (!float.IsFinite(differentialSpeed))
            differentialSpeed = 0f;
        SpreadOverWheels(meanWheelSpeed);
    }

    void SpreadOverWheels(float meanWheelSpeed)
    {
        (slipRatio, idealSlipRatio) = (0f, 0f);
        if (blockWheels)
            return;
        foreach (var wheel in poweredWheels)
        {
            // In first gear at 6000 rpm the cap is 6000 / (16.2 × 9.549), about 38.8 radians a
            // second.
            if (revLimiter && ratio != 0f)
                wheel.angularVelocity = MathF.Min(wheel.angularVelocity, maxRPM / (MathF.Abs(ratio) * angularVelo2RPM));
            // Pulls each wheel towards the mean: a slower wheel gets a positive impulse, a faster
            // one a negative.
            lockingTorqueImpulse = (meanWheelSpeed - wheel.angularVelocity) * differentialLockCoefficient * Step;
            // Inertia seen through gears grows with the square of the ratio: 0.02 × 16.2² is about
            // 5.2, shared among the driven wheels and scaled by how far the clutch is in.
            wheel.drivetrainInertia =
                externalMultiplier
                * powerMultiplier
                * drivetrainInertia
                * ratio
                * ratio
                * drivetrainFraction
                * ClutchPosition;
            // Shifts all driven wheels by the same amount, which keeps their differences: wheels
            // at 8 and 12 with a differential at 11 become 9 and 13.
            wheel.angularVelocity += differentialSpeed - meanWheelSpeed;
            wheel.lockingTorqueImpulse = lockingTorqueImpulse;
            slipRatio += wheel.slipRatio * drivetrainFraction;
            idealSlipRatio += wheel.idealSlipRatio * drivetrainFraction;
        }
    }

    void RunRevLimiter()
    {
        if (!revLimiter)
        {
            (revLimiterTriggered, revLimiterReleased) = (false, false);
            return;
        }
        // Lowered at the start of each step, so a release shows for one step only.
        revLimiterReleased = false;
        if (!revLimiterTriggered)
            return;
        timer += Step;
        if (timer >= revLimiterTime)
            (timer, revLimiterTriggered, revLimiterReleased) = (0f, false, true);
    }
}
