/*
 * Builds the pedestrian figures from generated meshes, bodies, joints and clips, and the manager
 * object that is given the means to make them. Manager hands PedestrianManager one pool entry for
 * each row of Looks, and each entry holds a delegate, so a figure is built only when that delegate
 * is called. Template then assembles the trunk and four limbs and adds the animator, whose clips
 * find the limbs by child name; a limb renamed in one place must be renamed in the other. The
 * bodies start kinematic and the solid boxes disabled, so a new figure has only its zone capsule
 * enabled.
 */
namespace VaredadOrad.Content;

/// <summary>
/// The city's people: jointed figures in a few sets of clothes who walk, stand about, look at their phones and, hit,
/// fall limp; and the manager that keeps a pool of them round the player.
/// </summary>
public static class Pedestrians
{
    /// <summary>
    /// Legs 0.88 long hang from here, so their soles end 0.04 above the figure's origin; change the
    /// height and the length together.
    /// </summary>
    const float HipHeight = 0.92f; // metres
    const float ShoulderHeight = 1.42f;
    const float StepSeconds = 1.1f; // one stride, both legs
    /// <summary>
    /// Shared out as half to the trunk and 0.12 to each of four limbs: 35 + 4 × 8.4 = 68.6 kg.
    /// </summary>
    const float Mass = 70; // kilograms

    /// <summary>Shirt, trousers and skin, one set to a kind.</summary>
    static readonly (Color Shirt, Color Trousers, Color Skin)[] Looks =
    [
        (Color.Hex(0xD9534F), Color.Hex(0x2F3E5C), Color.Hex(0xF1C7A5)),
        (Color.Hex(0x3E8ED0), Color.Hex(0x4A4A4A), Color.Hex(0x8D5A3B)),
        (Color.Hex(0xF2C14E), Color.Hex(0x5B4636), Color.Hex(0xE0AC82)),
        (Color.Hex(0x5FB26B), Color.Hex(0x22272E), Color.Hex(0xC68B5E)),
    ];

    public static SceneObject Manager()
    {
        var root = new SceneObject("Pedestrians");
        var kinds = new List<PedestrianPoolData>();
        for (var look = 0; look < Looks.Length; look++)
        {
            // The delegate below needs a copy of its own, because a for loop has one variable for
            // all its turns. Capturing look itself would give each delegate its final value, 4,
            // which Template wraps to 0, dressing everyone in the first set.
            var kind = look;
            // The sizes count figures of one kind, so with four looks they add up to 8, 16 or 24
            // by device class.
            kinds.Add(
                new PedestrianPoolData
                {
                    pedestrian = () => Template(kind),
                    defaultPedestrianPool = 4,
                    pedestrianPool =
                    [
                        new() { devicePerformance = DevicePerformanceClass.Slow, pedestrianPoolSize = 2 },
                        new() { devicePerformance = DevicePerformanceClass.Medium, pedestrianPoolSize = 4 },
                        new() { devicePerformance = DevicePerformanceClass.Fast, pedestrianPoolSize = 6 },
                    ],
                }
            );
        }
        root.Add(new PedestrianManager { pedestrianData = kinds });
        return root;
    }

    /// <summary>The figure: the walker's body and trigger on the first child, its limbs jointed to it for the fall.</summary>
    public static SceneObject Template(int look)
    {
        // Wraps past the end, so 5 takes row 1; a negative look would still index out of range.
        var (shirt, trousers, skin) = Looks[look % Looks.Length];
        var root = new SceneObject("Pedestrian");
        var walker = root.AddChild("Walker");
        root.Add(new PedestrianStateRecorder());
        walker.Layer = Layers.Pedestrian;
        // Kinematic, so gravity and knocks do not move it while it walks; the limbs' joints all
        // connect to this body.
        var body = walker.Add(new Body { Mass = Mass * 0.5f, IsKinematic = true });
        walker.Add(
            new CapsuleCollider
            {
                IsZone = true,
                Center = new Vector3(0, 0.9f, 0),
                Radius = 0.35f,
                Height = 1.8f,
            }
        );
        // The trunk's own solid, which only the fallen figure has.
        walker.Add(
            new BoxCollider
            {
                Center = new Vector3(0, 1.2f, 0),
                Size = new Vector3(0.42f, 0.6f, 0.26f),
                Enabled = false,
            }
        );
        var figure = walker.AddChild("Figure");
        var trunk = figure.AddChild("Trunk");
        trunk.Add(new MeshRenderer(Trunk(shirt, skin)));
        // The last argument decides how a limb ends: without a skin colour it gets a shoe, with
        // one a hand.
        Limb(figure, body, "Left leg", new Vector3(-0.1f, HipHeight, 0), 0.88f, 0.15f, trousers);
        Limb(figure, body, "Right leg", new Vector3(0.1f, HipHeight, 0), 0.88f, 0.15f, trousers);
        Limb(figure, body, "Left arm", new Vector3(-0.27f, ShoulderHeight, 0), 0.68f, 0.11f, shirt, skin);
        Limb(figure, body, "Right arm", new Vector3(0.27f, ShoulderHeight, 0), 0.68f, 0.11f, shirt, skin);
        figure.Add(Animator());
        walker.Add(new PedestrianBehaviour());
        return root;
    }

    /// <summary>
    /// The limb's origin is its joint and all its geometry hangs below, so turning the object
    /// swings it from the hip or shoulder.
    /// </summary>
    static void Limb(
        SceneObject figure,
        Body trunk,
        string name,
        Vector3 joint,
        float length,
        float thickness,
        Color cloth,
        Color? hand = null
    )
    {
        var limb = figure.AddChild(name, joint);
        limb.Layer = Layers.Pedestrian;
        var builder = new MeshBuilder().Paint(cloth, gloss: 0.1f);
        builder.BevelledBox(new Vector3(0, -length / 2, 0), new Vector3(thickness, length, thickness), 0.03f);
        // The hand's ball overlaps the sleeve's end, so no gap shows. The shoe is flush with the
        // leg's end and set 0.05 forward, reaching 0.18 ahead of the ankle and 0.08 behind.
        if (hand is { } skin)
            builder.Paint(skin).Sphere(new Vector3(0, -length - 0.03f, 0), thickness * 0.55f);
        else
            builder
                .Paint(Palette.Plastic)
                .Box(new Vector3(0, -length + 0.04f, 0.05f), new Vector3(thickness + 0.02f, 0.08f, 0.26f));
        limb.Add(new MeshRenderer(builder.ToMesh(name)));
        limb.Add(new Body { Mass = Mass * 0.12f, IsKinematic = true });
        limb.Add(
            new BoxCollider
            {
                Center = new Vector3(0, -length / 2, 0),
                Size = new Vector3(thickness, length, thickness),
                Enabled = false,
            }
        );
        // Twist runs about the left-right axis, so its wide range, -60 to 80, governs the
        // fore-and-aft swing, while the two swing limits hold the other directions tighter. It has
        // no effect until the bodies stop being kinematic.
        limb.Add(
            new BallJoint
            {
                ConnectedBody = trunk,
                Anchor = Vector3.Zero,
                Axis = Vector3.Right,
                SwingAxis = Vector3.Forward,
                LowTwist = -60,
                HighTwist = 80,
                Swing = 40,
                CrossSwing = 20,
            }
        );
    }

    /// <summary>
    /// Heights are measured from the ground, as the trunk object sits at the figure's origin. Neck,
    /// head and hair share this mesh, so the head cannot turn by itself.
    /// </summary>
    static Mesh Trunk(Color shirt, Color skin)
    {
        var builder = new MeshBuilder();
        builder.Paint(shirt, gloss: 0.1f).BevelledBox(new Vector3(0, 1.2f, 0), new Vector3(0.44f, 0.58f, 0.24f), 0.06f);
        builder.Paint(skin).Cylinder(new Vector3(0, 1.48f, 0), new Vector3(0, 1.56f, 0), 0.06f);
        builder.Sphere(new Vector3(0, 1.67f, 0), new Vector3(0.12f, 0.14f, 0.13f), sides: 10);
        // The hair is a slightly wider ball, raised 0.06 and set back 0.02, so it covers the crown
        // and leaves the face bare.
        builder
            .Paint(Color.Hex(0x3A2A20))
            .Sphere(new Vector3(0, 1.73f, -0.02f), new Vector3(0.125f, 0.09f, 0.13f), sides: 10);
        return builder.ToMesh("Trunk");
    }

    /// <summary>Standing with a slight sway; walking with the legs and arms swinging against each other.</summary>
    static StateAnimator Animator()
    {
        var idle = new AnimationClip(PedestrianBehaviour.IdleState)
            .Rotate("Left arm", (0, new Vector3(0, 0, -4)), (1.5f, new Vector3(0, 0, -6)), (3, new Vector3(0, 0, -4)))
            .Rotate("Right arm", (0, new Vector3(0, 0, 4)), (1.5f, new Vector3(0, 0, 6)), (3, new Vector3(0, 0, 4)));
        // Opposite signs pair each leg with the arm of the other side: left leg and right arm
        // start forward or back together.
        var walk = new AnimationClip("Walk")
            .Rotate("Left leg", Swing(28))
            .Rotate("Right leg", Swing(-28))
            .Rotate("Left arm", Swing(-22))
            .Rotate("Right arm", Swing(22));
        var phone = new AnimationClip("Phone").Rotate(
            "Right arm",
            (0, Vector3.Zero),
            (0.4f, new Vector3(-70, 0, 10)),
            (2.6f, new Vector3(-70, 0, 10)),
            (3, Vector3.Zero)
        );
        var look = new AnimationClip("LookAway").Rotate(
            "Left arm",
            (0, Vector3.Zero),
            (0.5f, new Vector3(-10, 0, -15)),
            (1.5f, new Vector3(-10, 0, -15)),
            (2, Vector3.Zero)
        );
        // The arms are still raised at the last key; lowering them is left to the change back to
        // idle.
        var fear = new AnimationClip("Fear")
            .Rotate("Left arm", (0, Vector3.Zero), (0.25f, new Vector3(-150, 0, -20)), (2, new Vector3(-150, 0, -20)))
            .Rotate("Right arm", (0, Vector3.Zero), (0.25f, new Vector3(-150, 0, 20)), (2, new Vector3(-150, 0, 20)));
        // Phone, LookAway and Fear are entered only from idle, and play once. Move cuts the first
        // two short, but Fear has no such way out and runs its 2 seconds before idle can lead on
        // to Walk.
        var animator = new StateAnimator { DefaultState = PedestrianBehaviour.IdleState };
        animator
            .Add(new AnimatorState(PedestrianBehaviour.IdleState, idle, Loops: true))
            .Add(new AnimatorState("Walk", walk, Loops: true))
            .Add(new AnimatorState("Phone", phone))
            .Add(new AnimatorState("LookAway", look))
            .Add(new AnimatorState("Fear", fear))
            .Add(AnimatorTransition.When(PedestrianBehaviour.IdleState, "Walk", "Move", true))
            .Add(AnimatorTransition.When("Phone", "Walk", "Move", true))
            .Add(AnimatorTransition.When("LookAway", "Walk", "Move", true))
            .Add(AnimatorTransition.When("Walk", PedestrianBehaviour.IdleState, "Move", false))
            .Add(AnimatorTransition.OnTrigger(PedestrianBehaviour.IdleState, "Phone", "Phone"))
            .Add(AnimatorTransition.OnTrigger(PedestrianBehaviour.IdleState, "LookAway", "LookAway"))
            .Add(AnimatorTransition.AtEnd("Phone", PedestrianBehaviour.IdleState))
            .Add(AnimatorTransition.AtEnd("LookAway", PedestrianBehaviour.IdleState))
            .Add(AnimatorTransition.OnTrigger(PedestrianBehaviour.IdleState, "Fear", "Fear"))
            .Add(AnimatorTransition.AtEnd("Fear", PedestrianBehaviour.IdleState));
        return animator;
    }

    /// <summary>
    /// The first and last keys are equal, so the loop has no jump: Swing(28) goes from 28 to -28 at
    /// 0.55 s and back to 28 at 1.1 s.
    /// </summary>
    static (float Time, Vector3 Degrees)[] Swing(float degrees) =>
        [
            (0, new Vector3(degrees, 0, 0)),
            (StepSeconds / 2, new Vector3(-degrees, 0, 0)),
            (StepSeconds, new Vector3(degrees, 0, 0)),
        ];
}
