using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>The upright windows over a level: the end of the level, with the grade, the car and the parts won.</summary>
public static class PortraitLevelScreens
{
    const float canvasWidth = 1080;
    const float canvasHeight = 1920;

    public static void Build(Scene scene)
    {
        var canvas = scene.Add("Upright level canvas");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(canvasWidth, canvasHeight), SortOrder = 20 });
        canvas.Add(new CanvasRect()).Stretch();
        EndGame(canvas);
    }

    static void EndGame(SceneObject canvas)
    {
        var size = new Vector2(1000, 1560);
        var (end, _) = PortraitKit.Window(canvas, "EndGame", new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        var background = PortraitKit.Panel(end, "Background", size, Vector2.Zero, Ui.Navy, 40);
        var center = PortraitKit.Panel(end, "Centre", new Vector2(940, 520), new Vector2(0, 220), Ui.Mist, 36);
        var bottomFrame = PortraitKit.Panel(
            end,
            "Bottom frame",
            new Vector2(940, 560),
            new Vector2(0, -460),
            Ui.Navy,
            36
        );
        var bottom = PortraitKit.Panel(end, "Bottom", new Vector2(900, 240), new Vector2(0, -200), Ui.Mist, 30);
        bottom.Color = bottom.Color.WithAlpha(0.25f);

        var header = end.AddChild("Header")
            .Add(
                new FrameHeader
                {
                    level = PortraitMenu.Text(end, "Level", "1", 64, new Vector2(-330, 690), bold: true),
                    stage = PortraitMenu.Text(end, "Stage", "stage 1", 36, new Vector2(-330, 630)),
                }
            );
        PortraitMenu.Text(end, "LevelCaption", "LEVEL", 28, new Vector2(-330, 740), color: Ui.Mist);
        var result = PortraitMenu.Text(end, "Result", "PERFECT", 96, new Vector2(120, 660), bold: true);

        var collector = PortraitKit.Collector(end, new Vector2(0, 230));
        var unlock = UnlockCar(end, collector);
        collector.unlockCarAnimation = unlock;
        var parts = PortraitKit.PartsRow(end, new Vector2(0, -200), slotSize: 140);

        var success = end.AddChild("Success");
        success.Add(new CanvasRect()).Stretch();
        var failure = end.AddChild("Failure");
        failure.Add(new CanvasRect()).Stretch();

        var window = end.Add(
            new EndGameWindow
            {
                identifier = "EndGame",
                backgroundImage = background,
                centerFrame = center,
                bottomFrame = bottomFrame,
                bottomBkg = bottom,
                header = header,
                carCollector = collector,
                carParts = parts,
                result = result,
                showOnSuccess = success,
                showOnFail = failure,
                unlockCarAnimation = unlock,
            }
        );
        var alpha = end.Add(new AnimateAlpha { alpha = 0.35f, duration = 1.2f });
        alpha.elementsToColor.Add(bottomFrame);
        window.alphaAnimation = alpha;

        Prize(success, "Prize", new Vector2(-240, -430), bonus: false);
        Prize(success, "Bonus prize", new Vector2(240, -430), bonus: true);
        PortraitKit.Button(
            success,
            "Take",
            "TAKE",
            new Vector2(400, 130),
            new Vector2(-240, -640),
            Ui.Mist,
            window.AcquireRewards
        );
        PortraitKit.Button(
            success,
            "Video",
            "VIDEO +",
            new Vector2(400, 130),
            new Vector2(240, -640),
            Ui.Amber,
            window.AcquireBonus
        );

        PortraitMenu.Text(failure, "Hint", "The car did not make it", 40, new Vector2(0, -440), color: Ui.Mist);
        PortraitKit.Button(
            failure,
            "Retry",
            "RETRY",
            new Vector2(400, 130),
            new Vector2(240, -600),
            Ui.Amber,
            window.RestartLevel
        );
        PortraitKit.Button(
            failure,
            "Continue",
            "CONTINUE",
            new Vector2(400, 130),
            new Vector2(-240, -600),
            Ui.Mist,
            window.Continue
        );

        if (App.Current.Options.IsDeveloper)
            PortraitKit.Button(
                end,
                "Complete",
                "WIN",
                new Vector2(160, 80),
                new Vector2(400, 740),
                Ui.Success,
                window.CompleteLevel
            );
    }

    /// <summary>The parts a prize button gives, each with how many.</summary>
    static void Prize(SceneObject parent, string name, Vector2 at, bool bonus)
    {
        var holder = parent.AddChild(name);
        holder.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(400, 160), at);
        var prize = new LevelPrize { bonus = bonus };
        for (var i = 0; i < 2; i++)
        {
            var slot = holder.AddChild($"Slot {i + 1}");
            slot.Add(new CanvasRect())
                .Pin(new Vector2(0.5f, 0.5f), new Vector2(130, 130), new Vector2((i - 0.5f) * 150 - 40, 0));
            var back = PortraitKit.Panel(slot, "Background", new Vector2(130, 130), Vector2.Zero, Ui.White, 24);
            var icon = PortraitKit.Picture(slot, "Icon", new Vector2(100, 100), Vector2.Zero);
            prize.parts.Add(slot.Add(new Part { background = back, icon = icon }));
            prize.labels.Add(
                PortraitMenu.Text(slot, "Count", "", 48, new Vector2(90, -30), bold: true, color: Ui.Amber)
            );
        }
        holder.Add(prize);
    }

    static UnlockCarAnimation UnlockCar(SceneObject parent, CarCollector collector)
    {
        var shown = parent.AddChild("New car");
        shown.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(900, 500), new Vector2(0, 230));
        var waves = new List<SceneObject>();
        for (var i = 0; i < 2; i++)
        {
            var wave = PortraitKit.Picture(
                shown,
                $"Shock wave {i + 1}",
                new Vector2(560 + i * 160, 560 + i * 160),
                Vector2.Zero,
                Art.Star(200, lit: true)
            );
            wave.Color = Ui.Amber.WithAlpha(0.25f);
            waves.Add(wave.SceneObject);
        }
        var text1 = PortraitMenu.Text(shown, "Word 1", "", 72, new Vector2(-300, 200), bold: true, color: Ui.Amber);
        var text2 = PortraitMenu.Text(shown, "Word 2", "", 72, new Vector2(300, 200), bold: true, color: Ui.Amber);
        shown.SetActive(false);
        var unlock = collector.SceneObject.Add(
            new UnlockCarAnimation
            {
                objectsToShow = [shown],
                shockWaves = waves,
                rotationAngles = [40, -25],
                text1 = text1,
                text2 = text2,
            }
        );
        if (collector.backgroundGradients is [var glow, ..])
            unlock.darkGraphics.Add(glow);
        return unlock;
    }
}
