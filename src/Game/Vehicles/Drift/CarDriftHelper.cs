namespace VaredadOrad.Vehicles;

/// <summary>
/// Makes a slide controllable: pushes the tail out with the square of the drift angle, steadies the body while it
/// drifts, straightens the car off the throttle, and loosens the rear tyres with speed and angle.
/// </summary>
/// <remarks>It works once a frame, after every other frame's work, not once a physics step.</remarks>
public sealed class CarDriftHelper : Component
{
    public Body? body;
    public CarDynamics? carDynamics;
    public Axles? axles;
    public CarController? carController;

    public float angle; // degrees between the body's velocity and the car's forward axis
    public float angleGlobal; // the same, signed by the sideways velocity
    public float optimalAngle = 70; // degrees at which the push is full
    public float x; // metres a second sideways
    public float z; // metres a second forwards
    public float smooth; // fades everything in over the first 10 m/s of forward speed
    public float force; // newtons
    public float intensity = 20;
    public Vector3 forcePosition = new(0, -0.5f, -3); // metres, in the car's frame
    public float temp_inertia = 3;
    public Vector3 temp_bodyInertiaVec = Vector3.One;
    public float body_inertiaFactor = 2;
    public Vector3 body_inertiaVec = Vector3.One;
    public Vector2 inertiaLimits = new(0.5f, 6);
    public float clampedAngleNormalized;
    public float angleFactorOptimal;
    public float temp_FrontForwardGripFactor;
    public float temp_RearForwardGripFactor;
    public float temp_FrontSidewaysGripFactor;
    public float temp_RearSidewaysGripFactor;
    public bool useInertia = true;
    public bool useGrip = true;
    public bool useStabiliser = true;
    public float forwardGripSpeedDefactor = 0.06f;
    public float sidewaysGripSpeedDefactor = 0.01f;
    public float rearGripStickCloseThrottleThreshold = 0.1f;

    protected override void OnCreated()
    {
        body = Get<Body>();
        carDynamics = Get<CarDynamics>();
        axles = Get<Axles>();
        carController = Get<CarController>();
        Listen(CarDynamics.CarFinishedSetup, Init);
    }

    /// <summary>Takes the body's inertia, once the car's set-up has scaled it, and the tyres' grip as the set-up left them.</summary>
    public void Init()
    {
        if (body.Exists())
            temp_bodyInertiaVec = body.Inertia;
        if (axles.Exists())
        {
            if (axles.frontAxle.wheels is [.., var front])
                (temp_FrontForwardGripFactor, temp_FrontSidewaysGripFactor) = (
                    front.forwardGripFactor,
                    front.sidewaysGripFactor
                );
            if (axles.rearAxle.wheels is [.., var rear])
                (temp_RearForwardGripFactor, temp_RearSidewaysGripFactor) = (
                    rear.forwardGripFactor,
                    rear.sidewaysGripFactor
                );
        }
        Log.Info("# DriftHelper script initialized");
    }

    protected override void OnAfterFrame()
    {
        if (!body.Exists() || !axles.Exists() || !carController.Exists())
            return;
        Measure();
        if (axles.NumberOfWheelsOnGround() < 4)
        {
            RestInertia();
            return;
        }
        // Paused, a frame has no length, and pushes handed out now would pile up for the first step after.
        var moving = Clock.TimeScale > 0;
        if (z > 0)
        {
            if (moving)
                body.AddForceAt(-Transform.Right * force, Transform.ToWorldPoint(forcePosition));
            if (useInertia)
            {
                body_inertiaFactor =
                    Maths.Clamp(
                        smooth * body.Mass * 0.01f * clampedAngleNormalized * clampedAngleNormalized * temp_inertia,
                        inertiaLimits.X,
                        inertiaLimits.Y
                    ) + 1;
                body.Inertia = body_inertiaVec = temp_bodyInertiaVec * body_inertiaFactor;
            }
            if (moving && useStabiliser && carController.throttle < 0.1f && carController.handbrakeInput < 0.2f)
                body.AddTorque(Transform.Up * (angle * smooth * Maths.Sign(x) * 500));
        }
        else
            RestInertia();
        if (useGrip)
            LoosenRearGrip();
    }

    void Measure()
    {
        var velocity = body!.Velocity;
        z = Vector3.Dot(Transform.Forward, velocity);
        smooth = Maths.Clamp(MathF.Abs(z) / 10, 0, 1);
        x = Vector3.Dot(Transform.Right, velocity);
        angle = Maths.Angle(velocity, Transform.Forward);
        angleGlobal = Maths.Sign(x) * angle;
        clampedAngleNormalized = Maths.Clamp(angle / optimalAngle, 0, 1) * temp_RearSidewaysGripFactor;
        force = smooth * intensity * Maths.Sign(x) * 1000 * clampedAngleNormalized * clampedAngleNormalized;
    }

    void RestInertia()
    {
        body_inertiaFactor = 1;
        body!.Inertia = temp_bodyInertiaVec;
    }

    void LoosenRearGrip()
    {
        var g = clampedAngleNormalized;
        angleFactorOptimal = g < 1 ? 1 - g : g;
        var c1 = Maths.Clamp(MathF.Abs(z) * forwardGripSpeedDefactor * temp_RearForwardGripFactor, 0, 0.1f);
        var c2 = Maths.Clamp(MathF.Abs(z) * sidewaysGripSpeedDefactor, 0, 0.2f);
        var q = temp_RearSidewaysGripFactor != 0 ? angleFactorOptimal / temp_RearSidewaysGripFactor : 0;
        var t = carController!.throttle;
        var forward = temp_RearForwardGripFactor - q * c1 * angleFactorOptimal;
        var sideways = temp_RearSidewaysGripFactor - q * c2 * angleFactorOptimal * t;
        if (!carController.isInDrift)
            (forward, sideways) = (
                forward + rearGripStickCloseThrottleThreshold,
                sideways + rearGripStickCloseThrottleThreshold
            );
        foreach (var wheel in axles!.rearAxle.wheels)
            (wheel.forwardGripFactor, wheel.sidewaysGripFactor) = (forward, sideways);
    }
}
