namespace VaredadOrad.UI;

/// <summary>Offers to unlock the level after the loaded one, numbered from 1, for a video.</summary>
public sealed class OpenUnlockLevelMenu : ButtonCommand
{
    public bool autoLoadLevel = true;

    protected override void HandlePressed(Button pressed)
    {
        if (GameManager.Instance is { } game)
            UnlockLevel.Instance?.OpenMenu(game.LevelIndex + 2, autoLoadLevel);
    }
}
