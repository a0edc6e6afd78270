using VaredadOrad.Screens;

namespace VaredadOrad.UI;

/// <summary>Closes the mission description: the HUD comes back, the window closes and the level runs again.</summary>
public sealed class CloseMenuMissionDescription : CloseMenuCommand
{
    protected override void HandlePressed(Button pressed)
    {
        StoryMissionDecription.Instance.OrNull()?.OnMissionDescriptionClosed();
        base.HandlePressed(pressed);
        GameManager.Instance.OrNull()?.PauseLevel(false);
    }
}
