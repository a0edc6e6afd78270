namespace VaredadOrad.Content;

/// <summary>Registers the cars that the player drives, by vehicle type and difficulty, with their data files.</summary>
public static class VehicleCatalogue
{
    public static void Install()
    {
        Resources.RegisterEmbedded(typeof(VehicleCatalogue).Assembly);
        Car(VehicleType.Zazod_UdeDar, CityCar.Template);
        // The upright game's first car drives as the city car does.
        Car(GameConfigRecipe.UprightCar, CityCar.Template);
        Car(VehicleType.Truck, Truck.Template);
        Car(VehicleType.Bus, Bus.Template);
        Car(VehicleType.Boat, HarbourLaunch.Template);
        Car(DriftCar.Type, DriftCar.Template);
        Car(VehicleType.Spaceship, Shuttle.Template);
        Car(VehicleType.Airplane, Airplane.Template);
        Car(VehicleType.Helicopter, Helicopter.Template);
        // The upright game plays no drift track, and drives a car of its own in the drift car's place.
        foreach (var (type, name, shape) in PortraitCars.Bodies)
        {
            if (type == DriftCar.Type && Catalogue.FrontEnd != FrontEnd.Portrait)
                continue;
            Car(type, () => CityCar.Template(shape, name));
            SettingsOfCityCar(type);
        }
        if (Catalogue.FrontEnd == FrontEnd.Portrait)
            UprightUpgrades();
    }

    /// <summary>
    /// The upright game's car in the drift car's place upgrades by its own setup texts, kept apart so that the drift
    /// car of the other front end never loads them.
    /// </summary>
    static void UprightUpgrades()
    {
        const string folder = "PortraitSettingsUpgrades/";
        foreach (
            var path in Resources.Paths.Where(static path => path.StartsWith(folder, StringComparison.Ordinal)).ToList()
        )
        {
            var shipped = path;
            Resources.Register(
                Garage.GarageUpgrades.resourcesFolder + path[folder.Length..],
                () => Resources.Load<byte[]>(shipped)!
            );
        }
    }

    static void Car(VehicleType type, Template template)
    {
        foreach (var difficulty in Enum.GetValues<GameDifficulty>())
            Resources.RegisterTemplate(
                LevelDataManager.elementsResourcePath + LevelDataManager.CreateVehiclePath(type, difficulty),
                () => WithStatsMeter(template())
            );
    }

    /// <summary>Every player's vehicle measures its distances and collisions for the play statistics.</summary>
    static SceneObject WithStatsMeter(SceneObject vehicle)
    {
        if (vehicle.GetInChildren<Vehicle>(includeInactive: true) is { } driven)
            driven.SceneObject.Add(new VehicleStatsMeter { distanceNotificationThreshold = 100 });
        return vehicle;
    }

    /// <summary>A car on the city car's running gear places its cameras and reads its input as the city car does.</summary>
    static void SettingsOfCityCar(VehicleType type)
    {
        var own = VehicleSettingsManager.CreateSettingsPath(GameDifficulty.Normal, type);
        var cityCar = VehicleSettingsManager.CreateSettingsPath(GameDifficulty.Normal, GameConfigRecipe.CityCar);
        Resources.Register(own, () => Resources.Load<byte[]>(cityCar)!);
    }
}
