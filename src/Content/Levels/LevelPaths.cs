namespace VaredadOrad.Content;

/// <summary>The paths of the templates that levels place, below the level element templates' folder.</summary>
public static class LevelPaths
{
    /// <summary>Where the player's vehicle stands; which vehicle it is comes from the player's choice.</summary>
    public const string PlayerCar = "Player/Car";

    /// <summary>The level's traffic routes and the lanes it closes.</summary>
    public const string TrafficRoutes = "Traffic/Routes";

    /// <summary>A zone that releases one traffic route's held cars.</summary>
    public const string TrafficTrigger = "Traffic/Trigger";

    public const string ParkingTarget = "Parking/Target";
    public const string TruckBay = "Parking/TruckBay";
    public const string Berth = "Parking/Berth";
    public const string DriftFinish = "Parking/DriftFinish";
    public const string Cone = "Town/Cone";
    public const string ParkedTrailer = "Harbour/ParkedTrailer";
    public const string AnchoredBoat = "Harbour/AnchoredBoat";
    public const string Carport = "Town/Carport";
    public const string PoliceCar = "Town/PoliceCar";
    public const string Bollard = "Hazards/Bollard";
    public const string CrashZone = "Hazards/CrashZone";
    public const string Mine = "Hazards/Mine";
    public const string Fireworks = "Hazards/Fireworks";
    public const string RepairKit = "Hazards/RepairKit";
    public const string WarningSign = "Hazards/WarningSign";
    public const string Crates = "Hazards/Crates";
    public const string ActionCameraEntry = "Cameras/ActionCameraEntry";
    public const string ActionCameraExit = "Cameras/ActionCameraExit";
    public const string Story = "Story/Dialogues";
    public const string Waypoint = "Waypoint/Waypoint";
    public const string ArrowWaypoint = "Waypoint/ArrowWaypoint";
    public const string LabeledWaypoint = "Waypoint/LabeledWaypoint";
    public const string WaypointGroup = "Waypoint/WaypointGroup";
    public const string Checkpoint = "Waypoint/Checkpoint";
    public const string Delivery = "Waypoint/Delivery";
    public const string BusStop = "Waypoint/BusStop";
    public const string ComfortPoints = "Bus/ComfortPoints";
    public const string RoadRulesComfort = "RoadRules/ComfortPoints";
    public const string RouteGuidance = "RoadRules/RouteGuidance";
    public const string GuidanceDestination = "RoadRules/GuidanceDestination";
    public const string GuidanceDestinationAfterWaypoints = "RoadRules/GuidanceDestinationAfterWaypoints";
    public const string StopSignZone = "RoadRules/StopSignZone";
    public const string HintTrigger = "Hints/HintTrigger";
    public const string Ghost = "Ghosts/Ghost";
    public const string GhostTrigger = "Ghosts/Trigger";
    public const string FollowFinish = "Ghosts/FollowFinish";
    public const string SlopeCamera = "Cameras/SlopeCamera";
    public const string SkyGate = "Air/SkyGate";
    public const string FlightFinish = "Air/FlightFinish";
    public const string Helipad = "Air/Helipad";
    public const string RunwayStop = "Air/RunwayStop";

    public const string KeyPoint = "World/KeyPoint";
    public const string Coin = "World/Coin";
    public const string Parcel = "World/Parcel";
    public const string SlidingDoor = "World/SlidingDoor";
    public const string Boom = "World/Boom";
    public const string RadarMark = "World/RadarMark";
    public const string Sign = "World/Sign";

    /// <summary>The traffic light that holds the car until it counts down to green.</summary>
    public const string StartLights = "Start/Lights";

    /// <summary>How many looks a parked car can take.</summary>
    public const int ParkedCarLooks = 12;

    public static string ParkedCar(int look) => $"Town/ParkedCar{look % ParkedCarLooks:D2}";

    /// <summary>Waypoints on the water: between two buoys, and under a beacon.</summary>
    public const string BuoyWaypoint = "Waypoint/BuoyWaypoint";
    public const string BeaconWaypoint = "Waypoint/BeaconWaypoint";

    /// <summary>A zone that opens a numbered tip, and the harbour's gantry crane over the road.</summary>
    public const string TutorialZone = "Triggers/Tutorial";
    public const string Crane = "Triggers/Crane";

    /// <summary>A bay before a trench, where the excavator digs while the countdown runs.</summary>
    public const string DigCheckpoint = "Waypoint/DigCheckpoint";

    /// <summary>A line at the back of a bay that ends the level once the way is done, with no parking to it.</summary>
    public const string FinishLine = "Parking/FinishLine";
}
