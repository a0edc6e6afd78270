namespace VaredadOrad.UI;

/// <summary>Opens a window by name.</summary>
public sealed class OpenMenuCommand : ButtonCommand
{
    public string menuName = "";

    protected override void HandlePressed(Button pressed) => MenuManager.Instance.OpenMenu(menuName, true);
}
