namespace VaredadOrad.Vehicles;

/// <summary>One axle's wheels and its suspension, brake, steering, camber and tyre settings.</summary>
public sealed class Axle
{
    public Wheel? leftWheel;
    public Wheel? rightWheel;
    public Wheel[] wheels = [];

    /// <summary>Whether the drivetrain drives it, with the transmission <see cref="Transmissions.XWD"/>.</summary>
    public bool powered;

    public float suspensionTravel = 0.2f; // metres
    public float suspensionRate = 20000f; // newtons a metre
    public float bumpRate = 4000f; // newton-seconds a metre
    public float reboundRate = 4000f; // newton-seconds a metre
    public float fastBumpFactor = 0.3f;
    public float fastReboundFactor = 0.3f;
    public float antiRollBarRate = 10000f; // newtons a metre
    public float brakeFrictionTorque = 1500f; // newton-metres
    public float handbrakeFrictionTorque; // newton-metres
    public float maxSteeringAngle; // degrees
    public float maxAckermanAngle; // degrees
    public float forwardGripFactor = 1f;
    public float sidewaysGripFactor = 1f;
    public float camber; // degrees
    public float deltaCamber;
    public float oldCamber;
    public CarDynamics.Tires tires = CarDynamics.Tires.competition_front;
    public float tiresPressure = 200f;
    public float optimalTiresPressure = 200f;
}
