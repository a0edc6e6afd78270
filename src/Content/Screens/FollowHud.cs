namespace VaredadOrad.Content;

/// <summary>
/// The distance to the car being tailed, under the health strip: a bar red where it is too far, green where it is
/// right and amber where it is too close, a mark that slides along it, and a ring that runs down at a wrong distance.
/// </summary>
static class FollowHud
{
    const float BarWidth = 300; // pixels
    const float BarHeight = 16; // pixels
    const int RingMarks = 16;
    const float RingRadius = 16; // pixels
    static readonly Color TooFar = Ui.Failure;
    static readonly Color JustRight = Color.Hex(0x35D07F);
    static readonly Color TooClose = Ui.Amber;

    public static void Build(SceneObject hud)
    {
        var at = Ui.IsPortrait
            ? Ui.At(-Ui.Half.X + 24 + 232, Ui.Half.Y - 24 - 88 - 16 - 32)
            : Ui.At(0, Ui.Half.Y - 24 - 56 - 16 - 32);
        var panel = hud.AddChild("Follow", at);
        Widgets.Panel(panel, "Back", 464, 64, new Vector3(0, 0, 1), alpha: 0.9f);
        Widgets.Text(
            panel,
            "Caption",
            "TAIL",
            20,
            Ui.At(-212, 0),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        var left = -140f;
        var zones = new[] { TooFar, JustRight, TooClose }
            .Select(
                (color, i) =>
                {
                    var zone = Widgets.Block(
                        panel,
                        $"Zone {i + 1}",
                        new Vector2(BarWidth / 3, BarHeight),
                        color,
                        Ui.At(left + i * BarWidth / 3, 0),
                        Widgets.Face
                    );
                    zone.Pivot = new Vector2(0, 0.5f);
                    return zone;
                }
            )
            .ToArray();
        var marker = Widgets.Block(
            panel,
            "Mark",
            new Vector2(8, 32),
            Ui.White,
            Ui.At(left + BarWidth / 2, 0),
            Widgets.Over
        );
        var ring = Ring(panel);
        hud.Add(
            new FollowIndicator
            {
                panel = panel,
                zones = zones,
                marker = marker.Transform,
                markerEmpty = Ui.At(left, 0),
                markerFull = Ui.At(left + BarWidth, 0),
                roundProgressDistance = ring,
            }
        );
    }

    /// <summary>Right of the bar: marks that go out one by one while the distance stays wrong.</summary>
    static RoundProgress Ring(SceneObject panel)
    {
        var ring = panel.AddChild("Countdown", Ui.At(196, 0));
        var marks = new SceneObject[RingMarks];
        for (var i = 0; i < RingMarks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingMarks);
            var dot = Art.Panel(6, 6, 3, Ui.Amber, shadow: false);
            marks[i] = Widgets
                .Picture(ring, $"Mark {i + 1}", dot, Ui.At(sin * RingRadius, cos * RingRadius), Widgets.Over)
                .SceneObject;
        }
        return ring.Add(new RoundProgress { segments = marks });
    }
}
