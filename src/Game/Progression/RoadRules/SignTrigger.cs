namespace VaredadOrad.Progression;

/// <summary>A zone on a child of a sign that tells the sign when the player's car crosses it.</summary>
public abstract class SignTrigger : Component
{
    public LayerMask triggerLayer = LayerMask.Of(Layers.Vehicle);
    protected Sign? _sign;

    protected override void OnCreated() => _sign = SceneObject.GetInParents<Sign>();

    protected virtual void OnEnter() { }

    protected virtual void OnExit() { }

    protected override void OnZoneEntered(Collider other)
    {
        if (triggerLayer.Has(other.SceneObject.Layer))
            OnEnter();
    }

    protected override void OnZoneExited(Collider other)
    {
        if (triggerLayer.Has(other.SceneObject.Layer))
            OnExit();
    }
}
