namespace VaredadOrad.Content;

/// <summary>
/// What the HUD adds in an airplane level: at the bottom left the switch between the easy and the pro flight model,
/// or the older airplane's speed and height under the clock, and the brake button that shows once the airplane is
/// down after its last ring.
/// </summary>
static class FlightHud
{
    const float Width = 104,
        Height = 48,
        Gap = 8; // pixels

    public static void Build(SceneObject hud)
    {
        var level = GameSettings.Instance.levelSettings;
        if (level.VehicleType is VehicleType.Airplane or VehicleType.Helicopter)
            HideButton(hud);
        if (level.VehicleType != VehicleType.Airplane)
            return;
        if (level.SceneryName != Scenery.Airfield)
        {
            Gauges(hud);
            Brake(hud);
            return;
        }
        var corner = hud.AddChild(
            "Flight mode",
            Ui.At(-Ui.Half.X + 24 + Width + Gap / 2, -Ui.Half.Y + 24 + Height / 2)
        );
        var (easy, easyOn, easyOff) = Mode(corner, "Easy flight", "EASY", -(Width + Gap) / 2);
        var (pro, proOn, proOff) = Mode(corner, "Pro flight", "PRO", (Width + Gap) / 2);
        corner.Add(
            new SteeringModeSwitch
            {
                ocCas2 = easy,
                ocPro = pro,
                casual_2_ModeON = easyOn,
                casual_2_ModeOFF = easyOff,
                proModeON = proOn,
                proModeOFF = proOff,
            }
        );
        Brake(hud);
    }

    static void Brake(SceneObject hud)
    {
        var brake = Widgets.Button(
            hud,
            BreakButton.ObjectName,
            "BRAKE",
            2 * Width + Gap,
            Height,
            Ui.At(-Ui.Half.X + 24 + Width + Gap / 2, -Ui.Half.Y + 24 + Height * 1.5f + Gap),
            Widgets.Look.Main,
            captionPx: 20
        );
        brake.Add(new BreakButton());
    }

    /// <summary>Beside the view switches: hides the interface for a clear view of the flight, until the pause.</summary>
    static void HideButton(SceneObject hud)
    {
        Widgets
            .Button(hud, "Hide interface", "HIDE", 80, 36, Ui.At(172 + 16 + 40, -Ui.Half.Y + 24 + 18), captionPx: 18)
            .Add(new DisableGuiCameraButton());
    }

    /// <summary>The older airplane's speed and height, in a panel under the clock.</summary>
    static void Gauges(SceneObject hud)
    {
        var panel = hud.AddChild("Flight gauges", Ui.At(-Ui.Half.X + 24 + 120, Ui.Half.Y - 24 - 88 - 16 - 44));
        Widgets.Panel(panel, "Back", 240, 88, Vector3.Zero, alpha: 0.9f);
        foreach (var (name, y) in ((string, float)[])[("_PlaneSpeedIndicator", 18), ("_PlaneAltitudeIndicator", -18)])
            Widgets.Text(panel, name, "", 22, Ui.At(-100, y), bold: true, anchor: TextAnchor.MiddleLeft);
    }

    /// <summary>One side of the switch: navy while off, amber with a navy caption while on.</summary>
    static (ObserverCollider Target, SceneObject On, SceneObject Off) Mode(
        SceneObject corner,
        string name,
        string caption,
        float x
    )
    {
        var button = Widgets.Button(corner, name, caption, Width, Height, Ui.At(x, 0), captionPx: 20);
        var on = button.AddChild("On");
        Widgets.Picture(
            on,
            "Face",
            Art.Panel(Width, Height, Height / 2, Ui.Amber, shadow: false),
            Vector3.Zero,
            Widgets.Over
        );
        Widgets.Text(on, "Caption", caption, 20, Vector3.Zero, bold: true, color: Ui.NavyDeep);
        var off = button.AddChild("Off");
        return (button.Get<ObserverCollider>()!, on, off);
    }
}
