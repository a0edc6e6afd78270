namespace VaredadOrad.UI;

/// <summary>Ends the level with a result, through the end animation.</summary>
public sealed class FinishGameCommand : ButtonCommand
{
    public GameResult gameResult = GameResult.Failed;

    protected override void HandlePressed(Button pressed) =>
        GameManager.Instance.OrNull()?.PlayEndGameAnimation(gameResult);
}
