using VaredadOrad.IntroCameraAnimation;
using VaredadOrad.VehicleSettings;

namespace VaredadOrad.Cameras;

public sealed partial class CameraSettingsManager
{
    /// <summary>The outside values kept before a cut-scene's view.</summary>
    public OutsideCameraSetting LastOutsideCameraSettings { get; set; } = new();

    /// <summary>The opening shot whose end the set-up waits for.</summary>
    IntroCameraAnimations? waitedIntro;

    /// <summary>The loaded vehicle's settings; a vehicle with no settings document has the defaults.</summary>
    static VehicleSettingsData Settings => VehicleSettingsManager.Instance.CurrentVehicleSettings ??= new();

    /// <summary>Applies a view's yaw, pitch, distance and target; the camera eases there.</summary>
    public void SetCameraParameters(OutsideCameraSetting setting)
    {
        if (CarCamera.OrNull() is not { } orbit)
            return;
        orbit.yawAngle = setting.YawAngle;
        if (CameraLowerTriggers.Instance is { IsAnyColliderTriggered: true } low)
            (orbit.pitchAngle, orbit.distance) = (low.lowPitchAngle, low.lowDistance);
        else
            (orbit.pitchAngle, orbit.distance) = (setting.PitchAngle, setting.Distance);
        orbit.target = SelectCameraTarget(setting.Target);
        orbit.OnDistanceChanged(true);
    }

    /// <summary>The point of the player's vehicle that a view looks at: the vehicle itself, unless it marks that point.</summary>
    public Transform? SelectCameraTarget(CameraTarget cameraTarget)
    {
        var vehicle = PlayerCar.Vehicle;
        var fallback = vehicle?.Transform;
        return cameraTarget switch
        {
            CameraTarget.Trailer => GameManager.Instance?.Trailers is [.., var last] ? last.Transform : fallback,
            CameraTarget.SensorCenter => Sensor(vehicle, RelativeCameraPosition.Center) ?? fallback,
            CameraTarget.SensorFront => Sensor(vehicle, RelativeCameraPosition.Front) ?? fallback,
            CameraTarget.SensorBack => Sensor(vehicle, RelativeCameraPosition.Back) ?? fallback,
            CameraTarget.SensorLeft => Sensor(vehicle, RelativeCameraPosition.Left) ?? fallback,
            CameraTarget.SensorRight => Sensor(vehicle, RelativeCameraPosition.Right) ?? fallback,
            CameraTarget.SensorBonnet => Sensor(vehicle, RelativeCameraPosition.Bonnet) ?? fallback,
            _ => fallback,
        };
    }

    static Transform? Sensor(Vehicle? vehicle, RelativeCameraPosition side) =>
        vehicle?.Sensors.Find(sensor => sensor.relativePosition == side).OrNull()?.Transform;

    /// <summary>Shows a view as the current one, and applies its values over those of its button.</summary>
    public void ForceCameraPosition(OutsideCameraSetting setting)
    {
        currentPosition = setting.RelativePosition;
        SetButtonState();
        SetCameraParameters(setting);
    }

    /// <summary>
    /// Shows the view's button as chosen, or frees the camera when the HUD's switches have none for it. A HUD with no
    /// view switches at all, as the upright one, leaves the camera on the view.
    /// </summary>
    public void SetButtonState()
    {
        if (PressCurrentButton())
            return;
        if (buttons.Count > 0)
            SetFreeMoveMode();
        else
            AnnounceWithoutSwitches();
    }

    /// <summary>Makes a view current, through its button where the HUD has one.</summary>
    public void SetOutsideCameraPosition(RelativeCameraPosition position)
    {
        currentPosition = position;
        if (PressCurrentButton())
            return;
        SetCameraPosition(CameraPositionManager.PlayersPositionOrDefault);
        if (buttons.Count == 0)
            AnnounceWithoutSwitches();
    }

    /// <summary>
    /// With no view switches on the HUD, the view is announced as a switch turned on would announce it, so that what
    /// waits for the view to settle (the end of an opening shot) hears of it.
    /// </summary>
    void AnnounceWithoutSwitches() => CameraPositionChanged.Raise(currentPosition, currentType);

    void WireToGame()
    {
        GameManager.InstanceInit.Add(Init);
        Init();
    }

    void Init()
    {
        if (GameManager.Instance is not { } manager)
            return;
        manager.VehicleLoaded.Add(InitButtonEvents);
        LastOutsideCameraSettings = new OutsideCameraSetting(RelativeCameraPosition.Back);
    }

    /// <summary>The first vehicle of a scene sets the cameras up; every later one, as at a restart, sets them again.</summary>
    void InitButtonEvents()
    {
        if (GameManager.Instance is not { } manager)
            return;
        manager.VehicleLoaded.Remove(InitButtonEvents);
        HandleVehicleLoaded();
        manager.VehicleLoaded.Add(HandleVehicleLoaded);
    }

    /// <summary>Where a level opens with a camera shot, the cameras are set up when it ends, from wherever it left them.</summary>
    void HandleVehicleLoaded()
    {
        if (IntroCameraAnimations.Instance is { } intro)
            InitButtonEventsForIntroCamera(intro);
        else
            InitSettings(placeAtOnce: true);
    }

    /// <summary>Waits for the opening shot of this vehicle's load to end, and sets the cameras up then.</summary>
    void InitButtonEventsForIntroCamera(IntroCameraAnimations intro)
    {
        waitedIntro?.IntroCameraAnimationFinished.Remove(InitAfterIntro);
        waitedIntro = intro;
        intro.IntroCameraAnimationFinished.Add(InitAfterIntro);
    }

    void InitAfterIntro()
    {
        waitedIntro?.IntroCameraAnimationFinished.Remove(InitAfterIntro);
        waitedIntro = null;
        InitSettings(placeAtOnce: false);
    }

    /// <summary>Sets the cameras up for the vehicle just loaded, at the player's view.</summary>
    void InitSettings(bool placeAtOnce)
    {
        BindButtons();
        SetOutsideCameraPosition(CameraPositionManager.PlayersPositionOrDefault);
        if (CarCamera.OrNull() is { } orbit)
        {
            orbit.distanceMin = Settings.CameraSettings.OutsideMinDistance;
            orbit.distanceMax = Settings.CameraSettings.OutsideMaxDistance;
            if (placeAtOnce)
                orbit.SetInPlaceImmediately();
        }
        SetCameraType(CameraType.Outside);
    }

    void ApplyVehicleSetting(RelativeCameraPosition position)
    {
        if (
            Settings.CameraSettings.OutsideCameraPositionsList.Find(setting => setting.RelativePosition == position) is
            { } found
        )
            SetCameraParameters(found);
    }

    /// <summary>A dragged camera turns about the vehicle's front, or the vehicle itself when it marks none.</summary>
    void FollowFreely()
    {
        if (PlayerCar.Vehicle is not { } vehicle)
            return;
        if (CarCamera.OrNull() is { } orbit)
            orbit.target = Sensor(vehicle, RelativeCameraPosition.Front) ?? vehicle.Transform;
        ReleaseButtons();
    }
}
