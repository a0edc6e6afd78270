using System.Globalization;

namespace VaredadOrad.World;

/// <summary>
/// A car lift: a platform between a lower and an upper floor that comes when called and carries the player's vehicle
/// across with its doors shut, the controls faded and the level's cut-scene clock stopped.
/// </summary>
public sealed class ElevatorAnimator : Component
{
    const float StartCreep = 0.06f; // of the travel per second, so that it leaves either end from rest

    /// <summary>The moving platform.</summary>
    public required Transform line;

    /// <summary>The platform's local positions at the lower and the upper end.</summary>
    public Vector3 lineStartPosition;
    public Vector3 lineEndPosition;

    /// <summary>0 at the lower end, 1 at the upper.</summary>
    public float animationProgress;
    public int animDirection = 1;
    public MovingStates movingState = MovingStates.raise;

    /// <summary>Of the travel per second at mid-travel, over the start creep; the speed follows a sine.</summary>
    public float animSpeed = 0.13f;

    public bool carCarried;
    public bool carIsInside;
    public List<SlideDoorAnimator> elevatorDoors = [];
    public bool isSkipAnimation;
    public Transform? tempTrans;
    public float dt;
    public float editorLineSetting;
    public float lastEditorLineSetting;

    bool _animate;
    MakeSpriteTransparentWithGameRecorderState? controlsFade;
    bool controlsFadeSought;

    /// <summary>Whether the platform travels. Starting or stopping it fades the controls, locks the doors and stops the clock.</summary>
    public bool animate
    {
        get => _animate;
        set
        {
            if (value == _animate)
                return;
            if (ControlsFade() is { } fade)
                fade.SetState(value ? fade.stateTransparent : GameStateRecorder.RecorderState.Recording);
            _animate = value;
            LockDoors(value);
            if (GameManager.Instance is { } manager)
                manager.stopTimeForCutscene = value;
            var camera = Find.First<CarCameras>();
            if (value)
            {
                tempTrans = camera?.target;
                return;
            }
            ElevatorManager.Instance?.BreakVehicle(false, false, false);
            isSkipAnimation = false;
            if (camera is not null && tempTrans.Exists())
                camera.target = tempTrans;
        }
    }

    protected override void OnFirstFrame()
    {
        if (elevatorDoors.Count < 2)
            elevatorDoors = [.. GetAllInChildren<SlideDoorAnimator>()];
        GameManager.WhenPresent(this, Initialise);
    }

    protected override void OnFrame()
    {
        if (GameStateRecorder.Instance is { } hub && hub.State != GameStateRecorder.RecorderState.Recording)
            return;
        if (!_animate || GameManager.Instance is not { GameState: GameState.Playing, IsPaused: false })
            return;
        dt = Clock.FrameTime;
        if (movingState == MovingStates.raise)
        {
            Step();
            if (animDirection == 1 && animationProgress >= 1)
            {
                movingState = MovingStates.lower;
                animationProgress = 1;
                EndTravel();
            }
        }
        else if (movingState == MovingStates.lower)
        {
            Step();
            if (animDirection == -1 && animationProgress <= 0)
            {
                animationProgress = 0;
                EndTravel();
            }
        }
    }

    /// <summary>Sends the empty lift to a floor: 0 the lower, any other the upper.</summary>
    public void CallElevator(int floor)
    {
        Log.Info("CallElevator 1: " + floor.ToString(CultureInfo.InvariantCulture));
        if (_animate)
            return;
        Log.Info("CallElevator 2: " + floor.ToString(CultureInfo.InvariantCulture));
        movingState = floor == 0 ? MovingStates.lower : MovingStates.raise;
        _animate = true;
        LockDoors(true);
        Log.Info("++++++++++++++++  movingState: " + movingState);
    }

    /// <summary>Starts a ride with the vehicle aboard, towards the other floor.</summary>
    public void StartAnim()
    {
        if (animDirection is -1 or 0)
            (animationProgress, movingState) = (1, MovingStates.lower);
        else
            (animationProgress, movingState) = (0, MovingStates.raise);
        animate = true;
        ElevatorManager.Instance?.BreakVehicle(true, false, false);
    }

    /// <summary>Puts the platform at the end of its travel; the next frame's step ends the ride. Once a ride.</summary>
    public void SkipAnimation()
    {
        if (isSkipAnimation || !_animate)
            return;
        isSkipAnimation = true;
        var body = CarElevator.car?.SceneObject.Get<Body>();
        body?.Collides = false;
        animationProgress = animDirection == 1 ? 1 : 0;
        SetAnimation(animationProgress);
        body?.Collides = true;
    }

    public void SetElevatorFloor(int floor)
    {
        (animationProgress, animDirection) = floor == 0 ? (0f, 1) : (1f, -1);
        movingState = floor == 0 ? MovingStates.raise : MovingStates.lower;
        SetAnimation(animationProgress);
    }

    public void SetAnimation(float progress) =>
        line.LocalPosition = Maths.Lerp(lineStartPosition, lineEndPosition, Maths.Clamp01(progress));

    public void SetAnimation(float progress, MovingStates state) => SetAnimation(progress);

    public void SetAnimStart() => lineStartPosition = line.LocalPosition;

    public void SetAnimEnd() => lineEndPosition = line.LocalPosition;

    /// <summary>For building a lift: stands the platform at a height; nothing while the game runs.</summary>
    public void SetLineLength(float length)
    {
        if (GameManager.Instance is null)
            line.LocalPosition = new Vector3(0, length, 0);
    }

    public void UpdateEditorDials() => editorLineSetting = lastEditorLineSetting = line.LocalPosition.Y;

    /// <summary>Sets the door locks, and shuts the doors when locking.</summary>
    public void LockDoors(bool locked)
    {
        foreach (var door in GetAllInChildren<SlideDoorAnimator>())
        {
            door.doorsLocked = locked;
            door.cantClose = false;
            if (locked)
                door.CloseStrip(true);
        }
    }

    void Initialise(GameManager manager)
    {
        Listen(manager.VehicleLoaded, HandleVehicleLoaded);
        if (GameStateRecorder.Instance is { } hub)
            Listen(hub.StateChanged, HandleRecorderStateChanged);
        ElevatorManager.Instance?.elevators.Add(this);
    }

    /// <summary>Every load and restart stands the lift at the level's floor, with nothing left over from a ride.</summary>
    void HandleVehicleLoaded()
    {
        SetElevatorFloor(GameManager.Instance?.ElevatorState ?? 0);
        _animate = false;
        carCarried = carIsInside = isSkipAnimation = false;
        LockDoors(false);
        if (GameManager.Instance is { } manager)
        {
            manager.stopTimeForCutscene = false;
            if (manager.Vehicle is { } vehicle && vehicle.Get<CarElevator>() is null)
                vehicle.SceneObject.Add<CarElevator>();
        }
        ControlsFade()?.SetState(GameStateRecorder.RecorderState.Recording);
    }

    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Rewinding && SkipCutsceneButton.Instance is { } skip)
            skip.visable = false;
    }

    void Step()
    {
        animationProgress +=
            (dt * animSpeed * MathF.Sin(animationProgress * MathF.PI) + dt * StartCreep) * animDirection;
        SetAnimation(animationProgress);
    }

    void EndTravel()
    {
        animate = false;
        animDirection = -animDirection;
    }

    MakeSpriteTransparentWithGameRecorderState? ControlsFade()
    {
        if (!controlsFadeSought || !controlsFade.Exists())
        {
            controlsFade = Find.First<MakeSpriteTransparentWithGameRecorderState>();
            controlsFadeSought = true;
        }
        return controlsFade.OrNull();
    }
}
