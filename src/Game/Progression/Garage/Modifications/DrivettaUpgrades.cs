namespace VaredadOrad.VehicleModifications;

/// <summary>The five upgrades of a car: gears, speed, steering, grip and brakes, applied in that order.</summary>
[Stored]
public sealed class DrivettaUpgrades : VehicleUpgrades
{
    public DrivettaGearUpgrade GearUpgrade { get; set; } = new();
    public DrivettaSpeedUpgrade SpeedUpgrade { get; set; } = new();
    public DrivettaSteerUpgrade SteerUpgrade { get; set; } = new();
    public DrivettaGripUpgrade GripUpgrade { get; set; } = new();
    public DrivettaBrakesUpgrade BrakesUpgrade { get; set; } = new();

    public override void InitUpgrades()
    {
        if (Upgrades.Count == 0)
            Upgrades = [GearUpgrade, SpeedUpgrade, SteerUpgrade, GripUpgrade, BrakesUpgrade];
    }

    /// <summary>Only a car takes them; any other vehicle is left as it is.</summary>
    public override void ApplyUpgrades(Vehicle vehicle)
    {
        InitUpgrades();
        if (vehicle is Car)
            base.ApplyUpgrades(vehicle);
    }
}
