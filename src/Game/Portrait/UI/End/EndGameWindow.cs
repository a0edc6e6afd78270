/*
 * Shows how a run ended, hands out the parts it earned and leads on to the next screen.
 * GameManager's signals drive it: GameFinished fills the content and shows the window, while
 * loading or restarting a level hides it. The prize buttons first run AcquireRewards, which
 * credits the parts and may select the next level or set GameProgress.ShowPrestige, and then
 * WaitAndOpenNextScreen, which reads that flag, so the order matters. The field nextLevel is
 * refreshed on load, reload and finish, and TryGetNextLevel consumes it.
 */
using System.Globalization;
using Quorvel.Lumetra;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Portrait.UI;

/// <summary>
/// After a level: the grade in its colours, the parts it earns for the car being collected, and the buttons that take
/// them, as they are or enlarged by a video; then the start screen, or the prestige window once all is collected.
/// </summary>
public sealed class EndGameWindow : Window
{
    const float nextScreenDelay = 3.5f; // seconds after a prize is taken
    const float carCompleteDelay = 5.5f; // when the car has just been completed, to watch it
    const string interstitialPlacement = "END_GAME_SCREEN";

    public CanvasImage? backgroundImage;
    public CanvasImage? centerFrame;
    public CanvasImage? bottomFrame;
    public CanvasImage? bottomBkg;
    public FrameHeader? header;
    public AnimateAlpha? alphaAnimation;
    public CarCollector? carCollector;
    public CarParts? carParts;
    public CanvasText? result;
    public SceneObject? showOnSuccess;
    public SceneObject? showOnFail;
    /// <summary>
    /// Set by ReceiveNextLevel; while it is null, TryGetNextLevel cannot step forward and falls
    /// through to its other cases.
    /// </summary>
    public string? nextLevel;
    public IntPlayerProperty? rateMeCounter;
    public IntPlayerProperty? rateMeShown;
    public string rewardVideoEventName = "ENDSCREEN_VIDEO_REWARD";
    public string rewardEventName = "ENDSCREEN_STANDARD_REWARD";
    public string rewardPlacement = "REWARDS";
    public UnlockCarAnimation? unlockCarAnimation;

    protected override void OnCreated()
    {
        base.OnCreated();
        rateMeCounter = IntPlayerProperty.Get("#Rate", 0);
        rateMeShown = IntPlayerProperty.Get("#RateShown", 0);
        if (GameManager.Instance is { } manager)
        {
            manager.GameFinished.Add(OnGameFinished);
            manager.GameRestart.Add(OnGameRestart);
            manager.LevelLoaded.Add(OnLevelLoaded);
            manager.LevelDataReloaded.Add(OnLevelReloaded);
        }
    }

    /// <summary>
    /// Takes off each handler that OnCreated added, so that a manager outliving the window does not
    /// call into a destroyed one. A new subscription needs its line in both methods.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (GameManager.Instance is { } manager)
        {
            manager.GameFinished.Remove(OnGameFinished);
            manager.GameRestart.Remove(OnGameRestart);
            manager.LevelLoaded.Remove(OnLevelLoaded);
            manager.LevelDataReloaded.Remove(OnLevelReloaded);
        }
    }

    void ReceiveNextLevel()
    {
        // GetNextLevelName takes the mode by reference, so it gets a local, and a change it makes
        // to the mode does not reach the settings.
        var mode = GameSettings.Instance.levelSettings.GameMode;
        nextLevel = GameManager.GetNextLevelName(ref mode, GameManager.Instance?.LevelIndex ?? 0);
    }

    void OnLevelLoaded()
    {
        ReceiveNextLevel();
        Hide();
    }

    void OnLevelReloaded() => ReceiveNextLevel();

    void OnGameRestart() => Hide();

    void OnGameFinished()
    {
        // The lookup and the content come before Show, so that the window does not open on the
        // previous run's result.
        ReceiveNextLevel();
        UpdateContent();
        Show();
        Rate();
    }

    public void UpdateContent()
    {
        header.OrNull()?.Initialize();
        var finished = GameManager.Instance?.GameResult == GameResult.Finished;
        showOnSuccess?.SetActive(finished);
        showOnFail?.SetActive(!finished);
        var config = GameConfig.Instance;
        var states = config?.ResultStates;
        List<string>? collecting = null;
        int state;
        if (!finished)
        {
            // A failed run takes the last entry of ResultStates as its grade: with four entries
            // that is index 3. Without a config the fallback length of 1 gives index 0.
            state = (states?.items.Length ?? 1) - 1;
            ShowResult(states?.GetIdentifier(state) ?? "");
        }
        else
        {
            // A run with no star at all still shows the first grade rather than none.
            var stars = GameManager.Instance?.Score?.CalculateStarsCount() ?? 1;
            // Grades count from 0 and stars from 1, so three stars give index 2, and both one star
            // and none give index 0.
            state = Math.Max(stars - 1, 0);
            ShowResult((states?.GetIdentifier(state) ?? "").ToUpperInvariant());
            // Only a finished run names the parts being collected; after a failure the list stays
            // null.
            collecting = PrizeLookup.ForSelectedLevel(PrizeLookup.ResultLevel)?.items.Select(static i => i.id).ToList();
        }
        if (states is not null)
            ApplyColours(states.GetLightColor(state), states.GetDarktColor(state));
        var carId = GameUtility.NextVehicle();
        if (config?.Cars.GetElement(carId) is { } car)
        {
            var counts = config.CurrentParts(carId) ?? [];
            if (carParts.Exists())
            {
                // Initialize has to come first, because SetProgress is given the
                // requirementsCompleted that belongs to these counts.
                carParts.Initialize(counts, car.requirements, collecting);
                carCollector.OrNull()?.SetProgress(car, carParts.requirementsCompleted, car.requirements.Length);
            }
        }
    }

    void ShowResult(string text)
    {
        if (result.Exists())
            result.Text = text;
    }

    void ApplyColours(Color light, Color dark)
    {
        if (bottomBkg.Exists())
            bottomBkg.Color = light;
        if (centerFrame.Exists())
            centerFrame.Color = light;
        if (result.Exists())
            result.Color = light;
        if (alphaAnimation.Exists())
            alphaAnimation.Color = dark;
        if (backgroundImage.Exists())
            backgroundImage.Color = dark;
        if (bottomFrame.Exists())
            bottomFrame.Color = dark;
    }

    /// <summary>
    /// Counts finished runs only, in the stored "#Rate" property; a failed run leaves the counter
    /// alone.
    /// </summary>
    void Rate()
    {
        if (GameManager.Instance?.GameResult == GameResult.Finished && rateMeCounter is not null)
            rateMeCounter.SetValue(rateMeCounter.Value + 1);
    }

    protected override void ExecuteShow(bool immediate)
    {
        // Without an animation controller the window is placed by the fallback, which needs the
        // window's own CanvasRect.
        if (animationController is null && Get<CanvasRect>() is { } own)
            FallbackShow(own);
        Window.GetWindow<BackgroundWindow>()?.AnimateShow(this);
        base.ExecuteShow(immediate);
        Advertisements.BannerManager.Instance.ShowBanner();
        // AcquireRewards and Continue switch the buttons off on the way out, so each showing has
        // to switch them on again.
        alphaGroup?.Interactable = true;
        unlockCarAnimation.OrNull()?.Restore();
        Advertisements.InterstitialManager.Instance.ShowInterstitial(interstitialPlacement);
    }

    protected override void ExecuteHide(bool immediate)
    {
        Advertisements.BannerManager.Instance.HideBanner();
        if (animationController is null && Get<CanvasRect>() is { } own)
            FallbackHide(own, warnWhenInactive: true);
        Window.GetWindow<BackgroundWindow>()?.AnimateHide(this);
        base.ExecuteHide(immediate);
    }

    /// <summary>Takes the prize as it is.</summary>
    public void AcquireRewards()
    {
        // The parts are credited before the next screen is chosen, since crediting can set
        // ShowPrestige and moves the collector's progress, and the choice of window and delay
        // reads both.
        AcquireRewards(bonus: false);
        WaitAndOpenNextScreen();
    }

    /// <summary>Takes the prize enlarged, once a video has been watched to its end.</summary>
    public void AcquireBonus()
    {
        // With no video ready nothing changes and the buttons stay usable, so the plain prize can
        // still be taken.
        if (!RewardedVideo.IsReady(rewardPlacement))
            return;
        RewardedVideo.Show(
            rewardPlacement,
            () =>
            {
                // Runs from the video's callback, so the larger prize and the move to the next
                // screen both wait for it.
                AcquireRewards(bonus: true);
                WaitAndOpenNextScreen();
            }
        );
    }

    public void AcquireRewards(bool bonus)
    {
        // Switched off before anything is credited, so that a second tap during the delay cannot
        // take the prize twice.
        alphaGroup?.Interactable = false;
        var config = GameConfig.Instance;
        var carId = GameUtility.NextVehicle();
        var resultLevel = PrizeLookup.ResultLevel;
        var prize = PrizeLookup.ForSelectedLevel(resultLevel);
        if (bonus)
        {
            // The bonus is added to each item in full, not shared among them, and before
            // AcquireParts receives the prize: with a bonus of 2, items of 3 and 1 become 5 and 3.
            var extra = config?.Prizes.Bonus(resultLevel)?.value ?? 0;
            if (prize is not null)
                foreach (var item in prize.items)
                    item.quantity += extra;
            VehicleHealth.RepairKit.ShowRepairKitCountChange(1);
        }
        // A level without a prize adds nothing, and the player still moves on.
        if (prize is not null && config is not null && config.Cars.GetElement(carId) is { } car)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Acquire Rewards '{0}' {1}", carId, prize));
            config.AcquireParts(carId, prize);
            // Read after AcquireParts, so that the display and the StageCompleted check below work
            // with the new totals.
            var counts = config.CurrentParts(carId) ?? [];
            if (carParts.Exists())
            {
                carParts.Acquire(counts, car.requirements);
                carCollector.OrNull()?.UpdateProgress(car, carParts.requirementsCompleted, car.requirements.Length);
            }
            // Moving on is tried only when the parts of this prize are complete for the car;
            // otherwise the selected level stays as it is.
            if (StageCompleted(prize, counts, car))
                TryGetNextLevel();
        }
        Analytics.Send(bonus ? rewardVideoEventName : rewardEventName);
    }

    /// <summary>Whether every part that the prize gives is now complete for the car.</summary>
    static bool StageCompleted(Prize prize, IReadOnlyDictionary<string, int> counts, Car car) =>
        prize.items.All(item => counts.GetValueOrDefault(item.id) >= GetRequirePartsCount(car, item.id));

    /// <summary>
    /// A part that the car does not require yields -1. As a count is at least 0 in StageCompleted,
    /// such a part is logged but does not hold the stage back.
    /// </summary>
    static int GetRequirePartsCount(Car car, string id)
    {
        if (Array.Find(car.requirements, part => part.id == id) is { } requirement)
            return requirement.quantity;
        Log.Error("Couldn't find requirements for '" + id + "'");
        return -1;
    }

    /// <summary>
    /// Tries its cases in order: an unlocked next level is selected; failing that, missing parts
    /// stop the advance; then the end of the list leads to prestige; and last, the next vehicle is
    /// sought for purchase.
    /// </summary>
    void TryGetNextLevel()
    {
        var manager = GameManager.Instance;
        var index = manager?.LevelIndex ?? 0;
        var list = manager?.CurrentModeScoreData ?? [];
        var selection = GameSettings.Instance.levelSettings;
        // The index is checked before the list is read, so the last level, or an empty list, goes
        // on to the cases below.
        if (index + 1 < list.Count && list[index + 1].LevelState != LevelState.Locked && nextLevel is { } next)
        {
            selection.LevelName = next;
            GameProgress.Level = next;
            manager?.ReloadCurrentLevelsData();
            // One value is written to both the garage config and GameProgress, so that the two
            // agree on the vehicle.
            var vehicle = selection.VehicleType;
            var garage = GarageConfigDataManager.Instance;
            (garage.Config ?? garage.LoadGarageConfig()).CurrentVehicleType = vehicle;
            GameProgress.Vehicle = vehicle;
            return;
        }
        if (carParts.Exists() && !carParts.AllCompleted)
        {
            Log.Warning("Collect all parts first");
            return;
        }
        // Reached only with all parts collected, or with no parts display to ask. The flag is
        // picked up by WaitAndOpenNextScreen and Continue.
        if (index + 1 >= list.Count)
        {
            GameProgress.ShowPrestige = true;
            return;
        }
        var current = GarageConfigDataManager.Instance.Config?.CurrentVehicleType ?? selection.VehicleType;
        if (!ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(current, out var following))
            return;
        // The popup's vehicle type is set before the purchase is tried, so that it already names
        // the vehicle concerned.
        if (IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(following, out var item))
        {
            CurrencyMenus.vehicleType = following;
            StoreManager.Instance.TryCurrencyPurchase(item);
        }
        else
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "No IAP defined for vehicle: '{0}'", following));
    }

    void WaitAndOpenNextScreen()
    {
        // The window is chosen now, not after the delay; null means that this scene has no such
        // window, and the coroutine then loads the menu scene.
        Window? next = GameProgress.ShowPrestige ? GetWindow<PrestigeWindow>() : GetWindow<StartScreenWindow>();
        // CollectProgress is a float, so a completed car is recognised just below 1 rather than by
        // equality.
        var delay = carCollector.Exists() && carCollector.CollectProgress > 0.99f ? carCompleteDelay : nextScreenDelay;
        Start(OpenWindowWithDelay(next, delay), nameof(OpenWindowWithDelay));
    }

    IEnumerator<Wait> OpenWindowWithDelay(Window? next, float delay)
    {
        // Waits in real time, so a paused or slowed game clock does not hold it up. A delay of 0,
        // as Continue passes, skips the wait altogether.
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        // ExecuteHide is called directly here, so the notice that the window will hide is given by
        // hand first.
        OnWillHide(this);
        ExecuteHide(false);
        // Over a level the start and prestige windows are those of the menu, which the car park shows.
        if (next is not null)
            next.Show();
        else
        {
            MenuManager.Instance.OpenMenu("Loading", true);
            SceneFlowManager.LoadSceneByName(SceneFlowManager.MenuSceneName);
        }
    }

    /// <summary>Leaves a failed level for the start screen, with nothing won.</summary>
    public void Continue()
    {
        alphaGroup?.Interactable = false;
        Window? next = GameProgress.ShowPrestige ? GetWindow<PrestigeWindow>() : GetWindow<StartScreenWindow>();
        Start(OpenWindowWithDelay(next, 0), nameof(OpenWindowWithDelay));
    }

    /// <summary>Plays the level again from the loading screen.</summary>
    public void RestartLevel()
    {
        // Checked before any menu is touched, so a refused restart leaves the screen as it was.
        if (GameManager.Instance is not { CanRestart: true } game)
            return;
        Hide(true);
        var menus = MenuManager.Instance;
        menus.GoBack(false);
        menus.CloseMenu(EndScreen.BackgroundMenuName, false);
        menus.OpenMenu("Loading", false);
        game.RestartLevel();
    }

    /// <summary>Ends the level as parked; a developer's shortcut.</summary>
    public void CompleteLevel()
    {
        if (App.Current.Options.IsDeveloper)
            GameManager.Instance?.PlayEndGameAnimation(GameResult.Finished);
    }
}
