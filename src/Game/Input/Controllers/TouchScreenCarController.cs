namespace VaredadOrad.Input;

/// <summary>Drives the player's car from the input hub's axes and gear actions.</summary>
public sealed class TouchScreenCarController : CarController
{
    const int Neutral = 1;

    /// <summary>The gear the player asked for: an index of the drivetrain's gears, or above forward for the automatic.</summary>
    public int inputTargetGear;
    public int targetAutomaticValue = 3;
    public int targetForwardValue = 2;
    public int targetReverseValue;

    /// <summary>Freezes the last inputs given out.</summary>
    public bool overrideValues;
    public float overrideSteer;
    public float overrideThrottle;
    public float overrideBrake;

    /// <summary>Set by the car whenever it may or may not drive.</summary>
    public bool canDrive = true;

    bool reverseRequested;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        inputTargetGear = drivetrain.gear;
        Listen(PlayerInput.Instance.ActionInputRegistered, HandleActionInput);
    }

    protected override void GetInput(
        out float throttleInput,
        out float brakeInput,
        out float steerInput,
        out float handbrakeInput,
        out float clutchInput,
        out bool startEngineInput,
        out int targetGear
    )
    {
        var hub = PlayerInput.Instance;
        throttleInput = hub.Throttle * Clock.TimeScale;
        brakeInput = hub.Brakes;
        steerInput = hub.Steer;
        handbrakeInput = canDrive ? hub.HandBrake : 1;
        startEngineInput = hub.Engine;
        clutchInput = 0;
        targetGear = TargetGear();
        if (overrideValues)
            (throttleInput, brakeInput, steerInput) = (overrideThrottle, overrideBrake, overrideSteer);
        else
            (overrideThrottle, overrideBrake, overrideSteer) = (throttleInput, brakeInput, steerInput);
    }

    int TargetGear()
    {
        // A car held in neutral while it could not drive takes up the way it was asked for once it may again, so a
        // gear asked for before the car was released does not leave it in neutral for good.
        if (canDrive && inputTargetGear == Neutral)
            inputTargetGear = reverseRequested ? targetReverseValue : targetForwardValue;
        if (inputTargetGear > targetForwardValue || drivetrain.autoReverse)
            return drivetrain.gear;
        if (drivetrain.gear == targetForwardValue && inputTargetGear == targetForwardValue && !drivetrain.changingGear)
            inputTargetGear = targetAutomaticValue;
        return inputTargetGear == targetAutomaticValue ? drivetrain.gear : inputTargetGear;
    }

    void HandleActionInput(PlayerInput.InputActions action, object[] arguments)
    {
        var wanted = action switch
        {
            PlayerInput.InputActions.GearUp => targetForwardValue,
            PlayerInput.InputActions.GearDown => targetReverseValue,
            _ => -1,
        };
        // The way last asked for is kept even while the car may not drive, as the gear stick shows it.
        if (wanted >= 0)
            reverseRequested = wanted == targetReverseValue;
        if (!canDrive)
            inputTargetGear = Neutral;
        else if (wanted >= 0 && wanted != inputTargetGear)
            inputTargetGear = wanted;
    }
}
