namespace VaredadOrad.UI;

/// <summary>Covers the screen and loads a scene: the menu, or the game with the level chosen.</summary>
public class LoadLevelCommand : ButtonCommand
{
    public const string LoadingMenuName = "Loading";

    /// <summary>The scene to load.</summary>
    public string levelName = "";

    protected override void HandlePressed(Button pressed)
    {
        MenuManager.Instance.OpenMenu(LoadingMenuName, false);
        LevelLoader.LoadLevel(levelName);
    }
}
