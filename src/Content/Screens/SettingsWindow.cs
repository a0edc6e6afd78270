namespace VaredadOrad.Content;

/// <summary>
/// The settings, reached from the home screen and the pause window: how the vehicle is steered and with which hand,
/// whether the gear stick chooses reverse, the sound and the music, and how much work goes into the picture.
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

    public static void Build(SceneObject root, float depth, int layer)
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

        var steering = Row(panel, "Steering", "STEERING", 176);
        Choices(steering, SteeringChoices(GameSettings.Instance.levelSettings.VehicleType))
            .ForEach((button, type) => button.SceneObject.Add(new SetSteeringLayoutTypeCommand { typeValue = type }));
        var hand = Row(panel, "Hand", "HAND", 100);
        Choices(hand, ("LEFT", SteeringHand.Left), ("RIGHT", SteeringHand.Right))
            .ForEach((button, side) => button.SceneObject.Add(new SetSteeringLayoutHandCommand { handValue = side }));

        var gears = Row(panel, "Gears", "GEAR STICK", 24);
        OnOff(gears, "Gear Stick").SceneObject.Add(new GearshiftButtonCommand { pref = PrefNamesInt.ManualGearBox });
        FlightStick(gears);
        OnOff(Row(panel, "Sound", "SOUND", -52), "Sound")
            .SceneObject.Add(new AudioSwitchButtonCommand { pref = PrefNames.Sound });
        OnOff(Row(panel, "Music", "MUSIC", -128), "Music")
            .SceneObject.Add(new AudioSwitchButtonCommand { pref = PrefNames.Music });
        QualityChoices(Row(panel, "Quality", "QUALITY", -204));

        Widgets
            .Button(panel, "Done", "DONE", 336, 72, Ui.At(0, -Height / 2 + 64, -1), Widgets.Look.Main)
            .Add(new MenuBackCommand());
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>
    /// The steering layouts of the vehicle of the level, each named by what it is for that vehicle: the airplane flies
    /// by its touch stick on its second layout, which also takes it off tilt, and by tilt on its third, and the
    /// helicopter's touch layouts are all its two d-pads. The layout for a keyboard or a pad is chosen by plugging one
    /// in, so it is never offered.
    /// </summary>
    public static (string Caption, int Type)[] SteeringChoices(VehicleType vehicle) =>
        vehicle switch
        {
            VehicleType.Airplane => [("STICK", 1), ("TILT", 2)],
            VehicleType.Helicopter => [("D-PADS", 0)],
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

    /// <summary>A radio group of switches side by side, one for each value.</summary>
    static Choice<T>[] Choices<T>(SceneObject row, params (string Caption, T Value)[] choices)
    {
        var made = new Choice<T>[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            var (caption, value) = choices[i];
            var at = Ui.At(FirstChoiceAt + i * ChoiceStep, 0);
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

    /// <summary>Beside the gear stick: whether pulling the flight stick back dives instead of climbing.</summary>
    static void FlightStick(SceneObject row)
    {
        const float x = -4; // pixels: the second column of the row
        Widgets.Text(
            row,
            "Flight label",
            "INVERT FLIGHT",
            22,
            Ui.At(x, 0),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        var button = Widgets.Button(
            row,
            "Flight stick",
            "",
            ChoiceWidth,
            56,
            Ui.At(Width / 2 - 40 - ChoiceWidth / 2, 0)
        );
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
