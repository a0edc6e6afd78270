namespace VaredadOrad.Portrait;

/// <summary>Marks a text field that names a vehicle type, for whoever edits the configuration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class VehicleTypeAttribute : Attribute;
