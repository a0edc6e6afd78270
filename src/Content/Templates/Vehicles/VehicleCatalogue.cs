namespace VaredadOrad.Content;

/// <summary>Registers the cars that the player drives, by vehicle type and difficulty, with their data files.</summary>
public static class VehicleCatalogue
{
    public static void Install()
    {
        Resources.RegisterEmbedded(typeof(VehicleCatalogue).Assembly);
        Car(VehicleType.Truck, Truck.Template);
        Car(VehicleType.Bus, Bus.Template);
        Car(VehicleType.Boat, HarbourLaunch.Template);
        Car(VehicleType.Spaceship, Shuttle.Template);
        Car(VehicleType.Airplane, Airplane.Template);
        Car(VehicleType.Helicopter, Helicopter.Template);
        foreach (var type in CarBodies.Types)
            Car(type, CarOf(type));
        if (Catalogue.FrontEnd == FrontEnd.Portrait)
            UprightUpgrades();
    }

    /// <summary>
    /// The city car and the drift car have templates of their own; every other car runs on the city car's gear under
    /// its own body. The upright game plays no drift track, and drives a car of its own in the drift car's place.
    /// </summary>
    static Template CarOf(VehicleType type)
    {
        var shape = CarBodies.Of(type);
        if (shape == CarShapes.CityCar)
            return CityCar.Template;
        if (type == DriftCar.Type && Catalogue.FrontEnd != FrontEnd.Portrait)
            return DriftCar.Template;
        SettingsOfCityCar(type);
        var name = CarBodies.NameOf(type);
        return () => CityCar.Template(shape, name);
    }

    /// <summary>
    /// The upright game's cars upgrade by the setup texts of the cars they stand for: its first car by the city car's,
    /// and the city car's number by the SUV's. Its car in the drift car's place has texts of its own, kept apart so
    /// that the drift car of the other front end never loads them.
    /// </summary>
    static void UprightUpgrades()
    {
        var folder = Garage.GarageUpgrades.resourcesFolder;
        var exchanged = new Dictionary<string, byte[]>();
        foreach (var type in (VehicleType[])[GameConfigRecipe.CityCar, GameConfigRecipe.UprightCar])
        {
            var from = folder + GameConfigRecipe.ForFrontEnd(type) + "/";
            foreach (var path in Resources.Paths.Where(path => path.StartsWith(from, StringComparison.Ordinal)))
                exchanged[folder + type + "/" + path[from.Length..]] = Resources.Load<byte[]>(path)!;
        }
        const string own = "PortraitSettingsUpgrades/";
        foreach (var path in Resources.Paths.Where(static path => path.StartsWith(own, StringComparison.Ordinal)))
            exchanged[folder + path[own.Length..]] = Resources.Load<byte[]>(path)!;
        foreach (var (path, text) in exchanged)
            Resources.Register(path, () => text);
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
        if (own != cityCar)
            Resources.Register(own, () => Resources.Load<byte[]>(cityCar)!);
    }
}
