/*
 * Simulates one wheel per physics step and holds the state that its force, tyre and drawing
 * methods share. OnFirstFrame measures the model, finds the car and settles mass, inertia and
 * stiffness. OnPhysicsStep works out friction and casts a ray down: a miss goes to Float, which
 * clears the contact state, and a hit to Roll, which runs tyre, spring, bump stop, road force,
 * spin and slip in that order. Much of the state carries over, so moving a call can change which
 * step's value it sees.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// One wheel of a car: a ray-cast spring and dampers, a tyre that turns slip into force, and the wheel's spin under
/// drive, brakes and the road.
/// </summary>
public sealed partial class Wheel : Component
{
    /// <summary>
    /// Compared with a squared speed, so 4 stands for 2 m/s.
    /// </summary>
    const float StandstillHold = 4f; // squared metres a second below which the slope hold acts
    const float Stopped = 1f; // squared metres a second below which the brakes hold the car still

    public WheelPos wheelPos = WheelPos.FRONT_LEFT;
    public SceneObject? model;
    public SceneObject? caliperModel;
    public bool isPowered;
    public float mass = 50f; // kilograms
    public float radius = 0.34f; // metres
    /// <summary>
    /// MeasureModel replaces any value set here with 0.6 of the radius.
    /// </summary>
    public float rimRadius; // metres
    public float sidewallHeight; // metres
    public float width = 0.2f; // metres
    public float suspensionTravel = 0.2f; // metres
    public float suspensionRate = 20000f; // newtons a metre
    public float bumpRate = 4000f; // newton-seconds a metre
    public float reboundRate = 4000f; // newton-seconds a metre
    public float fastBumpFactor = 0.3f;
    public float fastReboundFactor = 0.3f;
    public float rotationalInertia; // kilogram square metres
    public float brakeFrictionTorque = 1500f; // newton-metres, applied twice
    public float handbrakeFrictionTorque; // newton-metres, applied twice
    public float wheelFrictionTorque = 0.5f; // newton-metres
    public float rollingFrictionCoefficient = 0.018f;
    public float staticFrictionCoefficient = 1f;
    public float gripMaterial = 1f;
    public float gripSlip;
    public float gripVelo;
    public float gripPressure = 1f;
    public float forwardGripFactor = 1f;
    public float sidewaysGripFactor = 1f;
    public float maxSteeringAngle; // degrees
    public float maxAckermanAngle; // degrees
    public float camber; // degrees
    public float deltaCamber;
    public bool tirePressureEnabled = true;
    public float pressure = 200f;
    public float optimalPressure = 200f;
    public bool tirePuncture;
    public float slipVeloThreshold = 4f; // metres a second
    public bool isSkidMark = true;
    public bool isSkidSmoke = true;
    public bool isDirty;
    public CarDynamics.SurfaceType surfaceType = CarDynamics.SurfaceType.track;

    public bool onGroundDown;
    public Hit hitDown;
    public Vector3 groundNormal;
    public float cos;
    public float roadDistance;
    public Surface? surfaceMaterial;
    public LayerMask layerMask;

    /// <summary>
    /// From 0 at full extension to suspensionTravel; Roll clamps it after taking overTravel from
    /// the raw value.
    /// </summary>
    public float compression;
    public float overTravel;
    public float nextCompression;
    /// <summary>
    /// Integrated from step to step while the tyre deflects; otherwise Roll derives it from
    /// roadDistance.
    /// </summary>
    public float springLength;
    /// <summary>
    /// Positive while the spring is being compressed.
    /// </summary>
    public float normalVelocity;
    public float oldNormalVelocity;
    public float deltaVelocity;
    public float accel;
    public float nextVelocity;
    public float springForce;
    public float suspensionForce;
    public float bumpStopForce;
    public float normalForce;
    public float antiRollBarForce;

    /// <summary>
    /// Hub to road, between the rim radius and the full radius; it also sets the reach of the next
    /// step's ray.
    /// </summary>
    public float radiusLoaded;
    public float tireDeflection;
    public float deflectionVelocity;
    public float tireForce;
    public float verticalTireStiffness;
    public float lateralTireStiffness;
    public float longitudinalTireStiffness;
    public float criticalDamping;
    public float radialDampingRatio;
    public float tireDampingRate;
    public float lateralTireDeflection;
    public float overTurningMoment;
    public float pressureFactor;
    public bool rimScraping;

    public Vector3 pos;
    public Vector3 modelPosition;
    public Vector3 wheelVelo;
    public Vector3 up;
    public Vector3 right;
    public Vector3 forwardNormal;
    public Vector3 rightNormal;
    public Quaternion localRotation = Quaternion.Identity;
    public Quaternion camberRotation = Quaternion.Identity;
    public float inclination_sin;
    public float inclination_rad;
    public float inclination; // degrees
    public float wheelRoadVelo;
    public float wheelRoadVeloLat;
    public float absRoadVelo;
    public float dampAbsRoadVelo;
    public float wheelTireVelo;
    public float velo; // kilometres an hour

    public float Fx;
    public float Fy;
    public float Mz;
    public Vector3 longForce;
    public Vector3 latForce;
    public Vector3 totalForce;
    public Vector3 roadForce;

    public float angularVelocity; // radians a second
    public float oldAngularVelocity;
    public float rotation; // radians
    public float drivetrainInertia;
    /// <summary>
    /// Added to the spin both in the air and on the ground; this class reads it but does not set
    /// it.
    /// </summary>
    public float lockingTorqueImpulse;
    public float totalRotationalInertia;
    public float rollingResistanceTorque;
    public float totalFrictionTorque;
    public float totalFrictionTorqueImpulse;
    public float frictionAngularDelta;
    public float roadTorqueImpulse;
    public float wheelImpulse;

    public float slipVelo;
    public float slipVeloSmoke;
    public float longitunalSlipVelo;
    public float lateralSlipVelo;
    public float slipSkidAmount;
    public float slipSmokeAmount;
    public int lastSkid = -1;
    public int noSkidMarksLayer;

    public float brake;
    public float handbrake;
    public float steering;
    public float deltaSteering;

    public Body? body;
    public Transform? trs;
    public Transform? modelTransform;
    public Transform? caliperModelTransform;
    public CarDynamics? cardynamics;
    public Drivetrain? drivetrain;
    public Axles? axles;
    public Skidmarks? skidmarks;
    public Particles? skidSmoke;
    public int axleWheelsLength;
    /// <summary>
    /// While this is zero OnPhysicsStep does nothing, so it has to be filled in from outside before
    /// the wheel acts.
    /// </summary>
    public int axlesNumber;
    public float localScale = 1f;
    public float originalMass;

    SurfaceGrip? keptSurface; // the dirty surface that this wheel has taken for good

    static float Step => Clock.PhysicsStep;

    protected override void OnCreated()
    {
        // The tyre curves scale their peaks by m_gripMaterial, so it needs a value even before
        // CalcForces first works it out.
        m_gripMaterial = gripMaterial;
        noSkidMarksLayer = Layers.NoSkidMarks;
    }

    protected override void OnFirstFrame()
    {
        // The model gives the radius and the car gives the step scalar, so both calls have to
        // precede the limits on mass and inertia below.
        MeasureModel();
        FindCar();
        radiusLoaded = radius;
        sidewallHeight = radius - rimRadius;
        var leastMass = 50f * InvStepScalar;
        if (mass < leastMass)
            mass = leastMass;
        // At least the inertia of a solid disc: 50 kg at 0.34 m gives 0.5 * 50 * 0.1156 = 2.89.
        // This also keeps the divisor of the spin changes above zero.
        if (rotationalInertia <= 0f || rotationalInertia < 0.5f * mass * radius * radius)
            rotationalInertia = 0.5f * mass * radius * radius;
        originalMass = mass;
        if (model is null)
        {
            model = SceneObject.AddChild("temp_model");
            Log.Warning($"Drivetta: wheel model in {wheelPos} is missing. Using empty object ({trs?.Name})");
        }
        modelTransform = model.Transform;
        caliperModelTransform = caliperModel?.Transform;
        skidmarks = cardynamics?.skidmarks;
        skidSmoke = skidmarks?.GetInChildren<Particles>();
        InitWheel();
    }

    /// <summary>The wheel takes its size from its model; one without a model keeps the radius it was given.</summary>
    void MeasureModel()
    {
        if (model is null || GetInChildren<Renderer>() is not { } shown)
        {
            rimRadius = 0.6f * radius;
            return;
        }
        var size = shown.Bounds.Size;
        // The largest side is taken as the diameter, so it does not matter which axis the model's
        // axle lies along.
        radius = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / 2f;
        rimRadius = 0.6f * radius;
    }

    void FindCar()
    {
        // The search starts at the parent. Without a body or car dynamics there, OnPhysicsStep
        // returns at once.
        body = SceneObject.Parent?.GetInParents<Body>();
        cardynamics = SceneObject.Parent?.GetInParents<CarDynamics>();
        trs = cardynamics?.Transform;
        drivetrain = cardynamics?.Get<Drivetrain>();
        axles = cardynamics?.Get<Axles>();
        var carScale = trs?.LocalScale.Y ?? 1f;
        localScale = 1f / (carScale * Transform.LocalScale.Y);
        // Leaves out the layers of the car and of the wheel itself, so that the ray, which starts
        // at the wheel, passes through them to the road.
        layerMask = LayerMask.AllBut(trs?.SceneObject.Layer ?? Layer, Layer, Layers.Crossroad);
    }

    float InvStepScalar => cardynamics?.invFixedTimeStepScalar ?? 1f;
    float StepScalar => cardynamics?.fixedTimeStepScalar ?? 1f;

    /// <summary>Works out the wheel's up axis with its camber, and the tyre's stiffness.</summary>
    public void InitWheel()
    {
        up = camber == 0f ? Transform.Up : CamberedUp();
        SetTireStiffness();
        var euler = Transform.LocalEuler;
        Transform.LocalEuler = new Vector3(euler.X, euler.Y, camber);
    }

    Vector3 CamberedUp()
    {
        // Turns about the forward axis that RoadForce last left in forwardNormal.
        camberRotation = Quaternion.AroundAxis(forwardNormal, -camber);
        return camberRotation * Transform.Up;
    }

    /// <summary>The tyre's vertical, lateral and longitudinal stiffness and damping, from its size and pressure.</summary>
    public void SetTireStiffness()
    {
        sidewallHeight = radius - rimRadius;
        // With a radius of 0.34, a rim of 0.204, a width of 0.2 and a pressure of 200 this is
        // 1.667 * 0.25 * 0.2 * 200 * 1000 / 0.136, about 122,500 N/m.
        verticalTireStiffness =
            sidewallHeight > 0f ? radius / rimRadius * 0.25f * width * pressure * 1000f / sidewallHeight : 0f;
        radialDampingRatio = 0.6f;
        criticalDamping = 2f * MathF.Sqrt(mass * verticalTireStiffness);
        tireDampingRate = criticalDamping * radialDampingRatio;
        if (pressure == 0f)
        {
            (lateralTireStiffness, longitudinalTireStiffness) = (0f, 0f);
            return;
        }
        // For the same tyre at its optimal pressure, 0.8 * 248 * 0.32 * 1000 gives about 63,500
        // N/m sideways and four times that lengthwise. A sidewall taller than the width makes k
        // negative, and it then takes the fixed 20000 and 80000 like any small value.
        var k =
            4f
            * width
            * (pressure + 0.24f * optimalPressure)
            * (1f - sidewallHeight / radius * (radius / width))
            * 1000f;
        (lateralTireStiffness, longitudinalTireStiffness) = k != 0f && k < 20000f ? (20000f, 80000f) : (k, 4f * k);
    }

    /// <summary>Starts the next skid mark afresh, rather than joining it to the last.</summary>
    public void ResetSkidmarks() => lastSkid = -1;

    /// <summary>
    /// Chooses between a tyre that is a second spring in series with the suspension and a rigid
    /// one; Roll and SuspensionForce must agree on it within a step.
    /// </summary>
    bool TyreDeflects => pressure != 0f && tirePressureEnabled && !tirePuncture;

    protected override void OnPhysicsStep()
    {
        if (axlesNumber == 0 || body is null || cardynamics is null)
            return;
        velo = cardynamics.velo * 3.6f;
        pos = Transform.Position;
        if (camber == 0f)
            up = Transform.Up;
        else if (deltaCamber != 0f)
            up = CamberedUp();
        modelPosition = modelTransform?.Position ?? pos;
        wheelVelo = body.VelocityAt(pos);
        dampAbsRoadVelo = cardynamics.dampAbsRoadVelo;
        // Saved before Roll overwrites normalVelocity, as Roll needs the change between the two
        // steps.
        oldNormalVelocity = normalVelocity;
        MeasureFriction();

        // Reaches as far as the extended spring plus the tyre as it was loaded in the last step,
        // such as 0.2 + 0.34 = 0.54 m.
        onGroundDown = Physics.CastRay(new Ray(pos, -up), out hitDown, suspensionTravel + radiusLoaded, layerMask);
        if (!onGroundDown)
        {
            Float();
            return;
        }
        Roll(body);
    }

    void MeasureFriction()
    {
        totalRotationalInertia = rotationalInertia + drivetrainInertia;
        // The load and the loaded radius are still those of the last step, because the ray has not
        // been cast yet.
        rollingResistanceTorque = normalForce * rollingFrictionCoefficient * radiusLoaded;
        totalFrictionTorque =
            wheelFrictionTorque
            + rollingResistanceTorque
            + 2f * brakeFrictionTorque * brake
            + 2f * handbrakeFrictionTorque * handbrake;
        totalFrictionTorqueImpulse = totalFrictionTorque * Step;
        // The most that friction can take from the spin in one step: 3000 Nm of braking over 0.02
        // s with an inertia of 3 is 60 / 3 = 20 rad/s.
        frictionAngularDelta = totalFrictionTorqueImpulse / totalRotationalInertia;
    }

    /// <summary>In the air the wheel pushes nothing, and its spin runs down.</summary>
    void Float()
    {
        compression = normalForce = suspensionForce = roadTorqueImpulse = wheelImpulse = 0f;
        wheelRoadVelo = absRoadVelo = wheelRoadVeloLat = wheelTireVelo = roadDistance = 0f;
        tireDeflection = lateralTireDeflection = relaxLong = relaxLat = Fx = Fy = 0f;
        slipRatio = slipAngle = longitudinalSlip = lateralSlip = idealSlipRatio = idealSlipAngle = 0f;
        slipVelo = slipVeloSmoke = 0f;
        wheelVelo = roadForce = Vector3.Zero;
        // The full radius and the extended spring give the next ray its full reach and let the
        // wheel land with no compression.
        radiusLoaded = radius;
        springLength = suspensionTravel;
        rimScraping = false;
        lastSkid = -1;
        angularVelocity += lockingTorqueImpulse / totalRotationalInertia;
        ApplyFriction();
    }

    void Roll(Body car)
    {
        cos = Vector3.Dot(hitDown.Normal, up);
        groundNormal = hitDown.Normal;
        roadDistance = hitDown.Distance;
        // The minus makes a sinking car positive. When the ground is nearly square to the wheel
        // the speed along its normal counts, otherwise the speed along the wheel's up axis.
        normalVelocity = cos >= 0.99f ? -Vector3.Dot(wheelVelo, groundNormal) * cos : -Vector3.Dot(wheelVelo, up);
        deltaVelocity = normalVelocity - oldNormalVelocity;
        accel = deltaVelocity / Step;
        // Assumes that the last change repeats, so 0.1 followed by 0.2 m/s predicts 0.3; the bump
        // stop can then act one step ahead.
        nextVelocity = normalVelocity + accel * Step;
        MeasurePressure();

        // A rigid tyre leaves the spring the rest of the distance: 0.44 - 0.34 = 0.10 m, half of a
        // 0.2 m travel. MeasurePressure has to run first, because a puncture shortens
        // radiusLoaded.
        if (!TyreDeflects)
            springLength = roadDistance - radiusLoaded;
        compression = suspensionTravel - springLength;
        nextCompression = compression + nextVelocity * Step;
        // Taken before the clamp on the next line, which would cap it at zero.
        overTravel = compression - suspensionTravel;
        compression = Maths.Clamp(compression, 0f, suspensionTravel);
        // TireForce has to precede SuspensionForce, which balances the spring against it.
        if (TyreDeflects)
            tireForce = TireForce();
        else
        {
            tireDeflection = deflectionVelocity = tireForce = 0f;
            // These stay at zero until SetTireStiffness runs again, so making the tyre deflect
            // once more needs that call.
            lateralTireStiffness = longitudinalTireStiffness = verticalTireStiffness = 0f;
            radiusLoaded = radius;
        }

        suspensionForce = SuspensionForce(compression);
        bumpStopForce = 0f;
        if (overTravel >= 0f || nextCompression >= suspensionTravel)
        {
            // suspensionForce is applied separately further down, so only the excess over it is
            // added here.
            bumpStopForce = MathF.Max(BumpStopForce(overTravel) - suspensionForce, 0f);
            car.AddForceAt(up * bumpStopForce, pos);
        }
        normalForce = suspensionForce + bumpStopForce;
        roadForce = RoadForce(normalForce, groundNormal);

        oldAngularVelocity = angularVelocity;
        angularVelocity += (lockingTorqueImpulse - roadTorqueImpulse) / totalRotationalInertia;
        ApplyFriction();
        // Takes back 85 percent of the step's change when InvStepScalar is 1 or more: a step from
        // 10 to 20 rad/s ends at 11.5.
        angularVelocity -= 0.85f * (angularVelocity - oldAngularVelocity) * Maths.Clamp01(InvStepScalar);

        Overturn(car);
        car.AddForceAt(roadForce + groundNormal * suspensionForce, modelPosition);
        if (car.Velocity.LengthSquared() <= StandstillHold)
            HoldOnSlope(car);
        // Needs wheelTireVelo and wheelRoadVelo from CalcForces, and must come before
        // CalcSkidmarks, which reads slipVelo.
        MeasureSlip();
        if (skidmarks is not null && hitDown.Collider.Layer != noSkidMarksLayer)
            CalcSkidmarks();
    }

    void MeasurePressure()
    {
        (gripPressure, pressureFactor) = (1f, 1f);
        if (tirePuncture)
        {
            (rimScraping, gripPressure) = (true, 0.1f);
            // A punctured tyre rides on its rim.
            radiusLoaded = radius - sidewallHeight;
            return;
        }
        rimScraping = false;
        if (pressure != 0f && tirePressureEnabled)
        {
            // The floor of 0.5 limits the loss of grip from low pressure to about 29 percent, and
            // the cap below gives no gain above the optimum. A pressure of 128 against 200 gives
            // 0.64 and a grip of 0.8.
            pressureFactor = MathF.Max(pressure / optimalPressure, 0.5f);
            gripPressure = MathF.Min(MathF.Sqrt(pressureFactor), 1f);
        }
    }

    void Overturn(Body car)
    {
        lateralTireDeflection = 0f;
        if (pressure == 0f || !tirePressureEnabled || lateralTireStiffness == 0f)
            return;
        // 3000 N over 60,000 N/m shifts the contact by 0.05 m; under a load of 4000 N that makes
        // an overturning moment of -200 Nm.
        lateralTireDeflection = Fy / lateralTireStiffness;
        if (MathF.Abs(lateralTireDeflection) <= 0.0001f)
        {
            (lateralTireDeflection, overTurningMoment) = (0f, 0f);
            return;
        }
        overTurningMoment = -lateralTireDeflection * normalForce;
        car.AddTorque(Transform.Forward * overTurningMoment);
        Mz += Fx * lateralTireDeflection;
    }

    /// <summary>The bearing, rolling and brake friction take the spin down, never past a standstill.</summary>
    void ApplyFriction()
    {
        // A spin of 0.3 rad/s with a delta of 0.5 becomes 0, where subtracting would turn it round
        // to -0.2.
        if (MathF.Abs(angularVelocity) > frictionAngularDelta)
            angularVelocity -= frictionAngularDelta * Maths.Sign(angularVelocity);
        else
            angularVelocity = 0f;
    }

    void MeasureSlip()
    {
        longitunalSlipVelo = MathF.Abs(wheelTireVelo - wheelRoadVelo);
        lateralSlipVelo = Vector3.Dot(wheelVelo, trs?.Right ?? Transform.Right);
        slipVelo = MathF.Sqrt(lateralSlipVelo * lateralSlipVelo + longitunalSlipVelo * longitunalSlipVelo);
        // Sideways slip barely counts towards smoke: 10 m/s of it adds only 0.01 under the root.
        slipVeloSmoke = MathF.Sqrt(longitunalSlipVelo * longitunalSlipVelo + 0.001f * MathF.Abs(lateralSlipVelo));
    }

    bool IsFront => wheelPos is WheelPos.FRONT_LEFT or WheelPos.FRONT_RIGHT;
}
