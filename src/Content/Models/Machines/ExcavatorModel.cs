namespace VaredadOrad.Content;

/// <summary>
/// A wheeled excavator in the yard's yellow: a chassis on four wheels, a house that slews on it with the cab and the
/// counterweight, and the arm of boom, stick and bucket, each built about the joint it turns on.
/// </summary>
/// <remarks>+Z is forward and the foot is at height 0. The arm's joints turn about X: a negative angle lifts.</remarks>
public static class ExcavatorModel
{
    public static readonly Color Yellow = Color.Hex(0xF2B632);
    static readonly Color Dark = Color.Hex(0x2E3238);

    /// <summary>The middle of the slewing ring over the foot.</summary>
    public static readonly Vector3 HouseAt = new(0, 1.35f, -0.2f);

    /// <summary>The boom's foot on the house, the stick's on the boom's tip, and the bucket's on the stick's end.</summary>
    public static readonly Vector3 BoomAt = new(0.45f, 0.75f, 1.15f);
    public static readonly Vector3 StickAt = new(0, 1.05f, 3.55f);
    public static readonly Vector3 BucketAt = new(0, -2.3f, 0.25f);

    /// <summary>The arm's angles at rest, bucket tucked in before the cab: boom, stick, bucket in degrees about X.</summary>
    public static readonly (float Boom, float Stick, float Bucket) Rest = (-8, 28, -40);

    /// <summary>The whole machine at rest, as one mesh, for a digger that stands about the yard.</summary>
    public static MeshBuilder Parked()
    {
        var builder = new MeshBuilder();
        Chassis(builder);
        using (builder.At(HouseAt))
        {
            House(builder);
            using (builder.At(BoomAt, Quaternion.FromEuler(Rest.Boom, 0, 0)))
            {
                Boom(builder);
                using (builder.At(StickAt, Quaternion.FromEuler(Rest.Stick, 0, 0)))
                {
                    Stick(builder);
                    using (builder.At(BucketAt, Quaternion.FromEuler(Rest.Bucket, 0, 0)))
                        Bucket(builder);
                }
            }
        }
        return builder;
    }

    /// <summary>
    /// The machine as scene objects, its house and each joint of the arm an object of its own, with the animator that
    /// turns them: "Idle" holds the arm at rest, and "Dig" digs once.
    /// </summary>
    public static StateAnimator Animated(SceneObject machine, float digSeconds)
    {
        machine.Add(new MeshRenderer(Built(Chassis).ToMesh("Excavator chassis")));
        var house = machine.AddChild("House", HouseAt);
        house.Add(new MeshRenderer(Built(House).ToMesh("Excavator house")));
        var boom = house.AddChild("Boom", BoomAt);
        boom.Add(new MeshRenderer(Built(Boom).ToMesh("Excavator boom")));
        var stick = boom.AddChild("Stick", StickAt);
        stick.Add(new MeshRenderer(Built(Stick).ToMesh("Excavator stick")));
        var bucket = stick.AddChild("Bucket", BucketAt);
        bucket.Add(new MeshRenderer(Built(Bucket).ToMesh("Excavator bucket")));

        var animator = house.Add(new StateAnimator { DefaultState = "Idle" });
        animator.Add(new AnimatorState("Idle", Idle(), Loops: true)).Add(new AnimatorState("Dig", Dig(digSeconds)));
        Idle().Sample(house, 0);
        return animator;
    }

    static MeshBuilder Built(Action<MeshBuilder> part)
    {
        var builder = new MeshBuilder();
        part(builder);
        return builder;
    }

    /// <summary>The house turned to the front and the arm tucked in before the cab.</summary>
    static AnimationClip Idle() =>
        new AnimationClip("idle")
            .Rotate("", (0, Vector3.Zero))
            .Rotate("Boom", (0, new Vector3(Rest.Boom, 0, 0)))
            .Rotate("Boom/Stick", (0, new Vector3(Rest.Stick, 0, 0)))
            .Rotate("Boom/Stick/Bucket", (0, new Vector3(Rest.Bucket, 0, 0)));

    /// <summary>
    /// One load: the house swings right to the trench on its right, the arm reaches down and pulls the bucket in full,
    /// lifts, swings back to the front and tips the load there, and comes back to rest.
    /// </summary>
    static AnimationClip Dig(float t)
    {
        var (boom, stick, bucket) = Rest;
        Vector3 X(float degrees) => new(degrees, 0, 0);
        Vector3 Y(float degrees) => new(0, degrees, 0);
        return new AnimationClip("dig")
            .Rotate("", (0, Y(0)), (0.15f * t, Y(90)), (0.55f * t, Y(90)), (0.72f * t, Y(0)), (t, Y(0)))
            .Rotate(
                "Boom",
                (0, X(boom)),
                (0.15f * t, X(-5)),
                (0.3f * t, X(24)),
                (0.45f * t, X(20)),
                (0.6f * t, X(-22)),
                (0.8f * t, X(-14)),
                (t, X(boom))
            )
            .Rotate(
                "Boom/Stick",
                (0, X(stick)),
                (0.15f * t, X(-25)),
                (0.3f * t, X(-10)),
                (0.45f * t, X(35)),
                (0.72f * t, X(10)),
                (0.85f * t, X(-5)),
                (t, X(stick))
            )
            .Rotate(
                "Boom/Stick/Bucket",
                (0, X(bucket)),
                (0.15f * t, X(25)),
                (0.3f * t, X(10)),
                (0.45f * t, X(-85)),
                (0.72f * t, X(-85)),
                (0.85f * t, X(45)),
                (t, X(bucket))
            );
    }

    /// <summary>The frame on its wheels, with a dozer blade at the back and steps up to the house.</summary>
    public static void Chassis(MeshBuilder builder)
    {
        builder.Paint(Dark).BevelledBox(new Vector3(0, 0.85f, 0), new Vector3(2.1f, 0.55f, 3.9f), 0.08f);
        builder.Paint(Yellow, gloss: 0.3f).Box(new Vector3(0, 0.55f, -2.2f), new Vector3(2.5f, 0.65f, 0.18f));
        builder.Paint(Dark).Box(new Vector3(0, 0.27f, -2.25f), new Vector3(2.5f, 0.1f, 0.2f));
        builder.Paint(Palette.Steel).Cylinder(new Vector3(0, 1.12f, -0.2f), new Vector3(0, 1.35f, -0.2f), 1.0f, 16);
        foreach (var z in (float[])[1.35f, -1.2f])
        foreach (var x in (float[])[-1.05f, 1.05f])
        {
            var hub = new Vector3(x, 0.55f, z);
            var side = new Vector3(MathF.Sign(x) * 0.25f, 0, 0);
            builder.Paint(Palette.Rubber).Cylinder(hub - side, hub + side, 0.55f, 14);
            builder.Paint(Yellow.Darker(0.1f)).Cylinder(hub + side, hub + side * 1.08f, 0.32f, 10);
        }
    }

    /// <summary>The house: its deck, the cab on the left with its glass, the engine cover and the counterweight.</summary>
    public static void House(MeshBuilder builder)
    {
        builder
            .Paint(Yellow, gloss: 0.35f)
            .BevelledBox(new Vector3(0, 0.45f, -0.1f), new Vector3(2.4f, 0.9f, 3.1f), 0.1f);
        builder
            .Paint(Yellow.Darker(0.12f))
            .BevelledBox(new Vector3(0, 0.55f, -1.75f), new Vector3(2.4f, 1.1f, 0.6f), 0.2f);
        builder.Paint(Dark).Box(new Vector3(0.55f, 0.95f, -0.9f), new Vector3(1.2f, 0.12f, 1.3f));
        builder.Paint(Palette.Iron).Cylinder(new Vector3(0.9f, 0.9f, -1.2f), new Vector3(0.9f, 1.6f, -1.2f), 0.07f, 6);
        var cab = new Vector3(-0.6f, 0.9f, 0.75f);
        builder
            .Paint(Yellow, gloss: 0.35f)
            .BevelledBox(cab + new Vector3(0, 0.85f, 0), new Vector3(1, 1.7f, 1.5f), 0.08f);
        builder.Paint(Palette.DarkGlass, gloss: 0.9f);
        builder.Box(cab + new Vector3(0, 1.0f, 0.76f), new Vector3(0.84f, 1.2f, 0.03f));
        builder.Box(cab + new Vector3(-0.51f, 1.05f, 0), new Vector3(0.03f, 1.1f, 1.3f));
        builder.Box(cab + new Vector3(0.51f, 1.05f, 0.1f), new Vector3(0.03f, 1.0f, 1.1f));
        builder
            .Paint(Palette.HeadLamp, nightGlow: 1)
            .Box(cab + new Vector3(0.3f, 1.62f, 0.77f), new Vector3(0.2f, 0.12f, 0.05f));
        builder
            .Paint(Palette.Blinker, nightGlow: 1)
            .Cylinder(cab + new Vector3(-0.2f, 1.7f, -0.4f), cab + new Vector3(-0.2f, 1.85f, -0.4f), 0.08f, 8);
    }

    /// <summary>The boom: a bent box beam from its foot up to the stick's joint, with the ram that lifts it.</summary>
    public static void Boom(MeshBuilder builder)
    {
        var elbow = new Vector3(0, 1.55f, 1.9f);
        builder.Paint(Yellow, gloss: 0.35f).Beam(Vector3.Zero, elbow, 0.42f, 0.5f).Beam(elbow, StickAt, 0.4f, 0.45f);
        builder.Paint(Palette.Chrome, gloss: 0.8f).Beam(new Vector3(0, -0.4f, 0.5f), elbow * 0.75f, 0.1f, 0.1f);
        builder.Paint(Dark).Beam(new Vector3(0, -0.45f, 0.3f), new Vector3(0, 0.3f, 0.9f), 0.2f, 0.2f);
    }

    /// <summary>The stick, hanging from the boom's tip down to the bucket's joint.</summary>
    public static void Stick(MeshBuilder builder)
    {
        builder.Paint(Yellow.Darker(0.05f), gloss: 0.35f).Beam(new Vector3(0, 0.35f, -0.1f), BucketAt, 0.34f, 0.36f);
        builder
            .Paint(Palette.Chrome, gloss: 0.8f)
            .Beam(new Vector3(0, 0.45f, -0.35f), new Vector3(0, -1.2f, -0.15f), 0.09f, 0.09f);
    }

    /// <summary>The bucket, open to the front, with its row of teeth.</summary>
    public static void Bucket(MeshBuilder builder)
    {
        builder.Paint(Dark);
        builder.Box(new Vector3(0, -0.35f, 0.1f), new Vector3(0.95f, 0.7f, 0.08f));
        builder.Box(new Vector3(0, -0.72f, 0.45f), new Vector3(0.95f, 0.08f, 0.75f));
        builder.BothSides(() => builder.Box(new Vector3(0.47f, -0.5f, 0.35f), new Vector3(0.05f, 0.55f, 0.6f)));
        builder.Paint(Palette.Steel);
        for (var i = 0; i < 5; i++)
            builder.Cone(
                new Vector3(-0.4f + i * 0.2f, -0.72f, 0.8f),
                new Vector3(-0.4f + i * 0.2f, -0.72f, 1.0f),
                0.05f,
                0.01f,
                5
            );
    }
}
