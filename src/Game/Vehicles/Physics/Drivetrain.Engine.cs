/*
 * Models the engine as torque, friction and power over engine speed, and derives its peaks, idle
 * throttle and clutch size from them. CalcValues has to run first: it sets the angular speed and
 * the torque at peak power that the curves rely on, then scans the speed range for the peaks.
 * CalcIdleThrottle and CalcClutchTorque build on those results.
 */
namespace VaredadOrad.Vehicles;

public sealed partial class Drivetrain
{
    /// <summary>Works out the power curve and the engine's peaks, scaled by a factor.</summary>
    public void CalcValues(float factor, bool fromFile)
    {
        maxPowerDriveShaft = maxPower * factor;
        maxPowerAngVel = maxPowerRPM * RPM2angularVelo;
        maxPowerKW = maxPower * CV2KW * factor;
        var w = maxPowerAngVel;
        // The coefficients give torque in kilonewton-metres. For 100 kW at 500 rad/s the three
        // terms at that speed are 0.2 + 0.2 - 0.2 = 0.2, which is 200 newton-metres, just the
        // torque that makes 100 kW there.
        P1 = maxPowerKW / w;
        P2 = maxPowerKW / (w * w);
        P3 = -maxPowerKW / (w * w * w);
        // Must precede the two scans, because the friction they subtract is a fraction of this
        // torque.
        maxPowerEngineTorque = CalcEngineTorque(1f, maxPowerRPM);
        CalcengineMaxTorque(1f, fromFile);
        CalcEngineMaxPower(1f, fromFile);
        curveFactor = factor;
        originalMaxPower = maxPower;
    }

    /// <summary>The full-throttle torque at an engine speed, in newton-metres.</summary>
    public float CalcEngineTorque(float multiplier, float rpm) =>
        engineTorqueFromFile ? CalcEngineTorqueExt(multiplier, rpm) : CalcEngineTorqueInt(multiplier, rpm);

    public float CalcEngineTorqueInt(float multiplier, float rpm)
    {
        float t;
        // A parabola from zero at standstill to the peak: with 200 newton-metres at 4000 rpm, 2000
        // rpm gives 200 * (1 - 0.25) = 150.
        if (rpm < maxTorqueRPM)
            t = maxTorque * (1f - Sqr(rpm / maxTorqueRPM - 1f));
        else
        {
            // The torque that yields maxPower at its own speed. The curve falls from maxTorque to
            // this value at maxPowerRPM and keeps falling beyond it, down to the floor of zero.
            var atPeakPower = 1000f * maxPower * CV2KW / maxPowerAngVel;
            t = maxTorque - (maxTorque - atPeakPower) * Sqr((rpm - maxTorqueRPM) / (maxPowerRPM - maxTorqueRPM));
            if (t <= 0f)
                t = 0f;
        }
        if (t < 0f || rpm < 0f)
            t = 0f;
        return t * multiplier;
    }

    public float CalcEngineTorqueExt(float multiplier, float rpm)
    {
        var rows = torqueRPMValuesLen;
        // Outside the table the engine gives nothing, and the last row's own speed counts as
        // outside. This also guarantees a row on both sides for the interpolation: between 200 at
        // 3000 rpm and 240 at 4000 rpm, 3250 rpm gives 210.
        if (rows == 0 || rpm < torqueRPMValues[0, 0] || rpm >= torqueRPMValues[rows - 1, 0])
            return 0f;
        var right = FindRightPoint(rpm);
        var left = right - 1;
        var (rpm0, rpm1) = (torqueRPMValues[left, 0], torqueRPMValues[right, 0]);
        var share = rpm1 > rpm0 ? (rpm - rpm0) / (rpm1 - rpm0) : 0f;
        return Maths.LerpUnclamped(torqueRPMValues[left, 1], torqueRPMValues[right, 1], share) * multiplier;
    }

    public float CalcEngineTorqueInt_reference(float multiplier, float rpm)
    {
        var w = rpm * RPM2angularVelo;
        var t = (P1 + P2 * w + P3 * w * w) * 1000f;
        if (rpm < maxTorqueRPM)
            t *= 1f - Sqr(rpm / maxTorqueRPM - 1f);
        return t * multiplier;
    }

    /// <summary>The index of the first row of the torque table above an engine speed, or the row count.</summary>
    public int FindRightPoint(float rpm)
    {
        for (var i = 0; i < torqueRPMValuesLen; i++)
            if (torqueRPMValues[i, 0] > rpm)
                return i;
        return torqueRPMValuesLen;
    }

    public float CalcEngineFrictionTorque(float multiplier, float rpm)
    {
        // k falls from 1 at standstill to 0.1 at minRPM and stays there, while the second term
        // grows with speed. With minRPM 1000 and maxRPM 8000 the share is 0.2125 at 1000 rpm and 1
        // at 8000 rpm.
        var k = rpm < minRPM ? 1f - 0.9f * rpm / minRPM : 0.1f;
        return maxPowerEngineTorque * multiplier * engineFrictionFactor * (k + (1f - k) * rpm / maxRPM);
    }

    /// <summary>In metric horsepower.</summary>
    public float CalcEnginePower(float rpm, float multiplier, bool net)
    {
        var t = CalcEngineTorque(multiplier, rpm);
        if (net)
            t -= CalcEngineFrictionTorque(multiplier, rpm);
        return t * rpm * RPM2angularVelo * 0.001f * KW2CV;
    }

    public void CalcEngineMaxPower(float multiplier, bool fromFile)
    {
        // Goes up in steps of 1 rpm and stores the upper point of each rise, so the last rise
        // wins, which is the peak of a curve with a single hump. A curve that never rises leaves
        // the old values.
        for (var rpm = minRPM; rpm < maxRPM; rpm++)
        {
            var next = CalcEnginePower(rpm + 1f, multiplier, true);
            if (next > CalcEnginePower(rpm, multiplier, true))
                (maxNetPower, maxNetPowerRPM) = (next, rpm + 1f);
            if (!fromFile)
                continue;
            var gross = CalcEnginePower(rpm + 1f, multiplier, false);
            if (gross > CalcEnginePower(rpm, multiplier, false))
                (maxPower, maxPowerRPM) = (gross, rpm + 1f);
        }
    }

    public void CalcengineMaxTorque(float multiplier, bool fromFile)
    {
        for (var rpm = minRPM; rpm < maxRPM; rpm++)
        {
            var next = NetTorque(multiplier, rpm + 1f);
            if (next > NetTorque(multiplier, rpm))
                (maxNetTorque, maxNetTorqueRPM) = (next, rpm + 1f);
            if (!fromFile)
                continue;
            var gross = CalcEngineTorque(multiplier, rpm + 1f);
            if (gross > CalcEngineTorque(multiplier, rpm))
                (maxTorque, maxTorqueRPM) = (gross, rpm + 1f);
        }
    }

    /// <summary>
    /// Negative where friction outweighs the torque, as it does at speeds where the torque is zero.
    /// </summary>
    float NetTorque(float multiplier, float rpm) =>
        CalcEngineTorque(multiplier, rpm) - CalcEngineFrictionTorque(multiplier, rpm);

    /// <summary>The least throttle at which the engine at idle overcomes its own friction.</summary>
    public void CalcIdleThrottle()
    {
        var friction = powerMultiplier * maxPowerEngineTorque * engineFrictionFactor * (0.9f * minRPM / maxRPM + 0.1f);
        var t = CalcEngineTorque(powerMultiplier, minRPM);
        idleNetTorque = t - friction;
        idlethrottle = 0f;
        if (friction > 0f)
        {
            // Tries throttles in steps of 0.0001 and stops at full throttle if even that is too
            // weak. A torque of 100 against a friction of 12.345 takes 1235 steps, a throttle of
            // 0.1235.
            var steps = 0;
            while (steps < 10000 && t * steps * 0.0001f < friction)
                steps++;
            idlethrottle = steps * 0.0001f;
        }
        idlethrottleMinRPMDown = idlethrottle;
    }

    /// <summary>A clutch that takes six tenths more than the engine's best net torque.</summary>
    public void CalcClutchTorque()
    {
        clutchMaxTorque = Maths.Round(maxNetTorque * 1.6f) * powerMultiplier;
        // An existing clutch is kept, so its position survives a new calculation.
        clutch ??= new Clutch();
        clutch.maxTorque = clutchMaxTorque;
    }

    /// <param name="speed">In kilometres an hour.</param>
    public float CalcRPMAtSpeedInLastGear(float speed)
    {
        if (speed <= 0f)
            return 0f;
        var wheelRadius = axles.frontAxle.leftWheel?.radius ?? 0f;
        // The sign of the gear ratio is dropped. A radius of 0.3 m, a ratio of 0.8 and a final
        // drive of 4 give about 2829 rpm at 100 km/h.
        return speed / (2f * wheelRadius * 0.1885f / (MathF.Abs(gearRatios[^1]) * finalDriveRatio));
    }
}
