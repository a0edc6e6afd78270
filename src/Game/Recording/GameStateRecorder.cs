namespace VaredadOrad.GameStateRecording;

/// <summary>
/// The game scene's rewind hub: it keeps the registry of recorders, has them record after every frame of play, and
/// runs a rewind, moving the play time inside a window over the last seconds while every recorder restores its object.
/// </summary>
/// <remarks>The recorded data lives in the recorders, in memory only.</remarks>
public sealed partial class GameStateRecorder : Component
{
    const float StandardBufferLength = 120; // seconds, whatever the device

    public enum RecorderState
    {
        /// <summary>Nothing is recorded: before the level is loaded, after it ends or restarts.</summary>
        Idle = 0,
        Recording = 1,

        /// <summary>Play is frozen, and the play time can be moved inside the window.</summary>
        Rewinding = 2,

        /// <summary>Play is frozen while the hub itself takes the time back to the window's end limit.</summary>
        ForcingRewind = 3,
    }

    public enum StopRewindMethod
    {
        Regular = 0,

        /// <summary>Slow motion easing back to normal speed.</summary>
        BulletTime = 1,
    }

    /// <summary>When set, the hub stays idle and records nothing.</summary>
    public bool disableRecording;

    /// <summary>Seconds of history handed to each recorder at registration, and the longest window.</summary>
    public float bufferLengthSeconds = 30;
    public float bufferLengthSecondsHighPerformance = 30; // seconds
    public float bufferLengthSecondsLowPerformance = 10; // seconds

    /// <summary>A crash rewind ends this long before the crash; above 0 the way there is animated.</summary>
    public float forcedTimeRewind = 0.2f; // seconds
    public float forceRewindAnimationDuration = 0.5f; // seconds of real time

    /// <summary>The rewind window in play-time seconds; a start of -1 is not fixed yet.</summary>
    public float recordingStartTime;
    public float recordingEndTime;

    public readonly List<IObjectStateRecorder> objectStateRecorders = [];
    RecorderState recorderState = RecorderState.Idle;
    bool rewindOnDemandActive;

    /// <summary>The play time at which the next rewind window must end; -1 for none.</summary>
    public float rewindTimeEndLimit;

    /// <summary>Raised on every state assignment, also one that keeps the state.</summary>
    public Signal<RecorderState> StateChanged { get; } = new();
    public Signal<bool> RewindOnDemandStateChanged { get; } = new();

    /// <summary>Raised with the new play time after <see cref="SetTime"/> has moved it.</summary>
    public Signal<float> TimeSet { get; } = new();

    /// <summary>The scene's hub, or none outside a game scene. Found afresh once the last one is destroyed.</summary>
    public static GameStateRecorder? Instance
    {
        get
        {
            var slot = PerApp.Get<Slot>();
            if (slot.instance.Exists())
                return slot.instance;
            slot.instance = Find.First<GameStateRecorder>();
            slot.instance?.TakeDeviceBufferLength();
            return slot.instance;
        }
    }

    public RecorderState State
    {
        get => recorderState;
        set
        {
            if (disableRecording)
                return;
            recorderState = value;
            StateChanged.Raise(value);
        }
    }

    /// <summary>The remote switch, asked afresh every time; recorders and controls ask it before they take part.</summary>
    public bool RecordingEnabled => PluginManagerUtil.GetRemoteParamBool(RemoteParamName.ENABLE_TIME_REWIND, true);

    public bool HasRecording => objectStateRecorders.Count > 0;

    /// <summary>True while an optional rewind is offered after a crash.</summary>
    public bool RewindOnDemandActive
    {
        get => rewindOnDemandActive;
        set
        {
            if (rewindOnDemandActive == value)
                return;
            rewindOnDemandActive = value;
            RewindOnDemandStateChanged.Raise(value);
        }
    }

    public bool RunInLowPerformanceMode =>
        DevicePerformance.Instance.ClassSlowerEqual(DevicePerformanceClass.Medium_Slow);

    bool IsRewinding => recorderState is RecorderState.Rewinding or RecorderState.ForcingRewind;

    protected override void OnCreated()
    {
        if (disableRecording)
            return;
        var slot = PerApp.Get<Slot>();
        if (!slot.instance.Exists())
        {
            TakeDeviceBufferLength();
            slot.instance = this;
        }
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.LevelLoaded, HandleLevelLoaded);
                Listen(manager.GameRestart, HandleGameRestart);
                Listen(manager.GameFinished, HandleGameFinished);
            }
        );
        // A recorder that registered through Instance before this keeps the device's shorter history.
        bufferLengthSeconds = bufferLengthSecondsHighPerformance = StandardBufferLength;
        Enabled = objectStateRecorders.Count > 0;
    }

    protected override void OnDestroyed()
    {
        var slot = PerApp.Get<Slot>();
        if (slot.instance == this)
            slot.instance = null;
    }

    public void RegisterRecorder(IObjectStateRecorder recorder)
    {
        recorder.InitObject(bufferLengthSeconds);
        objectStateRecorders.Add(recorder);
        if (!Enabled)
            Enabled = true;
    }

    public void DeregisterRecorder(IObjectStateRecorder recorder)
    {
        objectStateRecorders.Remove(recorder);
        if (Enabled && objectStateRecorders.Count == 0)
            Enabled = false;
    }

    public void StartRecording() => State = RecorderState.Recording;

    public void StopRecording()
    {
        RewindOnDemandActive = false;
        State = RecorderState.Idle;
    }

    /// <summary>The next rewind's window ends at this play time, on the clock the window is kept on (<see cref="GameManager.ElapsedTime"/>).</summary>
    public void SetTimeEndLimit(float time) => rewindTimeEndLimit = time;

    protected override void OnAfterFrame()
    {
        if (recorderState != RecorderState.Recording || GameManager.Instance is not { IsGameStarted: true } manager)
            return;
        var now = manager.ElapsedTime;
        for (var i = 0; i < objectStateRecorders.Count; i++)
            objectStateRecorders[i].RecordFrame(now);
    }

    void HandleLevelLoaded()
    {
        recordingStartTime = -1;
        recordingEndTime = 0;
        rewindTimeEndLimit = -1;
        for (var i = 0; i < objectStateRecorders.Count; i++)
            objectStateRecorders[i].Reset();
        State = RecorderState.Recording;
    }

    void HandleGameRestart()
    {
        StopAll();
        StopRecording();
    }

    void HandleGameFinished()
    {
        StopAll();
        StopRecording();
    }

    void TakeDeviceBufferLength() =>
        bufferLengthSeconds = RunInLowPerformanceMode
            ? bufferLengthSecondsLowPerformance
            : bufferLengthSecondsHighPerformance;

    sealed class Slot
    {
        public GameStateRecorder? instance;
    }
}
