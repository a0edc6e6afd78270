namespace VaredadOrad.Progression;

/// <summary>
/// The passengers' comfort on a bus run: an account that good driving fills and bad driving drains, each change told in
/// a short coloured message; it fails the level when it runs dry. The rule checkers decide when; this decides how much.
/// </summary>
public sealed partial class ComfortPoints : Component
{
    public const string DoorButtonName = "ChangeDoorButton";

    public float startPoints = 500;
    public float minPoints;
    public float maxPoints = 1000;
    public float currentPoints;

    public ComfortRule doorsPoints = new(40, -40, "Closed doors", "Doors not closed");
    public ComfortRule crossroadPoints = new(40, -40, "Green lights", "Red lights");
    public ComfortRule speedPoints = new(5, -40, "Good speed", "Driving too fast");
    public ComfortRule signPoints = new(40, -40, "Road sign", "Missed road sign");
    public ComfortRule brakingPoints = new(0, -40, null, "Too rapid braking");
    public ComfortRule crashPoints = new(0, -40, null, "Crash");
    public ComfortRule waypointPoints = new(40, -10, "On time", "Late");
    public ComfortRule seatbeltPoints = new(40, -40, "Seatbelt", "Seatbelt");
    public ComfortRule blinkersPoints = new(40, -40, "Blinkers", "Blinkers");
    public ComfortRule doubleLinePoints = new(0, -40, null, "Double line");
    public ComfortRule headLightsPoints = new(40, -40, "Headlights", "Headlights");
    public ComfortRule wipersPoints = new(40, -40, "Wipers", "Wipers");

    public float defaultSpeedLimit = 90; // km/h where the route names none
    public float allowedSpeedExced = 5; // km/h over the limit that still keeps it
    public float allowedTimeForExceededSpeed = 1; // seconds
    public float nextPenalityTimeForSpeed = 5; // seconds
    public float nextRewardTimeForSpeed = 5; // seconds; 0 gives no good-speed bonus
    public float nextPenalityTimeForSeatbelt = 5; // seconds
    public float nextPenalityTimeForHeadlights = 10; // seconds
    public float nextPenalityTimeForDoubleLine = 5; // seconds
    public bool trackBraking;

    /// <summary>From the speed in km/h, the seconds of braking allowed before it is too rapid.</summary>
    public Curve brakeTimeAllowed = Curve.Linear((0, 3), (30, 2), (60, 1.5f));

    public float safeBrakingSpeed = 2; // km/h below which braking is never judged
    public float nextPenalityTimeForBrake = 2; // seconds
    public bool contantCurveTimeCalculate;
    public float nextPenalityTimeForCrash = 2; // seconds of the cut-scene clock

    public float _lastCrashTime;
    public List<SceneObject> objectsToDisableOnCutScene = [];
    public MessageStyle penalityStyle = new(Color.Hex(0xE8402E), Outline: true);
    public MessageStyle bonusStyle = new(Color.Hex(0x3FCB5A), Outline: true);

    const float MessageAnimationTime = 0.1f; // seconds
    const float MessageTime = 1; // seconds

    Vehicle? watched;
    bool wipers;

    public static ComfortPoints? Instance => Find.Cached<ComfortPoints>();

    /// <summary>How far the braking now under way has used its allowed time, 0 to 1.</summary>
    public float CurrentBrakingValue { get; set; }

    /// <summary>The play time by which the next bus stop should be reached.</summary>
    public float NextBusStopTime { get; set; }

    public ChangeDoorCommand? ChangeDoorButton { get; set; }
    public bool Seatbelts { get; set; }
    public bool SeatbeltBonusGranted { get; set; }
    public bool HeadLights { get; set; }
    public bool HeadLightsBonusGranted { get; set; }
    public bool WipersBonusGranted { get; set; }

    /// <summary>The wipers' state; setting it runs the wipers of the player's car.</summary>
    public bool Wipers
    {
        get => wipers;
        set
        {
            wipers = value;
            if (GameManager.Instance?.Vehicle.OrNull() is Car car)
                car.Wipers = value;
        }
    }

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));
        FindDoorButton();
        if (GameManager.Instance?.Vehicle.OrNull() is not null)
            HandleVehicleLoaded();
    }

    /// <summary>The HUD's door button, hidden until a stop shows it; the HUD may come up after the level's elements.</summary>
    void FindDoorButton()
    {
        if (ChangeDoorButton.Exists())
            return;
        if (Find.Named(DoorButtonName, includeInactive: true)?.Get<ChangeDoorCommand>() is { } doors)
        {
            ChangeDoorButton = doors;
            doors.SceneObject.SetActive(false);
        }
    }

    /// <summary>Every load and restart starts the account afresh, with the doors shut and the HUD shown.</summary>
    void HandleVehicleLoaded()
    {
        FindDoorButton();
        currentPoints = startPoints;
        if (watched.Exists())
            Ignore(watched.VehicleCollision, HandleCollision);
        watched = GameManager.Instance?.Vehicle.OrNull();
        if (watched is not null)
            Listen(watched.VehicleCollision, HandleCollision);
        if (ChangeDoorButton.Exists())
        {
            ChangeDoorButton.DoorsOpened = false;
            ChangeDoorButton.SceneObject.SetActive(false);
        }
        SetupHUDForCutscene(false);
        Stop(nameof(BusStopCutscene));
        playingStop = false;
        _lastCrashTime = 0;
        (Seatbelts, SeatbeltBonusGranted, HeadLights, HeadLightsBonusGranted) = (false, false, false, false);
    }

    void HandleCollision(Contact contact)
    {
        var clock = GameManager.Instance?.ElapsedTime_2 ?? 0;
        if (clock < _lastCrashTime + nextPenalityTimeForCrash)
            return;
        _lastCrashTime = clock;
        DecreasePoints(ComfortPointsType.Crash, 1);
    }

    public ComfortRule? RuleOf(ComfortPointsType type) =>
        type switch
        {
            ComfortPointsType.Doors => doorsPoints,
            ComfortPointsType.Crossroad => crossroadPoints,
            ComfortPointsType.Speed => speedPoints,
            ComfortPointsType.Sign => signPoints,
            ComfortPointsType.Braking => brakingPoints,
            ComfortPointsType.Crash => crashPoints,
            ComfortPointsType.Waypoint => waypointPoints,
            ComfortPointsType.Seatbelt => seatbeltPoints,
            ComfortPointsType.Blinkers => blinkersPoints,
            ComfortPointsType.DoubleLine => doubleLinePoints,
            ComfortPointsType.HeadLights => headLightsPoints,
            ComfortPointsType.Wipers => wipersPoints,
            _ => null,
        };

    /// <summary>Rewards a rule kept; the rules that only ever take give nothing.</summary>
    public void IncreasePoints(ComfortPointsType type, float multiplier)
    {
        if (
            type is not (ComfortPointsType.Braking or ComfortPointsType.Crash or ComfortPointsType.DoubleLine)
            && RuleOf(type) is { BonusMessage: { } message } rule
        )
        {
            currentPoints += rule.Bonus * multiplier;
            Show(message, bonusStyle);
            MarkGranted(type);
        }
        currentPoints = MathF.Min(currentPoints, maxPoints);
    }

    /// <summary>Charges a rule broken; an account run dry fails the level.</summary>
    public void DecreasePoints(ComfortPointsType type, float multiplier)
    {
        if (type == ComfortPointsType.Braking && !trackBraking)
            return;
        if (RuleOf(type) is { } rule)
        {
            if (type == ComfortPointsType.Waypoint)
            {
                Show(rule.PenaltyMessage, penalityStyle);
                currentPoints += MathF.Truncate(rule.Penalty * multiplier);
            }
            else
            {
                currentPoints += type == ComfortPointsType.Crash ? rule.Penalty : rule.Penalty * multiplier;
                Show(rule.PenaltyMessage, penalityStyle);
                MarkGranted(type);
            }
        }
        currentPoints = MathF.Max(currentPoints, minPoints);
        if (currentPoints <= minPoints)
            GameManager.Instance?.PlayEndGameAnimation(GameResult.Failed);
    }

    void MarkGranted(ComfortPointsType type)
    {
        switch (type)
        {
            case ComfortPointsType.Seatbelt:
                SeatbeltBonusGranted = true;
                break;
            case ComfortPointsType.HeadLights:
                HeadLightsBonusGranted = true;
                break;
            case ComfortPointsType.Wipers:
                WipersBonusGranted = true;
                break;
        }
    }

    void Show(string message, MessageStyle style) =>
        MessageDisplayManager.Instance?.DisplayMessage(message, style, MessageAnimationTime, MessageTime);

    /// <summary>Hides the HUD's listed objects for the stop's cut-scene, or shows them again.</summary>
    public void SetupHUDForCutscene(bool isCutscene)
    {
        foreach (var shown in objectsToDisableOnCutScene)
            shown.OrNull()?.SetActive(!isCutscene);
    }
}
