/*
 * Builds, in code, the canvas that lies over a level in the upright game: the veil, the health
 * bar, the repair kit counter, the rewind button, and the end and repair windows. Build makes the
 * canvas and hands it to one method per piece, which adds child objects and the components that
 * drive them. Inside a piece the order is mostly forced: pictures and texts come first, then the
 * component that refers to them, then the buttons whose clicks call that component's methods.
 * Panels, pictures and windows come from PortraitKit, and texts from PortraitMenu.Text.
 */
using VaredadOrad.GameStateRecording;
using VaredadOrad.Portrait.Advertisements;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>The upright windows over a level: the end of the level, with the grade, the car and the parts won.</summary>
public static class PortraitLevelScreens
{
    /// <summary>
    /// The positions and sizes below are written in the units of this 1080 by 1920 reference.
    /// PortraitMenu has its own pair of constants with the same numbers, so a change here does not
    /// reach the menu.
    /// </summary>
    const float canvasWidth = 1080;
    const float canvasHeight = 1920;

    /// <summary>
    /// Adds the whole canvas to the scene. The veil goes in before the other pieces so that it lies
    /// beneath them; a window added ahead of it would be dimmed along with the level.
    /// </summary>
    public static void Build(Scene scene)
    {
        var canvas = scene.Add("Upright level canvas");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(canvasWidth, canvasHeight), SortOrder = 20 });
        canvas.Add(new CanvasRect()).Stretch();
        Veil(canvas);
        Health(canvas);
        Rewind(canvas);
        EndGame(canvas);
        Repair(canvas);
        HealthLesson.Build(canvas);
    }

    /// <summary>
    /// The dim behind the repair, end and pause windows, under every window of this canvas; while it shows it keeps
    /// touches off the drive.
    /// </summary>
    static void Veil(SceneObject canvas)
    {
        var veil = canvas.AddChild("Background");
        veil.Add(new CanvasRect()).Stretch();
        veil.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(16, 16, 0, Color.White, shadow: false),
                Color = Ui.NavyDeep.WithAlpha(0.55f),
            }
        );
        // Starts fully clear and lets touches through, so an unopened veil neither shows nor
        // blocks the controls. CanvasAlpha below is given this same group to fade, over a quarter
        // of a second.
        var group = veil.Add(
            new CanvasGroup
            {
                Alpha = 0,
                Interactable = false,
                BlocksRaycasts = false,
            }
        );
        veil.Add(new AnimationController());
        veil.Add(new CanvasAlpha { alphaGroup = group, duration = 0.25f });
        veil.Add(new BackgroundWindow { identifier = "Background" });
    }

    /// <summary>The health bar and the kits held, at the left edge under the timer, shown once the car is hurt.</summary>
    static void Health(SceneObject canvas)
    {
        var bar = canvas.AddChild("Health bar");
        // Pinned to the top left corner, so x counts inward from the left edge and a negative y
        // counts down from the top.
        bar.Add(new CanvasRect()).Pin(new Vector2(0, 1), new Vector2(360, 40), new Vector2(40, -230));
        PortraitKit.Panel(bar, "Track", new Vector2(360, 40), Vector2.Zero, Ui.NavyDeep, 20);
        var fill = bar.AddChild("Fill");
        // Inset by 6 units on each side, which leaves a dark rim of the track round the red fill.
        // The slider is given this rect as its Fill.
        var fillRect = fill.Add(new CanvasRect()).Stretch(6);
        fill.Add(new CanvasImage { Drawing = Art.Panel(230, 20, 12, Color.White, shadow: false), Color = Ui.Failure });
        var slider = bar.Add(new CanvasSlider { Fill = fillRect });
        // The same 0.99 is the kit counter's showThreshold below. Change the two together, or the
        // bar and the counter will answer to different amounts of damage.
        bar.Add(new VaredadOrad.Portrait.UI.HealthBar { healthSlider = slider, healthShowThreshold = 0.99f });

        var kit = canvas.AddChild("Repair kits");
        var shownAt = new Vector2(40, -300);
        // Starts at the hidden place: 150 wide at x -200, it lies wholly beyond the left edge. The
        // widget's hiddenPosition repeats these numbers, and visiblePosition differs from them
        // only in x, so the move between the two is purely sideways.
        kit.Add(new CanvasRect()).Pin(new Vector2(0, 1), new Vector2(150, 150), new Vector2(-200, -300));
        var back = PortraitKit.Panel(kit, "Background", new Vector2(150, 150), Vector2.Zero, Ui.White, 30);
        PortraitKit.Picture(kit, "Icon", new Vector2(96, 96), new Vector2(0, 10), Art.Star(96, lit: true));
        var count = PortraitMenu.Text(kit, "Count", "0", 44, new Vector2(46, -46), bold: true, color: Ui.NavyDeep);
        var pulse = kit.Add(new PulseEffect { effectFactor = 0 });
        var widget = kit.Add(
            new VaredadOrad.Portrait.UI.RepairKit
            {
                background = back,
                counter = count,
                visiblePosition = shownAt,
                hiddenPosition = new Vector2(-200, -300),
                pulse = pulse,
                particle = KitFlight(canvas),
                showThreshold = 0.99f,
            }
        );
        // The widget has to exist before this line, since the click is bound to its method. The
        // white panel serves both as the button's graphic and as the widget's background.
        kit.Add(new CanvasButton { Graphic = back }).Clicked.Add(widget.ShowRepairWindow);
    }

    /// <summary>The rewind of the last five seconds, at the right edge under the timer, once the drive is under way.</summary>
    static void Rewind(SceneObject canvas)
    {
        var button = canvas.AddChild("Rewind");
        // Mirrors the kit counter on the other side: pinned to the top right corner, where a
        // positive x lies outside the screen. It starts at 200, off the edge, and its visible
        // place is 40 units in.
        button.Add(new CanvasRect()).Pin(new Vector2(1, 1), new Vector2(150, 150), new Vector2(200, -300));
        var back = PortraitKit.Panel(button, "Background", new Vector2(150, 150), Vector2.Zero, Ui.Navy, 30);
        PortraitKit.Picture(button, "Icon", new Vector2(96, 96), Vector2.Zero, Art.RewindIcon(96));
        var rewind = button.Add(
            new RewindButton { visiblePosition = new Vector2(-40, -300), hiddenPosition = new Vector2(200, -300) }
        );
        button.Add(new CanvasButton { Graphic = back }).Clicked.Add(rewind.Rewind);
    }

    /// <summary>Three kits that fly to the counter when one is picked up; they wait unseen at the bottom left.</summary>
    static ParticleMovement KitFlight(SceneObject canvas)
    {
        // Stretched over the whole canvas, so the kits can be placed from the canvas's own corner
        // and cross it to the counter.
        var flight = canvas.AddChild("Kit flight");
        flight.Add(new CanvasRect()).Stretch();
        var movement = flight.Add(new ParticleMovement { duration = 0.8f });
        for (var i = 0; i < 3; i++)
        {
            var kit = PortraitKit.Picture(
                flight,
                $"Kit {i + 1}",
                new Vector2(72, 72),
                Vector2.Zero,
                Art.Star(72, lit: true)
            );
            // Pins the picture again, this time to the bottom left corner, in place of the
            // position it was given when made.
            kit.Get<CanvasRect>()!.Pin(Vector2.Zero, new Vector2(72, 72));
            // The kits cross the screen during play, so they must not catch touches meant for the
            // controls beneath.
            kit.RaycastTarget = false;
            // Hidden until a flight begins; otherwise three stars would sit in the corner for the
            // whole level.
            kit.Enabled = false;
            movement.particle.Add(kit);
        }
        return movement;
    }

    /// <summary>Offers to mend the wrecked car with a kit, or for a video, or to give up.</summary>
    static void Repair(SceneObject canvas)
    {
        var size = new Vector2(960, 1000);
        var (repair, _) = PortraitKit.Window(canvas, "RepairCar", new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        PortraitKit.Panel(repair, "Background", size, Vector2.Zero, Ui.Navy, 40);
        PortraitMenu.Text(repair, "Title", "REPAIR?", 80, new Vector2(0, 400), bold: true, color: Ui.Amber);
        var car = PortraitKit.Picture(repair, "Car picture", new Vector2(480, 240), new Vector2(0, 200));
        var health = PortraitMenu.Text(repair, "Health", "0%", 56, new Vector2(0, 40), bold: true, color: Ui.Failure);
        // Made before the buttons, which need its methods for their clicks and its repairPlacement
        // for the video checks. The health readout is a component on a child of its own that is
        // given only the text, without a bar.
        var window = repair.Add(
            new RepairCarWindow
            {
                identifier = "RepairCar",
                selectedVehicleImage = car,
                vehicleHealth = repair.AddChild("HealthShown").Add(new VehicleHealthSlider { healthText = health }),
                canShowBanner = false,
            }
        );
        PortraitKit.Button(
            repair,
            "Repair",
            "REPAIR",
            new Vector2(400, 130),
            new Vector2(-220, -170),
            Ui.Success,
            window.Repair
        );
        var video = PortraitKit.Button(
            repair,
            "Video repair",
            "VIDEO",
            new Vector2(400, 130),
            new Vector2(220, -170),
            Ui.Amber,
            window.RepairForVideo
        );
        // The button and the notice below it watch the same repairPlacement, the notice with
        // stateWithCondition false. One is therefore usable when the other is hidden, and a new
        // placement has to be given to both.
        video.SceneObject.Add(
            new SetInteractiveWithVideoReady
            {
                placement = window.repairPlacement,
                button = video,
                window = window,
            }
        );
        // Under the video button while no video can be had, so that its greyed look is explained.
        PortraitMenu
            .Text(repair, "No video", "NO VIDEO RIGHT NOW", 30, new Vector2(220, -255), color: Ui.Mist)
            .SceneObject.Add(
                new ShowElementWithVideoReady
                {
                    placement = window.repairPlacement,
                    stateWithCondition = false,
                    window = window,
                }
            );
        var decline = PortraitKit.Button(
            repair,
            "Decline",
            "NOT NOW",
            new Vector2(560, 110),
            new Vector2(0, -360),
            Ui.Mist,
            window.Cancel
        );
        // Window and button need each other: the button's click calls Cancel, so the window comes
        // first, and the button's caption is handed to it only now.
        window.driveLabel = decline.SceneObject.GetInChildren<CanvasText>();
    }

    /// <summary>
    /// Builds the window that closes a level, for a win and for a loss alike. Frames, header,
    /// grade, car and parts row are shared, while whatever belongs to one outcome hangs under the
    /// Success or the Failure object, both of which are given to EndGameWindow to show or hide.
    /// </summary>
    static void EndGame(SceneObject canvas)
    {
        var size = new Vector2(1000, 1560);
        var (end, _) = PortraitKit.Window(canvas, "EndGame", new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        var background = PortraitKit.Panel(end, "Background", size, Vector2.Zero, Ui.Navy, 40);
        // Heights are measured from the window's middle, whose edges lie at 780 and -780. This
        // frame covers -40 to 480 and the bottom frame -740 to -180, so the strip for the parts,
        // -320 to -80, bridges the gap between them.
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
        // Collector and unlock animation refer to each other: the animation is added to the
        // collector's object, so the collector is made first and receives the animation on the
        // next line. The window below is given both.
        var unlock = UnlockCar(end, collector);
        collector.unlockCarAnimation = unlock;
        var parts = PortraitKit.PartsRow(end, new Vector2(0, -200), slotSize: 140);

        // Both outcome objects fill the window, so their children use the same coordinates as the
        // window's own.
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
        // Fades only the bottom frame, the one element on its list. It is made after the window
        // and assigned to it, so the window can start it.
        var alpha = end.Add(new AnimateAlpha { alpha = 0.35f, duration = 1.2f });
        alpha.elementsToColor.Add(bottomFrame);
        window.alphaAnimation = alpha;

        // Each prize stands above the button that grants it: the plain one over TAKE at x -240,
        // the bonus one over VIDEO at x 240. Move prize and button together, or the player will
        // read the wrong prize for a button.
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

        LevelParts(failure, new Vector2(0, -384));
        PortraitMenu.Text(failure, "Hint", "The car did not make it", 40, new Vector2(0, -488), color: Ui.Mist);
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

        // Read once, while the window is being built; switching the option later neither adds nor
        // removes the button. At 80 high and centred on 740, it ends exactly at the window's upper
        // edge, 780.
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

    /// <summary>What finishing the level would have given: its parts, as icons on white.</summary>
    static void LevelParts(SceneObject parent, Vector2 at)
    {
        var holder = parent.AddChild("Level parts");
        holder.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(640, 100), at);
        PortraitMenu.Text(holder, "Caption", "FINISH IT TO WIN", 32, new Vector2(-112, 0), bold: true, color: Ui.Mist);
        var display = new PartsDisplay();
        // Two slots, at x 110 and 215. Each is 90 wide, which leaves 15 units between them and
        // room for the caption on the left.
        for (var i = 0; i < 2; i++)
        {
            var slot = holder.AddChild($"Slot {i + 1}");
            slot.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(90, 90), new Vector2(110 + i * 105, 0));
            var back = PortraitKit.Panel(slot, "Background", new Vector2(90, 90), Vector2.Zero, Ui.White, 18);
            var icon = PortraitKit.Picture(slot, "Icon", new Vector2(70, 70), Vector2.Zero);
            display.parts.Add(slot.Add(new Part { background = back, icon = icon }));
        }
        // Added only after the loop, so the display enters the scene with both slots already on
        // its list.
        holder.Add(display);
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
            // Gives x -115 for the first slot and 35 for the second. The extra 40 to the left
            // makes room for the counts, which stand at the right of each slot.
            slot.Add(new CanvasRect())
                .Pin(new Vector2(0.5f, 0.5f), new Vector2(130, 130), new Vector2((i - 0.5f) * 150 - 40, 0));
            var back = PortraitKit.Panel(slot, "Background", new Vector2(130, 130), Vector2.Zero, Ui.White, 24);
            var icon = PortraitKit.Picture(slot, "Icon", new Vector2(100, 100), Vector2.Zero);
            prize.parts.Add(slot.Add(new Part { background = back, icon = icon }));
            // Added in the same pass as the slot's part, so labels[i] is the count for parts[i].
            // Filling either list in another order would put counts beside the wrong parts.
            prize.labels.Add(
                PortraitMenu.Text(slot, "Count", "", 48, new Vector2(90, -30), bold: true, color: Ui.Amber)
            );
        }
        holder.Add(prize);
    }

    /// <summary>
    /// Builds the show for a newly completed car: two shock waves and two words over the
    /// collector's place at height 230. The objects are made first and hidden, then handed to the
    /// animation that reveals them.
    /// </summary>
    static UnlockCarAnimation UnlockCar(SceneObject parent, CarCollector collector)
    {
        var shown = parent.AddChild("New car");
        shown.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(900, 500), new Vector2(0, 230));
        var waves = new List<SceneObject>();
        // The waves are 560 and 720 across, so the second stays visible round the first.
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
        // Switched off as a whole, which hides the waves and the words with it until the animation
        // shows the panel.
        shown.SetActive(false);
        // Sits on the collector's object and not on the hidden panel, so that it does not depend
        // on the panel being active. There are two angles, one for each wave made above, of
        // opposite sign.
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
        // Takes the first gradient if there is one. A null or empty list does not match the
        // pattern, and the animation then gets no extra graphic to darken.
        if (collector.backgroundGradients is [var glow, ..])
            unlock.darkGraphics.Add(glow);
        return unlock;
    }
}
