using VaredadOrad.Garage;

namespace VaredadOrad.UI;

/// <summary>Chooses a level of the current mode and plays it.</summary>
public sealed class PlayLevelCommand : LoadLevelCommand
{
    /// <summary>The level's name; empty plays the first level that is open and not yet finished with three stars.</summary>
    public string level = "";

    /// <summary>Chooses among the levels of the garage's current vehicle only.</summary>
    public bool ofGarageVehicle;

    public PlayLevelCommand() => levelName = SceneFlowManager.GameSceneName;

    protected override void HandlePressed(Button pressed)
    {
        var selection = GameSettings.Instance.levelSettings;
        var vehicle = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        selection.LevelName =
            level.Length > 0 ? level
            : ofGarageVehicle && Enum.IsDefined(vehicle) ? NextToPlay(selection, vehicle)
            : NextToPlay(selection);
        selection.VehicleType = LevelButton.GetVehicleType(selection.LevelName, selection.VehicleType);
        base.HandlePressed(pressed);
    }

    /// <summary>The first open level not yet gold, else the last open one, else the first.</summary>
    public static string NextToPlay(Settings.LevelSettings selection) => NextToPlay(selection, null);

    /// <summary>The same among the levels driven in one vehicle.</summary>
    public static string NextToPlay(Settings.LevelSettings selection, VehicleType? vehicle)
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
            if (vehicle is { } only && LevelButton.GetVehicleType(levels[i], (VehicleType)(-1)) != only)
                continue;
            chosen = i;
            if (scores[i].LevelState == LevelState.Unlocked)
                break;
        }
        return levels.Length == 0 ? selection.LevelName : levels[Math.Max(chosen, 0)];
    }
}
