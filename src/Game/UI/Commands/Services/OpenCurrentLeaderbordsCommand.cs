namespace VaredadOrad.UI;

/// <summary>Shows the leaderboard of the chosen mode, difficulty, vehicle and level.</summary>
public sealed class OpenCurrentLeaderbordsCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        var chosen = GameSettings.Instance.levelSettings;
        LeaderboardManager.Instance.ShowLeaderboard(
            chosen.GameMode,
            chosen.GameDifficulty,
            chosen.VehicleType,
            chosen.LevelName
        );
    }
}
