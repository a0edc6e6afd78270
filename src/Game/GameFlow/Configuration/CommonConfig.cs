namespace VaredadOrad.GameConfiguration;

/// <summary>What a mode or a single level may force: a scenery, a vehicle, and parameters by name.</summary>
[Stored]
public class CommonConfig
{
    /// <summary>Empty for none.</summary>
    public string SceneryName { get; set; } = "";

    /// <summary>-1, or any value that names no vehicle, for none.</summary>
    public VehicleType VehicleType { get; set; } = (VehicleType)(-1);

    public Dictionary<string, string>? CustomParameters { get; set; }

    public Dictionary<string, object>? CustomViewParameters { get; set; }

    public bool TryGetSceneryName(out string? sceneryName)
    {
        sceneryName = SceneryName is { Length: > 0 } name ? name : null;
        return sceneryName is not null;
    }

    public bool TryGetVehicleType(out VehicleType vehicleType)
    {
        vehicleType = Enum.IsDefined(VehicleType) ? VehicleType : (VehicleType)(-1);
        return Enum.IsDefined(vehicleType);
    }
}
