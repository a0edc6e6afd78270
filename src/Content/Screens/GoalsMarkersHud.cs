using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Content;

/// <summary>
/// The HUD's markers of the level's goals, pinned to the screen's edge while their place is off it: the next delivery,
/// the parking place once the way is done, and the barrier to drive through next.
/// </summary>
static class GoalsMarkersHud
{
    static readonly Color Parcel = Color.Hex(0xC99A62);

    /// <summary>Adds the markers under the screen indicator's object, before the indicator gathers them.</summary>
    public static void Build(SceneObject markers)
    {
        Marker(markers, "Checkpoint", ParcelIcon(34), Ui.Amber, Vector3.Up * 2.2f);
        Marker(markers, "Parking", ParkingIcon(34), Ui.Success, Vector3.Up * 0.5f);
        Marker(markers, "Barrier", BarrierIcon(36), Color.Hex(0xE8473D), Vector3.Up * 1.8f);
    }

    static void Marker(SceneObject markers, string id, Drawing icon, Color tint, Vector3 above)
    {
        var marker = markers.AddChild($"{id} marker");
        Widgets.Picture(marker, "Ring", Ring(64, tint, id), Vector3.Zero, Widgets.Face);
        Widgets.Picture(marker, "Icon", icon, Vector3.Zero, Widgets.Over);
        var arrow = marker.AddChild("Arrow");
        Widgets.Picture(arrow, "Head", Head(24, tint, id), Ui.At(-44, 0), Widgets.Over);
        // It pops up as its goal comes into play, and shrinks away once the goal is met.
        var pop = marker.Add(new VaredadOrad.Portrait.Animations.AnimationController());
        marker.Add(new VaredadOrad.Portrait.Animations.LocalScale { target = marker.Transform, duration = 0.25f });
        marker.Add(
            new ItemIndicator
            {
                id = id,
                direction = arrow.Transform,
                offsetPosition = above,
                animationController = pop,
            }
        );
    }

    static Drawing Ring(float width, Color tint, string id) =>
        new(
            $"goal ring {id} {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Circle(new Vector2(unit / 2), unit * 0.46f, Ui.Navy);
                pen.Ring(new Vector2(unit / 2), unit * 0.42f, unit * 0.07f, tint);
            }
        );

    /// <summary>A triangle pointing left, the way the arrow's object turns towards its target.</summary>
    static Drawing Head(float width, Color tint, string id) =>
        new(
            $"goal arrow {id} {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Polygon(
                    [new Vector2(0, unit / 2), new Vector2(unit, unit * 0.95f), new Vector2(unit, unit * 0.05f)],
                    tint,
                    cornerRadius: unit * 0.08f
                );
            }
        );

    /// <summary>A taped cardboard box.</summary>
    static Drawing ParcelIcon(float width) =>
        new(
            $"goal parcel {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.RoundedRect(new Rect(unit * 0.14f, unit * 0.22f, unit * 0.72f, unit * 0.58f), unit * 0.06f, Parcel);
                pen.Rect(new Rect(unit * 0.44f, unit * 0.22f, unit * 0.12f, unit * 0.58f), Color.Hex(0xF1E2C4));
            }
        );

    static Drawing ParkingIcon(float width) =>
        new(
            $"goal parking {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.RoundedRect(new Rect(unit * 0.1f, unit * 0.1f, unit * 0.8f, unit * 0.8f), unit * 0.14f, Ui.Success);
                pen.Text("P", new Vector2(unit / 2), unit * 0.7f, Ui.White);
            }
        );

    /// <summary>A striped boom on a post.</summary>
    static Drawing BarrierIcon(float width) =>
        new(
            $"goal barrier {width}",
            new Vector2(Ui.Px(width)),
            pen =>
            {
                var unit = Ui.Px(width);
                pen.Line(
                    new Vector2(unit * 0.16f, unit * 0.2f),
                    new Vector2(unit * 0.16f, unit * 0.85f),
                    unit * 0.1f,
                    Ui.White
                );
                pen.Rect(new Rect(unit * 0.16f, unit * 0.38f, unit * 0.78f, unit * 0.16f), Ui.White);
                for (var i = 0; i < 3; i++)
                    pen.Rect(
                        new Rect(unit * (0.26f + i * 0.24f), unit * 0.38f, unit * 0.12f, unit * 0.16f),
                        Color.Hex(0xE8473D)
                    );
            }
        );
}
