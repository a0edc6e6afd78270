/*
 * Turns the driver's inputs into the throttle, brake and steering of one physics step.
 * OnPhysicsStep measures speed and drift, moves the three values towards their inputs, runs the
 * assists whose speed and grip conditions are met, clamps the results and passes them on through
 * HandOut. The methods share these values as fields, so their order counts: the smoothing may
 * overshoot below zero, and the later limits bring it back into range.
 */
namespace VaredadOrad.Vehicles;

public abstract partial class CarController
{
    const float FrozenTimeScale = 0.05f; // at or below it the steering does not move

    // The steering times are left as the car, the garage, the sport mode and the setup text wrote them.
    protected override void OnPhysicsStep()
    {
        if (drivetrain is null)
            return;
        var step = Clock.PhysicsStep;
        maxThrottle = 1f;
        oldSteering = steering;
        velo = cardynamics.velo;
        veloKmh = 3.6f * velo;
        var onGround = drivetrain.OnGround();
        var drift = MeasureDrift(out var driftAngle);

        if (smoothInput)
        {
            // The pull towards the counter-steer grows with the drift angle: at 5 degrees, with an
            // optimalAngle of 20, a steerTime of 0.1 and a step of 0.02 s, steering goes half of
            // the way in one step.
            if (UseDriftFixedSteer && isInDrift)
                steering = Maths.Lerp(
                    steering,
                    Maths.Clamp(steerInput - drift, -maxSteer, maxSteer),
                    MathF.Abs(driftAngle) / optimalAngle * step / (steerTime * 0.1f)
                );
            else
            {
                // The lock is narrowed only on this branch, so during a drift-fixed steer the
                // front wheels keep the angle last set.
                if (usingSteeringLimiter)
                    SetSteeringLimitation(veloKmh);
                SmoothSteer();
            }
            smoothThrottle();
            smoothBrakes();
        }
        else
        {
            (brake, throttle, steering) = (brakeInput, throttleInput, steerInput);
            if (drivetrain.changingGear && drivetrain.automatic)
                throttle = 0f;
        }

        var driving = drivetrain.ratio > 0f;
        if (steerAssistance && driving && veloKmh > SteerAssistanceMinVelocity && !(isInDrift && UseDriftFixedSteer))
            SteerAssistance();
        else
            (steerTimer, maxSteer) = (0.5f, 1f);
        // Each assist's flag is cleared before its conditions are tested, so none stays on from an
        // earlier step when the assist does not run.
        TCSTriggered = false;
        if (
            TCS
            && driving
            && drivetrain.clutchPosition >= 0.9f
            && onGround
            && throttle > drivetrain.idlethrottle
            && veloKmh > TCSMinVelocity
        )
            DoTCS();
        ESPTriggered = false;
        if (ESP && driving && onGround && veloKmh > ESPMinVelocity)
            DoESP();
        ABSTriggered = false;
        if (ABS && brake > 0f && veloKmh > ABSMinVelocity && onGround)
            DoABS();

        LimitThrottle();
        if (
            holdAtStandstill
            && throttleInput <= 0f
            && brakeInput <= 0f
            && velo < holdBelowVelocity
            && onGround
            && (drivetrain.clutchPosition == 0f || !drivetrain.autoClutch)
        )
            brake = 1f;
        brake = Maths.Clamp01(brake);
        steering = Maths.Clamp(steering, -1f, 1f);
        deltaSteering = steering - oldSteering;
        HandOut();
    }

    /// <summary>The counter-steer that the drift would ask for; the drift angle, in degrees, goes out.</summary>
    float MeasureDrift(out float angle)
    {
        // Sideways against forward speed, turned into degrees. At a complete standstill 0 / 0
        // gives NaN, which counts as no drift. With a driftHelperFactor of 0.5 and the minimum
        // speed reached, the 0.1 threshold for isInDrift is passed above 9 degrees: 9 / 45 * 0.5 =
        // 0.1.
        angle = MathF.Atan(Vector3.Dot(-Transform.Right, body.Velocity) / MathF.Abs(velo)) * 57.295776f;
        var drift = float.IsNaN(angle)
            ? 0f
            : angle / 45f * Maths.Clamp01(MathF.Abs(velo) / driftFixedSteerMinVelo) * driftHelperFactor;
        if (float.IsNaN(angle))
            angle = 0f;
        isInDrift = MathF.Abs(drift) > 0.1f;
        return drift;
    }

    void LimitThrottle()
    {
        // A ratio of 0 takes the reverse cap as well. The final clamp also lifts a throttle that
        // smoothing has let fall below idlethrottle.
        var ceiling = drivetrain.ratio > 0f ? maxThrottleInForward : maxThrottleInReverse;
        if (drivetrain.revLimiterTriggered)
            throttle = 0f;
        else if (drivetrain.revLimiterReleased)
            throttle = throttleInput;
        else
            throttle = Maths.Clamp(throttle, drivetrain.idlethrottle, ceiling);
    }

    void HandOut()
    {
        // With the pedal down above the ABS speed, the common brake is not written, as it would
        // undo the zeros that DoABS gave to locking wheels.
        var lockless = ABS && veloKmh > ABSMinVelocity && brakeInput > 0f;
        foreach (var wheel in allWheels)
        {
            if (!lockless)
                wheel.brake = brake;
            wheel.handbrake = handbrakeInput;
            wheel.steering = steering;
            wheel.deltaSteering = deltaSteering;
        }
        drivetrain.throttle = throttle;
        // An automatic clutch is left to itself until the clutch pedal is used; a fully pressed
        // pedal gives position 0.
        if (drivetrain.clutch is not null && (clutchInput != 0f || !drivetrain.autoClutch))
            drivetrain.clutch.SetClutchPosition(1f - clutchInput);
        drivetrain.startEngine = startEngineInput;
    }

    /// <summary>Narrows the front wheels' lock as the car gathers speed.</summary>
    public void SetSteeringLimitation(float veloKmh)
    {
        var angle = maxBasicSteeringAngle;
        if (veloKmh >= steeringLimiterMinVelocityInKmh)
        {
            // With a force of 0.8 and a minimum of 13 km/h, t reaches 1 at 100 / 0.8 = 125 km/h.
            // At 69 km/h it is 56 / 112, so half of tmpSteeringDelta is taken off;
            // minSteeringAngle is the floor.
            var t =
                (veloKmh - steeringLimiterMinVelocityInKmh)
                / (100f / steeringLimiterForce - steeringLimiterMinVelocityInKmh);
            angle = MathF.Max(minSteeringAngle, maxBasicSteeringAngle - tmpSteeringDelta * t);
        }
        frontLeft?.maxSteeringAngle = angle;
        frontRight?.maxSteeringAngle = angle;
    }

    /// <summary>Moves the steering towards the input at a rate that falls with speed, and never past it.</summary>
    public void SmoothSteer()
    {
        if (steerInput == steering)
            return;
        var down = steerInput < steering;
        var centring = down ? steering > 0f : steering < 0f;
        // The time for a full unit of travel grows with speed: with a steerTime of 0.1 and a
        // veloSteerTime of 0.05 it is 0.1 s at rest and 0.6 s at 10 m/s. Moving back to the centre
        // uses the release times instead.
        var rate = centring
            ? 1f / (steerReleaseTime + veloSteerReleaseTime * velo)
            : 1f / (steerTime + veloSteerTime * velo);
        var crossing = down ? steerInput < 0f && steering > 0f : steerInput > 0f && steering < 0f;
        // Steering from 0.8 to an input of -0.2 with a factor of 1 multiplies the rate by 1.6.
        if (crossing)
            rate *= 1f + steerCorrectionFactor * MathF.Abs(MathF.Abs(steering) - MathF.Abs(steerInput));
        if (Clock.TimeScale <= FrozenTimeScale)
            return;
        // Dividing by the time scale makes each step's move larger in slow motion, twice as large
        // at half speed; the early return above keeps the divisor away from zero.
        var move = rate * Clock.PhysicsStep / Clock.TimeScale;
        steering = down ? MathF.Max(steering - move, steerInput) : MathF.Min(steering + move, steerInput);
    }

    public void smoothThrottle()
    {
        var step = Clock.PhysicsStep;
        // An automatic gear change releases the throttle even with the pedal down. This branch has
        // no floor of its own and relies on LimitThrottle.
        if (throttleInput <= 0f || drivetrain.changingGear && drivetrain.automatic)
            throttle -= step / throttleReleaseTime;
        else if (throttleInput < throttle)
            throttle = MathF.Max(throttle - step / throttleReleaseTime, throttleInput);
        else if (throttleInput > throttle)
            throttle = MathF.Min(throttle + step / throttleTime, throttleInput);
    }

    public void smoothBrakes()
    {
        var step = Clock.PhysicsStep;
        // The release may pass below 0; OnPhysicsStep clamps the brake after the assists.
        if (brakeInput <= 0f)
            brake -= step / brakesReleaseTime;
        else if (brakeInput < brake)
            brake = MathF.Max(brake - step / brakesReleaseTime, brakeInput);
        else if (brakeInput > brake)
            brake = MathF.Min(brake + step / brakesTime, brakeInput);
    }

    /// <summary>Keeps the steering within what the tyres can take while they slide sideways.</summary>
    public void SteerAssistance()
    {
        var slip = 0f;
        foreach (var wheel in allWheels)
            slip += wheel.lateralSlip;
        if (allWheels.Length > 0)
            slip /= allWheels.Length;
        // The signed slips are averaged, so opposite ones cancel. A mean of 0.6 leaves a limit of
        // 0.4, while 1.4 gives -0.4, and the steering is then set to -0.2, against the slip.
        maxSteer = Maths.Clamp(1f - MathF.Abs(slip), -1f, 1f);
        // The timer starts from 0.5 whenever the assist has been off, so the limit fades in over
        // about half a second: at 0.6 a limit of 0.4 acts as 0.64.
        if (steerTimer <= 1f)
        {
            steerTimer += Clock.PhysicsStep;
            maxSteer = 1f - steerTimer + steerTimer * maxSteer;
        }
        oldSteering = steering;
        steering = maxSteer > 0f ? Maths.Clamp(steering, -maxSteer, maxSteer) : Maths.Sign(slip) * maxSteer * 0.5f;
        steeringVelo = steering - oldSteering;
        // Gives back part of the assist's own change to soften it: 0.8 of it with a scalar of 1
        // and a step of 0.02 s.
        steering += steeringVelo * cardynamics.fixedTimeStepScalar * -40f * Clock.PhysicsStep;
    }

    public void DoTCS()
    {
        var slip = 0f;
        foreach (var wheel in drivetrain.poweredWheels)
            slip = MathF.Max(slip, MathF.Max(wheel.longitudinalSlip, MathF.Abs(wheel.lateralSlip)));
        // The worst slip of the driven wheels counts, less both thresholds. An excess of 1.5 gives
        // a maxThrottle of 0.5 and sets the flag; 1.05 gives 0.95, which is rounded up to 1
        // without it.
        var excess = slip - TCSThreshold - externalTCSThreshold;
        if (excess <= 1f)
            return;
        maxThrottle = Maths.Clamp01(2f - excess);
        if (maxThrottle > 0.9f)
            maxThrottle = 1f;
        else
            TCSTriggered = true;
    }

    public void DoESP()
    {
        var flat = Maths.ProjectOnPlane(body.Velocity, Transform.Up).Normalized;
        if (velo < 1f)
            return;
        // The signed angle, in radians, between the car's nose and its path over the ground; up to
        // 0.1, about 6 degrees, nothing is done.
        var s = MathF.Asin(Maths.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, flat), Transform.Up), -1f, 1f));
        var wheel =
            s < -0.1f ? axles.frontAxle.leftWheel
            : s > 0.1f ? axles.frontAxle.rightWheel
            : null;
        if (MathF.Abs(s) <= 0.1f)
            return;
        if (wheel is not null)
            wheel.brake = Maths.Clamp01(wheel.brake + MathF.Abs(s) * ESPStrength);
        maxThrottle = MathF.Max(maxThrottle - ESPStrength * MathF.Abs(s), drivetrain.idlethrottle);
        ESPTriggered = true;
    }

    public void DoABS()
    {
        foreach (var wheel in allWheels)
        {
            // Longitudinal slip is negative when a wheel turns too slowly; with a threshold of
            // 0.2, a slip of -1.2 releases that wheel's brake for this step.
            var locking = -wheel.longitudinalSlip >= ABSThreshold + 1f;
            wheel.brake = locking ? 0f : brake;
            ABSTriggered = locking;
        }
    }
}
