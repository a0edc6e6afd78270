namespace VaredadOrad.Content;

/// <summary>
/// The traffic light of a level that starts on a countdown: three housings, each with a red lamp over a green one,
/// and the count beneath them. It stands in the interface's plane, near the top of the screen and clear of the hint
/// box that a level may open with.
/// </summary>
public static class StartLights
{
    const float PlaceHeight = 0.26f; // of the screen's height, above its middle

    /// <summary>
    /// Where the recipe places it, in world units of the interface: a quarter of the screen's height above its middle,
    /// just behind the HUD's plane. A level file holds it, so it is the same on either front end; the light takes its
    /// own place on the screen from there (<see cref="Stand"/>).
    /// </summary>
    public static readonly Vector3 Place = ScreenFrame.Place + new Vector3(0, SpriteCamera.Height * PlaceHeight, 94);

    static readonly Color Red = Palette.Hazard;
    static readonly Color Green = Color.Hex(0x35D07F);
    const int Order = 390; // above the HUD and its windows, below the loading screen
    const float HousingHeight = 152; // pixels
    const float Gap = 16; // pixels between the panels, whose soft shadows may meet

    /// <summary>
    /// The middle of the housings, in pixels from the screen's, and their size: on an upright screen under the hint
    /// box; on a wide one, where that box leaves no room between it and the car, smaller, under the speed dial at the
    /// right of the road, between the hint box and the buttons at the edge.
    /// </summary>
    public static (Vector2 Centre, float Scale) Stand =>
        Ui.IsPortrait
            ? (new Vector2(0, HudMessages.HintsBottom - Gap - HousingHeight / 2), 1)
            : (SpeedDial.Below - new Vector2(0, Gap + WideScale * HousingHeight / 2), WideScale);

    const float WideScale = 0.7f;

    public static SceneObject Build()
    {
        var root = new SceneObject("Start Lights");
        root.Add(new LevelElement());
        var (centre, scale) = Stand;
        var light = root.AddChild(
            "Light",
            Ui.At(centre.X, centre.Y) - new Vector3(0, SpriteCamera.Height * PlaceHeight, 0)
        );
        light.Transform.LocalScale = new Vector3(scale, scale, 1);
        var frames = new SceneObject[3];
        var reds = new SceneObject[3];
        var greens = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            var frame = light.AddChild($"Housing {i + 1}", Ui.At((i - 1) * 88, 0));
            frame.Add(Picture(Art.Panel(72, HousingHeight, 20, Ui.Navy), Order));
            Lamp(frame, "Red Off", Red.Darker(0.7f), 32);
            Lamp(frame, "Green Off", Green.Darker(0.7f), -32);
            reds[i] = Lamp(frame, "Red", Red, 32);
            greens[i] = Lamp(frame, "Green", Green, -32);
            frames[i] = frame;
        }
        var number = light.AddChild("Count", Ui.At(0, -118));
        number.Add(
            new TextLabel
            {
                Size = Ui.Px(64),
                Font = Font.ExtraBold,
                Anchor = TextAnchor.MiddleCenter,
                Order = Order + 2,
            }
        );
        root.Add(
            new DelayStart
            {
                number = number.Add(new Label()),
                RedLights = reds,
                GreenLights = greens,
                LightFrames = frames,
                redCol = Red,
                greenCol = Green,
            }
        );
        root.SetLayerWithChildren(Layers.GUI);
        return root;
    }

    static SceneObject Lamp(SceneObject frame, string name, Color color, float y)
    {
        var lamp = frame.AddChild(name, Ui.At(0, y, -0.1f));
        lamp.Add(Picture(LampDrawing(color), Order + 1));
        return lamp;
    }

    static Sprite Picture(Drawing drawing, int order) =>
        new()
        {
            Drawing = drawing,
            Size = drawing.Size,
            Order = order,
        };

    static Drawing LampDrawing(Color color) =>
        new(
            $"lamp {color}",
            new Vector2(Ui.Px(52)),
            pen =>
            {
                var unit = Ui.Px(52);
                pen.Circle(new Vector2(unit / 2), unit * 0.46f, color);
                pen.Circle(new Vector2(unit * 0.38f, unit * 0.62f), unit * 0.12f, Color.White.WithAlpha(0.35f));
            }
        );
}
