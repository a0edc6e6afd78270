namespace VaredadOrad.Input;

/// <summary>The handbrake lever: 1 while a finger holds it, drawn pulled to its target rotation.</summary>
public sealed class HandBrake : InputControll
{
    /// <summary>The lever's picture.</summary>
    public Transform? model;
    public Vector3 targetRotation; // Euler angles of the pulled lever, degrees

    ObserverCollider? collider;
    float targetValue;
    Vector3 startRotation;

    public void HandleColliderTouchDown(ObserverTouch? touch)
    {
        targetValue = 1;
        if (model.Exists())
            model.Euler = targetRotation;
    }

    public void HandleColliderTouchUp(ObserverTouch? touch)
    {
        targetValue = 0;
        if (model.Exists())
            model.Euler = startRotation;
    }

    protected override void OnFirstFrame()
    {
        collider = Get<ObserverCollider>();
        if (collider is not null)
        {
            Listen(collider.TouchDown, HandleColliderTouchDown);
            Listen(collider.TouchUp, HandleColliderTouchUp);
            Listen(collider.EndMove, HandleColliderTouchUp);
            Listen(collider.TouchCancel, HandleColliderTouchUp);
        }
        if (model.Exists())
            startRotation = model.Euler;
    }

    protected override void OnFrame() => Value = targetValue;
}
