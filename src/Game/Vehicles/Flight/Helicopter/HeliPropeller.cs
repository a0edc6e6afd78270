/*
 * Turns one rotor from the engine share of the HeliController on the parent object. The zone
 * callbacks only record a strike, in _hit and _hitForce, and push the struck body; OnPhysicsStep
 * then turns that record into spin and engine loss. OnZoneExited ends the choking, while the spin
 * runs out by itself.
 */
namespace VaredadOrad.Vehicles;

/// <summary>
/// A rotor: spins and blurs with the engine, and when it strikes something it knocks light bodies away, spins the
/// helicopter round and chokes the engine.
/// </summary>
public sealed class HeliPropeller : Component
{
    public enum Type
    {
        MainRotor = 0,
        TailRotor = 1,
    }

    const float SpinRate = 600; // degrees a second at full engine
    const float Knock = 100; // newtons per unit of engine force

    public Type RotorType;
    public Transform? HeliBlades;
    public Particles? HitParticles;
    public Renderer? BladesBlur;

    /// <summary>The blades of another model turn about the other axis.</summary>
    public bool otherModel;
    public float _hitForce;
    public float _heliEngineForceValue;
    bool _hit;
    HeliController? _heli;
    Particles? _heliParticleSystem;

    protected override void OnCreated()
    {
        _heli = Transform.Parent?.SceneObject.Get<HeliController>();
        _heliParticleSystem = HitParticles;
    }

    protected override void OnPhysicsStep()
    {
        if (_heli is not { } heli)
            return;
        var dt = Clock.PhysicsStep;
        _heliEngineForceValue = heli.GetEngineForceValue();
        // The kick fades by 6 a second, so a _hitForce of 10 turns the helicopter for about 1.7
        // seconds after the last touch.
        if (_hitForce > 0)
        {
            heli.RotateAround(_hitForce);
            _hitForce -= 6 * dt;
        }
        // Chokes by 0.6 of full force a second, but not below three quarters.
        if (_hit && heli.CurEngineForce > 0.75f * heli.MaxEngineForce)
            heli.CurEngineForce -= dt * 0.6f * heli.MaxEngineForce;
        // The main rotor turns about up and the tail rotor about forward; otherModel swaps the
        // two.
        var about = (RotorType == Type.MainRotor) != otherModel ? Vector3.Up : Vector3.Forward;
        HeliBlades?.LocalRotation *= Quaternion.AroundAxis(about, _heliEngineForceValue * SpinRate * dt);
        // The blur is invisible up to a fifth of the engine and reaches an opacity of 0.8 at full.
        if (BladesBlur is not null)
            BladesBlur.Material.Color = new Color(1, 1, 1, _heliEngineForceValue - 0.2f);
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (!other.IsZone && _heliEngineForceValue > 0.3f && _heli is not null)
            _heli.HeliBladesHitting = true;
    }

    protected override void OnZoneStay(Collider other)
    {
        if (other.IsZone || _heliEngineForceValue <= 0.3f)
            return;
        Log.Info(">>>>>>>> HIT");
        _hit = true;
        _heliParticleSystem?.Emit(1);
        var struck = other.Body;
        // Something without a body kicks hardest, a light body by its own mass; a mass of 10 or
        // more leaves _hitForce unchanged.
        if (struck is null)
            _hitForce = 10;
        else if (struck.Mass < 10)
            _hitForce = struck.Mass;
        if (struck is not null)
        {
            // Repeated for as long as the touch lasts; at full engine it is 100 newtons sideways
            // and 100 up.
            struck.AddForce(-Transform.Right * _heliEngineForceValue * Knock);
            struck.AddForce(Vector3.Up * _heliEngineForceValue * Knock);
        }
        if (_heliEngineForceValue < 0.5f)
            _heliParticleSystem?.Stop();
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.IsZone)
            return;
        _heli?.HeliBladesHitting = false;
        _hit = false;
        _heliParticleSystem?.Stop();
    }

    protected override void OnContactStay(Contact contact)
    {
        // Moves the emitter to the first point of contact, so the particles appear where the touch
        // is.
        if (_heliParticleSystem is not null && contact.Points.Length > 0)
            _heliParticleSystem.Transform.Position = contact.Points[0].Position;
    }
}
