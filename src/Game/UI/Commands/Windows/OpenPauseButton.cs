namespace VaredadOrad.UI;

/// <summary>Opens the pause window, for a canvas button that calls it.</summary>
public sealed class OpenPauseButton : Component
{
    public string pauseMenuName = MenuManager.PauseMenuName;

    public void RunCommand() => MenuManager.Instance.OpenMenu(pauseMenuName, true);
}
