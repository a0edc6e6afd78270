using VaredadOrad.UI;

namespace VaredadOrad.Achievements;

/// <summary>A test button that names the first achievement and its identifier in the log.</summary>
public sealed class RegisterAchievementCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        var achievement = new Achievement(AchievementName.Achievement01, 20000, null);
        Log.Info($"======ACH {achievement.name} for (achievement plist ID: {achievement.GetAchievementID()})");
    }
}
