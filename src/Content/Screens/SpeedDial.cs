namespace VaredadOrad.Content;

/// <summary>
/// The speed dial at the top, right of the car's health: a needle over a half-round scale to 120 km/h with the
/// speed beneath it, and a bar under the dial that fills as the brake is held.
/// </summary>
static class SpeedDial
{
    const float Width = 224; // pixels
    const float Height = 152;
    const float Radius = 72;
    const float BarWidth = 176;

    /// <summary>The middle of the lower edge of the dial and its brake bar, in pixels from the screen's middle.</summary>
    public static Vector2 Below => new(CentreX, Ui.Half.Y - 24 - Height - 16 - 8);

    static float CentreX => Ui.Half.X - 24 - 72 - 16 - 72 - 24 - Width / 2;

    public static void Build(SceneObject hud)
    {
        var dial = hud.AddChild("Speed Dial", Ui.At(CentreX, Ui.Half.Y - 24 - Height / 2));
        Widgets.Panel(dial, "Back", Width, Height, new Vector3(0, 0, 1), alpha: 0.9f);
        // From the cabin the dashboard's own dials tell the speed.
        dial.Add(new DisableInCabin());
        // On a tablet's squarer screen the dial is a little smaller, to leave the top row its room.
        dial.Add(new SetScaleOnDevice { iPad = new Vector3(0.85f, 0.85f, 1) });
        var pivot = Ui.At(0, -Height / 2 + 64);
        Widgets.Picture(dial, "Scale", Scale(), pivot + new Vector3(0, Ui.Px(Radius / 2 - 8), 0.5f));
        var needle = dial.AddChild("Needle", pivot + new Vector3(0, 0, 0.2f));
        var hand = Widgets.Picture(needle, "Hand", Needle(), Vector3.Zero, Widgets.Over);
        hand.Pivot = new Vector2(1 - 8f / (Radius - 4 + 8), 0.5f);
        Widgets.Picture(
            dial,
            "Hub",
            Art.Panel(20, 20, 10, Ui.White, shadow: false),
            pivot + new Vector3(0, 0, 0.1f),
            Widgets.Over + 1
        );
        var number = Widgets.Text(
            dial,
            "Speed",
            "0\nKM/H",
            22,
            Ui.At(0, -Height / 2 + 30),
            bold: true,
            order: Widgets.Over
        );
        number.LineSpacing = 0.85f;

        var bar = dial.AddChild("Brake", Ui.At(0, -Height / 2 - 16));
        Widgets.Picture(bar, "Track", Art.Panel(BarWidth + 8, 16, 8, Ui.Navy), new Vector3(0, 0, 0.2f), Widgets.Back);
        var fill = Widgets.Block(
            bar,
            "Fill",
            new Vector2(BarWidth, 8),
            Ui.Failure,
            new Vector3(-Ui.Px(BarWidth / 2), 0, 0.1f),
            Widgets.Face
        );
        fill.Pivot = new Vector2(0, 0.5f);
        fill.Size = new Vector2(0, fill.Size.Y);

        dial.Add(new SpeedMeter { diskArrow = needle.Transform, speedValue = number });
        dial.Add(new BrakingMeter { brakingBar = fill, fullWidth = Ui.Px(BarWidth) });
    }

    /// <summary>The half-round scale: a track, an amber arc, and a tick every 20 km/h with the tens marked.</summary>
    static Drawing Scale() =>
        new(
            "speed scale",
            Ui.Px(2 * Radius + 16, Radius + 16),
            pen =>
                pen.At(
                    Vector2.Zero,
                    0,
                    Ui.Px(1),
                    p =>
                    {
                        var centre = new Vector2(Radius + 8, 8);
                        p.Arc(centre, Radius, -90, 180, 6, Ui.NavyRaised);
                        p.Arc(centre, Radius, 30, 60, 6, Ui.Amber);
                        for (var tick = 0; tick <= 6; tick++)
                        {
                            var angle = MathF.PI * tick / 6;
                            var outward = new Vector2(-MathF.Cos(angle), MathF.Sin(angle));
                            var inner = tick % 3 == 0 ? Radius - 16 : Radius - 11;
                            p.Line(centre + outward * inner, centre + outward * (Radius - 5), 3, Ui.Mist);
                        }
                    }
                )
        );

    /// <summary>The needle, drawn lying to the left of its pivot, where no speed puts it.</summary>
    static Drawing Needle() =>
        new(
            "speed needle",
            Ui.Px(Radius - 4 + 8, 12),
            pen =>
                pen.At(
                    Vector2.Zero,
                    0,
                    Ui.Px(1),
                    p =>
                        p.Polygon([new(0, 6), new(Radius - 4, 10), new(Radius + 4, 6), new(Radius - 4, 2)], Ui.Amber, 2)
                )
        );
}
