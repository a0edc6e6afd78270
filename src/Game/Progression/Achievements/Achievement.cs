using VaredadOrad.Progression;

namespace VaredadOrad.Achievements;

/// <summary>A named goal over the play statistics: its parameter, its check, and whether it has been reached.</summary>
public sealed class Achievement
{
    public AchievementName name;

    /// <summary>Kept in memory only: nothing about achievements is saved.</summary>
    public bool wasAchieved;

    /// <summary>An int, a float, a bool or a pair of ints, as its check expects.</summary>
    public object? completionConditionParameter;
    public CompletionCheckDelegate? completionChecker;
    public string achievementPrefix = "achievement_";

    public Achievement(AchievementName name) => this.name = name;

    public Achievement(AchievementName name, object? parameter, CompletionCheckDelegate? checker)
        : this(name) => (completionConditionParameter, completionChecker) = (parameter, checker);

    public string GetAchievementID() => achievementPrefix + name;

    public bool WasAchievementCompleted(StatisticsData statistics) =>
        completionChecker?.Invoke(this, statistics) ?? false;
}
