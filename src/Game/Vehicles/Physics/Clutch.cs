namespace VaredadOrad.Vehicles;

/// <summary>The friction clutch between engine and gearbox, which can pass only so much torque.</summary>
public sealed class Clutch
{
    /// <summary>The most torque it passes fully engaged, in newton-metres.</summary>
    public float maxTorque;

    /// <summary>The engine's speed less the clutch plate's, both at the engine, in radians a second.</summary>
    public float speedDiff;

    public float clutch_position; // 0 released, 1 engaged
    public float impulseLimit; // newton-metre-seconds

    public void SetClutchPosition(float position) => clutch_position = position;

    public float GetClutchPosition() => clutch_position;

    /// <summary>The impulse that brings engine and clutch plate to one speed this step, as far as the clutch can pass it.</summary>
    public float GetDragImpulse(
        float engineSpeed,
        float clutchSpeed,
        float engineInertia,
        float drivenInertia,
        float ratio,
        float wheelImpulse,
        float netTorqueImpulse
    )
    {
        var driven = drivenInertia / (ratio * ratio);
        impulseLimit = clutch_position * maxTorque * Clock.PhysicsStep;
        speedDiff = engineSpeed - clutchSpeed;
        var impulse =
            (driven * netTorqueImpulse + speedDiff * driven * engineInertia - wheelImpulse / ratio * engineInertia)
            / (driven + engineInertia);
        return Maths.Clamp(impulse, -impulseLimit, impulseLimit);
    }
}
