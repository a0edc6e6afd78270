/*
 * Builds one arm mesh, hangs it twice from a pivot tilted to the glass, and drives both arms by an
 * animator with a parked and a sweeping state. The clips find the arms by child name, so the names
 * in the two loops must match. The animator then goes to the car, and its IsOn flag picks the
 * state.
 */
namespace VaredadOrad.Content;

/// <summary>The car's wipers: two arms at the foot of the windscreen that sweep it while they are on.</summary>
sealed partial class CarAssembly
{
    const float SweepTime = 1.1f; // seconds for a stroke up and back
    const float SweepAngle = 100; // degrees

    void AddWipers(CarShape shape)
    {
        var (foot, head) = shape.Windscreen;
        var rise = shape.Height - 0.06f - shape.Waist.Belt;
        // The glass runs back from foot to head, so a head 0.22 m behind the foot over a 1.8 m
        // rise leans about 7 degrees.
        var lean = MathF.Atan2(foot - head, rise) * Maths.RadiansToDegrees;
        var wipers = Vehicle.AddChild("Wipers", new Vector3(0, shape.Waist.Belt + 0.03f, foot + 0.03f));
        // Up the glass is the wipers' +Y, and out of it their +Z.
        wipers.Transform.LocalRotation = Quaternion.FromEuler(-lean, 0, 0);

        var length = shape.Width * 0.36f;
        var arm = new MeshBuilder().Paint(Palette.Rubber, gloss: 0.3f);
        arm.Beam(Vector3.Zero, new Vector3(length, 0, 0.015f), 0.018f, 0.014f);
        arm.Beam(new Vector3(length * 0.12f, 0, 0.025f), new Vector3(length, 0, 0.025f), 0.012f, 0.02f);
        var mesh = arm.ToMesh("Wiper");
        var sweep = new AnimationClip("Sweep") { Wrap = ClipWrap.Loop };
        // Both arms point to +X from their pivots; at a width of 2.5 m each is 0.9 m long, and the
        // left one's tip rests 0.045 m short of the right pivot.
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("Left wiper", -length * 1.05f), ("Right wiper", 0)])
        {
            wipers.AddChild(name, new Vector3(x, 0, 0)).Add(new MeshRenderer(mesh) { CastsShadows = false });
            // Starts and ends at zero, so the loop repeats without a jump; 100 degrees carries an
            // arm just past upright.
            sweep.Rotate(
                name,
                (0, Vector3.Zero),
                (SweepTime / 2, new Vector3(0, 0, SweepAngle)),
                (SweepTime, Vector3.Zero)
            );
        }
        // A single key at zero lays the arms back along the foot when the sweep is cut off midway.
        var parked = new AnimationClip("Parked");
        foreach (var name in (string[])["Left wiper", "Right wiper"])
            parked.Rotate(name, (0, Vector3.Zero));

        var animator = wipers.Add(new StateAnimator { DefaultState = "Off" });
        animator.Add(new AnimatorState("Off", parked));
        animator.Add(new AnimatorState("On", sweep, Loops: true));
        animator.Add(AnimatorTransition.When("Off", "On", "IsOn", isOn: true));
        animator.Add(AnimatorTransition.When("On", "Off", "IsOn", isOn: false));
        Car.outsideWipers = animator;
    }
}
