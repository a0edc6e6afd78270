namespace VaredadOrad.Content;

/// <summary>
/// The waypoints of the water: a pair of spar buoys with a line of floats round the channel between them, and a
/// harbour beacon whose lamps turn from amber to green as the boat passes under it.
/// </summary>
/// <remarks>
/// The buoys are modelled at their real width and depth, the size of a waypoint's zone, and at a third of their
/// height, since the marker takes the zone's height as a scale. The beacon is modelled in a box a metre on a side.
/// </remarks>
public static class GoalsBuoys
{
    public const string BuoyPath = "Templates/Particles/WayPointBuoy";
    public const string BeaconPath = "Templates/Models/WayPointBeacon";
    const float Alpha = 0.92f;
    static readonly Color Band = Color.White;
    static readonly Color Lamp = Color.Hex(0x2A2F3A);

    public static void Install()
    {
        Resources.RegisterTemplate(BuoyPath, Buoy);
        Resources.RegisterTemplate(BeaconPath, Beacon);
    }

    /// <summary>A waypoint on the water marked by buoys.</summary>
    public static SceneObject BuoyWaypoint() => Waypoint("Buoy waypoint", BuoyPath);

    /// <summary>A waypoint on the water under a beacon.</summary>
    public static SceneObject BeaconWaypoint() => Waypoint("Beacon waypoint", BeaconPath);

    static SceneObject Waypoint(string name, string marker)
    {
        var waypoint = new SceneObject(name);
        waypoint.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * GoalsWaypoints.ZoneSize.Y / 2,
                Size = GoalsWaypoints.ZoneSize,
            }
        );
        waypoint.Add(new Navigation.Waypoint { waypointVisualPath = marker });
        waypoint.Add(new WaypointStateRecorder());
        return waypoint;
    }

    /// <summary>Either side of the channel a spar with a white band and a dark lamp, between two flat floats.</summary>
    public static SceneObject Buoy()
    {
        var (half, depth) = (GoalsWaypoints.ZoneSize.X / 2 - 0.15f, GoalsWaypoints.ZoneSize.Z / 2 - 0.15f);
        var floats = new MeshBuilder().Paint(Color.White, gloss: 0.4f);
        var bands = new MeshBuilder().Paint(Color.White, gloss: 0.4f);
        var lamps = new MeshBuilder().Paint(Color.White, gloss: 0.6f);
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * half;
            floats.Cylinder(new Vector3(x, -0.03f, 0), new Vector3(x, 0.45f, 0), 0.15f, sides: 12);
            floats.Cylinder(new Vector3(x, -0.01f, -depth), new Vector3(x, 0.04f, -depth), 0.15f, sides: 12);
            floats.Cylinder(new Vector3(x, -0.01f, depth), new Vector3(x, 0.04f, depth), 0.15f, sides: 12);
            bands.Cylinder(new Vector3(x, 0.2f, 0), new Vector3(x, 0.27f, 0), 0.155f, sides: 12);
            lamps.Cylinder(new Vector3(x, 0.45f, 0), new Vector3(x, 0.55f, 0), 0.08f, sides: 10);
        }
        var marker = new SceneObject("Buoy");
        var renderers = new Renderer[]
        {
            Part(marker, "Floats", floats, Palette.Waypoint),
            Part(marker, "Bands", bands, Band),
            Part(marker, "Lamps", lamps, Lamp),
        };
        marker.Add(
            new ParticleWaypointVisualBuoy
            {
                renderers = renderers,
                defaultColor = Palette.Waypoint.WithAlpha(Alpha),
                frame = FloatLine,
            }
        );
        return marker;
    }

    /// <summary>The line of floats round the channel, on the water between the buoys.</summary>
    static SceneObject FloatLine()
    {
        var line = new SceneObject("Float line");
        line.Add(
            new FrameVisualSquare
            {
                frameCorner = static () => FloatTile("Corner", 0.1f),
                frameSide = static () => FloatTile("Side", 1),
                defaultColor = Palette.Waypoint.WithAlpha(0.8f),
            }
        );
        return line;
    }

    static SceneObject FloatTile(string name, float length)
    {
        var builder = new MeshBuilder().Paint(Color.White);
        builder.Box(new Vector3(0, 0.02f, 0), new Vector3(0.1f, 0.04f, length));
        var tile = new SceneObject(name);
        tile.Add(
            new MeshRenderer(builder.ToMesh(name), Material.Unlit(Palette.Waypoint.WithAlpha(0.8f)))
            {
                CastsShadows = false,
            }
        );
        return tile;
    }

    /// <summary>
    /// Two striped posts and a board across, in their own paint; their lamps burn amber until the boat passes between
    /// them, and green from then until the level starts again.
    /// </summary>
    public static SceneObject Beacon()
    {
        var posts = new MeshBuilder().Paint(Color.White, gloss: 0.3f);
        var stripes = new MeshBuilder().Paint(Color.White, gloss: 0.3f);
        foreach (var side in (float[])[-1, 1])
        {
            posts.BevelledBox(new Vector3(side * 0.46f, 0.4f, 0), new Vector3(0.06f, 0.8f, 0.2f), 0.015f);
            for (var band = 0; band < 3; band++)
                stripes.Box(new Vector3(side * 0.46f, 0.14f + band * 0.24f, 0), new Vector3(0.064f, 0.09f, 0.204f));
        }
        posts.BevelledBox(new Vector3(0, 0.86f, 0), new Vector3(1, 0.1f, 0.14f), 0.015f);
        var marker = new SceneObject("Beacon");
        var renderers = new Renderer[]
        {
            Part(marker, "Posts", posts, Color.White),
            Part(marker, "Stripes", stripes, Palette.Hazard),
        };
        var amber = LampMaterial(Palette.Waypoint);
        var left = LampOn(marker, "Left lamp", -0.46f, amber);
        var right = LampOn(marker, "Right lamp", 0.46f, amber);
        var change = marker.Add(
            new WaypointColorChange
            {
                meshRen1 = left,
                meshRen2 = right,
                materialWanted = LampMaterial(Palette.Target),
            }
        );
        marker.Add(new FBXWaypointVisual { renderers = renderers, defaultColor = Color.White.WithAlpha(Alpha) });
        var passage = marker.AddChild("Passage");
        passage.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new Vector3(0, 0.5f, 0),
                Size = new Vector3(0.9f, 1, 1),
            }
        );
        passage.Add(new TriggerObject()).TriggerEnter.Add(_ => change.ChangeMaterial());
        return marker;
    }

    static MeshRenderer LampOn(SceneObject marker, string name, float x, Material material)
    {
        var builder = new MeshBuilder().Paint(Color.White);
        builder.Box(new Vector3(x, 0.95f, 0), new Vector3(0.09f, 0.08f, 0.16f));
        return marker.AddChild(name).Add(new MeshRenderer(builder.ToMesh(name), material) { CastsShadows = false });
    }

    static Material LampMaterial(Color color)
    {
        var material = Material.Unlit(color);
        material.Glow = 1;
        return material;
    }

    static MeshRenderer Part(SceneObject marker, string name, MeshBuilder shape, Color color) =>
        marker
            .AddChild(name)
            .Add(
                new MeshRenderer(
                    shape.ToMesh(name),
                    new Material($"{name} paint")
                    {
                        Color = color.WithAlpha(Alpha),
                        Blend = Blend.Fade,
                        Gloss = 0.3f,
                    }
                )
                {
                    CastsShadows = false,
                }
            );
}
