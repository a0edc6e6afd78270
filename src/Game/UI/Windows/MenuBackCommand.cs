namespace VaredadOrad.UI;

/// <summary>Goes back to the window before the current one.</summary>
public sealed class MenuBackCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed) => MenuManager.Instance.GoBack(true);
}
