namespace VaredadOrad.Services;

/// <summary>
/// Keeps the ad icons' places by menu, shows them while their menu is open and hides them while certain popups stand in
/// front. No icon source is attached, so showing or hiding one icon has no visible effect.
/// </summary>
public sealed class AdvertIconManager
{
    /// <summary>A menu that holds icon places, in one scene or in any.</summary>
    public sealed record MenuVariantData(string menuName, IconPlacementVariant variant, string? sceneName);

    public readonly Dictionary<IconPlacementVariant, List<AdvertIconPlacement>> iconPlacements = [];
    public readonly Dictionary<IconPlacementVariant, bool> variantState = [];

    /// <summary>How many popups hold the icons hidden now.</summary>
    public int hidePopupCounter;

    public static readonly string[] hideIconsMenus =
    [
        "SkipLevel",
        "UnlockLevel",
        "Settings",
        "VideoAdCanceledMenu",
        "VideoAdNotAvailableMenu",
        "CongratulationsMenu",
        "CloudInfo",
        "RepairKitReceived",
        "Shop_RepairKits",
        "RepairVehicleMenu",
        "RatePopup",
    ];

    public static readonly MenuVariantData[] menuVariants =
    [
        new("Play", IconPlacementVariant.MenuScenePlayMenu, SceneFlowManager.MenuSceneName),
        new("Levels", IconPlacementVariant.CommonSceneLevelsMenu, null),
        new("EndGameMenu", IconPlacementVariant.GameSceneEndGameMenu, SceneFlowManager.GameSceneName),
        new("Garage", IconPlacementVariant.MenuSceneGarageMenu, SceneFlowManager.MenuSceneName),
        new("CongratulationsMenu", IconPlacementVariant.GameSceneEndGameMenu, SceneFlowManager.GameSceneName),
    ];

    const float WideAspect = 1.7277778f; // a little under 16:9, so that near-16:9 screens count as wide

    bool started;

    AdvertIconManager() { }

    public static AdvertIconManager Instance => PerApp.Get(static () => new AdvertIconManager());

    public static bool IconsAvailable() => false;

    /// <summary>Whether a place laid out for that shape suits this screen, standing either way.</summary>
    public static bool ScreenVariantMatch(AdIconScreenVariant variant)
    {
        if (variant == AdIconScreenVariant.Aspect_Any)
            return true;
        float ratio = PlacementManager.ScreenWidth / PlacementManager.ScreenHeight;
        return ratio >= WideAspect
            ? variant == AdIconScreenVariant.Aspect_16x9
            : variant == AdIconScreenVariant.Aspect_4x3;
    }

    /// <summary>Follows the windows and scene loads for the rest of the run, treating the current window as just opened.</summary>
    public void InitIcons()
    {
        if (started)
            return;
        started = true;
        var menus = MenuManager.Instance;
        menus.MenuOpened.Add(HandleMenuOpened);
        menus.MenuClose.Add(HandleMenuClose);
        menus.MenuOpen.Add(HandleMenuOpen);
        menus.MenuClosed.Add(HandleMenuClosed);
        SceneFlowManager.LoadSceneStarted.Add(HandleLoadSceneStarted);
        if (menus.CurrentMenu is { } current)
            HandleMenuOpened(current);
    }

    public void RegisterClient(AdvertIconPlacement placement)
    {
        if (!iconPlacements.TryGetValue(placement.iconVariant, out var placements))
            iconPlacements[placement.iconVariant] = placements = [];
        placements.Add(placement);
        placements.Sort(static (a, b) => a.priority.CompareTo(b.priority));
    }

    /// <summary>Takes a place away; an emptied list stays known.</summary>
    public void RemoveClient(AdvertIconPlacement placement)
    {
        if (iconPlacements.TryGetValue(placement.iconVariant, out var placements))
            placements.Remove(placement);
    }

    public int GetVariantIconCount(IconPlacementVariant variant) =>
        iconPlacements.TryGetValue(variant, out var placements) ? placements.Count : 0;

    public bool HasIconVarian(IconPlacementVariant variant) => iconPlacements.ContainsKey(variant);

    public void ShowIcons(IconPlacementVariant variant)
    {
        if (iconPlacements.TryGetValue(variant, out var placements))
            foreach (var placement in placements)
                ShowIcon(placement);
    }

    public void HideIcons(IconPlacementVariant variant, float animationTime)
    {
        if (iconPlacements.TryGetValue(variant, out var placements))
            foreach (var placement in placements)
                HideIcon(placement, animationTime);
    }

    public void HideAllIcons(float animationTime)
    {
        foreach (var placements in iconPlacements.Values)
        foreach (var placement in placements)
            HideIcon(placement, animationTime);
        foreach (var variant in variantState.Keys.ToArray())
            variantState[variant] = false;
    }

    public void ShowIcon(AdvertIconPlacement placement) { }

    public void HideIcon(AdvertIconPlacement placement, float animationTime) { }

    /// <summary>A place's height on the screen, in pixels.</summary>
    public static int CalculateIconScreenSize(AdvertIconPlacement placement)
    {
        float orthographicSize = PlacementManager.Instance.Cam?.OrthographicSize ?? 1;
        return (int)(placement.Bounds.Extents.Y / orthographicSize * PlacementManager.ScreenHeight);
    }

    void HandleMenuOpened(MenuWindow window)
    {
        foreach (var menu in menuVariants)
            if (InThisScene(menu) && window.Name == menu.menuName)
            {
                variantState[menu.variant] = true;
                if (HasIconVarian(menu.variant))
                    ShowIcons(menu.variant);
            }
    }

    void HandleMenuClose(MenuWindow window)
    {
        foreach (var menu in menuVariants)
            if (InThisScene(menu) && window.Name == menu.menuName)
            {
                variantState[menu.variant] = false;
                if (HasIconVarian(menu.variant))
                    HideIcons(menu.variant, 0);
            }
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (Array.IndexOf(hideIconsMenus, window.Name) < 0)
            return;
        bool found = false;
        foreach (var variant in Enum.GetValues<IconPlacementVariant>())
            if (variantState.GetValueOrDefault(variant) && HasIconVarian(variant))
            {
                found = true;
                if (hidePopupCounter == 0)
                    HideIcons(variant, 0);
            }
        if (found)
            hidePopupCounter++;
    }

    void HandleMenuClosed(MenuWindow window)
    {
        if (Array.IndexOf(hideIconsMenus, window.Name) < 0)
            return;
        foreach (var variant in Enum.GetValues<IconPlacementVariant>())
            if (variantState.GetValueOrDefault(variant) && HasIconVarian(variant) && hidePopupCounter == 1)
                ShowIcons(variant);
        // A popup that opened before any icon menu never counted up, so it must not count down.
        if (hidePopupCounter > 0)
            hidePopupCounter--;
    }

    void HandleLoadSceneStarted(string sceneName)
    {
        HideAllIcons(0);
        variantState.Clear();
        hidePopupCounter = 0;
    }

    static bool InThisScene(MenuVariantData menu) =>
        menu.sceneName is null || SceneFlowManager.CurrentSceneEquals(menu.sceneName);
}
