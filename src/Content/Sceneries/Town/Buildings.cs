/*
 * Turns a BuildingPlan into the mesh of one building, and lines streets with buildings of varied
 * plans. Build places a frame at the foot, then adds walls, ground floor, upper windows, cornice
 * and roof, drawing its choices from the plan's seed, so that the same plan gives the same
 * building. Terrace draws a plan for each stretch of its line, passes it to Build and returns the
 * footprints. Nothing here makes a building solid: callers do that from the footprints or from
 * HeightOf, which leaves out whatever stands above the walls.
 */
namespace VaredadOrad.Content;

/// <summary>What sets one town building apart from its neighbours, in metres.</summary>
public sealed record BuildingPlan(float Width, float Depth, int Floors, int Seed)
{
    public bool HasShop { get; init; }
    public bool HasPitchedRoof { get; init; }

    /// <summary>For the ends of a terrace, whose sides are seen from the street.</summary>
    public bool HasSideWindows { get; init; }

    /// <summary>Near buildings get window frames, sills and roof clutter; far ones only their windows.</summary>
    public bool IsDetailed { get; init; } = true;

    /// <summary>The wall paints to choose from, if not the town's.</summary>
    public IReadOnlyList<Color>? Walls { get; init; }

    /// <summary>The roof paints to choose from, if not the town's.</summary>
    public IReadOnlyList<Color>? Roofs { get; init; }
}

/// <summary>Town buildings in muted pastels, with windows, doors, cornices, shop fronts and roof clutter.</summary>
/// <remarks>A building's front stands on the line x = -Width/2 .. Width/2 at z = 0 and faces +Z; it reaches back to -Depth.</remarks>
public static class Buildings
{
    const float FloorHeight = 3f;
    const float ShopHeight = 3.8f;
    static readonly Color Door = Color.Hex(0x6B4B3A);
    static readonly Color Fascia = Color.Hex(0x2F3A4A);

    /// <summary>
    /// Floors counts the ground floor, which is the only one a shop makes higher. Three floors over
    /// a shop come to 3.8 + 2 * 3 + 0.4 = 10.2 m; the last 0.4 is the band that the cornice covers.
    /// </summary>
    public static float HeightOf(BuildingPlan plan) =>
        (plan.HasShop ? ShopHeight : FloorHeight) + (plan.Floors - 1) * FloorHeight + 0.4f;

    /// <summary>Builds one building with its front's middle at a point of the ground, facing the yaw's way.</summary>
    /// <param name="facades">Where the windows go, if not with the rest: a town seen from afar may leave them out.</param>
    public static void Build(
        MeshBuilder builder,
        Vector3 foot,
        float yaw,
        BuildingPlan plan,
        MeshBuilder? facades = null
    )
    {
        // The draws run in a fixed order: wall, ground floor, front windows, side windows, roof.
        // One put in early changes what comes after it. IsDetailed alters the number of draws only
        // in FlatRoof, at the very end, so a building keeps its paints and lit windows whether
        // near or far.
        var luck = new Luck(plan.Seed);
        // Takes the windows of the upper floors and sides only; the ground floor's door and
        // windows stay with the walls.
        var face = facades ?? builder;
        var wall = luck.Pick(plan.Walls ?? Palette.Walls);
        var trim = Palette.White;
        var height = HeightOf(plan);
        using var placed = builder.At(foot, yaw);
        // A separate mesh needs the same frame as the walls. Leave facades null rather than pass
        // the builder again: nested frames add up, and the building would be placed twice over.
        using var placedFace = facades?.At(foot, yaw);

        using (builder.Graded(0.8f))
            builder.Paint(wall).Block(new Vector3(0, 0, -plan.Depth / 2), new Vector3(plan.Width, height, plan.Depth));
        builder.Paint(wall.Darker(0.25f)).Box(new Vector3(0, 0.3f, 0.03f), new Vector3(plan.Width, 0.6f, 0.06f));

        var groundFloor = plan.HasShop ? ShopHeight : FloorHeight;
        if (plan.HasShop)
            ShopFront(builder, plan, luck);
        else
            FrontDoor(builder, plan, luck);

        // One window for each full 2.7 m, and at least one on a narrow front. A width of 9 gives 3
        // columns, each in the middle of its third, at x = -3, 0 and 3.
        var columns = Math.Max(1, (int)(plan.Width / 2.7f));
        for (var floor = 1; floor < plan.Floors; floor++)
        {
            // Floor 1 is the first above the ground, so its bottom is the ground floor's height: 3
            // m, or 3.8 over a shop. Its windows then start 0.9 higher.
            var bottom = groundFloor + (floor - 1) * FloorHeight;
            if (plan.IsDetailed)
                builder.Paint(trim).Box(new Vector3(0, bottom + 0.05f, 0.06f), new Vector3(plan.Width, 0.16f, 0.12f));
            for (var column = 0; column < columns; column++)
            {
                var x = (column + 0.5f) * plan.Width / columns - plan.Width / 2;
                Window(face, new Vector3(x, bottom + 0.9f, 0), 1.15f, 1.55f, luck.OneIn(3), plan.IsDetailed);
            }
        }

        if (plan.HasSideWindows)
            SideWindows(face, plan, groundFloor, luck);

        builder
            .Paint(trim)
            .Box(new Vector3(0, height - 0.2f, 0.12f), new Vector3(plan.Width + 0.1f, 0.4f, 0.24f))
            .Box(new Vector3(0, height - 0.45f, 0.06f), new Vector3(plan.Width, 0.1f, 0.12f));

        if (plan.HasPitchedRoof)
            PitchedRoof(builder, plan, height, luck);
        else
            FlatRoof(builder, plan, height, luck);
    }

    /// <summary>Lines a frontage from one point to another with buildings of varied widths, fronts to the left of it.</summary>
    /// <param name="distant">Where the buildings beyond the detail radius are built, if not with the rest.</param>
    /// <returns>The buildings' footprints, for making them solid: centre, size and yaw.</returns>
    public static List<(Vector3 Centre, Vector3 Size, float Yaw)> Terrace(
        MeshBuilder builder,
        Vector3 from,
        Vector3 to,
        int seed,
        float detailRadius = float.MaxValue,
        MeshBuilder? distant = null,
        int tallest = 5,
        MeshBuilder? facades = null
    )
    {
        var luck = new Luck(seed);
        // A line of 4 m or less gets no buildings and an empty list. That covers two equal points
        // as well, where the division below gives no usable direction but the loop never runs to
        // use it.
        var length = Vector3.Distance(from, to);
        var along = (to - from) / length;
        // Yaw and facing must describe the same direction, as Build turns by one and the
        // footprints step back by the other. A line along +X gives a yaw of 0 and a facing of +Z,
        // which is how an unturned building stands.
        var yaw = MathF.Atan2(-along.Z, along.X) * Maths.RadiansToDegrees;
        var facing = new Vector3(-along.Z, 0, along.X);
        List<(Vector3, Vector3, float)> footprints = [];
        var at = 0f;
        var isFirst = true;
        while (at < length - 4)
        {
            // A building takes in a remainder too short for another, so the row ends exactly at
            // its end point. With 20 m left, a draw of 15 would leave 5, less than 6, and the
            // building becomes 20 wide; a draw of 12 leaves 8 for the next.
            var width = Math.Min(luck.Between(8, 15), length - at);
            if (length - at - width < 6)
                width = length - at;
            var foot = from + along * (at + width / 2);
            // The 2 cm taken off keep the side walls of neighbours from lying in the same plane.
            // The footprints below use the full width, so the solids made from them leave no gap.
            var plan = new BuildingPlan(
                width - 0.02f,
                luck.Between(10, 14),
                2 + luck.Below(tallest - 1),
                luck.Below(1 << 20)
            )
            {
                HasShop = luck.OneIn(2),
                HasPitchedRoof = luck.OneIn(4),
                IsDetailed = new Vector2(foot.X, foot.Z).Length() < detailRadius,
                HasSideWindows = isFirst || at + width >= length - 0.01f,
            };
            isFirst = false;
            Build(plan.IsDetailed ? builder : distant ?? builder, foot, yaw, plan, facades);
            var height = HeightOf(plan);
            // The foot is on the front line at ground level, so the centre is half the depth back
            // and half the height up.
            footprints.Add(
                (
                    foot - facing * (plan.Depth / 2) + Vector3.Up * (height / 2),
                    new Vector3(width, height, plan.Depth),
                    yaw
                )
            );
            at += width;
        }
        return footprints;
    }

    /// <summary>Windows on both side walls, on every floor above the ground.</summary>
    static void SideWindows(MeshBuilder builder, BuildingPlan plan, float groundFloor, Luck luck)
    {
        var columns = Math.Max(1, (int)(plan.Depth / 3.2f));
        foreach (var side in (float[])[-1, 1])
        {
            // The frame sits in the middle of the side wall and is turned by 90 degrees, so that
            // its +Z points out of the wall and Window can draw as if on a front. It nests in the
            // frame Build has opened, which must still be in place.
            using (builder.At(new Vector3(side * plan.Width / 2, 0, -plan.Depth / 2), yaw: side * 90))
            {
                for (var floor = 1; floor < plan.Floors; floor++)
                {
                    var bottom = groundFloor + (floor - 1) * FloorHeight;
                    for (var column = 0; column < columns; column++)
                    {
                        var x = (column + 0.5f) * plan.Depth / columns - plan.Depth / 2;
                        Window(builder, new Vector3(x, bottom + 0.9f, 0), 1.0f, 1.45f, luck.OneIn(4), plan.IsDetailed);
                    }
                }
            }
        }
    }

    static void Window(
        MeshBuilder builder,
        Vector3 bottomCentre,
        float width,
        float height,
        bool isLit,
        bool isDetailed
    )
    {
        // The layers are stepped outwards so that they do not flicker: frame at 0.015, glass at
        // 0.03, middle bar at 0.035. The frame is 0.18 larger than the glass and shows as a 0.09
        // border.
        var centre = bottomCentre + new Vector3(0, height / 2, 0);
        if (isDetailed)
        {
            builder
                .Paint(Palette.White)
                .FrontPanel(centre + new Vector3(0, 0, 0.015f), width + 0.18f, height + 0.18f)
                .FrontPanel(bottomCentre + new Vector3(0, -0.05f, 0.16f), width + 0.3f, 0.1f)
                .Patch(bottomCentre + new Vector3(0, 0, 0.08f), width + 0.3f, 0.16f);
        }
        builder
            .Paint(Palette.Glass, gloss: 0.8f, nightGlow: isLit ? 0.9f : 0)
            .FrontPanel(centre + new Vector3(0, 0, 0.03f), width, height);
        if (isDetailed)
            builder.Paint(Palette.White).FrontPanel(centre + new Vector3(0, 0, 0.035f), 0.06f, height);
    }

    static void ShopFront(MeshBuilder builder, BuildingPlan plan, Luck luck)
    {
        // Leaves 0.6 m of wall at either side.
        var width = plan.Width - 1.2f;
        var awning = luck.Pick(Palette.Awnings);
        builder
            .Paint(Fascia)
            .Box(new Vector3(0, 3.3f, 0.08f), new Vector3(width + 0.4f, 0.6f, 0.16f))
            .Paint(Palette.White)
            .FrontPanel(new Vector3(-width * 0.25f, 3.3f, 0.165f), width * 0.35f, 0.22f)
            .Paint(Palette.Glass, gloss: 0.9f, nightGlow: 0.8f)
            .FrontPanel(new Vector3(0.7f, 1.55f, 0.04f), width - 1.6f, 2.1f)
            .Paint(Fascia)
            .Box(new Vector3(0.7f, 0.55f, 0.06f), new Vector3(width - 1.4f, 0.1f, 0.12f))
            .Box(new Vector3(0.7f, 2.62f, 0.06f), new Vector3(width - 1.4f, 0.08f, 0.12f));
        // The door's surround ends 0.8 m in from the shop front's left edge and the display glass
        // begins at 1.5 m, which is why the glass is set 0.7 to the right and is 1.6 narrower.
        var doorX = -width / 2 + 0.2f;
        builder
            .Paint(Fascia)
            .FrontPanel(new Vector3(doorX, 1.1f, 0.02f), 1.2f, 2.35f)
            .Paint(Palette.Glass, gloss: 0.9f, nightGlow: 0.8f)
            .FrontPanel(new Vector3(doorX, 1.15f, 0.03f), 0.9f, 2.1f);
        // Stripes across the awning: a blind that slopes out over the pavement.
        const int Stripes = 6;
        // Edges are worked out from the index rather than added up, so neighbouring stripes share
        // the very same edge. A front 7.8 m wide gives six stripes of 1.3 m.
        for (var i = 0; i < Stripes; i++)
        {
            var left = -width / 2 + width * i / Stripes;
            var right = -width / 2 + width * (i + 1) / Stripes;
            builder
                .Paint(i % 2 == 0 ? awning : Palette.White)
                .Quad(
                    new Vector3(left, 2.95f, 0.1f),
                    new Vector3(left, 2.45f, 1.4f),
                    new Vector3(right, 2.45f, 1.4f),
                    new Vector3(right, 2.95f, 0.1f)
                );
        }
        builder.Paint(awning.Darker(0.2f)).Box(new Vector3(0, 2.37f, 1.4f), new Vector3(width, 0.16f, 0.04f));
    }

    static void FrontDoor(MeshBuilder builder, BuildingPlan plan, Luck luck)
    {
        var x = luck.Between(-plan.Width / 4, plan.Width / 4);
        builder
            .Paint(Palette.White)
            .FrontPanel(new Vector3(x, 1.2f, 0.02f), 1.4f, 2.5f)
            .Paint(Door, gloss: 0.3f)
            .FrontPanel(new Vector3(x, 1.15f, 0.03f), 1.05f, 2.2f)
            .Paint(Palette.Chrome)
            .Box(new Vector3(x + 0.35f, 1.1f, 0.06f), new Vector3(0.05f, 0.05f, 0.06f))
            .Paint(Palette.Concrete)
            .Block(new Vector3(x, 0, 0.25f), new Vector3(1.6f, 0.15f, 0.5f))
            .Paint(Palette.White)
            .Box(new Vector3(x, 2.6f, 0.35f), new Vector3(1.7f, 0.1f, 0.7f));
        foreach (var side in (float[])[-1, 1])
        {
            // A window is left out where it would come too near the corner. On a front of 10 m
            // with the door at 2, the right one would be at 5.1, past the limit of 4.2, and is
            // dropped; the left one at -1.1 stays.
            var windowX = x + side * (plan.Width / 4 + 0.6f);
            if (MathF.Abs(windowX) < plan.Width / 2 - 0.8f)
                Window(builder, new Vector3(windowX, 0.9f, 0), 1.3f, 1.5f, luck.OneIn(4), plan.IsDetailed);
        }
    }

    static void FlatRoof(MeshBuilder builder, BuildingPlan plan, float height, Luck luck)
    {
        builder
            .Paint(Palette.Concrete.Darker(0.15f))
            .Patch(new Vector3(0, height - 0.1f, -plan.Depth / 2), plan.Width - 0.3f, plan.Depth - 0.3f);
        // Far roofs stop before any draw; nothing is drawn after the roof, so this does not change
        // the rest of the building.
        if (!plan.IsDetailed)
            return;
        var roof = height - 0.1f;
        var units = 1 + luck.Below(3);
        for (var i = 0; i < units; i++)
        {
            // Keeps the 1.2 m wide units 0.6 m from the side edges. The ranges need a building
            // more than 2.4 m wide and 4 m deep.
            var spot = new Vector3(
                luck.Between(-plan.Width / 2 + 1.2f, plan.Width / 2 - 1.2f),
                roof,
                luck.Between(-plan.Depth + 1.5f, -2.5f)
            );
            builder
                .Paint(Palette.Steel, gloss: 0.4f)
                .Block(spot, new Vector3(1.2f, 0.8f, 0.9f))
                .Paint(Palette.Iron)
                .Disc(spot + new Vector3(0, 0.81f, 0), 0.32f, sides: 8);
        }
        if (luck.OneIn(2))
        {
            var tank = new Vector3(luck.Between(-plan.Width / 3, plan.Width / 3), roof, -plan.Depth * 0.7f);
            builder.Paint(Palette.Iron);
            foreach (var (dx, dz) in ((float, float)[])[(-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f)])
                builder.Block(tank + new Vector3(dx, 0, dz), new Vector3(0.08f, 1, 0.08f));
            builder
                .Paint(Palette.Wood)
                .Cylinder(tank + Vector3.Up, tank + Vector3.Up * 2.4f, 0.8f, sides: 10)
                .Paint(Palette.Roofs[2])
                .Cone(tank + Vector3.Up * 2.4f, tank + Vector3.Up * 2.9f, 0.85f, 0, sides: 10);
        }
        builder
            .Paint(Palette.Brick)
            .Block(new Vector3(plan.Width / 2 - 1, roof, -plan.Depth + 1.2f), new Vector3(0.6f, 1.3f, 0.6f));
    }

    static void PitchedRoof(MeshBuilder builder, BuildingPlan plan, float height, Luck luck)
    {
        // The ridge stands this far above HeightOf: 2.88 m for a depth of 9. The outline below is
        // given as depth and height, then drawn out along the width, with eaves 0.35 m past the
        // front and back walls and 0.15 past the sides.
        var rise = plan.Depth * 0.32f;
        var roof = luck.Pick(plan.Roofs ?? Palette.Roofs);
        var half = plan.Width / 2 + 0.15f;
        using (builder.Smoothed(10))
            builder
                .Paint(roof)
                .Extrude(
                    [
                        new(0.35f, height - 0.1f),
                        new(-plan.Depth / 2, height + rise),
                        new(-plan.Depth - 0.35f, height - 0.1f),
                    ],
                    -half,
                    half
                );
        // The chimney starts at the wall tops, inside the roof, and ends 0.6 m above the ridge.
        // The dormer's front is at 0.1 + 1.2 / 2 = 0.7, so its glass sits a centimetre ahead at
        // 0.71.
        builder
            .Paint(Palette.Brick)
            .Block(
                new Vector3(plan.Width / 2 - 1.5f, height, -plan.Depth * 0.35f),
                new Vector3(0.6f, rise + 0.6f, 0.6f)
            )
            .Paint(roof.Darker(0.2f))
            .Block(new Vector3(-plan.Width / 4, height + rise * 0.35f, 0.1f), new Vector3(1.5f, 1.1f, 1.2f))
            .Paint(Palette.Glass, gloss: 0.8f)
            .FrontPanel(new Vector3(-plan.Width / 4, height + rise * 0.35f + 0.55f, 0.71f), 0.9f, 0.7f);
    }
}
