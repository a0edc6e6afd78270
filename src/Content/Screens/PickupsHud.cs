/*
 * Builds the HUD's parts for pickups onto the hud object it is given: counters, the skip button,
 * the markers and arrows for keys, and in one scenery a radar. Build works out the places and
 * calls a helper for each part; a helper makes the visuals first and then adds the component that
 * runs them, handing it references. The icons come from functions that return a Drawing, whose
 * callback paints in fractions of the asked width, so one shape serves at different sizes.
 * PointerArrow, MarkerRing and ArrowHead are internal, so other HUD code can use them too.
 */
using VaredadOrad.Pickups.Coins;
using VaredadOrad.Portrait.UI;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>
/// The HUD's parts for keys, coins and lifts: under the clock, the keys taken of the level's keys and the coins taken
/// in this run, each shown only in a level that has them; at the bottom, the button that skips a lift's ride.
/// </summary>
static class PickupsHud
{
    const float RowHeight = 64; // pixels
    const float Gap = 16;

    public static void Build(SceneObject hud)
    {
        // Middle of the counters' row, counted down from the top edge: a margin of 24, the clock's
        // 88, the gap of 16 and half a row, 160 in all.
        var top = Ui.Half.Y - 24 - 88 - Gap - RowHeight / 2;
        // The panels are 176 wide, so coins reach from 24 to 200 from the left edge and keys,
        // after a gap of 8, from 208 to 384. Neither place depends on whether the other counter
        // shows.
        CoinCount(hud, Ui.At(-Ui.Half.X + 24 + 88, top));
        KeyCount(hud, Ui.At(-Ui.Half.X + 24 + 176 + 8 + 88, top));
        SkipButton(hud);
        KeyMarker(hud);
        KeyPointerArrow(hud);
        // Read once, while the HUD is built, so the level's settings must be in place before
        // Build. The dial is 160 across: its left edge lines up with the coins at 24, and its top
        // is one gap below the row.
        if (GameSettings.Instance.levelSettings.SceneryName == Scenery.MultiStorey)
            RadarDial(hud, Ui.At(-Ui.Half.X + 24 + 80, top - RowHeight / 2 - Gap - 80));
    }

    /// <summary>The marker of the key to find next: a key in a ring, with an arrow towards it; pinned to the edge when the key is off the screen.</summary>
    static void KeyMarker(SceneObject hud)
    {
        var markers = hud.AddChild("Markers", Ui.At(0, 0, -2));
        var marker = markers.AddChild("Key marker");
        Widgets.Picture(marker, "Ring", MarkerRing(64), Vector3.Zero, Widgets.Face);
        Widgets.Picture(marker, "Icon", KeyIcon(36), Vector3.Zero, Widgets.Over);
        // This object stays at the ring's middle and the head hangs 44 to its left, so turning the
        // object swings the head round the ring. That is why ArrowHead points left.
        var arrow = marker.AddChild("Arrow");
        Widgets.Picture(arrow, "Head", ArrowHead(24), Ui.At(-44, 0), Widgets.Over);
        // Aims 1.6 above the key's own position, so the marker does not cover the key.
        marker.Add(
            new ItemIndicator
            {
                id = "Key",
                direction = arrow.Transform,
                offsetPosition = Vector3.Up * 1.6f,
            }
        );
        // The goals and the kit put their markers under the same parent, so that the one
        // ScreenIndicator below can handle them with the key's. It is added last, when they are
        // there.
        GoalsMarkersHud.Build(markers);
        HealthBar.KitMarker(markers);
        markers.Add(new ScreenIndicator { margin = -48 });
    }

    /// <summary>The arrow that pops up and bobs over the key when the car is close to it and it is in view.</summary>
    static void KeyPointerArrow(SceneObject hud)
    {
        // The bare pointer object, the follower and both animations come from PointerArrow; what
        // is added here is the part that knows about keys.
        var (pointer, follow, pop, bobbing) = PointerArrow(hud, "Key pointer");
        pointer.Add(
            new KeyPointer
            {
                guiArrow = follow,
                anim = pop,
                animIcon = bobbing,
            }
        );
    }

    /// <summary>An arrow that follows a point of the level, with its pop and its bob; its pointer comes with its kind.</summary>
    internal static (
        SceneObject Pointer,
        TranslatePosition Follow,
        SceneObjectAnimation Pop,
        SceneObjectAnimation Bob
    ) PointerArrow(SceneObject hud, string name)
    {
        // Three nested objects share the movement: the outer one follows the target, the arrow
        // pops and the inner one bobs. On a single object they would overwrite each other's
        // position and scale.
        var pointer = hud.AddChild(name, Ui.At(0, 0, -2));
        var above = Vector3.Up * 2.6f; // metres over the key
        // The same height is set for the outside and the cab camera, so the arrow does not jump
        // when the view changes.
        var follow = pointer.Add(
            new TranslatePosition
            {
                animSpeed = 12,
                targetOffsetOutsideCam = above,
                targetOffsetCabCam = above,
            }
        );
        var arrow = pointer.AddChild("Arrow");
        var bob = arrow.AddChild("Bob");
        // Raised by half its width of 44, so the drawing's lower edge, just under the tip, lies on
        // the followed point and the arrow stands above it.
        Widgets.Picture(bob, "Head", DownArrow(44), Ui.At(0, 22), Widgets.Over);
        var pop = arrow.Add(Widgets.Pop(0.25f, from: 0));
        // Ping-pong plays the 14 pixel rise forwards and then backwards, so a full bob takes twice
        // the animation time: 0.5 up and 0.5 down.
        var bobbing = bob.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.5f,
                wrapMode = AnimationWrapMode.PingPong,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData { positionTo = Ui.At(0, 14), ease = Ease.EaseInOutQuad }
                ),
            }
        );
        return (pointer, follow, pop, bobbing);
    }

    /// <summary>An arrow pointing down, its tip at the bottom middle.</summary>
    static Drawing DownArrow(float width) =>
        new(
            $"key pointer {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // In a drawing y grows upwards from the lower left corner. The outline starts at
                // the tip, 0.04 from the bottom, goes out to the right shoulder at 0.56, up the
                // shaft to 0.96 and back down the left side. Nothing touches the border, which
                // leaves room for the shadow.
                pen.Shadowed(
                    unit * 0.06f,
                    new Vector2(0, -unit * 0.04f),
                    Color.Black.WithAlpha(0.4f),
                    inner =>
                        inner.Polygon(
                            [
                                new Vector2(unit / 2, unit * 0.04f),
                                new Vector2(unit * 0.96f, unit * 0.56f),
                                new Vector2(unit * 0.7f, unit * 0.56f),
                                new Vector2(unit * 0.7f, unit * 0.96f),
                                new Vector2(unit * 0.3f, unit * 0.96f),
                                new Vector2(unit * 0.3f, unit * 0.56f),
                                new Vector2(unit * 0.04f, unit * 0.56f),
                            ],
                            Color.Hex(0xFFC233),
                            cornerRadius: unit * 0.05f
                        )
                );
            }
        );

    /// <summary>A dial that turns with the car, with a dot on its rim towards each far target: the key, the bay.</summary>
    static void RadarDial(SceneObject hud, Vector3 at)
    {
        var dial = hud.AddChild("Radar", at);
        Widgets.Picture(dial, "Face", RadarFace(160), Vector3.Zero, Widgets.Back);
        // The dots have a parent of their own, apart from the face and the car, so that the radar
        // can move them while the car in the middle keeps pointing up.
        var dots = dial.AddChild("Dots", Vector3.Zero);
        Widgets.Picture(dial, "Car", RadarCar(28), Vector3.Zero, Widgets.Over);
        // The component sits on an object beside the dial and reaches the dots through dotsParent.
        // The scale of 62 pixels matches the outer ring of the face, 0.39 of 160 or about 62.4, so
        // dots at the rim lie on that ring; resize them together.
        hud.AddChild("Radar turner", at)
            .Add(
                new Radar
                {
                    mapScale = Ui.Px(62),
                    radarDistance = 12,
                    targetRadarObject = static () =>
                    {
                        // Makes a new dot at each call, for the radar to place. The dot starts
                        // without a parent, so its layer is set here.
                        var dot = new SceneObject("Dot") { Layer = Layers.GUI };
                        dot.Add(
                            new Sprite
                            {
                                Drawing = RadarDot(22),
                                Size = RadarDot(22).Size,
                                Order = Widgets.Over,
                            }
                        );
                        return dot;
                    },
                    dotsParent = dots.Transform,
                }
            );
    }

    static void KeyCount(SceneObject hud, Vector3 at)
    {
        var panel = hud.AddChild("Keys", at);
        Widgets.Panel(panel, "Back", 176, RowHeight, Vector3.Zero, alpha: 0.9f);
        Widgets.Picture(panel, "Icon", KeyIcon(40), Ui.At(-52, 0));
        var text = Widgets.Text(panel, "Count", "0/0", 34, Ui.At(-22, 0), bold: true, anchor: TextAnchor.MiddleLeft);
        // The counter goes on the hud and not on the panel, since the panel is the Visual it shows
        // or hides; hiding it then leaves the counter itself running.
        hud.Add(new KeyCounter { Visual = panel, count = text.SceneObject.Add(new Label()) });
    }

    static void CoinCount(SceneObject hud, Vector3 at)
    {
        var panel = hud.AddChild("Coins", at);
        Widgets.Panel(panel, "Back", 176, RowHeight, Vector3.Zero, alpha: 0.9f);
        // The icon spans -72 to -32 within a panel that reaches from -88 to 88. The number begins
        // at -22 and grows to the right.
        Widgets.Picture(panel, "Icon", CoinIcon(40), Ui.At(-52, 0));
        var text = Widgets.Text(panel, "Count", "0", 34, Ui.At(-22, 0), bold: true, anchor: TextAnchor.MiddleLeft);
        // Coins pass through a DisplayItemCount that writes to the label, whereas the key counter
        // is handed its label directly.
        var count = text.SceneObject.Add(new DisplayItemCount { label = text.SceneObject.Add(new Label()) });
        hud.Add(new CollectedCoinsDisplay { displayCount = count, visual = panel });
    }

    /// <summary>Over the view switches, shown only while a lift carries the car.</summary>
    static void SkipButton(SceneObject hud)
    {
        // Adds up to 112 above the bottom edge, so the button, 64 high, spans 80 to 144.
        var holder = hud.AddChild("Skip ride", Ui.At(0, -Ui.Half.Y + 24 + 36 + Gap + 36));
        var button = Widgets.Button(holder, "Skip", "SKIP", 200, 64, Vector3.Zero, Widgets.Look.Main);
        // Sits on the holder, so it stays active while the button below it is hidden. It gets the
        // button's pick box and collider too, so that an unseen button need not take presses.
        holder.Add(
            new SkipCutsceneButton
            {
                buttonVisable = button,
                collid = button.Get<PickBox>(),
                button = button.Get<ObserverCollider>(),
            }
        );
    }

    internal static Drawing MarkerRing(float width) =>
        new(
            $"marker ring {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // The dark disc goes first and the gold ring over it, since later shapes cover
                // earlier ones. The disc's radius is a little larger, which leaves a thin dark
                // edge outside the gold.
                pen.Circle(new Vector2(unit / 2), unit * 0.46f, Ui.Navy);
                pen.Ring(new Vector2(unit / 2), unit * 0.42f, unit * 0.07f, Color.Hex(0xFFC233));
            }
        );

    /// <summary>A triangle pointing left, the way the arrow's object turns towards its target.</summary>
    internal static Drawing ArrowHead(float width) =>
        new(
            $"marker arrow {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // The tip is at the middle of the left border and the base runs along the right
                // one.
                pen.Polygon(
                    [new Vector2(0, unit / 2), new Vector2(unit, unit * 0.95f), new Vector2(unit, unit * 0.05f)],
                    Color.Hex(0xFFC233),
                    cornerRadius: unit * 0.08f
                );
            }
        );

    static Drawing RadarFace(float width) =>
        new(
            $"radar face {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2);
                // The disc's radius of 0.48 stays inside the drawing's border. The cross reaches
                // 0.42, slightly past the outer ring at 0.39 but short of the disc's edge.
                pen.Circle(centre, unit * 0.48f, Ui.Navy.WithAlpha(0.9f));
                pen.Ring(centre, unit * 0.39f, unit * 0.02f, Ui.Mist.WithAlpha(0.5f));
                pen.Ring(centre, unit * 0.22f, unit * 0.015f, Ui.Mist.WithAlpha(0.35f));
                pen.Line(
                    centre - new Vector2(0, unit * 0.42f),
                    centre + new Vector2(0, unit * 0.42f),
                    unit * 0.01f,
                    Ui.Mist.WithAlpha(0.3f)
                );
                pen.Line(
                    centre - new Vector2(unit * 0.42f, 0),
                    centre + new Vector2(unit * 0.42f, 0),
                    unit * 0.01f,
                    Ui.Mist.WithAlpha(0.3f)
                );
            }
        );

    /// <summary>The player's car in the dial's middle, pointing up the way it goes.</summary>
    static Drawing RadarCar(float width) =>
        new(
            $"radar car {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // The nose is at the middle of the top. The third point, 0.25 up from the bottom,
                // cuts a notch into the tail, so the front is easy to tell from the back at 28
                // pixels.
                pen.Polygon(
                    [
                        new Vector2(unit / 2, unit),
                        new Vector2(unit * 0.9f, 0),
                        new Vector2(unit / 2, unit * 0.25f),
                        new Vector2(unit * 0.1f, 0),
                    ],
                    Ui.White,
                    cornerRadius: unit * 0.05f
                );
            }
        );

    static Drawing RadarDot(float width) =>
        new(
            $"radar dot {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                // The white disc must come first: the smaller gold one covers all but a rim of
                // 0.12, about 2.6 pixels on a dot of 22.
                pen.Circle(new Vector2(unit / 2), unit * 0.48f, Ui.White);
                pen.Circle(new Vector2(unit / 2), unit * 0.36f, Color.Hex(0xFFC233));
            }
        );

    /// <summary>A golden key lying on its side: a ring, a shaft and two teeth.</summary>
    static Drawing KeyIcon(float width) =>
        new(
            $"key {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var gold = Color.Hex(0xFFC233);
                // The shaft starts at 0.42, inside the ring's right side at 0.27 + 0.17 = 0.44, so
                // the two join without a gap.
                pen.Ring(new Vector2(unit * 0.27f, unit * 0.5f), unit * 0.17f, unit * 0.09f, gold);
                pen.Line(
                    new Vector2(unit * 0.42f, unit * 0.5f),
                    new Vector2(unit * 0.92f, unit * 0.5f),
                    unit * 0.1f,
                    gold
                );
                // Both teeth start on the shaft's middle line at 0.5 and hang down from it. The
                // one nearer the end is longer, reaching 0.32 against 0.36.
                pen.Line(
                    new Vector2(unit * 0.8f, unit * 0.5f),
                    new Vector2(unit * 0.8f, unit * 0.32f),
                    unit * 0.09f,
                    gold
                );
                pen.Line(
                    new Vector2(unit * 0.66f, unit * 0.5f),
                    new Vector2(unit * 0.66f, unit * 0.36f),
                    unit * 0.09f,
                    gold
                );
            }
        );

    /// <summary>A gold coin with a star.</summary>
    static Drawing CoinIcon(float width) =>
        new(
            $"coin {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                var centre = new Vector2(unit / 2);
                // Painted from the back forwards: a darker disc whose uncovered 0.08 forms the
                // rim, the lighter face, and a star whose points at 0.24 stay well within that
                // face.
                pen.Circle(centre, unit * 0.44f, Color.Hex(0xE0A21F));
                pen.Circle(centre, unit * 0.36f, Color.Hex(0xFFC233));
                pen.Star(centre, unit * 0.24f, unit * 0.1f, Color.Hex(0xFFE08A));
            }
        );
}
