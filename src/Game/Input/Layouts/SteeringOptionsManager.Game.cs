namespace VaredadOrad.Input;

public sealed partial class SteeringOptionsManager
{
    static SteeringSetupName CurrentVehicleSetupName() => SteeringSetupName.Car;

    static bool UsesManualGears() => false;
}
