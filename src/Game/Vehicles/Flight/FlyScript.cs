namespace VaredadOrad.Vehicles;

/// <summary>
/// The older airplane controller: flies its body straight from the stick and the throttle, shows speed and height,
/// points an arrow at the next waypoint, lowers the gear for the landing and judges which touches are crashes.
/// Its speed figure, throttle and wing-trail flag are shared with the airplane's moving parts.
/// </summary>
public sealed partial class FlyScript : Component
{
    public const float LandingSpeedLimit = 170; // speed figure, twice metres a second
    const string LandingMessage = "For landing your speed \nmust be below 170 km/h";

    /// <summary>What every part of the airplane reads of it; one set for the whole game.</summary>
    public sealed class Shared
    {
        public readonly Signal breakButtonEvent = new();
        public bool exp;
        public bool useJoy;
        public bool wingTrails;
        public float throttleVal;

        /// <summary>Twice the forward speed in metres a second, never negative.</summary>
        public float speedAirPlane;
        public float airPortHeight; // metres
    }

    public float torque;
    public TextLabel? speedIndicator;
    public TextLabel? altitudeIndicator;
    public float steeringSensitivity = 1;
    public Vector3 forceAirPlane;
    public float relativeSpeed;
    public float speedMultiple = 2000000;
    public float dt;
    public float speedTo;
    public Transform? arrowPlane;
    public Transform? targetWaypoint;
    public float vRot; // degrees of pitch wanted
    public float hRot; // degrees of roll wanted
    public float vChange; // extra pitch-up while slowing
    public float time2;
    public float time3;
    public float goBackXtime;
    public float turnVal;
    public float hAxisRotZ;
    public float vAxisRotX;
    public float worldVelocity; // metres a second
    public bool isBreaking;
    public SoundClip? AudioNormal;
    public SoundClip? AudioAB;
    public int maxSpeed = 3;
    public bool planeIsOnLand;
    public AirPlaneState gameState;
    public SceneObject? explosion;
    public Transform? centerOfMass;
    public int roadLayer = Layers.Runway;

    Body body = null!;

    public static FlyScript? Instance => Find.Cached<FlyScript>();

    public static Shared State => PerApp.Get<Shared>();

    public static float speedAirPlane => State.speedAirPlane;
    public static float throttleVal => State.throttleVal;
    public static bool wingTrails => State.wingTrails;

    /// <summary>The brake button was pressed: the airplane brakes on the runway.</summary>
    public static void BreakAirplane() => Instance?.breakAirplane();

    public void breakAirplane()
    {
        State.breakButtonEvent.Raise();
        isBreaking = true;
    }

    /// <summary>Whether the contact wrecks the airplane; a crash moves the explosion there and takes the airplane away.</summary>
    public static bool CanAirPlaneCrash(Contact collision)
    {
        var crash = Instance?.canAirPlaneCrash(collision) ?? false;
        State.exp = crash;
        if (crash)
            Instance?.ExploseionAiplane();
        return crash;
    }

    /// <summary>Safe only when the touch is the wheels on the runway, slower than the landing limit.</summary>
    public bool canAirPlaneCrash(Contact collision)
    {
        var safe = true;
        foreach (var point in collision.Points)
            safe =
                point.Collider.SceneObject.Get<AirPlaneDestroyCollider>() is { colliderType: ColliderTypes.wheels }
                && collision.Other.Layer == roadLayer
                && State.speedAirPlane < LandingSpeedLimit;
        return !safe;
    }

    protected override void OnCreated()
    {
        body = Require<Body>();
        if (centerOfMass is not null)
            body.CenterOfMass = centerOfMass.LocalPosition;
        body.Inertia = new Vector3(50000, 20000, 30000);
    }

    protected override void OnFirstFrame()
    {
        State.airPortHeight = Transform.Position.Y;
        targetWaypoint = WaypointManager.Instance?.ActiveWaypoint?.Transform;
        arrowPlane ??= Find.Named("ArrowPlane")?.Transform;
        gameState = AirPlaneState.onLandSpeedUp;
        speedIndicator ??= Find.Named("_PlaneSpeedIndicator")?.Get<TextLabel>();
        altitudeIndicator ??= Find.Named("_PlaneAltitudeIndicator")?.Get<TextLabel>();
        if (WaypointManager.Instance is { } waypoints)
            Listen(waypoints.WaypointVisited, HandleWaypointVisited);
        GameManager.WhenPresent(this, manager => Listen(manager.GameStarted, HandleGameStarted));
        if (CrashHandling.Instance is { } crashes)
            Listen(crashes.ShouldGameEnd, HandleShouldGameEnd);
        body.Frozen = Freeze.Position | Freeze.RotationX | Freeze.RotationZ;
    }

    void HandleGameStarted() => MessageDisplayManager.Instance?.DisplayMessage(LandingMessage, MessageStyle.Default);

    /// <summary>
    /// Going on after a crash brings the airplane back, as a car is kept after its crash: the rewind that follows the
    /// continue then takes it back to before the crash. Taken away for good, it would leave the level without one.
    /// </summary>
    void HandleShouldGameEnd(CrashHandlingResult result)
    {
        if (result != CrashHandlingResult.ContinueGame || !State.exp)
            return;
        State.exp = false;
        explosion?.SetActive(false);
        SceneObject.SetActive(true);
    }

    void HandleWaypointVisited(Waypoint waypoint, bool last)
    {
        if (waypoint.index == 0)
            LandingGearAnimation.ShowHideLandingGear(LandingGearState.isHide);
        if (WaypointManager.Instance is { } waypoints && waypoint.index + 1 == waypoints.Count)
        {
            LandingGearAnimation.ShowHideLandingGear(LandingGearState.isShow);
            MessageDisplayManager.Instance?.DisplayMessage("LANDING", MessageStyle.Warning);
        }
        targetWaypoint = WaypointManager.Instance?.ActiveWaypoint?.Transform ?? targetWaypoint;
    }

    /// <summary>Every touch is judged; a crash asks the crash handling, which ends the flight.</summary>
    protected override void OnContactBegin(Contact contact)
    {
        planeIsOnLand = contact.Other.Layer == roadLayer;
        if (CanAirPlaneCrash(contact) && GameManager.Instance is { GameState: GameState.Playing } manager)
            manager.CallCrashHandling(CrashContext.RegularCrash);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Layer == roadLayer)
            planeIsOnLand = true;
    }

    protected override void OnContactEnd(Contact contact) => planeIsOnLand = false;

    /// <summary>The explosion goes where the airplane was, and the airplane is gone.</summary>
    void ExploseionAiplane()
    {
        if (explosion is not null)
        {
            explosion.Transform.Position = Transform.Position;
            explosion.SetActive(true);
        }
        SceneObject.SetActive(false);
    }
}
