namespace VaredadOrad.Content;

/// <summary>What the game scene shows over the drive: the HUD at the edges, and the rewind, pause, end, repair and loading windows.</summary>
public static class DrivingScreens
{
    // Layers of drawing, each above the one before.
    const int HudLayer = 0;
    const int RewindLayer = 50;
    const int BackgroundLayer = 100;
    const int StoryLayer = 150;
    const int TutorialLayer = 170;
    const int EndLayer = 200;
    const int RepairLayer = 250;
    const int PauseLayer = 300;
    const int SettingsLayer = 350;
    const int AdLayer = 220;
    const int UnlockLayer = 240; // over the end window, whose failure offers the next level
    const int VideoNoticeLayer = 270; // over the repair offer, whose video they speak of

    /// <param name="reward">The run's coin reward, whose second payment for a video the end window offers.</param>
    public static void Build(Scene scene, IAP.AddCurrencyRewardAtEndOfGame reward)
    {
        var root = ScreenFrame.Root();
        root.Add(new BackButtonHandler());
        root.Add(new LimiterCalibrationPanel());
        var upright = Catalogue.FrontEnd == FrontEnd.Portrait;
        if (upright)
            DrivingHud.BuildUpright(root, HudLayer);
        else
            DrivingHud.Build(root, HudLayer);
        TimeRewindWindow.Build(root, RewindLayer);
        var background = Background(root);
        StoryScreens.Build(root, background, StoryLayer);
        // The lesson teaches the pedals and keys of this front end; the upright game drives by one finger.
        if (!upright)
        {
            TutorialWindow.Build(root, TutorialLayer);
            TutorialTips.Build(root, TutorialLayer);
        }
        // The upright game ends a level in its own window, with the parts won.
        if (!upright)
        {
            EndWindow.Build(root, EndLayer, reward);
            AdWindows.Build(root, AdLayer);
            SocialWindows.Build(root, AdLayer);
            ChallengeCard.Build(root, AdLayer);
            UnlockLevelWindow.Build(root, depth: -78, UnlockLayer);
        }
        RepairWindow.Build(root, RepairLayer);
        CrashOffers.Build(root, RepairLayer);
        RepairWindow.KitPopup(root, RepairLayer);
        AdWindows.VideoNotices(root, VideoNoticeLayer);
        PauseWindow(root);
        SettingsWindow.Build(root, depth: -90, SettingsLayer).Add(new GameplayPausingMenu());
        LoadingScreen.Build(root, isDefault: true);
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);
    }

    /// <summary>The veil behind the end of a level; it takes the touches meant for the HUD.</summary>
    static SceneObject Background(SceneObject root)
    {
        var (background, _) = ScreenFrame.Window(
            root,
            EndScreen.BackgroundMenuName,
            depth: -60,
            MenuWindowType.IndependentWindow
        );
        ScreenFrame.Veil(background, 0.55f);
        ScreenFrame.DrawAbove(background, BackgroundLayer);
        return background;
    }

    static void PauseWindow(SceneObject root)
    {
        var (pause, _) = ScreenFrame.Window(root, MenuManager.PauseMenuName, depth: -80);
        ScreenFrame.Veil(pause, 0.6f);
        var panel = ScreenFrame.SlidingGroup(pause, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 464, 512, Vector3.Zero);
        Widgets.Text(panel, "Title", "PAUSED", 56, Ui.At(0, 188), bold: true);
        Widgets.Text(panel, "Level", "LEVEL", 22, Ui.At(-86, 136), color: Ui.Mist, anchor: TextAnchor.MiddleRight);
        var number = Widgets.Text(
            panel,
            "Level number",
            "",
            22,
            Ui.At(-74, 136),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        number.SceneObject.Add(new SetLevelName { label = number });
        // The time that three stars ask for, beside the level's number.
        Widgets.Text(panel, "Target", "TARGET", 22, Ui.At(58, 136), color: Ui.Mist, anchor: TextAnchor.MiddleRight);
        var target = Widgets.Text(
            panel,
            "Target time",
            "",
            22,
            Ui.At(70, 136),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        target.SceneObject.Add(new TargetTime { label = target });

        var resume = Widgets.Button(panel, "Resume", "RESUME", 336, 72, Ui.At(0, 76, -1), Widgets.Look.Main);
        resume.Add(new CloseMenuCommand { menuName = MenuManager.PauseMenuName });
        var retry = Widgets.Button(panel, "Retry", "RETRY", 336, 72, Ui.At(0, -12, -1));
        retry.Add(new RetryLevelCommand());
        var settings = Widgets.Button(panel, "Settings", "SETTINGS", 336, 72, Ui.At(0, -100, -1));
        settings.Add(new OpenMenuCommand { menuName = SettingsWindow.MenuName });
        var menu = Widgets.Button(panel, "Menu", "MENU", 336, 72, Ui.At(0, -188, -1));
        menu.Add(new LoadLevelCommand { levelName = SceneFlowManager.MenuSceneName });
        // For a developer, under the panel: the level ends at once as lost, to reach the failure screen.
        if (App.Current.Options.IsDeveloper)
        {
            var fail = Widgets.Button(panel, "Fail level", "FAIL LEVEL", 336, 56, Ui.At(0, -304, -1), captionPx: 20);
            fail.Add(new CloseMenuCommand { menuName = MenuManager.PauseMenuName });
            fail.Add(new FinishGameCommand { gameResult = GameResult.Failed });
        }
        ScreenFrame.DrawAbove(pause, PauseLayer);
    }
}
