using VaredadOrad.Portrait.UI;

namespace VaredadOrad.UI;

/// <summary>The window manager: windows by name, a back stack of normal windows, and the popups open over them.</summary>
public sealed class MenuManager
{
    public const string PauseMenuName = "PauseMenu";
    public const string RepairVehicleMenuName = "RepairVehicleMenu";

    readonly Dictionary<string, MenuWindow> menus = [];
    readonly List<MenuWindow> menuCycle = [];
    readonly List<MenuWindow> openPopups = [];

    MenuManager()
    {
        SceneFlowManager.LoadSceneStarted.Add(HandleLoadSceneStarted);
        SceneFlowManager.LoadSceneFinished.Add(HandleLoadSceneFinished);
    }

    public static MenuManager Instance => PerApp.Get(Create);

    /// <summary>The manager if the game has made one, for a window that is going away.</summary>
    internal static MenuManager? Existing => PerApp.Find<MenuManager>();

    public MenuWindow? CurrentMenu { get; private set; }
    public MenuWindow? CurrentPopupMenu { get; private set; }

    /// <summary>A window starts opening.</summary>
    public Signal<MenuWindow> MenuOpen { get; } = new();

    /// <summary>A window starts closing.</summary>
    public Signal<MenuWindow> MenuClose { get; } = new();

    public Signal<MenuWindow> MenuOpened { get; } = new();
    public Signal<MenuWindow> MenuClosed { get; } = new();
    public Signal<MenuWindow> MenuRegistered { get; } = new();

    /// <summary>The pause has opened, in either front end: what a player could lose by quitting from it is kept now.</summary>
    public Signal PauseOpened { get; } = new();

    public IReadOnlyDictionary<string, MenuWindow> MenuWindows => menus;
    public int WindowsInCycle => menuCycle.Count;
    public IReadOnlyList<MenuWindow> WindowsCycle => menuCycle;
    public int OpenPopups => openPopups.Count;

    /// <summary>Whether a window that blocks touches while it moves is moving.</summary>
    public bool IsAnimating
    {
        get
        {
            foreach (var window in menus.Values)
            {
                if (window.Exists() && window.IsAnimating && window.isLockingMenu)
                    return true;
            }
            return false;
        }
    }

    public void OpenMenu(string name) => OpenMenu(name, true);

    /// <summary>Opens the registered window of that name. A name that is not registered does nothing.</summary>
    public void OpenMenu(string name, bool animate)
    {
        if (OpenUprightWindow(name))
            return;
        if (GetMenu(name) is { } window)
            OpenMenu(window, animate);
    }

    /// <summary>Whether a window of that name can be opened, in this front end's own windows or the registered ones.</summary>
    public bool CanOpen(string name) => UprightWindow(name) is not null || GetMenu(name) is not null;

    // The upright screens have their own repair and pause windows; the core asks for both by these names everywhere.
    static Window? UprightWindow(string name) =>
        name switch
        {
            RepairVehicleMenuName => Window.GetWindow<RepairCarWindow>(),
            PauseMenuName => Window.GetWindow<SettingsWindow>(),
            _ => null,
        };

    bool OpenUprightWindow(string name)
    {
        switch (UprightWindow(name))
        {
            case RepairCarWindow repair:
                repair.Show();
                return true;
            case SettingsWindow settings:
                settings.OpenPause();
                PauseOpened.Raise();
                return true;
            default:
                return false;
        }
    }

    public void OpenMenu(MenuWindow? window)
    {
        if (window.Exists())
            OpenMenu(window.Name, true);
    }

    public void OpenMenu(MenuWindow? window, bool animate)
    {
        if (!window.Exists())
            return;
        Log.Warning($"OpenMenu: '{window.Name}'");
        if (window.CurrentMenuState is MenuWindow.MenuState.Open or MenuWindow.MenuState.Opening)
            return;

        switch (window.windowType)
        {
            case MenuWindowType.PopupWindow:
                CurrentPopupMenu = window;
                break;
            case MenuWindowType.NormalWindow:
                DisableCurrent(animate);
                CurrentMenu = window;
                break;
        }

        if (animate)
            window.Open();
        else
            window.OpenImmediate();

        if (window.windowType == MenuWindowType.PopupWindow)
            MoveToEnd(openPopups, window);
        else if (window.windowType == MenuWindowType.NormalWindow)
            MoveToEnd(menuCycle, window);
    }

    public void CloseMenu(string name) => CloseMenu(name, true);

    /// <summary>Closes the window of that name; the current window goes back to the one before it.</summary>
    public void CloseMenu(string name, bool animate)
    {
        if (GetMenu(name) is not { } window)
            return;
        if (window == CurrentMenu)
            GoBack(animate);
        else
            CloseMenu(window, animate);
    }

    public void CloseMenu(MenuWindow? window) => CloseMenu(window, true);

    /// <summary>Closes a window, even one that is closed already. A normal window keeps its place on the back stack.</summary>
    public void CloseMenu(MenuWindow? window, bool animate)
    {
        if (!window.Exists())
            return;
        Log.Warning($"CloseMenu: '{window.Name}'");
        if (window.windowType == MenuWindowType.PopupWindow)
        {
            openPopups.Remove(window);
            CurrentPopupMenu = openPopups is [.., var last] ? last : null;
        }
        if (animate)
            window.Close();
        else
            window.CloseImmediate();
    }

    /// <summary>Closes a window and takes it off the back stack, so that going back from a later one never reopens it.</summary>
    public void Dismiss(MenuWindow? window, bool animate)
    {
        if (!window.Exists())
            return;
        if (window == CurrentMenu)
            CurrentMenu = null;
        menuCycle.Remove(window);
        CloseMenu(window, animate);
    }

    public void GoBack() => GoBack(true);

    /// <summary>Closes the current window and opens the one before it on the back stack; without one it does nothing.</summary>
    public void GoBack(bool animate)
    {
        if (CurrentMenu.OrNull() is not { } current)
            return;
        if (menuCycle.Count >= 2)
        {
            var previous = menuCycle[^2];
            menuCycle.Remove(current);
            Shut(current, animate);
            if (previous.Exists())
            {
                if (animate)
                    previous.Open();
                else
                    previous.OpenImmediate();
                CurrentMenu = previous;
                ReverseAnimationEdge(previous.sceneObjectAnimation);
            }
            else
                CurrentMenu = null;
        }
        else
        {
            menuCycle.Remove(current);
            CloseMenu(current, animate);
            CurrentMenu = null;
        }
    }

    public void DisableCurrent() => DisableCurrent(true);

    /// <summary>Closes the current window towards the edge opposite its entry, leaving it on the back stack.</summary>
    public void DisableCurrent(bool animate)
    {
        if (!CurrentMenu.Exists())
            return;
        ReverseAnimationEdge(CurrentMenu.sceneObjectAnimation);
        CloseMenu(CurrentMenu, animate);
        CurrentMenu = null;
    }

    public void CloseLastPopup()
    {
        if (CurrentPopupMenu.Exists())
            CloseMenu(CurrentPopupMenu, true);
    }

    /// <summary>Makes a tween that slides in from an edge slide in from the opposite one.</summary>
    public static void ReverseAnimationEdge(SceneObjectAnimation? animation)
    {
        if (
            animation.Exists()
            && animation.GetDataOfType(AnimationData.AnimationType.Move)
                is { positionFromType: AnimationData.PositionType.ScreenEdgeOutside } move
        )
            move.positionFromEdge = PlacementManager.GetOppositeEdge(move.positionFromEdge);
    }

    public MenuWindow? GetMenu(string name) => menus.GetValueOrDefault(name).OrNull();

    public void RegisterElement(MenuWindow window)
    {
        menus[window.Name] = window;
        if (window.isDefault)
            OpenMenu(window, false);
        MenuRegistered.Raise(window);
    }

    public void RemoveElement(MenuWindow window)
    {
        if (menus.TryGetValue(window.Name, out var registered) && registered == window)
            menus.Remove(window.Name);
        menuCycle.Remove(window);
        openPopups.Remove(window);
    }

    internal void OnMenuOpen(MenuWindow window) => MenuOpen.Raise(window);

    internal void OnMenuClose(MenuWindow window) => MenuClose.Raise(window);

    internal void OnMenuOpened(MenuWindow window)
    {
        if (window.windowType == MenuWindowType.PopupWindow)
            CurrentPopupMenu = window;
        MenuOpened.Raise(window);
        if (window.Name == PauseMenuName)
            PauseOpened.Raise();
    }

    internal void OnMenuClosed(MenuWindow window) => MenuClosed.Raise(window);

    static MenuManager Create() => new();

    // The windows of the scene that goes are forgotten; the registry empties as they are destroyed.
    void HandleLoadSceneStarted(string sceneName)
    {
        CurrentMenu = null;
        menuCycle.Clear();
        openPopups.Clear();
    }

    void HandleLoadSceneFinished(string sceneName)
    {
        if (PlacementManager.Instance.Cam is null)
            return;
        foreach (var window in menus.Values)
        {
            if (window.Exists() && window.CurrentMenuState == MenuWindow.MenuState.Open)
                window.ResetPlacementEnabled();
        }
    }

    static void Shut(MenuWindow window, bool animate)
    {
        if (animate)
            window.Close();
        else
            window.CloseImmediate();
    }

    static void MoveToEnd(List<MenuWindow> windows, MenuWindow window)
    {
        windows.Remove(window);
        windows.Add(window);
    }
}
