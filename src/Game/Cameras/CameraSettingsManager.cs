namespace VaredadOrad.Cameras;

/// <summary>
/// Decides which camera shows the level and from where: the outside orbit camera at one of the vehicle's views, or
/// the cabin camera. Lives for the whole run; each game scene's cameras register with it.
/// </summary>
public sealed partial class CameraSettingsManager
{
    RelativeCameraPosition currentPosition = RelativeCameraPosition.Left;
    CameraType currentType = CameraType.Outside;

    /// <summary>While set, the camera may not be dragged free.</summary>
    public bool isInLockedState;

    /// <summary>Called with the new type each time the type is set.</summary>
    public Action<CameraType>? cameraTypeChange;

    public static CameraSettingsManager Instance => PerApp.Get(Create);

    public CarCameras? CarCamera { get; private set; }
    public Camera? CabCamera { get; private set; }

    public Signal<RelativeCameraPosition, CameraType> CameraPositionChanged { get; } = new();

    public RelativeCameraPosition CurrentCameraPosition => currentPosition;

    public CameraType CurrentCamType
    {
        get => currentType;
        set
        {
            currentType = value;
            cameraTypeChange?.Invoke(value);
        }
    }

    public Camera? GetCurrentCamera() =>
        currentType switch
        {
            CameraType.Cabin => CabCamera.OrNull(),
            CameraType.Outside => CarCamera.OrNull()?.camera.OrNull(),
            _ => null,
        };

    /// <summary>The obstacle check beside the outside camera; the car elevator switches it off while it lifts the car.</summary>
    public ObstaclesCheck? obstaclesCheck;

    public void RegisterCarCam(CarCameras carCamera)
    {
        CarCamera = carCamera;
        obstaclesCheck = carCamera.Get<ObstaclesCheck>();
    }

    public void RegisterCabinCam(Camera cabinCamera) => CabCamera = cabinCamera;

    public void SetCameraType(CameraType type)
    {
        var outside = CarCamera.OrNull()?.camera.OrNull();
        var cabin = CabCamera.OrNull();
        if (type is CameraType.Cabin or CameraType.Outside)
        {
            outside?.Enabled = type == CameraType.Outside;
            cabin?.Enabled = type == CameraType.Cabin;
        }
        CurrentCamType = type;
    }

    /// <summary>Sets the type and announces it with the player's chosen view.</summary>
    public void ChangeCameraType(CameraType type)
    {
        SetCameraType(type);
        CameraPositionChanged.Raise(CameraPositionManager.PlayersPositionOrDefault, type);
    }

    /// <summary>Shows the vehicle's view from a position; left and right swap while the steering is mirrored.</summary>
    public void SetCameraPosition(RelativeCameraPosition position)
    {
        if (position == RelativeCameraPosition.Free)
        {
            SetFreeMoveMode();
            return;
        }
        if (PlayerInput.Instance.ReverseSteering)
        {
            position = position switch
            {
                RelativeCameraPosition.Left => RelativeCameraPosition.Right,
                RelativeCameraPosition.Right => RelativeCameraPosition.Left,
                _ => position,
            };
        }
        currentPosition = position;
        ApplyVehicleSetting(position);
    }

    /// <summary>Lets the player's drag place the camera: it follows the vehicle's front, and no view button is lit.</summary>
    public void SetFreeMoveMode()
    {
        if (isInLockedState)
            return;
        currentPosition = RelativeCameraPosition.Free;
        FollowFreely();
    }

    static CameraSettingsManager Create()
    {
        var manager = new CameraSettingsManager();
        manager.WireToGame();
        return manager;
    }
}
