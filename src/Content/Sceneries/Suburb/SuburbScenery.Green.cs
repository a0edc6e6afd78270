/*
 * Builds the suburb's shared places: the green with its playground, the turning circle, the street
 * furniture, and the shop, roofs and water tower beyond the gardens. Each Build method appends to
 * mesh builders and solids that its caller owns, and takes its positions from SuburbPlan, so
 * kerbs, drives and hedges follow the plan when it changes. A frame opened with At moves only that
 * builder until its using ends; solids are given in world positions beside it. Scattered things
 * draw from a Luck with a fixed number, and the order of the draws decides how they turn out.
 */
using static VaredadOrad.Content.SuburbPlan;

namespace VaredadOrad.Content;

public static partial class SuburbScenery
{
    static readonly Color Brick = Color.Hex(0xA8604A);
    static readonly Color PlayRed = Color.Hex(0xD8523F);
    static readonly Color PlayYellow = Color.Hex(0xF2C14E);
    static readonly Color PlayBlue = Color.Hex(0x3F86C6);

    /// <summary>The green: railings along its streets, paths, trees, benches and a playground.</summary>
    static void BuildGreen(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var (west, east, south, north) = Green;
        // The north railing stands 0.3 inside the green's edge and is broken from x = -40 to
        // -38.6. That gap of 1.4 metres is the gate, and the path centred on -39.3 runs through
        // it.
        StreetFurniture.Railing(standing, solids, At(west, north - 0.3f), At(-40, north - 0.3f));
        StreetFurniture.Railing(standing, solids, At(-38.6f, north - 0.3f), At(east - 0.3f, north - 0.3f));
        StreetFurniture.Railing(standing, solids, At(east - 0.3f, north - 0.3f), At(east - 0.3f, south));
        StreetFurniture.HedgeRow(standing, solids, At(west, south), At(east - 0.3f, south), 1.4f);

        // A path in from the gate, forking round the playground.
        flat.Paint(Paving)
            .Patch(At(-39.3f, -13, Lift), 1.6f, 11)
            .Patch(At(-30, -18.5f, Lift), 20, 1.6f)
            .Patch(At(-52, -18.5f, Lift), 24, 1.6f);
        Playground(flat, standing, solids, At(-26, -26));
        StreetFurniture.Bench(standing, solids, At(-36, -16.9f), 0);
        StreetFurniture.Bench(standing, solids, At(-46, -20.1f), 180);
        StreetFurniture.Bin(standing, solids, At(-37.6f, -16.8f));
        // Each tree takes two draws in list order, first its seed and then its size, so a tree
        // added in the middle of the list changes those after it.
        var luck = new Luck(61);
        foreach (
            var (x, z) in (ReadOnlySpan<(float, float)>)
                [
                    (-58, -12),
                    (-64, -26),
                    (-50, -28),
                    (-16, -12),
                    (-12, -28),
                    (-72, -14),
                    (-86, -24),
                    (-98, -12),
                    (-33, -12),
                    (-20, -20),
                    (-55, -22),
                    (-78, -29),
                    (-92, -17),
                    (-104, -27),
                ]
        )
            StreetFurniture.Tree(standing, solids, At(x, z), luck.Below(1000), luck.Between(1.1f, 1.6f));
        StreetFurniture.Conifer(standing, solids, At(-44, -30), 5);
        StreetFurniture.Conifer(standing, solids, At(-9.5f, -20), 9);
    }

    /// <summary>A swing, a slide and a sandpit on soft red ground.</summary>
    static void Playground(MeshBuilder flat, MeshBuilder standing, Solids solids, Vector3 centre)
    {
        flat.Paint(Color.Hex(0xB4574A)).Patch(centre + Vector3.Up * Lift, 14, 8);
        // The frame's origin is on the ground below the middle of the swing's top bar. Each pair
        // of legs starts 0.9 to either side and meets at the bar, 2.4 up.
        using (standing.At(centre + new Vector3(-3.5f, 0, 0)))
        {
            standing.Paint(PlayBlue, gloss: 0.3f);
            foreach (var x in (float[])[-1.8f, 1.8f])
            {
                standing.Beam(new Vector3(x, 0, -0.9f), new Vector3(x, 2.4f, 0), 0.1f, 0.1f);
                standing.Beam(new Vector3(x, 0, 0.9f), new Vector3(x, 2.4f, 0), 0.1f, 0.1f);
            }
            standing.Cylinder(new Vector3(-1.9f, 2.4f, 0), new Vector3(1.9f, 2.4f, 0), 0.07f);
            foreach (var x in (float[])[-0.8f, 0.8f])
                standing
                    .Paint(Palette.Steel)
                    .Cylinder(new Vector3(x - 0.2f, 0.45f, 0), new Vector3(x - 0.2f, 2.4f, 0), 0.015f, sides: 4)
                    .Cylinder(new Vector3(x + 0.2f, 0.45f, 0), new Vector3(x + 0.2f, 2.4f, 0), 0.015f, sides: 4)
                    .Paint(PlayRed)
                    .Box(new Vector3(x, 0.45f, 0), new Vector3(0.5f, 0.05f, 0.22f));
        }
        // One block encloses frame and seats together, so nothing can pass between the legs. It
        // repeats the swing's offset because the frame above applies to the mesh only.
        solids.Block(centre + new Vector3(-3.5f, 0, 0), new Vector3(4, 2.5f, 2));
        using (standing.At(centre + new Vector3(3, 0, 0)))
        {
            // The platform's edge at z = -0.7 is where the chute begins, 1.5 up, and it runs down
            // to 0.3 at z = 2. The last box crosses the chute at its midpoint, (0, 0.9, 0.65), so
            // it has to move with the chute's ends.
            standing
                .Paint(PlayYellow, gloss: 0.3f)
                .Box(new Vector3(0, 1.5f, -1.2f), new Vector3(1, 0.1f, 1))
                .Paint(Palette.Steel)
                .Beam(new Vector3(-0.45f, 0, -1.7f), new Vector3(-0.45f, 1.5f, -1.2f), 0.06f, 0.06f)
                .Beam(new Vector3(0.45f, 0, -1.7f), new Vector3(0.45f, 1.5f, -1.2f), 0.06f, 0.06f)
                .Paint(PlayRed, gloss: 0.5f)
                .Quad(
                    new Vector3(-0.4f, 1.5f, -0.7f),
                    new Vector3(-0.4f, 0.3f, 2f),
                    new Vector3(0.4f, 0.3f, 2f),
                    new Vector3(0.4f, 1.5f, -0.7f)
                )
                .Box(new Vector3(0, 0.9f, 0.65f), new Vector3(0.9f, 0.2f, 0.05f));
        }
        solids.Block(centre + new Vector3(3, 0, 0), new Vector3(1.2f, 1.6f, 4));
        standing
            .Paint(Palette.Wood)
            .Block(centre + new Vector3(6, 0, -2.2f), new Vector3(2.6f, 0.25f, 0.15f))
            .Block(centre + new Vector3(6, 0, 0.2f), new Vector3(2.6f, 0.25f, 0.15f));
        // The sand lies at twice Lift because the red ground already lies at Lift. It fills the
        // space between the two boards, from z = -2.1 to 0.1.
        flat.Paint(Palette.Sand).Patch(centre + new Vector3(6, Lift * 2, -1), 2.4f, 2.2f);
    }

    /// <summary>The turning circle: its island walled in brick round a tree, its pavement and the hedge behind it.</summary>
    static void BuildCircle(MeshBuilder flat, MeshBuilder standing, Solids solids)
    {
        var middle = At(Circle.X, Circle.Y);
        flat.Paint(Lawn).Disc(middle + Vector3.Up * Lift * 2, IslandRadius, sides: 24);
        // The round wall is made of 16 straight stretches, one every 22.5 degrees.
        const int Bricks = 16;
        for (var i = 0; i < Bricks; i++)
        {
            var bearing = 360f * i / Bricks;
            // The wall is 0.3 thick, so setting its middle 0.15 inside the radius puts its outer
            // face on the island's edge.
            var at = middle + Facing(bearing) * (IslandRadius - 0.15f);
            // An equal share of the circumference, 1.57 metres, plus 0.05 so that neighbouring
            // stretches overlap and leave no cracks at the corners.
            var length = MathF.Tau * IslandRadius / Bricks + 0.05f;
            // Turned to its bearing, a stretch of wall runs along its local X, round the island.
            using (standing.At(at, bearing))
                standing
                    .Paint(Brick)
                    .Block(Vector3.Zero, new Vector3(length, 0.4f, 0.3f))
                    .Paint(Brick.Lighter(0.15f))
                    .Box(new Vector3(0, 0.42f, 0), new Vector3(length, 0.05f, 0.36f));
            solids.Block(at, new Vector3(length, 0.4f, 0.3f), bearing);
        }
        StreetFurniture.Tree(standing, solids, middle, seed: 14, size: 1.9f);
        var luck = new Luck(33);
        for (var i = 0; i < 14; i++)
            standing
                .Paint(luck.Pick(Palette.Flowers))
                .Sphere(middle + Facing(i * 360f / 14) * 3.1f + Vector3.Up * 0.22f, 0.22f, sides: 5);

        // Their origins lie at bearings 120, 180 and 240 on the back of the pavement, so each
        // drive crosses the ring built below.
        var plots = Enumerable.Range(1, 3).Select(Round).ToArray();
        // Whether a point of the ring lies on a drive's way across it, with room for the kerb's flare.
        bool NearDrive(float bearing, float radius) =>
            plots.Any(plot =>
            {
                // The offset is measured from the middle of the drive where it meets the back of
                // the pavement.
                var offset = middle + Facing(bearing) * radius - plot.Drive(0);
                // The part of the offset along the plot's frontage, which is the distance sideways
                // from the drive's centre line.
                var across = Vector3.Dot(offset, plot.Turn * Vector3.UnitX);
                // The sideways limit is 2.65 metres: half the drive's width plus 0.9. Taken alone
                // it would describe an endless strip that also catches the far side of the circle,
                // so the distance must be under 6 metres as well.
                return MathF.Abs(across) < SuburbPlot.DriveWidth / 2 + 0.9f && offset.Length() < 6;
            });
        const float Step = 5;
        var (inner, outer) = (CircleKerb, CircleKerb + PavementWidth);
        // The pavement starts and stops 30 degrees from north, which leaves the mouth where the
        // close comes in.
        for (var from = 30f; from < 330; from += Step)
        {
            var to = from + Step;
            // A step is left out whole if its middle is near a drive at either the kerb or the
            // back of the pavement. For the plot at bearing 180, whose drive meets the ring near
            // 161, this drops the six steps from 140 to 170.
            if (NearDrive(from + Step / 2, inner) || NearDrive(from + Step / 2, outer))
                continue;
            // The corners go round the step: a and d on the kerb, b and c at the back of the
            // pavement. The kerb's face uses a and d, the top all four.
            var (a, b, c, d) = (
                middle + Facing(from) * inner,
                middle + Facing(from) * outer,
                middle + Facing(to) * outer,
                middle + Facing(to) * inner
            );
            var up = Vector3.Up * KerbHeight;
            standing.Paint(Palette.Kerb).FaceTowards(-Facing(from + Step / 2), a, d, d + up, a + up);
            standing.Paint(Paving).FaceTowards(Vector3.Up, a + up, b + up, c + up, d + up);
            var mid = middle + Facing(from + Step / 2) * (inner + outer) / 2;
            // The length is taken at the outer radius, about 1.18 metres plus 0.05, so the
            // straight blocks overlap towards the kerb and leave no gap for a wheel. Turned to the
            // step's middle bearing, local Z points outwards and spans the pavement's width.
            solids.Block(
                mid,
                new Vector3(MathF.Tau * outer * Step / 360 + 0.05f, KerbHeight, outer - inner),
                from + Step / 2,
                Surfaces.Concrete
            );
        }
        // Ground-level paving fills the breaks left in the raised ring. In the plot's frame +Z is
        // towards the street, so the patch reaches from just behind the pavement to just past the
        // kerb.
        foreach (var plot in plots)
            using (flat.At(plot.Origin, plot.Facing))
                flat.Paint(Paving.Darker(0.06f))
                    .Patch(
                        new Vector3(SuburbPlot.DriveX, Lift, PavementWidth / 2),
                        SuburbPlot.DriveWidth + 0.6f,
                        PavementWidth + 0.4f
                    );

        // The hedge behind the pavement, broken by each drive, that keeps cars on the street.
        var hedge = outer + 0.5f;
        // Holds the points since the last drive; a break in the hedge is made by drawing this run
        // and starting an empty one.
        List<Vector3> run = [];
        for (var bearing = 26f; bearing <= 334; bearing += 4)
        {
            // Several bearings in a row can fall on one drive. The first ends the run, and the
            // rest find it empty and draw nothing.
            if (NearDrive(bearing, hedge))
            {
                Hedge(run);
                continue;
            }
            run.Add(middle + Facing(bearing) * hedge);
        }
        // The loop draws a run only on meeting a drive, so the stretch after the last one still
        // has to be drawn.
        Hedge(run);
        StreetFurniture.HedgeRow(
            standing,
            solids,
            At(CloseKerb + PavementWidth + 0.4f, Circle.Y + 12),
            At(CloseKerb + PavementWidth + 0.4f, -31.5f),
            1.1f
        );
        // This row and the next join the ends of the round hedge to the sides of the close. On the
        // east, bearing 26 ends at about (6.1, -35.4) and the side hedge starts at (6.9, -36).
        StreetFurniture.HedgeRow(
            standing,
            solids,
            At(-CloseKerb - PavementWidth - 0.4f, Circle.Y + 12),
            middle + Facing(334) * hedge,
            1.1f
        );
        StreetFurniture.HedgeRow(
            standing,
            solids,
            At(CloseKerb + PavementWidth + 0.4f, Circle.Y + 12),
            middle + Facing(26) * hedge,
            1.1f
        );

        // Joins each point to the one before, so a run of one point draws nothing. It empties the
        // caller's list, which the loop relies on to begin the next run.
        void Hedge(List<Vector3> points)
        {
            for (var i = 1; i < points.Count; i++)
                StreetFurniture.HedgeRow(standing, solids, points[i - 1], points[i], 1.1f);
            points.Clear();
        }
    }

    /// <summary>The way a bearing points, in degrees to the right of north.</summary>
    static Vector3 Facing(float bearing)
    {
        // Sine goes to X and cosine to Z, so 0 gives (0, 0, 1), north, and 90 gives (1, 0, 0),
        // east.
        var (sin, cos) = MathF.SinCos(bearing * Maths.DegreesToRadians);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>
    /// The reverse of Facing, seen from the circle's middle. X comes first in Atan2 so that 0 is
    /// north; a point due west gives -90, which wraps to 270. Height is ignored.
    /// </summary>
    static float Bearing(Vector3 point) =>
        Maths.Repeat(MathF.Atan2(point.X - Circle.X, point.Z - Circle.Y) * Maths.RadiansToDegrees, 360);

    /// <summary>Lamps along the pavements, a post box, and the sign at the mouth of the close.</summary>
    static void BuildStreetFurniture(MeshBuilder standing, Solids solids)
    {
        var kerb = KerbHeight;
        // North is used here only for its spacing and accepts numbers outside the plots' 1 to 7.
        // Every second number puts the lamps 30 metres apart, from x = -125.5 to 114.5.
        for (var n = -4; n <= 12; n += 2)
            StreetFurniture.Lamp(standing, solids, At(North(n).Origin.X + 2, AvenueKerb + 0.45f, kerb), 180);
        // Four lamps, from -100 to -34; the next would be at -12, which the limit shuts out.
        for (var x = -100f; x < -12; x += 22)
            StreetFurniture.Lamp(standing, solids, At(x, -AvenueKerb - 0.45f, kerb), 0);
        for (var n = 1; n <= 9; n += 2)
            StreetFurniture.Lamp(standing, solids, At(South(n).Origin.X - 2.5f, -AvenueKerb - 0.45f, kerb), 0);
        StreetFurniture.Lamp(standing, solids, At(-CloseKerb - 0.45f, -16, kerb), 90);
        StreetFurniture.Lamp(standing, solids, At(CloseKerb + 0.45f, -28, kerb), 270);
        // Stands at bearing 60, where the pavement is unbroken, and its heading of 240 points back
        // to the circle's middle.
        StreetFurniture.Lamp(
            standing,
            solids,
            At(Circle.X, Circle.Y) + Facing(60) * (CircleKerb + 0.45f) + Vector3.Up * kerb,
            240
        );

        var box = At(North(4).Origin.X + 0.8f, AvenueKerb + 1.9f, kerb);
        // The block just holds the drum, 0.54 across, and its dome, whose top is at 1.39.
        solids.Block(box, new Vector3(0.55f, 1.4f, 0.55f));
        standing
            .Paint(PlayRed, gloss: 0.4f)
            .Cylinder(box, box + Vector3.Up * 1.25f, 0.27f, sides: 12)
            .Sphere(box + Vector3.Up * 1.25f, new Vector3(0.28f, 0.14f, 0.28f), sides: 12)
            .Paint(Palette.Iron)
            .Box(box + new Vector3(0, 1.0f, -0.26f), new Vector3(0.3f, 0.05f, 0.04f))
            .Block(box, new Vector3(0.6f, 0.1f, 0.6f));

        // "No through road": a white bar with a red cross-piece on blue, facing the avenue.
        StreetFurniture.Sign(
            standing,
            solids,
            At(CloseKerb + 0.5f, -AvenueKerb - PavementWidth - 0.5f, kerb),
            0,
            Palette.SignBlue,
            static sign =>
                sign.Paint(Palette.White)
                    .FrontPanel(new Vector3(0, -0.05f, 0.002f), 0.12f, 0.36f)
                    .Paint(Palette.SignRed)
                    .FrontPanel(new Vector3(0, 0.16f, 0.004f), 0.36f, 0.1f)
        );
    }

    /// <summary>The corner shop at the avenue's east end, rows of roofs behind the gardens, and a water tower.</summary>
    static void BuildBeyond(MeshBuilder flat, MeshBuilder standing, MeshBuilder distant, Solids solids)
    {
        var shop = new BuildingPlan(13, 12, 2, 4242)
        {
            HasShop = true,
            HasPitchedRoof = true,
            HasSideWindows = true,
        };
        Buildings.Build(standing, North(8).Origin, 180, shop);
        // The plot's origin is at the shop's front, so the solid's middle lies 6 metres behind it,
        // half the depth of 12. The half turn given to the mesh would leave this box unchanged, so
        // it needs no rotation.
        solids.Box(
            North(8).Origin + new Vector3(0, Buildings.HeightOf(shop) / 2, 6),
            new Vector3(13, Buildings.HeightOf(shop), 12),
            Quaternion.Identity,
            Surfaces.Wall
        );
        flat.Paint(Paving).Patch(North(8).Origin + new Vector3(0, Lift, -0.5f), 14, 1);

        // One sequence serves the roofs and then the trees, so a change to a row also alters what
        // is drawn after it. Steps of at least 11 metres keep houses up to 10 wide from touching,
        // and a skipped place still draws its step.
        var luck = new Luck(808);
        foreach (
            var (z, yaw) in (ReadOnlySpan<(float, float)>)[(AvenueKerb + 48, 180), (-76, 0), (-AvenueKerb - 48, 0)]
        )
            for (var x = -220f; x < 220; x += luck.Between(11, 15))
            {
                // Behind the close and the circle the gardens run on; the row there would stand in them.
                if (z == -AvenueKerb - 48 && x > -20)
                    continue;
                // Leaves a gap 56 metres wide in the southern row, behind the turning circle and
                // its plots.
                if (z == -76 && MathF.Abs(x) < 28)
                    continue;
                var plan = new BuildingPlan(luck.Between(8, 10), 9, 2, luck.Below(1 << 20))
                {
                    HasPitchedRoof = true,
                    IsDetailed = false,
                    Walls = HouseWalls,
                    Roofs = HouseRoofs,
                };
                // These houses get a mesh but no solid, unlike the trees below, which are given
                // the solids too.
                Buildings.Build(distant, At(x, z), yaw, plan);
            }
        for (var i = 0; i < 40; i++)
        {
            // The four depths lie on both sides of the rows at z = 53 and z = -76, 10 to 14 metres
            // from them.
            var (x, z) = (luck.Between(-200, 200), luck.Pick((float[])[AvenueKerb + 38, AvenueKerb + 62, -88, -66]));
            StreetFurniture.Tree(distant, solids, At(x, z), luck.Below(1000), luck.Between(1.2f, 2));
        }

        var tower = At(95, 115);
        using (distant.At(tower))
        {
            distant.Paint(Palette.Steel, gloss: 0.3f);
            // Each leg leans inwards, from 3 metres off the axis at the ground to 1.8 at the
            // tank's underside, 18 up.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-3, -3), (3, -3), (-3, 3), (3, 3)])
                distant.Beam(new Vector3(x, 0, z), new Vector3(x * 0.6f, 18, z * 0.6f), 0.4f, 0.4f);
            // The blue band has a radius of 5.56 against the tank's 5.5, so it shows outside the
            // wall instead of sharing its surface.
            distant
                .Paint(Color.Hex(0xE8E2D4), gloss: 0.2f)
                .Cylinder(new Vector3(0, 18, 0), new Vector3(0, 25, 0), 5.5f, sides: 20)
                .Cone(new Vector3(0, 25, 0), new Vector3(0, 27.5f, 0), 5.6f, 0.4f, sides: 20)
                .Paint(PlayBlue)
                .Cylinder(new Vector3(0, 21, 0), new Vector3(0, 22, 0), 5.56f, sides: 20);
        }
    }
}
