namespace VaredadOrad.Vehicles;

/// <summary>Whether the older airplane's engine winds up or down, in the air or on the ground.</summary>
public enum AirPlaneState
{
    inAirSpeedUp = 0,
    inAirSpeedDown = 1,
    onLandSpeedUp = 2,
    onLandSpeedDown = 3,
}
