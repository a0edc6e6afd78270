namespace VaredadOrad.UI;

/// <summary>The developer panel of a vehicle's upgrades.</summary>
public sealed class VehicleUpgradesGUIWindow : ImmediateWindow;
