namespace VaredadOrad.UI;

/// <summary>Plays the level again from its start, in place; while the level still loads, it does nothing.</summary>
public sealed class RetryLevelCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        // A refused restart would leave the loading cover up, with nothing to take it down again.
        if (GameManager.Instance.OrNull() is not { CanRestart: true } game)
            return;
        var menus = MenuManager.Instance;
        menus.GoBack(false);
        menus.CloseMenu(EndScreen.BackgroundMenuName, false);
        menus.OpenMenu(LoadLevelCommand.LoadingMenuName, false);
        game.RestartLevel();
    }
}
