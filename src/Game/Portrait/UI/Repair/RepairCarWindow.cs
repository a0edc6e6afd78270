using VaredadOrad.GameStateRecording;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Portrait.UI;

/// <summary>Offers to mend a wrecked or worn car with a kit or for a video, and otherwise gives the level up.</summary>
public sealed class RepairCarWindow : Window
{
    const float hideDelay = 0.33f; // seconds of real time, so the mended bar is seen

    public CanvasImage? selectedVehicleImage;
    public VehicleHealthSlider? vehicleHealth;
    public CanvasText? driveLabel;
    public string repairAmount = "RepairAmount";
    public string repairIsPercent = "RepairIsPercent";
    public VehicleType vehicle;
    public string repairEventName = "REPAIRSCREEN_KIT";
    public string repairVideoEventName = "REPAIRSCREEN_VIDEO";
    public string noRepairEventName = "REPAIRSCREEN_NOFIX";
    public string repairPlacement = "REPAIR";

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.LevelLoaded, HideOnGameEvent);
            Listen(manager.GameFinished, HideOnGameEvent);
        }
        if (VehicleHealthDataManager.Instance is { } store)
            Listen(store.VehicleHealthUpdated, HandleHealthUpdated);
    }

    // A crash opens the window before it takes the wrecked car's health away; the window then shows it at once.
    void HandleHealthUpdated(VehicleType type, int health)
    {
        if (type == vehicle && animationController is { IsVisible: true } or { IsShowing: true })
            UpdateContent();
    }

    /// <summary>Puts the window away when a level loads or ends, if it is up: hiding a window that is not would take down the banner of the one that is.</summary>
    public void HideOnGameEvent()
    {
        if (!VisibleWindows.Contains(this))
            return;
        OnWillHide(this);
        ExecuteHide(true);
    }

    protected override void ExecuteShow(bool immediate)
    {
        if (animationController is null && Get<CanvasRect>() is { } own)
            FallbackShow(own);
        Window.GetWindow<BackgroundWindow>()?.AnimateShow(this);
        UpdateContent();
        base.ExecuteShow(immediate);
        // A window put up at once, as a scene is set up, asks for no banner.
        if (!immediate)
            Advertisements.BannerManager.Instance.ShowBanner();
    }

    protected override void ExecuteHide(bool immediate)
    {
        var background = Window.GetWindow<BackgroundWindow>();
        if (animationController is not null)
        {
            background?.AnimateHide(this);
            base.ExecuteHide(immediate);
        }
        else if (SceneObject.IsActive && Get<CanvasRect>() is { } own)
        {
            FallbackHide(own, warnWhenInactive: false);
            background?.AnimateHide(this);
        }
        else if (Get<CanvasRect>() is { } placed)
            placed.AnchoredPosition = OffScreen;
        if (GameManager.Instance is { IsGameStarted: true } manager)
            manager.PauseLevel(false, false);
        Advertisements.BannerManager.Instance.HideBanner();
    }

    public void UpdateContent()
    {
        vehicle = GameProgress.Vehicle;
        if (selectedVehicleImage.Exists())
            selectedVehicleImage.Texture = GameConfig.Instance?.Cars.GetElement(vehicle.ToString())?.render;
        var share = VehicleHealthSlider.HealthShare(vehicle);
        vehicleHealth.OrNull()?.UpdateHealth(share);
        if (driveLabel.Exists())
            driveLabel.Text = share < 0.01f ? "I GIVE UP" : "NOT NOW";
    }

    public void Repair() => Repair(video: false);

    public void RepairForVideo() => RewardedVideo.Show(repairPlacement, () => Repair(video: true));

    public void Repair(bool video)
    {
        var store = VehicleHealthDataManager.Instance;
        if (!video && (store?.RepairKitCount ?? 0) <= 0)
        {
            Window.GetWindow<SettingsWindow>()?.OpenStore();
            return;
        }
        store?.RepairVehicle(vehicle, repairAmount, repairIsPercent);
        if (!video && store is not null)
            store.RepairKitCount--;
        UpdateContent();
        if (alphaGroup is not null)
            alphaGroup.Interactable = false;
        // Only a crash that armed its rewind takes the car back, as it continues; a car mended mid-drive drives on.
        CrashHandling.Instance?.ContinueGame();
        Start(GameUtility.WaitAndRun(hideDelay, Hide));
        LogRepairEvent(video);
    }

    /// <summary>Says no to the repair: a car with no health left, or one wrecked in a crash, ends the level.</summary>
    public void Cancel()
    {
        Hide();
        var crash = CrashHandling.Instance;
        var wrecked = VehicleHealthSlider.HealthShare(vehicle) <= 0;
        if (crash is not null && (wrecked || crash.IsHandlingCrash))
            crash.EndGame();
        if (CrashHandlingPuzzleParking.PuzzleInstance is { } puzzle)
            puzzle._callAutoTimeRewind = false;
        Analytics.Send(noRepairEventName);
    }

    public void LogRepairEvent(bool video) => Analytics.Send(video ? repairVideoEventName : repairEventName);
}
