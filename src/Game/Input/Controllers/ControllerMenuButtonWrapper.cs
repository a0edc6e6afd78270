using VaredadOrad.InputManagement;

namespace VaredadOrad.Input;

/// <summary>Opens a window with the controller's command button, or goes back one window when one is open.</summary>
public sealed class ControllerMenuButtonWrapper : ControllerButtonWrapper
{
    public string menuName = "PauseMenu";

    protected override void OnFrame()
    {
        if (InputManager.ActiveDevice is not { CommandWasPressed: true })
            return;
        var menus = MenuManager.Instance;
        if (menus.CurrentMenu.Exists() || menus.CurrentPopupMenu.Exists())
            menus.GoBack();
        else
            menus.OpenMenu(menuName);
    }
}
