using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The route guidance of a city level: arrows on the road ahead of the car, a minimap under the clock that turns with
/// the car and shows the route, the destination and the traffic, and a map of the whole city, opened by a tap on the
/// minimap, on which a tap chooses where to go.
/// </summary>
public static partial class RouteGuidance
{
    const float PlanHeight = 10000; // metres: far over the city, where only the minimap's camera looks
    const float CameraHeight = 10050; // metres: over the route line, which lies a metre over the plan
    const float MinimapView = 60; // metres from the minimap's middle to its edge
    const int MinimapTexels = 256;
    const float MinimapPx = 220;
    const float MapPx = 600;
    const float MapSpan = 540; // metres of the city across the map
    const float ArrowSpacing = 2; // metres, as far apart as the guidance lanes' points
    const float StreetDrawnWidth = 12; // metres: wider than the road, to read at the minimap's scale

    static readonly Color PlanGround = Palette.Grass.Darker(0.25f);
    static readonly Color PlanBlock = Color.Hex(0xE6DFCF);
    static readonly Color PlanStreet = Color.Hex(0x8A93A3);
    static readonly Color PlanLot = Palette.Concrete;
    static readonly Color TrafficDot = Color.Hex(0x5C83A3);

    public static SceneObject Build()
    {
        var root = new SceneObject("Route guidance");
        root.Add(new LevelElement());
        var arrowMaterial = ArrowMaterial(Palette.Marking.WithAlpha(0.9f));
        var guidance = root.Add(
            new TrafficGPS
            {
                useMap = true,
                distanceBetweenArrows = ArrowSpacing,
                arrowTemplate = () => Arrow(arrowMaterial),
                defaultArrowMaterial = arrowMaterial,
                lightArrowMaterial = ArrowMaterial(Palette.Waypoint),
                lightArrowMaterial2 = ArrowMaterial(Palette.Marking),
                highlightArrowMaterial = ArrowMaterial(Palette.Waypoint),
            }
        );
        var texture = new Texture(MinimapTexels, MinimapTexels) { Name = "Minimap", HasMipmaps = false };
        guidance.minimapCamera = BuildMinimapWorld(root, texture);
        BuildHud(root, guidance, texture);
        return root;
    }

    /// <summary>The place a city level guides to; the route is found when the level has loaded.</summary>
    public static SceneObject Destination() =>
        new SceneObject("Guidance destination").With(new LevelElement()).With(new SetTargetOnVehicleLoaded());

    /// <summary>The place a city level guides to once its waypoints are all visited.</summary>
    public static SceneObject DestinationAfterWaypoints() =>
        new SceneObject("Guidance destination").With(new LevelElement()).With(new SetTargetOnWaypointsFinish());

    static Material ArrowMaterial(Color color) =>
        new("Route arrow")
        {
            Shader = Shaders.Unlit,
            Color = color,
            IsTwoSided = true,
        };

    /// <summary>A flat chevron pointing ahead, lying on the road; its child carries the renderer that is switched.</summary>
    static SceneObject Arrow(Material material)
    {
        var arrow = new SceneObject("Route arrow");
        var (tip, notch) = (new Vector3(0, 0, 0.5f), new Vector3(0, 0, 0.05f));
        var (outerLeft, innerLeft) = (new Vector3(-0.65f, 0, -0.15f), new Vector3(-0.65f, 0, -0.6f));
        var (outerRight, innerRight) = (outerLeft with { X = 0.65f }, innerLeft with { X = 0.65f });
        var shape = new MeshBuilder()
            .Quad(tip, outerRight, innerRight, notch)
            .Quad(tip, notch, innerLeft, outerLeft)
            .ToMesh("Route arrow");
        arrow.AddChild("Chevron").Add(new MeshRenderer(shape, material) { CastsShadows = false });
        return arrow;
    }

    /// <summary>
    /// A flat plan of the city far over it, the route's ribbon just above the plan, and the camera that keeps over
    /// the car, turned with it, and draws them into the minimap's picture.
    /// </summary>
    static Camera BuildMinimapWorld(SceneObject root, Texture picture)
    {
        var world = root.AddChild("Minimap world");
        var flat = new Material("Minimap plan") { Shader = Shaders.Unlit, IsTwoSided = true };
        world.AddChild("Plan").Add(new MeshRenderer(PlanMesh(), flat) { CastsShadows = false });
        var route = new Material("Minimap route")
        {
            Shader = Shaders.Unlit,
            Color = Palette.Waypoint,
            IsTwoSided = true,
        };
        world
            .AddChild("Route ribbon")
            .With(new MeshRenderer { SharedMaterial = route, CastsShadows = false })
            .With(new GPSPath());
        var holder = world.AddChild("Minimap camera", new Vector3(0, CameraHeight, 0));
        holder.Transform.LocalRotation = Quaternion.FromEuler(90, 0, 0);
        var camera = holder.Add(
            new Camera
            {
                IsOrthographic = true,
                OrthographicSize = MinimapView,
                Mask = LayerMask.Of(Layers.Map),
                Clear = CameraClear.Color,
                Background = PlanGround,
                Depth = -2,
                Near = 1,
                Far = 200,
                Target = picture,
            }
        );
        holder.Add(new GPSCameraPlayer { mapHeigth = CameraHeight });
        // The minimap's picture is square, so its view is too, whatever the screen's shape.
        holder.Add(new SetCameraViewPort { cam = camera });
        world.SetLayerWithChildren(Layers.Map);
        return camera;
    }

    /// <summary>The blocks, the streets and the car parks of the city in a few flat colours.</summary>
    static Mesh PlanMesh()
    {
        var plan = new MeshBuilder();
        plan.Paint(PlanGround).Patch(new Vector3(0, PlanHeight, 0), 1600, 1600);
        plan.Paint(PlanBlock);
        foreach (var block in Blocks())
            plan.Patch(
                new Vector3(block.X, PlanHeight + 0.1f, block.Y),
                BlockPitch - StreetDrawnWidth,
                BlockPitch - StreetDrawnWidth
            );
        plan.Paint(PlanLot);
        foreach (var lot in CityLot.All)
        {
            var (gate, back, width) = LotStrip(lot);
            plan.Strip([gate with { Y = PlanHeight + 0.2f }, back with { Y = PlanHeight + 0.2f }], width);
        }
        plan.Paint(PlanStreet);
        foreach (var street in City.Streets)
        {
            var line = City.Centreline(street);
            for (var i = 0; i < line.Count; i++)
                line[i] = line[i] with { Y = PlanHeight + 0.3f };
            plan.Strip(line, StreetDrawnWidth);
        }
        foreach (var junction in City.Junctions)
            plan.Patch(
                new Vector3(junction.Position.X, PlanHeight + 0.3f, junction.Position.Y),
                StreetDrawnWidth,
                StreetDrawnWidth
            );
        return plan.ToMesh("Minimap plan");
    }

    /// <summary>The middles of the grid's blocks.</summary>
    static IEnumerable<Vector2> Blocks()
    {
        for (var column = 0; column < 4; column++)
        for (var row = 0; row < 4; row++)
            yield return GridPosition(column, row) + new Vector2(BlockPitch / 2);
    }

    /// <summary>A car park as a strip from its gate inward, as wide as it is.</summary>
    static (Vector3 From, Vector3 To, float Width) LotStrip(CityLot lot)
    {
        var (kerb, inward, _) = lot.Frame(City);
        return (kerb, kerb + inward * (PavementWidth + lot.Depth), lot.Width);
    }
}
