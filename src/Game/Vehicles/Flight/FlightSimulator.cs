namespace VaredadOrad.Vehicles;

/// <summary>
/// The player's airplane: an arcade flight model that always flies along its nose. Thrust follows the throttle
/// through a smoothed force; the stick or the tilt sets the attitude directly (casual schemes) or through torques
/// (pro); lift, stall and ground effect are fixed pulls chosen by height and speed. It also decides what a touch of
/// the ground is: a landing on the wheels, or a crash.
/// </summary>
public sealed partial class FlightSimulator : Vehicle
{
    const float ForcePerSpeedMultiplier = 500000; // newtons of thrust at full throttle, per unit of speedMultiplier
    const float InAirStartHeight = 10; // metres
    const float Ceiling = 2000; // metres above which the nose will not rise
    const float RespawnHeight = 35; // metres

    public bool freeRotation;
    public bool airplaneHaveASingleBackWheel;
    public float maxLandingSpeed = 0.6f;
    public int maxRollRotationAngle = 90; // degrees
    public int maxPitchRotationAngle = 90; // degrees
    public float speedMultiplier = 1;
    public float takeOffStrength = 1;
    public float yawRotationSpeed = 1;
    public float pitchAxisSpeedPRO = 2;
    public float rollAxisSpeedPRO = 2;
    public LayerMask altitudeCheckLayers = LayerMask.Of(Layers.Default, Layers.Runway);
    public PropellerSound propellerSound = new();
    public Transform? rayPoint;
    public SceneObject? airplaneVisualModel;
    public float takeoffSpeed = 0.4f;
    public float tempForce = 1;
    public bool useJoy;

    public float speedMultiplierTemp;
    public float relativeSpeed;
    public float speedTo;

    /// <summary>The thrust as a share of its most: the 0..1 speed figure that the rest of the game reads.</summary>
    public float speedRelativeToMax;
    public float throttleVal;
    public float time1;
    public AirplaneState gameState;
    public float vRot; // degrees of pitch wanted
    public float hRot; // degrees of roll wanted
    public float turnVal; // degrees of yaw a step on the ground
    public Vector3 torque; // local axes, the pro scheme
    public Vector3 torque2; // world axes, the turn from banking
    public Vector3 additionalForce; // metres a second squared of lift or sink
    public Vector3 forceAirPlane;
    public Vector3 currRot;
    public float rollRotCheck; // degrees of bank
    public float dt;
    public float altitude; // metres above the ground
    public float distanceFromToLandingPlace; // metres
    public int numOfWheelsOnLand;
    public bool planeIsOnLand;
    public bool levelStartInAir;
    public bool isGameStarted;
    public bool isGameFinished;
    public bool isRespawing;
    public bool onLandRespawn;
    public bool isBreaking;
    public bool waypointsVisitedAll;
    public bool freezeAirplane;
    public Vector3 freezePosition;
    public Quaternion freezeRotation = Quaternion.Identity;
    public Vector3 startPosition_airplane;
    public Quaternion startRotation_airplane = Quaternion.Identity;
    public Vector3 respPos;
    public Vector3 targetWaypoint;
    public SteeringType steeringType;
    public Camera? airplaneCamera;
    public Transform? arrow_north;
    public Transform? arrow_compass_rot_bone;
    public Transform? arrow_speedMeter;

    bool _wheelsCheck;
    bool _roadCheck;
    float _steeringSensitivity;
    readonly AirplaneData getAirplaneData = new();
    Body body = null!;

    public override float SteeringSensitivity
    {
        get => _steeringSensitivity;
        set
        {
            Log.Info("------------ set va; " + value);
            base.SteeringSensitivity = value;
            _steeringSensitivity = MathF.Pow(value, 8);
        }
    }

    /// <summary>The target now aimed at, the present rotation and whether the airplane stands on its wheels.</summary>
    public AirplaneData GetAirplaneData
    {
        get
        {
            getAirplaneData.airplanePos = targetWaypoint;
            getAirplaneData.airplaneRot = Transform.Rotation;
            getAirplaneData.wasOnLand = planeIsOnLand;
            return getAirplaneData;
        }
    }

    /// <summary>Metres from the ray point down to whatever it meets; 0 over nothing.</summary>
    public float Altitude
    {
        get
        {
            var from = rayPoint ?? Transform;
            if (!Physics.CastRay(new Ray(from.Position, Vector3.Down), out var hit, mask: altitudeCheckLayers))
                return 0;
            return hit.Distance - (rayPoint?.LocalPosition.Y ?? 0);
        }
    }

    public float axisHorizontal
    {
        get => FlightManager.Instance?.axisHorizontal ?? 0;
        set => FlightManager.Instance?.axisHorizontal = value;
    }

    public float axisVertical
    {
        get => FlightManager.Instance?.axisVertical ?? 0;
        set => FlightManager.Instance?.axisVertical = value;
    }

    static FlightSimulatorTypes Scheme => FlightManager.Instance?.flightSimulatorType ?? FlightSimulatorTypes.casual2;

    /// <summary>Takes the saved pose as the place to come back at; the respawn then holds it until the "GO!".</summary>
    public void AnotherGo_airplane(AirplaneData saved)
    {
        ResetRotVal();
        if (VisitedAny)
        {
            if (saved.airplanePos.Y < InAirStartHeight || saved.wasOnLand)
                saved.airplanePos = saved.airplanePos with { Y = RespawnHeight };
            Transform.Position = saved.airplanePos;
            LookAtTarget();
        }
        else
        {
            Transform.LocalPosition = Vector3.Zero;
            Transform.Rotation = saved.airplaneRot;
        }
        respPos = saved.airplanePos;
        onLandRespawn = planeIsOnLand = saved.wasOnLand;
        throttleVal = 1;
        speedTo = relativeSpeed = speedMultiplierTemp / 1.3f;
        isRespawing = true;
    }

    public void ManageAirplaneVisual(bool enable)
    {
        airplaneVisualModel?.SetActive(enable);
        freezeAirplane = !enable;
        if (enable)
        {
            propellerSound.sound?.Play();
            return;
        }
        (freezePosition, freezeRotation) = (Transform.Position, Transform.Rotation);
        propellerSound.sound?.Stop();
    }

    public void GoAfterRespawn()
    {
        ResetRotVal();
        isRespawing = false;
        planeIsOnLand = onLandRespawn;
    }

    public void ResetRotVal()
    {
        forceAirPlane = Vector3.Zero;
        vRot = hRot = 0;
        axisHorizontal = axisVertical = 0;
        torque = torque2 = Vector3.Zero;
        time1 = 0;
    }

    public void HandleSteeringTypeChanged(int layoutType)
    {
        if (layoutType == 2)
            steeringType = SteeringType.tilt;
        else if (layoutType == 1)
            steeringType = SteeringType.buttons;
    }

    public void HandleGameStarted()
    {
        levelStartInAir = false;
        isGameStarted = true;
        if (WaypointManager.Instance?.ActiveWaypoint is { } active)
            targetWaypoint = active.Transform.Position;
    }

    public void HandleGameFinished() => isGameFinished = true;

    /// <summary>After the last waypoint it aims at the landing place, otherwise 20 m above the next waypoint.</summary>
    /// <remarks>The gear folds away at the first ring and comes down again for the landing after the last.</remarks>
    public void HandleWaypointVisited(Waypoint waypoint, bool visitedAll)
    {
        if (waypoint.index == 0)
            LandingGearAnimation.ShowHideLandingGear(LandingGearState.isHide);
        if (WaypointManager.AllVisited)
        {
            LandingGearAnimation.ShowHideLandingGear(LandingGearState.isShow);
            if (FlightManager.Instance?.landingPlaceMarker is { } marker)
                targetWaypoint = marker.Position;
            waypointsVisitedAll = true;
        }
        else if (WaypointManager.Instance?.ActiveWaypoint is { } next)
            targetWaypoint = next.Transform.Position + Vector3.Up * 20;
    }

    public void HandleBreakButtonPressedEvent(bool touchDown) => isBreaking = touchDown;

    protected override void OnFirstFrame()
    {
        body = Rigidbody!;
        var manager = FlightManager.Instance;
        airplaneCamera = manager?.CarCamera ?? Find.Tagged(Camera.MainTag)?.Get<Camera>();
        manager?.flightSim = this;
        if (SteeringButtonsControll.Instance is { } layouts)
            Listen(layouts.SteeringTypeChanged, HandleSteeringTypeChanged);
        if (manager is null && WaypointManager.Instance is { } waypoints)
            Listen(waypoints.WaypointVisited, HandleWaypointVisited);
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.GameFinished, HandleGameFinished);
                Listen(game.GameStarted, HandleGameStarted);
            }
        );
        torque = torque2 = Vector3.Zero;
        speedMultiplierTemp = speedMultiplier * ForcePerSpeedMultiplier;
        if (Altitude > InAirStartHeight)
            (gameState, levelStartInAir) = (AirplaneState.inAirSpeedUp, true);
        else
            gameState = AirplaneState.onLandRespawnSpeedUp;
        targetWaypoint = Transform.Position;
        manager?.SaveAirplaneData(GetAirplaneData);
        steeringType = SteeringOptionsManager.Instance?.CurrentType == 2 ? SteeringType.tilt : SteeringType.buttons;
        (arrow_north, arrow_compass_rot_bone, arrow_speedMeter) = (
            manager?.arrow_north,
            manager?.arrow_compass_rot_bone,
            manager?.arrow_speedMeter
        );
        if (propellerSound.sound is { } sound)
        {
            sound.Loops = true;
            sound.Play();
        }
        (startPosition_airplane, startRotation_airplane) = (Transform.Position, Transform.Rotation);
        (freezePosition, freezeRotation) = (startPosition_airplane, startRotation_airplane);
    }

    bool VisitedAny => FlightManager.Instance is { numberOfVisitedWaypoints: > 0 };

    void LookAtTarget()
    {
        var towards = targetWaypoint - Transform.Position;
        if (towards.LengthSquared() > 1e-6f)
            Transform.Rotation = Quaternion.Facing(towards);
    }
}
