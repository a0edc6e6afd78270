/*
 * Dresses the airfield's apron with painted ground and parked vehicles. BuildApronDressing puts
 * slabs and markings into the flat mesh, then has BaggageTrain and FireTender add their shapes to
 * the standing mesh and a matching block to the solids. Ground paint is stacked by multiples of
 * Lift, slabs at 0.75, lines at 1.25 and the stand's ring and letter at 1.5, so that no two layers
 * share a height and flicker. Each vehicle is modelled round its own origin and placed by its foot
 * and yaw.
 */
namespace VaredadOrad.Content;

public static partial class AirfieldScenery
{
    /// <summary>The stand on the apron where the helicopter waits, its yellow ring and letter painted round it.</summary>
    public static readonly Vector3 HelicopterStand = new(125, 0, -20);

    /// <summary>
    /// What makes the apron a working one rather than a plain of concrete: slabs poured at different times, yellow lines
    /// that lead in from the taxiway to the stands, the helicopter's stand, and a tug with its baggage carts and a fire
    /// tender parked well away from where anything lifts off.
    /// </summary>
    static void BuildApronDressing(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var luck = new Luck(48);
        Color[] pours = [Palette.Concrete.Lighter(0.06f), Palette.Concrete.Darker(0.06f), Color.Hex(0xBDB6A6)];
        // Walks the apron in squares of 10 and repaints about one in three. A slab of 9.88 centred
        // in its square leaves a joint of 0.12 to a painted neighbour. Sides that are not a
        // multiple of 10 long would let the last row overhang.
        for (var x = ApronWest; x < ApronEast; x += 10)
        for (var z = ApronSouth; z < ApronNorth; z += 10)
        {
            if (luck.OneIn(3))
                flat.Paint(luck.Pick(pours)).Patch(At(x + 5, z + 5, Lift * 0.75f), 9.88f, 9.88f);
        }

        // Lead-in lines from the taxiway: one to the helicopter's stand and on north and south past it.
        flat.Paint(Palette.Waypoint);
        // Stops 7 short of the stand's centre, at x 118, just outside the ring of radius 6.5. The
        // two lines after it keep the same distance to the south and north.
        flat.Strip(
            [
                At(ApronWest, HelicopterStand.Z, Lift * 1.25f),
                At(HelicopterStand.X - 7, HelicopterStand.Z, Lift * 1.25f),
            ],
            0.3f
        );
        flat.Strip(
            [
                At(HelicopterStand.X, ApronSouth + 6, Lift * 1.25f),
                At(HelicopterStand.X, HelicopterStand.Z - 7, Lift * 1.25f),
            ],
            0.3f
        );
        flat.Strip(
            [
                At(HelicopterStand.X, HelicopterStand.Z + 7, Lift * 1.25f),
                At(HelicopterStand.X, ApronNorth - 6, Lift * 1.25f),
            ],
            0.3f
        );
        // The near end is fixed at z -60 while the far end follows the helipad, so the line runs
        // square to the apron only while Helipad.Z is -60.
        flat.Strip([At(ApronWest, -60, Lift * 1.25f), At(Helipad.X - 12, Helipad.Z, Lift * 1.25f)], 0.3f);
        // Until the block ends, positions are measured from the stand's centre, so the ring and
        // letter move with HelicopterStand.
        using (flat.At(HelicopterStand + Vector3.Up * Lift * 1.5f))
        {
            Circle(flat, 6.5f, 0.35f);
            flat.Paint(Palette.Waypoint);
            foreach (var side in (float[])[-1, 1])
                flat.Patch(new Vector3(side * 1.6f, 0, 0), 0.7f, 4.6f);
            // The crossbar reaches 1.25 to each side, just where the inner edges of the uprights
            // lie (1.6 - 0.35). They meet without overlapping at the same height.
            flat.Patch(Vector3.Zero, 2.5f, 0.7f);
        }

        BaggageTrain(standing, solids, At(104, -52), yaw: 0);
        FireTender(standing, solids, At(ApronWest + 12, ApronNorth - 8), yaw: 90);
        // Six cones in a row at x 140, from z -44 to -24, each 0.72 high. They get no block in the
        // solids, unlike the two vehicles.
        for (var i = 0; i < 6; i++)
            standing
                .Paint(Palette.Hazard, gloss: 0.3f)
                .Cone(At(140, -44 + i * 4), At(140, -44 + i * 4, 0.72f), 0.17f, 0.03f, 10);
    }

    /// <summary>
    /// Paints a ring as a closed strip through 40 points, one every 9 degrees, round the builder's
    /// current origin. Closing the strip joins the last point to the first, so the first is not
    /// repeated.
    /// </summary>
    static void Circle(MeshBuilder flat, float radius, float width)
    {
        const int Sides = 40;
        List<Vector3> path = [];
        for (var i = 0; i < Sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
            path.Add(new Vector3(sin, 0, cos) * radius);
        }
        flat.Paint(Palette.Waypoint).Strip(path, width, closed: true);
    }

    /// <summary>A yellow tug towing three baggage carts under coloured covers.</summary>
    static void BaggageTrain(MeshBuilder standing, Solids solids, Vector3 foot, float yaw)
    {
        // Indexed by cart, so it needs at least as many colours as the loop below has carts.
        Color[] covers = [Palette.SignBlue, Palette.Awnings[1], Palette.SignRed];
        using (standing.At(foot, yaw))
        {
            standing
                .Paint(Palette.Waypoint, gloss: 0.3f)
                .BevelledBox(new Vector3(0, 0.75f, 0), new Vector3(1.6f, 0.9f, 2.6f), 0.1f);
            standing.Paint(Palette.Iron).Box(new Vector3(0, 1.5f, -0.5f), new Vector3(1.2f, 0.6f, 0.9f));
            for (var cart = 0; cart < 3; cart++)
            {
                // Carts stand 3.1 apart, at -3.4, -6.5 and -9.6. The drawbar runs from a cart's
                // front to 0.7 ahead of it: for the second, from -5.3 to -4.6, exactly the back of
                // the first.
                var z = -3.4f - cart * 3.1f;
                standing.Paint(Palette.Steel).Box(new Vector3(0, 0.55f, z), new Vector3(1.5f, 0.12f, 2.4f));
                standing
                    .Paint(covers[cart], gloss: 0.2f)
                    .BevelledBox(new Vector3(0, 1.1f, z), new Vector3(1.4f, 1, 2.2f), 0.12f);
                standing
                    .Paint(Palette.Iron)
                    .Beam(new Vector3(0, 0.4f, z + 1.2f), new Vector3(0, 0.4f, z + 1.9f), 0.08f, 0.08f);
            }
            for (var axle = 0; axle < 8; axle++)
            {
                // The step of 1.55 is half the distance between carts, so the first two axles fall
                // under the tug and each later pair under one cart, in the same places. A new cart
                // spacing needs a new step here.
                var z = 0.8f - axle * 1.55f;
                foreach (var side in (float[])[-1, 1])
                {
                    var hub = new Vector3(side * 0.72f, 0.28f, z);
                    standing
                        .Paint(Palette.Rubber)
                        .Cylinder(hub - Vector3.UnitX * 0.1f, hub + Vector3.UnitX * 0.1f, 0.28f, 8);
                }
            }
        }
        // The solids do not share the mesh builder's origin, so the offset is turned by the yaw
        // here. Centred 5 behind the foot and 12.6 long, the block runs from 1.3 to -11.3 and
        // covers the train, whose last cart ends at -10.8.
        solids.Block(
            foot + Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, 0, -5),
            new Vector3(1.8f, 1.8f, 12.6f),
            yaw
        );
    }

    /// <summary>The airfield's fire tender in red, with its ladder, beacons and shutters along its side.</summary>
    static void FireTender(MeshBuilder standing, Solids solids, Vector3 foot, float yaw)
    {
        using (standing.At(foot, yaw))
        {
            standing
                .Paint(Palette.SignRed, gloss: 0.4f)
                .BevelledBox(new Vector3(0, 1.65f, -0.6f), new Vector3(2.5f, 2.3f, 6), 0.15f);
            standing
                .Paint(Palette.SignRed, gloss: 0.4f)
                .BevelledBox(new Vector3(0, 1.5f, 3.1f), new Vector3(2.5f, 2, 1.7f), 0.15f);
            // The cab's front lies at 3.95 and this pane reaches 3.98, so the glass stands
            // slightly proud instead of vanishing into the red.
            standing
                .Paint(Palette.DarkGlass, gloss: 0.9f)
                .Box(new Vector3(0, 2, 3.96f), new Vector3(2.1f, 0.8f, 0.04f));
            standing.Paint(Palette.Steel);
            foreach (var side in (float[])[-1, 1])
            {
                // Shutters are centred at 1.26, just beyond the body's side at 1.25, for the same
                // reason.
                for (var bay = 0; bay < 3; bay++)
                    standing.Box(new Vector3(side * 1.26f, 1.6f, -2.6f + bay * 1.7f), new Vector3(0.03f, 1.5f, 1.4f));
                standing.Box(new Vector3(side * 0.45f, 3.05f, -0.6f), new Vector3(0.08f, 0.08f, 6.2f));
            }
            for (var rung = 0; rung < 12; rung++)
                standing.Box(new Vector3(0, 3.05f, -3.4f + rung * 0.5f), new Vector3(0.9f, 0.05f, 0.05f));
            standing.Paint(Palette.SignBlue, nightGlow: 1);
            foreach (var side in (float[])[-0.8f, 0.8f])
                standing.Box(new Vector3(side, 2.62f, 3.3f), new Vector3(0.4f, 0.18f, 0.3f));
            standing.Paint(Palette.White).Box(new Vector3(0, 1.1f, 3.97f), new Vector3(2.3f, 0.25f, 0.04f));
            foreach (var z in (float[])[2.6f, -1.6f, -3])
            foreach (var side in (float[])[-1, 1])
            {
                // The hub's height equals the wheel's radius, 0.55, so the tyre just touches the
                // ground.
                var hub = new Vector3(side * 1.1f, 0.55f, z);
                standing
                    .Paint(Palette.Rubber)
                    .Cylinder(hub - Vector3.UnitX * 0.25f, hub + Vector3.UnitX * 0.25f, 0.55f, 10);
            }
        }
        // No offset is needed here: the tender reaches from -3.7 to 3.99 about its foot, within
        // the block's 4 to each end. The height of 3.2 takes in the ladder, whose top is at 3.09.
        solids.Block(foot, new Vector3(2.7f, 3.2f, 8), yaw);
    }
}
