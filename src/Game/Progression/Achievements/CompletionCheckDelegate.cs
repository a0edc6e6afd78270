using VaredadOrad.Progression;

namespace VaredadOrad.Achievements;

/// <summary>Whether an achievement's goal has been reached, judged over the play statistics.</summary>
public delegate bool CompletionCheckDelegate(Achievement achievement, StatisticsData statistics);
