/*
 * Turns a difficulty into a leaderboard name and keeps the last registered score in memory under
 * that name. The longer overloads take mode, vehicle and level name too, but they end in the
 * two-argument CreateLeaderboardID, where the difficulty alone decides. Showing a board only
 * writes to the log.
 */
namespace VaredadOrad.Services;

/// <summary>Names the leaderboard of the current settings and takes scores; a desktop has no leaderboards to post to.</summary>
public sealed class LeaderboardManager
{
    /// <summary>
    /// The member names are themselves the ids, since CreateLeaderboardID returns ToString();
    /// renaming a member changes the id.
    /// </summary>
    public enum LeaderboardName
    {
        leaderboard_Normal = 0,
        leaderboard_Kids = 1,
        leaderboard_Fun = 2,
        leaderboard_Baby = 3,
    }

    public readonly record struct IntConstrains(int min, int max)
    {
        /// <summary>
        /// Both ends belong to the range: with 1 and 3, the values 1 and 3 pass and 4 does not. A
        /// min above max accepts nothing.
        /// </summary>
        public bool IsConstrained(int value) => min <= value && value <= max;
    }

    /// <summary>
    /// Difficulties without an entry fall back to leaderboard_Normal in the lookup, so one entry
    /// here is enough to give a difficulty its own board.
    /// </summary>
    public readonly Dictionary<GameDifficulty, LeaderboardName> difficultyLeaderboards = new()
    {
        [GameDifficulty.Normal] = LeaderboardName.leaderboard_Normal,
    };

    public static LeaderboardManager Instance => PerApp.Get<LeaderboardManager>();

    /// <summary>The last score registered, and the leaderboard it was meant for.</summary>
    public (string leaderboard, long score)? LastRegistered { get; private set; }

    /// <summary>
    /// Each call replaces the previous entry, even when the new score is lower.
    /// </summary>
    public void RegisterScore(
        GameMode mode,
        GameDifficulty difficulty,
        VehicleType vehicle,
        string levelName,
        long score
    ) => LastRegistered = (CreateLeaderboardID(mode, difficulty, vehicle, levelName), score);

    /// <summary>The boards a phone would show; a desktop says which in the log.</summary>
    public void ShowLeaderboard() => Log.Info("Leaderboards shown");

    public void ShowLeaderboard(string leaderboardId) => Log.Info($"Leaderboard shown: {leaderboardId}");

    public void ShowLeaderboard(GameMode mode, GameDifficulty difficulty, VehicleType vehicle, string levelName) =>
        ShowLeaderboard(CreateLeaderboardID(mode, difficulty, vehicle, levelName));

    public string CreateLeaderboardID(
        GameMode mode,
        GameDifficulty difficulty,
        VehicleType vehicle,
        string levelName
    ) => CreateLeaderboardID(difficulty, vehicle);

    public string CreateLeaderboardID(GameDifficulty difficulty, VehicleType vehicle) =>
        difficultyLeaderboards.GetValueOrDefault(difficulty, LeaderboardName.leaderboard_Normal).ToString();

    /// <summary>
    /// Reads the settings at the time of the call, so the id follows the player's current
    /// selection.
    /// </summary>
    public string GetCurrentLeaderboardID()
    {
        var current = GameSettings.Instance.levelSettings;
        return CreateLeaderboardID(current.GameMode, current.GameDifficulty, current.VehicleType, current.LevelName);
    }

    public string GetSectionName(string levelName, GameMode mode) => "Desert";

    public bool IsLeaderboardsAvailable() => true;
}
