/*
 * Adds to the forward and sideways grip factors in proportion to Level; a vehicle without Axles is
 * left unchanged.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>Grippier tyres on every axle.</summary>
[Stored]
public sealed class DrivettaGripUpgrade : VehicleUpgrade
{
    public DrivettaGripUpgrade() => Name = "Grip";

    public float GripForwardIncrease { get; set; } = 0.1f; // a level
    public float GripSidewaysIncrease { get; set; } = 0.1f; // a level

    public override void ApplyUpgrade(Vehicle vehicle)
    {
        if (vehicle.Get<Axles>() is not { } axles)
            return;
        // The two Prepend calls join front, rear and other axles into one sequence, so they share
        // the same increments.
        foreach (var axle in axles.otherAxles.Prepend(axles.rearAxle).Prepend(axles.frontAxle))
        {
            axle.forwardGripFactor += Level * GripForwardIncrease;
            axle.sidewaysGripFactor += Level * GripSidewaysIncrease;
        }
    }
}
