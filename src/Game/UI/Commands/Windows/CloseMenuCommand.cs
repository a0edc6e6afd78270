namespace VaredadOrad.UI;

/// <summary>Closes a window by name while it is open and still; the current window goes back to the one before.</summary>
public class CloseMenuCommand : ButtonCommand
{
    public string menuName = "";

    MenuWindow? window;

    protected override void HandlePressed(Button pressed)
    {
        window ??= MenuManager.Instance.GetMenu(menuName);
        if (window.Exists() && !window.IsAnimating && window.CurrentMenuState != MenuWindow.MenuState.Closed)
            MenuManager.Instance.CloseMenu(menuName, true);
    }
}
