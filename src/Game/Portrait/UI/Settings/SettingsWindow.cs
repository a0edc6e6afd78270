/*
 * Runs a tabbed window whose lists share one index: tabs holds the buttons, contents the pages,
 * and currentTab the open page or -1. OpenPause, OpenSettings and OpenStore go through Open, which
 * resets the tabs, picks a page and only then shows the window. ExecuteShow pauses the level and
 * hides the banner; ExecuteHide lets the level go on unless the repair window is up.
 */
namespace VaredadOrad.Portrait.UI;

/// <summary>The pause, settings and store pages in one tabbed window; the level stands still while it is open.</summary>
public sealed class SettingsWindow : Window
{
    public const int PauseTab = 0;
    public const int SettingsTab = 1;
    public const int StoreTab = 3;

    public CanvasRect? panel;
    public List<CanvasImage> tabs = [];
    public Color active = Color.White;
    public Color inactive = new(0.6f, 0.64f, 0.72f);
    public List<SceneObject> contents = [];
    public int currentTab = -1;

    public void HideAllTabs()
    {
        foreach (var tab in tabs)
            tab.Color = inactive;
        foreach (var content in contents)
            if (content.IsActiveSelf)
                content.SetActive(false);
        // Without this reset, ShowTab would take the page last open for still shown and return
        // early, leaving it hidden.
        currentTab = -1;
    }

    public void ShowTab(int index)
    {
        if (index == currentTab || index < 0 || index >= contents.Count)
            return;
        if (currentTab >= 0)
        {
            // The lists may differ in length, so a page without a button can still open and close.
            if (currentTab < tabs.Count)
                tabs[currentTab].Color = inactive;
            contents[currentTab].SetActive(false);
        }
        if (index < tabs.Count)
            tabs[index].Color = active;
        contents[index].SetActive(true);
        currentTab = index;
    }

    public void OpenPause() => Open(PauseTab, firstTabShown: true, tabsShown: true);

    public void OpenSettings() => Open(SettingsTab, firstTabShown: false, tabsShown: true);

    public void OpenStore() => Open(StoreTab, firstTabShown: false, tabsShown: false);

    void Open(int tab, bool firstTabShown, bool tabsShown)
    {
        HideAllTabs();
        // Pause shows the whole row of buttons, settings leaves out index 0, and the store shows
        // none.
        for (var i = 0; i < tabs.Count; i++)
            tabs[i].SceneObject.SetActive(tabsShown && (i > 0 || firstTabShown));
        ShowTab(tab);
        OnWillShow(this);
        ExecuteShow(false);
    }

    protected override void ExecuteShow(bool immediate)
    {
        if (animationController is null && panel is not null)
            FallbackShow(panel);
        Window.GetWindow<BackgroundWindow>()?.AnimateShow(this);
        GameManager.Instance?.PauseLevel(true, true);
        base.ExecuteShow(immediate);
        HideBanner();
    }

    protected override void OnCreated()
    {
        // Has to come first: it fetches animationController, which the test below reads.
        base.OnCreated();
        // A banner that came up while the window slid in goes again once it stands.
        if (animationController is not null)
            Listen(animationController.Shown, HideBanner);
    }

    public void HideBanner() => Advertisements.BannerManager.Instance.HideBanner();

    protected override void ExecuteHide(bool immediate)
    {
        if (animationController is not null)
            base.ExecuteHide(immediate);
        else if (panel is not null)
            FallbackHide(panel, warnWhenInactive: false);
        Window.GetWindow<BackgroundWindow>()?.AnimateHide(this);
        // A visible repair window needs the level to stay paused after this one closes.
        if (GameManager.Instance is { } manager && !IsRepairShown())
            manager.PauseLevel(false, false);
    }

    static bool IsRepairShown() => Window.GetWindow<RepairCarWindow>()?.AnimationController is { IsVisible: true };
}
