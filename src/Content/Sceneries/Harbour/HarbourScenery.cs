using static VaredadOrad.Content.HarbourPlan;

namespace VaredadOrad.Content;

/// <summary>
/// A sunny working harbour: a stone quay with bollards and fenders, a truck yard with loading docks along a warehouse,
/// stacks of containers and a crane, a marina of wooden jetties, and the town climbing behind, over gently moving water.
/// </summary>
public static partial class HarbourScenery
{
    const float Lift = 0.02f; // metres that markings stand above what they are painted on
    const float ChunkSize = 30;
    const float SeaFloor = -14;
    static readonly Color Quay = Color.Hex(0xCFC8B8);
    static readonly Color QuayFace = Color.Hex(0x9C968A);
    static readonly Color Line = Color.Hex(0xF3C742);

    public static void Build(Scene scene)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var distant = new MeshBuilder();
        var solids = new Solids();

        BuildLand(flat, standing, solids);
        BuildQuay(flat, standing, solids);
        BuildYard(flat, standing, solids);
        BuildWarehouse(standing, solids);
        BuildContainers(standing, solids);
        BuildMarina(standing, solids);
        BuildMoorings(standing, solids);
        BuildTown(standing, distant, solids);

        var root = SceneryChunks.Assemble(
            scene,
            "Harbour",
            new Material("Harbour"),
            flat,
            ("Harbour", standing),
            ("Distant town", distant),
            solids,
            ChunkSize
        );
        root.AddChild(Water());
        root.AddChild(Lantern());
        root.AddChild(DockSignals());
        scene.Add(SunnyDay.Build());
    }

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    /// <summary>The land north of the quay, solid down to the sea floor, so that the quay's face is a wall to boats.</summary>
    static void BuildLand(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        // Grass beyond the town, the quay road along the water, and a road behind the warehouse, with pavements by the houses.
        flat.Paint(Palette.Grass).Patch(At(0, 350), 1400, 700);
        flat.Paint(Palette.Asphalt, gloss: 0.05f).Patch(At(0, 7, 0.003f), 1400, 14).Patch(At(0, 78, 0.003f), 1400, 12);
        flat.Paint(Palette.Pavement).Patch(At(0, 13, 0.006f), 1400, 2).Patch(At(0, 88, 0.006f), 1400, 4);
        flat.Paint(Palette.Asphalt, gloss: 0.05f).Patch(At(-52, 45, 0.004f), 12, 66).Patch(At(52, 45, 0.004f), 12, 66);
        solids.Box(At(-700, QuayEdge, SeaFloor - 2), At(700, 700, 0), Surfaces.Asphalt);
        // The sea floor, far below the keels, and a far shore beyond the haze.
        solids.Box(At(-700, -700, SeaFloor - 2), At(700, QuayEdge, SeaFloor), Surfaces.Wall);
        flat.Paint(Palette.Sand.Darker(0.1f)).Patch(At(0, -350, SeaFloor + 0.01f), 1400, 700);
        standing.Paint(Palette.Grass.Darker(0.1f)).Block(At(0, -420, WaterLine - 1), new Vector3(1400, 6, 200));
    }

    /// <summary>The quay: a capping of pale stone along the water, its face down to the water, bollards and fenders.</summary>
    static void BuildQuay(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        const float Width = 6;
        flat.Paint(Quay).Patch(At(0, QuayEdge + Width / 2, Lift), 400, Width);
        standing.Paint(Quay.Darker(0.05f)).Block(At(0, QuayEdge + 0.35f, 0), new Vector3(400, 0.12f, 0.7f));
        standing.Paint(QuayFace).Panel(At(0, QuayEdge - 0.001f, (WaterLine - 3) / 2), 400, -WaterLine + 3);
        // The stone courses of the face, which show it is a wall and not a cliff.
        standing.Paint(QuayFace.Darker(0.12f));
        for (var y = -0.4f; y > WaterLine - 0.5f; y -= 0.45f)
            standing.Box(At(0, QuayEdge - 0.01f, y), new Vector3(400, 0.04f, 0.02f));
        for (var x = -196f; x <= 196; x += 9)
        {
            if (x > JettyX - 3 && x < JettyX + 3)
                continue;
            Bollard(standing, solids, At(x, QuayEdge + 0.8f));
            standing.Paint(Palette.Rubber).Box(At(x + 4.5f, QuayEdge - 0.15f, -0.7f), new Vector3(1.2f, 1.1f, 0.3f));
        }
        // The quay road: a yellow line keeps its edge, and markings lead to the yard.
        flat.Paint(Line).Patch(At(0, QuayEdge + Width - 0.2f, Lift), 400, 0.15f);
        flat.Paint(Palette.Marking);
        for (var x = -190f; x < 190; x += 6)
            flat.Patch(At(x, QuayEdge + Width + 1.5f, Lift), 3, 0.15f);
    }

    static void Bollard(MeshBuilder standing, Solids solids, Vector3 foot)
    {
        standing
            .Paint(Palette.Iron, gloss: 0.3f)
            .Cylinder(foot, foot + Vector3.Up * 0.5f, 0.18f, 10)
            .Cylinder(foot + Vector3.Up * 0.5f, foot + Vector3.Up * 0.6f, 0.26f, 10);
        solids.Block(foot, new Vector3(0.4f, 0.6f, 0.4f));
    }

    /// <summary>The water: a calm blue to beyond the haze, lighter ripples, and the zone that boats float in.</summary>
    const float RippleMetres = 6;
    public const string SharpRipples = "Textures/Water/ripples_hi";
    public const string LightRipples = "Textures/Water/ripples_lo";

    /// <summary>The water's ripples, sharp and light: soft bands of lighter water over the water's own colour.</summary>
    public static void InstallTextures()
    {
        Resources.Register(SharpRipples, static () => Ripples(128));
        Resources.Register(LightRipples, static () => Ripples(32));
    }

    static Texture Ripples(int size) =>
        Texture.Painted(
            size,
            size,
            static at =>
            {
                var wave = MathF.Sin(at.X * MathF.Tau * 2 + MathF.Sin(at.Y * MathF.Tau) * 1.5f);
                var shade = 0.92f + 0.08f * wave * wave;
                return new Color(shade, shade, shade);
            },
            repeats: true
        );

    static SceneObject Water()
    {
        var water = new SceneObject("Water");
        water.Layer = Layers.WaterSurface;
        var south = -700f;
        var sheet = new MeshBuilder().Patch(At(0, (south + QuayEdge) / 2, WaterLine), 1400, -south).ToMesh("Water");
        // The ripple picture repeats every few metres across the water, and drifts.
        sheet.Uvs = [.. sheet.Vertices.Select(static corner => new Vector2(corner.X, corner.Z) / RippleMetres)];

        // The fine water: rippled, with a sheen or a mirror of the sky as the device allows.
        var high = water.AddChild("Fine water");
        var material = new Material("Water") { Color = Palette.Water };
        high.Add(new MeshRenderer(sheet, material) { CastsShadows = false });
        high.Add(
            new TextureQualityLoader
            {
                materialData =
                [
                    new MaterialData
                    {
                        material = material,
                        pathHiResAndroid_no_alpha = SharpRipples,
                        pathLowResAndroid_no_alpha = LightRipples,
                    },
                ],
            }
        );
        high.Add(new WaterScript());
        var mirror = high.Add(new ReflectiveWater());

        // The plain water of slower devices: one flat colour, a shade deeper so that the quay still stands out.
        var plain = water.AddChild("Plain water");
        plain.Add(
            new MeshRenderer(
                sheet,
                new Material("Plain water") { Shader = Shaders.Matte, Color = Palette.Water.Darker(0.08f) }
            )
            {
                CastsShadows = false,
            }
        );
        water.Add(
            new SetWaterReflections
            {
                water = mirror,
                waterVeryLow = plain,
                waterHigh = high,
                // The fastest water gives back the town, the boats and the cars; the next only the sky.
                waterHigh_high = LayerMask.Of(Layers.Default, Layers.Vehicle, Layers.Traffic),
                waterHigh_low = LayerMask.None,
            }
        );

        var ripples = new MeshBuilder().Paint(Palette.Water.Lighter(0.25f), gloss: 0.9f);
        var luck = new Luck(17);
        for (var i = 0; i < 420; i++)
        {
            var at = At(luck.Between(-180, 180), luck.Between(-220, -2), WaterLine + 0.01f);
            ripples.Patch(at, luck.Between(1.5f, 4.5f), 0.12f);
        }
        var hq = high.AddChild("Ripples");
        hq.Add(
            new MeshRenderer(ripples.ToMesh("Ripples"), new Material("Ripples") { Gloss = 0.9f })
            {
                CastsShadows = false,
            }
        );
        hq.Add(
            new WaveMotion
            {
                amplitude = 0.04f,
                period = 3.2f,
                sway = new Vector3(0.6f, 0, 0.3f),
            }
        );

        water.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = At(0, (south + QuayEdge) / 2, (SeaFloor + WaterLine) / 2),
                Size = new Vector3(1400, WaterLine - SeaFloor, -south),
            }
        );
        water.Add(
            new WaterSurface
            {
                waveFreq1 = 0,
                waveXMotion1 = 0.08f,
                waveYMotion1 = 0.015f,
                waveFreq2 = 1.3f,
                waveXMotion2 = 0.025f,
                waveYMotion2 = 0.1f,
                waveFreq3 = 0.3f,
                waveXMotion3 = 0.125f,
                waveYMotion3 = 0.03f,
                waterDragFactor = 8,
                hqWater = hq,
            }
        );
        return water;
    }
}
