using VaredadOrad.Hints;

namespace VaredadOrad.Screens;

/// <summary>A tip on the loading screen: a new one at each loading screen, but the one chosen in the menu kept as the level comes up.</summary>
/// <remarks>A developer's build adds a button over the loading screen that shows another.</remarks>
public sealed class HintsBox : Component
{
    const string loadingWindow = "Loading";

    public TextDisplayMode displayMode = TextDisplayMode.Uppercase;
    public required TextLabel hintFont;
    public int loadingScreenCounter;
    public HintsDataManager hintDataManager = null!;

    protected override void OnCreated()
    {
        hintDataManager = new HintsDataManager();
        Listen(MenuManager.Instance.MenuOpened, HandleMenuOpened);
    }

    void HandleMenuOpened(MenuWindow window)
    {
        if (window.Name != loadingWindow)
            return;
        if (SceneFlowManager.CurrentSceneEquals(SceneFlowManager.LoadingSceneName))
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        var settings = GameSettings.Instance;
        var mode = settings.levelSettings.GameMode;
        if (loadingScreenCounter > 0 || SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName))
            ShowRandom();
        else
            Show(hintDataManager.GetHint(mode, settings.CurrentHint));
        loadingScreenCounter++;
    }

    // Only over the loading screen, where it would otherwise stand over the windows' corners; and only for a developer:
    // a player's loading screen passes in under a second, and the plain square would only flash over its picture.
    protected override void OnPanels()
    {
        if (
            !Util.IsInEditor
            || MenuManager.Instance.GetMenu(loadingWindow) is not { CurrentMenuState: MenuWindow.MenuState.Open }
        )
            return;
        if (Panels.Button(new Rect(0, 0, 200, 200), "NEXT"))
            ShowRandom();
    }

    void ShowRandom()
    {
        var hint = hintDataManager.GetRandomHint(GameSettings.Instance.levelSettings.GameMode);
        GameSettings.Instance.CurrentHint = hint.index;
        Show(hint);
    }

    void Show(Hint hint) => hintFont.Text = TextUtils.ApplyDisplayMode(hint.text, displayMode);
}
