namespace VaredadOrad.UI;

/// <summary>Plays the level again from its start, in place.</summary>
public sealed class RetryLevelCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        var menus = MenuManager.Instance;
        menus.GoBack(false);
        menus.CloseMenu(EndScreen.BackgroundMenuName, false);
        menus.OpenMenu(LoadLevelCommand.LoadingMenuName, false);
        GameManager.Instance.OrNull()?.RestartLevel();
    }
}
