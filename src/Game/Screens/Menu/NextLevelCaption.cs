namespace VaredadOrad.Screens;

/// <summary>Names the level that the main play button will start, whenever a window opens.</summary>
public sealed class NextLevelCaption : Component
{
    public required TextLabel label;

    protected override void OnFirstFrame()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Refresh();
    }

    void HandleMenuOpen(MenuWindow window) => Refresh();

    void Refresh() => label.Text = LevelNames.Title(PlayLevelCommand.NextToPlay(GameSettings.Instance.levelSettings));
}
