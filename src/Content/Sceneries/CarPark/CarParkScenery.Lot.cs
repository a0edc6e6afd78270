/*
 * Lays out the ground-level part of the car park: asphalt, bay lines, arrows, chevrons before the
 * ramp and the planted island. BuildLot paints the asphalt and then runs the other steps, which
 * take their positions from CarParkPlan, so moving a row there moves its lines too. Markings lie
 * at Asphalt + Lift, above the surface, so that the two don't flicker through each other.
 */
using static VaredadOrad.Content.CarParkPlan;

namespace VaredadOrad.Content;

public static partial class CarParkScenery
{
    const float Asphalt = 0.01f; // the height of the painted asphalt over the grass
    const float LineWidth = 0.12f;

    static void BuildLot(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        // Two patches form an L: the full depth as far as x = 21, then the strip from 21 to 27
        // that ends at the ramp's foot. The ramp, deck and bank are left out, as BuildDeck
        // surfaces them at their own heights.
        flat.Paint(Palette.Asphalt, gloss: 0.05f)
            .Patch(At((West + RampSides.West) / 2, (South + North) / 2, Asphalt), RampSides.West - West, North - South)
            .Patch(
                At((RampSides.West + RampSides.East) / 2, (South + RampFoot) / 2, Asphalt),
                RampSides.East - RampSides.West,
                RampFoot - South
            );

        foreach (var row in AllRows)
            PaintRow(flat, row);
        PaintArrows(flat);
        PaintKeepClear(flat);
        BuildIsland(standing, solids);
    }

    /// <summary>
    /// Works for rows that open north or south, since only the midpoint of open and back is used.
    /// The plan must keep the two BayDepth apart, or the lines would miss the mouth and the back.
    /// </summary>
    static void PaintRow(MeshBuilder flat, Row row)
    {
        var (open, back) = Extent(row);
        var y = Asphalt + Lift;
        flat.Paint(Palette.Marking, gloss: 0.1f);
        // Ten bays need eleven lines, hence the <=; they run from x = -13 to 13.
        for (var line = 0; line <= BaysPerRow; line++)
            flat.Patch(At(RowsWest + line * BayWidth, (open + back) / 2, y), LineWidth, BayDepth);
        // Centred on x = 0, which holds only while RowsWest is minus half the row's width. The
        // extra LineWidth covers the outer halves of the end lines: 26 + 0.12 m.
        flat.Patch(At(0, back, y), BaysPerRow * BayWidth + LineWidth, LineWidth);
        // A short bar across each bay's mouth, so that the bays read as boxes from the driver's seat.
        for (var line = 0; line <= BaysPerRow; line++)
            flat.Patch(At(RowsWest + line * BayWidth, open, y), 0.5f, LineWidth);
    }

    /// <summary>Arrows along the aisles and lanes that show the way round.</summary>
    static void PaintArrows(MeshBuilder flat)
    {
        var y = Asphalt + Lift;
        flat.Paint(Palette.Marking, gloss: 0.1f);
        foreach (var z in Aisles)
        {
            // Yaw is in degrees to the right of north, so 90 points east and 270 west: a driver
            // entering from either lane meets an arrow pointing into the aisle.
            Arrow(flat, At(-6, z, y), 90);
            Arrow(flat, At(6, z, y), 270);
        }
        Arrow(flat, At((WestLane.West + WestLane.East) / 2, 8, y), 0);
        Arrow(flat, At((WestLane.West + WestLane.East) / 2, -10, y), 180);
        Arrow(flat, At((EastLane.West + EastLane.East) / 2, 8, y), 180);
        // Its tip reaches z = -18.5, just short of the southernmost chevron.
        Arrow(flat, At((RampSides.West + RampSides.East) / 2, -20, y), 0);
    }

    /// <summary>
    /// Sets no paint of its own, so the caller must have chosen the colour. At yaw 0 it points
    /// north, with the shaft from z = -2 to 0.2 and the head from there to 1.5.
    /// </summary>
    static void Arrow(MeshBuilder flat, Vector3 at, float yaw)
    {
        using (flat.At(at, yaw))
        {
            flat.Patch(new Vector3(0, 0, -0.9f), 0.32f, 2.2f);
            flat.Face(new Vector3(-0.7f, 0, 0.2f), new Vector3(0, 0, 1.5f), new Vector3(0.7f, 0, 0.2f));
        }
    }

    /// <summary>Chevrons at the ramp's foot.</summary>
    static void PaintKeepClear(MeshBuilder flat)
    {
        var y = Asphalt + Lift;
        var middle = (RampSides.West + RampSides.East) / 2;
        flat.Paint(Palette.Waypoint.Darker(0.05f));
        for (var i = 0; i < 3; i++)
        {
            // The chevrons stand at z = -15.5, -17.1 and -18.7 and point up the ramp. Their arms
            // reach 2.6 m to each side, inside the ramp's half width of 3 m.
            using (flat.At(At(middle, RampFoot - 1.5f - i * 1.6f, y)))
            {
                flat.FaceTowards(
                    Vector3.UnitY,
                    new(-2.6f, 0, -0.8f),
                    new(0, 0, 0.4f),
                    new(0, 0, 0.85f),
                    new(-2.6f, 0, -0.35f)
                );
                flat.FaceTowards(
                    Vector3.UnitY,
                    new(0, 0, 0.4f),
                    new(2.6f, 0, -0.8f),
                    new(2.6f, 0, -0.35f),
                    new(0, 0, 0.85f)
                );
            }
        }
    }

    /// <summary>The planted strip between rows D and E, with its hedges and lamps.</summary>
    static void BuildIsland(MeshBuilder standing, Solids solids)
    {
        // The bed fills the gap between the two rows' backs, z = 6 to 8. Row D's back must stay
        // south of row E's, or the depth turns negative.
        var (south, north) = (Extent(Row.D).Back, Extent(Row.E).Back);
        var (west, east) = (RowsWest - 0.6f, -RowsWest + 0.6f);
        RaisedBed(standing, solids, west, east, south, north);
        // Only low planting here: a tree would stand in the view of the camera behind a car in the aisles.
        var middle = (south + north) / 2;
        // The two hedges leave gaps at x = -12, 0 and 12, where the lamps stand.
        StreetFurniture.HedgeRow(
            standing,
            solids,
            At(-11.2f, middle, KerbHeight),
            At(-0.8f, middle, KerbHeight),
            height: 0.7f
        );
        StreetFurniture.HedgeRow(
            standing,
            solids,
            At(0.8f, middle, KerbHeight),
            At(11.2f, middle, KerbHeight),
            height: 0.7f
        );
        foreach (var x in (float[])[-12, 0, 12])
        {
            // Lamps stand in pairs, back to back, one turned to the north and one to the south.
            StreetFurniture.Lamp(standing, solids, At(x, (south + north) / 2 + 0.3f, KerbHeight), 0, height: 5.5f);
            StreetFurniture.Lamp(standing, solids, At(x, (south + north) / 2 - 0.3f, KerbHeight), 180, height: 5.5f);
        }
    }

    /// <summary>A grass bed raised to kerb height, with kerb stones round it, that cars stop against.</summary>
    static void RaisedBed(MeshBuilder builder, Solids solids, float west, float east, float south, float north)
    {
        var centre = At((west + east) / 2, (south + north) / 2);
        var (width, depth) = (east - west, north - south);
        builder.Paint(Palette.Kerb).Block(centre, new Vector3(width, KerbHeight, depth));
        // The grass is 0.2 m short of the block on each side, and that bare rim is what shows as
        // kerb stones.
        builder.Paint(Palette.Grass).Patch(centre + Vector3.Up * (KerbHeight + 0.005f), width - 0.4f, depth - 0.4f);
        solids.Block(centre, new Vector3(width, KerbHeight, depth), surface: Surfaces.Concrete);
    }
}
