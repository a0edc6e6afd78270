namespace VaredadOrad.Content;

/// <summary>
/// What the HUD adds in an airplane level, at the bottom left: the switch between the easy and the pro flight model,
/// and the brake button that shows once the airplane is down after its last ring.
/// </summary>
static class FlightHud
{
    const float Width = 104,
        Height = 48,
        Gap = 8; // pixels

    public static void Build(SceneObject hud)
    {
        if (GameSettings.Instance.levelSettings.VehicleType != VehicleType.Airplane)
            return;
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
