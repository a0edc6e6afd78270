namespace VaredadOrad.Garage;

/// <summary>One vehicle's garage choices. The property names are the saved format.</summary>
[Stored]
public sealed class GarageVehicleSerializableParameters
{
    /// <summary>0 is the vehicle's own colour.</summary>
    public int currentColorID { get; set; }

    public int upgradeLevel { get; set; }

    /// <summary>Counted once, when the entry is made, and kept as saved.</summary>
    public int maxUpgradeLevel { get; set; }

    public override string ToString() =>
        $"currentColorID={currentColorID}, upgradeLevel={upgradeLevel}, maxUpgradeLevel={maxUpgradeLevel}";
}
