using System.Globalization;
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Progression;

/// <summary>
/// Keeps the saved score table of every game mode and difficulty, one entry per level, and unlocks levels.
/// A record handed out is the table's own: changing it changes the table, which the next save writes.
/// </summary>
public sealed class LevelScoreDataManager : DocsDataManager
{
    public const string scorePath = "Scores/";

    /// <summary>The mode's view parameter that says how many levels are open from the start.</summary>
    public const string LevelUnlockInterval = SimpleConfigurationParameters.LevelUnlockInterval;

    readonly Dictionary<ScoreCacheKey, ScoresData> scoresCache = [];

    LevelScoreDataManager() { }

    public static LevelScoreDataManager Instance => PerApp.Get(static () => new LevelScoreDataManager());

    /// <summary>Raised with the mode, difficulty, vehicle type and index of a level that was unlocked.</summary>
    public Signal<GameMode, GameDifficulty, VehicleType, int> LevelUnlocked { get; } = new();

    /// <summary>Raised after many levels were unlocked at once.</summary>
    public Signal AllLevelsUnlocked { get; } = new();

    public static string CreateScoreFilePath(GameMode gameMode, GameDifficulty gameDifficulty) =>
        $"{scorePath}{gameMode}_{gameDifficulty}";

    /// <summary>The table of a mode and difficulty, read or made on first use and kept for the run.</summary>
    public ScoresData LoadModeScoresRaw(GameMode gameMode, GameDifficulty gameDifficulty)
    {
        var key = new ScoreCacheKey(gameMode, gameDifficulty);
        if (scoresCache.TryGetValue(key, out var cached))
            return cached;
        var saved = LoadData<ScoresData>(CreateScoreFilePath(gameMode, gameDifficulty));
        var table = saved is { ModeScores.Count: > 0 }
            ? MatchScoresWithLevelCount(saved, gameMode, gameDifficulty)
            : InitModeScoreData(gameMode, gameDifficulty);
        scoresCache[key] = table;
        return table;
    }

    /// <summary>One record per level, in level order. The vehicle type does not change the result.</summary>
    public List<LevelScoreData> LoadModeScores(
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType
    ) => ScoreRules.ExtractScores(vehicleType, LoadModeScoresRaw(gameMode, gameDifficulty));

    public void SaveModeScores(
        List<LevelScoreData> scores,
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType
    )
    {
        if (!scoresCache.TryGetValue(new ScoreCacheKey(gameMode, gameDifficulty), out var table))
        {
            Log.Info("<<<<>>>> NOT FOUND IN CACHE");
            return;
        }
        ScoreRules.ApplyScores(vehicleType, scores, table);
        SaveModeScores(table, gameMode, gameDifficulty);
    }

    public void SaveModeScores(ScoresData table, GameMode gameMode, GameDifficulty gameDifficulty) =>
        SaveData(CreateScoreFilePath(gameMode, gameDifficulty), table);

    /// <summary>
    /// Writes an ended run into its level's record: three stars make it gold, a better score, time or star count
    /// replaces the old one, and the run learns whether it was the first scored or a new best.
    /// </summary>
    public void SaveLevelScore(
        GameMode gameMode,
        GameDifficulty gameDifficulty,
        VehicleType vehicleType,
        int levelIndex,
        IScore score,
        GameResult result
    )
    {
        var scores = LoadModeScores(gameMode, gameDifficulty, vehicleType);
        if (levelIndex < 0 || levelIndex >= scores.Count)
            return;
        var record = scores[levelIndex];
        if (score.StarCount == 3)
            record.LevelState = LevelState.Gold;
        // Only ever set: a run told it was the first stays so.
        if (record.ScoreBest == 0)
            score.isFirst = true;
        if (score.finalScore > record.ScoreBest)
        {
            record.ScoreBest = score.finalScore;
            score.isHighscore = true;
        }
        if (result == GameResult.Finished && (record.TimeBest == 0 || score.ScoredTime < record.TimeBest))
            record.TimeBest = score.ScoredTime;
        if (score.StarCount > record.StarCount)
            record.StarCount = score.StarCount;
        SaveModeScores(scores, gameMode, gameDifficulty, vehicleType);
    }

    /// <summary>Opens one level for every vehicle type. A gold level stays gold.</summary>
    public void UnlockLevel(GameMode gameMode, GameDifficulty gameDifficulty, VehicleType vehicleType, int levelIndex)
    {
        var table = LoadModeScoresRaw(gameMode, gameDifficulty);
        if (levelIndex < 0 || levelIndex >= table.ModeScores.Count)
            return;
        var entry = table.ModeScores[levelIndex];
        foreach (var type in ScoreRules.GetVehiclesForLevelUnlock(vehicleType))
        {
            var record = RecordOf(entry, type);
            if (record.LevelState == LevelState.Locked)
                record.LevelState = LevelState.Unlocked;
        }
        SaveModeScores(table, gameMode, gameDifficulty);
        LevelUnlocked.Raise(gameMode, gameDifficulty, vehicleType, levelIndex);
    }

    /// <summary>Opens every level that the configuration gives to this vehicle type, in every mode.</summary>
    public void UnlockLevelsWithVehicleType(VehicleType vehicleType)
    {
        foreach (var gameMode in Enum.GetValues<GameMode>())
        {
            foreach (var gameDifficulty in Enum.GetValues<GameDifficulty>())
            {
                var table = LoadModeScoresRaw(gameMode, gameDifficulty);
                if (
                    table.ModeScores is { } entries
                    && GameConfigDataManager.Instance.Config.ModeConfig(gameMode)?.LevelsConfig is { Count: > 0 } levels
                )
                    UnlockConfiguredLevels(entries, levels, vehicleType);
                SaveModeScores(table, gameMode, gameDifficulty);
            }
        }
        AllLevelsUnlocked.Raise();
    }

    public void UnlockAllLevels()
    {
        foreach (var gameMode in Enum.GetValues<GameMode>())
        {
            foreach (var gameDifficulty in Enum.GetValues<GameDifficulty>())
            {
                var table = LoadModeScoresRaw(gameMode, gameDifficulty);
                foreach (var entry in table.ModeScores)
                {
                    foreach (var type in Enum.GetValues<VehicleType>())
                    {
                        var record = RecordOf(entry, type);
                        if (record.LevelState == LevelState.Locked)
                            record.LevelState = LevelState.Unlocked;
                    }
                }
                SaveModeScores(table, gameMode, gameDifficulty);
            }
        }
        AllLevelsUnlocked.Raise();
    }

    static void UnlockConfiguredLevels(
        List<Dictionary<VehicleType, LevelScoreData>> entries,
        Dictionary<string, ModeLevelConfig> levels,
        VehicleType vehicleType
    )
    {
        var i = 0;
        foreach (var (_, level) in levels.OrderBy(static pair => pair.Key, StringComparer.Ordinal))
        {
            // A configuration that names more levels than the table holds unlocks only those it can.
            if (i >= entries.Count)
                break;
            if (level.VehicleType == vehicleType)
            {
                var record = entries[i].Count > 0 ? ScoreRules.First(entries[i]) : RecordOf(entries[i], vehicleType);
                if (record.LevelState == LevelState.Locked)
                    record.LevelState = LevelState.Unlocked;
            }
            i++;
        }
    }

    ScoresData InitModeScoreData(GameMode gameMode, GameDifficulty gameDifficulty)
    {
        var levelCount = LevelCount(gameMode);
        var table = new ScoresData();
        for (var i = 0; i < levelCount; i++)
            table.ModeScores.Add([]);
        var open = Math.Min(UnlockIntervalOf(gameMode), levelCount);
        foreach (var type in Enum.GetValues<VehicleType>())
        {
            for (var i = 0; i < open; i++)
                table.ModeScores[i][type] = new LevelScoreData { LevelState = LevelState.Unlocked };
        }
        SaveModeScores(table, gameMode, gameDifficulty);
        return table;
    }

    /// <summary>A saved table that knows fewer levels than the game ships opens the first new one to whoever earned it.</summary>
    ScoresData MatchScoresWithLevelCount(ScoresData table, GameMode gameMode, GameDifficulty gameDifficulty)
    {
        var levelCount = LevelCount(gameMode);
        var entries = table.ModeScores;
        var known = entries.Count;
        if (known >= levelCount)
            return table;
        while (entries.Count < levelCount)
            entries.Add([]);
        foreach (var (type, record) in entries[known - 1])
        {
            if (record.StarCount > 0)
                entries[known][type] = new LevelScoreData { LevelState = LevelState.Unlocked };
            SaveModeScores(table, gameMode, gameDifficulty);
        }
        return table;
    }

    static int LevelCount(GameMode gameMode) => LevelDataManager.Instance.GetLevelList(gameMode).Length;

    static int UnlockIntervalOf(GameMode gameMode)
    {
        if (!GameConfigDataManager.Instance.Config.TryGetCustomParameter(gameMode, LevelUnlockInterval, out var value))
            return 1;
        var interval = value switch
        {
            int number => number,
            long number => (int)number,
            float number => (int)number,
            string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) =>
                number,
            _ => 1,
        };
        return interval < 2 ? 1 : interval;
    }

    static LevelScoreData RecordOf(Dictionary<VehicleType, LevelScoreData> entry, VehicleType type)
    {
        if (!entry.TryGetValue(type, out var record))
            entry[type] = record = new LevelScoreData();
        return record;
    }
}
