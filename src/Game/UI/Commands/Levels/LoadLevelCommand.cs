namespace VaredadOrad.UI;

/// <summary>Covers the screen and loads a scene: the menu, or the game with the level chosen.</summary>
public class LoadLevelCommand : ButtonCommand
{
    public const string LoadingMenuName = "Loading";

    /// <summary>The scene to load.</summary>
    public string levelName = "";

    protected override void HandlePressed(Button pressed)
    {
        // A level left from its pause window must not take its stopped clock into the next scene.
        if (GameManager.Instance is { IsPaused: true } game)
            game.PauseLevel(false);
        MenuManager.Instance.OpenMenu(LoadingMenuName, false);
        LevelLoader.LoadLevel(levelName);
    }
}
