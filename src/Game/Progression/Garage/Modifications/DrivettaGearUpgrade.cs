/*
 * Cuts the drivetrain's shift time in proportion to Level.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>Quicker gear changes.</summary>
[Stored]
public sealed class DrivettaGearUpgrade : VehicleUpgrade
{
    public DrivettaGearUpgrade() => Name = "Gears";

    public float GearTimeDecrease { get; set; } = 0.15f; // seconds a level

    public override void ApplyUpgrade(Vehicle vehicle)
    {
        // Held at 0 or above: 0.4 seconds at level 3 would give 0.4 - 0.45, so it becomes 0.
        if (vehicle.Get<Drivetrain>() is { } drivetrain)
            drivetrain.shiftTime = Math.Max(0, drivetrain.shiftTime - Level * GearTimeDecrease);
    }
}
