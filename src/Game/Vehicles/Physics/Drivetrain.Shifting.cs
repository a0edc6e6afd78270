namespace VaredadOrad.Vehicles;

public sealed partial class Drivetrain
{
    const float QuickEngagement = 0.1f; // seconds to engage the clutch at high revs
    const float StraightToFirst = 3f; // metres a second below which a down-shift goes to first

    /// <summary>Asks for a gear, by its index in <see cref="gearRatios"/>.</summary>
    public void Shift(int wanted)
    {
        if (wanted < 0 || wanted > gearRatios.Length - 1 || changingGear)
            return;
        if (!autoClutch && ClutchPosition != 0f)
            return;
        soundPlayed = false;
        if (Clock.TimeScale != 0f)
            changingGear = true;
        nextGear = wanted;
        shiftImmediately =
            wanted == neutral || gear == neutral && (wanted == first || wanted == firstReverse) || shifter;
    }

    /// <summary>Releases the clutch, goes through neutral into the next gear, and engages again.</summary>
    public void DoGearShifting()
    {
        if (shiftImmediately)
        {
            gear = nextGear;
            if (gear != neutral)
                shiftTriggered = true;
            changingGear = false;
            return;
        }
        if (automatic && throttle > idlethrottle * 1.1f)
            return;
        var now = Clock.TimeInScene;
        if (lastShiftTime == 0f)
            lastShiftTime = now;
        shiftTimer = (now - lastShiftTime) / shiftTime;
        if (shiftTimer < 1f)
        {
            DisengageClutch();
            if (shiftTimer >= 0.66f)
            {
                gear = nextGear;
                if (!soundPlayed)
                    shiftTriggered = true;
            }
            else if (shiftTimer >= 0.33f)
                gear = neutral;
            return;
        }
        gear = nextGear;
        if (rpm < engageRPM || (carController?.clutchInput ?? 0f) != 0f)
            changingGear = false;
        else
            EngageClutch();
    }

    void ShiftAutomatically()
    {
        autoClutch = true;
        var now = Clock.TimeInScene;
        if (!CanShiftAgain)
        {
            TimeToShiftAgain = Maths.Clamp01((now - ShiftDelay) / (1.5f * shiftTime));
            if (TimeToShiftAgain >= 1f)
                CanShiftAgain = true;
        }
        if (changingGear)
            return;
        // Without an ideal slip to measure against (wheels held or in the air) the wheels count as slipping.
        var slipping = MathF.Abs(slipRatio / idealSlipRatio);
        var forward = gearRatios[gear] > 0f;
        if (
            rpm >= shiftUpRPM
            && gear >= 0
            && gear < gearRatios.Length - 1
            && slipping <= 1f
            && ClutchPosition != 0f
            && clutch!.speedDiff < ClutchSlipForShift
            && !engaging
        )
        {
            if (CanShiftAgain && OnGround())
                Shift(forward ? gear + 1 : gear - 1);
            (CanShiftAgain, ShiftDelay) = (false, now);
        }
        else if (
            rpm <= shiftDownRPM
            && gear != first
            && gear != firstReverse
            && gear != neutral
            && gear >= 1
            && gear < gearRatios.Length
            && ClutchPosition != 0f
            && MathF.Abs(clutch!.speedDiff) < ClutchSlipForShift
            && !engaging
            && CanShiftAgain
            && OnGround()
        )
        {
            if (velo < StraightToFirst)
                Shift(first);
            else
                Shift(forward ? gear - 1 : gear + 1);
            (CanShiftAgain, ShiftDelay) = (false, now);
        }
    }

    /// <summary>Lets the clutch in: slowly while it is dragging the engine down at low revs, quickly higher up.</summary>
    public void EngageClutch()
    {
        engaging = true;
        var direction = 1f;
        if (rpm < 0.5f * maxPowerRPM)
        {
            // With neither drag nor net torque the engine has nothing to spare, so the clutch comes in at its slowest.
            var share = clutchDragImpulse / netTorqueImpulse;
            clutchEngageSpeed = Maths.Clamp(float.IsNaN(share) ? 1f : share, 2f * Step, 1f);
            if (clutchDragImpulse >= netTorqueImpulse && netTorque >= 1f)
                direction = -1f;
        }
        else
            clutchEngageSpeed = QuickEngagement;
        clutchPosition = Maths.Clamp01(clutchPosition + direction * Step / clutchEngageSpeed);
        clutch!.SetClutchPosition(clutchPosition);
        if (clutchPosition >= 1f)
            (engaging, changingGear) = (false, false);
    }

    public void DisengageClutch()
    {
        clutchPosition = 0f;
        clutch?.SetClutchPosition(0f);
    }
}
