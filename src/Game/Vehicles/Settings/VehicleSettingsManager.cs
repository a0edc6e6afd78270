namespace VaredadOrad.Vehicles;

/// <summary>Holds the settings of the vehicle loaded last.</summary>
public sealed class VehicleSettingsManager
{
    public static VehicleSettingsManager Instance => PerApp.Get<VehicleSettingsManager>();

    /// <summary>The settings loaded last; none before the first load.</summary>
    public VehicleSettingsData? CurrentVehicleSettings { get; set; }
}
