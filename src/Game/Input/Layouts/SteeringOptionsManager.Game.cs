namespace VaredadOrad.Input;

public sealed partial class SteeringOptionsManager
{
    /// <summary>Every vehicle of the game is a car.</summary>
    static SteeringSetupName CurrentVehicleSetupName() => SteeringSetupName.Car;

    static bool UsesManualGears() => PlayerCar.Drivetrain is { autoReverse: false };
}
