using System.Collections.Frozen;
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Plays the first level of the vehicle just offered by the coin windows.</summary>
/// <remarks>What it chose is logged as a warning: a note for whoever reads the log, not a fault.</remarks>
public sealed class LoadNewCarLevelCommand : LoadLevelCommand
{
    /// <summary>Where each vehicle's levels start, by blocks of five.</summary>
    static readonly FrozenDictionary<int, int> order = new Dictionary<int, int>
    {
        [0] = 3,
        [1] = 7,
        [2] = 5,
        [3] = 4,
        [4] = 6,
        [5] = 2,
        [6] = 1,
        [7] = 0,
        [8] = 8,
        [9] = 9,
    }.ToFrozenDictionary();

    protected override void OnCreated()
    {
        base.OnCreated();
        levelName = SceneFlowManager.GameSceneName;
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.GameFinished, HandleLevelChanged);
                Listen(game.LevelDataReloaded, HandleLevelChanged);
            }
        );
    }

    void HandleLevelChanged() => SceneObject.SetActive(GameManager.Instance?.NextUnlocked == true);

    /// <summary>
    /// The level in the fixed table of older vehicles, else the first level that the configuration gives the vehicle.
    /// </summary>
    public static string FirstLevelOf(VehicleType vehicleType)
    {
        if (order.TryGetValue((int)vehicleType, out var position))
        {
            var number = position * 5 + 1;
            return number > 9 ? $"level{number}" : $"level0{number}";
        }
        var selection = GameSettings.Instance.levelSettings;
        foreach (var level in LevelDataManager.Instance.GetLevelList(selection.GameMode))
        {
            if (LevelButton.GetVehicleType(level, (VehicleType)(-1)) == vehicleType)
                return level;
        }
        return "level01";
    }

    protected override void HandlePressed(Button pressed)
    {
        var vehicleType = CurrencyMenus.vehicleType;
        Log.Warning($"CurrencyMenus.vehicleType {vehicleType}");
        var level = FirstLevelOf(vehicleType);
        Log.Warning($"trying to load {level}");
        GameSettings.Instance.levelSettings.LevelName = level;
        GameSettings.Instance.levelSettings.VehicleType = vehicleType;
        base.HandlePressed(pressed);
    }
}
