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
}
