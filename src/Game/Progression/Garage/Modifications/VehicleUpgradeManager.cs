/*
 * Joins two sources for a vehicle type: upgrade definitions read from resources, and levels read
 * from and written to saved documents. Loading by type reads the definitions, fills their upgrade
 * list and then lays the saved levels over it by name. The result can be applied to a vehicle at
 * once or kept through CurrentUpgrades.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>Loads a vehicle type's upgrade definitions and saved levels, saves the levels, and applies them to a car.</summary>
public sealed class VehicleUpgradeManager
{
    public const string resourcesPath = "VehicleUpgrades/";
    public const string fileAppendix = "UpgradesConfig";
    public const string statePath = "VehicleUpgradeState/";

    readonly DocsDataManager states = new();
    readonly XMLResourcesDataManager definitions = new();

    VehicleUpgradeManager() { }

    public static VehicleUpgradeManager Instance => PerApp.Get(static () => new VehicleUpgradeManager());

    public VehicleUpgrades? CurrentUpgrades { get; private set; }

    /// <summary>
    /// The type's name goes between the two constants, as in VehicleUpgrades/ + type +
    /// _UpgradesConfig; renaming an enum member therefore changes the path looked up.
    /// </summary>
    public static string CreateSettingsPath(VehicleType vehicleType) => $"{resourcesPath}{vehicleType}_{fileAppendix}";

    public static string CreateStateFilePath(VehicleType vehicleType) => statePath + vehicleType;

    /// <summary>
    /// Loads definitions only, without saved levels. A missing file is logged and sets
    /// CurrentUpgrades to null, dropping the set loaded before.
    /// </summary>
    public VehicleUpgrades? LoadUpgrades(string path)
    {
        var upgrades = definitions.LoadData<VehicleUpgrades>(path, optional: true);
        if (upgrades is null)
            Log.Info("Settings not found at " + path);
        else
            upgrades.InitUpgrades();
        return CurrentUpgrades = upgrades;
    }

    public VehicleUpgrades? LoadUpgrades(VehicleType vehicleType)
    {
        var upgrades = LoadUpgrades(CreateSettingsPath(vehicleType));
        // The list must already be filled by InitUpgrades, because saved levels are matched
        // against its entries.
        if (upgrades is not null)
            LoadUpgradesState(vehicleType, upgrades);
        return upgrades;
    }

    /// <summary>Gives each upgrade the saved level of the same name; a saved level with no upgrade is passed over.</summary>
    public void LoadUpgradesState(VehicleType vehicleType, VehicleUpgrades upgrades)
    {
        // With nothing saved, the upgrades keep the levels from their definitions.
        if (states.LoadData<UpgradesState>(CreateStateFilePath(vehicleType)) is not { } saved)
            return;
        foreach (var state in saved.states)
        {
            if (upgrades.Upgrades.Find(upgrade => upgrade.Name == state.Name) is { } upgrade)
                upgrade.Level = state.Level;
        }
    }

    public void SaveUpgradesState(VehicleType vehicleType, VehicleUpgrades upgrades) =>
        states.SaveData(
            CreateStateFilePath(vehicleType),
            new UpgradesState
            {
                states =
                [
                    .. upgrades.Upgrades.Select(upgrade => new UpgradeState
                    {
                        Name = upgrade.Name,
                        Level = upgrade.Level,
                    }),
                ],
            }
        );

    /// <summary>
    /// Loads before applying, so it also replaces CurrentUpgrades; the overload below applies the
    /// levels of the set it is given.
    /// </summary>
    public void ApplyUpgrade(Vehicle vehicle, VehicleType vehicleType)
    {
        if (LoadUpgrades(vehicleType) is { } upgrades)
            upgrades.ApplyUpgrades(vehicle);
    }

    public void ApplyUpgrade(Vehicle vehicle, VehicleUpgrades? upgrades) => upgrades?.ApplyUpgrades(vehicle);
}
