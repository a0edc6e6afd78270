/*
 * Builds the canvas and the single panel that holds a header and four pages, and returns the root
 * object. The panel starts transparent and far below the canvas, where its alpha and position
 * components can bring it in. The window object is made before the pages because their buttons
 * call its Hide, and its tab and content lists are filled once the pages exist. Clicks go to the
 * window, to SettingsCommands or to the SteeringSetup passed in. The settings page also returns a
 * refresh action, which renames the steering layout whenever the window is about to show or its
 * tab is clicked.
 */
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;
using VaredadOrad.UI;
using Quality = VaredadOrad.Portrait.UI.Quality;
using Sound = VaredadOrad.Portrait.UI.Sound;

namespace VaredadOrad.Content;

/// <summary>
/// The upright game's pause and settings window over the drive: a pause page to go on, restart or go home, a
/// settings page for the picture, the sound, the steering's sensitivity and the steering layout, and a store page
/// for repair kits.
/// </summary>
public static class PortraitSettingsWindow
{
    /// <summary>
    /// Sizes are in canvas units against the 1080 by 1920 reference, so the panel leaves 60 units
    /// free at each side. Page positions are written for a panel that reaches 690 above and below
    /// its centre.
    /// </summary>
    const float panelWidth = 960;
    const float panelHeight = 1380;
    /// <summary>
    /// Order matters: the name at index i belongs to quality tier i + 1, so LOW sends 1 and BEST
    /// sends 4.
    /// </summary>
    static readonly string[] tierNames = ["LOW", "MID", "HIGH", "BEST"];

    public static SceneObject Build(SteeringSetup steering)
    {
        var root = new SceneObject("Portrait windows");
        root.Add(new Canvas { ReferenceSize = new Vector2(1080, 1920), SortOrder = 30 });
        root.Add(new CanvasRect()).Stretch();

        var screen = root.AddChild("Settings");
        // The start position equals hidePosition below, so the first show slides in from where
        // every hide ends. At the reference size the panel's top edge then lies at -2048 + 690 =
        // -1358, well under the canvas's lower edge at -960.
        var rect = screen
            .Add(new CanvasRect())
            .Pin(new Vector2(0.5f, 0.5f), new Vector2(panelWidth, panelHeight), new Vector2(0, -2048));
        var group = screen.Add(new CanvasGroup { Alpha = 0 });
        screen.Add(new AnimationController());
        screen.Add(new CanvasAlpha { alphaGroup = group, duration = 0.25f });
        screen.Add(
            new AnchoredPosition
            {
                target = rect,
                showPosition = Vector2.Zero,
                hidePosition = new Vector2(0, -2048),
                duration = 0.4f,
            }
        );
        screen.Add(
            new CanvasImage { Drawing = Art.Panel(panelWidth / 1.5f, panelHeight / 1.5f, 24, Ui.Navy, shadow: false) }
        );
        var commands = screen.Add(new SettingsCommands());
        // This must exist before Pause and Store are called, as their buttons bind to its Hide
        // method. Its tabs, contents and colours are set further down.
        var window = screen.Add(
            new Portrait.UI.SettingsWindow
            {
                identifier = "Settings",
                hideOnStart = true,
                panel = rect,
            }
        );

        var (tabRow, header) = Header(screen);
        // Two tabs 400 wide, centred at -220 and 220, leave a gap of 40 between them and span -420
        // to 420 inside the 960 panel.
        var pauseTab = Button(tabRow, "PauseTab", "PAUSE", new Vector2(-220, 500), new Vector2(400, 110), Ui.NavyDeep);
        var settingsTab = Button(
            tabRow,
            "SettingsTab",
            "SETTINGS",
            new Vector2(220, 500),
            new Vector2(400, 110),
            Ui.NavyDeep
        );
        var pause = Pause(screen, window, commands);
        var (settings, refresh) = Settings(screen, commands, steering);
        // The tabs stand in the same order as the first two contents, pause and then settings;
        // keep both lists in step. The spare and store pages follow at indexes 2 and 3 and have no
        // tab here.
        window.tabs = [pauseTab.Get<CanvasImage>()!, settingsTab.Get<CanvasImage>()!];
        // The store keeps its fixed place behind a page that this game does without.
        window.contents = [pause, settings, Page(screen, "Spare page"), Store(screen, window, commands)];
        // The open tab stands raised and the other sunk: amber is kept for the page's one main action.
        window.active = Ui.NavyRaised;
        // Both tab buttons are built in this same colour, so they look sunk until the window
        // raises one.
        window.inactive = Ui.NavyDeep;
        pauseTab.Get<CanvasButton>()!.Clicked.Add(() => window.ShowTab(Portrait.UI.SettingsWindow.PauseTab));
        settingsTab
            .Get<CanvasButton>()!
            .Clicked.Add(() =>
            {
                // The name is refreshed before the tab is shown, so the page does not appear with
                // an old layout name.
                refresh();
                window.ShowTab(Portrait.UI.SettingsWindow.SettingsTab);
            });
        // However the window is opened, by a key, the pause button or a repair, the layout is named afresh.
        header.Add(new OnWindowWillShowAction { window = window }).onShowAction.Add(refresh);
        return root;
    }

    /// <summary>
    /// The top of the window: the pause and settings tabs while a drive goes on, and once it is over a plain title,
    /// for there is nothing left to go on with.
    /// </summary>
    static (SceneObject TabRow, SceneObject Header) Header(SceneObject screen)
    {
        var header = Page(screen, "Header");
        // The tabs and the title are separate holders so that each can be switched as a whole.
        // They share the height of 500, where the title would lie across the tabs if both were
        // shown.
        var tabRow = Page(header, "Tabs");
        var title = Page(header, "Title");
        PortraitMenu.Text(title, "Caption", "SETTINGS", 72, new Vector2(0, 500), bold: true);
        header.Add(new PauseSettings { pause = tabRow, settings = title });
        return (tabRow, header);
    }

    static SceneObject Pause(SceneObject screen, Portrait.UI.SettingsWindow window, SettingsCommands commands)
    {
        var page = Page(screen, "Pause page");
        PortraitMenu.Text(page, "Title", "PAUSED", 80, new Vector2(0, 300), bold: true);
        // Amber with dark text marks the main action; the two buttons under it take the default
        // white text.
        Button(page, "Continue", "CONTINUE", new Vector2(0, 120), new Vector2(640, 150), Ui.Amber, Ui.NavyDeep)
            .Get<CanvasButton>()!
            .Clicked.Add(window.Hide);
        // Restarting puts the window away too, or it would stand over the new drive.
        Button(page, "Restart", "RESTART", new Vector2(0, -80), new Vector2(640, 130), Ui.NavyRaised)
            .Get<CanvasButton>()!
            .Clicked.Add(() =>
            {
                window.Hide();
                commands.Restart();
            });
        // The click goes straight to the command, and nothing here hides the window first.
        Button(page, "Home", "HOME", new Vector2(0, -260), new Vector2(640, 130), Ui.NavyRaised)
            .Get<CanvasButton>()!
            .Clicked.Add(commands.Home);
        return page;
    }

    /// <summary>Where a player with no repair kit left gets one, for a video; the window it was opened over stays.</summary>
    static SceneObject Store(SceneObject screen, Portrait.UI.SettingsWindow window, SettingsCommands commands)
    {
        var page = Page(screen, "Store page");
        PortraitMenu.Text(page, "Title", "REPAIR KITS", 80, new Vector2(0, 400), bold: true);
        PortraitKit.Picture(page, "Kit", new Vector2(260, 260), new Vector2(0, 170), Art.Star(96, lit: true));
        PortraitMenu.Text(page, "Offer", "Watch a video for a free kit", 44, new Vector2(0, -20), color: Ui.Mist);
        // The handler only starts the video request and does not hide the window.
        Button(page, "Free kit", "WATCH", new Vector2(0, -200), new Vector2(640, 150), Ui.Amber, Ui.NavyDeep)
            .Get<CanvasButton>()!
            .Clicked.Add(commands.WatchForRepair);
        // This hides the whole window, just as Continue does; it does not turn back to the pause
        // page.
        Button(page, "Close", "CLOSE", new Vector2(0, -390), new Vector2(640, 130), Ui.NavyRaised)
            .Get<CanvasButton>()!
            .Clicked.Add(window.Hide);
        return page;
    }

    /// <summary>The settings page, and what names the layout in use on it afresh.</summary>
    static (SceneObject Page, Action Refresh) Settings(
        SceneObject screen,
        SettingsCommands commands,
        SteeringSetup steering
    )
    {
        // The page is laid out downwards from its centre, from the picture caption at 360 to the
        // last button at -620. That button is 90 high and ends at -665, only 25 above the panel's
        // lower edge at -690, so a further row needs a taller panel or tighter spacing.
        var page = Page(screen, "Settings page");
        PortraitMenu.Text(page, "QualityCaption", "PICTURE", 40, new Vector2(0, 360), color: Ui.Mist);
        var tiers = new List<GroupGraphics>();
        for (var i = 0; i < tierNames.Length; i++)
        {
            // The click handler captures this variable, which is new on each pass. Capturing i
            // instead would share one loop variable, and after the loop every button would send 5.
            var tier = i + 1; // the lowest tier is left to the slowest machines
            // The centres fall at -330, -110, 110 and 330, so buttons 200 wide stand 20 apart.
            var button = Button(
                page,
                $"Quality{tier}",
                tierNames[i],
                new Vector2(-330 + i * 220, 270),
                new Vector2(200, 100),
                Ui.NavyRaised
            );
            button.Get<CanvasButton>()!.Clicked.Add(() => commands.SetQuality(tier));
            tiers.Add(new GroupGraphics { elements = [button.Get<CanvasImage>()!] });
        }
        // An empty group fills index 0, so that a group's index equals the tier number its button
        // sends: LOW is at 1 and BEST at 4. Without it each highlight would sit one place off.
        page.Add(
            new Quality
            {
                tiers = [new GroupGraphics(), .. tiers],
                active = Ui.Amber,
                inactive = Ui.NavyRaised,
            }
        );

        PortraitMenu.Text(page, "SoundCaption", "SOUND", 40, new Vector2(0, 150), color: Ui.Mist);
        var on = Button(page, "SoundOn", "ON", new Vector2(-120, 60), new Vector2(220, 100), Ui.NavyRaised);
        var off = Button(page, "SoundOff", "OFF", new Vector2(120, 60), new Vector2(220, 100), Ui.NavyRaised);
        on.Get<CanvasButton>()!.Clicked.Add(() => commands.SetSound(true));
        off.Get<CanvasButton>()!.Clicked.Add(() => commands.SetSound(false));
        // Each state holds the image of its own button. Both buttons are built in the inactive
        // colour, so neither looks chosen until this component colours one.
        page.Add(
            new Sound
            {
                onState = new GroupGraphics { elements = [on.Get<CanvasImage>()!] },
                offState = new GroupGraphics { elements = [off.Get<CanvasImage>()!] },
                active = Ui.Amber,
                inactive = Ui.NavyRaised,
            }
        );

        PortraitMenu.Text(page, "SensitivityCaption", "SENSITIVITY", 40, new Vector2(0, -60), color: Ui.Mist);
        var steps = new List<CanvasImage>();
        for (var i = 0; i < 5; i++)
        {
            var step = page.AddChild($"Step{i}");
            // Five squares 60 wide at -140, -70, 0, 70 and 140 leave gaps of 10 and keep clear of
            // the Less and More buttons, whose inner edges are at -250 and 250.
            step.Add(new CanvasRect())
                .Pin(new Vector2(0.5f, 0.5f), new Vector2(60, 60), new Vector2(-140 + i * 70, -150));
            // The squares only display the level and take no touches; the two buttons beside them
            // change it.
            steps.Add(step.Add(new CanvasImage { Drawing = HudArt.Step, RaycastTarget = false }));
        }
        // Made before the Less and More buttons, which bind to its step methods. The squares are
        // listed from left to right.
        var sensitivity = page.Add(
            new Sensitivity
            {
                steps = steps,
                active = Ui.Amber,
                inactive = Ui.NavyRaised,
            }
        );
        Button(page, "Less", "-", new Vector2(-300, -150), new Vector2(100, 100), Ui.NavyRaised)
            .Get<CanvasButton>()!
            .Clicked.Add(sensitivity.StepDown);
        Button(page, "More", "+", new Vector2(300, -150), new Vector2(100, 100), Ui.NavyRaised)
            .Get<CanvasButton>()!
            .Clicked.Add(sensitivity.StepUp);

        PortraitMenu.Text(page, "SteeringCaption", "STEERING", 40, new Vector2(0, -270), color: Ui.Mist);
        // The caption starts empty because the layout's name is only read when the refresh action
        // runs or the button is clicked.
        var layout = Button(page, "Steering", "", new Vector2(0, -370), new Vector2(520, 120), Ui.NavyRaised);
        var label = layout.GetInChildren<CanvasText>()!;
        layout
            .Get<CanvasButton>()!
            .Clicked.Add(() =>
            {
                // Toggle first, then read: the other way round the button would show the layout
                // just left.
                steering.ToggleSetup();
                label.Text = LayoutName(steering);
            });
        JoystickTuning(page, steering);
        // The returned action reads the name at each call rather than now, so it also picks up a
        // layout changed elsewhere.
        return (page, () => label.Text = LayoutName(steering));
    }

    /// <summary>Under the layout, for the stick and the arrow alone: their size, their height, and how the arrow reads the finger.</summary>
    static void JoystickTuning(SceneObject page, SteeringSetup steering)
    {
        steering.sizeSlider = Slider(page, "Joystick size", "SIZE", new Vector2(-230, -500), 0.3f, 1);
        // The handler is added after the slider has its range, so setting the range cannot reach
        // SetJoystickSize.
        steering.sizeSlider.ValueChanged.Add(steering.SetJoystickSize);
        steering.offsetSlider = Slider(page, "Joystick height", "HEIGHT", new Vector2(230, -500), -200, 400);
        steering.offsetSlider.ValueChanged.Add(steering.SetOffset);
        var relative = Button(
            page,
            "Relative input",
            "Screen relative",
            new Vector2(0, -620),
            new Vector2(520, 90),
            Ui.NavyRaised
        );
        relative.Get<CanvasButton>()!.Clicked.Add(steering.ToggleJoystickRelativeCalculation);
        // The steering is given the caption's text object itself, not the button. GetInChildren
        // finds it because Button puts the caption in a child.
        steering.relativeInput = relative.GetInChildren<CanvasText>();
    }

    /// <summary>A caption over a slider, in a holder of its own that the steering shows and hides.</summary>
    static CanvasSlider Slider(SceneObject page, string name, string caption, Vector2 at, float min, float max)
    {
        // The slider sits on the bar inside this holder, so hiding the holder takes the caption
        // away with it. Callers get the slider, whose parent object is the holder.
        var holder = page.AddChild(name);
        holder.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(400, 120), at);
        PortraitMenu.Text(holder, "Caption", caption, 32, new Vector2(0, 30), color: Ui.Mist);
        var bar = holder.AddChild("Bar");
        bar.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(360, 40), new Vector2(0, -25));
        // The drawing is the bar's 360 by 40 divided by 1.5 and rounded, giving 240 by 27. It is
        // white so that Color alone sets the shade.
        bar.Add(new CanvasImage { Drawing = Art.Panel(240, 27, 13, Ui.White, shadow: false), Color = Ui.NavyRaised });
        var fill = bar.AddChild("Fill");
        var fillRect = fill.Add(new CanvasRect()).Stretch(6);
        // The fill lets touches through, so that the bar beneath it, which carries the slider,
        // receives them.
        fill.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(230, 20, 10, Ui.White, shadow: false),
                Color = Ui.Amber,
                RaycastTarget = false,
            }
        );
        return bar.Add(
            new CanvasSlider
            {
                Fill = fillRect,
                MinValue = min,
                MaxValue = max,
            }
        );
    }

    /// <summary>
    /// The invariant form keeps the capitals the same under any system language; Turkish rules, for
    /// one, would turn i into a dotted capital.
    /// </summary>
    static string LayoutName(SteeringSetup steering) => steering.CurrentSetupName.ToUpperInvariant();

    /// <summary>
    /// Stretching over the parent keeps the same centre, so positions mean the same on every page,
    /// even on one nested in another, as the tabs are in the header.
    /// </summary>
    static SceneObject Page(SceneObject screen, string name)
    {
        var page = screen.AddChild(name);
        page.Add(new CanvasRect()).Stretch();
        return page;
    }

    /// <summary>
    /// Position comes before size here, while PortraitKit.Button takes size first. Both are
    /// Vector2, so the compiler will not notice a swap. The object is returned so that callers can
    /// fetch its CanvasButton, CanvasImage or caption.
    /// </summary>
    static SceneObject Button(
        SceneObject parent,
        string name,
        string caption,
        Vector2 at,
        Vector2 size,
        Color color,
        Color? text = null
    )
    {
        var button = parent.AddChild(name);
        button.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), size, at);
        // White artwork tinted through Color lets the tabs, tiers and sound buttons change shade
        // without a new drawing.
        button.Add(
            new CanvasImage
            {
                Drawing = Art.Panel(size.X / 1.5f, size.Y / 1.5f, 20, Ui.White, shadow: false),
                Color = color,
            }
        );
        button.Add(new CanvasButton());
        // The caption is 42 % of the button's height, but at most 56: a height of 100 gives 42,
        // while 150 would give 63 and is held at 56.
        PortraitMenu.Text(
            button,
            "Caption",
            caption,
            MathF.Min(56, size.Y * 0.42f),
            Vector2.Zero,
            bold: true,
            color: text ?? Ui.White
        );
        return button;
    }
}
