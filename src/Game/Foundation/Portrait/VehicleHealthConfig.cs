namespace VaredadOrad.Portrait;

/// <summary>The full health of each vehicle type in the portrait game.</summary>
public sealed class VehicleHealthConfig : SettingsAsset
{
    public const string ConfigName = "VehicleHealth Config";
    public const string ResourcePath = "Configs/VehicleHealth Config";

    public List<VehicleHealthRecord> items = [];

    public static VehicleHealthConfig? Instance => PortraitAsset.Load<VehicleHealthConfig>(ResourcePath);

    /// <summary>A new table; a type listed twice keeps its first health.</summary>
    public Dictionary<VehicleType, int> VehicleHealth
    {
        get
        {
            var health = new Dictionary<VehicleType, int>();
            foreach (var record in items)
                health.TryAdd(record.vehicleType, record.health);
            return health;
        }
    }
}
