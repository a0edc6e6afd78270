/*
 * Builds the delivery stop as one scene tree and, separately, the parcel show that a vehicle
 * carries. Delivery starts from the shared checkpoint bay, adds the camera view, kiosk and
 * courier, then hands the view's transform and the courier's component to the checkpoint that it
 * configures last. Courier returns its animator and the parcel in its hands, so that the scene
 * component can drive both. The clips find the limbs by child name, and states and triggers share
 * their names, so these strings must change together. AddParcelShow is called on its own for each
 * vehicle, with the height of its roof.
 */
namespace VaredadOrad.Content;

/// <summary>
/// A delivery on the way: a bay by a small parcel counter, where a courier comes out to the parked car and takes the
/// parcel that pops up from its roof; and that parcel's show on the car.
/// </summary>
/// <remarks>Everything is placed in the frame of a car standing in the bay: its nose towards +Z.</remarks>
public static class GoalsDelivery
{
    static readonly Color Cardboard = Color.Hex(0xC99A62);
    static readonly Color Shirt = Color.Hex(0x2F6FC4);
    static readonly Color Trousers = Color.Hex(0x39434F);
    static readonly Color Skin = Color.Hex(0xE7B48F);

    public static SceneObject Delivery()
    {
        var delivery = GoalsCheckpoints.Bay("Delivery");
        // Over the aisle, behind the car and to its left, looking down at the counter past it.
        var view = delivery.AddChild("Delivery view", new Vector3(-4, 5.5f, -7));
        // The direction is the target minus the view's position: from (-4, 5.5, -7) it passes
        // through (0, 1, 3), just short of the counter. Moving the view means working this vector
        // out again.
        view.Transform.LocalRotation = Quaternion.Facing(new Vector3(4, -4.5f, 10));
        view.Add(new CheckpointCameraTargetUtility());
        Counter(delivery);
        var scene = delivery.AddChild("Courier scene");
        // The courier starts at the door, x 0.9, and this stop lies to the left of the bay's
        // middle line, level with the car's side. Both points are children of the same scene
        // object, so they share one frame.
        var target = scene.AddChild("Courier stops", new Vector3(-1.7f, 0, 0.6f));
        var (animator, parcel) = Courier(scene, new Vector3(0.9f, 0, 3.3f));
        var courier = scene.Add(
            new CustomCheckpointAnimation_Pizza
            {
                pizzaAnim = animator,
                pizzaBox = parcel,
                target = target.Transform,
                speech = "Thanks!",
            }
        );
        var checkpoint = GoalsCheckpoints.Configure(
            new CustomCheckpoint { cameraTrans = view.Transform, customCheckpointAnimation = courier }
        );
        // Configure returns the same CustomCheckpoint that it was given, so this flag adds to the
        // shared settings, and it is set before the component joins the bay.
        checkpoint.ignoreCheckpointTime = true;
        delivery.Add(checkpoint);
        delivery.Add(new VehicleVisualPlacement { frame = GoalsCheckpoints.Frame });
        delivery.Add(new CheckpointStateRecorder());
        return delivery;
    }

    /// <summary>A parcel that rises out of the car's roof, hangs a moment and sinks back, when the courier takes it.</summary>
    public static void AddParcelShow(SceneObject vehicle, float roofHeight)
    {
        // This offset is also the animation's starting position, so the two must stay equal or the
        // parcel jumps when the rise begins. With a roof at 1.5 it moves from 1.5 to 2.4, and the
        // easing carries it a little past the top before it settles.
        var parcel = vehicle.AddChild("Delivered parcel", new Vector3(0, roofHeight, -0.3f));
        parcel.Add(new MeshRenderer(Parcel().ToMesh("Parcel")));
        var rise = parcel.Add(
            new SceneObjectAnimation
            {
                animationTime = 0.9f,
                timeMode = AnimationContainers.TimeMode.GameTime,
                animationData = SceneObjectAnimation.Entries(
                    new AnimationData
                    {
                        animationType = AnimationData.AnimationType.Move,
                        positionFrom = new Vector3(0, roofHeight, -0.3f),
                        positionTo = new Vector3(0, roofHeight + 0.9f, -0.3f),
                        ease = Ease.EaseOutBack,
                    }
                ),
            }
        );
        vehicle.Add(new CustomCheckpointVehicleAnimation_Pizza { anim = rise, visable = parcel });
    }

    /// <summary>A kiosk past the bay's end: a counter under a striped awning, and a door the courier comes out of.</summary>
    static void Counter(SceneObject delivery)
    {
        var kiosk = new MeshBuilder();
        kiosk.Paint(Palette.Walls[1]).Block(new Vector3(0, 0, 4.1f), new Vector3(3.4f, 2.6f, 1.1f));
        kiosk.Paint(Palette.White).Block(new Vector3(-0.7f, 0, 3.52f), new Vector3(1.6f, 1.05f, 0.1f));
        kiosk
            .Paint(Palette.DarkGlass, gloss: 0.6f)
            .Box(new Vector3(-0.7f, 1.7f, 3.53f), new Vector3(1.5f, 0.8f, 0.05f));
        kiosk.Paint(Palette.Wood).Box(new Vector3(0.9f, 1.05f, 3.53f), new Vector3(0.95f, 2.1f, 0.06f));
        kiosk.Paint(Palette.Chrome).Box(new Vector3(0.6f, 1.05f, 3.49f), new Vector3(0.06f, 0.06f, 0.06f));
        // Six strips of 0.58 centred from -1.45 to 1.45 cover -1.74 to 1.74, which overhangs the
        // 3.4 wide kiosk by 4 cm at each end. A change to the count needs a new first centre or
        // width.
        for (var i = 0; i < 6; i++)
            kiosk
                .Paint(i % 2 == 0 ? Palette.Waypoint : Palette.White)
                .Box(new Vector3(-1.45f + i * 0.58f, 2.5f, 3.25f), new Vector3(0.58f, 0.08f, 0.8f));
        kiosk.Paint(Palette.Roofs[0]).Box(new Vector3(0, 2.68f, 4.1f), new Vector3(3.6f, 0.16f, 1.3f));
        using (kiosk.At(new Vector3(-0.7f, 1.05f, 3.35f)))
            kiosk.Append(Parcel().ToMesh());
        delivery.AddChild("Kiosk").Add(new MeshRenderer(kiosk.ToMesh("Kiosk")));
    }

    /// <summary>A courier in a cap, whose legs and arms swing as clips of its animator.</summary>
    static (StateAnimator Animator, SceneObject Parcel) Courier(SceneObject scene, Vector3 at)
    {
        var courier = scene.AddChild("Courier", at);
        courier.Add(
            Solid(Shirt, static body => body.BevelledBox(new Vector3(0, 1.15f, 0), new(0.46f, 0.6f, 0.26f), 0.06f))
        );
        var head = courier.AddChild("Head", new Vector3(0, 1.62f, 0));
        head.Add(Solid(Skin, static b => b.Sphere(Vector3.Zero, 0.15f, 10)));
        head.AddChild("Cap")
            .Add(
                Solid(
                    Palette.Waypoint,
                    static b =>
                    {
                        b.Cylinder(new Vector3(0, 0.06f, 0), new Vector3(0, 0.15f, 0), 0.16f, 10);
                        // The peak points to +Z, which is the courier's front; he is built without
                        // a turn, so at first he faces the kiosk.
                        b.Box(new Vector3(0, 0.07f, 0.14f), new Vector3(0.24f, 0.03f, 0.14f));
                    }
                )
            );
        foreach (var side in (float[])[-1, 1])
        {
            // The origin of each limb is its joint, and its box hangs below it, so a rotation
            // swings it from the hip or shoulder. The leg box reaches 0.845 down from 0.85, which
            // leaves the foot just above the ground.
            var leg = courier.AddChild(side < 0 ? "Left leg" : "Right leg", new Vector3(side * 0.12f, 0.85f, 0));
            leg.Add(Solid(Trousers, static b => b.Box(new Vector3(0, -0.42f, 0), new Vector3(0.17f, 0.85f, 0.2f))));
            var arm = courier.AddChild(side < 0 ? "Left arm" : "Right arm", new Vector3(side * 0.3f, 1.4f, 0));
            arm.Add(Solid(Shirt, static b => b.Box(new Vector3(0, -0.3f, 0), new Vector3(0.12f, 0.6f, 0.14f))));
        }
        // Set between the forearms in the carrying pose: arms 0.6 long turned by -70 degrees end
        // about 0.56 ahead of the shoulders.
        var parcel = courier.AddChild("Parcel", new Vector3(0, 1.05f, 0.36f));
        parcel.Add(new MeshRenderer(Parcel().ToMesh("Parcel")));
        parcel.SetActive(false);

        // Throw ends with the arms at -70 degrees, the angle at which idleWithPizza begins, so the
        // pose carries over between them. Exit and Throw play once; the others loop.
        var animator = courier.Add(new StateAnimator { DefaultState = "Wait" });
        animator
            .Add(new AnimatorState("Wait", Stand("wait", arms: 0), Loops: true))
            .Add(new AnimatorState("Idle", Stand("idle", arms: 0), Loops: true))
            .Add(new AnimatorState("Exit", Stand("exit", arms: 0)))
            .Add(new AnimatorState("idleWithPizza", Stand("carry", arms: -70), Loops: true))
            .Add(new AnimatorState("Walk", Walk(), Loops: true))
            .Add(new AnimatorState("Throw", Reach()));
        // Each state is entered by a trigger of its own name, with no source state given. A state
        // added above needs its name here too, or no transition leads to it.
        foreach (var state in (string[])["Wait", "Idle", "Exit", "idleWithPizza", "Walk", "Throw"])
            animator.Add(AnimatorTransition.OnTrigger(null, state, state));
        return (animator, parcel);
    }

    /// <summary>
    /// The arms drift by 4 degrees and return within two seconds, for example -70, -74, -70; equal
    /// first and last keys keep the loop from jumping. The legs are keyed upright so that the clip
    /// sets all four limbs.
    /// </summary>
    static AnimationClip Stand(string name, float arms) =>
        new AnimationClip(name)
            .Rotate(
                "Left arm",
                (0, new Vector3(arms, 0, 0)),
                (1, new Vector3(arms - 4, 0, 0)),
                (2, new Vector3(arms, 0, 0))
            )
            .Rotate(
                "Right arm",
                (0, new Vector3(arms, 0, 0)),
                (1, new Vector3(arms - 4, 0, 0)),
                (2, new Vector3(arms, 0, 0))
            )
            .Rotate("Left leg", (0, Vector3.Zero))
            .Rotate("Right leg", (0, Vector3.Zero));

    /// <summary>
    /// A negative angle about X swings a limb forward. Each arm moves with the opposite leg, and
    /// the keys at 0.7 repeat those at 0 to close the loop. Only the limbs turn here; the clip does
    /// not move the courier along.
    /// </summary>
    static AnimationClip Walk()
    {
        var (ahead, behind) = (new Vector3(-28, 0, 0), new Vector3(28, 0, 0));
        return new AnimationClip("walk")
            .Rotate("Left leg", (0, ahead), (0.35f, behind), (0.7f, ahead))
            .Rotate("Right leg", (0, behind), (0.35f, ahead), (0.7f, behind))
            .Rotate("Left arm", (0, behind), (0.35f, ahead), (0.7f, behind))
            .Rotate("Right arm", (0, ahead), (0.35f, behind), (0.7f, ahead));
    }

    /// <summary>Both arms out to the car and back in with the parcel.</summary>
    static AnimationClip Reach() =>
        new AnimationClip("reach")
            .Rotate("Left arm", (0, Vector3.Zero), (0.4f, new Vector3(-95, 0, 0)), (1, new Vector3(-70, 0, 0)))
            .Rotate("Right arm", (0, Vector3.Zero), (0.4f, new Vector3(-95, 0, 0)), (1, new Vector3(-70, 0, 0)))
            .Rotate("Left leg", (0, Vector3.Zero))
            .Rotate("Right leg", (0, Vector3.Zero));

    /// <summary>A cardboard box taped in amber, half a metre long.</summary>
    static MeshBuilder Parcel()
    {
        // Centred on its origin, so callers place its middle, not its base. The tape is 1 cm
        // larger than the box in height and depth, and so stands 5 mm proud instead of flickering
        // in the same plane.
        var parcel = new MeshBuilder();
        parcel.Paint(Cardboard).BevelledBox(Vector3.Zero, new Vector3(0.5f, 0.3f, 0.36f), 0.02f);
        parcel.Paint(Palette.Waypoint).Box(Vector3.Zero, new Vector3(0.08f, 0.31f, 0.37f));
        return parcel;
    }

    /// <summary>
    /// The colour is set before the shape runs, so the callbacks only add geometry.
    /// </summary>
    static MeshRenderer Solid(Color colour, Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder().Paint(colour);
        shape(builder);
        return new MeshRenderer(builder.ToMesh());
    }
}
