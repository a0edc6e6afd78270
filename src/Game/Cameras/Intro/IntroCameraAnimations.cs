using VaredadOrad.VehicleSettings;

namespace VaredadOrad.IntroCameraAnimation;

/// <summary>
/// Opens a level with a camera shot that glides from the level's start values to the player's outside view, and glides
/// back to that view, with the camera's follow restored, once the player drives off.
/// </summary>
/// <remarks>
/// Each segment (yaw, pitch, distance, look-at offset) runs a time from 0 up by its speed a second and eases by
/// smoothstep, so a segment of speed s lasts 1 / s seconds.
/// </remarks>
public sealed partial class IntroCameraAnimations : Component
{
    /// <summary>Metres in the target's frame: the look-at point once play has started, by default 5 m in front of it.</summary>
    public Vector3 defaultTargetOffset = new(0, 0, 5);

    /// <summary>Whether a restart of the level skips its shot; another level plays its own again.</summary>
    public bool disableIntroAfterRestart;

    public float goBackYaw = 4; // progress per second
    public float goBackPitch = 4; // progress per second
    public float goBackDistance = 4; // progress per second
    public float goBackOffset = 4; // progress per second
    public float restorePositionDampeningSpeed = 2; // per second
    public float camPosDampeningDef = 15; // per second; the camera's own follow, taken on the first frame

    /// <summary>The level whose shot played last, or that had none.</summary>
    public string? lastLoadedLevel;
    public CarCameras? cam;
    public IntroCameraAnimData? introAnim;

    /// <summary>The vehicle's values for the player's outside view, where the shot ends.</summary>
    public OutsideCameraSetting? setting;
    public float dt; // seconds

    bool _loadingAnimation;
    bool _introCameraAnimationRunning;
    bool _backToDefaultAnimationRunning;
    bool _restorePositionDampeningCor;

    public Signal IntroCameraAnimationStarted { get; } = new();

    /// <summary>Raised once each vehicle load, when the shot ends or at once when there is none.</summary>
    public Signal IntroCameraAnimationFinished { get; } = new();

    public static IntroCameraAnimations? Instance => Find.Cached<IntroCameraAnimations>();

    public bool AnimationIsRunning =>
        _introCameraAnimationRunning || _backToDefaultAnimationRunning || _restorePositionDampeningCor;

    public bool IsLoadingAnimation => _loadingAnimation;

    public bool ShouldShowIntro =>
        !disableIntroAfterRestart || lastLoadedLevel != GameSettings.Instance.loadedLevelSettings.LevelName;

    static Levels.LevelSettings? Level => GameManager.Instance?.CurrentLevelSettings;

    /// <summary>Whether the loaded level opens with a shot that this component will play.</summary>
    public bool WillPlaceCamera => ShouldShowIntro && Level is { EnableIntroCameraAnim: true };

    public void StopAllAnimations()
    {
        if (cam.Exists())
        {
            cam.targetPositionDampening = camPosDampeningDef;
            cam.targetOffset_2 = Vector3.Zero;
        }
        FinishIntroCameraAnimation();
        FinishBackToDefaultAnimation();
    }

    public void StartIntroCameraAnimation()
    {
        if (!_introCameraAnimationRunning && introAnim is not null && cam.Exists())
            Start(IntroCameraAnimationCor(), nameof(IntroCameraAnimationCor));
        else
            CameraSettingsManager.Instance.SetCameraPosition(CameraPositionManager.PlayersPositionOrDefault);
    }

    public void FinishIntroCameraAnimation()
    {
        if (!_introCameraAnimationRunning)
            return;
        _introCameraAnimationRunning = false;
        Stop(nameof(IntroCameraAnimationCor));
        OnIntroCameraAnimationFinished();
        if (!cam.Exists())
            return;
        if (MathF.Round(cam.yawAngle, MidpointRounding.ToEven) == 0)
            ResetCamera();
        cam.distanceMax = CameraSettings.OutsideMaxDistance;
    }

    /// <summary>Ends the glide back; the flag goes first, as putting the view back may ask for a stop again.</summary>
    public void FinishBackToDefaultAnimation()
    {
        if (!_backToDefaultAnimationRunning)
            return;
        _backToDefaultAnimationRunning = false;
        Stop(nameof(BackToDefaultAnimation));
        ResetCamera();
    }

    public void RestorePositionDampening()
    {
        if (!_restorePositionDampeningCor)
            Start(RestorePositionDampeningCor(), nameof(RestorePositionDampeningCor));
    }

    public void ResetCamera() =>
        CameraSettingsManager.Instance.SetOutsideCameraPosition(CameraPositionManager.PlayersPositionOrDefault);

    /// <summary>
    /// Holds the named shot, with the level's own start values over it where the level sets them; a name that ships no
    /// shot is warned of and leaves none held.
    /// </summary>
    public void LoadAnimData(string? animationName)
    {
        if (cam.Exists())
            cam.target = CameraSettingsManager.Instance.SelectCameraTarget(CameraTarget.SensorCenter);
        introAnim = null;
        var manager = IntroCameraAnimDataManager.Instance;
        if (animationName is null || !manager.GetAnimList().Contains(animationName))
        {
            Log.Warning(
                $"{animationName}  is Missing   <<<<<<<<<<<<<<<<<   Intro camera animation saved in level: "
                    + $"{GameSettings.Instance.loadedLevelSettings.LevelName}    doesn't exist !! >>>>>>>>>>>>>>>>> "
            );
            return;
        }
        introAnim = manager.LoadAnim(animationName);
        if (introAnim is not null && Level is { EnableOverwriteCameraAnimData: true } level)
            Overwrite(introAnim, level);
    }

    public void OnIntroCameraAnimationStarted() => IntroCameraAnimationStarted.Raise();

    public void OnIntroCameraAnimationFinished() => IntroCameraAnimationFinished.Raise();

    static void Overwrite(IntroCameraAnimData record, Levels.LevelSettings level)
    {
        if (level.YawAngleStart != 0)
            record.yawAngleStart = level.YawAngleStart;
        if (level.PitchAngleStart != 0)
            record.pitchAngleStart = level.PitchAngleStart;
        if (level.DistanceStart != 0)
            record.distanceStart = level.DistanceStart;
        if (level.TargetOffsetStart is { } offset && offset.Position != Vector3.Zero)
            record.targetOffsetStart.Position = offset.Position;
    }

    static CarCameraSettings CameraSettings =>
        (VehicleSettingsManager.Instance.CurrentVehicleSettings ??= new()).CameraSettings;

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, manager => Listen(manager.LevelPreload, StopAllAnimations));

    protected override void OnFirstFrame()
    {
        introAnim = new IntroCameraAnimData();
        var settings = CameraSettingsManager.Instance;
        cam = settings.CarCamera.OrNull();
        if (cam is not null)
            camPosDampeningDef = cam.targetPositionDampening;
        if (CrashHandling.Instance is { } crashes)
            Listen(crashes.ShouldGameEnd, HandleShouldGameEnd);
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.VehicleLoaded, HandleVehicleLoaded);
            Listen(manager.LevelLoaded, HandleLevelLoaded);
            Listen(manager.GameRestart, StopAllAnimations);
            Listen(manager.GameStarted, HandleGameStarted);
        }
        Listen(settings.CameraPositionChanged, HandleCameraPositionChanged);
        if (CameraFreeMove.Instance is { } freeMove)
            Listen(freeMove.CameraMoved, StopAllAnimations);
    }

    protected override void OnDestroyed()
    {
        StopAll();
        Ignore(CameraSettingsManager.Instance.CameraPositionChanged, HandleCameraPositionChanged);
    }

    void HandleShouldGameEnd(CrashHandlingResult result)
    {
        if (result == CrashHandlingResult.EndGame)
            StopAllAnimations();
    }

    void HandleCameraPositionChanged(RelativeCameraPosition position, CameraType type)
    {
        if (GameManager.Instance is { IsLevelLoaded: true })
            StopAllAnimations();
    }

    /// <summary>Places the shot's first frame, or without a shot the player's view at once.</summary>
    void HandleVehicleLoaded()
    {
        cam ??= CameraSettingsManager.Instance.CarCamera.OrNull();
        if (cam.Exists())
        {
            cam.distanceMax = 200;
            cam.distanceMin = 0;
        }
        var kept = CameraPositionManager.PlayersPositionOrDefault;
        setting = CameraSettings.OutsideCameraPositionsList.Find(entry => entry.RelativePosition == kept);
        if (WillPlaceCamera)
        {
            LoadAnimData(Level!.LastSelectedIntroCameraAnimation);
            if (introAnim is not null)
            {
                if (!_loadingAnimation)
                    Start(LoadAnimation(), nameof(LoadAnimation));
                return;
            }
        }
        ResetCamera();
        cam.OrNull()?.SetInPlaceImmediately();
        OnIntroCameraAnimationFinished();
    }

    void HandleLevelLoaded()
    {
        var name = GameSettings.Instance.loadedLevelSettings.LevelName;
        if (WillPlaceCamera)
        {
            lastLoadedLevel = name;
            StartIntroCameraAnimation();
        }
        else if (Level is not { EnableIntroCameraAnim: true })
            lastLoadedLevel = name;
    }

    void HandleGameStarted()
    {
        RestorePositionDampening();
        FinishIntroCameraAnimation();
        FinishBackToDefaultAnimation();
        if (CameraSettingsManager.Instance.CurrentCameraPosition != RelativeCameraPosition.Front && cam.Exists())
            Start(BackToDefaultAnimation(), nameof(BackToDefaultAnimation));
    }
}
