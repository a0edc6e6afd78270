/*
 * Judges a goal by reading a value out of the play statistics and holding it against the
 * achievement's completionConditionParameter. The checks share the signature of
 * CompletionCheckDelegate, so one can be given to an Achievement, whose WasAchievementCompleted
 * then calls it. Some checks pass through the Value comparers to Compare, which sets wasAchieved
 * and so answers true only once. Others pass through Progress, which works out a share and answers
 * false. The rest return their own comparison and leave wasAchieved alone. The manager holds no
 * state; what is remembered lies on the achievement.
 */
using VaredadOrad.Progression;

namespace VaredadOrad.Achievements;

/// <summary>
/// The library of checks that decide, after a run, whether an achievement's goal has been reached. The game registers
/// no achievements, and registering, reporting and showing them have no effect; the checks are there to build on.
/// </summary>
public sealed class AchievementManager
{
    public void InitAchievements() { }

    public void RegisterAchievement(Achievement achievement) { }

    public void RegisterAchievement(Achievement achievement, float progress) { }

    public void HandleStatisticsManagerInstanceLevelStatsRegistered() { }

    public static void ShowAchievements() { }

    public static void ReportAchievement(string id, float percent) { }

    /// <summary>
    /// The parameter must be exactly a T: null or another type fails the pattern and counts as not
    /// reached, so an int goal held against a float value does not match. The greater and lesser
    /// comparers follow the same rule.
    /// </summary>
    public bool ValueEqualComparer<T>(Achievement achievement, T value)
        where T : IEquatable<T> =>
        Compare(achievement, achievement.completionConditionParameter is T goal && value.Equals(goal));

    /// <summary>
    /// Meeting the goal is enough: with a goal of 3, the values 3 and 4 reach it and 2 does not.
    /// </summary>
    public bool ValueGreaterComparer<T>(Achievement achievement, T value)
        where T : IComparable<T> =>
        Compare(achievement, achievement.completionConditionParameter is T goal && value.CompareTo(goal) >= 0);

    public bool ValueLesserComparer<T>(Achievement achievement, T value)
        where T : IComparable<T> =>
        Compare(achievement, achievement.completionConditionParameter is T goal && value.CompareTo(goal) <= 0);

    /// <summary>
    /// Both ends belong to the range, so a pair of 100 and 200 accepts 100 and 200 but not 201. An
    /// array of any other length is not reached.
    /// </summary>
    public bool ValueInRangeComparer(Achievement achievement, int value) =>
        Compare(
            achievement,
            achievement.completionConditionParameter is int[] { Length: 2 } range
                && range[0] <= value
                && value <= range[1]
        );

    /// <summary>Once reached, an achievement is never reached again; reaching it registers it.</summary>
    bool Compare(Achievement achievement, bool holds)
    {
        if (achievement.wasAchieved || !holds)
            return false;
        // This flag is what makes the next call for the same achievement return false, and it
        // already stands when RegisterAchievement is called.
        achievement.wasAchieved = true;
        RegisterAchievement(achievement);
        return true;
    }

    /// <summary>
    /// Asks for the exact count: a goal of 10 holds at 10 and not at 11. Equals works on boxed
    /// values, so the parameter must also have the field's own type. Compare is not involved, so
    /// the answer stays true for as long as the two match.
    /// </summary>
    public bool CompletedLevelsCheck(Achievement achievement, StatisticsData statistics) =>
        Equals(statistics.GameStatTotal?.levelsMin1Stars, achievement.completionConditionParameter);

    public bool StarCountCheck(Achievement achievement, StatisticsData statistics) =>
        Equals(statistics.GameStatTotal?.starCount, achievement.completionConditionParameter);

    public bool LastLevelStarCountCheck(Achievement achievement, StatisticsData statistics) =>
        statistics.GetLastScore() is { } last && ValueGreaterComparer(achievement, last.StarCount);

    public bool LevelScoreCheck(Achievement achievement, StatisticsData statistics) =>
        statistics.GetLastScore() is { } last && ValueGreaterComparer(achievement, last.Score);

    /// <summary>
    /// Tests equality, not a threshold, so a goal of 0 is reached by a failed run.
    /// </summary>
    public bool LevelFailCheck(Achievement achievement, StatisticsData statistics) =>
        statistics.GetLastScore() is { } last && ValueEqualComparer(achievement, last.Score);

    /// <summary>
    /// The parameter is a bool here. With true, a high score reaches the goal unless the run has
    /// PlayedFirstTime set.
    /// </summary>
    public bool ImprovemenetCheck(Achievement achievement, StatisticsData statistics) =>
        statistics.GetLastScore() is { } last
        && ValueEqualComparer(achievement, last.WasHighscore && !last.PlayedFirstTime);

    /// <summary>A better score on the same level, difficulty and vehicle right after the run before.</summary>
    public bool ImprovemenetImmediateCheck(Achievement achievement, StatisticsData statistics)
    {
        // The pattern needs two runs or more and takes the final two entries; a shorter history is
        // not judged.
        if (statistics.LevelHistory is not [.., var before, var last])
            return false;
        if (
            before.LevelName != last.LevelName
            || before.GameDifficulty != last.GameDifficulty
            || before.Vehicle != last.Vehicle
        )
            return false;
        return ValueEqualComparer(achievement, last.WasHighscore && !last.PlayedFirstTime);
    }

    public bool FailCountCheck(Achievement achievement, StatisticsData statistics) =>
        statistics.currentLevelStats is { } level && ValueGreaterComparer(achievement, level.FailsCount);

    /// <summary>A score of 0 is a failed run, which no range counts.</summary>
    public bool LastScoreRangeCheck(Achievement achievement, StatisticsData statistics) =>
        statistics.GetLastScore() is { Score: > 0 } last && ValueInRangeComparer(achievement, last.Score);

    public bool ConsecutiveHitsCheck(Achievement achievement, StatisticsData statistics) =>
        ValueGreaterComparer(achievement, statistics.maxConsecutiveHits);

    /// <summary>Levels of the current mode whose best score reaches the pair's first number, until their count reaches its second.</summary>
    public bool LevelsScoreCheck(Achievement achievement, StatisticsData statistics)
    {
        if (achievement.completionConditionParameter is not int[] { Length: >= 2 } pair)
            return false;
        // With a pair of 100 and 2 and best scores of 120, 80 and 100, the third record brings the
        // count to 2 and the check returns true.
        var (minimum, wanted) = (pair[0], pair[1]);
        var count = 0;
        foreach (var record in GameManager.Instance?.CurrentModeScoreData ?? [])
        {
            // The count is compared only after a record has raised it, so even a wanted count of 0
            // needs one record that meets the minimum.
            if (record.ScoreBest >= minimum && ++count >= wanted)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Missing totals are read as 0, which gives a share of 0.
    /// </summary>
    public bool ThreeStarLevelsCountCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.GameStatTotal?.levels3Stars ?? 0);

    public bool GoldenLevelsCountCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.GameStatTotal?.levelsGolden ?? 0);

    public bool ModeTotalScoreCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.GameStatTotal?.totalModeScore ?? 0);

    public bool Runs3StarsCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.GameStatTotal?.runs3Stars ?? 0);

    public bool Runs2StarsCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.GameStatTotal?.runs2Stars ?? 0);

    public bool HitsCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.GameStatTotal?.Collisions ?? 0);

    public bool ReverseDriveCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.currentCarStats?.DistanceReverse ?? 0);

    /// <summary>
    /// Calls the overload that hands the share back, because the log line needs it as a percentage.
    /// </summary>
    public bool ForwardsDriveCheck(Achievement achievement, StatisticsData statistics)
    {
        var distance = statistics.currentCarStats?.Distance ?? 0;
        Progress(achievement, distance, out var share);
        Log.Info($"{distance}:{share * 100}");
        return false;
    }

    public bool CleanDriveCheck(Achievement achievement, StatisticsData statistics) =>
        Progress(achievement, statistics.currentCarStats?.DistanceClean ?? 0);

    /// <summary>The share of the goal reached, handed on as progress; these checks never complete by themselves.</summary>
    bool Progress(Achievement achievement, float value) => Progress(achievement, value, out _);

    bool Progress(Achievement achievement, float value, out float share)
    {
        var goal = achievement.completionConditionParameter switch
        {
            int whole => whole,
            float part => part,
            _ => 0f,
        };
        // A goal of 200 gives 0.25 for a value of 50 and is held at 1 for a value of 300. A
        // parameter that is neither int nor float has become 0 by now, and the test on the goal
        // keeps it from being a divisor.
        share = goal > 0 ? Maths.Clamp01(value / goal) : 0;
        RegisterAchievement(achievement, share);
        return false;
    }
}
