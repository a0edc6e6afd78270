namespace VaredadOrad.Vehicles;

/// <summary>
/// The airplane levels' shared flight state: the two flight axes, the control scheme, pitch inversion, the stick's
/// touch, the tilt's rest position and the landing place. It starts levels that begin in the air, keeps a respawn
/// pose at each waypoint, and after a crash waits out the explosion and puts the airplane back in the air.
/// </summary>
public sealed class FlightManager : Component
{
    const float GoRise = 15; // units above the message display's default place
    const float GoAnimationTime = 0.1f; // seconds
    const float GoDisplayTime = 1; // seconds
    const float RespawnDelay = 2; // seconds after the crash answer

    public const string AccelXKey = "accelDefx";
    public const string AccelYKey = "accelDefy";
    public const string AccelZKey = "accelDefz";

    public Signal<bool> InvertInput { get; } = new();
    public Signal<bool> BreakButtonPressedEvent { get; } = new();
    public Signal<float, bool> SetThrottleValEvent { get; } = new();

    readonly AirplaneData savedAirplaneData = new();
    readonly AirplaneData savedAirplaneData_before = new();

    public int numberOfVisitedWaypoints;
    public float savedTimeSinceLvlLoaded; // seconds

    /// <summary>Written by the flight model every step; the control surfaces read them.</summary>
    public float axisHorizontal;
    public float axisVertical;

    public FlightSimulator? flightSim;
    public bool joystickIsInUse;
    public bool isInputModeInvert;
    public FlightFinishMonitor? finishMonitor;
    public float explosionParticleAnimationTime = 3; // seconds
    public Transform? landingPlaceMarker;
    public FlightSimulatorTypes flightSimulatorType = FlightSimulatorTypes.casual2;

    /// <summary>The camera the bearing to the target is measured from; the scene's main camera when not set.</summary>
    public Camera? CarCamera;
    public LayerMask wheelsLayer = LayerMask.Of(Layers.Wheel);
    public LayerMask landingAreaLayer = LayerMask.Of(Layers.Runway);
    public Template? explosionTemplate;
    public SoundSource? explosionSound;
    public Transform? arrow_north;
    public Transform? arrow_compass_rot_bone;
    public Transform? arrow_speedMeter;

    Vector3 _accelerometerDefault = new(0, -0.5f, -0.5f);

    /// <summary>A crash of the airplane waits for the crash handling's answer; any other answer is not ours.</summary>
    bool crashPending;

    public static FlightManager? Instance => Find.Cached<FlightManager>();

    /// <summary>The device's acceleration when held at rest, in g; the tilt steering measures from it.</summary>
    public Vector3 accelerometerDefault
    {
        get => _accelerometerDefault;
        set
        {
            Preferences.SetFloat(AccelXKey, value.X);
            Preferences.SetFloat(AccelYKey, value.Y);
            Preferences.SetFloat(AccelZKey, value.Z);
            _accelerometerDefault = value;
        }
    }

    public AirplaneData SavedAirplaneData
    {
        get => savedAirplaneData;
        set => savedAirplaneData.CopyFrom(value);
    }

    public AirplaneData SavedAirplaneData_before
    {
        get => savedAirplaneData_before;
        set => savedAirplaneData_before.CopyFrom(value);
    }

    /// <summary>The airplane's thrust as a share of its most, 0 without an airplane.</summary>
    public float airplane_speedRelativeToMax => flightSim.Exists() ? flightSim.speedRelativeToMax : 0;

    /// <summary>Whether a crash is waiting for its answer.</summary>
    public bool IsCrashPending => crashPending;

    public void OnInvertInputAction(bool invert) => InvertInput.Raise(invert);

    public void OnBreakButtonPressedEvent(bool touchDown) => BreakButtonPressedEvent.Raise(touchDown);

    public void OnSetThrottleValEvent(float value, bool inAir) => SetThrottleValEvent.Raise(value, inAir);

    public void SetInvertInputMode(bool invert)
    {
        isInputModeInvert = invert;
        OnInvertInputAction(invert);
    }

    public void SaveAirplaneData(AirplaneData data)
    {
        savedAirplaneData_before.CopyFrom(savedAirplaneData);
        savedAirplaneData.CopyFrom(data);
        savedTimeSinceLvlLoaded = GameManager.Instance?.ElapsedTime ?? 0;
    }

    public void StartLevelInAir()
    {
        Stop(nameof(LevelInAirCor));
        Start(LevelInAirCor(), nameof(LevelInAirCor));
    }

    public void StartLevelOnLand() => OnSetThrottleValEvent(0, false);

    /// <summary>Only waits while the explosion plays out.</summary>
    public void PlaneExplosion(Vector3 position)
    {
        Stop(nameof(ExplosionWait));
        Start(ExplosionWait(), nameof(ExplosionWait));
    }

    /// <summary>Puts the airplane at the pose saved last and gives it back to the player after the "GO!".</summary>
    public void AnotherGo_airplane()
    {
        if (!flightSim.Exists())
            return;
        flightSim.AnotherGo_airplane(savedAirplaneData);
        Stop(nameof(RespawnAction));
        Start(RespawnAction(), nameof(RespawnAction));
    }

    public void FinishLevelWithSuccess() => finishMonitor?.FinishGameWithSuccess();

    /// <summary>Marks the crash for the player's answer and sets the explosion off where the wreck went.</summary>
    public void AirplaneCrashed()
    {
        crashPending = true;
        if (!flightSim.Exists())
            return;
        var position = flightSim.airplaneVisualModel?.Transform.Position ?? flightSim.Transform.Position;
        if (explosionTemplate is { } template)
        {
            var explosion = template.Spawn(position, Quaternion.Identity);
            explosionEffects = [.. explosion.GetAllInChildren<Particles>()];
            foreach (var effect in explosionEffects)
                effect.Play();
            explosion.Destroy(explosionParticleAnimationTime);
        }
        explosionSound?.Play();
    }

    Particles[] explosionEffects = [];

    /// <summary>The crash offer stops the game at once; the fire and smoke burn on in real time behind it.</summary>
    protected override void OnFrame()
    {
        if (explosionEffects.Length == 0)
            return;
        if (explosionEffects[0].SceneObject.IsDestroyed)
        {
            explosionEffects = [];
            return;
        }
        if (Clock.TimeScale >= 0.01f)
            return;
        foreach (var effect in explosionEffects)
            effect.Simulate(Clock.UnscaledFrameTime);
    }

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.LevelLoaded, HandleLevelLoaded));
        if (WaypointManager.Instance is { } waypoints)
            Listen(waypoints.WaypointVisited, HandleWaypointVisited);
        if (CrashHandling.Instance is { } crashHandling)
            Listen(crashHandling.ShouldGameEnd, HandleShouldGameEnd);
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));
        ReadAccelerometerDefault();
    }

    /// <summary>The first run stores the rest position; later runs read back what was stored.</summary>
    void ReadAccelerometerDefault()
    {
        if (!Preferences.Has(AccelXKey))
        {
            accelerometerDefault = _accelerometerDefault;
            return;
        }
        _accelerometerDefault = new Vector3(
            Preferences.GetFloat(AccelXKey),
            Preferences.GetFloat(AccelYKey),
            Preferences.GetFloat(AccelZKey)
        );
    }

    public void HandleLevelLoaded()
    {
        numberOfVisitedWaypoints = 0;
        crashPending = false;
        if (flightSim.Exists() && flightSim.levelStartInAir)
            StartLevelInAir();
        else
            OnSetThrottleValEvent(0, false);
    }

    /// <summary>A retry forgets a crash and a respawn that were still on their way.</summary>
    void HandleGameRestart()
    {
        crashPending = false;
        CancelCalls(AnotherGo_airplane);
        StopAll();
    }

    /// <summary>Keeps the target just reached as the respawn pose, then lets the airplane aim at the next one.</summary>
    public void HandleWaypointVisited(Waypoint waypoint, bool last)
    {
        numberOfVisitedWaypoints++;
        var all = WaypointManager.AllVisited;
        if (!all && flightSim.Exists())
            SaveAirplaneData(flightSim.GetAirplaneData);
        flightSim.OrNull()?.HandleWaypointVisited(waypoint, all);
    }

    /// <summary>
    /// Answers only a crash of the airplane, and each crash once: a rewind answers "continue" a second time when it
    /// ends, which must not put the airplane back twice.
    /// </summary>
    public void HandleShouldGameEnd(CrashHandlingResult result)
    {
        if (result == CrashHandlingResult.CrashHandlingCanceled || !crashPending)
            return;
        crashPending = false;
        if (!flightSim.Exists())
            return;
        PlaneExplosion(flightSim.airplaneVisualModel?.Transform.Position ?? flightSim.Transform.Position);
        flightSim.respPos = flightSim.Transform.Position;
        if (result != CrashHandlingResult.ContinueGame)
            return;
        flightSim.isRespawing = true;
        CancelCalls(AnotherGo_airplane);
        CallAfter(RespawnDelay, AnotherGo_airplane);
    }

    IEnumerator<Wait> LevelInAirCor()
    {
        yield return Yielders.Get(1);
        ShowGo();
        yield return Yielders.Get(1);
        OnSetThrottleValEvent(1, true);
        GameManager.Instance?.StartGame();
    }

    IEnumerator<Wait> ExplosionWait()
    {
        yield return Yielders.Get(explosionParticleAnimationTime);
    }

    IEnumerator<Wait> RespawnAction()
    {
        flightSim.OrNull()?.ManageAirplaneVisual(true);
        yield return Yielders.Get(1);
        ShowGo();
        yield return Yielders.Get(1);
        flightSim.OrNull()?.GoAfterRespawn();
    }

    static void ShowGo()
    {
        if (MessageDisplayManager.Instance is not { } display)
            return;
        display.DisplayMessage(
            "GO!",
            MessageStyle.Default,
            display.DefaultPosition + new Vector3(0, GoRise, 0),
            GoAnimationTime,
            GoDisplayTime
        );
    }
}
