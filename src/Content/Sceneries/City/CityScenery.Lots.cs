/*
 * Paves the parking lots beside the streets and tells whether a point falls within one. Both
 * methods take a lot's kerb point and its inward and across directions from lot.Frame, so the
 * paint and the test rest on the same frame. BuildLots lays asphalt and bay lines in the flat mesh
 * and passes the standing mesh and the solids on for the lamps, while InLot only reads.
 */
using static VaredadOrad.Content.StreetPlan;

namespace VaredadOrad.Content;

public static partial class CityScenery
{
    /// <summary>Each lot's driveway over the pavement, its asphalt and its painted bays, with lamps at its corners.</summary>
    static void BuildLots(StreetPlan plan, MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        foreach (var lot in CityLot.All)
        {
            var (kerb, inward, across) = lot.Frame(plan);
            var gate = lot.Gate(plan);
            var yaw = MathF.Atan2(inward.X, inward.Z) * Maths.RadiansToDegrees;
            using (flat.At(kerb, yaw))
            {
                // Local z runs inward from the kerb. The first patch fills the gap that Pavements
                // leaves, from -0.05 to 4.05, so it overlaps its neighbours by 5 cm at either end.
                flat.Paint(Palette.Asphalt.Lighter(0.04f), gloss: 0.05f)
                    .Patch(new Vector3(0, RoadHeight, PavementWidth / 2), lot.Width, PavementWidth + 0.1f)
                    .Patch(new Vector3(0, RoadHeight, PavementWidth + lot.Depth / 2), lot.Width, lot.Depth);
            }
            flat.Paint(Palette.Marking, gloss: 0.1f);
            foreach (var left in (bool[])[true, false])
            {
                // Bays count from 1, and n bays need n + 1 lines: pass 0 borrows bay 1 and steps
                // half a bay back, the later passes step half a bay forward.
                for (var number = 0; number <= lot.BaysPerSide; number++)
                {
                    var (centre, _) = lot.Bay(plan, left, Math.Max(number, 1));
                    var line =
                        centre
                        + inward * ((number == 0 ? -0.5f : 0.5f) * CityLot.BayWidth)
                        + Vector3.Up * (RoadHeight + Lift);
                    using (flat.At(line, yaw))
                        flat.Patch(Vector3.Zero, CityLot.BayDepth - 0.3f, 0.12f);
                }
            }
            var far = gate + inward * lot.Depth;
            foreach (var side in (float[])[-1, 1])
                StreetFurniture.Lamp(
                    standing,
                    solids,
                    far + across * side * (lot.Width / 2 + 0.6f) - inward * 1.5f,
                    yaw + 180 + side * 30
                );
        }
    }

    /// <summary>Whether a frontage point stands where a lot meets its street, to leave the lot open.</summary>
    static bool InLot(StreetPlan plan, Vector3 at)
    {
        foreach (var lot in CityLot.All)
        {
            var (kerb, inward, across) = lot.Frame(plan);
            var local = at - kerb;
            var (depth, side) = (Vector3.Dot(local, inward), Vector3.Dot(local, across));
            // Depth counts from the kerb, so the pavement's 4 m come before the lot's own.
            if (depth > -1 && depth < PavementWidth + lot.Depth + 2 && MathF.Abs(side) < lot.Width / 2 + 2)
                return true;
        }
        return false;
    }
}
