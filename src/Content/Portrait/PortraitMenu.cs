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
    const float panelHeight = 620;

    public static void Build(Scene scene, GarageManager garage)
    {
        var root = ScreenFrame.Root();
        root.Add(new BackKey());
        TurnArea(root, garage);
        LoadingScreen.Build(root);
        Widgets.OnInterfaceLayer(root);
        scene.Add(root);

        var canvas = scene.Add("Upright canvas");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(canvasWidth, canvasHeight), SortOrder = 10 });
        canvas.Add(new CanvasRect()).Stretch();
        StartScreen(canvas);
        canvas.Add(new ShowStartScreen());
    }

    /// <summary>The screen above the start panel, where a drag turns the car on its turntable.</summary>
    static void TurnArea(SceneObject root, GarageManager garage)
    {
        var area = root.AddChild("Turn area", Ui.At(0, 220, 2));
        area.Add(new PickBox { Size = new Vector3(Ui.Px(720), Ui.Px(760), 0) });
        var target = area.Add(new ObserverCollider { cancelOnExitCollider = false });
        garage.SceneObject.Require<GarageRotation>().observerCollider = target;
    }

    static void StartScreen(SceneObject canvas)
    {
        var screen = canvas.AddChild("StartScreen");
        var rect = screen
            .Add(new CanvasRect())
            .Pin(new Vector2(0.5f, 0), new Vector2(panelWidth, panelHeight), new Vector2(0, -2048));
        var group = screen.Add(new CanvasGroup { Alpha = 0 });
        screen.Add(new AnimationController());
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
        screen.Add(
            new CanvasImage { Drawing = Art.Panel(panelWidth / 1.5f, panelHeight / 1.5f, 24, Ui.Navy, shadow: false) }
        );

        var header = screen
            .AddChild("Header")
            .Add(
                new FrameHeader
                {
                    level = Text(screen, "Level", "1", 96, new Vector2(-300, 200), bold: true),
                    stage = Text(screen, "Stage", "stage 1", 40, new Vector2(-300, 120)),
                }
            );
        Text(screen, "LevelCaption", "LEVEL", 32, new Vector2(-300, 280), color: Ui.Mist);
        var title = Text(screen, "Title", "YOUR CAR", 56, new Vector2(140, 220), bold: true);
        var health = Text(screen, "Health", "100%", 40, new Vector2(140, 140), color: Ui.Success);

        var drive = screen.AddChild("Drive");
        drive.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(640, 160), new Vector2(0, -140));
        drive.Add(new CanvasImage { Drawing = Art.Panel(640 / 1.5f, 160 / 1.5f, 28, Ui.Amber, shadow: false) });
        var button = drive.Add(new CanvasButton());
        Text(drive, "Caption", "DRIVE", 72, Vector2.Zero, bold: true, color: Ui.NavyDeep);

        var window = screen.Add(
            new StartScreenWindow
            {
                identifier = "StartScreen",
                header = header,
                tittleText = title,
                vehicleHealth = screen.AddChild("HealthShown").Add(new VehicleHealthSlider { healthText = health }),
            }
        );
        button.Clicked.Add(window.Drive);
    }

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
