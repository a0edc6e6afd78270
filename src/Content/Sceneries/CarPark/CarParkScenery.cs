using static VaredadOrad.Content.CarParkPlan;

namespace VaredadOrad.Content;

/// <summary>
/// A tidy town car park: painted rows, raised kerbs and verges, a ramp to a deck, and streets of shops and houses
/// all around, so that every view ends in buildings or haze.
/// </summary>
public static partial class CarParkScenery
{
    const float Lift = 0.02f; // metres that markings stand above what they are painted on, so that they never flicker
    const float VergeWidth = 2.5f;
    const float PavementWidth = 3f;
    const float StreetWidth = 9f;
    const float ChunkSize = 24; // metres: small enough that the sun's shadows and the views leave most out

    /// <summary>The edge of the block that holds the car park, its verges and its pavements.</summary>
    static readonly (float West, float East, float South, float North) Block = (
        West - VergeWidth - PavementWidth,
        East + VergeWidth + PavementWidth,
        South - VergeWidth - PavementWidth,
        North + VergeWidth + PavementWidth
    );

    /// <summary>Builds the scenery into a scene: the car park's own, and the scene of that scenery's levels.</summary>
    public static void Build(Scene scene) => Build(scene, isNight: false);

    /// <summary>The same car park after dark: lit windows, pools of lamp light and a dark, hazy sky.</summary>
    public static void BuildAtNight(Scene scene) => Build(scene, isNight: true);

    static void Build(Scene scene, bool isNight)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var distant = new MeshBuilder(); // far enough that its shadows would fall where no camera sees them
        var solids = new Solids();

        BuildGround(flat, solids);
        BuildLot(flat, standing, solids);
        BuildDeck(flat, standing, solids);
        BuildVerges(flat, standing, solids);
        BuildStreets(flat, standing, solids);
        BuildTown(standing, distant, solids);
        BuildStreetCars(standing, solids);

        var root = SceneryChunks.Assemble(
            scene,
            "Car park",
            new Material("Town"),
            flat,
            ("Town", standing),
            ("Distant town", distant),
            solids,
            ChunkSize
        );
        GoalsEdges.Build(root);
        if (isNight)
        {
            // The lamps around the lot shine; those of the streets beyond only pool their light.
            root.AddChild(ClearNight.Lighting(solids.LampPools, near: new Vector2(6, 0), within: 36));
            scene.Add(ClearNight.Build());
        }
        else
            scene.Add(SunnyDay.Build());
    }

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    /// <summary>Grass to beyond the haze, under everything, and solid at height 0.</summary>
    static void BuildGround(MeshBuilder flat, Solids solids)
    {
        flat.Paint(Palette.Grass).Patch(Vector3.Zero, 1400, 1400);
        solids.Box(At(-700, -700, -2), At(700, 700, 0), Surfaces.Grass);
    }
}
