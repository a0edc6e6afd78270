using VaredadOrad.Garage;
using VaredadOrad.Services;
using VaredadOrad.UI;
using VaredadOrad.Vehicles;

namespace VaredadOrad.Developer;

/// <summary>
/// The developer's tools, made only in a developer's game: a window, opened by the button at the top of the screen,
/// that switches each developer panel on or off and names the build; and a console, opened in the shop by holding a
/// finger in the top left corner, whose one command wipes everything the game has saved.
/// </summary>
public sealed class DevGUITools : ComponentSingleton<DevGUITools>
{
    /// <summary>The remote switch that keeps the console shut for the run.</summary>
    public const string DisableSwitch = "DISABLE_CONFIG_GESTURE";
    public const string ShopMenuName = "Shop";
    public const string OpenCaption = "DEV";
    public const float HoldSeconds = 2; // how long the finger rests in the corner to open the console

    /// <summary>A panel that the window switches: its title, its type, and how one is put in the scene.</summary>
    public sealed record PanelKind(string Title, Type Kind, Action Open)
    {
        /// <summary>A panel that stands on an object of its own.</summary>
        public static PanelKind Of<T>(string title)
            where T : Component, new() =>
            new(title, typeof(T), () => SceneObject.Create("Developer " + title).Add(new T()));
    }

    public static readonly IReadOnlyList<PanelKind> PanelKinds =
    [
        PanelKind.Of<HUDFPS>("Frame rate"),
        new("Frame rate labels", typeof(FPSPanel), () => FPSPanel.Build()),
        PanelKind.Of<GUITimeScale>("Time scale"),
        PanelKind.Of<GUICameraFarClipPlane>("Far clip"),
        PanelKind.Of<GUIUnlockAll>("Unlock all"),
        PanelKind.Of<GUIDisplayLevelSettings>("Scenery"),
        PanelKind.Of<GUISetShaders>("Shaders"),
        PanelKind.Of<ControllerKindPanel>("Controller kind"),
        PanelKind.Of<GarageUpgradesTest>("Upgrades"),
        PanelKind.Of<LimiterCalibrationPanel>("Steering limiter"),
        PanelKind.Of<DebugLinesSwitch>("Debug lines"),
        PanelKind.Of<GUIDebugLabel>("Debug label"),
        new("Test scenes", typeof(LoadSceneGUI), LoadSceneGUI.OpenTestScenes),
        // The tuning panel stands over the window's lower rows, so it comes last.
        PanelKind.Of<SettingsMenu>("Tuning"),
    ];

    /// <summary>Every panel the window switches: the game's own, then those that a front end's content adds.</summary>
    public static IReadOnlyList<PanelKind> AllPanelKinds => PerApp.Get<Added>().All;

    /// <summary>Adds a panel that a front end's content builds, such as one laid out on its own canvas.</summary>
    public static void Register(PanelKind kind) => PerApp.Get<Added>().All.Add(kind);

    sealed class Added
    {
        public readonly List<PanelKind> All = [.. PanelKinds];
    }

    bool isSwitchedOff;
    bool isArmed;
    float heldFor = -1; // seconds the finger has rested in the corner, or less than 0 when it is not there
    float scrolled;

    /// <summary>Whether the developer's window is shown.</summary>
    public bool IsWindowShown { get; set; }

    /// <summary>Whether the console shows its buttons.</summary>
    public bool IsConsoleOpen { get; private set; }

    /// <summary>Whether a gesture may open the console: in the menu, unless the remote switch keeps it shut.</summary>
    public bool IsArmed => isArmed && !isSwitchedOff;

    protected override void OnCreated()
    {
        SceneObject.MakePersistent();
        Listen(SceneFlowManager.LoadSceneFinished, _ => CheckScene());
        CheckScene();
    }

    /// <summary>Reads the remote switch; start-up calls it once.</summary>
    public new void Init()
    {
        isSwitchedOff = PluginManagerUtil.GetRemoteParamBool(DisableSwitch, false);
        if (Get<StandaloneBuildShortcuts>() is null)
            SceneObject.Add(new StandaloneBuildShortcuts());
        CheckScene();
    }

    void CheckScene()
    {
        isArmed = SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName);
        if (!IsArmed)
            IsConsoleOpen = false;
    }

    protected override void OnFrame()
    {
        if (IsArmed && !IsConsoleOpen && IsInShop() && IsHeldInCorner())
        {
            heldFor = heldFor < 0 ? 0 : heldFor + Clock.UnscaledFrameTime;
            if (heldFor >= HoldSeconds)
                OpenConsole();
        }
        else
            heldFor = -1;
    }

    static bool IsInShop() => MenuManager.Existing?.CurrentMenu is { Name: ShopMenuName };

    static bool IsHeldInCorner() =>
        Pointer.IsDown && Pointer.Position.X < Display.Width / 8f && Pointer.Position.Y > Display.Height * 7 / 8f;

    void OpenConsole()
    {
        Log.Info("OPEN CONSOLE");
        IsConsoleOpen = true;
        heldFor = -1;
    }

    protected override void OnPanels()
    {
        if (IsConsoleOpen)
            DrawConsole();
        if (Panels.Button(OpenButton, OpenCaption))
            IsWindowShown = !IsWindowShown;
        if (!IsWindowShown)
            return;
        DrawWindow();
        AdButtons();
    }

    void DrawConsole()
    {
        var (width, height) = (Display.Width / 8f, Display.Height / 8f);
        if (
            !Panels.Button(new Rect((Display.Width - width) / 2, (Display.Height - height) / 2, width, height), "Clear")
        )
            return;
        IsConsoleOpen = false;
        Clear(SaveFolder.Root);
        App.Current.Quit();
    }

    const float Row = Panels.RowHeight + Panels.Spacing;

    /// <summary>The button that opens the window: at the top, beside the clock and clear of the driving controls.</summary>
    public static Rect OpenButton => new(400, 10, 64, 30);

    /// <summary>Where the window stands: in the middle, clear of the panels at the sides, as tall as its rows or the screen allows.</summary>
    public static Rect WindowArea
    {
        get
        {
            var height = Math.Min(
                Display.Height - 60f,
                Panels.TitleHeight + (AllPanelKinds.Count + 2) * Row + 3 * Panels.Spacing
            );
            return new Rect(Display.Width / 2f - 210, 50, 420, height);
        }
    }

    void DrawWindow()
    {
        var area = WindowArea;
        using var _ = Panels.Window(area, "Developer");
        Panels.Label(BuildVersion.Text);
        var rows = AllPanelKinds.Count + 1;
        using (Panels.Scroll(area.Height - Panels.TitleHeight - Row - 2 * Panels.Spacing, rows * Row, ref scrolled))
        {
            Panels.Label("Panels");
            foreach (var panel in AllPanelKinds)
                Switch(panel);
        }
    }

    public const string SkipLevelCaption = "Skip level";
    public const string CrossPromotionCaption = "Cross-promotion video";

    public static Rect SkipLevelButton =>
        new(OpenButton.X + OpenButton.Width + 8, OpenButton.Y, 120, OpenButton.Height);

    public static Rect CrossPromotionButton =>
        new(SkipLevelButton.X + SkipLevelButton.Width + 8, OpenButton.Y, 200, OpenButton.Height);

    /// <summary>Beside the window's button: the offer to skip the level for a video, and the video of our other games, which no screen opens itself.</summary>
    static void AdButtons()
    {
        if (Panels.Button(SkipLevelButton, SkipLevelCaption) && MenuManager.Instance.CanOpen(SkipLevelMenuName))
            MenuManager.Instance.OpenMenu(SkipLevelMenuName, true);
        if (Panels.Button(CrossPromotionButton, CrossPromotionCaption))
            Plonda.PlondaVideoAd.Instance?.ShowPlondaVideoAd(
                Plonda.VideoSize.normal,
                Plonda.VideoAnchorPosition.bottomRight,
                Vector3.Zero
            );
    }

    const string SkipLevelMenuName = "SkipLevel";

    /// <summary>A toggle for one panel: on, it puts one in the scene; off, it takes away every one there is.</summary>
    static void Switch(PanelKind panel)
    {
        var shown = FindAll(panel.Kind);
        var wanted = Panels.Toggle(shown.Count > 0, panel.Title);
        if (wanted && shown.Count == 0)
            panel.Open();
        else if (!wanted)
            foreach (var found in shown)
                Take(found);
    }

    /// <summary>Takes a panel away, with the object it made for itself.</summary>
    static void Take(Component panel)
    {
        if (panel.SceneObject.Name.StartsWith("Developer ", StringComparison.Ordinal) || panel is FPSPanel)
            panel.SceneObject.Destroy();
        else
            panel.Remove();
    }

    static List<Component> FindAll(Type kind) =>
        [.. Find.All<Component>().Where(c => c.GetType() == kind && !c.IsDestroyed)];

    /// <summary>
    /// Deletes every preference and every folder directly in the save folder, leaving the files that lie there. A link
    /// found anywhere below is deleted as a link: nothing outside the save folder is touched.
    /// </summary>
    public static void Clear(string saveFolder)
    {
        Log.Info("DEV CMD CLEARING");
        RemotePrefsAgent.DeleteAll();
        foreach (var folder in new DirectoryInfo(saveFolder).EnumerateDirectories())
            DeleteTree(folder);
    }

    static void DeleteTree(DirectoryInfo folder)
    {
        if (folder.LinkTarget is null)
            foreach (var entry in folder.EnumerateFileSystemInfos())
                if (entry is DirectoryInfo inner)
                    DeleteTree(inner);
                else
                    entry.Delete();
        folder.Delete();
    }
}
