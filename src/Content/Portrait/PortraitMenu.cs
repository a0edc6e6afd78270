/*
 * Builds the upright menu in two layers: a frame root with the back button, the drag area for the
 * car and the loading screen, and a canvas with the start screen and the prestige window. Build
 * runs once per scene and ties them to the garage it is given. The windows start hidden, and
 * ShowStartScreen and the loading window opened at the end of Build set the first view going. Text
 * is also the label maker for the canvas over the level.
 */
using VaredadOrad.Garage;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>The upright game's menu: its start screen over the car park, on a phone-shaped canvas.</summary>
public static class PortraitMenu
{
    const float canvasWidth = 1080; // canvas units across an upright screen
    const float canvasHeight = 1920;
    const float panelWidth = 960;
    const float panelHeight = 980;

    /// <summary>
    /// Expects a garage whose object already carries a GarageRotation, because TurnArea requires
    /// one. The start screen is built before the health lesson, which is given its window.
    /// </summary>
    public static void Build(Scene scene, GarageManager garage)
    {
        var root = ScreenFrame.Root();
        root.Add(new BackButtonHandler());
        TurnArea(root, garage);
        LoadingScreen.Build(root);
        // Called once the turn area and the loading screen hang from the root, and before the root
        // joins the scene. Anything added to the root later has to be put on the interface layer
        // separately.
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);

        var canvas = scene.Add("Upright canvas");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(canvasWidth, canvasHeight), SortOrder = 10 });
        canvas.Add(new CanvasRect()).Stretch();
        var start = StartScreen(canvas);
        // Along the bottom edge, the build's name where the build may be shown.
        var version = Text(canvas, "Build version", "", 22, new Vector2(0, -945), color: Ui.Mist);
        // The label's box is 22 * 1.4 = 30.8 high and centred on -945, so its lower side lies at
        // about -960, the foot of the canvas.
        version.SceneObject.Add(new BuildVersionPanel { label = version });
        PrestigeScreen(canvas);
        HealthLesson.Build(canvas, start);
        canvas.Add(new ShowStartScreen());
        // The loading screen covers the car park from the first frame until the start screen comes up over it.
        canvas.Add(new OpenWindowLegacy { window = LoadLevelCommand.LoadingMenuName });
    }

    /// <summary>The screen above the start panel, where a drag turns the car on its turntable.</summary>
    static void TurnArea(SceneObject root, GarageManager garage)
    {
        // Behind the notices that come up over everything, which stand 5 units in front of the camera.
        var area = root.AddChild("Turn area", Ui.At(0, 220, 30));
        area.Add(new PickBox { Size = new Vector3(Ui.Px(720), Ui.Px(760), 0) });
        // A drag that slides out of the box goes on turning the car; with cancelling on, the car
        // would stop as soon as the finger crossed the edge.
        var target = area.Add(new ObserverCollider { cancelOnExitCollider = false });
        // Connects the area to the car: the garage's rotation listens to this collider, which
        // stands in the interface and not on the car itself.
        garage.SceneObject.Require<GarageRotation>().observerCollider = target;
    }

    /// <summary>
    /// Builds the panel with the level, the chosen car, the parts for the next one and the DRIVE
    /// button, and returns its window for the health lesson. It waits out of sight below the screen
    /// and slides up while fading in.
    /// </summary>
    static StartScreenWindow StartScreen(SceneObject canvas)
    {
        var screen = canvas.AddChild("StartScreen");
        // Pinned to the middle of the bottom edge and started at -2048, which puts a panel 980
        // high well below the screen. hidePosition below holds the same number, so the first slide
        // up starts from where later ones will.
        var rect = screen
            .Add(new CanvasRect())
            .Pin(new Vector2(0.5f, 0), new Vector2(panelWidth, panelHeight), new Vector2(0, -2048));
        var group = screen.Add(new CanvasGroup { Alpha = 0 });
        screen.Add(new AnimationController());
        // The fade takes 0.3 seconds and the slide 0.5, so the panel is fully opaque before it
        // comes to rest.
        screen.Add(new CanvasAlpha { alphaGroup = group, duration = 0.3f });
        screen.Add(
            new AnchoredPosition
            {
                target = rect,
                showPosition = new Vector2(0, 72),
                hidePosition = new Vector2(0, -2048),
                duration = 0.5f,
            }
        );
        // The drawing is asked for at the canvas size divided by 1.5, here 640 by about 653. The
        // DRIVE button and the prestige window use the same ratio; dividing width and height
        // differently would distort the rounded corners.
        screen.Add(
            new CanvasImage { Drawing = Art.Panel(panelWidth / 1.5f, panelHeight / 1.5f, 24, Ui.Navy, shadow: false) }
        );

        var header = screen
            .AddChild("Header")
            .Add(
                new FrameHeader
                {
                    level = Text(screen, "Level", "1", 96, new Vector2(-300, 340), bold: true),
                    stage = Text(screen, "Stage", "stage 1", 40, new Vector2(-300, 260)),
                }
            );
        Text(screen, "LevelCaption", "LEVEL", 32, new Vector2(-300, 420), color: Ui.Mist);
        var title = Text(screen, "Title", "YOUR CAR", 56, new Vector2(160, 420), bold: true);
        var car = PortraitKit.Picture(screen, "Car picture", new Vector2(320, 160), new Vector2(160, 310));
        var health = Text(screen, "Health", "100%", 40, new Vector2(160, 210), color: Ui.Success);

        Text(screen, "PartsCaption", "NEXT CAR", 28, new Vector2(0, 140), color: Ui.Mist);
        var parts = PortraitKit.PartsRow(screen, new Vector2(0, 40), slotSize: 130);

        // Two alternatives for the same strip of the panel, the repair buttons at -150 or the
        // ready line at -130. The window is given both to switch between; shown together they
        // would overlap.
        var damaged = screen.AddChild("Damaged");
        damaged.Add(new CanvasRect()).Stretch();
        var repaired = screen.AddChild("Repaired");
        repaired.Add(new CanvasRect()).Stretch();
        Text(repaired, "Ready", "READY TO DRIVE", 36, new Vector2(0, -130), color: Ui.Mist);

        // A child of the screen itself and not of either state, so DRIVE is there whether the car
        // is damaged or repaired.
        var drive = screen.AddChild("Drive");
        drive.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(640, 160), new Vector2(0, -340));
        drive.Add(new CanvasImage { Drawing = Art.Panel(640 / 1.5f, 160 / 1.5f, 28, Ui.Amber, shadow: false) });
        var button = drive.Add(new CanvasButton());
        Text(drive, "Caption", "DRIVE", 72, Vector2.Zero, bold: true, color: Ui.NavyDeep);

        var window = screen.Add(
            new StartScreenWindow
            {
                identifier = "StartScreen",
                header = header,
                carParts = parts,
                selectedVehicleImage = car,
                tittleText = title,
                damagedState = damaged,
                repairedState = repaired,
                vehicleHealth = screen.AddChild("HealthShown").Add(new VehicleHealthSlider { healthText = health }),
            }
        );
        // Bound here because the button is made before the window whose method it calls.
        button.Clicked.Add(window.Drive);
        PortraitKit.Button(
            damaged,
            "Repair",
            "REPAIR",
            new Vector2(400, 120),
            new Vector2(-220, -150),
            Ui.Success,
            window.Repair
        );
        PortraitKit.Button(
            damaged,
            "Video repair",
            "VIDEO",
            new Vector2(400, 120),
            new Vector2(220, -150),
            Ui.Mist,
            window.RepairForVideo
        );
        return window;
    }

    /// <summary>Once every car is built and no level is left: start over from the first, a prestige higher.</summary>
    static void PrestigeScreen(SceneObject canvas)
    {
        var size = new Vector2(panelWidth, 900);
        var (prestige, _) = PortraitKit.Window(canvas, "Prestige", new Vector2(0.5f, 0.5f), size, Vector2.Zero);
        prestige.Add(new CanvasImage { Drawing = Art.Panel(size.X / 1.5f, size.Y / 1.5f, 24, Ui.Navy, shadow: false) });
        // The header component sits on an empty child, while its two texts hang from the window,
        // so their positions are measured from the window's middle.
        var header = prestige
            .AddChild("Header")
            .Add(
                new FrameHeader
                {
                    level = Text(prestige, "Level", "12", 72, new Vector2(0, 300), bold: true),
                    stage = Text(prestige, "Stage", "stage 5", 36, new Vector2(0, 230), color: Ui.Mist),
                }
            );
        Text(prestige, "Title", "EVERY CAR BUILT!", 64, new Vector2(0, 120), bold: true, color: Ui.Amber);
        Text(prestige, "Offer", "Start again from the first level,", 36, new Vector2(0, 20), color: Ui.Mist);
        Text(prestige, "Offer 2", "with a little less time for each.", 36, new Vector2(0, -30), color: Ui.Mist);
        var window = prestige.Add(new PrestigeWindow { identifier = "Prestige", header = header });
        // A fanfare for the last car built, each time the window has come up.
        var fanfare = prestige.Add(new PlaySound { sound = "UnlockCar" });
        prestige.Add(new OnWindowShowAction { window = window }).onShowAction.Add(fanfare.Play);
        PortraitKit.Button(
            prestige,
            "Start again",
            "PRESTIGE",
            new Vector2(560, 150),
            new Vector2(0, -250),
            Ui.Amber,
            window.Prestige
        );
    }

    /// <summary>
    /// Adds a one-line label as a child of the parent, centred at the given offset from the
    /// parent's middle. The box is 600 wide and 1.4 times the letter size high, so size 50 gives
    /// 70. Colour is optional through null because a colour cannot be a constant default; null
    /// becomes white.
    /// </summary>
    internal static CanvasText Text(
        SceneObject parent,
        string name,
        string text,
        float size,
        Vector2 at,
        bool bold = false,
        Color? color = null
    )
    {
        var thing = parent.AddChild(name);
        thing.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(600, size * 1.4f), at);
        return thing.Add(
            new CanvasText
            {
                Text = text,
                Size = size,
                Font = bold ? Font.ExtraBold : Font.SemiBold,
                Color = color ?? Ui.White,
            }
        );
    }
}
