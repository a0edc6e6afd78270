namespace VaredadOrad.World;

/// <summary>
/// A door panel that slides aside for the player's vehicle, a traffic car or a ghost, stays open while something
/// stands in its zone, and closes a while after. A lift locks its doors shut while it travels.
/// </summary>
public sealed class SlideDoorAnimator : Component
{
    const float CloseDelay = 3; // seconds open before closing by itself
    const float RetryDelay = 1; // seconds before asking again while something stands in the door
    const float ClosingPause = 0.5f; // seconds of game time before the panel moves back
    const float StopSpeed = 0.22f; // metres a second below which the player's vehicle counts as stopped

    public required Transform leftDoor;

    /// <summary>How far the panel moves; only the first non-zero of x, y and z is used, as the axis.</summary>
    public Vector3 openDistance;

    public float speed = 2; // metres a second
    public StripAnimState animState = StripAnimState.isClosed;

    /// <summary>The player's vehicle caused the opening.</summary>
    public bool isVehicle;

    /// <summary>Something still stands in the door's zone.</summary>
    public bool cantClose;

    public int vehicleLayer = Layers.Vehicle;
    public int trafficCarLayer = Layers.Traffic;
    public int ghostCarLayer = Layers.Ghost;
    public Vector3 leftDoor_startPos;
    public Vector3 leftDoor_endPos;

    /// <summary>The player's vehicle must slow to a crawl before the door opens for it.</summary>
    public bool vehicleMustStop;

    public SoundSource? sound;

    /// <summary>Set by a lift while it travels: arrivals are ignored.</summary>
    public bool doorsLocked;

    public string collidName = "";

    Routine? opening;
    Routine? closing;

    public bool PlayAudio
    {
        set
        {
            if (sound is null)
                return;
            if (value && !sound.IsPlaying)
                sound.Play();
            else if (!value && sound.IsPlaying)
                sound.Stop();
        }
    }

    protected override void OnFirstFrame()
    {
        leftDoor_startPos = leftDoor.LocalPosition;
        leftDoor_endPos = openDistance.X == 0 ? leftDoor_startPos + openDistance : leftDoor_startPos - openDistance;
        if (GameStateRecorder.Instance is { } hub)
            Listen(hub.StateChanged, HandleRecorderStateChanged);
        else
            Start(WaitForHub(), nameof(WaitForHub));
    }

    protected override void OnDestroyed() => StopAll();

    protected override void OnZoneEntered(Collider other)
    {
        if (!doorsLocked && Opens(other))
            RunOpenAnim(other);
    }

    protected override void OnZoneStay(Collider other)
    {
        if (doorsLocked || !Opens(other))
            return;
        cantClose = true;
        RunOpenAnim(other);
    }

    protected override void OnZoneExited(Collider other)
    {
        if (!Opens(other))
            return;
        CloseStrip(false);
        cantClose = false;
    }

    public void RunOpenAnim(Collider other)
    {
        if (animState is StripAnimState.isOpen or StripAnimState.isOpening)
            return;
        if (ElevatorManager.Instance?.CurrentElevator is { animate: true })
            return;
        StopClosing();
        if (other.Layer == vehicleLayer)
            isVehicle = true;
        collidName = other.SceneObject.Name;
        RunStripOpen(false);
    }

    public void RunStripOpen(bool force)
    {
        if (force || animState is StripAnimState.isClosed or StripAnimState.isClosing)
        {
            StopOpening();
            opening = Start(Opening(), nameof(Opening));
        }
    }

    public void RunStripClose(bool force)
    {
        if (force || (animState is not (StripAnimState.isClosed or StripAnimState.isClosing) && !cantClose))
        {
            StopClosing();
            closing = Start(Closing(), nameof(Closing));
        }
    }

    public void CloseStrip(bool force)
    {
        if (force)
        {
            cantClose = false;
            StopMotion();
            RunStripClose(false);
            return;
        }
        if (animState != StripAnimState.isOpen)
            return;
        if (cantClose)
            CallAfter(RetryDelay, CloseStripCall);
        else
            RunStripClose(false);
    }

    public void CloseStripCall() => CloseStrip(false);

    void HandleRecorderStateChanged(GameStateRecorder.RecorderState state)
    {
        if (state == GameStateRecorder.RecorderState.Rewinding)
        {
            StopMotion();
            return;
        }
        if (state == GameStateRecorder.RecorderState.Recording && GameManager.Instance is { IsGameStarted: true })
        {
            if (animState == StripAnimState.isClosing)
                RunStripClose(true);
            else if (animState == StripAnimState.isOpening)
                RunStripOpen(true);
        }
        cantClose = false;
    }

    IEnumerator<Wait> WaitForHub()
    {
        while (GameStateRecorder.Instance is null)
            yield return Wait.EndOfFrame;
        Listen(GameStateRecorder.Instance.StateChanged, HandleRecorderStateChanged);
    }

    IEnumerator<Wait> Opening()
    {
        animState = StripAnimState.isOpening;
        if (isVehicle && vehicleMustStop)
            while (GameManager.Instance?.Vehicle is { } vehicle && MathF.Abs(vehicle.Velocity) > StopSpeed)
                yield return Wait.EndOfFrame;
        PlayAudio = true;
        var axis = Axis();
        while (!IsOpen(axis))
        {
            leftDoor.LocalPosition += Direction(axis, opening: true) * (speed * Clock.FrameTime);
            yield return Wait.EndOfFrame;
        }
        PlayAudio = false;
        if (!cantClose)
            CallAfter(CloseDelay, CloseStripCall);
        animState = StripAnimState.isOpen;
    }

    IEnumerator<Wait> Closing()
    {
        animState = StripAnimState.isClosing;
        yield return Wait.Seconds(ClosingPause);
        PlayAudio = true;
        var axis = Axis();
        while (animState == StripAnimState.isClosing && !IsClosed(axis))
        {
            leftDoor.LocalPosition += Direction(axis, opening: false) * (speed * Clock.FrameTime);
            yield return Wait.EndOfFrame;
        }
        PlayAudio = false;
        leftDoor.LocalPosition = Clamped(axis);
        isVehicle = false;
        animState = StripAnimState.isClosed;
        cantClose = false;
        collidName = "";
    }

    /// <summary>0 for x, 1 for y, 2 for z: the first that the opening distance uses.</summary>
    int Axis() =>
        openDistance.X != 0 ? 0
        : openDistance.Y != 0 ? 1
        : 2;

    static Vector3 Direction(int axis, bool opening)
    {
        var sign = opening ? 1 : -1;
        return axis switch
        {
            0 => new Vector3(-sign, 0, 0),
            1 => new Vector3(0, sign, 0),
            _ => new Vector3(0, 0, sign),
        };
    }

    bool IsOpen(int axis) =>
        axis switch
        {
            0 => leftDoor.LocalPosition.X < leftDoor_endPos.X,
            1 => leftDoor.LocalPosition.Y > leftDoor_endPos.Y,
            _ => leftDoor.LocalPosition.Z > leftDoor_endPos.Z,
        };

    bool IsClosed(int axis) =>
        axis switch
        {
            0 => leftDoor.LocalPosition.X >= leftDoor_startPos.X,
            1 => leftDoor.LocalPosition.Y <= leftDoor_startPos.Y,
            _ => leftDoor.LocalPosition.Z <= leftDoor_startPos.Z,
        };

    /// <summary>The panel's place once closed: its last step may have gone past.</summary>
    Vector3 Clamped(int axis) => IsClosed(axis) ? leftDoor_startPos : leftDoor.LocalPosition;

    bool Opens(Collider other) =>
        other.Layer == vehicleLayer || other.Layer == trafficCarLayer || other.Layer == ghostCarLayer;

    void StopOpening()
    {
        if (opening is { } routine)
            Stop(routine);
        opening = null;
    }

    void StopClosing()
    {
        if (closing is { } routine)
            Stop(routine);
        closing = null;
    }

    void StopMotion()
    {
        StopOpening();
        StopClosing();
        CancelCalls(CloseStripCall);
    }
}
