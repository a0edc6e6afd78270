using VaredadOrad.Developer;
using VaredadOrad.UI;
using VaredadOrad.UI.Debug;

namespace VaredadOrad.Content;

/// <summary>
/// The upright game's developer canvas, opened from the developer's window: the single-finger controller's
/// sensitivities and type, the orbit camera's distances, the live pedals, the steering wheel, the car's health, a
/// level by its number, and the advertisements, each a row of labelled sliders and buttons down the left edge.
/// </summary>
static class TuningCanvas
{
    const string Title = "Upright tuning";
    const float RowHeight = 34; // canvas units
    const float Width = 520; // canvas units
    const float BarWidth = 240; // canvas units
    const float ValueWidth = 64; // canvas units
    const float Height = 1040; // canvas units
    const float TitleHeight = 56; // canvas units

    public static void Install() =>
        DevGUITools.Register(new DevGUITools.PanelKind(Title, typeof(DebugPanel), () => Build()));

    public static SceneObject Build()
    {
        var root = SceneObject.Create("Developer " + Title);
        root.Add(new Canvas { ReferenceSize = new Vector2(720, 1280), SortOrder = 95 });
        root.Add(new CanvasRect()).Stretch();
        var column = root.AddChild("Column");
        column.Add(new CanvasRect()).Pin(new Vector2(0, 1), new Vector2(Width, Height), new Vector2(16, -232));
        // The column folds to its title, and its rows with it, to show the drive behind.
        var contents = column.AddChild("Rows");
        contents.Add(new CanvasRect()).Pin(new Vector2(0.5f, 1), new Vector2(Width, Height));
        PortraitKit.Panel(contents, "Back", new Vector2(Width, Height), Vector2.Zero, Ui.NavyDeep.WithAlpha(0.85f), 24);
        var fold = column.Add(
            new ToggleLayoutElement
            {
                minHeight = TitleHeight,
                maxHeight = Height,
                toggleElement = contents,
                initialState = true,
            }
        );
        var title = column.AddChild("Title");
        title.Add(new CanvasRect()).Pin(new Vector2(0.5f, 1), new Vector2(Width, TitleHeight));
        PortraitKit.Panel(title, "Back", new Vector2(Width, TitleHeight), Vector2.Zero, Ui.NavyRaised, 20);
        PortraitKit.Button(
            title,
            "Fold",
            "FOLD",
            new Vector2(120, 34),
            new Vector2(Width / 2 - 76, 0),
            Ui.Amber,
            fold.Toggle
        );
        PortraitMenu.Text(title, "Caption", Title.ToUpperInvariant(), 22, new Vector2(-60, 0), bold: true);
        var rows = new Rows(contents);

        var debug = root.Add(new DebugPanel { panel = column, isVisible = true });
        var setup = rows.Heading("CONTROLLER").Add(new DisplayCurrentSetup { format = "layout: {0}" });
        debug.steerSlider = rows.Slider("Steer", 0.1f, 2, debug.OnSteerChanged);
        debug.accelSlider = rows.Slider("Throttle", 0.1f, 2, debug.OnAccelChanged);
        debug.brakeSlider = rows.Slider("Brake", 0.1f, 2, debug.OnBrakeChanged);
        rows.Buttons(
            ("STICK", () => debug.OnChangeSteerTypeChanged(0)),
            ("WHEEL", () => debug.OnChangeSteerTypeChanged(1)),
            ("GEAR", () => debug.OnChangeSteerTypeChanged(2)),
            ("LAYOUT", () => NextLayout(setup))
        );
        debug.levelInput = rows.Field("Level", "7");
        rows.Buttons(("LOAD LEVEL", debug.LoadLevel));

        var camera = root.Add(new CarCameraPanel());
        rows.Heading("CAMERA");
        camera.minDistanceSlider = rows.Slider("Nearest", 2, 60, camera.SetMinDistance);
        camera.maxDistanceSlider = rows.Slider("Furthest", 2, 60, camera.SetMaxDistance);
        camera.maxDistanceAtSpeedSlider = rows.Slider("At speed", 1, 40, camera.SetMaxDistanceAtSpeed);
        camera.cameraMaxRotationAngle = rows.Slider("Turn", 0, 90, debug.SetCameraMaxRotationAngle, whole: true);
        camera.cameraSpeedRotationLimit = rows.Slider("Turn speed", 0, 40, debug.SetCameraRotationLimitAtSpeed);
        camera.cameraTypeLabel = rows.Buttons(("NORTH / CAR", camera.ToggleCameraType)).GetInChildren<CanvasText>();

        // The predicted path shows this row while it runs, with its time on the slider.
        rows.Heading("PATH");
        var pathTime = rows.Slider(
            "Path time",
            0.5f,
            4,
            static value => Find.First<CarControl3D>()?.OnPredictionTimeChanged(value)
        );
        if (Find.First<CarControl3D>() is { } path)
        {
            path.debugPanel = pathTime.SceneObject.Parent;
            pathTime.Value = path.predictionTime;
        }

        var pedals = root.Add(new CarInfoPanel());
        // The car's speed as the physics has it, in metres a second, on the right of the heading.
        rows.Heading("PEDALS").Add(new VehicleSpeedDisplay { format = "{0:0.0} m/s" });
        pedals.carSteer = rows.Slider("Steer", -1, 1, null);
        pedals.carAccelerate = rows.Slider("Throttle", 0, 1, null);
        pedals.carBrake = rows.Slider("Brake", 0, 1, null);

        var wheel = root.Add(new WheelDebug());
        rows.Heading("WHEEL AND HEALTH");
        wheel.sizeSlider = rows.Slider("Wheel size", 200, 800, wheel.SetSize);
        wheel.rotationSlider = rows.Slider("Wheel turn", 90, 540, wheel.SetRotation);
        var share = rows.Slider("Health", 0, 1, _ => { });
        var health = share.SceneObject.Parent!.Add(new VehicleHealthSetterPanel());
        rows.Buttons(("SET HEALTH", health.SetHealth));

        var ads = root.Add(new AdsPanel());
        rows.Heading("ADVERTISEMENTS");
        rows.Buttons(("BANNER", ads.ShowBanner), ("HIDE", ads.HideBanner), ("CONSENT", ads.ShowConsent));
        ads.interstitialInput = rows.Field("Full screen", "DEFAULT");
        ads.videoInput = rows.Field("Video", "DEFAULT");
        rows.Buttons(("SHOW FULL SCREEN", ads.ShowInterstitial), ("SHOW VIDEO", ads.ShowVideo));
        return root;
    }

    /// <summary>Steps the player's steering layout on, as the settings window's button does, and names it in the heading.</summary>
    static void NextLayout(DisplayCurrentSetup shown)
    {
        (shown.setup ?? Find.First<SteeringSetup>())?.ToggleSetup();
        shown.UpdateText();
    }

    /// <summary>Lays rows down the column from its top.</summary>
    sealed class Rows(SceneObject column)
    {
        float top = Height / 2f - TitleHeight - 8;

        SceneObject Next(string name, float height = RowHeight)
        {
            var row = column.AddChild(name);
            row.Add(new CanvasRect())
                .Pin(new Vector2(0.5f, 0.5f), new Vector2(Width - 32, height), new Vector2(0, top - height / 2));
            top -= height;
            return row;
        }

        /// <summary>A heading, with room on its right for a reading; the returned object holds the reading's text.</summary>
        public SceneObject Heading(string text)
        {
            var row = Next(text, 28);
            Label(row, text, 22, Ui.Amber);
            var reading = row.AddChild("Reading");
            reading.Add(new CanvasRect()).Pin(new Vector2(1, 0.5f), new Vector2(BarWidth, 28), Vector2.Zero);
            reading.Add(
                new CanvasText
                {
                    Size = 20,
                    Color = Ui.White,
                    Anchor = TextAnchor.MiddleRight,
                    Font = Font.SemiBold,
                }
            );
            return reading;
        }

        public CanvasSlider Slider(string label, float min, float max, Action<float>? changed, bool whole = false)
        {
            var row = Next(label);
            Label(row, label, 20, Ui.Mist, width: 160);
            var bar = row.AddChild("Bar");
            bar.Add(new CanvasRect()).Pin(new Vector2(1, 0.5f), new Vector2(BarWidth, 20), Vector2.Zero);
            PortraitKit.Panel(bar, "Track", new Vector2(BarWidth, 20), Vector2.Zero, Ui.NavyRaised, 12);
            var fill = bar.AddChild("Fill");
            var fillRect = fill.Add(new CanvasRect()).Stretch(4);
            fill.Add(new CanvasImage { Drawing = Art.Panel(200, 16, 8, Color.White, shadow: false), Color = Ui.Amber });
            var slider = bar.Add(
                new CanvasSlider
                {
                    Fill = fillRect,
                    MinValue = min,
                    MaxValue = max,
                    WholeNumbers = whole,
                }
            );
            if (changed is not null)
                slider.ValueChanged.Add(changed);
            else
                slider.Interactable = false;
            ShowValue(row, slider, whole);
            return slider;
        }

        /// <summary>The slider's number, just left of its bar.</summary>
        static void ShowValue(SceneObject row, CanvasSlider slider, bool whole)
        {
            var number = row.AddChild("Value");
            number
                .Add(new CanvasRect())
                .Pin(new Vector2(1, 0.5f), new Vector2(ValueWidth, 26), new Vector2(-BarWidth - 8, 0));
            number.Add(
                new CanvasText
                {
                    Size = 18,
                    Color = Ui.White,
                    Anchor = TextAnchor.MiddleRight,
                    Font = Font.SemiBold,
                }
            );
            var shown = number.Add(new DisplayValue());
            Action<float> show = whole ? value => shown.SetIntValue((int)value) : shown.SetFloatValue;
            slider.ValueChanged.Add(show);
            show(slider.Value);
        }

        public CanvasInputField Field(string label, string text)
        {
            var row = Next(label);
            Label(row, label, 20, Ui.Mist, width: 160);
            var box = row.AddChild("Field");
            box.Add(new CanvasRect()).Pin(new Vector2(1, 0.5f), new Vector2(300, 30), Vector2.Zero);
            PortraitKit.Panel(box, "Back", new Vector2(300, 30), Vector2.Zero, Ui.NavyRaised, 12);
            var shown = box.AddChild("Text");
            shown.Add(new CanvasRect()).Stretch(8);
            var field = box.Add(
                new CanvasInputField { display = shown.Add(new CanvasText { Size = 22, Color = Ui.White }) }
            );
            field.Text = text;
            return field;
        }

        public CanvasButton Buttons(params (string Caption, Action Clicked)[] buttons)
        {
            var row = Next(buttons[0].Caption);
            var width = (Width - 32) / buttons.Length;
            CanvasButton? first = null;
            for (var i = 0; i < buttons.Length; i++)
            {
                var at = new Vector2(-(Width - 32) / 2 + width * (i + 0.5f), 0);
                var button = PortraitKit.Button(
                    row,
                    buttons[i].Caption,
                    buttons[i].Caption,
                    new Vector2(width - 12, 30),
                    at,
                    Ui.NavyRaised,
                    buttons[i].Clicked
                );
                // A developer reads in the log which button the finger pressed.
                button.SceneObject.Add(new InGameButton());
                first ??= button;
            }
            return first!;
        }

        static void Label(SceneObject row, string text, float size, Color color, float width = Width - 32)
        {
            var thing = row.AddChild("Label");
            thing.Add(new CanvasRect()).Pin(new Vector2(0, 0.5f), new Vector2(width, size * 1.4f));
            thing.Add(
                new CanvasText
                {
                    Text = text,
                    Size = size,
                    Color = color,
                    Anchor = TextAnchor.MiddleLeft,
                    Font = Font.SemiBold,
                }
            );
        }
    }
}
