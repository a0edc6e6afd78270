/*
 * Runs the helicopter from OnPhysicsStep. Collective first changes CurEngineForce and gives lift;
 * once the engine is past the take-off share, Yaw, Tilt, CapSpeed, TiltThrust and LevelOut follow,
 * each reading the body and writing back its change, so their order shapes the result. The height
 * limit acts whether or not it has taken off. HeliPropeller also lowers CurEngineForce and calls
 * RotateAround after a strike, and the rotors and the sound follow GetEngineForceValue.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// The helicopter's flight model. The collective winds the engine up or down; past the take-off share it lifts,
/// hovers or sinks. The tail rotor turns it, the cyclic tilts it, the tilt becomes thrust, and a pull towards level
/// acts all the while. Every tuning value is the template's to give.
/// </summary>
public sealed class HeliController : Component
{
    const float TakeOffShare = 0.3f; // of the most engine force
    const float HoverShare = 0.9f;
    const float HoverAcceleration = 9.75f; // metres a second squared, a touch under gravity
    const float SinkCatch = 5000; // newtons for each metre lost since the last step, while climbing
    const float EngineDecay = 0.6f; // newtons a second, always

    public bool EnableControls;
    public bool MouseControl;
    public float MaxHeight; // metres
    public float MaxSpeed; // metres a second
    public float MaxAngle; // degrees of tilt
    public float MaxEngineForce; // newtons
    public float CurEngineForce; // newtons
    public float Acceleration; // newtons per degree of tilt
    public float RotationSpeed; // radians a second of yaw
    public float TiltSpeed; // radians a second of tilt
    public float StabilizationForce; // how fast the yaw dies away
    public bool HeliBladesHitting;

    Transform? _heliPivot;
    float _minAngle;
    float _curAcceleration;
    float _forceToTakeOff;
    bool _takeOff;
    Vector3 _lastPos;
    Body body = null!;

    public static HeliController? Instance => Find.Cached<HeliController>();

    public Body Body => body;

    /// <summary>
    /// The engine's share of its maximum, or 0 when no maximum is set, which avoids dividing by
    /// zero.
    /// </summary>
    public float GetEngineForceValue() => MaxEngineForce > 0 ? CurEngineForce / MaxEngineForce : 0;

    /// <summary>
    /// Takes off the given share of full force per second, but only above three quarters of it.
    /// </summary>
    public void EngineSlowDown(float rate)
    {
        if (CurEngineForce > 0.75f * MaxEngineForce)
            CurEngineForce -= Clock.PhysicsStep * MaxEngineForce * rate;
    }

    /// <summary>
    /// Eases the yaw towards minus the engine share times the force, leaving the other two axes
    /// alone. At half engine a force of 10 aims at -5 radians a second. A stopped engine gives no
    /// spin.
    /// </summary>
    public void RotateAround(float force)
    {
        if (CurEngineForce <= 0)
            return;
        var a = body.AngularVelocity;
        body.AngularVelocity = Maths.Lerp(a, a with { Y = -GetEngineForceValue() * force }, Clock.PhysicsStep);
    }

    protected override void OnCreated()
    {
        body = Require<Body>();
        _heliPivot = Transform.Child("HeliPivot");
        // Euler angles run from 0 to 360, so a limit of 45 also allows 315 and above. It is worked
        // out once, so a later change of MaxAngle would not reach it.
        _minAngle = 360 - MaxAngle;
        _curAcceleration = Acceleration;
        _lastPos = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        var dt = Clock.PhysicsStep;
        _forceToTakeOff = TakeOffShare * MaxEngineForce;
        // Settled before Collective changes the force, so the whole step works with one answer.
        _takeOff = CurEngineForce > _forceToTakeOff;
        CurEngineForce -= EngineDecay * dt;
        Collective(dt);
        if (_heliPivot is { } pivot)
        {
            var turn = Transform.Rotation;
            // Leaving out X and Z keeps the pivot upright while the helicopter tilts. The mixed
            // parts need not have unit length, hence the normalizing.
            pivot.SetPose(Transform.Position, Quaternion.Normalize(new Quaternion(0, turn.Y, 0, pivot.Rotation.W)));
        }
        if (_takeOff)
        {
            if (EnableControls)
                Yaw(dt);
            Tilt(dt);
            CapSpeed();
            TiltThrust(dt);
            LevelOut(dt);
            body.Velocity = Maths.Lerp(body.Velocity, Vector3.Zero, dt * 0.2f);
        }
        var height = Transform.Position.Y;
        // A soft ceiling: 10 metres too high eases the velocity towards 10 metres a second
        // downwards, and the pull grows with the excess.
        if (height > MaxHeight)
            body.Velocity = Maths.Lerp(body.Velocity, Vector3.Down * (height - MaxHeight), dt);
        // Stored last, so that Collective in the next step can measure the height lost in between.
        _lastPos = Transform.Position;
    }

    void Collective(float dt)
    {
        if (!EnableControls)
        {
            // Without controls the engine loses 0.3 of its maximum a second, so it runs down from
            // full in a little over three seconds, and no lift is given.
            CurEngineForce -= _forceToTakeOff * dt;
            CurEngineForce = Maths.Clamp(CurEngineForce, 0, MaxEngineForce);
            return;
        }
        var vertical = PlatformAxes.Axis("Vertical");
        var throttle = PlayerInput.Instance.Throttle;
        if (vertical == 0 && throttle == 0 && _takeOff)
        {
            var hover = HoverShare * MaxEngineForce;
            CurEngineForce = Maths.MoveTowards(CurEngineForce, hover, hover * dt);
        }
        // Only a full 1 or -1 climbs or sinks. A value in between leaves the engine to its slow
        // decay and, once taken off, gets the hover lift, which grows with the mass.
        if (vertical == 1 || throttle == 1)
        {
            CurEngineForce += 0.8f * MaxEngineForce * dt;
            if (_takeOff)
            {
                // Zero unless the helicopter dropped since the last step; a drop of 0.1 metres
                // adds 500 newtons to the climb.
                var lost = MathF.Max(0, _lastPos.Y - Transform.Position.Y);
                body.AddForce(Vector3.Up * (0.8f * CurEngineForce + SinkCatch * lost));
            }
        }
        else if (vertical == -1 || throttle == -1)
        {
            CurEngineForce -= 0.15f * MaxEngineForce * dt;
            if (_takeOff)
                body.AddForce(Vector3.Down * 0.4f * CurEngineForce);
        }
        else if (_takeOff)
            body.AddForce(Vector3.Up * body.Mass * HoverAcceleration);
        // Keeps the force between 0 and the maximum after the decay and the input above.
        CurEngineForce = Maths.Clamp(CurEngineForce, 0, MaxEngineForce);
    }

    void Yaw(float dt)
    {
        var a = body.AngularVelocity;
        var turn = PlatformAxes.Axis("Horizontal");
        var tail = PlayerInput.Instance.TailRotor;
        // The first match wins, so a full turn one way beats the opposite on the other input. A
        // partial value matches no branch and leaves the yaw as it is.
        if (turn == 1 || tail == 1)
            a = Maths.Lerp(a, a with { Y = RotationSpeed }, dt);
        else if (turn == -1 || tail == -1)
            a = Maths.Lerp(a, a with { Y = -RotationSpeed }, dt);
        else if (turn == 0 && tail == 0)
            a = Maths.Lerp(a, a with { Y = 0 }, dt * StabilizationForce);
        body.AngularVelocity = a;
    }

    /// <summary>The cyclic from the hub, then the keypad's or the look keys, each only while the tilt is inside its limit.</summary>
    void Tilt(float dt)
    {
        var euler = Transform.Euler;
        // With a limit of 45, a roll of 30 or 330 still answers and 60 does not; LevelOut then has
        // to bring it back.
        var rollFree = euler.Z < MaxAngle || euler.Z > _minAngle;
        var pitchFree = euler.X < MaxAngle || euler.X > _minAngle;
        var (forward, right) = (Transform.Forward, Transform.Right);
        var input = PlayerInput.Instance;
        var a = body.AngularVelocity;
        // A centred cyclic makes the target zero, so this also damps the spin, yaw included.
        if (rollFree)
            a = Maths.Lerp(a, -forward * TiltSpeed * input.CyclicLeftRight, dt);
        if (pitchFree)
            a = Maths.Lerp(a, right * TiltSpeed * input.CyclicUpDown, dt);
        if (EnableControls)
        {
            if (rollFree && Held(Key.Keypad6, Key.L))
                a = Maths.Lerp(a, -forward * TiltSpeed, dt);
            else if (rollFree && Held(Key.Keypad4, Key.J))
                a = Maths.Lerp(a, forward * TiltSpeed, dt);
            if (pitchFree && Held(Key.Keypad8, Key.I))
                a = Maths.Lerp(a, right * TiltSpeed, dt);
            else if (pitchFree && Held(Key.Keypad2, Key.K))
                a = Maths.Lerp(a, -right * TiltSpeed, dt);
        }
        body.AngularVelocity = a;
    }

    static bool Held(Key keypad, Key letter) => Keyboard.IsDown(keypad) || Keyboard.IsDown(letter);

    void CapSpeed()
    {
        var velocity = body.Velocity;
        if (velocity.Length() > MaxSpeed)
            body.Velocity = velocity.Normalized * MaxSpeed;
    }

    void TiltThrust(float dt)
    {
        var euler = Transform.Euler;
        var (x, z) = (euler.X, euler.Z);
        // Angles past 180 count as negative: a pitch of 10 pushes forward with 10 times the
        // acceleration, 350 pushes back as hard.
        var ahead = x <= 180 ? x * _curAcceleration : -(360 - x) * _curAcceleration;
        var aside = z <= 180 ? -z * _curAcceleration : (360 - z) * _curAcceleration;
        body.AddLocalForce(new Vector3(aside, 0, ahead));
        // Lying on its side, the helicopter loses sideways and forward thrust at 10 a second
        // against the 2 regained below, until it leaves that band.
        if (_curAcceleration > 0 && ((z > 80 && z < 100) || (z > 260 && z < 280)))
            _curAcceleration -= 10 * dt;
        if (_curAcceleration < Acceleration)
            _curAcceleration += 2 * dt;
    }

    /// <summary>
    /// Aims at a tenth of a radian a second per degree of tilt, back towards level. A roll of 30
    /// aims at 3 about minus forward, 330 at 3 about forward. Exactly 0 and 180 get no pull.
    /// </summary>
    void LevelOut(float dt)
    {
        var euler = Transform.Euler;
        var (x, z) = (euler.X, euler.Z);
        var (forward, right) = (Transform.Forward, Transform.Right);
        var a = body.AngularVelocity;
        if (z > 180 && z < 360)
            a = Maths.Lerp(a, forward * (360 - z) * 0.1f, dt);
        else if (z > 0 && z < 180)
            a = Maths.Lerp(a, -forward * z * 0.1f, dt);
        if (x > 180 && x < 360)
            a = Maths.Lerp(a, right * (360 - x) * 0.1f, dt);
        else if (x > 0 && x < 180)
            a = Maths.Lerp(a, -right * x * 0.1f, dt);
        body.AngularVelocity = a;
    }
}
