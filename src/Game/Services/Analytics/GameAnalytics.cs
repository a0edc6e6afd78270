/*
 * Turns level loads and finishes from GameManager into event names that carry a number, sent
 * through Velkit. Install creates the component, OnCreated keeps a single persistent instance in
 * Slot, and Initialize attaches the two handlers to the current manager, again whenever
 * InstanceInit is raised. The attempt count lives in Preferences and goes up on each level load.
 */
using System.Globalization;
using Quorvel.Lumetra;

namespace VaredadOrad.Portrait;

/// <summary>Sends the level and attempt events: which level started, how it ended, and how many loads so far.</summary>
public sealed class GameAnalytics : Component
{
    public string levelStartedFormat = "LEVEL_STARTED_{0}";
    public string levelFailedFormat = "LEVEL_FAILED_{0}";
    public string levelSuccessFormat = "LEVEL_SUCCESS_{0}";
    public string levelBronzeFormat = "LEVEL_SUCCESS_BRONZE_{0}";
    public string levelSilverFormat = "LEVEL_SUCCESS_SILVER_{0}";
    public string levelGoldFormat = "LEVEL_SUCCESS_XGOLD_{0}";
    public int maxLevelLog = 15;
    public string initialAttempt = "ATTEMPT_00";
    public string attemptFormat = "ATTEMPT_{0}";
    public int maxAttemptLog = 10;

    const string AttemptCountKey = "AttemptCount";
    const string InitAttemptKey = "InitAttempt";
    int attemptCount;
    /// <summary>
    /// The manager that holds the handlers; it may differ from GameManager.Instance by the time
    /// they are removed.
    /// </summary>
    GameManager? listened;

    public static GameAnalytics? Instance => PerApp.Get<Slot>().instance.OrNull();

    /// <summary>Puts the one instance in the game, kept across scene loads.</summary>
    public static void Install()
    {
        if (Instance is null)
            SceneObject.Create(nameof(GameAnalytics)).Add<GameAnalytics>();
    }

    public static void LogEvent(string id)
    {
        Log.Info("LogEvent '" + id + "'");
        Velkit.SendEvent(id);
    }

    public static void LogEvent(string format, int argument) =>
        LogEvent(string.Format(CultureInfo.InvariantCulture, format, argument));

    protected override void OnCreated()
    {
        var slot = PerApp.Get<Slot>();
        if (slot.instance.Exists() && slot.instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        slot.instance = this;
        SceneObject.MakePersistent();
        // The manager may exist already or appear later, so both cases are covered; Initialize
        // detaches first, which keeps a second call from doubling the handlers.
        Listen(GameManager.InstanceInit, Initialize);
        if (GameManager.Instance is not null)
            Initialize();
        if (ConsentManager.Instance?.ConsentsReady == true)
            ConsentsReady();
        else
            Listen(ConsentManager.ConsentsReadyEvent, ConsentsReady);
    }

    protected override void OnDestroyed() => Deinitialize();

    void Initialize()
    {
        Deinitialize();
        if (GameManager.Instance is not { } manager)
            return;
        listened = manager;
        manager.LevelLoaded.Add(LevelLoaded);
        manager.GameFinished.Add(GameFinished);
        attemptCount = Preferences.GetInt(AttemptCountKey);
    }

    void Deinitialize()
    {
        if (listened is null)
            return;
        listened.LevelLoaded.Remove(LevelLoaded);
        listened.GameFinished.Remove(GameFinished);
        listened = null;
    }

    void ConsentsReady()
    {
        Ignore(ConsentManager.ConsentsReadyEvent, ConsentsReady);
        // The stored mark limits the initial attempt event to one per installation's preferences,
        // however often consent is reported.
        if (Preferences.GetInt(InitAttemptKey) != 0)
            return;
        Preferences.SetInt(InitAttemptKey, 1);
        LogEvent(initialAttempt);
    }

    void LevelLoaded()
    {
        int level = listened!.LevelIndex + 1;
        // LevelIndex counts from zero: with the default limit of 15, index 14 sends
        // LEVEL_STARTED_15 and index 15 sends nothing.
        if (level <= maxLevelLog)
            LogEvent(levelStartedFormat, level);
        attemptCount = Preferences.GetInt(AttemptCountKey) + 1;
        // The count is stored even past maxAttemptLog; only the sending stops there.
        Preferences.SetInt(AttemptCountKey, attemptCount);
        if (attemptCount <= maxAttemptLog)
            LogEvent(attemptFormat, attemptCount);
    }

    void GameFinished()
    {
        var manager = listened!;
        int level = manager.LevelIndex + 1;
        if (level > maxLevelLog)
            return;
        if (manager.GameResult == GameResult.Failed)
        {
            LogEvent(levelFailedFormat, level);
            return;
        }
        LogEvent(levelSuccessFormat, level);
        // A win sends the plain success event first and then its medal: two stars on level 3 give
        // LEVEL_SUCCESS_3 and LEVEL_SUCCESS_SILVER_3. A missing score or another star count adds
        // no medal.
        string? medal = manager.Score?.StarCount switch
        {
            1 => levelBronzeFormat,
            2 => levelSilverFormat,
            3 => levelGoldFormat,
            _ => null,
        };
        if (medal is not null)
            LogEvent(medal, level);
    }

    sealed class Slot
    {
        public GameAnalytics? instance;
    }
}
