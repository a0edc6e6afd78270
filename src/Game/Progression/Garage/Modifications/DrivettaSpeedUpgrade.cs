/*
 * Raises the drivetrain's maximum power and torque, each by Level times its own increment; without
 * a Drivetrain nothing happens.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>More power and torque.</summary>
[Stored]
public sealed class DrivettaSpeedUpgrade : VehicleUpgrade
{
    public DrivettaSpeedUpgrade() => Name = "Speed";

    public float MaxTorqueIncrease { get; set; } = 50; // newton-metres a level
    public float MaxPowerIncrease { get; set; } = 50; // horsepower a level

    public override void ApplyUpgrade(Vehicle vehicle)
    {
        if (vehicle.Get<Drivetrain>() is not { } drivetrain)
            return;
        // Level 3 at the default 50 adds 150 horsepower.
        drivetrain.maxPower += Level * MaxPowerIncrease;
        drivetrain.maxTorque += Level * MaxTorqueIncrease;
    }
}
