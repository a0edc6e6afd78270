namespace VaredadOrad.Navigation;

/// <summary>A parking place on the way: it counts once the vehicle has stood still in it, precisely enough, for its countdown.</summary>
/// <remarks>
/// While the vehicle is in, the HUD's counter says "WAIT!" and then "GO!", and a label over the place says "STOP!" or
/// "TURN AROUND!" until the vehicle stands well enough. Any frame that is not ready starts the countdown again. The
/// countdown runs on the game manager's second clock, which a cut-scene stops.
/// </remarks>
public class Checkpoint : Waypoint, IParkingPoint
{
    public const string TurnAroundText = "TURN AROUND!";
    public const string WaitText = "WAIT!";
    const float standingSpeed = 0.22f; // metres per second
    const float frameFadeSeconds = 0.5f; // real seconds

    public float checkpointTime = 10; // seconds
    public float requiredPrecision = 0.7f;
    public bool includeAngleInCalculation;
    public float maxRewardedDistance = 20; // metres at which the distance term reaches 0
    public float maxApproachAngle = 20; // degrees at which the angle term reaches 0, before its bonus
    public string goText = "GO!";
    public string stopText = "STOP!";
    public Vector3 textOffset;

    /// <summary>The label over the place; the text is on its first child.</summary>
    public Template? timerObj;

    public SceneObject? timerObjectInstance;
    public TextLabel? timer;
    public CheckPointCounter? counter;
    public float checkpointTimeLeft;
    public float checkpointTimeStart;
    public int collidersCount;
    public float[] distances = [0, 0];
    public float[] angles = [0, 0];
    public float distanceVeh;
    public float distanceMultiplier;
    public float alignment;
    public float angleMultiplier;
    public VehicleVisualPlacement? vvp;
    public SceneObject? truckPlacement;
    public SceneObject[]? trailerPlacement;
    public SceneObject? vehiclePlacement;
    public FrameVisual? outlineFrame;

    /// <summary>The outline's colour while this is the place to park in.</summary>
    public Color activeFrameColor = new(0, 1, 0, 0.75f);

    /// <summary>The visibility the chain last gave it, which the level's start shows its outline at.</summary>
    public float lastVisibility;

    public bool IsInFinishZone { get; private set; }
    public bool IsInFinishZoneStopped { get; private set; }
    public float ParkingPrecision { get; private set; }
    public float RequiredPrecision => requiredPrecision;
    public bool IsBusIndicator { get; private set; }

    public Signal<Checkpoint> ParkingStarted { get; } = new();
    public Signal<Checkpoint> ShowBusIndicator { get; } = new();
    public Signal<Checkpoint> HideBusIndicator { get; } = new();

    public bool EndZone => IsInFinishZoneStopped && ParkingPrecision >= requiredPrecision;

    bool IsActive => WaypointManager.Instance?.ActiveWaypoint == this;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        checkpointTimeLeft = checkpointTime;
        if (GameManager.Instance is { } manager)
        {
            if (manager.Vehicle.Exists())
                CreateTimer();
            // The place is built once the vehicle is measured; the level's start finds it.
            Listen(manager.LevelLoaded, HandleLevelLoaded);
        }
        counter ??= Find.Tagged(CheckPointCounter.ObjectTag)?.Get<CheckPointCounter>();
    }

    protected override void OnDisabled() => ClearTimer();

    protected override void OnDestroyed()
    {
        timerObjectInstance.OrNull()?.Destroy();
        timerObjectInstance = null;
        timer = null;
        base.OnDestroyed();
    }

    /// <summary>It has no marker of its own: its outline frame is its look.</summary>
    public override void SetupVisual() { }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        if (collidersCount == 0)
        {
            Enabled = true;
            VisitWaypoint();
            collidersCount = 1;
        }
        else
            collidersCount++;
    }

    protected override void OnZoneExited(Collider other)
    {
        if (other.Layer != vehicleLayer)
            return;
        if (--collidersCount <= 0)
        {
            collidersCount = 0;
            IsInFinishZone = false;
        }
        if (timer is not null && timer.Text == goText)
            timer.Text = "";
        if (counter.Exists() && counter.GetText() != goText)
            counter.SetFontActive(false);
        if (IsVisited)
            SetVehiclePlacementFrameColor(0);
    }

    /// <summary>Marks the vehicle as in; the visit itself is raised when the countdown ends.</summary>
    public override void VisitWaypoint()
    {
        Log.Info("VISIT WAYPOINT " + (IsVisited ? "True" : "False"));
        if (IsVisited || !IsActive)
            return;
        IsInFinishZone = true;
        if (GameManager.Instance?.IsPaused != true)
            checkpointTimeLeft = checkpointTime;
        ParkingStarted.Raise(this);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsGameStarted: true } manager || !manager.Vehicle.Exists())
            return;
        if (!IsActive)
        {
            ClearTimer();
            return;
        }
        if (!IsInFinishZone)
        {
            SetTimer(stopText);
            return;
        }
        CalculateEndZone();
        if (IsInFinishZoneStopped && ParkingPrecision >= requiredPrecision && checkpointTimeLeft <= checkpointTime)
            CountDown(manager);
        else
            NotReady(manager);
    }

    void CountDown(GameManager manager)
    {
        checkpointTimeLeft = checkpointTime - (manager.ElapsedTime_2 - checkpointTimeStart);
        if (counter.Exists() && timer is not null)
        {
            var text = SetTextBasedOnTime();
            ClearTimer();
            if (counter.GetText() != text)
            {
                counter.SetText(text);
                SetColorOnCheckpointCounter(text);
            }
            if (!counter.GetFontActive())
                counter.SetFontActive(true);
            if (checkpointTimeLeft <= 0)
            {
                counter.SetText(goText);
                SetColorOnCheckpointCounter(goText);
                SetVehiclePlacementFrameColor(0);
                Enabled = false;
                base.VisitWaypoint();
            }
        }
        if (!IsBusIndicator)
        {
            IsBusIndicator = true;
            ShowBusIndicator.Raise(this);
        }
    }

    void NotReady(GameManager manager)
    {
        ParkingPrecision = CalculatePrecisionMultiplayer();
        if (timer is not null)
        {
            if (counter.Exists() && counter.GetText().Length > 0)
                counter.SetText("");
            SetTimer(alignment < 90 ? stopText : TurnAroundText);
        }
        if (IsBusIndicator)
        {
            IsBusIndicator = false;
            HideBusIndicator.Raise(this);
        }
        if (counter.Exists() && counter.GetFontActive())
            counter.SetFontActive(false);
        checkpointTimeLeft = checkpointTime;
        checkpointTimeStart = manager.ElapsedTime_2;
    }

    public void CalculateEndZone() =>
        IsInFinishZoneStopped =
            GameManager.Instance?.Vehicle.OrNull() is { } vehicle && vehicle.Velocity < standingSpeed;

    public string SetTextBasedOnTime() => checkpointTimeLeft > 0 ? WaitText : goText;

    public void CalculateParkingPrecision() => ParkingPrecision = CalculatePrecisionMultiplayer();

    /// <summary>From the distance of the vehicle, and its trailers, to their outlines and, when asked, their angles to them.</summary>
    public float CalculatePrecisionMultiplayer()
    {
        CalculateDistances();
        distanceVeh = distances[0] + distances[1];
        distanceMultiplier = Maths.Clamp01((maxRewardedDistance - distanceVeh) / maxRewardedDistance);
        if (!includeAngleInCalculation)
            return distanceMultiplier;
        CalculateAngles(GetTruckPlacement(), GetTrailerPlacement());
        alignment = angles[0] + angles[1];
        angleMultiplier = Maths.Clamp01((maxApproachAngle - alignment) / maxApproachAngle + 0.05f);
        return (distanceMultiplier + angleMultiplier * distanceMultiplier) / 2;
    }

    public float[] CalculateDistances() => CalculateDistances(GetTruckPlacement(), GetTrailerPlacement());

    public float[] CalculateDistances(SceneObject? cab, SceneObject[]? trailers) =>
        Measure(
            distances,
            cab,
            trailers,
            static (part, outline) => Vector3.Distance(part.Position.Flat, outline.Position.Flat)
        );

    public float[] CalculateAngles(SceneObject? cab, SceneObject[]? trailers) =>
        Measure(
            angles,
            cab,
            trailers,
            static (part, outline) => Maths.Angle(part.Rotation * Vector3.Forward, outline.Rotation * Vector3.Forward)
        );

    float[] Measure(float[] into, SceneObject? cab, SceneObject[]? outlines, Func<Transform, Transform, float> measure)
    {
        var manager = GameManager.Instance;
        into[0] =
            manager?.Vehicle.OrNull() is { } vehicle && cab is not null ? measure(vehicle.Transform, cab.Transform) : 0;
        var trailers = manager?.Trailers ?? [];
        into[1] = 0;
        if (trailers.Length > 0 && outlines is not null)
        {
            var sum = 0f;
            for (var i = 0; i < trailers.Length && i < outlines.Length; i++)
                sum += measure(trailers[i].Transform, outlines[i].Transform);
            into[1] = sum / trailers.Length;
        }
        return into;
    }

    public SceneObject? GetTruckPlacement()
    {
        vvp ??= Get<VehicleVisualPlacement>();
        if (!truckPlacement.Exists())
            truckPlacement = vvp?.cabOutline;
        if (!vehiclePlacement.Exists() && vvp?.vehiclePlacement is { } root)
        {
            vehiclePlacement = root;
            outlineFrame = GetInChildren<FrameVisual>(includeInactive: true);
        }
        return truckPlacement;
    }

    public SceneObject[]? GetTrailerPlacement()
    {
        vvp ??= Get<VehicleVisualPlacement>();
        return trailerPlacement = vvp?.trailerOutlines is { Length: > 0 } outlines ? outlines : null;
    }

    /// <summary>Green while this is the place to park in and fully shown; otherwise its rest colour, faded by the visibility.</summary>
    public void SetVehiclePlacementFrameColor(float visibility)
    {
        vvp ??= Get<VehicleVisualPlacement>();
        if (vvp?.stretchableAreaInstance.OrNull() is { } area)
            area.Shown = visibility > 0.8f;
        if (vvp is { useFixedFinishMarker: true })
            vvp.SetVisibilityForFixedFinishMarker(visibility);
        if (!outlineFrame.Exists())
            return;
        var target =
            visibility == 1 && IsActive
                ? activeFrameColor
                : outlineFrame.DefaultColor.WithAlpha(outlineFrame.DefaultColor.A * visibility);
        Stop(nameof(FadeFrame));
        Start(FadeFrame(outlineFrame, target), nameof(FadeFrame));
    }

    /// <summary>A frame takes its colour's red, green and blue at once; its alpha follows as the visibility, a frame behind.</summary>
    static IEnumerator<Wait> FadeFrame(FrameVisual frame, Color target)
    {
        var from = frame.Color.WithAlpha(frame.visibility);
        var start = Clock.RealTime;
        for (var elapsed = 0f; elapsed < frameFadeSeconds; elapsed = Clock.RealTime - start)
        {
            var colour = Maths.Lerp(from, target, elapsed / frameFadeSeconds);
            frame.Color = colour;
            frame.visibility = colour.A;
            yield return Wait.NextFrame;
        }
        frame.visibility = target.A;
        frame.Color = target;
    }

    /// <summary>Shows the place at a visibility; at 0 its own work rests until the vehicle next comes in.</summary>
    public override void SetActive(float visibility)
    {
        lastVisibility = visibility;
        GetTruckPlacement();
        if (!vehiclePlacement.Exists())
            return;
        if (vvp?.stretchableAreaInstance.OrNull() is { } area)
            area.Shown = visibility > 0.8f;
        if (visibility == 0)
        {
            Enabled = false;
            if (waypointVisualInstance.Exists())
                waypointVisualInstance.Shown = false;
            truckPlacement.OrNull()?.SetActive(false);
        }
        else if (waypointVisualInstance.Exists())
        {
            waypointVisualInstance.Shown = true;
            waypointVisualInstance.Visibility = visibility;
        }
        SetVehiclePlacementFrameColor(visibility);
    }

    public override void ResetObjectState()
    {
        base.ResetObjectState();
        ClearTimer();
        SetVehiclePlacementFrameColor(0);
        collidersCount = 0;
        IsBusIndicator = false;
        Enabled = true;
        IsInFinishZone = IsInFinishZoneStopped = false;
        checkpointTimeLeft = checkpointTime;
    }

    /// <summary>The counter's colour for what it says; "GO!" shows in green for two seconds.</summary>
    public void SetColorOnCheckpointCounter(string text)
    {
        if (!counter.Exists())
            return;
        if (text == goText)
        {
            counter.SetMessage(new Color(0, 1, 0), goText, 2);
            return;
        }
        Color? colour = text switch
        {
            "1" => new Color(0, 1, 0),
            "2" => new Color(1, 0.9216f, 0.0157f),
            "3" => new Color(1, 0, 0),
            WaitText => new Color(1, 0.43f, 0),
            _ when text == stopText => new Color(1, 0, 0),
            _ => null,
        };
        if (colour is { } chosen)
            counter.SetColor(chosen);
    }

    void HandleLevelLoaded()
    {
        if (GameManager.Instance is { } manager)
            Ignore(manager.LevelLoaded, HandleLevelLoaded);
        GetTruckPlacement();
        // The chain may have shown this place already, in the same start of the level.
        SetVehiclePlacementFrameColor(lastVisibility);
        if (!timerObjectInstance.Exists())
            CreateTimer();
    }

    /// <summary>The label over the place, kept in front of the HUD camera over it and smaller with the distance.</summary>
    void CreateTimer()
    {
        if (timerObj is null || timerObjectInstance.Exists())
            return;
        timerObjectInstance = timerObj.Spawn();
        var ahead = waypointVisualInstance.Exists() ? 1.2f * waypointVisualInstance.Size.Z : 6;
        timer =
            timerObjectInstance.Transform.ChildCount > 0
                ? timerObjectInstance.Transform.Children[0].SceneObject.Get<TextLabel>()
                : null;
        timer?.Text = "";
        // The template may bring its own follower, tuned for how fast it glides; else one with the usual pace.
        var follower = timerObjectInstance.Get<TranslatePosition>() ?? timerObjectInstance.Add(new TranslatePosition());
        follower.guiCam = PlacementManager.Instance.Cam;
        follower.worldCam = CameraSettingsManager.Instance.CarCamera.OrNull()?.camera;
        follower.worldTarget = Transform;
        follower.targetOffsetCabCam = Transform.Forward * ahead + Transform.Up * 3 + textOffset;
        follower.targetOffsetOutsideCam = Transform.Up * 4 + textOffset;
        follower.scaleWithDistance = true;
        follower.guiCamDepthOffset = 32;
    }

    void SetTimer(string text)
    {
        if (timer is not null && timer.Text != text)
            timer.Text = text;
    }

    void ClearTimer()
    {
        if (timer is not null && timer.Text.Length > 0)
            timer.Text = "";
    }

    protected override void ElementParametersSaving()
    {
        base.ElementParametersSaving();
        elementParameters!["checkpointTime"] = checkpointTime;
        elementParameters["requiredPrecision"] = requiredPrecision;
        elementParameters["textOffset"] = new[] { textOffset.X, textOffset.Y, textOffset.Z };
    }

    protected override void ElementParametersLoaded()
    {
        base.ElementParametersLoaded();
        var parameters = elementParameters!;
        if (parameters.GetValueOrDefault("checkpointTime") is float time)
            checkpointTime = time;
        if (parameters.GetValueOrDefault("requiredPrecision") is float precision)
            requiredPrecision = precision;
        if (parameters.GetValueOrDefault("textOffset") is float[] { Length: 3 } offset)
            textOffset = new Vector3(offset[0], offset[1], offset[2]);
    }
}
