namespace VaredadOrad.Input;

public sealed partial class SteeringOptionsManager
{
    /// <summary>The setup that the loaded vehicle's settings ask for.</summary>
    static SteeringSetupName CurrentVehicleSetupName() =>
        VehicleSettingsManager.Instance.CurrentVehicleSettings?.SteeringSettings.SteeringSetup ?? SteeringSetupName.Car;

    static bool UsesManualGears() => PlayerCar.Drivetrain is { autoReverse: false };
}
