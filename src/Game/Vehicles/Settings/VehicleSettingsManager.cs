namespace VaredadOrad.Vehicles;

/// <summary>Loads the settings document of the level's vehicle, and holds it as the current settings.</summary>
public sealed class VehicleSettingsManager : XMLResourcesDataManager
{
    public const string pathInResources = "VehicleSettings/";
    public const string dataFileName = "VehicleSettings";

    public static VehicleSettingsManager Instance => PerApp.Get<VehicleSettingsManager>();

    /// <summary>The settings loaded last; none before the first load.</summary>
    public VehicleSettingsData? CurrentVehicleSettings { get; set; }

    public VehicleSettingsData LoadVehicleSettings(GameDifficulty difficulty, VehicleType vehicleType) =>
        LoadVehicleSettings(difficulty, vehicleType, loadBackup: true)!;

    /// <summary>
    /// Loads the document of that difficulty; failing that, with <paramref name="loadBackup"/>, the Normal one, and
    /// failing that too, the defaults.
    /// </summary>
    public VehicleSettingsData? LoadVehicleSettings(GameDifficulty difficulty, VehicleType vehicleType, bool loadBackup)
    {
        CurrentVehicleSettings = LoadData<VehicleSettingsData>(CreateSettingsPath(difficulty, vehicleType));
        if (CurrentVehicleSettings is not null || !loadBackup)
            return CurrentVehicleSettings;
        Log.Info("LOADING NORMAL, SPECIFIC NOT FOUND");
        return CurrentVehicleSettings =
            LoadData<VehicleSettingsData>(CreateSettingsPath(GameDifficulty.Normal, vehicleType)) ?? new();
    }

    public static string CreateSettingsPath(GameDifficulty difficulty, VehicleType vehicleType) =>
        $"{pathInResources}{vehicleType}_{difficulty}_{dataFileName}";
}
