namespace VaredadOrad.Input;

/// <summary>
/// One of the dispatcher's eight touch slots. It is reused for every touch in its slot, so a control that keeps it
/// across frames sees it follow the live touch.
/// </summary>
public sealed class ObserverTouch(DragObserver observer, int touchId)
{
    public bool running;
    public int fingerId;

    /// <summary>The touch's index in the platform's list at the last update; -1 when the update came from the game.</summary>
    public int systemTouchId = -1;
    public int multiTouchId;
    public readonly int touchId = touchId;

    /// <summary>Screen pixels from the bottom left, z 0.</summary>
    public Vector3 startPosition,
        position;

    /// <summary>World x and y of the screen position, as the dispatcher's camera sees it.</summary>
    public Vector2 startWorldPosition,
        worldPosition,
        deltaWorldPosition;

    public ObserverCollider? touchCollider;
    public FingerState currentState = FingerState.Idle;
    public bool multiTouch;
    public bool sendMessagesWhileMultiTouch = true;
    public bool allowManyTouches;
    public readonly DragObserver observer = observer;
    public TouchHit hit;

    /// <summary>False only when the touch ended because the finger left a target that cancels on exit.</summary>
    public bool isWithinCollider = true;

    /// <summary>Whether the touch may deliver to its target: never while touches are blocked.</summary>
    public bool SendMessage => (!multiTouch || sendMessagesWhileMultiTouch) && !DragObserver.BlockTouches;

    ObserverMultiTouch? Group => multiTouch ? observer.MultiTouches[multiTouchId] : null;

    ObserverCollider? Target => touchCollider.OrNull();

    public void BeginTouch(Touch touch, int index, Vector3 screenPosition, ObserverCollider? target, TouchHit hitRecord)
    {
        running = true;
        allowManyTouches = false;
        fingerId = touch.FingerId;
        systemTouchId = index;
        currentState = FingerState.FingerDown;
        touchCollider = target;
        startPosition = position = screenPosition;
        multiTouch = false;
        sendMessagesWhileMultiTouch = true;
        hit = hitRecord;
        isWithinCollider = true;
        startWorldPosition = worldPosition = observer.ToWorld(screenPosition);
        deltaWorldPosition = Vector2.Zero;

        observer.DispatchDelegate?.Invoke();
        if (Target is { } collider && SendMessage)
            collider.OnTouchDown(this);
        else
            observer.NCTouchDown.Raise(this);
        Group?.BeginMultiTouch(touchId);
    }

    public void MoveTouch(int index, Vector3 screenPosition)
    {
        position = screenPosition;
        systemTouchId = index;
        UpdateWorldPosition();

        var target = Target is { } collider && SendMessage ? collider : null;
        if (currentState == FingerState.FingerMove)
        {
            if (target is not null)
                target.OnMoving(this);
            else
                observer.NCMoving.Raise(this);
        }
        else
        {
            currentState = FingerState.FingerMove;
            if (target is not null)
                target.OnBeginMove(this);
            else
                observer.NCBeginMove.Raise(this);
        }
        Group?.MultiTouch(touchId);
    }

    public void EndTouch(int index, Vector3 screenPosition, bool withinCollider = true)
    {
        systemTouchId = index;
        position = screenPosition;
        isWithinCollider = withinCollider;
        UpdateWorldPosition();

        if (touchCollider is not null)
            EndOnTarget();
        else
            EndWithoutTarget();
        Group?.MultiTouch(touchId);
        running = false;
    }

    public void CancelTouch(int index, Vector3 screenPosition)
    {
        systemTouchId = index;
        position = screenPosition;
        isWithinCollider = true;
        UpdateWorldPosition();
        Target?.OnTouchCancel(this);
        currentState = FingerState.Canceled;
        running = false;
    }

    void EndOnTarget()
    {
        var target = Target;
        if (currentState == FingerState.FingerMove && SendMessage)
            target?.OnEndMove(this);
        if (!SendMessage || (target is { cancelOnExitCollider: true } && !isWithinCollider))
        {
            target?.OnTouchCancel(this);
            currentState = FingerState.Canceled;
        }
        else if (currentState != FingerState.Canceled)
        {
            target?.OnTouchUp(this);
            currentState = FingerState.Ended;
        }
    }

    void EndWithoutTarget()
    {
        if (currentState == FingerState.FingerMove && SendMessage)
            observer.NCEndMove.Raise(this);
        if (SendMessage)
            observer.NCTouchUp.Raise(this);
        currentState = FingerState.Ended;
    }

    /// <summary>World x and y of the touch through a camera of the caller's, or the dispatcher's without one.</summary>
    public Vector2 WorldThrough(Camera? camera) =>
        camera.Exists() ? camera.ScreenToWorld(position with { Z = 0 }).AsVector2() : worldPosition;

    void UpdateWorldPosition()
    {
        var world = observer.ToWorld(position);
        deltaWorldPosition = world - worldPosition;
        worldPosition = world;
    }
}
