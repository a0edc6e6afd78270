namespace VaredadOrad.Engine;

/// <summary>A simple sprung wheel that carries, drives, brakes and steers the body above it.</summary>
/// <remarks>Its object stands where the hub is at the top of its travel. Nothing collides with the wheel itself.</remarks>
public sealed class WheelCollider : Component
{
    const float BumpStop = 4f; // times the spring, beyond the top of the travel
    const float RollingResistance = 0.01f; // share of the load
    const float FreeSpinLoss = 0.99f; // share of its speed that a wheel in the air keeps each step

    readonly PhysicsWorld world = PerApp.Get<PhysicsWorld>();
    Body? body;
    float extension; // metres below the top of the travel
    float spin; // degrees

    public float Radius { get; set; } = 0.33f; // metres
    public float SuspensionDistance { get; set; } = 0.25f; // metres
    public float Spring { get; set; } = 35_000f; // newtons a metre
    public float Damper { get; set; } = 3500f; // newton-seconds a metre
    public float Grip { get; set; } = 1.1f; // the most force along the ground, as a share of the load

    public float MotorTorque { get; set; } // newton-metres
    public float BrakeTorque { get; set; } // newton-metres
    public float SteerAngle { get; set; } // degrees to the right

    /// <summary>Where it last met the ground; none in the air.</summary>
    public Hit? Ground { get; private set; }
    public bool IsGrounded => Ground is not null;

    /// <summary>How fast its tread turns, in metres a second.</summary>
    public float TreadSpeed { get; private set; }

    /// <summary>The world pose for the wheel's model.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose =>
        (
            Transform.Position - Transform.Up * extension,
            Transform.Rotation * Quaternion.FromEuler(spin, SteerAngle, 0f)
        );

    /// <summary>After the drivers, so that it acts on the torques of the same step.</summary>
    protected override CallOrder Priority => CallOrder.Late;

    protected override void OnEnabled()
    {
        body = GetInParents<Body>();
        body?.WheelCount += 1;
        extension = SuspensionDistance / 2f;
    }

    protected override void OnDisabled() => body?.WheelCount -= 1;

    protected override void OnPhysicsStep()
    {
        if (!body.Exists())
            return;
        if (MathF.Abs(MotorTorque) > BrakeTorque)
            body.Wake();
        if (body.IsSleeping)
            return;

        var casts = world.Casts.Among(world.Layers.Partners(Layer), ignored: body);
        Ground = casts.Ray(Transform.Position, -Transform.Up, SuspensionDistance + Radius, zones: false, out var hit)
            ? hit
            : null;
        if (IsGrounded)
            Roll(body, hit);
        else
            (extension, TreadSpeed) = (SuspensionDistance, BrakeTorque > 0f ? 0f : TreadSpeed * FreeSpinLoss);
        spin = Maths.Repeat(spin + TreadSpeed / Radius * Maths.RadiansToDegrees * Clock.PhysicsStep, 360f);
    }

    void Roll(Body car, in Hit ground)
    {
        var velocity =
            car.VelocityAt(ground.Point) - (ground.Collider.Carrier?.VelocityAt(ground.Point) ?? Vector3.Zero);
        var load = Load(ground.Distance - Radius, Vector3.Dot(velocity, ground.Normal));
        var axle = Transform.Rotation * Quaternion.FromEuler(0f, SteerAngle, 0f) * Vector3.Right;
        var sideways = Maths.ProjectOnPlane(axle, ground.Normal).Normalized;
        var ahead = Vector3.Cross(sideways, ground.Normal);
        TreadSpeed = Vector3.Dot(velocity, ahead);

        var drive = MotorTorque / Radius;
        var brake = MathF.Max(BrakeTorque, 0f) / Radius + RollingResistance * load;
        var traction =
            ahead * (drive + Maths.Clamp(Holding(car, ground, velocity, ahead, load) - drive, -brake, brake))
            + sideways * Holding(car, ground, velocity, sideways, load);
        car.Support(ground.Normal * load + traction.ClampLength(Grip * load), ground.Point);
    }

    float Load(float hubDepth, float risingSpeed)
    {
        extension = MathF.Max(hubDepth, 0f);
        var squeeze = SuspensionDistance - extension + BumpStop * (extension - hubDepth);
        return MathF.Max(Spring * squeeze - Damper * risingSpeed, 0f);
    }

    /// <summary>This wheel's share of the force that would stop the car sliding one way, and hold it on a slope.</summary>
    float Holding(Body car, in Hit ground, Vector3 velocity, Vector3 direction, float load)
    {
        var stopping =
            Vector3.Dot(velocity, direction)
            / Clock.PhysicsStep
            * car.MassFeltAt(ground.Point, direction)
            / car.WheelCount;
        var pressing = -Vector3.Dot(world.Gravity, ground.Normal);
        return -stopping - (pressing > 1f ? load * Vector3.Dot(world.Gravity, direction) / pressing : 0f);
    }
}
