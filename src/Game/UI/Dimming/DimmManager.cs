namespace VaredadOrad.UI;

/// <summary>
/// Darkens layers of the screen on request, each with its own veil, and can hold a touch block for as long as any
/// blocking request is outstanding; it reports when a veil has finished fading.
/// </summary>
public sealed class DimmManager : Component
{
    public sealed class DimmerSetup
    {
        public DimmLayer dimmLayer;
        public required Dimmer dimmer;
    }

    /// <summary>A window that dims a layer while it is open.</summary>
    public sealed class DimmedMenu
    {
        public string menuName = "";
        public DimmLayer dimmerLayer;
    }

    /// <summary>The menu scene's lists and shop stand over the live car park and never dim it.</summary>
    static readonly string[] NeverDimmedInMenu = ["Levels", "GameMode", "Shop"];

    public DimmerSetup[] dimmers = [];
    public DimmedMenu[] dimmMenus = [];

    /// <summary>Outstanding requests that block touches.</summary>
    public int blockedTouches;
    public bool isBlockingTouches;

    public Signal DimmerEnabled { get; } = new();
    public Signal DimmerDisabled { get; } = new();

    /// <summary>The scene's dim manager, or a bare one with no veils where the scene has none.</summary>
    public static DimmManager Instance =>
        Find.Cached<DimmManager>() ?? SceneObject.Create("DimmManager").Add<DimmManager>();

    protected override void OnCreated()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Listen(MenuManager.Instance.MenuClose, HandleMenuClose);
        foreach (var setup in dimmers)
        {
            Listen(setup.dimmer.DimmerEnabled, _ => DimmerEnabled.Raise());
            Listen(setup.dimmer.DimmerDisabled, _ => DimmerDisabled.Raise());
        }
    }

    protected override void OnDestroyed()
    {
        if (isBlockingTouches)
            DragObserver.BlockTouches = false;
        isBlockingTouches = false;
    }

    /// <summary>Fades the layer's veil in; a layer without a veil stays as it is and reports at once.</summary>
    public void EnableDimm(bool blockTouches, DimmLayer layer)
    {
        if (blockTouches && ++blockedTouches == 1)
        {
            DragObserver.BlockTouches = true;
            isBlockingTouches = true;
        }
        if (DimmerOf(layer) is { } dimmer)
            dimmer.EnableDimm();
        else
            DimmerEnabled.Raise();
    }

    public void DisableDimm(bool blockTouches, DimmLayer layer)
    {
        if (blockTouches && blockedTouches > 0 && --blockedTouches == 0)
        {
            DragObserver.BlockTouches = false;
            isBlockingTouches = false;
        }
        if (DimmerOf(layer) is { } dimmer)
            dimmer.DisableDimm();
        else
            DimmerDisabled.Raise();
    }

    DimmedMenu? EntryOf(MenuWindow window) => Array.Find(dimmMenus, entry => entry.menuName == window.Name);

    static bool MayDim(MenuWindow window) =>
        !SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName)
        || Array.IndexOf(NeverDimmedInMenu, window.Name) < 0;

    void HandleMenuOpen(MenuWindow window)
    {
        if (EntryOf(window) is { } entry && MayDim(window))
            EnableDimm(false, entry.dimmerLayer);
    }

    /// <summary>A popup closing over another of the same layer leaves the dim for the one below.</summary>
    void HandleMenuClose(MenuWindow window)
    {
        if (EntryOf(window) is not { } entry || !MayDim(window))
            return;
        if (
            window.windowType == MenuWindowType.PopupWindow
            && MenuManager.Instance.CurrentPopupMenu is { } below
            && below != window
            && EntryOf(below)?.dimmerLayer == entry.dimmerLayer
        )
            return;
        DisableDimm(false, entry.dimmerLayer);
    }

    Dimmer? DimmerOf(DimmLayer layer) => Array.Find(dimmers, setup => setup.dimmLayer == layer)?.dimmer;
}
