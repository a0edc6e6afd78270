/*
 * Runs the first screen, from choosing the level to starting the drive. ExecuteShow gives way to
 * PrestigeWindow while ShowPrestige is set; otherwise it brings the window on, and UpdateContent
 * fills it from the progress, the health store and the game config. Both repair paths go through
 * UpdateContent, so the bar and the title follow the new health. Drive hides the window first and
 * loads the game scene from the Hidden signal.
 */
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Portrait.UI;

/// <summary>The first screen: the next level, the car and its health, the parts being collected, and Drive.</summary>
public sealed class StartScreenWindow : Window
{
    const string loadingWindow = "Loading";
    const string allUnlockedKey = "#AllUnlocked";

    public FrameHeader? header;
    public CarParts? carParts;
    public CanvasImage? selectedVehicleImage;
    public VehicleHealthSlider? vehicleHealth;
    public SceneObject? damagedState;
    public SceneObject? repairedState;
    public CanvasText? tittleText;
    public string repairAmount = "RepairAmount";
    public string repairIsPercent = "RepairIsPercent";
    public string repairPlacement = "REPAIR";

    protected override void ExecuteShow(bool immediate)
    {
        if (GameProgress.ShowPrestige)
        {
            // The flag stays set here; PrestigeWindow clears it in Prestige and then shows this
            // window again, which takes the other branch.
            if (Window.GetWindow<PrestigeWindow>() is { } prestige)
                prestige.Show();
        }
        else
        {
            if (animationController is not null)
                base.ExecuteShow(immediate);
            else if (Get<CanvasRect>() is { } own)
                FallbackShow(own);
            Window.GetWindow<BackgroundWindow>()?.AnimateShow(this);
            UpdateContent();
        }
        // Runs after both branches, so the loading menu also closes when the prestige window takes
        // over.
        MenuManager.Instance.CloseMenu(loadingWindow, false);
        UnlockEveryLevelOnce();
        if (!immediate)
            Advertisements.BannerManager.Instance.ShowBanner();
    }

    // The upright game has no level list: all its levels are open from the first run on.
    static void UnlockEveryLevelOnce()
    {
        // A player property remembers the unlocking: 0 means it has yet to run, and the 1 set
        // below makes later shows return early.
        var unlocked = IntPlayerProperty.Get(allUnlockedKey, 0);
        if (unlocked.Value != 0)
            return;
        unlocked.SetValue(1);
        LevelScoreDataManager.Instance.UnlockAllLevels();
    }

    protected override void ExecuteHide(bool immediate)
    {
        Advertisements.BannerManager.Instance.HideBanner();
        if (animationController is not null)
            base.ExecuteHide(immediate);
        else if (Get<CanvasRect>() is { } own)
            FallbackHide(own, warnWhenInactive: true);
        Window.GetWindow<BackgroundWindow>()?.AnimateHide(this);
    }

    public void UpdateContent()
    {
        // Comes first because the prize lookup below reads the level name that this may change.
        UpdateLastLevel();
        header.OrNull()?.Initialize();
        var vehicle = GameProgress.Vehicle;
        var config = GameConfig.Instance;
        if (selectedVehicleImage.Exists())
            selectedVehicleImage.Texture = config?.Cars.GetElement(vehicle.ToString())?.render;
        // One share drives both the bar and the state: 75 of 100 gives 0.75 and counts as damaged,
        // while a car unknown to the store gives 1 and counts as repaired.
        var share = VehicleHealthSlider.HealthShare(vehicle);
        vehicleHealth.OrNull()?.UpdateHealth(share);
        var damaged = share < 1;
        damagedState?.SetActive(damaged);
        repairedState?.SetActive(!damaged);
        if (tittleText.Exists())
            tittleText.Text = damaged ? "REPAIR?" : "YOUR CAR";
        // Without a config entry for the next car, the parts keep what they showed before.
        if (config?.Cars.GetElement(GameUtility.NextVehicle()) is { } next && carParts.Exists())
        {
            var prize = config.Prizes.ForLevel(GameSettings.Instance.levelSettings.LevelName, 0);
            var collecting = prize?.items.Select(static item => item.id).ToList();
            var counts = config.CurrentParts(next.id) ?? [];
            carParts.Initialize(counts, next.requirements, collecting);
        }
    }

    /// <summary>Chooses the level that the progress names, unless a level chosen otherwise is already loading.</summary>
    public void UpdateLastLevel()
    {
        var selection = GameSettings.Instance.levelSettings;
        if (selection.LevelName != GameProgress.Level && !SceneFlowManager.IsLoading)
            selection.LevelName = GameProgress.Level;
    }

    public void Drive()
    {
        // Added before Hide, so that the handler is in place even if Hidden is raised at once.
        Hidden.Add(DrivePressed);
        MenuManager.Instance.OpenMenu(loadingWindow, false);
        Hide();
    }

    void DrivePressed(Window window)
    {
        // Left in place, the handler would load the game scene on later hides too.
        Hidden.Remove(DrivePressed);
        MenuManager.Instance.OpenMenu(loadingWindow, true);
        SceneFlowManager.LoadSceneByName(SceneFlowManager.GameSceneName);
    }

    public void OpenLoading() => MenuManager.Instance.OpenMenu(loadingWindow, false);

    public void Repair()
    {
        var store = VehicleHealthDataManager.Instance;
        // A missing store counts as no kits, which is why the other branch can take store as not
        // null.
        if ((store?.RepairKitCount ?? 0) <= 0)
            Window.GetWindow<SettingsWindow>()?.OpenStore();
        else
        {
            store!.RepairVehicle(GameProgress.Vehicle, repairAmount, repairIsPercent);
            VehicleHealth.RepairKit.ShowRepairKitCountChange(-1);
            // Has to follow the repair, so that HealthShare reads the new health.
            UpdateContent();
            // Only a repair made counts as one.
            Analytics.Send(Window.GetWindow<RepairCarWindow>()?.repairEventName ?? "REPAIRSCREEN_KIT");
        }
    }

    public void RepairForVideo() => RewardedVideo.Show(repairPlacement, VideoRepairCallback);

    /// <summary>
    /// Needs no kit: the count is neither read nor changed here, and the car is repaired only once
    /// this callback runs.
    /// </summary>
    void VideoRepairCallback()
    {
        VehicleHealthDataManager.Instance?.RepairVehicle(GameProgress.Vehicle, repairAmount, repairIsPercent);
        UpdateContent();
        Analytics.Send(Window.GetWindow<RepairCarWindow>()?.repairVideoEventName ?? "REPAIRSCREEN_VIDEO");
    }
}
