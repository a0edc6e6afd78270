namespace VaredadOrad.Vehicles;

/// <summary>Where a wheel sits on its car: the first two are front wheels.</summary>
public enum WheelPos
{
    FRONT_LEFT = 0,
    FRONT_RIGHT = 1,
    REAR_LEFT = 2,
    REAR_RIGHT = 3,
}
