namespace VaredadOrad.Progression;

/// <summary>The rules of a bus run that the comfort account judges; the numbers are the rules' own.</summary>
public enum ComfortPointsType
{
    Doors = 0,
    Crossroad = 1,
    Speed = 2,
    Sign = 3,
    Braking = 4,
    Crash = 5,
    Waypoint = 6,
    Seatbelt = 7,
    Blinkers = 8,
    DoubleLine = 9,
    HeadLights = 10,
    Wipers = 11,
}
