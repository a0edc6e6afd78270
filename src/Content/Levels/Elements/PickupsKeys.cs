/*
 * Builds the scene tree of a key to collect and of the barrier that goes with it. KeyPoint makes
 * the key's half first, then the barrier's, keeping hold of the components it creates, and at the
 * end hands them to one FindKeyPoint on the root, so those parts have to exist before that step.
 * The private methods supply the meshes, particles and animation, and their sizes must agree with
 * the colliders and offsets written in KeyPoint. RadarMark stands apart and builds a single marked
 * object.
 */
using VaredadOrad.GameStateRecording;

namespace VaredadOrad.Content;

/// <summary>The key-and-barrier element: a golden key somewhere in the level, and the barrier that stays down until it is taken.</summary>
public static class PickupsKeys
{
    /// <summary>
    /// The post stands 0.35 m outside one edge of the lane, at x = -2.35, and the rest for the
    /// arm's end 0.2 m outside the other, at x = 2.2. The post's offset is written out for its
    /// collider, for the arm's mount and in PostsMesh, so the three must change together.
    /// </summary>
    public const float LaneWidth = 4; // metres across which the barrier's arm lies
    const float ArmHeight = 1; // metres

    public static SceneObject KeyPoint()
    {
        var root = new SceneObject("Key point");
        var key = root.AddChild("Key");
        var model = key.AddChild("Key model", Vector3.Up * 1.1f);
        model.Add(new MeshRenderer(KeyMesh()));
        // The name to play has to match the one Spin gives its clip.
        model.Add(new Animation { PlayOnStart = "idle" }.Add(Spin()));
        // On the slowest devices the key stands still: one animation less for every key in the level.
        model.Add(new DestroyAnimOnSpecifiedDevices { performanceClass = DevicePerformanceClass.Slow });
        var glow = key.AddChild("Glow", Vector3.Up * 1.1f).Add(Glow());
        var take = key.AddChild("Take", Vector3.Up * 1.1f).Add(Burst());
        // The zone hangs beside the model and not under it, so the spin and the bob leave it
        // still. It reaches 1.2 m from the key to each side and from the ground up to 2 m.
        var zone = key.AddChild("Key zone");
        zone.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(2.4f, 2, 2.4f),
            }
        );
        var trigger = zone.Add(new TriggerObject());

        var barrier = root.AddChild("Barrier");
        barrier.Add(new MeshRenderer(PostsMesh()));
        barrier.Add(
            new BoxCollider
            {
                Center = new Vector3(-LaneWidth / 2 - 0.35f, 0.6f, 0),
                Size = new Vector3(0.5f, 1.2f, 0.5f),
            }
        );
        // This zone reaches 5 m along the lane on either side of the arm.
        barrier.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = Vector3.Up,
                Size = new Vector3(LaneWidth, 2, 10),
            }
        );
        // The arm lies along its pivot's -Z, which the mount turns across the lane; turning the pivot about X lifts it.
        var mount = barrier.AddChild("Arm mount", new Vector3(-LaneWidth / 2 - 0.35f, ArmHeight, 0));
        mount.Transform.LocalRotation = Quaternion.FromEuler(0, -90, 0);
        var pivot = mount.AddChild("Arm");
        var arm = pivot.AddChild("Boom");
        arm.Add(new MeshRenderer(ArmMesh()));
        // The box runs from 0.1 m to 4.3 m along the boom, just inside the 4.4 m mesh at both
        // ends, and hangs under the pivot so that it moves with the arm.
        arm.Add(
            new BoxCollider
            {
                Center = new Vector3(0, 0, -LaneWidth / 2 - 0.2f),
                Size = new Vector3(0.14f, 0.14f, LaneWidth + 0.2f),
            }
        );
        // As a child of the boom the board rises with it, and as an object of its own it can be
        // switched without touching the arm.
        var blocker = arm.AddChild("Blocker");
        blocker.Add(new MeshRenderer(BlockerMesh()));
        var sound = barrier.Add(
            new SoundSource
            {
                Clip = WorldSounds.Motor,
                Loops = true,
                Volume = 0.5f,
                IsPositional = true,
            }
        );
        // The animator gets the pivot, not the mount: the mount's quarter turn has to stay as it
        // is for a turn about the pivot's X to lift the arm.
        var strip = barrier.Add(new EntryStripAnimator { strip = pivot.Transform, sound = sound });

        // The model alone is passed as the visible key. The glow, the burst and the zone are its
        // siblings, so switching the model off would leave them running.
        root.Add(
            new FindKeyPoint
            {
                keyTransform = key.Transform,
                lockTransform = barrier.Transform,
                key_bkg = glow,
                key_take = take,
                key_visable = model,
                playerBlockerVisual = blocker,
                keyTrigger = trigger,
                entryStripAnimator = strip,
            }
        );
        root.Add(new FindKeyPointRecorder());
        key.Add(new RadarObject { objectType = Radar3DObjectType.TARGET });
        // Both tracking components take the same model object that FindKeyPoint holds, not the
        // key's parent.
        key.Add(new KeyTracking { key = model });
        barrier.Add(new BarrierTracking { key = model, barrier = barrier });
        return root;
    }

    /// <summary>A place shown by a dot on the radar: the bay a lift level leads to.</summary>
    public static SceneObject RadarMark()
    {
        var mark = new SceneObject("Radar mark");
        mark.Add(new LevelElement());
        mark.Add(new RadarObject { objectType = Radar3DObjectType.TARGET });
        return mark;
    }

    /// <summary>
    /// One turn and one bob every 3 seconds. The first and last keys show the same pose, so the
    /// loop closes without a jump, and the height goes from 1.1 m to 1.35 m and back. The 1.1
    /// repeats the height at which KeyPoint places the model, so change both together.
    /// </summary>
    static AnimationClip Spin() =>
        new AnimationClip("idle") { Wrap = ClipWrap.Loop }
            .Rotate("", (0, Vector3.Zero), (1.5f, new Vector3(0, 180, 0)), (3, new Vector3(0, 360, 0)))
            .Move("", (0, Vector3.Up * 1.1f), (1.5f, Vector3.Up * 1.35f), (3, Vector3.Up * 1.1f));

    /// <summary>A big golden key standing on its tip: a ring bow, a shaft and two teeth.</summary>
    static Mesh KeyMesh()
    {
        var builder = new MeshBuilder();
        builder.Paint(Palette.Waypoint, gloss: 0.8f, nightGlow: 0.4f);
        // The tilt stands the ring upright and ends with this block, so the shaft and teeth below
        // are laid out in the mesh's own axes. The shaft starts at 0.16, which is 0.38 - 0.22,
        // inside the ring's tube, and leaves no gap.
        using (builder.At(new Vector3(0, 0.38f, 0), Quaternion.FromEuler(90, 0, 0)))
            builder.Torus(Vector3.Zero, 0.22f, 0.07f, sides: 18, tubeSides: 8);
        builder.Cylinder(new Vector3(0, 0.16f, 0), new Vector3(0, -0.55f, 0), 0.055f, sides: 10);
        builder.Box(new Vector3(0.1f, -0.45f, 0), new Vector3(0.18f, 0.07f, 0.07f));
        builder.Box(new Vector3(0.08f, -0.3f, 0), new Vector3(0.14f, 0.07f, 0.07f));
        return builder.ToMesh("Key");
    }

    static Mesh PostsMesh()
    {
        var builder = new MeshBuilder();
        var pivotX = -LaneWidth / 2 - 0.35f;
        builder
            .Paint(Palette.White, gloss: 0.3f)
            .BevelledBox(new Vector3(pivotX, 0.55f, 0), new Vector3(0.45f, 1.1f, 0.45f), 0.05f);
        // The band is 0.02 m wider than the post, so its faces stand 0.01 m proud and do not
        // coincide with the post's.
        builder.Paint(Palette.Hazard, gloss: 0.4f).Box(new Vector3(pivotX, 1.0f, 0), new Vector3(0.47f, 0.1f, 0.47f));
        builder
            .Paint(Palette.Iron, gloss: 0.4f)
            .Cylinder(
                new Vector3(LaneWidth / 2 + 0.2f, 0, 0),
                new Vector3(LaneWidth / 2 + 0.2f, ArmHeight - 0.05f, 0),
                0.06f
            );
        builder
            .Paint(Palette.Iron)
            .Box(new Vector3(LaneWidth / 2 + 0.2f, ArmHeight - 0.05f, 0), new Vector3(0.16f, 0.05f, 0.16f));
        return builder.ToMesh("Barrier posts");
    }

    /// <summary>The boom: red and white bands along it.</summary>
    static Mesh ArmMesh()
    {
        var builder = new MeshBuilder();
        const int bands = 8;
        // The eight bands are 4.4 / 8 = 0.55 m each and run from the pivot along -Z: the first is
        // centred at -0.275 and the last at -4.125. Even bands are red, so the pivot's end is red
        // and the far end white.
        var length = LaneWidth + 0.4f;
        for (var i = 0; i < bands; i++)
        {
            var color = i % 2 == 0 ? Palette.SignRed : Palette.White;
            builder
                .Paint(color, gloss: 0.4f)
                .Box(new Vector3(0, 0, -(i + 0.5f) * length / bands), new Vector3(0.12f, 0.12f, length / bands));
        }
        return builder.ToMesh("Barrier arm");
    }

    /// <summary>A red no-entry board hung from the middle of the arm while the key is still to be found.</summary>
    static Mesh BlockerMesh()
    {
        var builder = new MeshBuilder();
        // The board is 0.5 m high, so its top is at -0.05, a little inside the arm, whose
        // underside is at -0.06.
        var middle = new Vector3(0, -0.3f, -LaneWidth / 2);
        builder.Paint(Palette.SignRed, gloss: 0.4f, nightGlow: 0.5f).Box(middle, new Vector3(0.06f, 0.5f, 0.9f));
        // One white bar for each face, so the sign reads from both directions; each stands 0.015 m
        // out of the board.
        builder
            .Paint(Palette.White, nightGlow: 0.5f)
            .Box(middle + new Vector3(0.035f, 0, 0), new Vector3(0.02f, 0.1f, 0.6f));
        builder
            .Paint(Palette.White, nightGlow: 0.5f)
            .Box(middle + new Vector3(-0.035f, 0, 0), new Vector3(0.02f, 0.1f, 0.6f));
        return builder.ToMesh("Barrier blocker");
    }

    /// <summary>
    /// At 14 particles a second living 1.4 s each, about 20 are in the air at a time.
    /// </summary>
    static Particles Glow() =>
        new()
        {
            PlaysOnEnable = true,
            Loops = true,
            Rate = 14,
            Lifetime = 1.4f,
            StartSize = 0.12f,
            StartColor = Palette.Waypoint,
            Growth = -0.5f,
            Spread = 180,
            Speed = 0.5f,
            Acceleration = new Vector3(0, 0.4f, 0),
            Drag = 1,
        };

    /// <summary>
    /// With a rate of 0 the 50 particles come from the burst alone, and since it does not play on
    /// enable, something has to start it.
    /// </summary>
    internal static Particles Burst() =>
        new()
        {
            PlaysOnEnable = false,
            Loops = false,
            Duration = 0.2f,
            Rate = 0,
            Burst = 50,
            Lifetime = 0.9f,
            StartSize = 0.16f,
            StartColor = Palette.Waypoint,
            Growth = -0.4f,
            Spread = 180,
            Speed = 3.5f,
            Acceleration = new Vector3(0, -2, 0),
            Drag = 1.5f,
        };
}
