using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

/// <summary>
/// The city: a grid of streets half a kilometre across with sweeping bends at two corners, junctions with lights or
/// stop signs, terraces of shops and houses on every block, parks at the bends, and traffic on every lane. Everything
/// of the streets comes from the one <see cref="StreetPlan"/>.
/// </summary>
public static partial class CityScenery
{
    const float Lift = 0.012f; // metres that markings stand above the asphalt, so that they never flicker
    const float ChunkSize = 40; // metres
    const float HazeEnd = 300; // metres, where the day's haze ends
    const float NightHazeEnd = 240; // metres, where the night's does
    const float WindowsWithin = 180; // metres from the camera, past which the haze has all but hidden the windows

    public static void Build(Scene scene) => Build(scene, isNight: false);

    /// <summary>The city after dark: lit windows, pools of lamp light and traffic with its lamps on.</summary>
    public static void BuildAtNight(Scene scene) => Build(scene, isNight: true);

    static void Build(Scene scene, bool isNight)
    {
        var plan = City;
        // The city ships with its guidance lanes and its signs.
        (TrafficRoad.GenerateGPS, TrafficRoad.AddSigns) = (true, true);
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var facades = new MeshBuilder();
        var solids = new Solids();

        BuildGround(flat, solids);
        BuildStreets(plan, flat, standing, solids);
        BuildJunctions(plan, flat, standing, solids);
        BuildLots(plan, flat, standing, solids);
        BuildBlocks(plan, standing, facades, solids);

        var root = scene.Add("City");
        var signs = root.AddChild("Speed signs");
        var lanes = CityLanes.Build(
            plan,
            (junction, side, stopLine, facing) => TrafficLamps.Post(standing, solids, stopLine, facing),
            (foot, facing) => signs.AddChild(TrafficLamps.SpeedSign(standing, solids, foot, facing))
        );
        var material = new Material("City");
        root.AddChild(StaticScenery.Chunks("Ground", flat, material, castsShadows: false, ChunkSize));
        // The haze hides everything beyond its end, and the windows well before it: neither is drawn there.
        var town = StaticScenery.Chunks("Town", standing, material, chunkSize: ChunkSize);
        // A chunk is kept while any of it may lie short of the haze's end: its middle within half a diagonal beyond.
        town.Add(new NearDetail { showWithin = (isNight ? NightHazeEnd : HazeEnd) + ChunkSize * 0.71f });
        town.Add(new SeeThroughScenery());
        root.AddChild(town);
        var windows = StaticScenery.Chunks("Windows", facades, material, castsShadows: false, ChunkSize);
        windows.Add(new NearDetail { showWithin = WindowsWithin });
        // The windows fade with the walls they are painted on.
        windows.Add(new SeeThroughScenery());
        root.AddChild(windows);
        root.AddChild(solids.Root);
        root.AddChild(lanes);
        scene.Add(CityTraffic.Manager());
        scene.Add(Pedestrians.Manager());
        if (isNight)
        {
            root.AddChild(ClearNight.LampPools(solids.LampPools));
            scene.Add(ClearNight.Build());
        }
        else
            scene.Add(SunnyDay.Build());
    }

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    static Vector3 At(Vector2 ground, float y = 0) => new(ground.X, y, ground.Y);

    /// <summary>Grass to beyond the haze, under everything, and solid at height 0.</summary>
    static void BuildGround(MeshBuilder flat, Solids solids)
    {
        flat.Paint(Palette.Grass).Patch(Vector3.Zero, 1800, 1800);
        solids.Box(At(-900, -900, -2), At(900, 900, 0), Surfaces.Grass);
    }
}
