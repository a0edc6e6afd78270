/*
 * Builds the inside of a car from the measurements in its CarShape, in the car's own space.
 * Interior gathers tub, frame, dashboard and seats into one MeshBuilder; each step sets its paint
 * first, because a paint stays in force until the next one. The steering wheel is a separate
 * object so that it can turn: AddSteeringWheel hangs it on a tilted column and returns the turning
 * part, which is what AddHands expects. DashboardFace and HalfWidth hold the measurements that
 * several steps must agree on, so change them there and not in one step.
 */
namespace VaredadOrad.Content;

/// <summary>What the driver sees of a car from its seat. The windows are drawn only from outside.</summary>
static class CarCabin
{
    static readonly Color Lining = Color.Hex(0xB9B4AA);
    static readonly Color Dashboard = Color.Hex(0x3D424B);
    static readonly Color Seats = Color.Hex(0x6B5D55);

    public static MeshBuilder Interior(CarShape shape)
    {
        var cabin = new MeshBuilder();
        BuildTub(cabin, shape);
        BuildFrame(cabin, shape);
        BuildDashboard(cabin, shape);
        // The seat is built once behind the driver's eyes, at negative X, and BothSides mirrors it
        // for the passenger.
        cabin.Paint(Seats).BothSides(() => BuildSeat(cabin, shape.DriverEye));
        return cabin;
    }

    public static SceneObject AddSteeringWheel(SceneObject car, CarShape shape, Material material)
    {
        var wheel = new MeshBuilder().Paint(Palette.Rubber);
        // Only the rim is turned upright and smoothed. Both scopes end before the spokes, whose
        // coordinates already lie in the upright XY plane.
        using (wheel.At(Vector3.Zero, Quaternion.FromEuler(90, 0, 0)))
        using (wheel.Smoothed(70))
            wheel.Torus(Vector3.Zero, 0.16f, 0.018f, 20, 5);
        wheel.Beam(new Vector3(-0.16f, 0, 0), new Vector3(0.16f, 0, 0), 0.02f, 0.045f);
        wheel.Beam(new Vector3(0, -0.16f, 0), Vector3.Zero, 0.04f, 0.02f);
        wheel.Paint(Palette.Steel).Cylinder(Vector3.Zero, Vector3.UnitZ * 0.025f, 0.04f, 10);

        // The X comes unchanged from the driver's eye, so the wheel is straight ahead of the
        // driver. In the city car the dashboard's face is at 0.54 and the column at 0.41, which is
        // 0.55 ahead of the eye at -0.14.
        var column = car.AddChild(
            "Steering column",
            shape.DriverEye with
            {
                Y = shape.Waist.Belt - 0.04f,
                Z = DashboardFace(shape) - 0.13f,
            }
        );
        // The half turn about Y points the wheel's Z axis back at the driver, and the 20 degrees
        // tilt it. Both stay on the column, so that the child starts without rotation and steering
        // is a plain angle about its own Z.
        column.Transform.LocalRotation = Quaternion.FromEuler(-20, 180, 0);
        var steering = column.AddChild("Steering wheel");
        steering.Add(new MeshRenderer(wheel.ToMesh("Steering wheel"), material) { CastsShadows = false });
        return steering;
    }

    /// <summary>
    /// Two gloved hands on the rim at a quarter to three, and the animator that turns the wheel with them: a full turn
    /// either way, played out as the car steers and back as it straightens.
    /// </summary>
    public static StateAnimator AddHands(SceneObject steering, Material material)
    {
        var hands = new MeshBuilder().Paint(Color.Hex(0x3A3F47));
        foreach (var side in (float[])[-1, 1])
            hands.Box(new Vector3(side * 0.16f, 0.01f, -0.015f), new Vector3(0.05f, 0.085f, 0.055f));
        // As a child of the wheel the hands follow its rotation and need no animation of their
        // own.
        steering.AddChild("Hands").Add(new MeshRenderer(hands.ToMesh("Hands"), material) { CastsShadows = false });
        const float FullTurn = 180; // degrees, as the wheel without hands turns
        // The empty path stands for the object that carries the animator, here the wheel itself.
        // All three clips begin at angle zero, so the wheel is straight where any of them starts.
        var rest = new AnimationClip("Idle").Rotate("", (0, Vector3.Zero));
        var right = new AnimationClip("Right").Rotate("", (0, Vector3.Zero), (1, new Vector3(0, 0, FullTurn)));
        var left = new AnimationClip("Left").Rotate("", (0, Vector3.Zero), (1, new Vector3(0, 0, -FullTurn)));
        const string Speed = "Speed";
        // Six transitions join the three states in both directions, so a swerve from right to left
        // need not pass through idle. The flags "Right" and "Left" and the number "Speed" are
        // matched by name: whoever drives the animator must use the same spelling.
        return steering.Add(
            new StateAnimator { DefaultState = CabinWheelAnimation.IdleState }
                .Add(new AnimatorState(CabinWheelAnimation.IdleState, rest))
                .Add(new AnimatorState(CabinWheelAnimation.RightState, right, SpeedParameter: Speed))
                .Add(new AnimatorState(CabinWheelAnimation.LeftState, left, SpeedParameter: Speed))
                .Add(
                    AnimatorTransition.When(
                        CabinWheelAnimation.IdleState,
                        CabinWheelAnimation.RightState,
                        "Right",
                        true
                    )
                )
                .Add(
                    AnimatorTransition.When(CabinWheelAnimation.IdleState, CabinWheelAnimation.LeftState, "Left", true)
                )
                .Add(
                    AnimatorTransition.When(CabinWheelAnimation.RightState, CabinWheelAnimation.LeftState, "Left", true)
                )
                .Add(
                    AnimatorTransition.When(
                        CabinWheelAnimation.LeftState,
                        CabinWheelAnimation.RightState,
                        "Right",
                        true
                    )
                )
                .Add(
                    AnimatorTransition.When(
                        CabinWheelAnimation.RightState,
                        CabinWheelAnimation.IdleState,
                        "Right",
                        false
                    )
                )
                .Add(
                    AnimatorTransition.When(CabinWheelAnimation.LeftState, CabinWheelAnimation.IdleState, "Left", false)
                )
        );
    }

    /// <summary>
    /// The z of the dashboard's edge nearest the driver: 0.68 ahead of the eyes, but at least 0.28
    /// behind the windscreen's foot. The second limit wins under a steep windscreen: the camper van
    /// gets min(1.98, 1.84) = 1.84.
    /// </summary>
    static float DashboardFace(CarShape shape) => Math.Min(shape.DriverEye.Z + 0.68f, shape.Windscreen.Foot - 0.28f);

    /// <summary>
    /// Half the cabin's width, 0.13 inside the body's side: 0.71 for the city car, which is 1.68
    /// wide.
    /// </summary>
    static float HalfWidth(CarShape shape) => shape.Width / 2 - 0.13f;

    static void BuildTub(MeshBuilder cabin, CarShape shape)
    {
        // The tub stops 0.2 short of the foot of each window. Its inset narrows it in X only, so
        // the front and back walls stand upright while the sides draw in towards the floor.
        var (x, front, back) = (HalfWidth(shape), shape.Windscreen.Foot - 0.2f, shape.RearWindow.Foot + 0.2f);
        var floor = Ring(shape.Clearance + 0.1f, 0.2f);
        cabin
            .Paint(Dashboard)
            .Skin([Ring(shape.Waist.Belt, 0), Ring(shape.Waist.Belt - 0.2f, 0.02f), floor])
            .Face(floor);

        // Each ring lists its corners in the same order, back left, front left, front right, back
        // right, because Skin joins corners by their place in the list.
        Vector3[] Ring(float y, float inset) =>
            [new(inset - x, y, back), new(inset - x, y, front), new(x - inset, y, front), new(x - inset, y, back)];
    }

    /// <summary>The pillars and the roof's lining, just inside the glass.</summary>
    static void BuildFrame(MeshBuilder cabin, CarShape shape)
    {
        // The pillars start at foot by the belt and end at head under the roof, closer in by the
        // windows' lean. For the city car that is 0.69 and 0.54.
        var (foot, head) = (HalfWidth(shape) - 0.02f, HalfWidth(shape) - shape.Lean - 0.02f);
        var (belt, roof) = (shape.Waist.Belt - 0.04f, shape.Height - 0.11f);
        var (front, back) = (shape.Windscreen.Head - 0.2f, shape.RearWindow.Head + 0.2f);
        cabin
            .Paint(Lining)
            .Box(
                new Vector3(0, roof + 0.015f, (front + back) / 2),
                new Vector3(2 * head + 0.06f, 0.02f, front - back + 0.14f)
            );
        cabin.BothSides(() =>
        {
            cabin.Cylinder(
                new Vector3(foot, belt, shape.Windscreen.Foot - 0.27f),
                new Vector3(head, roof, front),
                0.028f,
                5
            );
            cabin.Cylinder(
                new Vector3(foot - 0.06f, belt, shape.RearWindow.Foot + 0.3f),
                new Vector3(head, roof, back),
                0.035f,
                5
            );
            foreach (var z in shape.Pillars)
                cabin.Cylinder(new Vector3(foot, belt, z), new Vector3(head, roof, z - 0.03f), 0.035f, 5);
        });
        var mirror = new Vector3(0, roof - 0.05f, front + 0.06f);
        cabin.Paint(Palette.Rubber).Box(mirror, new Vector3(0.2f, 0.06f, 0.02f));
        // The glass sits 0.012 behind the mirror's middle, just clear of the housing, which is
        // 0.01 deep on that side, so the two surfaces do not coincide.
        cabin.Paint(Palette.Glass, gloss: 1).Panel(mirror - Vector3.UnitZ * 0.012f, 0.18f, 0.045f);
    }

    static void BuildDashboard(MeshBuilder cabin, CarShape shape)
    {
        var (face, screen, top) = (DashboardFace(shape), shape.Windscreen.Foot - 0.18f, shape.Waist.Belt + 0.01f);
        // The outline is given as z and height, then drawn out across the cabin. DashboardFace
        // keeps face at least 0.1 behind screen, so the point at face + 0.06 cannot pass the
        // windscreen edge and fold the outline over.
        cabin
            .Paint(Dashboard)
            .Extrude(
                [
                    new(screen, top),
                    new(face + 0.06f, top + 0.01f),
                    new(face, top - 0.04f),
                    new(face + 0.04f, top - 0.3f),
                    new(screen, top - 0.3f),
                ],
                -HalfWidth(shape),
                HalfWidth(shape)
            );
        var dials = new Vector3(shape.DriverEye.X, top, face + 0.04f);
        cabin.Paint(Palette.Rubber).BevelledBox(dials, new Vector3(0.3f, 0.13f, 0.12f), 0.03f);
        foreach (var x in (float[])[-0.06f, 0.06f])
        {
            // This is on the housing's rear surface, half its depth of 0.12 from the middle. The
            // white disc rises 0.004 from there and the needle lies at 0.006, in front of it.
            var dial = dials + new Vector3(x, 0.005f, -0.06f);
            cabin.Paint(Palette.White).Cylinder(dial, dial - Vector3.UnitZ * 0.004f, 0.04f, 12);
            cabin
                .Paint(Palette.SignRed)
                .Beam(dial - Vector3.UnitZ * 0.006f, dial + new Vector3(-0.022f, 0.022f, -0.006f), 0.003f, 0.005f);
        }
        // The dashboard slopes away below its edge, so a panel upright at face stands about a
        // centimetre clear of it at mid-height.
        cabin.Paint(Palette.Water).Panel(new Vector3(0, top - 0.1f, face), 0.2f, 0.11f);
    }

    static void BuildSeat(MeshBuilder cabin, Vector3 eye) =>
        cabin
            .Block(eye + new Vector3(0, -0.72f, -0.28f), new Vector3(0.42f, 0.52f, 0.12f))
            .Block(eye + new Vector3(0, -0.18f, -0.3f), new Vector3(0.2f, 0.16f, 0.08f));
}
