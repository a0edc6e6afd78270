namespace VaredadOrad.Content;

/// <summary>
/// The settings, reached from the home screen and the pause window: how the vehicle is steered and with which hand,
/// whether the gear stick chooses reverse, the sound and the music, how much work goes into the picture, whether the
/// picture is mirrored, and in a level how quickly the steering answers.
/// </summary>
static class SettingsWindow
{
    public const string MenuName = "Settings";

    const float Width = 704; // pixels
    const float Height = 704;
    const float LabelAt = -Width / 2 + 40;
    const float FirstChoiceAt = -88; // the centre of a row's first switch
    const float ChoiceWidth = 116;
    const float ChoiceStep = ChoiceWidth + 8;

    /// <summary>The window, for the scene to add what its own scene needs.</summary>
    public static SceneObject Build(SceneObject root, float depth, int layer)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth);
        ScreenFrame.Veil(window, 0.6f);
        // A tap beside the panel closes the window; the panel itself takes the taps that miss its switches.
        window.Add(new UI.Button { buttonAnimationType = UI.Button.ButtonAnimationType.None });
        window.Add(new MenuBackCommand());
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero);
        var face = panel.AddChild("Face", Ui.At(0, 0, -0.5f));
        face.Add(new PickBox { Size = new Vector3(Ui.Px(Width), Ui.Px(Height), 0) });
        face.Add(new ObserverCollider());
        Widgets.Text(panel, "Title", "SETTINGS", 48, Ui.At(0, Height / 2 - 56), bold: true);

        var steering = Row(panel, "Steering", "STEERING", 200);
        Choices(steering, SteeringChoices(GameSettings.Instance.levelSettings.VehicleType))
            .ForEach((button, type) => button.SceneObject.Add(new SetSteeringLayoutTypeCommand { typeValue = type }));
        var hand = Row(panel, "Hand", "HAND", 132);
        Choices(hand, ("LEFT", SteeringHand.Left), ("RIGHT", SteeringHand.Right))
            .ForEach((button, side) => button.SceneObject.Add(new SetSteeringLayoutHandCommand { handValue = side }));

        var gears = Row(panel, "Gears", "GEAR STICK", 64);
        OnOff(gears, "Gear Stick").SceneObject.Add(new GearshiftButtonCommand { pref = PrefNamesInt.ManualGearBox });
        FlightStick(gears);
        var sound = Row(panel, "Sound", "SOUND", -4);
        OnOff(sound, "Sound").SceneObject.Add(new AudioSwitchButtonCommand { pref = PrefNames.Sound });
        MirrorView(sound);
        OnOff(Row(panel, "Music", "MUSIC", -72), "Music")
            .SceneObject.Add(new AudioSwitchButtonCommand { pref = PrefNames.Music });
        QualityChoices(Row(panel, "Quality", "QUALITY", -140));
        // The steering's sensitivity is kept for each way of steering, which only a level's vehicle has.
        var sensitivity = Row(panel, "Sensitivity", "SENSITIVITY", -208);
        Sensitivity(sensitivity);
        sensitivity.Add(new ShowElementOnScene { sceneName = SceneFlowManager.GameSceneName, stateOnScene = true });

        var done = Widgets.Button(panel, "Done", "DONE", 336, 72, Ui.At(0, -Height / 2 + 64, -1), Widgets.Look.Main);
        done.Add(new MenuBackCommand());
        // The choices are written as the window closes, not only when the game next loses focus or quits.
        done.Add(new SaveToCloudCommand());
        ScreenFrame.DrawAbove(window, layer);
        return window;
    }

    /// <summary>
    /// The steering layouts of the vehicle of the level, each named by what it is for that vehicle: the airplane flies
    /// by its touch stick on its second layout, which also takes it off tilt, and by tilt on its third, and the
    /// helicopter by its two d-pads on its first and by a floating stick for the cyclic on its second. The layout for a keyboard or a pad is chosen by plugging one
    /// in, so it is never offered.
    /// </summary>
    public static (string Caption, int Type)[] SteeringChoices(VehicleType vehicle) =>
        vehicle switch
        {
            VehicleType.Airplane => [("STICK", 1), ("TILT", 2)],
            VehicleType.Helicopter => [("D-PADS", 0), ("STICK", 1)],
            _ => [("WHEEL", 0), ("TILT", 1), ("BUTTONS", 2), ("STICK", 4)],
        };

    static SceneObject Row(SceneObject panel, string name, string label, float y)
    {
        var row = panel.AddChild(name, Ui.At(0, y, -1));
        Widgets.Text(
            row,
            "Label",
            label,
            24,
            Ui.At(LabelAt, 0),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        return row;
    }

    /// <summary>
    /// A radio group of switches side by side, one for each value, from the row's first column; a row too long for
    /// that starts further left, so that it ends at the panel's margin as the other rows do.
    /// </summary>
    static Choice<T>[] Choices<T>(SceneObject row, params (string Caption, T Value)[] choices)
    {
        var made = new Choice<T>[choices.Length];
        var first = MathF.Min(FirstChoiceAt, Width / 2 - 40 - ChoiceWidth / 2 - (choices.Length - 1) * ChoiceStep);
        for (var i = 0; i < choices.Length; i++)
        {
            var (caption, value) = choices[i];
            var at = Ui.At(first + i * ChoiceStep, 0);
            made[i] = new(Widgets.Switch(row, caption, caption, ChoiceWidth, 56, at), value);
        }
        row.Add(new SwitchButtonGroup());
        return made;
    }

    /// <summary>The five tiers as narrow switches numbered from 1, the cheapest.</summary>
    static void QualityChoices(SceneObject row)
    {
        const float width = 72;
        for (var tier = 0; tier < QualityLevel.Names.Count; tier++)
        {
            var caption = (tier + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var at = Ui.At(FirstChoiceAt - (ChoiceWidth - width) / 2 + tier * (width + 8), 0);
            Widgets
                .Switch(row, $"Quality {caption}", caption, width, 56, at)
                .SceneObject.Add(new SetQualityCommand { tier = tier });
        }
        row.Add(new SwitchButtonGroup());
    }

    /// <summary>
    /// Ten amber steps between a lower and a raise button, held to run. The bar underneath keeps the stored value, which
    /// runs the other way, calmest when full, so its lit steps are covers laid from the right.
    /// </summary>
    static void Sensitivity(SceneObject row)
    {
        const int steps = 10;
        const float step = 24,
            barWidth = steps * step; // pixels
        var left = FirstChoiceAt - ChoiceWidth / 2;
        var bar = row.AddChild("Bar", Ui.At(left + 56 + 16 + barWidth / 2, 0));
        var covers = bar.AddChild("Covers");
        for (var i = 0; i < steps; i++)
        {
            var at = Ui.At(-barWidth / 2 + step * (i + 0.5f), 0);
            Widgets.Picture(bar, $"Step {i + 1}", Art.Panel(step - 6, 36, 4, Ui.Amber, shadow: false), at);
            var cover = Art.Panel(step - 6, 36, 4, Ui.NavyRaised, shadow: false);
            Widgets.Picture(covers, $"Cover {i + 1}", cover, Vector3.Zero, Widgets.Over);
        }
        var less = Widgets.Button(row, "Less sensitive", "-", 56, 56, Ui.At(left + 28, 0));
        var more = Widgets.Button(row, "More sensitive", "+", 56, 56, Ui.At(left + 56 + 32 + barWidth + 28, 0));
        covers.Add(
            new ElementsBar
            {
                orientation = ElementsBar.BarOrientation.RightToLeft,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(barWidth), Ui.Px(36), 0)),
            }
        );
        covers.Add(new ElementsBarSlider { buttons = [less.Get<UI.Button>()!, more.Get<UI.Button>()!] });
        covers.Add(new WheelSensitivitySlider { pref = PrefNames.SteeringSensitivity });
    }

    /// <summary>Beside the sound: whether the picture, and the steering with it, is mirrored left to right.</summary>
    static void MirrorView(SceneObject row)
    {
        SecondLabel(row, "Mirror label", "MIRROR VIEW");
        var button = Widgets.Switch(row, "Mirror view", "OFF", ChoiceWidth, 56, SecondChoice, captionOn: "ON");
        button.defaultState = PlayerInput.Instance.ReverseSteering;
        button.SceneObject.Add(new InverseCameraCommand());
    }

    /// <summary>The second column of a row: its label, and its switch at the panel's right.</summary>
    static void SecondLabel(SceneObject row, string name, string label) =>
        Widgets.Text(row, name, label, 22, Ui.At(-4, 0), bold: true, color: Ui.Mist, anchor: TextAnchor.MiddleLeft);

    static Vector3 SecondChoice => Ui.At(Width / 2 - 40 - ChoiceWidth / 2, 0);

    /// <summary>Beside the gear stick: whether pulling the flight stick back dives instead of climbing.</summary>
    static void FlightStick(SceneObject row)
    {
        SecondLabel(row, "Flight label", "INVERT FLIGHT");
        var button = Widgets.Button(row, "Flight stick", "", ChoiceWidth, 56, SecondChoice);
        var on = Widgets.Text(button, "On", "ON", 24, Vector3.Zero, bold: true, color: Ui.Amber).SceneObject;
        var off = Widgets.Text(button, "Off", "OFF", 24, Vector3.Zero, bold: true).SceneObject;
        button.Add(new InvertJoystickButton { visON = on, visOFF = off });
    }

    static SwitchButton OnOff(SceneObject row, string name)
    {
        var button = Widgets.Switch(row, name, "OFF", ChoiceWidth, 56, Ui.At(FirstChoiceAt, 0), captionOn: "ON");
        button.defaultState = true;
        return button;
    }

    readonly record struct Choice<T>(SwitchButton Button, T Value);

    static void ForEach<T>(this Choice<T>[] choices, Action<SwitchButton, T> add)
    {
        foreach (var choice in choices)
            add(choice.Button, choice.Value);
    }
}
