namespace VaredadOrad.Input;

/// <summary>A switch of several states, stepped by a tap on either side of its centre or by a slide along an axis.</summary>
public class StateControll : TouchSurface
{
    public enum Axis
    {
        x = 0,
        y = 1,
        z = 2,
    }

    public int minState;
    public int maxState;
    public int defaultState;
    public Axis axis = Axis.x;

    /// <summary>Stepping past an end wraps round to the other.</summary>
    public bool allowRotateState;
    public float minimumSlideDistance = 5; // screen pixels

    protected Camera? cam;
    protected bool wasMoving;
    protected Vector3 touchDownPosition;

    /// <summary>Raised with the new state and the previous one.</summary>
    public Signal<int, int> StateChange { get; } = new();

    public int State { get; protected set; }
    public int LastState { get; protected set; }

    public void IncreaseState()
    {
        if (State < maxState)
            ChangeTo(State + 1);
        else if (allowRotateState)
            ChangeTo(minState);
    }

    public void DecreaseState()
    {
        if (State > minState)
            ChangeTo(State - 1);
        else if (allowRotateState)
            ChangeTo(maxState);
    }

    public void ResetState()
    {
        State = LastState = defaultState;
        OnStateChange();
    }

    public virtual void SetStateWithoutEvent(int state)
    {
        LastState = State;
        State = state;
    }

    public virtual void OnStateChange() => StateChange.Raise(State, LastState);

    /// <summary>The switch's own position on the screen, in pixels.</summary>
    public Vector3 GetRelativePosition() => cam.Exists() ? cam.WorldToScreen(Transform.Position) : Transform.Position;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        State = LastState = defaultState;
        cam = DragObserver.Instance?.InterfaceCamera();
        OnStateChange();
    }

    protected override void HandleColliderTouchDown(ObserverTouch touch)
    {
        wasMoving = false;
        touchDownPosition = touch.position;
    }

    protected override void HandleColliderEndMove(ObserverTouch touch)
    {
        wasMoving = true;
        ChangeStateWithTouch(touch);
    }

    protected override void HandleColliderTouchUp(ObserverTouch touch)
    {
        if (!wasMoving)
            ChangeStateWithTouch(touch);
    }

    /// <summary>A slide moves the state its way; a tap moves it up beyond the centre, down on or before it.</summary>
    protected void ChangeStateWithTouch(ObserverTouch touch)
    {
        var p = Along(touch.position);
        var d = Along(touchDownPosition);
        var c = Along(GetRelativePosition());
        var slid = MathF.Abs(p - d) >= minimumSlideDistance;
        if ((p > d && slid) || (p > c && !slid))
            IncreaseState();
        else if ((p < d && slid) || (p <= c && !slid))
            DecreaseState();
    }

    float Along(Vector3 position) =>
        axis switch
        {
            Axis.y => position.Y,
            Axis.z => position.Z,
            _ => position.X,
        };

    void ChangeTo(int state)
    {
        LastState = State;
        State = state;
        OnStateChange();
    }
}
