using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Input;

/// <summary>
/// The on-screen gear stick: tapped or dragged and let go, it moves to its other end and asks for forward or reverse,
/// turning the outside camera to look back while reversing. All sticks share one remembered position.
/// </summary>
public sealed partial class GearStick : StateControll
{
    /// <summary>The knob, which moves, and its slot, which does not.</summary>
    public Renderer? stickModel;
    public Renderer? backgroundModel;

    /// <summary>Refuses a change while the car is faster than this.</summary>
    public bool lockWhileCarMoving;
    public float maximumVelocityForShift = 7; // metres a second

    /// <summary>The part of the slot's length that the knob may use.</summary>
    public float rendererSizeNultiplier = 0.925f;

    /// <summary>The knob's travel, and where it stands in reverse, along the axis in world units.</summary>
    public float inclination;
    public float basePosition;
    bool isStarted;

    /// <summary>The position every stick of the game shows.</summary>
    public static int gearState
    {
        get => PerApp.Get<Shared>().gearState;
        set => PerApp.Get<Shared>().gearState = value;
    }

    public bool IsStarted => isStarted;

    /// <summary>A release changes the gear; where the finger was plays no part.</summary>
    protected override void HandleColliderTouchUp(ObserverTouch touch) => Shift();

    /// <summary>Moves the stick to its other end, unless a rewind or the car's speed forbids it.</summary>
    public void Shift()
    {
        if (!MayShift())
            return;
        // A shift during the level's opening shot ends it, so the camera turns for the gear at once.
        IntroCameraAnimations.Instance?.StopAllAnimations();
        if (State == maxState)
        {
            if (CameraSettingsManager.Instance.CurrentCamType != CameraType.Cabin && !IsInElevator())
                CameraSettingsManager.Instance.SetCameraPosition(RelativeCameraPosition.Front);
            DecreaseState();
        }
        else if (State == minState)
        {
            if (CameraSettingsManager.Instance.CurrentCamType != CameraType.Cabin)
                CameraSettingsManager.Instance.SetCameraPosition(CameraPositionManager.PlayersPositionOrDefault);
            IncreaseState();
        }
    }

    protected override void HandleColliderMoving(ObserverTouch touch)
    {
        if (!stickModel.Exists())
            return;
        Measure();
        var moved = axis == Axis.y ? touch.deltaWorldPosition.Y : touch.deltaWorldPosition.X;
        var knob = stickModel.Transform;
        knob.Position = WithAlong(
            knob.Position,
            Maths.Clamp(Along(knob.Position) + moved, basePosition, basePosition + inclination)
        );
    }

    /// <summary>A drag changes nothing by itself: the state changes at the release.</summary>
    protected override void HandleColliderEndMove(ObserverTouch touch) { }

    public override void SetStateWithoutEvent(int state)
    {
        base.SetStateWithoutEvent(state);
        if (isStarted)
            gearState = State;
        Log.Info($"{Name}:{(isStarted ? "True" : "False")}");
        PlaceKnob();
    }

    public override void OnStateChange()
    {
        if (LastState < State)
            PlayerInput.Instance.GearUp();
        else if (State < LastState)
            PlayerInput.Instance.GearDown();
        if (isStarted)
            gearState = State;
        PlaceKnob();
        base.OnStateChange();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
        Measure();
        PlaceKnob();
        isStarted = true;
        TakeSharedState();
    }

    protected override void OnEnabled()
    {
        if (isStarted)
            TakeSharedState();
    }

    void HandleLevelLoaded()
    {
        if (!SceneObject.IsActive)
            return;
        ResetState();
        gearState = State;
        PlayerInput.Instance.GearUp();
    }

    void TakeSharedState()
    {
        // Before any stick has set the shared position, the first one to start shows its own default.
        if (gearState == Shared.None)
            gearState = defaultState;
        State = gearState;
        LastState = State;
        OnStateChange();
    }

    void Measure()
    {
        if (!stickModel.Exists() || !backgroundModel.Exists())
            return;
        var slot = backgroundModel.Bounds;
        var knob = stickModel.Bounds;
        var slotLength = Along(slot.Size);
        var knobLength = Along(knob.Size);
        inclination = slotLength * rendererSizeNultiplier - knobLength;
        basePosition = Along(slot.Center) - (slotLength / 2 * rendererSizeNultiplier - knobLength / 2);
    }

    /// <remarks>
    /// Measured afresh each time: the controls may still be sliding in when the stick first starts, and a slot
    /// measured then would put the knob where the slot was, off the screen.
    /// </remarks>
    void PlaceKnob()
    {
        if (!stickModel.Exists() || maxState == minState)
            return;
        Measure();
        var knob = stickModel.Transform;
        var along = basePosition + (float)(State - minState) / (maxState - minState) * inclination;
        knob.Position = WithAlong(knob.Position, along);
        Log.Info($">>>>>>>>>{knob.Position}");
    }

    float Along(Vector3 v) =>
        axis switch
        {
            Axis.y => v.Y,
            Axis.z => v.Z,
            _ => v.X,
        };

    Vector3 WithAlong(Vector3 v, float value) =>
        axis switch
        {
            Axis.y => v with { Y = value },
            Axis.z => v with { Z = value },
            _ => v with { X = value },
        };

    sealed class Shared
    {
        public const int None = int.MinValue;
        public int gearState = None;
    }
}
