namespace VaredadOrad.Input;

/// <summary>A touch target on which a finger that travels too far no longer makes a tap.</summary>
public class ExtendedObserverCollider : ObserverCollider
{
    public bool requirePreciseTap = true;
    public float movementDistanceClose = 5; // world units

    /// <summary>The largest squared distance the touch has travelled from its start, in world units.</summary>
    public float sqrDistance;
    public bool isMoving;

    bool IsFar => sqrDistance >= movementDistanceClose * movementDistanceClose;

    /// <summary>Whether the touch still counts as a tap.</summary>
    public bool IsGestureTap(ObserverTouch touch)
    {
        if (!requirePreciseTap)
            return true;
        Measure(touch);
        return !IsFar;
    }

    protected internal override void OnTouchDown(ObserverTouch touch)
    {
        sqrDistance = 0;
        isMoving = false;
        TouchDown.Raise(touch);
    }

    protected internal override void OnBeginMove(ObserverTouch touch)
    {
        if (!requirePreciseTap)
            return;
        Measure(touch);
        if (IsFar)
            BeginMove.Raise(touch);
    }

    protected internal override void OnMoving(ObserverTouch touch)
    {
        if (!requirePreciseTap)
        {
            Moving.Raise(touch);
            return;
        }
        Measure(touch);
        if (!IsFar)
            return;
        if (isMoving)
        {
            Moving.Raise(touch);
            return;
        }
        isMoving = true;
        BeginMove.Raise(touch);
        TouchCancel.Raise(touch);
    }

    protected internal override void OnEndMove(ObserverTouch touch)
    {
        if (!requirePreciseTap)
            return;
        Measure(touch);
        if (IsFar)
            EndMove.Raise(touch);
    }

    protected internal override void OnTouchUp(ObserverTouch touch)
    {
        if (requirePreciseTap)
        {
            Measure(touch);
            if (IsFar && isMoving)
                return;
        }
        TouchUp.Raise(touch);
    }

    void Measure(ObserverTouch touch) =>
        sqrDistance = MathF.Max(sqrDistance, (touch.worldPosition - touch.startWorldPosition).LengthSquared());
}
