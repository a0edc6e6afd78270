using VaredadOrad.Services;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Screens;

/// <summary>
/// Chooses the offers of the repair window each time it opens: a kit while one is held, and coins or a video, taking
/// turns when both could be offered; and lets smoke rise over the car's picture while the window is open.
/// </summary>
public sealed class RepairVehicleMenu : Component
{
    public const string VideoShownKey = "numOfShowedVideoButton";
    public const string CoinsShownKey = "numOfShowedCoinsButton";
    public const string LastShownKey = "lastButton_coinsVideo"; // 1 the video, 2 the coins, 0 neither yet

    public string menuName = "";
    public RepairKitButtonCommand? repairKitButton;
    public RepairForCoinsButtonCommand? repairForCoinsButton;
    public SceneObject? repairForVideoButton;
    public SceneObject? repairKit_use;

    /// <summary>One picture a vehicle type, each named for it.</summary>
    public Transform? imagesParent;

    /// <summary>Makes the picture of a type the first time the window shows it, so that only vehicles driven cost one.</summary>
    public Func<VehicleType, SceneObject?>? pictureMaker;

    public Particles[] particleSmoke = [];

    /// <summary>The share of openings that offer the video rather than the coins, when both could be offered.</summary>
    public float showVideoButtonFreq = 0.5f;

    bool enableParticleSmoke;
    bool enableVideoButton;
    bool enableCoinsButton;

    public bool EnableVideoButton
    {
        get => enableVideoButton;
        set
        {
            enableVideoButton = value;
            if (value)
            {
                Preferences.SetInt(VideoShownKey, Preferences.GetInt(VideoShownKey) + 1);
                Preferences.SetInt(LastShownKey, 1);
            }
            repairForVideoButton?.SetActive(value);
        }
    }

    public bool EnableCoinsButton
    {
        get => enableCoinsButton;
        set
        {
            enableCoinsButton = value;
            repairForCoinsButton?.SceneObject.SetActive(value);
            if (!value)
                return;
            Preferences.SetInt(LastShownKey, 2);
            Preferences.SetInt(CoinsShownKey, Preferences.GetInt(CoinsShownKey) + 1);
            if (repairForCoinsButton is not null && VehicleHealthDataManager.Instance is { } store)
                repairForCoinsButton.cost = store.GetRepairForCoinsCost();
        }
    }

    /// <summary>A car worse hurt smokes harder, from twice to six times the base rate.</summary>
    public bool EnableParticleSmoke
    {
        get => enableParticleSmoke;
        set
        {
            if (value == enableParticleSmoke)
                return;
            enableParticleSmoke = value;
            if (!value)
            {
                foreach (var smoke in particleSmoke)
                    smoke.Stop();
                return;
            }
            var store = VehicleHealthDataManager.Instance;
            var current = Maths.Clamp(store?.GetVehicleCurrentHealth() ?? 1, 1, 99999);
            var rate = Maths.Clamp((store?.GetVehicleDefaultHealth() ?? 1) / current, 2, 6);
            foreach (var smoke in particleSmoke)
            {
                smoke.Rate = rate;
                smoke.Play();
            }
        }
    }

    protected override void OnFirstFrame()
    {
        menuName = SceneObject.Name;
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Listen(MenuManager.Instance.MenuClose, HandleMenuClose);
    }

    /// <summary>The game stands still while the window is open, and the smoke rises in real time.</summary>
    protected override void OnFrame()
    {
        if (!enableParticleSmoke || Clock.TimeScale >= 0.01f)
            return;
        foreach (var smoke in particleSmoke)
            smoke.Simulate(Clock.UnscaledFrameTime);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (window.SceneObject.Name != menuName || VehicleHealthDataManager.Instance is not { } store)
            return;
        var kit = store.ShouldShowRepairButton_repairKit();
        repairKitButton?.SceneObject.SetActive(kit);
        var coins = store.ShouldShowRepairButton_coins();
        var video = VideoAdRequest.IsVideoAdAvailable(VideoAdRequest.VideoAdVariant.VIDEO);
        if (coins && video)
        {
            EnableVideoButton = getRandomOption();
            EnableCoinsButton = !EnableVideoButton;
        }
        else
        {
            EnableVideoButton = video;
            EnableCoinsButton = coins;
        }
        repairKit_use?.SetActive(kit);
        ShowPictureOf(store.currentVehicleType);
        EnableParticleSmoke = true;
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.SceneObject.Name == menuName)
            EnableParticleSmoke = false;
    }

    /// <summary>
    /// Whether this opening offers the video: always or never at the ends of the share, in turns at a half, and
    /// otherwise by a draw that is overruled when one offer has been shown too far ahead of the other.
    /// </summary>
    public bool getRandomOption()
    {
        var f = showVideoButtonFreq;
        var (videos, coins) = (Preferences.GetInt(VideoShownKey), Preferences.GetInt(CoinsShownKey));
        switch (Maths.Round(f * 10))
        {
            case 10:
                return true;
            case 0:
                return false;
            case 5:
                return Preferences.GetInt(LastShownKey) > 1;
        }
        return f * 1000 > Dice.Range(0, 1000) ? f * 10 > videos - coins : 10 - f * 10 <= coins - videos;
    }

    void ShowPictureOf(VehicleType type)
    {
        if (imagesParent is null)
            return;
        var name = type.ToString();
        var found = false;
        foreach (var picture in imagesParent.Children)
            found |= picture.SceneObject.Name == name;
        if (!found && pictureMaker?.Invoke(type) is { } made)
        {
            made.Name = name;
            made.SetLayerWithChildren(imagesParent.SceneObject.Layer);
            made.Transform.SetParent(imagesParent, keepWorldPose: false);
        }
        foreach (var picture in imagesParent.Children)
            picture.SceneObject.SetActive(picture.SceneObject.Name == name);
    }
}
