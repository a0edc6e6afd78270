using VaredadOrad.AnimationContainers;

namespace VaredadOrad.Content;

/// <summary>
/// The distance to the car being tailed, under the health strip: a bar that grows as the player closes in, red while
/// too far, green at the right distance and amber too close, with a tick where each zone begins; two rings that run
/// down while the car is out of sight or the distance is wrong; and a chevron floating over the car itself.
/// </summary>
static class FollowHud
{
    const float BarWidth = 300; // pixels
    const float BarHeight = 16; // pixels
    const int RingMarks = 16;
    const float RingRadius = 16; // pixels
    const float SlideIn = 0.35f; // seconds
    static readonly Color TooFar = Ui.Failure;
    static readonly Color JustRight = Color.Hex(0x35D07F);
    static readonly Color TooClose = Ui.Amber;

    public static void Build(SceneObject hud)
    {
        var at = Ui.IsPortrait
            ? Ui.At(-Ui.Half.X + 24 + 232, Ui.Half.Y - 24 - 88 - 16 - 32)
            : Ui.At(-28, Ui.Half.Y - 24 - 56 - 16 - 32); // clear of the speed dial at its right
        var away = at + Ui.At(0, 240);
        var panel = hud.AddChild("Follow", away);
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
        var slide = panel.Add(
            new SceneObjectAnimation
            {
                animationTime = SlideIn,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        positionFrom = away,
                        positionTo = at,
                        ease = Ease.EaseOutBack,
                    }
                ),
            }
        );
        hud.Add(
            new FollowIndicator
            {
                barProgress = Bar(panel, left: -140),
                panelAnimation = slide,
                roundProgressVisibility = Ring(panel, "Out of sight", Ui.At(196 - 44, 0), Ui.Mist),
                roundProgressDistance = Ring(panel, "Countdown", Ui.At(196, 0), Ui.Amber),
                carIndicator = Chevron(hud),
            }
        );
    }

    /// <summary>A dark track with the bar over it, its pivot at the left end, and a tick where each zone begins.</summary>
    static BarProgress Bar(SceneObject panel, float left)
    {
        Widgets.Block(
            panel,
            "Track",
            new Vector2(BarWidth, BarHeight),
            Ui.NavyRaised,
            Ui.At(left + BarWidth / 2, 0),
            Widgets.Face
        );
        var bar = Widgets.Block(
            panel,
            "Bar",
            new Vector2(BarWidth, BarHeight),
            TooFar,
            Ui.At(left, 0),
            Widgets.Face + 1
        );
        bar.Pivot = new Vector2(0, 0.5f);
        return panel.Add(
            new BarProgress
            {
                bar = bar.Transform,
                barSprite = bar,
                colorZones =
                [
                    new BarProgress.ColorZone
                    {
                        changeValue = 0.2f,
                        zoneIndicator = Tick(panel, 1),
                        color = JustRight,
                    },
                    new BarProgress.ColorZone
                    {
                        changeValue = 0.6f,
                        zoneIndicator = Tick(panel, 2),
                        color = TooClose,
                    },
                ],
            }
        );
    }

    static Sprite Tick(SceneObject panel, int zone) =>
        Widgets.Block(panel, $"Zone {zone} tick", new Vector2(4, BarHeight + 12), Ui.White, Vector3.Zero, Widgets.Over);

    /// <summary>
    /// Marks that go out one by one, and a hand that sweeps once round while the time runs down: game time, or real time
    /// for a ring over a game that stands still.
    /// </summary>
    internal static RoundProgress Ring(
        SceneObject panel,
        string name,
        Vector3 at,
        Color tint,
        TimeMode time = TimeMode.GameTime
    )
    {
        var ring = panel.AddChild(name, at);
        var marks = new SceneObject[RingMarks];
        for (var i = 0; i < RingMarks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingMarks);
            var dot = Art.Panel(6, 6, 3, tint, shadow: false);
            marks[i] = Widgets
                .Picture(ring, $"Mark {i + 1}", dot, Ui.At(sin * RingRadius, cos * RingRadius), Widgets.Over)
                .SceneObject;
        }
        var hand = ring.AddChild("Hand");
        var needle = Widgets.Block(hand, "Needle", new Vector2(3, RingRadius - 4), tint, Vector3.Zero, Widgets.Over);
        needle.Pivot = new Vector2(0.5f, 0);
        var sweep = hand.Add(
            new SceneObjectAnimation
            {
                timeMode = time,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Rotate,
                        rotationTo = new Vector3(0, 0, -360),
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        return ring.Add(new RoundProgress { sceneObjectAnimation = sweep, segments = marks });
    }

    /// <summary>Over the tailed car: an amber chevron pointing down at it, kept on the screen.</summary>
    static TranslatePosition Chevron(SceneObject hud)
    {
        var marker = hud.AddChild("Tailed car", Ui.At(0, 0, -2));
        Widgets.Picture(marker, "Chevron", ChevronArt(40), Ui.At(0, 20), Widgets.Over);
        var follow = marker.Add(new TranslatePosition { animSpeed = 12, clampToScreen = true });
        marker.SetActive(false);
        return follow;
    }

    static Drawing ChevronArt(float width) =>
        new(
            $"tail chevron {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Shadowed(
                    unit * 0.06f,
                    new Vector2(0, -unit * 0.04f),
                    Color.Black.WithAlpha(0.4f),
                    inner =>
                        inner.Polygon(
                            [
                                new Vector2(unit / 2, unit * 0.1f),
                                new Vector2(unit * 0.95f, unit * 0.62f),
                                new Vector2(unit * 0.72f, unit * 0.86f),
                                new Vector2(unit / 2, unit * 0.58f),
                                new Vector2(unit * 0.28f, unit * 0.86f),
                                new Vector2(unit * 0.05f, unit * 0.62f),
                            ],
                            Ui.Amber,
                            cornerRadius: unit * 0.05f
                        )
                );
            }
        );
}
