/*
 * Holds one statistics record in memory and carries it from a level's load to its end. Init hooks
 * the class to the game managers; after that LevelLoaded replaces the record with the saved one,
 * and GameFinished updates it and writes it back. The vehicle's meter registers itself here and
 * passes on its collisions during the run, while its distances are read at the finish. As loading
 * swaps the whole object, changes not yet saved are dropped and references to the earlier record
 * go stale.
 */
using VaredadOrad.Foundation;
using VaredadOrad.IAP;

namespace VaredadOrad.Progression;

/// <summary>
/// Keeps the record of how the player plays: it reloads it as each level loads and, at the end screen, folds the run
/// in, counts the stars over every mode for the wallet, and saves.
/// </summary>
public sealed class StatisticsManager : DocsDataManager
{
    public const string directoryPath = "Statistics/";
    public const string fileName = "statistics";

    public StatisticsData statistics = new();
    public VehicleStatsMeter? vehicleStatMeter;

    public static StatisticsManager Instance => PerApp.Get(static () => new StatisticsManager());

    public StatisticsData Stats => statistics;
    public VehicleStatsMeter? VehicleStatsMeter => vehicleStatMeter.OrNull();

    public Signal LevelStatsRegistered { get; } = new();
    public Signal<Contact> CollisionRegistered { get; } = new();

    /// <summary>Follows every game manager from its creation, so each level is reloaded and each run recorded.</summary>
    public void Init()
    {
        // Removing before adding keeps a repeated Init from subscribing twice, which would record
        // a run more than once.
        GameManager.InstanceInit.Remove(InitGameManager);
        GameManager.InstanceInit.Add(InitGameManager);
        // Called directly as well, for a game manager that exists already and whose InstanceInit
        // may have been raised before this subscription.
        InitGameManager();
    }

    public void InitGameManager()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.LevelLoaded.Remove(HandleLevelLoaded);
        game.LevelLoaded.Add(HandleLevelLoaded);
        game.GameFinished.Remove(HandleLevelFinished);
        game.GameFinished.Add(HandleLevelFinished);
    }

    public void RegisterCarMeter(VehicleStatsMeter meter) => vehicleStatMeter = meter;

    public void LoadStatistics()
    {
        // With nothing loaded the record starts empty; Complete then fills in missing parts, on
        // which the null-forgiving reads below rely.
        statistics = LoadData<StatisticsData>(directoryPath + fileName) ?? new StatisticsData();
        statistics.Complete();
    }

    public void SaveStatistics() => SaveData(directoryPath + fileName, statistics);

    public void HandleLevelLoaded() => LoadStatistics();

    public void HandleCarStatMeterObstacleCollision(Contact collision)
    {
        // A hit while the level is still being put in place comes before the record is loaded.
        statistics.Complete();
        // A running count only: HandleLevelFinished overwrites it with the meter's own count.
        statistics.GameStatTotal!.Collisions++;
        CollisionRegistered.Raise(collision);
    }

    /// <summary>Folds the run that has just ended into the record and saves it.</summary>
    public void HandleLevelFinished()
    {
        if (GameManager.Instance is not { } game)
            return;
        var selection = GameSettings.Instance.levelSettings;
        var (levelName, difficulty, vehicleType) = (
            selection.LevelName,
            selection.GameDifficulty,
            selection.VehicleType
        );
        var stats = statistics;
        stats.Complete();
        var totals = stats.GameStatTotal!;
        var meter = VehicleStatsMeter;
        // Taken before this run can add a level entry, so a level recorded for the first time is
        // not in this list. The list is new but its entries are shared, so an entry already there
        // does show the run that AddRun counts later.
        var levelsBefore = stats.LevelsStats!.FindAll(entry =>
            entry.GameDifficulty == GameDifficulty.Normal && entry.VehicleType == vehicleType
        );

        // Must be set before CountFinishedRun, which reads it to decide whether the run was clean.
        totals.Collisions = meter?.CollisionCount ?? 0;
        var car = stats.VehicleStats!.Find(entry => entry.VehicleType == vehicleType);
        if (car is null)
            stats.VehicleStats.Add(car = new VehicleStats { VehicleType = vehicleType });
        // Name, difficulty and vehicle type together identify an entry; one is added only when
        // none matches, so each combination gets a single entry.
        var level = stats.LevelsStats.Find(entry =>
            entry.LevelName == levelName && entry.GameDifficulty == difficulty && entry.VehicleType == vehicleType
        );
        if (level is null)
            stats.LevelsStats.Add(
                level = new LevelStatTotals
                {
                    LevelName = levelName,
                    GameDifficulty = difficulty,
                    VehicleType = vehicleType,
                }
            );

        var score = game.Score;
        // A failed run adds to the fail count and the history but to no distance or star figure;
        // any other result counts as finished, with 0 stars if there is no score.
        if (game.GameResult == GameResult.Failed)
            level.FailsCount++;
        else
            CountFinishedRun(game, meter, car, level, levelsBefore, score?.StarCount ?? 0, difficulty, vehicleType);

        // Both are set before LevelStatsRegistered is raised, so its listeners can read the
        // entries of the run just recorded.
        stats.currentLevelStats = level;
        stats.currentCarStats = car;
        stats.AddScoreToHistory(
            new LevelHistoryData
            {
                Score = score?.finalScore ?? 0,
                StarCount = score?.StarCount ?? 0,
                PlayedFirstTime = score?.isFirst ?? false,
                WasHighscore = score?.isHighscore ?? false,
                Vehicle = vehicleType,
                GameDifficulty = difficulty,
                LevelName = levelName,
            }
        );
        // Raised before saving, so whatever a listener changes in the stored part of the record is
        // saved with it.
        LevelStatsRegistered.Raise();
        SaveStatistics();
    }

    void CountFinishedRun(
        GameManager game,
        VehicleStatsMeter? meter,
        VehicleStats car,
        LevelStatTotals level,
        List<LevelStatTotals> levelsBefore,
        int stars,
        GameDifficulty difficulty,
        VehicleType vehicleType
    )
    {
        var totals = statistics.GameStatTotal!;
        var (forwards, reverse) = (meter?.distance ?? 0, meter?.distanceReverse ?? 0);
        // Clean distance counts at every difficulty, unlike the two distances further down. A run
        // of 900 m forwards and 100 m in reverse without a hit adds 1000 here.
        if (totals.Collisions == 0)
            car.DistanceClean += forwards + reverse;
        level.AddRun(stars);
        foreach (var entry in statistics.LevelsStats!)
        {
            if (entry.VehicleType != vehicleType || entry.GameDifficulty != GameDifficulty.Normal)
                continue;
            totals.runs3Stars += entry.StarCount3Runs;
            totals.runs2Stars += entry.StarCount2Runs;
        }
        totals.levels3Stars = 0;
        totals.starCount = 0;
        if (difficulty == GameDifficulty.Normal)
        {
            car.Distance += forwards;
            car.DistanceReverse += reverse;
            foreach (var record in game.CurrentModeScoreData)
                totals.totalModeScore += record.ScoreBest;
            // Stars come from the saved score records, not from the run counters above. Three
            // records with 3, 1 and 0 stars give a starCount of 4 and a levels3Stars of 1.
            foreach (var record in AllNormalRecords(vehicleType))
            {
                if (record.StarCount >= 1)
                    totals.levelsMin1Stars++;
                if (record.StarCount >= 3)
                    totals.levels3Stars++;
                totals.starCount += record.StarCount;
            }
            foreach (var entry in levelsBefore)
            {
                if (entry.StarCount3Runs > 0)
                    totals.levelsGolden++;
            }
        }
        StoreManager.Instance.SetCurencyStarCount(totals.starCount);
    }

    /// <summary>The saved records of every game mode at the normal difficulty, configured or not.</summary>
    static IEnumerable<LevelScoreData> AllNormalRecords(VehicleType vehicleType)
    {
        // Runs lazily: the scores of a mode are loaded only when the caller's loop reaches it.
        foreach (var mode in Enum.GetValues<GameMode>())
        foreach (
            var record in ScoreRules.ExtractScores(
                vehicleType,
                LevelScoreDataManager.Instance.LoadModeScoresRaw(mode, GameDifficulty.Normal)
            )
        )
            yield return record;
    }
}
