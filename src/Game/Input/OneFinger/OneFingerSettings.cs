namespace VaredadOrad.Input;

/// <summary>The one-finger controller's tuning: which pedals follow the finger's height, the dead zone and the response curves.</summary>
public sealed class OneFingerSettings
{
    public bool manualAccelerationOnForwad; // spelt so in stored settings
    public bool manualBrakesOnForward;
    public bool manualAccelerationOnReverse;
    public bool manualBrakesOnReverse;
    public bool centreSteeringOnLostTouch;
    public float steeringDeadzone = 0.01f;
    public float steeringWidthRange = 1;
    public float steeringScreenOffset;
    public Curve steeringCurve = Curve.Linear((0, 0), (1, 1));
    public Curve accelerationCurve = Curve.Linear((0, 0), (1, 1));
    public Curve brakesCurve = Curve.Linear((0, 0), (1, 1));
    public float accelerationReduceThreshold = 0.5f; // a share of the screen's height
    public float brakesStartThreshold = 0.3f;
    public bool enableCameraRotationWithSteer;
    public int maximumCameraRotationAngle = 20; // degrees
}
