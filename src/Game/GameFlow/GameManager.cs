namespace VaredadOrad.GameFlow;

/// <summary>The game scene's one level state machine: it loads a level, runs it through its states and ends it.</summary>
/// <remarks>
/// Nearly every other part of the game follows its signals. It comes to life before the scenery's and the HUD's
/// components, so that they find it when they are created.
/// </remarks>
public sealed partial class GameManager : Component
{
    public LayerMask vehicleLights_LOW;
    public LayerMask vehicleLights_HIGH;
    public LayerMask trafficCarLights_LOW;
    public LayerMask trafficCarLights_High;

    /// <summary>Turns metres per second into the kilometres per hour that the game shows and limits. Not 3.6.</summary>
    public float unitToKm = 1.8f;

    /// <summary>Set by every fresh load and cleared once it has finished; tells a fresh load from a restart.</summary>
    public bool isFirstStart = true;

    /// <summary>Set when the end screen is first reached with a finished run; a fresh load clears it.</summary>
    public bool wasFinished;

    /// <summary>The time scale kept while gameplay is paused.</summary>
    public float lastTimeScale = 1;

    public float bulletTimeDuration = 3; // seconds of real time
    public bool bulletTimeActive;

    public ScoringMode scoringMode;
    public TimeoutBehaviour timeoutBehaviour;
    public TimeFlow timeFlow;

    GameState gameState = GameState.LoadingScene;

    /// <summary>The scenery that this manager put in place itself, last.</summary>
    public string? lastLoadedScenery;

    /// <summary>Play time in seconds; the rewind writes it back.</summary>
    public float ElapsedTime;

    /// <summary>The play time that counts against the limit: it stands still while a cut-scene runs.</summary>
    public float ElapsedTime_2;

    public bool stopTimeForCutscene;

    /// <summary>The throttle caps forward and in reverse that the car controller reads.</summary>
    public float globalMaxForwardThrottle = 0.72f;
    public float globalMaxReverseThrottle = 0.4f;

    /// <summary>Raised when a game manager becomes the instance.</summary>
    public static Signal InstanceInit => PerApp.Get<Slot>().instanceInit;

    /// <summary>The game manager of the game scene, or none outside it.</summary>
    public static GameManager? Instance => PerApp.Get<Slot>().instance.OrNull();

    public Signal LevelDataReloaded { get; } = new();
    public Signal LevelPreload { get; } = new();
    public Signal VehicleLoaded { get; } = new();
    public Signal LevelLoaded { get; } = new();
    public Signal GameRestart { get; } = new();
    public Signal GameStarted { get; } = new();
    public Signal<GameState> GameStateChanged { get; } = new();
    public Signal<float> TimePenaltyApplied { get; } = new();
    public Signal TimeUp { get; } = new();
    public Signal EndGameAnimationStarted { get; } = new();
    public Signal GameFinished { get; } = new();

    public GameState GameState => gameState;

    public bool IsLevelLoaded { get; private set; }
    public bool IsLoadingLevel { get; private set; }
    public bool IsGameStarted { get; private set; }
    public GameResult GameResult { get; private set; } = GameResult.Finished;

    protected override CallOrder Priority => CallOrder.First;

    /// <summary>Runs at once when a game manager exists, otherwise as soon as one becomes the instance.</summary>
    public static void WhenPresent(Component listener, Action<GameManager> attach)
    {
        if (Instance is { } present)
        {
            attach(present);
            return;
        }
        Action? pending = null;
        pending = () =>
        {
            listener.Ignore(InstanceInit, pending!);
            if (Instance is { } manager)
                attach(manager);
        };
        listener.Listen(InstanceInit, pending);
    }

    /// <summary>Whether a run has ended: its end animation, story or screen is on.</summary>
    public static bool IsEndOfLevel(GameState state) =>
        state is GameState.EndGameAnimation or GameState.EndGameScreen or GameState.EndGameStory;

    protected override void OnCreated()
    {
        var slot = PerApp.Get<Slot>();
        if (slot.instance.Exists())
            return;
        // The level's scenes roll as they are created, as the junctions do for their lights' phases: first of them,
        // the manager deals from the seed's start, so that what the menus and the levels before rolled changes nothing.
        Dice.Restart();
        FindEndGameAnimation();
        slot.instance = this;
        InstanceInit.Raise();
    }

    protected override void OnFirstFrame()
    {
        if (Instance != this)
            return;
        ListenToScoreStore();
        LoadLevel();
    }

    protected override void OnFrame()
    {
        if (Instance == this)
            RunClock();
    }

    protected override void OnAppQuit() => PauseLevel(false, false);

    protected override void OnDestroyed()
    {
        Clock.TimeScale = 1;
        var slot = PerApp.Get<Slot>();
        if (slot.instance == this)
            slot.instance = null;
    }

    /// <summary>The one way the state changes: a different value is stored and announced; an equal one is not.</summary>
    void SetState(GameState state)
    {
        if (state == gameState)
            return;
        gameState = state;
        GameStateChanged.Raise(state);
    }

    sealed class Slot
    {
        public GameManager? instance;
        public readonly Signal instanceInit = new();
    }
}
