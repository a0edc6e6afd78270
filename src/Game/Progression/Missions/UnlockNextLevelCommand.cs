/*
 * Unlocks the following level for the selected mode, difficulty and vehicle when pressed. The
 * button checks whether a next level exists on creation, on being enabled and when the game
 * finishes.
 */
namespace VaredadOrad.Progression;

/// <summary>Opens the level after the one just played; it hides itself once used, and after the last level.</summary>
public sealed class UnlockNextLevelCommand : ButtonCommand
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameManager.Instance is not { } game)
            return;
        // Covers a button created once the end screen is already up.
        if (game.GameState == GameState.EndGameScreen)
            HideAfterLastLevel();
        Listen(game.GameFinished, HideAfterLastLevel);
    }

    protected override void OnEnabled() => HideAfterLastLevel();

    void HideAfterLastLevel()
    {
        if (GameManager.Instance is not { } game)
            return;
        var levels = LevelDataManager.Instance.GetLevelList(GameSettings.Instance.levelSettings.GameMode);
        // LevelIndex counts from 0: with 10 levels, index 9 gives 10 >= 10 and the button hides,
        // while index 8 keeps it.
        if (game.LevelIndex + 1 >= levels.Length)
            SceneObject.SetActive(false);
    }

    protected override void HandlePressed(Button pressed)
    {
        if (GameManager.Instance is not { } game)
            return;
        var chosen = GameSettings.Instance.levelSettings;
        LevelScoreDataManager.Instance.UnlockLevel(
            chosen.GameMode,
            chosen.GameDifficulty,
            chosen.VehicleType,
            game.LevelIndex + 1
        );
        SceneObject.SetActive(false);
    }
}
