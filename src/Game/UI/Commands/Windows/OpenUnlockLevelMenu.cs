namespace VaredadOrad.UI;

/// <summary>Offers to unlock the level after the loaded one for a video, by the number in its name.</summary>
public sealed class OpenUnlockLevelMenu : ButtonCommand
{
    public bool autoLoadLevel = true;

    protected override void HandlePressed(Button pressed)
    {
        if (GameManager.Instance is not { } game)
            return;
        var levels = LevelDataManager.Instance.GetLevelList(GameSettings.Instance.levelSettings.GameMode);
        var next = game.LevelIndex + 1;
        // Names may skip numbers: the next level is offered by its own.
        var number = next >= 0 && next < levels.Length ? LevelButton.NumberOf(levels[next]) : -1;
        UnlockLevel.Instance?.OpenMenu(number >= 0 ? number : game.LevelIndex + 2, autoLoadLevel);
    }
}
