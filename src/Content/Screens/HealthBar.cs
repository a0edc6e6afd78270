using VaredadOrad.Portrait.UI;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>The car's health at the top of the HUD: a bar that shrinks from the right with each hit and blinks when low.</summary>
static class HealthBar
{
    const float Width = 240; // pixels at full health
    const float Least = 16; // pixels
    static readonly Color Healthy = Color.Hex(0x35D07F);

    const int RingMarks = 20;
    const float RingRadius = 18; // pixels

    public static void Build(SceneObject hud)
    {
        // Between the clock and the buttons when the screen is wide; under the buttons when it stands upright.
        var at = Ui.IsPortrait
            ? Ui.At(Ui.Half.X - 24 - 168, Ui.Half.Y - 24 - 176 - 16 - 28)
            : Ui.At(0, Ui.Half.Y - 24 - 28);
        var (strip, holder, bar) = Strip(
            hud,
            "Health",
            at,
            new Vector2(336, 56),
            captionX: -152,
            barLeft: -92,
            Width,
            Healthy
        );
        var blink = holder.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.4f,
                wrapMode = AnimationWrapMode.PingPong,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.SpriteColor,
                        colorFrom = Healthy,
                        colorTo = Ui.Failure,
                        ease = Ease.Linear,
                    }
                ),
            }
        );
        Protection(strip);
        KitCount(strip);
        KitPointer(hud);
        hud.Add(
            new VehicleHealthManager
            {
                lifeBar_max = Width,
                lifeBar_min = Least,
                lifeBar_normal = bar,
                bar_normal = blink,
            }
        );
    }

    /// <summary>
    /// Over the garage's stage: the health of the vehicle shown, as a share, with the button that opens the repair
    /// window while it is below nine tenths.
    /// </summary>
    public static void Garage(SceneObject window)
    {
        const float BarWidth = 160; // pixels
        var group = ScreenFrame.SlidingGroup(window, "Health", ScreenEdgePosition.Top, Ui.At(304, 288));
        var (strip, _, bar) = Strip(
            group,
            "Vehicle health",
            Vector3.Zero,
            new Vector2(512, 64),
            captionX: -232,
            barLeft: -140,
            BarWidth,
            Healthy,
            alpha: 0.94f,
            caption: "HEALTH"
        );
        var percent = Widgets.Text(strip, "Percent", "100%", 24, Ui.At(64, 0), bold: true);
        var repair = Widgets.Button(strip, "Repair car", "REPAIR", 120, 48, Ui.At(184, 0, -1), Widgets.Look.Main);
        repair.SetActive(false);
        var button = strip.Add(new RepairButton { visual = repair });
        strip.Add(
            new VehicleHealthMainMenu
            {
                baseLenght = BarWidth,
                shortestBar = 12,
                bar_normal = bar,
                healthVal = percent,
                repairButton = button,
            }
        );
    }

    /// <summary>The strip's caption: what the player is at the controls of in this level.</summary>
    public static string Caption(VehicleType vehicle) =>
        vehicle switch
        {
            VehicleType.Bus => "BUS",
            VehicleType.Truck => "TRUCK",
            VehicleType.Boat => "BOAT",
            VehicleType.Airplane => "PLANE",
            VehicleType.Helicopter => "HELI",
            VehicleType.Spaceship => "SHIP",
            _ => "CAR",
        };

    /// <summary>
    /// A navy strip captioned with the kind of vehicle played (see <see cref="Caption"/>) with a bar on a dark track that grows from its left end; the HUD and the end window
    /// each show one, in their own sizes.
    /// </summary>
    internal static (SceneObject Strip, SceneObject Holder, BorderedSprite Bar) Strip(
        SceneObject parent,
        string name,
        Vector3 at,
        Vector2 size,
        float captionX,
        float barLeft,
        float barWidth,
        Color color,
        float alpha = 0.9f,
        string? caption = null
    )
    {
        var strip = parent.AddChild(name, at);
        Widgets.Panel(strip, "Back", size.X, size.Y, new Vector3(0, 0, 1), alpha: alpha);
        caption ??= Caption(GameSettings.Instance.levelSettings.VehicleType);
        Widgets.Text(
            strip,
            "Caption",
            caption,
            // A word of four letters or more is set smaller, to keep clear of the bar.
            caption.Length > 3
                ? 15
                : 20,
            Ui.At(captionX, 0),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        Widgets.Block(
            strip,
            "Track",
            new Vector2(barWidth, 20),
            Ui.NavyDeep,
            Ui.At(barLeft + barWidth / 2, 0),
            Widgets.Face
        );
        var holder = strip.AddChild("Bar", Ui.At(barLeft, 0));
        holder.Transform.LocalScale = new Vector3(Ui.Px(1), Ui.Px(1), 1);
        var bar = holder.Add(
            new BorderedSprite
            {
                Size = new Vector2(barWidth, 20),
                Pivot = new Vector2(0, 0.5f),
                Color = color,
                Order = Widgets.Over,
            }
        );
        return (strip, holder, bar);
    }

    /// <summary>Right of the bar: a ring that runs down while hits are forgiven after a continue.</summary>
    static void Protection(SceneObject strip)
    {
        var ring = strip.AddChild("Protection", Ui.At(168 + 8 + 28, 0));
        Widgets.Panel(ring, "Back", 56, 56, new Vector3(0, 0, 1), alpha: 0.9f);
        var marks = new SceneObject[RingMarks];
        for (var i = 0; i < RingMarks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingMarks);
            var dot = Art.Panel(6, 6, 3, Healthy, shadow: false);
            marks[i] = Widgets
                .Picture(ring, $"Mark {i + 1}", dot, Ui.At(sin * RingRadius, cos * RingRadius), Widgets.Over)
                .SceneObject;
        }
        var show = ring.Add(Grow(Vector3.Zero, Vector3.One, 0.25f));
        var progress = ring.Add(new RoundProgress { segments = marks });
        ring.Add(new CrashInvulnerabilityIndicator { roundProgress = progress, enablingAnimation = show });
    }

    /// <summary>Left of the bar: the repair kits held, which pops when one is taken.</summary>
    static void KitCount(SceneObject strip)
    {
        var kits = strip.AddChild("Kits", Ui.At(-168 - 8 - 40, 0));
        Widgets.Panel(kits, "Back", 80, 56, new Vector3(0, 0, 1), alpha: 0.9f);
        Cross(kits, 24, Widgets.Face, Ui.At(-18, 0));
        var count = Widgets.Text(kits, "Count", "1", 28, Ui.At(16, 0), bold: true);
        kits.Add(
            new RepairKitCounter
            {
                count = count,
                anim = kits.Add(Grow(Vector3.One, new Vector3(1.25f, 1.25f, 1), 0.15f)),
            }
        );
    }

    /// <summary>The marker of a repair kit lying in the level: a red cross in a ring, with an arrow towards it.</summary>
    internal static void KitMarker(SceneObject markers)
    {
        var marker = markers.AddChild("Repair kit marker");
        Widgets.Picture(marker, "Ring", PickupsHud.MarkerRing(64), Vector3.Zero, Widgets.Face);
        Cross(marker, 20, Widgets.Over);
        var arrow = marker.AddChild("Arrow");
        Widgets.Picture(arrow, "Head", PickupsHud.ArrowHead(24), Ui.At(-44, 0), Widgets.Over);
        marker.Add(
            new ItemIndicator
            {
                id = "RepairKit",
                direction = arrow.Transform,
                offsetPosition = Vector3.Up * 1.4f,
            }
        );
    }

    /// <summary>The arrow that pops up over a repair kit close by and in view.</summary>
    static void KitPointer(SceneObject hud)
    {
        var (pointer, follow, pop, bob) = PickupsHud.PointerArrow(hud, "Repair kit pointer");
        pointer.Add(
            new RepairKitPointer
            {
                guiArrow = follow,
                anim = pop,
                animIcon = bob,
            }
        );
    }

    /// <summary>A red cross, as the kits wear it.</summary>
    internal static void Cross(SceneObject parent, float size, int order, Vector3? at = null)
    {
        var thickness = size / 3;
        var (x, y) = (at?.X ?? 0, at?.Y ?? 0);
        Widgets.Picture(parent, "Cross", Art.Panel(thickness, size, 2, Ui.Failure, shadow: false), new(x, y, 0), order);
        Widgets.Picture(parent, "Bar", Art.Panel(size, thickness, 2, Ui.Failure, shadow: false), new(x, y, 0), order);
    }

    static SceneObjectAnimation Grow(Vector3 start, Vector3 end, float seconds) =>
        new()
        {
            animationTime = seconds,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Scale,
                    scaleFrom = start with { Z = 1 },
                    scaleTo = end,
                    ease = Ease.EaseOutQuad,
                }
            ),
        };
}
