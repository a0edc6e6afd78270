/*
 * Holds the upgrades as one list and applies them in list order; a subclass fills the list through
 * InitUpgrades.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>A vehicle's set of upgrades.</summary>
[Stored]
public abstract class VehicleUpgrades
{
    public List<VehicleUpgrade> Upgrades { get; set; } = [];

    public virtual void ApplyUpgrades(Vehicle vehicle)
    {
        foreach (var upgrade in Upgrades)
            upgrade.ApplyUpgrade(vehicle);
    }

    public abstract void InitUpgrades();
}
