namespace VaredadOrad.Vehicles;

/// <summary>Whether the airplane's engine is winding up or down, in the air or on the ground.</summary>
public enum AirplaneState
{
    inAirSpeedUp = 0,
    inAirSpeedDown = 1,
    onLandRespawnSpeedUp = 2,
    onLandRespawnSpeedDown = 3,
}

/// <summary>Where the airplane's attitude input comes from: the stick or the device's tilt.</summary>
public enum SteeringType
{
    buttons = 0,
    tilt = 1,
}

/// <summary>What part of an airplane a collider is, for the older controller's crash test.</summary>
public enum ColliderTypes
{
    wheels = 0,
    airPlane = 1,
}
