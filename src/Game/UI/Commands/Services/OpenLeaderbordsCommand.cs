namespace VaredadOrad.UI;

/// <summary>Shows the leaderboards of the game.</summary>
public sealed class OpenLeaderbordsCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed) => LeaderboardManager.Instance.ShowLeaderboard();
}
