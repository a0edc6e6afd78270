/*
 * Raises the brake torque of the front, rear and other axles, each by Level times its own
 * increment; a vehicle without Axles is left unchanged.
 */
namespace VaredadOrad.VehicleModifications;

/// <summary>Stronger brakes on every axle.</summary>
[Stored]
public sealed class DrivettaBrakesUpgrade : VehicleUpgrade
{
    public DrivettaBrakesUpgrade() => Name = "Brakes";

    public float BrakeIncreaseFront { get; set; } = 300; // newton-metres a level
    public float BrakeIncreaseRear { get; set; } = 300;
    public float BrakeIncreaseOther { get; set; } = 300;

    public override void ApplyUpgrade(Vehicle vehicle)
    {
        if (vehicle.Get<Axles>() is not { } axles)
            return;
        // At level 2 with the default 300, the front axle gains 600 newton-metres.
        axles.frontAxle.brakeFrictionTorque += Level * BrakeIncreaseFront;
        axles.rearAxle.brakeFrictionTorque += Level * BrakeIncreaseRear;
        foreach (var axle in axles.otherAxles)
            axle.brakeFrictionTorque += Level * BrakeIncreaseOther;
    }
}
