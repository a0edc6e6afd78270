namespace VaredadOrad.Vehicles;

/// <summary>
/// The helicopter's nose gun and its two rocket pods, fired by the desktop's fire buttons. A round lands after the
/// time it takes to fly there and shoves what it hits; a rocket shoves harder and blows loose things round it away.
/// </summary>
public sealed class HeliWeapons : Component
{
    public const string Primary = "FirePrimary";
    public const string Secondary = "FireSecondary";

    const float BulletSecondsPerMetre = 0.012f;
    const float RocketSecondsPerMetre = 0.018f;
    const float BulletPush = 300; // newtons along the helicopter's nose
    const float RocketPush = 600; // newtons along the helicopter's nose
    const float BlastStrength = 300;
    const float BlastRadius = 10; // metres
    const float BlastUplift = 3;

    /// <summary>Where the shots leave, each with its sound and its flash: 0 the gun, 1 the right pod, 2 the left.</summary>
    public Transform[] WeaponsPivot = [];
    public int Rockets;
    public int Bullets;
    public float RocketReloadTime; // seconds
    public float BulletReloadTime; // seconds

    public float _curRocketReload;
    public float _curBulletReload;
    public bool _rightRocketSide;
    HeliController? _heli;

    /// <summary>Everything but the helicopter's own colliders and the level's zones.</summary>
    static readonly LayerMask Aim = LayerMask.AllBut(Layers.Vehicle, Layers.Wheel, Layers.Camera, Layers.GUI);

    readonly List<Collider> blasted = [];

    protected override void OnCreated() => _heli = GetInParents<HeliController>();

    protected override void OnFrame()
    {
        if (_curRocketReload > 0)
            _curRocketReload -= Clock.FrameTime;
        if (_curBulletReload > 0)
            _curBulletReload -= Clock.FrameTime;
        if (_heli is not { EnableControls: true } heli)
            return;
        if (PlatformAxes.Axis(Primary) == 1 && Bullets > 0 && _curBulletReload <= 0)
            FireBullet(heli);
        if (PlatformAxes.Axis(Secondary) == 1 && Rockets > 0 && _curRocketReload <= 0)
            FireRocket(heli);
    }

    void FireBullet(HeliController heli)
    {
        if (WeaponsPivot.Length < 1)
            return;
        var gun = WeaponsPivot[0];
        if (Physics.CastRay(new Ray(gun.Position, gun.Forward), out var hit, mask: Aim))
            Start(Bullet(heli, hit.Collider, hit.Distance * BulletSecondsPerMetre));
        Discharge(gun, Dice.Range(0.8f, 1.2f));
        Bullets--;
        _curBulletReload = BulletReloadTime;
    }

    void FireRocket(HeliController heli)
    {
        if (WeaponsPivot.Length < 3)
            return;
        var pod = WeaponsPivot[_rightRocketSide ? 1 : 2];
        Discharge(pod, Dice.Range(0.9f, 1.1f));
        _rightRocketSide = !_rightRocketSide;
        if (Physics.CastRay(new Ray(pod.Position, pod.Forward), out var hit, mask: Aim))
            Start(Rocket(heli, hit.Point, hit.Collider, hit.Distance * RocketSecondsPerMetre));
        Rockets--;
        _curRocketReload = RocketReloadTime;
    }

    static void Discharge(Transform weapon, float pitch)
    {
        if (weapon.SceneObject.Get<SoundSource>() is { } sound)
        {
            sound.Pitch = pitch;
            sound.Play();
        }
        weapon.SceneObject.Get<Particles>()?.Emit(1);
    }

    IEnumerator<Wait> Bullet(HeliController heli, Collider target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (target.Exists() && target.Body is { } body)
            body.AddForce(heli.Transform.Forward * BulletPush);
    }

    IEnumerator<Wait> Rocket(HeliController heli, Vector3 point, Collider target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (target.Exists() && target.Body is { } body)
            body.AddForce(heli.Transform.Forward * RocketPush);
        Physics.OverlapSphere(point, BlastRadius, blasted);
        foreach (var near in blasted)
            near.Body?.AddExplosion(BlastStrength, point, BlastRadius, BlastUplift);
    }
}
