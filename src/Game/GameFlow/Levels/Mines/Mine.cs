/*
 * Calls MineManager.Explode when a vehicle enters its zone, then stays disarmed until Rearm has
 * waited. The flag _canApplyForce carries that state: OnZoneEntered clears it and ResetObjectState
 * sets it, whether Rearm or a level reset calls it.
 */
namespace VaredadOrad.Levels.Mines;

/// <summary>A mine that a vehicle sets off by driving over it; it arms itself again four seconds later.</summary>
public sealed class Mine : LevelElement
{
    const float RearmSeconds = 4; // of game time

    public bool _canApplyForce = true;
    public float explosionForceMultiplier = 6;
    public float explosionRadius = 5; // metres
    public float upwardsModifier = 3;

    public bool CanApplyForce => _canApplyForce;

    protected override void OnZoneEntered(Collider other)
    {
        // At zero time scale the mine reacts only in bullet time; without a game manager it
        // doesn't react.
        if (Clock.TimeScale == 0 && GameManager.Instance is not { bulletTimeActive: true })
            return;
        if (other.Layer != Layers.Vehicle)
            return;
        // Tries the collider's grandparent, then its own object, then its Body; a missing parent
        // just moves on to the next.
        var body = other.Transform.Parent?.Parent?.SceneObject.Get<Body>() ?? other.Get<Body>() ?? other.Body;
        if (body is null)
        {
            Log.Info("Did not find rigidbody");
            return;
        }
        if (!_canApplyForce)
            return;
        // Cleared before the explosion, so a second collider of the same vehicle can't set it off
        // again.
        _canApplyForce = false;
        MineManager.Explode(Transform.Position, body, explosionForceMultiplier, explosionRadius, upwardsModifier);
        Start(Rearm(), nameof(Rearm));
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        _canApplyForce = true;
    }

    IEnumerator<Wait> Rearm()
    {
        yield return Yielders.Get(RearmSeconds);
        ResetObjectState();
    }
}
