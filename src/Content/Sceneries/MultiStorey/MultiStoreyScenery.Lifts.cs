using static VaredadOrad.Content.MultiStoreyPlan;

namespace VaredadOrad.Content;

public static partial class MultiStoreyScenery
{
    const float ShaftTop = DeckHeight + 3.6f; // metres: the frame's beams over the upper floor
    const float DoorHeight = 2.4f;
    const float DoorReach = 6; // metres before a platform's end from which a car opens its door
    const float CallReach = 6; // metres of the call zone before a shaft's mouth

    /// <summary>The lift house between the floors: concrete where there is no shaft, a steel frame over each shaft.</summary>
    static void BuildLiftHouse(MeshBuilder flat, MeshBuilder standing, MeshBuilder overhead, Solids solids)
    {
        var height = DeckHeight + 1.1f;
        var half = ShaftWidth / 2;
        (float From, float To)[] walls =
        [
            (West, WestLift - half),
            (WestLift + half, EastLift - half),
            (EastLift + half, East),
        ];
        foreach (var (from, to) in walls)
        {
            var centre = At((from + to) / 2, LiftHouseSouth + (LiftHouseNorth - LiftHouseSouth) / 2);
            var size = new Vector3(to - from, height, LiftHouseNorth - LiftHouseSouth);
            using (standing.Graded(0.8f))
                standing.Paint(Palette.Concrete.Lighter(0.05f)).Block(centre, size);
            standing
                .Paint(Palette.Concrete.Darker(0.18f))
                .Block(centre + Vector3.Up * (height - 0.2f), size + new Vector3(0.2f, 0.2f - height, 0.2f));
            solids.Block(centre, size, surface: Surfaces.Wall);
            Facade(standing, from, to, height);
        }
        // The middle wall carries a big blue sign with a white P over the ground floor.
        using (standing.At(At(0, LiftHouseSouth - 0.3f, 2.6f), 180))
        {
            standing.Paint(Palette.SignBlue, gloss: 0.3f).Box(Vector3.Zero, new Vector3(2.2f, 2.2f, 0.1f));
            using (standing.At(new Vector3(0, -0.9f, 0.07f), 0, scale: 1.8f))
                StreetFurniture.LetterP(standing);
        }
        foreach (var x in (float[])[WestLift, EastLift])
            BuildShaft(flat, standing, overhead, x);
    }

    /// <summary>A ribbon of windows along the south face of a wall, between pilasters, and a sill under it.</summary>
    static void Facade(MeshBuilder standing, float from, float to, float height)
    {
        var face = LiftHouseSouth - 0.02f;
        if (to - from > 3)
        {
            standing
                .Paint(Palette.DarkGlass, gloss: 0.8f, nightGlow: 0.6f)
                .Box(At((from + to) / 2, face, 2.7f), new Vector3(to - from - 1.2f, 1.1f, 0.04f));
            standing
                .Paint(Palette.Concrete.Darker(0.1f))
                .Box(At((from + to) / 2, face - 0.08f, 2.1f), new Vector3(to - from - 1, 0.14f, 0.2f));
        }
        standing.Paint(Palette.Concrete.Lighter(0.12f));
        for (var x = from + 0.3f; x <= to - 0.2f; x += 3.2f)
            standing.Box(At(x, face - 0.1f, height / 2), new Vector3(0.45f, height, 0.22f));
        standing
            .Paint(Palette.Concrete.Darker(0.25f))
            .Box(At((from + to) / 2, face - 0.05f, 0.3f), new Vector3(to - from, 0.6f, 0.12f));
    }

    /// <summary>A shaft's floor and its open steel frame, with the winding house on top.</summary>
    static void BuildShaft(MeshBuilder flat, MeshBuilder standing, MeshBuilder overhead, float x)
    {
        var half = ShaftWidth / 2 + 0.12f;
        flat.Paint(Palette.Concrete.Darker(0.3f))
            .Patch(At(x, LiftZ, Asphalt), ShaftWidth, LiftHouseNorth - LiftHouseSouth);
        standing.Paint(Palette.Hazard, gloss: 0.3f);
        foreach (var side in (float[])[-half, half])
        foreach (var z in (float[])[LiftHouseSouth + 0.15f, LiftHouseNorth - 0.15f])
            standing.Box(At(x + side, z, ShaftTop / 2), new Vector3(0.24f, ShaftTop, 0.24f));
        // The beams and the winding gear over the shaft stand apart, to be hidden while a car rides beneath them.
        overhead.Paint(Palette.Iron, gloss: 0.4f);
        foreach (var z in (float[])[LiftHouseSouth + 0.15f, LiftHouseNorth - 0.15f])
            overhead.Beam(At(x - half, z, ShaftTop), At(x + half, z, ShaftTop), 0.26f, 0.4f);
        foreach (var side in (float[])[-half, half])
            overhead.Beam(At(x + side, LiftHouseSouth, ShaftTop), At(x + side, LiftHouseNorth, ShaftTop), 0.26f, 0.4f);
        using (overhead.Graded(0.85f))
            overhead.Paint(Palette.Steel).Block(At(x, LiftZ, ShaftTop + 0.2f), new Vector3(1.6f, 1.1f, 2.2f));
        overhead
            .Paint(Palette.Waypoint, nightGlow: 1)
            .Box(At(x, LiftHouseSouth + 0.1f, ShaftTop + 0.2f), new Vector3(1.4f, 0.18f, 0.05f));
        overhead
            .Paint(Palette.Waypoint, nightGlow: 1)
            .Box(At(x, LiftHouseNorth - 0.1f, ShaftTop + 0.2f), new Vector3(1.4f, 0.18f, 0.05f));
    }

    /// <summary>
    /// The beams and winding gear over both shafts, hidden while the player's car is in a shaft so that they never
    /// stand between it and the camera; the camera on the bonnet sees past them and keeps them.
    /// </summary>
    static SceneObject ShaftFrames(MeshBuilder overhead, Material material)
    {
        var frames = StaticScenery.Chunks("Shaft frames", overhead, material);
        var group = frames.AddChild("Shaft zones");
        group.Add(new DisableRendersTriggerManager { rendersRoot = frames });
        foreach (var x in (float[])[WestLift, EastLift])
        {
            var zone = group.AddChild("Shaft zone", At(x, LiftZ, ShaftTop / 2));
            zone.Add(
                new BoxCollider
                {
                    IsZone = true,
                    Size = new Vector3(ShaftWidth, ShaftTop, LiftHouseNorth - LiftHouseSouth),
                }
            );
            zone.Add(new TriggerBase { checkLayers = LayerMask.Of(Layers.Vehicle) });
        }
        return frames;
    }

    const float Headroom = 2.3f; // metres from the deck to a headroom bar's underside

    /// <summary>
    /// A striped headroom bar hung over each shaft's mouth on the deck. A car that drives into a shaft on the ground
    /// floor has the bar a floor above it, so the bar goes with the frames until the car leaves the shaft; one that
    /// drives in on the deck keeps it in view.
    /// </summary>
    static SceneObject HeadroomBars()
    {
        var root = new SceneObject("Headroom bars");
        foreach (var x in (float[])[WestLift, EastLift])
        {
            var bar = new MeshBuilder();
            for (var i = 0; i < 6; i++)
                bar.Paint(i % 2 == 0 ? Palette.Hazard : Palette.Rubber)
                    .Box(
                        new Vector3(-ShaftWidth / 2 + (i + 0.5f) * ShaftWidth / 6, 0.1f, 0),
                        new Vector3(ShaftWidth / 6, 0.2f, 0.12f)
                    );
            bar.Paint(Palette.Iron);
            foreach (var side in (float[])[-ShaftWidth / 2 + 0.2f, ShaftWidth / 2 - 0.2f])
                bar.Cylinder(
                    new Vector3(side, 0.2f, 0),
                    new Vector3(side, ShaftTop - DeckHeight - Headroom, 0),
                    0.02f,
                    sides: 4
                );
            var hung = root.AddChild("Headroom bar", At(x, LiftHouseNorth + 0.3f, DeckHeight + Headroom));
            hung.Add(new MeshRenderer(bar.ToMesh("Headroom bar")) { CastsShadows = false });
            hung.Add(new TriggerObstacle());
        }
        return root;
    }

    /// <summary>The two lifts with their call zones, the level's lift registry and the recorder that rewinds both.</summary>
    static SceneObject BuildLifts()
    {
        var root = new SceneObject("Lifts");
        root.Add(new ElevatorManager());
        var west = root.AddChild(CarLift("West lift", WestLift));
        var east = root.AddChild(CarLift("East lift", EastLift));
        root.Add(
            new ElevatorStateRecorder
            {
                animator_1 = west.Get<ElevatorAnimator>(),
                animator_2 = east.Get<ElevatorAnimator>(),
            }
        );
        return root;
    }

    static SceneObject CarLift(string name, float x)
    {
        var lift = new SceneObject(name);
        lift.Transform.LocalPosition = At(x, LiftZ);
        var platform = lift.AddChild("Platform");
        platform.Add(new MeshRenderer(PlatformMesh()));
        var surface = platform.AddChild("Parking surface");
        surface.Tag = ElevatorManager.elevatorParkingSpaceTag;
        surface.Add(
            new BoxCollider
            {
                Center = new Vector3(0, -0.105f, 0),
                Size = new Vector3(PlatformWidth, 0.29f, PlatformLength),
                Surface = Surfaces.Concrete,
            }
        );
        foreach (var side in (float[])[-1, 1])
            platform
                .AddChild("Side rail")
                .Add(
                    new BoxCollider
                    {
                        Center = new Vector3(side * (PlatformWidth / 2 - 0.07f), 0.55f, 0),
                        Size = new Vector3(0.14f, 1.1f, PlatformLength),
                    }
                );
        var animator = lift.Add(
            new ElevatorAnimator
            {
                line = platform.Transform,
                lineStartPosition = Vector3.Zero,
                lineEndPosition = new Vector3(0, DeckHeight, 0),
            }
        );
        platform
            .AddChild("Car detection")
            .Add(
                new BoxCollider
                {
                    IsZone = true,
                    Center = Vector3.Up,
                    Size = new Vector3(PlatformWidth - 0.3f, 2, PlatformLength - 0.4f),
                }
            );
        platform.Child("Car detection")!.Add(new DetectAreaInElevator { elevatorAnimator = animator });
        platform.AddChild(Door("South door", -1));
        platform.AddChild(Door("North door", 1));
        lift.AddChild(CallZone("Ground call", 0, At(0, -LiftZ + LiftHouseSouth - CallReach / 2), animator));
        lift.AddChild(CallZone("Deck call", 1, At(0, LiftHouseNorth - LiftZ + CallReach / 2, DeckHeight), animator));
        return lift;
    }

    /// <summary>A roller shutter across one end of the platform, open while a car stands before it or on the platform.</summary>
    static SceneObject Door(string name, int end)
    {
        var door = new SceneObject(name);
        door.Transform.LocalPosition = new Vector3(0, 0.04f, end * (PlatformLength / 2 - 0.1f));
        var panel = door.AddChild("Shutter");
        panel.Add(new MeshRenderer(ShutterMesh()));
        panel.Add(
            new BoxCollider
            {
                Center = new Vector3(0, DoorHeight / 2, 0),
                Size = new Vector3(PlatformWidth - 0.3f, DoorHeight, 0.08f),
            }
        );
        door.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new Vector3(0, 1.2f, -end * (PlatformLength / 2 - 0.1f) + end * DoorReach / 2),
                Size = new Vector3(PlatformWidth, 2.4f, PlatformLength + DoorReach),
            }
        );
        door.Add(
            new SlideDoorAnimator
            {
                leftDoor = panel.Transform,
                openDistance = new Vector3(0, DoorHeight + 0.1f, 0),
                speed = 3,
            }
        );
        return door;
    }

    static SceneObject CallZone(string name, int floor, Vector3 at, ElevatorAnimator animator)
    {
        var zone = new SceneObject(name);
        zone.Transform.LocalPosition = at;
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(ShaftWidth, 2, CallReach),
            }
        );
        zone.Add(new ElevatorCarDetection { elevatorAnimator = animator, floor = floor });
        return zone;
    }

    static Mesh PlatformMesh()
    {
        var builder = new MeshBuilder();
        var (width, length) = (PlatformWidth, PlatformLength);
        builder
            .Paint(Palette.Steel.Darker(0.25f), gloss: 0.5f)
            .Box(new Vector3(0, -0.12f, 0), new Vector3(width, 0.3f, length));
        // Chequer plate: rows of raised studs that catch the light.
        builder.Paint(Palette.Steel, gloss: 0.7f);
        for (var z = -length / 2 + 0.5f; z < length / 2 - 0.4f; z += 0.5f)
            builder.Patch(new Vector3(0, 0.035f, z), width - 0.6f, 0.08f);
        // Yellow and black bands at both ends, where the wheels roll on.
        for (var i = 0; i < 8; i++)
        {
            var color = i % 2 == 0 ? Palette.Waypoint : Palette.Rubber;
            foreach (var end in (float[])[-1, 1])
                builder
                    .Paint(color)
                    .Patch(
                        new Vector3(-width / 2 + (i + 0.5f) * width / 8, 0.037f, end * (length / 2 - 0.2f)),
                        width / 8,
                        0.35f
                    );
        }
        builder.Paint(Palette.Hazard, gloss: 0.4f);
        foreach (var side in (float[])[-1, 1])
        {
            builder.Box(new Vector3(side * (width / 2 - 0.07f), 1.05f, 0), new Vector3(0.1f, 0.1f, length));
            for (var z = -length / 2 + 0.3f; z <= length / 2; z += 1.8f)
                builder.Box(new Vector3(side * (width / 2 - 0.07f), 0.52f, z), new Vector3(0.08f, 1.05f, 0.08f));
        }
        builder.Paint(Palette.Steel.Lighter(0.1f), gloss: 0.5f);
        foreach (var side in (float[])[-1, 1])
            builder.Box(new Vector3(side * (width / 2 - 0.07f), 0.55f, 0), new Vector3(0.04f, 0.9f, length - 0.2f));
        return builder.ToMesh("Lift platform");
    }

    static Mesh ShutterMesh()
    {
        var builder = new MeshBuilder();
        var width = PlatformWidth - 0.3f;
        for (var slat = 0; slat < 12; slat++)
        {
            var y = (slat + 0.5f) * DoorHeight / 12;
            builder
                .Paint(slat % 2 == 0 ? Palette.Steel : Palette.Steel.Darker(0.12f), gloss: 0.5f)
                .Box(new Vector3(0, y, 0), new Vector3(width, DoorHeight / 12 - 0.01f, 0.06f));
        }
        builder
            .Paint(Palette.Hazard, gloss: 0.4f)
            .Box(new Vector3(0, 0.06f, 0), new Vector3(width + 0.02f, 0.12f, 0.09f));
        return builder.ToMesh("Lift shutter");
    }
}
