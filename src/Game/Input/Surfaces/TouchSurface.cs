namespace VaredadOrad.Input;

/// <summary>The base of controls driven by a touch target on their object or below it.</summary>
public class TouchSurface : Component
{
    /// <summary>Found on the object or among its active descendants when not set.</summary>
    public ObserverCollider? observerCollider;

    /// <summary>The component on this object, else the first among its active descendants, else none.</summary>
    public T? GetComponentCustom<T>()
        where T : class => Get<T>() ?? GetInChildren<T>();

    protected override void OnCreated() => observerCollider ??= GetComponentCustom<ObserverCollider>();

    protected override void OnFirstFrame()
    {
        if (observerCollider is not { } target)
        {
            Log.Error($"{SceneObject.Path} has no touch target.");
            return;
        }
        Listen(target.TouchUp, HandleColliderTouchUp);
        Listen(target.TouchDown, HandleColliderTouchDown);
        Listen(target.TouchCancel, HandleColliderTouchCancel);
        Listen(target.BeginMove, HandleColliderBeginMove);
        Listen(target.Moving, HandleColliderMoving);
        Listen(target.EndMove, HandleColliderEndMove);
    }

    /// <summary>Hands the surface a touch that a group over it took, as if it had begun on the surface itself.</summary>
    public void PressBy(ObserverTouch touch) => HandleColliderTouchDown(touch);

    /// <summary>Ends a touch handed over by <see cref="PressBy"/>; leaving the surface or a cancel both end it so.</summary>
    public void ReleaseBy(ObserverTouch touch) => HandleColliderTouchUp(touch);

    protected virtual void HandleColliderTouchDown(ObserverTouch touch) { }

    protected virtual void HandleColliderTouchUp(ObserverTouch touch) { }

    protected virtual void HandleColliderBeginMove(ObserverTouch touch) { }

    protected virtual void HandleColliderMoving(ObserverTouch touch) { }

    protected virtual void HandleColliderEndMove(ObserverTouch touch) { }

    protected virtual void HandleColliderTouchCancel(ObserverTouch touch) { }
}
