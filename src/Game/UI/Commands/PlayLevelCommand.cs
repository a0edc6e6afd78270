namespace VaredadOrad.UI;

/// <summary>Chooses a level of the current mode and plays it.</summary>
public sealed class PlayLevelCommand : LoadLevelCommand
{
    /// <summary>The level's name; empty plays the first level that is open and not yet finished with three stars.</summary>
    public string level = "";

    public PlayLevelCommand() => levelName = SceneFlowManager.GameSceneName;

    protected override void HandlePressed(Button pressed)
    {
        var selection = GameSettings.Instance.levelSettings;
        selection.LevelName = level.Length > 0 ? level : NextToPlay(selection);
        base.HandlePressed(pressed);
    }

    /// <summary>The first open level not yet gold, else the last open one, else the first.</summary>
    public static string NextToPlay(Settings.LevelSettings selection)
    {
        var levels = LevelDataManager.Instance.GetLevelList(selection.GameMode);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );
        var chosen = -1;
        for (var i = 0; i < levels.Length && i < scores.Count; i++)
        {
            if (scores[i].LevelState == LevelState.Locked)
                continue;
            chosen = i;
            if (scores[i].LevelState == LevelState.Unlocked)
                break;
        }
        return levels.Length == 0 ? selection.LevelName : levels[Math.Max(chosen, 0)];
    }
}
