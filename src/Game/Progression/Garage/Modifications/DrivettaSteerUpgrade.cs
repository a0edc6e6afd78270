/*
 * Takes Level times an increment off the two steering times of the vehicle's CarController; a
 * vehicle without one is left unchanged.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>Quicker steering.</summary>
[Stored]
public sealed class DrivettaSteerUpgrade : VehicleUpgrade
{
    public DrivettaSteerUpgrade() => Name = "Steer";

    public float SteerReleaseTimeDecrease { get; set; } = 0.15f; // seconds a level
    public float SteerTimeDecrease { get; set; } = 0.15f; // seconds a level

    public override void ApplyUpgrade(Vehicle vehicle)
    {
        if (vehicle.Get<CarController>() is not { } controller)
            return;
        // Level 2 at the defaults takes 0.3 seconds off each time.
        controller.steerTime -= Level * SteerTimeDecrease;
        controller.steerReleaseTime -= Level * SteerReleaseTimeDecrease;
    }
}
