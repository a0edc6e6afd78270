using System.Text;

namespace VaredadOrad.Garage;

/// <summary>The saved choice of the player's vehicle, and each vehicle's colour and upgrade level.</summary>
[Stored]
public sealed class GarageConfig
{
    public Dictionary<VehicleType, GarageVehicleSerializableParameters> vehiclesParameters { get; set; } = [];

    /// <summary>The current vehicle type, -1 for none; setting it raises nothing.</summary>
    public VehicleType currentVehicleType { get; set; } = (VehicleType)(-1);

    /// <summary>The current vehicle type; a change raises <see cref="CurrentGarageVehicleTypeChanged"/>.</summary>
    public VehicleType CurrentVehicleType
    {
        get => currentVehicleType;
        set
        {
            if (value == currentVehicleType)
                return;
            currentVehicleType = value;
            CurrentGarageVehicleTypeChanged.Raise(value);
        }
    }

    public Signal<VehicleType> CurrentGarageVehicleTypeChanged { get; } = new();

    /// <summary>One vehicle's parameters, made on first request; making them does not save the document.</summary>
    public GarageVehicleSerializableParameters GetSerializableParameters(VehicleType vehicleType)
    {
        if (!vehiclesParameters.TryGetValue(vehicleType, out var parameters))
        {
            parameters = new GarageVehicleSerializableParameters
            {
                maxUpgradeLevel = GarageUpgrades.GetMaxUpgradeLevelForVehicle(vehicleType),
            };
            vehiclesParameters[vehicleType] = parameters;
        }
        return parameters;
    }

    public override string ToString()
    {
        var text = new StringBuilder("[GARAGE CONFIG]\nCurrentVehicleType: ")
            .Append(currentVehicleType)
            .Append(", Vehicles Count: ")
            .Append(vehiclesParameters.Count);
        foreach (var (type, parameters) in vehiclesParameters)
            text.Append('\n').Append(type).Append(": ").Append(parameters);
        return text.ToString();
    }
}
