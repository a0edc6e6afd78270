using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Opens a window unless it is the current one already, and may close the coin offers as it does.</summary>
public sealed class OpenMenuCommandWithCheck : ButtonCommand
{
    public string menuName = "";
    public bool closeAllPopups;

    protected override void HandlePressed(Button pressed)
    {
        if (MenuManager.Instance.CurrentMenu is { } current && current.Name == menuName)
            return;
        MenuManager.Instance.OpenMenu(menuName, true);
        if (closeAllPopups)
            CurrencyMenus.CloseAll();
    }
}
