using VaredadOrad.Garage;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    bool isScoreSaved;

    /// <summary>The saved results of every level of the chosen mode, difficulty and vehicle, in level-list order.</summary>
    public List<LevelScoreData> CurrentModeScoreData { get; private set; } = [];

    /// <summary>The saved result of this level; none for a level that is not in its mode's list.</summary>
    public LevelScoreData? CurrentScoreData =>
        LevelIndex >= 0 && LevelIndex < CurrentModeScoreData.Count ? CurrentModeScoreData[LevelIndex] : null;

    /// <summary>The scoring object of the run, made anew at every load and restart.</summary>
    public IScore? Score { get; private set; }

    /// <summary>Stores the run's result in the score store, once per ended run, before the end screen opens.</summary>
    public void SaveLevelScore()
    {
        if (isScoreSaved || Score is not { } score || CurrentScoreData is null)
            return;
        isScoreSaved = true;
        var selection = Selection;
        LevelScoreDataManager.Instance.SaveLevelScore(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType,
            LevelIndex,
            score,
            GameResult
        );
        LoadModeScores(selection);
        CheckNextUnlocked(selection.GameMode);
        // Only a finished run can raise the total worth posting.
        if (GameResult == GameResult.Finished)
            RegisterModeScore();
    }

    void ListenToScoreStore()
    {
        var scores = LevelScoreDataManager.Instance;
        Listen(scores.AllLevelsUnlocked, ReloadCurrentLevelsData);
        Listen(scores.LevelUnlocked, HandleLevelUnlocked);
    }

    void HandleLevelUnlocked(
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType,
        int levelIndex
    ) => ReloadCurrentLevelsData();

    /// <summary>The next level is open when its saved result is not locked; after a mode's last level, when a mode follows.</summary>
    void CheckNextUnlocked(GameMode gameMode)
    {
        if (LevelIndex < CurrentModeScoreData.Count - 1)
            NextUnlocked = CurrentModeScoreData[LevelIndex + 1].LevelState != LevelState.Locked;
        else if (GetNextMode(gameMode) != (GameMode)(-1))
            NextUnlocked = true;
    }

    void StartScore()
    {
        isScoreSaved = false;
        Score = ScoreFactory.Create(scoringMode);
    }

    void CalculatePoints() => Score?.CalculatePoints();

    void LoadModeScores(Settings.LevelSettings selection) =>
        CurrentModeScoreData = LevelScoreDataManager.Instance.LoadModeScores(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );

    static void SetGarageVehicle(VehicleType vehicleType)
    {
        var garage = GarageConfigDataManager.Instance;
        (garage.Config ?? garage.LoadGarageConfig()).CurrentVehicleType = vehicleType;
    }

    static void LoadVehicleSettings(GameDifficulty gameDifficulty, VehicleType vehicleType) =>
        VehicleSettingsManager.Instance.LoadVehicleSettings(gameDifficulty, vehicleType);

    static void CloseLoadingWindow() => MenuManager.Instance.CloseMenu(loadingMenuName);
}
