namespace VaredadOrad.GameStateRecording;

/// <summary>
/// A scrub button: held, it moves the play time, faster the longer it is held. As a replay button it plays the
/// window forwards with the interface hidden, until the window's end.
/// </summary>
public sealed class MoveRecordingCommand : Component
{
    const float ReplayStep = 0.02f; // seconds of play time a frame
    const float ReplayFarClip = 400; // metres

    public Direction direction = Direction.Decreasing;
    public DragSlider? dragSlider;

    /// <summary>Play seconds moved a frame for each real second the button has been held.</summary>
    public float moveSpeed = 1;
    public bool running;
    public float lastTime;
    public Button? button;

    /// <summary>A pulse that invites the press, and stops once the button has been pressed.</summary>
    public Poping? buttonToPop;
    public bool PlayWithDisableGUI;
    public float CameraFarClipTMP;

    Routine? IncreaseValueRoutine;

    protected override void OnCreated()
    {
        button ??= Get<Button>();
        if (button is not null)
        {
            Listen(button.ButtonDown, HandleButtonDown);
            Listen(button.ButtonUp, HandleButtonUp);
            Listen(button.ButtonCancel, HandleButtonUp);
        }
        if (PlayWithDisableGUI)
            GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, handleGameRestarted));
    }

    public void HandleButtonDown(Button pressed)
    {
        running = true;
        if (PlayWithDisableGUI)
        {
            if (AudioManager.Instance is { } audio)
                audio.Pause = false;
            IncreaseValueRoutine = Start(IncreaseValue());
            return;
        }
        buttonToPop.OrNull()?.SetBool(false);
        Start(ChangeValue(), nameof(ChangeValue));
    }

    public void HandleButtonUp(Button pressed)
    {
        if (PlayWithDisableGUI)
            return;
        running = false;
        Stop(nameof(ChangeValue));
    }

    /// <summary>Each frame's step grows with how long the button has been held, so the scrub accelerates.</summary>
    IEnumerator<Wait> ChangeValue()
    {
        lastTime = Clock.RealTime;
        var sign = (int)direction;
        while (running)
        {
            if (GameStateRecorder.Instance is { } hub && GameManager.Instance is { } manager)
            {
                hub.SetTime(manager.ElapsedTime + moveSpeed * sign * (Clock.RealTime - lastTime));
                ShowOnSlider(hub, manager);
            }
            yield return Wait.NextFrame;
        }
        lastTime = Clock.RealTime;
    }

    IEnumerator<Wait> IncreaseValue()
    {
        lastTime = Clock.RealTime;
        // The camera alone is switched off: its object holds the windows, this button among them.
        var interfaceCamera = DragObserver.Instance?.InterfaceCamera();
        interfaceCamera.OrNull()?.Enabled = false;
        if (OrbitCamera() is { } orbit)
        {
            CameraFarClipTMP = orbit.Far;
            orbit.Far = ReplayFarClip;
        }
        try
        {
            while (running && AudioManager.Instance is not { Pause: true })
            {
                if (GameStateRecorder.Instance is not { } hub || GameManager.Instance is not { } manager)
                    break;
                hub.SetTime(manager.ElapsedTime + ReplayStep);
                // Without a slider to say so, the window's end ends the replay too.
                if (manager.ElapsedTime >= hub.recordingEndTime)
                    running = false;
                ShowOnSlider(hub, manager);
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            EndReplay(interfaceCamera);
        }
    }

    void EndReplay(Camera? interfaceCamera)
    {
        running = false;
        if (OrbitCamera() is { } orbit)
            orbit.Far = CameraFarClipTMP;
        if (AudioManager.Instance is { } audio)
            audio.Pause = true;
        interfaceCamera.OrNull()?.Enabled = true;
        lastTime = Clock.RealTime;
    }

    static Camera? OrbitCamera() => CameraSettingsManager.Instance.CarCamera.OrNull()?.camera.OrNull();

    void ShowOnSlider(GameStateRecorder hub, GameManager manager)
    {
        var window = hub.recordingEndTime - hub.recordingStartTime;
        if (dragSlider is not null && window > 0)
        {
            var at = (manager.ElapsedTime - hub.recordingStartTime) / window;
            dragSlider.SetValueWithoutEvent(at);
            if (PlayWithDisableGUI && at >= 1)
                running = false;
        }
    }

    void handleGameRestarted()
    {
        if (IncreaseValueRoutine is { } routine)
            Stop(routine);
        IncreaseValueRoutine = null;
    }
}
