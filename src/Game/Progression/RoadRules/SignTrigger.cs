namespace VaredadOrad.Progression;

/// <summary>A zone on a child of a sign that tells the sign when the player's car crosses it.</summary>
public abstract class SignTrigger : Component
{
    public LayerMask triggerLayer = LayerMask.Of(Layers.Vehicle);
    protected Sign? _sign;

    /// <summary>
    /// A car has several colliders, which cross a line one after another: it enters with the first and leaves with
    /// the last. Were each told apart, a car that stopped with only its nose in the zone would come in again when its
    /// cabin followed, and pay for the stop it had made.
    /// </summary>
    int collidersInside;

    protected override void OnCreated()
    {
        _sign = SceneObject.GetInParents<Sign>();
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, ForgetColliders));
    }

    /// <summary>A load or a restart places the car afresh, and a car taken away inside the zone never left it.</summary>
    void ForgetColliders() => collidersInside = 0;

    protected virtual void OnEnter() { }

    protected virtual void OnExit() { }

    protected override void OnZoneEntered(Collider other)
    {
        if (triggerLayer.Has(other.SceneObject.Layer) && ++collidersInside == 1)
            OnEnter();
    }

    protected override void OnZoneExited(Collider other)
    {
        if (triggerLayer.Has(other.SceneObject.Layer) && collidersInside > 0 && --collidersInside == 0)
            OnExit();
    }
}
