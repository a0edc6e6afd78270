using VaredadOrad.Garage;

namespace VaredadOrad.VehicleHealth;

/// <summary>The health of the vehicle the garage shows, with its repair button, following the player's browsing.</summary>
public sealed class VehicleHealthMainMenu : VehicleHealthBarDisplay
{
    /// <summary>The garage's vehicle; with none chosen yet, the one its list shows, and nothing without a list.</summary>
    protected override VehicleType? ShownVehicle
    {
        get
        {
            var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
            if ((int)current != -1)
                return current;
            return GarageVehiclesList.Instance?.CurrentGarageVehicle?.vehicleType;
        }
    }

    protected override void ListenToSources()
    {
        if (GarageManager.Instance is not null)
            ListenToGarage();
        else
            Listen(GarageManager.GarageManagerInitialized, ListenToGarage);
    }

    /// <summary>A health that changed is shown for the vehicle it belongs to.</summary>
    protected override void HandleHealthUpdated(VehicleType type, int health) => ShowVehicle(type);

    void ListenToGarage()
    {
        Ignore(GarageManager.GarageManagerInitialized, ListenToGarage);
        Listen(GarageConfigDataManager.Instance.Config.CurrentGarageVehicleTypeChanged, _ => ShowVehicle(ShownVehicle));
    }
}
