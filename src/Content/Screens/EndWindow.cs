using VaredadOrad.IAP;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>
/// The end of a level: parked, with stars that light one by one, figures that count up and the offer of the next
/// vehicle for coins; or not, with a retry.
/// </summary>
static class EndWindow
{
    public static void Build(SceneObject root, int layer, AddCurrencyRewardAtEndOfGame reward)
    {
        var (end, _) = ScreenFrame.Window(root, EndGameMenu.MenuName, depth: -70);
        var panel = ScreenFrame.SlidingGroup(end, "Panel", ScreenEdgePosition.Top, Vector3.Zero);
        Widgets.Panel(panel, "Back", 640, 512, Vector3.Zero);

        var success = panel.AddChild("Success");
        Widgets.Text(success, "Title", "PARKED!", 64, Ui.At(0, 204), bold: true, color: Ui.Success);
        var comment = Widgets.Text(success, "Comment", "", 24, Ui.At(0, 150), color: Ui.Mist);
        comment.SceneObject.Add(new TotalComments());
        comment.SceneObject.Add(new SetTotalComment { label = comment });
        var stars = new SceneObject[3];
        var medals = success.Add(new StarsVisualization());
        for (var star = 0; star < 3; star++)
        {
            var place = Ui.At((star - 1) * 128, 76 + (star == 1 ? 12 : 0), -1);
            Widgets.Picture(success, $"Slot {star + 1}", Art.Star(104, lit: false), place);
            var lit = Widgets.Picture(success, $"Star {star + 1}", Art.Star(104, lit: true), place, Widgets.Over);
            medals.medals.Add(lit.SceneObject.Add(Widgets.Pop()));
            stars[star] = lit.SceneObject;
        }
        var time = Figure(success, "TIME", -216);
        // A word on the time under its figure, as the comment at the top is on the whole run.
        var timeComment = Widgets.Text(success, "Time comment", "", 20, Ui.At(-216, -84), color: Ui.Mist);
        timeComment.SceneObject.Add(new TimeComments());
        timeComment.SceneObject.Add(new SetTimeComment { label = timeComment });
        var score = Figure(success, "SCORE", 216);
        Coins(success, reward);
        var best = Widgets.Text(success, "New best", "NEW BEST!", 24, Ui.At(0, -108), bold: true, color: Ui.Amber);
        var offer = success.AddChild("Vehicle offer");
        Widgets
            .Button(offer, "Next vehicle", "NEW VEHICLE", 176, 48, Ui.At(216, -116, -1), captionPx: 20)
            .Add(new OpenCurrencyEndScreenMenu());
        best.SceneObject.Add(Widgets.Pop());
        Widgets
            .Button(success, "Menu", "MENU", 168, 72, Ui.At(-216, -192, -1))
            .Add(new LoadLevelCommand { levelName = SceneFlowManager.MenuSceneName });
        Widgets.Button(success, "Retry", "RETRY", 168, 72, Ui.At(-32, -192, -1)).Add(new RetryLevelCommand());
        var next = Widgets.Button(success, "Next", "NEXT LEVEL", 232, 72, Ui.At(184, -192, -1), Widgets.Look.Main);
        next.Add(new LoadNextLevelCommand());

        var failure = panel.AddChild("Failure");
        Widgets.Text(failure, "Title", "NOT THIS TIME", 56, Ui.At(0, 160), bold: true, color: Ui.Failure);
        var hint = Widgets.Text(failure, "Hint", "", 28, Ui.At(0, 72), color: Ui.Mist);
        Widgets.Picture(failure, "Star", Art.Star(120, lit: false), Ui.At(0, -56, -1));
        Widgets
            .Button(failure, "Menu", "MENU", 160, 72, Ui.At(-216, -192, -1))
            .Add(new LoadLevelCommand { levelName = SceneFlowManager.MenuSceneName });
        Widgets
            .Button(failure, "Retry", "RETRY", 200, 72, Ui.At(-20, -192, -1), Widgets.Look.Main)
            .Add(new RetryLevelCommand());
        // A level already open after this one can be gone on to without winning this one.
        var onward = failure.AddChild("Onward");
        onward.Add(new ShowElementWithNextLevelAvailable { stateWithNextLevelAvailable = true });
        var skip = Widgets.Button(onward, "Skip level", "SKIP LEVEL", 200, 72, Ui.At(196, -192, -1));
        skip.Add(new LoadNextLevelCommand());
        skip.Add(new SkipButtonDisabler { state = true });
        // Where the next level is still shut, the same place offers to open it for a video, and then plays it.
        var unlock = Widgets.Button(
            onward,
            "Unlock offer",
            "UNLOCK NEXT",
            200,
            72,
            Ui.At(196, -192, -1),
            captionPx: 22
        );
        unlock.Add(new OpenUnlockLevelMenu { autoLoadLevel = true });
        unlock.Add(new SkipButtonDisabler { state = false });
        if (App.Current.Options.IsDeveloper)
            Widgets
                .Button(failure, "Unlock next", "UNLOCK NEXT", 200, 56, Ui.At(196, -112, -1), captionPx: 20)
                .Add(new UnlockNextLevelCommand());

        end.Add(
            new EndGameMenu
            {
                successGroup = success,
                failureGroup = failure,
                stars = stars,
                timeLabel = time,
                scoreLabel = score,
                highscoreBadge = best.SceneObject,
                nextLevelButton = next,
                failureHint = hint,
            }
        );
        end.Add(new EndScreen { elementsSuccess = success, elementsFailure = failure });
        // The window offers to double the coins for a video, so its opening asks again whether one can be watched.
        end.Add(
            new Services.RegisterVideoAdMenuWindow
            {
                videoAdVariant = Services.VideoAdRequest.VideoAdVariant.CURRENCY_REWARD_DOUBLE,
            }
        );
        CarHealth(panel);
        ScreenFrame.DrawAbove(end, layer);
        CurrencyWindows.BuildForEndScreen(root, depth: -72, layer + 20).offer = offer;
    }

    /// <summary>Above the panel: the car's health after the drive, and a repair button while it is hurt.</summary>
    static void CarHealth(SceneObject panel)
    {
        const float width = 200; // pixels at full health
        var (strip, _, bar) = HealthBar.Strip(
            panel,
            "Car health",
            Ui.At(0, 296),
            new Vector2(480, 64),
            captionX: -216,
            barLeft: -160,
            width,
            Palette.Target,
            alpha: 0.96f
        );
        var percent = Widgets.Text(strip, "Percent", "100%", 24, Ui.At(76, 0), bold: true);
        var repair = Widgets.Button(strip, "Repair car", "REPAIR", 120, 48, Ui.At(172, 0, -1), Widgets.Look.Main);
        var button = strip.Add(new RepairButton { visual = repair });
        strip.Add(
            new VehicleHealthEndGameScreen
            {
                baseLenght = width,
                shortestBar = 12,
                bar_normal = bar,
                healthVal = percent,
                repairButton = button,
            }
        );
    }

    /// <summary>
    /// Between the time and the score: the coins the run earned, counting up beside a coin, and a word while the
    /// level still lacks its third star. Under the time, the offer to be paid them again for a video.
    /// </summary>
    static void Coins(SceneObject success, AddCurrencyRewardAtEndOfGame reward)
    {
        Widgets.Picture(success, "Coin", MenuArt.Coin(32), Ui.At(0, -4, -1), Widgets.Over);
        var figure = Widgets.Text(success, "Coins figure", "0", 36, Ui.At(0, -44), bold: true, color: Ui.Amber);
        success.Add(new ShowCurrencyRewardAtEndScreen { currencyLabel = figure });
        var gold = Widgets.Text(success, "More coins", "3 STARS PAY MORE", 18, Ui.At(0, -78), color: Ui.Mist);
        // Both wait hidden for the reward to say, at the end of a run, whether they apply to it.
        gold.SceneObject.SetActive(false);
        reward.notEarnedGoldYetObject = gold.SceneObject;

        var twice = Widgets.Button(
            success,
            "Double coins",
            "",
            176,
            44,
            Ui.At(-216, -118, -1),
            kind: new ConditionalButton
            {
                conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate,
            }
        );
        Widgets.Picture(twice, "Video", MenuArt.VideoIcon(28), Ui.At(-56, 0, -0.5f), Widgets.Over);
        Widgets.Text(twice, "Caption", "DOUBLE", 20, Ui.At(16, 0, -0.5f), bold: true);
        // The end window stays open under the video; it is the window the video is watched from.
        twice.Add(
            new Services.WatchVideoAdCondition
            {
                videosMenuName = EndGameMenu.MenuName,
                closeMenuWhenFinished = false,
                videoAdVariant = Services.VideoAdRequest.VideoAdVariant.CURRENCY_REWARD_DOUBLE,
            }
        );
        twice.SetActive(false);
        reward.doubleRewardButton = twice;
    }

    /// <summary>A small heading over a figure that counts up.</summary>
    static TextLabel Figure(SceneObject parent, string heading, float x)
    {
        Widgets.Text(parent, heading, heading, 20, Ui.At(x, -4), color: Ui.Mist);
        return Widgets.Text(parent, $"{heading} figure", "0", 48, Ui.At(x, -44), bold: true);
    }
}
