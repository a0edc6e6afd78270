namespace VaredadOrad.VehicleModifications;

/// <summary>The saved levels of a vehicle's upgrades, by name.</summary>
[Stored]
public sealed class UpgradesState
{
    public UpgradeState[] states { get; set; } = [];
}

/// <summary>One upgrade's saved level.</summary>
[Stored]
public sealed class UpgradeState
{
    public string Name { get; set; } = "";
    public float Level { get; set; }
}
