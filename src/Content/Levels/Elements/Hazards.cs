using VaredadOrad.Levels.Mines;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Content;

/// <summary>The templates of what a level can set in the car's way or path: bollards, crash zones, mines, fireworks and repair kits.</summary>
public static class Hazards
{
    static readonly Color Striped = Palette.Hazard;

    /// <summary>A steel bollard with a hazard band, fixed in the ground: hitting it hurts.</summary>
    public static SceneObject Bollard()
    {
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron, gloss: 0.4f).Cylinder(Vector3.Zero, Vector3.Up * 0.9f, 0.11f, sides: 12);
        builder.Paint(Striped, gloss: 0.3f).Cylinder(Vector3.Up * 0.62f, Vector3.Up * 0.76f, 0.115f, sides: 12);
        var bollard = new SceneObject("Bollard");
        bollard.Add(new Obstacle());
        bollard.Add(new MeshRenderer(builder.ToMesh("Bollard")));
        bollard.Add(new BoxCollider { Center = Vector3.Up * 0.45f, Size = new Vector3(0.22f, 0.9f, 0.22f) });
        return bollard;
    }

    /// <summary>A hatched patch of broken ground: a car that drives onto it is wrecked.</summary>
    public static SceneObject CrashZone()
    {
        const float size = 3; // metres a side
        var builder = new MeshBuilder();
        builder.Paint(Palette.Asphalt.Darker(0.25f)).Box(Vector3.Up * 0.01f, new Vector3(size, 0.02f, size));
        for (var stripe = -2; stripe <= 2; stripe++)
            using (builder.At(new Vector3(stripe * 0.6f, 0.025f, 0), yaw: 45))
                builder.Paint(Striped).Box(Vector3.Zero, new Vector3(0.22f, 0.01f, size * 0.9f));
        var zone = new SceneObject("Crash zone");
        zone.Add(new LevelElement());
        zone.Add(new MeshRenderer(builder.ToMesh("Crash zone")));
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 0.5f,
                Size = new Vector3(size, 1, size),
            }
        );
        zone.Add(new CrashTrigger());
        return zone;
    }

    /// <summary>A flat mine with a red lamp: driven over, it goes off, and arms itself again a while later.</summary>
    public static SceneObject Mine()
    {
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron, gloss: 0.5f).Cylinder(Vector3.Zero, Vector3.Up * 0.08f, 0.32f, sides: 14);
        builder.Paint(Striped, gloss: 0.6f).Cylinder(Vector3.Up * 0.08f, Vector3.Up * 0.12f, 0.07f, sides: 10);
        var mine = new SceneObject("Mine");
        mine.Add(new Mine());
        mine.Add(new MeshRenderer(builder.ToMesh("Mine")));
        mine.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 0.3f,
                Size = new Vector3(0.8f, 0.6f, 0.8f),
            }
        );
        mine.AddChild("Flash", Vector3.Up * 0.2f).Add(Burst(Color.Hex(0xFFD27A), count: 40, speed: 5, size: 0.3f));
        return mine;
    }

    /// <summary>Fireworks over a place of the level, fired when the car comes to it.</summary>
    public static SceneObject Fireworks()
    {
        var fireworks = new SceneObject("Fireworks");
        fireworks.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(4, 2, 6),
            }
        );
        var root = fireworks.AddChild("Rockets", new Vector3(0, 0, 4));
        var first = root.AddChild("Gold", new Vector3(-2, 9, 0))
            .Add(Burst(Palette.Waypoint, count: 90, speed: 6, size: 0.25f));
        var second = root.AddChild("Green", new Vector3(2, 11, 1))
            .Add(Burst(Palette.Target, count: 90, speed: 7, size: 0.25f));
        fireworks.Add(new SoundSource());
        fireworks.Add(
            new FireworksTrigger
            {
                rootAnim = root.Transform,
                fireworksAnim1 = first,
                fireworksAnim2 = second,
                fireworksSounds = [InterfaceSounds.Fanfare, InterfaceSounds.Unlock],
            }
        );
        return fireworks;
    }

    /// <summary>A first-aid box with a white cross, floating over the ground until a car takes it.</summary>
    public static SceneObject RepairKit()
    {
        var builder = new MeshBuilder();
        builder
            .Paint(Color.Hex(0xE2453C), gloss: 0.5f)
            .BevelledBox(Vector3.Zero, new Vector3(0.6f, 0.42f, 0.42f), 0.05f);
        builder.Paint(Palette.White).Box(new Vector3(0, 0, -0.215f), new Vector3(0.3f, 0.09f, 0.01f));
        builder.Paint(Palette.White).Box(new Vector3(0, 0, -0.215f), new Vector3(0.09f, 0.3f, 0.01f));
        builder.Paint(Palette.White).Box(new Vector3(0, 0, 0.215f), new Vector3(0.3f, 0.09f, 0.01f));
        builder.Paint(Palette.White).Box(new Vector3(0, 0, 0.215f), new Vector3(0.09f, 0.3f, 0.01f));
        var kit = new SceneObject("Repair kit");
        kit.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up * 0.7f,
                Size = new Vector3(1.4f, 1.4f, 1.4f),
            }
        );
        var visual = kit.AddChild("Kit", Vector3.Up * 0.8f);
        visual.Add(new MeshRenderer(builder.ToMesh("Repair kit")));
        // On the shown kit, so that a kit taken is no longer marked.
        visual.Add(new RepairKitVisibility());
        var sparkle = kit.AddChild("Sparkle", Vector3.Up * 0.8f)
            .Add(Burst(Palette.White, count: 30, speed: 2, size: 0.12f));
        kit.Add(new VehicleHealth.RepairKit { visual = visual, particles = sparkle });
        return kit;
    }

    /// <summary>
    /// A road-works board on a weighted foot: a car that runs into it knocks it flat the way it was pushed, and can then
    /// drive over it. A restart stands it up again.
    /// </summary>
    public static SceneObject WarningSign()
    {
        const float fallSeconds = 0.4f;
        var builder = new MeshBuilder();
        builder.Paint(Palette.Iron, gloss: 0.3f).Box(new Vector3(0, 0.04f, 0), new Vector3(1, 0.08f, 0.4f));
        builder.Paint(Palette.White, gloss: 0.4f).Box(new Vector3(0, 0.6f, 0), new Vector3(0.9f, 0.9f, 0.05f));
        for (var band = 0; band < 3; band++)
            using (builder.At(new Vector3(-0.2f + band * 0.2f, 0.6f, 0), Quaternion.FromEuler(0, 0, 45)))
                builder.Paint(Striped, gloss: 0.4f).Box(Vector3.Zero, new Vector3(0.09f, 1, 0.06f));
        var sign = new SceneObject("Warning sign");
        sign.AddChild("Board").Add(new MeshRenderer(builder.ToMesh("Warning sign")));
        sign.Add(new BoxCollider { Center = Vector3.Up * 0.5f, Size = new Vector3(1, 1, 0.4f) });
        sign.Add(new Animation().Add(Fall("fallForward", -90)).Add(Fall("fallBackward", 90)));
        sign.Add(new AnimatedObstacle());
        return sign;

        // Knocked flat it is no longer in the way; the element's reset switches its collider on again.
        static AnimationClip Fall(string name, float roll) =>
            new AnimationClip(name)
                .Rotate("Board", (0, Vector3.Zero), (fallSeconds, new Vector3(0, 0, roll)))
                .On(0.05f, static sign => sign.Get<BoxCollider>()!.Enabled = false);
    }

    /// <summary>Three crates of paving stones for the road works, each standing where the level puts it.</summary>
    public static SceneObject Crates()
    {
        const float side = 0.7f; // metres
        var builder = new MeshBuilder();
        builder.Paint(Color.Hex(0xB08454), gloss: 0.2f).BevelledBox(Vector3.Up * side / 2, Vector3.One * side, 0.03f);
        builder
            .Paint(Color.Hex(0x8A6238), gloss: 0.2f)
            .Box(Vector3.Up * side / 2, new Vector3(side + 0.01f, 0.08f, side + 0.01f));
        var mesh = builder.ToMesh("Crate");
        var crates = new SceneObject("Crates");
        var pieces = new Transform[3];
        for (var i = 0; i < pieces.Length; i++)
        {
            var crate = crates.AddChild($"Crate {i + 1}", new Vector3(i * (side + 0.1f), 0, 0));
            crate.Add(new MeshRenderer(mesh));
            crate.Add(new BoxCollider { Center = Vector3.Up * side / 2, Size = Vector3.One * side });
            pieces[i] = crate.Transform;
        }
        crates.Add(new ObstacleWithChild { childTransforms = pieces });
        return crates;
    }

    static Particles Burst(Color color, int count, float speed, float size) =>
        new()
        {
            PlaysOnEnable = false,
            Loops = false,
            Duration = 0.2f,
            Rate = 0,
            Burst = count,
            Lifetime = 1.3f,
            StartSize = size,
            StartColor = color,
            Growth = 0.5f,
            Spread = 180,
            Speed = speed,
            Acceleration = new Vector3(0, -3, 0),
            Drag = 1.2f,
        };
}
