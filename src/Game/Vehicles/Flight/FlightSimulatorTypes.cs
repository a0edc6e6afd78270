namespace VaredadOrad.Vehicles;

/// <summary>The flight models of the airplane levels.</summary>
public enum FlightSimulatorTypes
{
    casual1 = 0,
    casual2 = 1,
    pro = 2,
}
