namespace VaredadOrad.Vehicles;

/// <summary>
/// Floats a hull on the water it touches, drives it with a steerable thrust at the stern, holds it back with a drag
/// that is far stronger sideways than along, and turns it with a torque that grows with its speed.
/// </summary>
/// <remarks>The hull is a box of <see cref="size"/>; every force is worked out from that box and the water line.</remarks>
public sealed class BoatController : Component
{
    public bool canControl = true;
    public SoundClip? engineSound;
    public Particles? engineSpume;
    public float mass = 3000; // kilograms
    public float motorForce = 10000; // newtons at full throttle
    public int rudderSensivity = 45;
    public float steerSensivity = 1;
    public bool autoReverse = true;
    public float angularDrag = 0.8f;
    public float cogY = -0.5f; // metres
    public int volume = 9000; // kilograms of water a fully sunk hull displaces
    public Vector3 size = new(3, 3, 6); // metres: width, height, length
    public float clampedMaxTorqueValue = 20000; // newton-metres
    public Vector3 drag = new(6, 4, 0.2f); // sideways, up and along
    public float rpmPitch;
    public WaterSurface? waterSurface;
    public bool onWaterSurface;
    public bool waterSurfaceInitialized;
    public int waterSurfaceLayer;

    Body body = null!;
    SoundSource engine = null!;

    public static BoatController? Instance => Find.Cached<BoatController>();

    public float RudderSensivity => steerSensivity * rudderSensivity;

    /// <summary>The thrust the player asks for, -1 to 1: the brake drives astern only with <see cref="autoReverse"/>.</summary>
    public float ThrustInput { get; private set; }

    public float SteerInput { get; private set; }

    /// <summary>How deep the hull sits, from 0 clear of the water to 1 under it.</summary>
    public float Submersion { get; private set; }

    protected override void OnCreated()
    {
        body = Get<Body>() ?? SceneObject.Add(new Body());
        body.Mass = mass;
        body.Drag = 0.1f;
        body.AngularDrag = angularDrag;
        body.CenterOfMass = new Vector3(0, cogY, 0);
        body.Interpolates = true;
        engine = Get<SoundSource>() ?? SceneObject.Add(new SoundSource());
        engine.Clip = engineSound;
        engine.Loops = true;
        engine.Play();
        waterSurfaceLayer = Layers.WaterSurface;
    }

    protected override void OnZoneStay(Collider other)
    {
        if (other.SceneObject.Layer != waterSurfaceLayer || onWaterSurface)
            return;
        if (waterSurfaceInitialized)
        {
            onWaterSurface = true;
            return;
        }
        if (other.Get<WaterSurface>() is { } water)
        {
            waterSurface = water;
            onWaterSurface = waterSurfaceInitialized = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!onWaterSurface || !waterSurface.Exists())
            return;
        ReadInput();
        var waterLine = waterSurface.Top;
        var up = Transform.Position.Y - waterLine;
        Submersion = Maths.Clamp01((size.Y * 0.5f - up) / size.Y);
        Float(waterLine);
        Thrust(waterLine);
        Drag(waterLine);
        Turn();
        Sound();
        onWaterSurface = false;
    }

    void ReadInput()
    {
        (ThrustInput, SteerInput) = (0, 0);
        if (!canControl)
            return;
        var input = PlayerInput.Instance;
        var thrust = input.Throttle - input.Brakes;
        ThrustInput = autoReverse || thrust > 0 ? thrust : 0;
        SteerInput = input.Steer;
    }

    /// <summary>Holds the hull up at a point that slides towards its low side as it heels, and sways with the waves.</summary>
    void Float(float waterLine)
    {
        var (right, forward) = (Transform.Right, Transform.Forward);
        var lift = Transform.ToWorldPoint(-new Vector3(right.Y * size.X * 0.5f, 0, forward.Y * size.Z * 0.5f));
        var sway = waterSurface!.Sway(Clock.TimeInScene);
        lift += new Vector3(sway.X, 0, sway.Y);
        body.AddForceAt(Physics.Gravity * (-volume * Submersion), lift);
    }

    void Thrust(float waterLine)
    {
        var stern = Transform.ToWorldPoint(new Vector3(0, -size.Y * 0.5f, -size.Z * 0.5f));
        if (stern.Y >= waterLine)
        {
            Spume(0);
            return;
        }
        var rudder = SteerInput * RudderSensivity / 100 * Maths.DegreesToRadians;
        var direction = Transform.Forward * MathF.Cos(rudder) - Transform.Right * MathF.Sin(rudder);
        body.AddForceAt(direction * motorForce * ThrustInput, stern);
        Spume(MathF.Abs(ThrustInput));
    }

    void Spume(float rate)
    {
        if (!engineSpume.Exists())
            return;
        engineSpume.Rate = rate;
        engineSpume.Emit((int)rate);
    }

    void Drag(float waterLine)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * body.Velocity;
        var resisting = -(local * drag);
        var keel = new Vector3(
            Transform.Position.X,
            waterLine - (MathF.Abs(Transform.Forward.Y) * size.Z * 0.5f + size.Y * MathF.Abs(Transform.Up.Y) * 0.5f),
            Transform.Position.Z
        );
        var world = Transform.Rotation * resisting;
        var depth = Submersion * (waterSurface!.waterDragFactor - 1) + 1;
        body.AddForceAt(world * body.Velocity.Length() * depth, keel);
        body.AddForce(world * 500);
    }

    /// <summary>The rudder turns the hull only as it moves through the water, astern the other way.</summary>
    void Turn()
    {
        var ahead = Vector3.Dot(body.Velocity, Transform.Forward);
        var torque = Maths.Clamp(
            SteerInput * ahead * RudderSensivity * 10,
            -clampedMaxTorqueValue,
            clampedMaxTorqueValue
        );
        body.AddTorque(Transform.Up * torque);
    }

    void Sound()
    {
        var thrust = MathF.Abs(ThrustInput);
        engine.Volume = thrust + 0.3f;
        rpmPitch = Maths.Lerp(rpmPitch, thrust, Clock.PhysicsStep * 0.4f);
        engine.Pitch = rpmPitch * 0.7f + 0.3f;
    }
}
