namespace VaredadOrad.Content;

/// <summary>
/// A country airfield in the sun: one long runway with its markings and edge lights, a taxiway to an apron with
/// hangars, a control tower, a windsock and a helicopter pad, set in a patchwork of fields and hedges under hills.
/// </summary>
/// <remarks>
/// The runway alone is on the runway layer, so that an aircraft's wheels land only there; the grass beside it is a
/// hand's breadth lower and counts as a crash. The plain airfield has no flight manager: the older airplane and the
/// helicopter fly from it.
/// </remarks>
public static partial class AirfieldScenery
{
    /// <summary>The runway runs north and south through the middle.</summary>
    public const float RunwayHalfLength = 800; // metres: a jet's take-off roll and more

    public const float RunwayHalfWidth = 18; // metres
    const float Lift = 0.02f; // metres that paint stands above what it is painted on
    const float GrassLevel = -0.1f; // metres: the field beside the runway, below its surface
    const float ChunkSize = 60; // metres

    /// <summary>Where an airplane that has flown its round touches down and rolls out: the runway's northern half.</summary>
    public static readonly Vector3 LandingPlace = new(0, 0, 150);

    /// <summary>The helicopter pad's middle, on the apron.</summary>
    public static readonly Vector3 Helipad = new(78, 0, -60);

    const float ApronWest = 50,
        ApronEast = 150,
        ApronSouth = -130,
        ApronNorth = 40;

    static readonly Color Field = Color.Hex(0x8CC063);
    static readonly IReadOnlyList<Color> Crops =
    [
        Color.Hex(0xA9C96A),
        Color.Hex(0xD9C77A),
        Color.Hex(0x76AE55),
        Color.Hex(0xC7B36A),
        Color.Hex(0x94BE5E),
    ];
    static readonly Color Hill = Color.Hex(0x6FA152);
    static readonly IReadOnlyList<Color> HangarWalls = [Color.Hex(0xE4DCCB), Color.Hex(0xCBD5DC), Color.Hex(0xE9D3B8)];
    static readonly Color HangarRoof = Color.Hex(0x5E7285);
    static readonly Color Sock = Color.Hex(0xF2622E);

    public static void Build(Scene scene) => Build(scene, withFlightManager: false);

    /// <summary>The airfield with the flight manager that the airplane's flight model asks for.</summary>
    public static void BuildForFlight(Scene scene) => Build(scene, withFlightManager: true);

    static void Build(Scene scene, bool withFlightManager)
    {
        var flat = new MeshBuilder();
        var standing = new MeshBuilder();
        var distant = new MeshBuilder();
        var solids = new Solids();
        BuildFields(flat, standing, distant, solids);
        var runway = BuildRunway(flat, standing);
        BuildApron(flat, standing, solids);
        BuildBuildings(standing, solids);
        BuildApronDressing(flat, standing, solids);

        var material = new Material("Airfield");
        var root = scene.Add("Airfield");
        root.AddChild(StaticScenery.Chunks("Ground", flat, material, castsShadows: false, ChunkSize));
        root.AddChild(StaticScenery.Chunks("Airfield", standing, material, chunkSize: ChunkSize));
        root.AddChild(StaticScenery.Chunks("Hills", distant, material, castsShadows: false, 200));
        root.AddChild(solids.Root);
        root.AddChild(runway);
        if (withFlightManager)
            scene.Add(FlightControl());
        // Seen from the air the field is larger than a town's street: the haze starts further out.
        var day = SunnyDay.Build();
        var air = day.Get<Atmosphere>()!;
        (air.HazeStart, air.HazeEnd) = (220, 850);
        scene.Add(day);
    }

    /// <summary>The flight manager, pointed at the landing place.</summary>
    static SceneObject FlightControl()
    {
        var flight = new SceneObject("Flight");
        var marker = flight.AddChild("Landing place", LandingPlace);
        var sound = flight.Add(new SoundSource { Clip = WorldSounds.Explosion });
        flight.Add(
            new FlightManager
            {
                landingPlaceMarker = marker.Transform,
                explosionTemplate = Explosion,
                explosionSound = sound,
            }
        );
        return flight;
    }

    /// <summary>A wreck's explosion: a ball of fire that bursts out and a cloud of dark smoke that rises after it.</summary>
    static SceneObject Explosion()
    {
        var explosion = new SceneObject("Explosion");
        explosion.AddChild("Fire").Add(Burst(Color.Hex(0xFFB347), count: 120, speed: 14, size: 2.4f, lift: 2));
        explosion
            .AddChild("Smoke")
            .Add(Burst(Color.Hex(0x3A3A3E).WithAlpha(0.8f), count: 70, speed: 6, size: 4, lift: 5));
        return explosion;
    }

    static Particles Burst(Color color, int count, float speed, float size, float lift) =>
        new()
        {
            PlaysOnEnable = false,
            Loops = false,
            Duration = 0.2f,
            Rate = 0,
            Burst = count,
            Lifetime = 2.2f,
            StartSize = size,
            StartColor = color,
            Growth = 1.2f,
            Spread = 180,
            Speed = speed,
            Acceleration = new Vector3(0, lift, 0),
            Drag = 2,
        };

    static Vector3 At(float x, float z, float y = 0) => new(x, y, z);

    /// <summary>The runway's surface, its markings and the edge lights; its solid is on the runway layer.</summary>
    static SceneObject BuildRunway(MeshBuilder flat, MeshBuilder standing)
    {
        const float Length = RunwayHalfLength * 2;
        const float Width = RunwayHalfWidth * 2;
        flat.Paint(Palette.Concrete.Darker(0.1f)).Patch(At(0, 0, GrassLevel + Lift), Width + 6, Length + 6);
        flat.Paint(Palette.Asphalt, gloss: 0.05f).Patch(At(0, 0, Lift), Width, Length);
        flat.Paint(Palette.Marking);
        // Edge lines, the dashed centre line, the threshold bars at each end and the touchdown blocks.
        foreach (var side in (float[])[-1, 1])
            flat.Patch(At(side * (RunwayHalfWidth - 0.8f), 0, 2 * Lift), 0.6f, Length - 4);
        for (var z = -RunwayHalfLength + 60; z < RunwayHalfLength - 60; z += 30)
            flat.Patch(At(0, z, 2 * Lift), 0.8f, 15);
        foreach (var end in (float[])[-1, 1])
        {
            var threshold = end * (RunwayHalfLength - 12);
            for (var x = -RunwayHalfWidth + 3; x <= RunwayHalfWidth - 3; x += 3)
                if (MathF.Abs(x) > 2)
                    flat.Patch(At(x, threshold, 2 * Lift), 1.6f, 22);
            foreach (var side in (float[])[-1, 1])
            {
                flat.Patch(At(side * 7, end * (RunwayHalfLength - 110), 2 * Lift), 4, 40);
                for (var k = 0; k < 3; k++)
                    flat.Patch(At(side * 7, end * (RunwayHalfLength - 160 - k * 40), 2 * Lift), 1.6f, 18);
            }
        }
        // Lamps along both edges, and a row of green ones across each end.
        for (var z = -RunwayHalfLength; z <= RunwayHalfLength; z += 40)
            foreach (var side in (float[])[-1, 1])
                EdgeLight(standing, At(side * (RunwayHalfWidth + 1.5f), z), Palette.White);
        foreach (var end in (float[])[-1, 1])
            for (var x = -RunwayHalfWidth; x <= RunwayHalfWidth; x += 4)
                EdgeLight(standing, At(x, end * (RunwayHalfLength + 2)), Palette.Target);

        var runway = new SceneObject("Runway") { Layer = Layers.Runway };
        runway.Add(
            new BoxCollider
            {
                Center = At(0, 0, -1),
                Size = new Vector3(Width, 2, Length),
                Surface = Surfaces.Asphalt,
            }
        );
        return runway;
    }

    static void EdgeLight(MeshBuilder builder, Vector3 foot, Color glass)
    {
        builder.Paint(Palette.Iron).Cylinder(foot + Vector3.Up * GrassLevel, foot + Vector3.Up * 0.35f, 0.07f, 5);
        builder.Paint(glass, gloss: 0.6f, nightGlow: 1).Sphere(foot + Vector3.Up * 0.42f, 0.14f, 6);
    }

    /// <summary>The grass round the runway, the fields beyond with their hedges and trees, and the hills that close the view.</summary>
    static void BuildFields(MeshBuilder flat, MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        flat.Paint(Field).Patch(At(0, 0, GrassLevel), 3000, 3000);
        // Round the runway but not under it: a wheel pressed into the runway by a firm landing would meet the field
        // a hand's breadth down, and any touch but the runway's is a crash.
        const float W = RunwayHalfWidth,
            L = RunwayHalfLength;
        solids.Box(At(-1500, -1500, -3), At(-W, 1500, GrassLevel), Surfaces.Grass);
        solids.Box(At(W, -1500, -3), At(1500, 1500, GrassLevel), Surfaces.Grass);
        solids.Box(At(-W, -1500, -3), At(W, -L, GrassLevel), Surfaces.Grass);
        solids.Box(At(-W, L, -3), At(W, 1500, GrassLevel), Surfaces.Grass);
        // Mown strips either side of the runway.
        flat.Paint(Palette.Grass);
        for (var x = -80f; x <= 40; x += 20)
            if (MathF.Abs(x) > RunwayHalfWidth + 4)
                flat.Patch(At(x, 0, GrassLevel + Lift / 2), 9, RunwayHalfLength * 2 + 40);

        // A patchwork of crops beyond the airfield's fence, in blocks of 120 m with hedges between.
        var luck = new Luck(11);
        const float Block = 120;
        for (var x = -900f; x <= 900; x += Block)
        for (var z = -1100f; z <= 1100; z += Block)
        {
            if (MathF.Abs(x) < 200 && MathF.Abs(z) < RunwayHalfLength + 120)
                continue;
            var centre = At(x, z, GrassLevel + Lift);
            flat.Paint(luck.Pick(Crops)).Patch(centre, Block - 8, Block - 8);
            // Furrows on some, for texture from the air.
            if (luck.Between(0, 1) < 0.4f)
            {
                flat.Paint(luck.Pick(Crops).Darker(0.08f));
                for (var f = -Block / 2 + 10; f < Block / 2 - 8; f += 8)
                    flat.Patch(centre + new Vector3(f, Lift / 2, 0), 2.5f, Block - 14);
            }
            Hedge(standing, At(x - Block / 2, z), At(x + Block / 2, z), luck);
            if (luck.Between(0, 1) < 0.35f)
                StreetFurniture.Tree(standing, solids, At(x + Block / 2 - 4, z + 4), luck.Below(1000), 1.8f);
        }
        // The airfield's fence and a line of poplars along its western side.
        var (west, east, south, north) = (-200f, 200f, -RunwayHalfLength - 120, RunwayHalfLength + 120);
        foreach (
            var (from, to) in ((Vector3, Vector3)[])
                [
                    (At(west, south), At(east, south)),
                    (At(west, north), At(east, north)),
                    (At(west, south), At(west, north)),
                    (At(east, south), At(east, north)),
                ]
        )
            StreetFurniture.Fence(standing, solids, from + Vector3.Up * GrassLevel, to + Vector3.Up * GrassLevel);
        for (var z = south + 10; z < north; z += 18)
            StreetFurniture.Conifer(standing, solids, At(west - 8, z, GrassLevel), (int)z);
        for (var z = south + 20; z < north; z += 45)
            StreetFurniture.Tree(standing, solids, At(east + 12, z, GrassLevel), (int)z, 1.5f);

        // Rolling hills far out on every side, which hide the world's edge in the haze.
        var hills = new Luck(5);
        for (var i = 0; i < 36; i++)
        {
            var angle = MathF.Tau * i / 36 + hills.Between(-0.05f, 0.05f);
            var (sin, cos) = MathF.SinCos(angle);
            var radius = hills.Between(720, 860);
            var height = hills.Between(60, 140);
            var width = hills.Between(260, 420);
            using (distant.Smoothed(60))
                distant
                    .Paint(Hill.Darker(hills.Between(0, 0.12f)))
                    .Sphere(
                        At(sin * radius, cos * radius, -height * 0.4f),
                        new Vector3(width, height, width * 0.7f),
                        10
                    );
        }
    }

    static void Hedge(MeshBuilder builder, Vector3 from, Vector3 to, Luck luck)
    {
        var middle = (from + to) / 2 + Vector3.Up * GrassLevel;
        var length = Vector3.Distance(from, to);
        builder.Paint(luck.Pick(Palette.Leaves).Darker(0.15f)).Block(middle, new Vector3(length, 1.6f, 2.2f));
    }

    /// <summary>The taxiway that joins the runway to the apron, the apron's slabs and markings, and the helicopter pad.</summary>
    static void BuildApron(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var taxiway = Palette.Asphalt.Lighter(0.04f);
        foreach (var z in (float[])[-300, 20])
        {
            flat.Paint(taxiway)
                .Patch(At((RunwayHalfWidth + ApronWest) / 2, z, Lift / 2), ApronWest - RunwayHalfWidth + 2, 18);
            flat.Paint(Palette.Waypoint)
                .Patch(At((RunwayHalfWidth + ApronWest) / 2, z, Lift), ApronWest - RunwayHalfWidth, 0.35f);
        }
        flat.Paint(taxiway).Patch(At(ApronWest - 9, -140, Lift / 2), 18, 340);
        flat.Paint(Palette.Waypoint).Patch(At(ApronWest - 9, -140, Lift), 0.35f, 340);
        var middle = At((ApronWest + ApronEast) / 2, (ApronSouth + ApronNorth) / 2, Lift / 2);
        flat.Paint(Palette.Concrete).Patch(middle, ApronEast - ApronWest, ApronNorth - ApronSouth);
        solids.Box(At(ApronWest - 18, ApronSouth, GrassLevel - 1), At(ApronEast, ApronNorth, 0), Surfaces.Concrete);
        // The slabs' joints.
        flat.Paint(Palette.Concrete.Darker(0.1f));
        for (var x = ApronWest + 10; x < ApronEast; x += 10)
            flat.Patch(At(x, middle.Z, Lift), 0.12f, ApronNorth - ApronSouth);
        for (var z = ApronSouth + 10; z < ApronNorth; z += 10)
            flat.Patch(At(middle.X, z, Lift), ApronEast - ApronWest, 0.12f);
        // Parking stands.
        flat.Paint(Palette.Waypoint);
        for (var z = -10f; z >= -40; z -= 30)
            flat.Patch(At(95, z, 1.5f * Lift), 14, 0.3f);

        // The helicopter pad: a white ring and a white letter on a dark disc.
        using (flat.At(Helipad + Vector3.Up * 1.5f * Lift))
        {
            flat.Paint(Palette.Asphalt).Disc(Vector3.Zero, 11, 32);
            flat.Paint(Palette.Marking)
                .Disc(Vector3.Up * 0.005f, 9.5f, 32)
                .Paint(Palette.Asphalt)
                .Disc(Vector3.Up * 0.01f, 8.7f, 32);
            flat.Paint(Palette.Marking);
            foreach (var side in (float[])[-1, 1])
                flat.Patch(new Vector3(side * 2.2f, 0.015f, 0), 1, 6.5f);
            flat.Patch(new Vector3(0, 0.015f, 0), 3.4f, 1);
        }
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8);
            EdgeLight(standing, Helipad + new Vector3(sin * 11.5f, -GrassLevel, cos * 11.5f), Palette.Waypoint);
        }
    }

    /// <summary>Hangars along the apron's east side, the tower and its cabin, a fuel bowser, cones and the windsock.</summary>
    static void BuildBuildings(MeshBuilder standing, Solids solids)
    {
        for (var i = 0; i < 3; i++)
        {
            var foot = At(ApronEast + 14, ApronSouth + 28 + i * 42);
            Hangar(standing, solids, foot, HangarWalls[i]);
        }
        // The control tower: a stalk, a glazed cabin with a roof and aerials.
        var tower = At(ApronWest + 20, ApronNorth + 16);
        standing.Paint(Palette.White).Block(tower, new Vector3(14, 6, 10));
        standing.Paint(Palette.Glass, gloss: 0.8f).FrontPanel(tower + new Vector3(0, 3, -5.01f), 10, 2);
        standing.Paint(Palette.White).Block(tower + Vector3.Up * 6, new Vector3(4.5f, 12, 4.5f));
        standing
            .Paint(Palette.DarkGlass, gloss: 0.9f)
            .Taper(tower + Vector3.Up * 18, new Vector3(6.5f, 3, 6.5f), new Vector2(7.5f, 7.5f));
        standing.Paint(Palette.SignRed).Block(tower + Vector3.Up * 21, new Vector3(8, 0.6f, 8));
        standing.Paint(Palette.Steel).Cylinder(tower + new Vector3(2, 21.6f, 2), tower + new Vector3(2, 26, 2), 0.1f);
        standing.Paint(Palette.SignRed, nightGlow: 1).Sphere(tower + new Vector3(2, 26.1f, 2), 0.3f);
        solids.Block(tower, new Vector3(14, 6, 10)).Block(tower, new Vector3(7.5f, 22, 7.5f));

        // Visiting airplanes on their stands, noses to the runway, in liveries of their own.
        foreach (var (z, livery) in ((float, Color)[])[(10, Color.Hex(0x2F9E8F)), (-30, Color.Hex(0xE8A33D))])
        {
            var stand = At(100, z);
            using (standing.At(stand, 270))
                standing.Append(AirplaneModel.Build(livery));
            solids.Block(stand, new Vector3(AirplaneModel.Length, 2.4f, AirplaneModel.Span), 0);
        }

        // A fuel bowser and cones on the apron.
        var bowser = At(130, 25);
        standing
            .Paint(Palette.White, gloss: 0.4f)
            .BevelledBox(bowser + new Vector3(0, 1.6f, -1.2f), new Vector3(2.4f, 2.4f, 5.5f), 0.2f);
        standing
            .Paint(Palette.SignRed, gloss: 0.4f)
            .BevelledBox(bowser + new Vector3(0, 1.5f, 2.6f), new Vector3(2.4f, 2.2f, 2), 0.15f);
        standing.Paint(Palette.DarkGlass, gloss: 0.9f).FrontPanel(bowser + new Vector3(0, 2, 3.61f), 2, 0.8f);
        foreach (var z in (float[])[-3, 2.2f])
        foreach (var side in (float[])[-1, 1])
            standing
                .Paint(Palette.Rubber)
                .Cylinder(
                    bowser + new Vector3(side * 1.25f, 0.5f, z),
                    bowser + new Vector3(side * 0.9f, 0.5f, z),
                    0.5f,
                    10
                );
        solids.Block(bowser, new Vector3(2.6f, 3, 8.5f));
        for (var z = -110f; z < -70; z += 6)
            standing
                .Paint(Palette.Hazard, gloss: 0.3f)
                .Cone(At(ApronWest + 4, z), At(ApronWest + 4, z, 0.72f), 0.17f, 0.03f, 10);

        // The windsock on its mast beside the runway, blowing east.
        var mast = At(-RunwayHalfWidth - 30, -150, GrassLevel);
        standing.Paint(Palette.Steel).Cylinder(mast, mast + Vector3.Up * 7, 0.1f);
        for (var k = 0; k < 5; k++)
        {
            var paint = k % 2 == 0 ? Sock : Palette.White;
            var from = mast + new Vector3(0.2f + k * 0.9f, 6.8f - k * 0.12f, 0);
            standing
                .Paint(paint)
                .Cone(from, from + new Vector3(0.9f, -0.12f, 0), 0.5f - k * 0.06f, 0.44f - k * 0.06f, 10);
        }
        solids.Block(mast, new Vector3(0.4f, 7, 0.4f));
    }

    static void Hangar(MeshBuilder builder, Solids solids, Vector3 foot, Color wall)
    {
        const float Width = 26,
            Depth = 34,
            Height = 10;
        using (builder.At(foot, -90))
        {
            builder.Paint(wall).Block(Vector3.Zero, new Vector3(Width, Height, Depth));
            // A curved roof of five steps, and the doors standing open on a dark inside.
            for (var k = 0; k < 5; k++)
            {
                var rise = MathF.Sin(MathF.PI * (k + 0.5f) / 5) * 4;
                builder
                    .Paint(HangarRoof.Lighter(k * 0.02f))
                    .Box(
                        new Vector3(-Width / 2 + Width * (k + 0.5f) / 5, Height + rise / 2, 0),
                        new Vector3(Width / 5 + 0.05f, rise + 0.3f, Depth + 0.6f)
                    );
            }
            builder
                .Paint(Palette.DarkGlass)
                .FrontPanel(new Vector3(0, Height * 0.42f, -Depth / 2 - 0.01f), Width * 0.8f, Height * 0.84f);
            builder
                .Paint(Palette.Steel)
                .FrontPanel(
                    new Vector3(-Width * 0.36f, Height * 0.42f, -Depth / 2 - 0.03f),
                    Width * 0.16f,
                    Height * 0.84f
                );
            builder
                .Paint(Palette.SignBlue)
                .FrontPanel(new Vector3(0, Height * 0.9f, -Depth / 2 - 0.02f), Width * 0.5f, 0.9f);
        }
        solids.Block(foot, new Vector3(Depth, Height + 4, Width));
    }
}
