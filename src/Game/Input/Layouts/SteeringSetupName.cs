namespace VaredadOrad.Input;

/// <summary>Which set of on-screen controls a vehicle asks for.</summary>
public enum SteeringSetupName
{
    Car = 0,
    Boat = 1,
    Jet = 2,
    Boat2 = 3,
    Helicopter = 4,
    Car_Handbrake = 5,
    Airplane = 6,
}
