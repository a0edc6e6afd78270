using System.Globalization;

namespace VaredadOrad.Garage;

/// <summary>Where each vehicle's upgraded setups are shipped, and how many upgrade levels it has.</summary>
public static class GarageUpgrades
{
    public const string resourcesFolder = "DrivettaSettingsUpgrades/";
    public const string levelPrefix = "upgradeLevel";
    public const string trailerSuffix = "_trailer";

    public static string GetResourcesDirectoryPath(VehicleType vehicleType) => resourcesFolder + vehicleType;

    /// <summary>The setup text of one level, numbered in two digits.</summary>
    public static string GetResourcesFilePath(VehicleType vehicleType, int level) =>
        GetResourcesDirectoryPath(vehicleType) + "/upgradeLevel" + level.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>The number of levels shipped for the vehicle; 0 when it has none.</summary>
    public static int GetMaxUpgradeLevelForVehicle(VehicleType vehicleType)
    {
        var count = 0;
        foreach (var path in Resources.List(GetResourcesDirectoryPath(vehicleType)))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            if (
                name.StartsWith(levelPrefix, StringComparison.Ordinal)
                && !name.EndsWith(trailerSuffix, StringComparison.Ordinal)
            )
                count++;
        }
        return count;
    }

    /// <summary>Applies to the placed car, and to its trailer, the setup texts of the vehicle's stored upgrade level.</summary>
    /// <remarks>Level 0 keeps the car as it was built; a level whose car text is not shipped is reported and skipped.</remarks>
    public static void LoadUpgradedDrivettaSettings(VehicleType vehicleType)
    {
        var garage = GarageConfigDataManager.Instance;
        var level = (garage.Config ?? garage.LoadGarageConfig()).GetSerializableParameters(vehicleType).upgradeLevel;
        if (level < 1)
            return;
        var path = GetResourcesFilePath(vehicleType, level);
        if (Resources.Load<string>(path, optional: true) is not { } carText)
        {
            Log.Warning($"GarageUpgrade: trying to load settings at path \"{path}\" - file is missing");
            return;
        }
        SettingsLoader.LoadCar(carText, Resources.Load<string>(path + trailerSuffix, optional: true));
    }

    /// <summary>Raises the vehicle's stored level by one and saves the garage; false at the highest level.</summary>
    public static bool UpgradeVehicle(VehicleType vehicleType)
    {
        var garage = GarageConfigDataManager.Instance;
        var parameters = garage.Config.GetSerializableParameters(vehicleType);
        if (parameters.upgradeLevel >= parameters.maxUpgradeLevel)
            return false;
        parameters.upgradeLevel++;
        garage.SaveGarageConfig();
        return true;
    }

    /// <summary>Lowers the vehicle's stored level by one and saves the garage; false at level 0.</summary>
    public static bool DowngradeVehicle(VehicleType vehicleType)
    {
        var garage = GarageConfigDataManager.Instance;
        var parameters = garage.Config.GetSerializableParameters(vehicleType);
        if (parameters.upgradeLevel <= 0)
            return false;
        parameters.upgradeLevel--;
        garage.SaveGarageConfig();
        return true;
    }
}
