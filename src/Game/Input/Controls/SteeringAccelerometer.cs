namespace VaredadOrad.Input;

/// <summary>Steering by tilting the device sideways, through a steep curve whose gain follows the steering sensitivity.</summary>
public sealed class SteeringAccelerometer : InputControll
{
    /// <summary>The device's sideways acceleration, in g.</summary>
    public float input;
    public float targetValue;

    /// <summary>The steering for a sideways tilt: soft about the centre, full at about 0.41 g with a gain of 1.</summary>
    public static float Steering(float tilt, float gain) =>
        Maths.Clamp(gain * 36 * Maths.Sign(tilt) * tilt * tilt * tilt * tilt, -1, 1);

    /// <summary>The gain that the player's steering sensitivity gives within the current vehicle's range.</summary>
    public static float Gain(float sensitivity, float minSensitivity, float maxSensitivity) =>
        sensitivity == 0 || maxSensitivity == minSensitivity
            ? 1.075f
            : (sensitivity / (maxSensitivity - minSensitivity) - 0.5f) * 0.15f + 1;

    protected override void OnFrame()
    {
        input = Tilt.Acceleration.X;
        var hub = PlayerInput.Instance;
        targetValue = Steering(
            input,
            Gain(hub.SteeringSensitivity, PlayerInput.minSteerSensitivity, PlayerInput.maxSteerSensitivity)
        );
        if (Value != targetValue)
            Value = targetValue;
    }
}
