using VaredadOrad.UI;

namespace VaredadOrad.Achievements;

/// <summary>The button to the achievements screen; there is none to open, so it does only what every command does.</summary>
public sealed class OpenAchievementsCommand : ButtonCommand;
