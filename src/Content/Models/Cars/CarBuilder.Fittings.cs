/*
 * Fits the body with its lamps, grille, bumpers, number plates, mirrors, doors, sills and arch
 * trim. BuildFront and BuildBack share Plaque and BuildBumper, which draw at the back face, at
 * negative z; BuildFront turns the builders by 180 degrees to use them at the nose. BuildSides
 * draws the right side and has it mirrored. With isDetailed off, shapes become simpler and the
 * smaller fittings are left out. Builders keep their last paint, so the order of Paint calls
 * matters.
 */
namespace VaredadOrad.Content;

sealed partial class CarBuilder
{
    const float BumperHeight = 0.17f;

    float FaceHalfWidth => HalfWidthAt(End);
    float BumperTop => shape.Clearance + BumperHeight;

    /// <summary>The height of the lamps on the face at a z, and the room there is for them.</summary>
    (float Y, float Height) LampRow(float z)
    {
        var top = TopAt(z) - 0.05f;
        var height = Math.Clamp(top - BumperTop - 0.04f, 0.07f, 0.17f);
        return (Math.Max(top - height / 2 - 0.03f, BumperTop + height / 2), height);
    }

    // Both ends are built as the back is seen from behind; the front is then turned round.
    void BuildFront()
    {
        var (y, height) = LampRow(End);
        var x = FaceHalfWidth - 0.17f;
        parts.HeadLamps.Paint(Palette.HeadLamp, gloss: 0.5f);
        // Each builder drawn to inside this scope needs its own turn, or its parts would end up at
        // the back of the car.
        using (Trim.At(Vector3.Zero, yaw: 180))
        using (parts.FrontBumper.At(Vector3.Zero, yaw: 180))
        using (parts.HeadLamps.At(Vector3.Zero, yaw: 180))
        {
            if (isDetailed && shape.Has(CarFeatures.RoundLamps))
                BuildRoundLamps(new Vector3(x, y, -End), Math.Max(height * 0.68f, 0.075f));
            else
                parts.HeadLamps.BothSides(() => Plaque(parts.HeadLamps, x, y, 0.3f, height * 0.8f));
            // The lamps are 0.3 wide about x, so this width leaves a gap of 0.05 on either side of
            // the grille.
            BuildGrille(y - 0.02f, 2 * x - 0.4f, height);
            BuildBumper(parts.FrontBumper, End - shape.FrontAxle - ArchRadius);
            // Stands the plate off far enough to show in front of the bumper, which the default
            // would leave it behind.
            Plaque(Trim.Paint(Palette.White), 0, BumperTop - 0.08f, 0.42f, 0.1f, standOff: BumperDepth - 0.015f);
        }
        // Drawn outside the turned scope, at positive z, because a half turn would swap the right
        // and left blinkers.
        if (isDetailed)
            BuildBlinkers(new Vector3(x + 0.04f, Math.Max(y - height - 0.02f, BumperTop + 0.02f), End));
    }

    /// <summary>
    /// The centre is given in the turned space of BuildFront, so outward is negative z. The chrome
    /// tube runs 0.2 into the body, and the lens tapers from its rim to 60% of the radius.
    /// </summary>
    void BuildRoundLamps(Vector3 centre, float radius)
    {
        var (outward, inward) = (new Vector3(0, 0, -0.025f), new Vector3(0, 0, 0.2f));
        using (Trim.Smoothed())
            Trim.Paint(Palette.Chrome, 0.8f)
                .BothSides(() => Trim.Cylinder(centre + inward, centre + outward, radius + 0.02f, 14));
        using (parts.HeadLamps.Smoothed(70))
            parts.HeadLamps.BothSides(() =>
                parts.HeadLamps.Cone(centre + outward, centre + outward * 2, radius, radius * 0.6f, 14)
            );
    }

    void BuildGrille(float y, float width, float height)
    {
        Plaque(Trim.Paint(Palette.Rubber), 0, y, width, height);
        if (!isDetailed)
            return;
        Trim.Paint(Palette.Chrome, 0.8f);
        // The bars reach 0.035 out from the face and the detailed grille 0.025, so they stand 0.01
        // proud of it.
        foreach (var share in (float[])[-0.2f, 0.2f])
            Trim.Box(new Vector3(0, y + share * height, -End - 0.025f), new Vector3(width - 0.06f, 0.016f, 0.02f));
    }

    void BuildBack()
    {
        var (y, height) = LampRow(-End);
        var x = FaceHalfWidth - 0.15f;
        parts
            .BrakeLamps.Paint(Palette.TailLamp, gloss: 0.4f)
            .BothSides(() => Plaque(parts.BrakeLamps, x, y, 0.28f, height * 0.85f));
        // RearAxle lies at negative z, so adding it gives the distance from the back face to the
        // axle.
        BuildBumper(parts.RearBumper, End + shape.RearAxle - ArchRadius);
        Plaque(Trim.Paint(Palette.White), 0, y - 0.05f, 0.42f, 0.11f, standOff: 0.008f);
        if (!isDetailed)
            return;

        // A negative stand-off sinks the surround 0.012 behind the brake lamps. It reaches further
        // down than up, to frame the reverse lamps and blinkers below as well.
        Trim.Paint(Palette.Rubber, 0.3f)
            .BothSides(() => Plaque(Trim, x, y - 0.035f, 0.33f, height + 0.1f, standOff: -0.012f));
        Plaque(Trim, 0, y - 0.05f, 0.48f, 0.16f, standOff: -0.008f);
        // 0.425 is half of the brake lamp's 0.85 share, so this is its lower edge less 0.04. The
        // lower lamps are 0.06 high, which leaves a gap of 0.01.
        var under = y - height * 0.425f - 0.04f;
        parts
            .ReverseLamps.Paint(Palette.Chrome)
            .BothSides(() => Plaque(parts.ReverseLamps, x - 0.072f, under, 0.135f, 0.06f));
        BuildBlinkers(new Vector3(x + 0.072f, under, -End));
        var thirdLamp = new Vector3(0, shape.Height - RoofDepth + 0.012f, shape.RearWindow.Head);
        parts.BrakeLamps.Box(thirdLamp, new Vector3(0.34f, 0.03f, 0.05f));
        // Not mirrored: there is a single pipe, on the right.
        var exhaust = new Vector3(x - 0.05f, shape.Clearance, -End);
        Trim.Paint(Palette.Chrome, 0.8f)
            .Cylinder(exhaust + Vector3.UnitZ * 0.3f, exhaust - Vector3.UnitZ * BumperDepth, 0.04f);
    }

    /// <summary>
    /// Takes the right one's centre in the car's own space. The sides go to separate builders, so
    /// the left is mirrored by hand instead of with BothSides.
    /// </summary>
    void BuildBlinkers(Vector3 right)
    {
        var size = new Vector3(0.135f, 0.06f, 0.05f);
        parts.RightBlinkers.Paint(Palette.Blinker).BevelledBox(right, size, 0.012f);
        parts.LeftBlinkers.Paint(Palette.Blinker).BevelledBox(Mirror(right), size, 0.012f);
    }

    /// <param name="reach">How far it may wrap round before it meets a wheel arch.</param>
    void BuildBumper(MeshBuilder bumper, float reach)
    {
        float[] shares = isDetailed ? [1, 0.45f, 0.1f, 0] : [1, 0.45f, 0];
        // Stops the wrap 0.02 short of the arch and no further than the rounded corner. Roundness
        // must be at least 0.05, or Math.Clamp throws.
        var depth = Math.Clamp(reach - 0.02f, 0.05f, shape.Roundness);
        // Runs from the side, at share 1, round the corner to the back face at share 0. The
        // mirrored points are added in reverse so that the sweep goes on across the face and up
        // the left side in one path.
        var right = shares
            .Select(share => End - share * depth)
            .Select(z => new Vector3(HalfWidthAt(z), shape.Clearance, -z))
            .ToArray();
        Vector2[] section = isDetailed
            ?
            [
                new(0.04f, -0.01f),
                new(-0.03f, 0),
                new(-0.04f, BumperHeight - 0.03f),
                new(-0.02f, BumperHeight),
                new(0.04f, BumperHeight),
            ]
            : [new(-0.03f, 0), new(-0.04f, BumperHeight - 0.02f), new(0.03f, BumperHeight)];
        var isChrome = shape.Has(CarFeatures.ChromeBumpers);
        bumper.Paint(isChrome ? Palette.Chrome : Palette.Plastic, isChrome ? 0.8f : 0.15f);
        using (bumper.Smoothed())
            bumper.Sweep([.. right, .. right.Reverse().Select(Mirror)], section);
    }

    /// <summary>A lamp, grille or plate on the back face.</summary>
    void Plaque(MeshBuilder builder, float x, float y, float width, float height, float standOff = 0)
    {
        var centre = new Vector3(x, y, -End - standOff);
        if (isDetailed)
            builder.BevelledBox(centre, new Vector3(width, height, 0.05f), 0.018f);
        else
            builder.Panel(centre - Vector3.UnitZ * 0.02f, width, height);
    }

    void BuildSides()
    {
        var mirror = new Vector3(shape.Width / 2 + 0.04f, shape.Waist.Belt + 0.07f, shape.Windscreen.Foot - 0.38f);
        if (!isDetailed)
        {
            Panels.BothSides(() =>
                Panels.Block(mirror - new Vector3(0.04f, 0.08f, 0), new Vector3(0.2f, 0.11f, 0.08f))
            );
            return;
        }
        // Mirrors match a roof painted in its own colour, and otherwise the body.
        var housing = shape.RoofPaint is { } paint ? Trim.Paint(paint, PaintGloss) : Panels;
        housing.BothSides(() => housing.BevelledBox(mirror, new Vector3(0.19f, 0.12f, 0.1f), 0.03f));
        // BuildDoors, BuildSill and BuildArchTrim draw the right side alone and rely on this call
        // for the left.
        Trim.BothSides(() =>
        {
            Trim.Paint(Palette.Plastic).Beam(mirror - new Vector3(0.16f, 0.1f, 0), mirror, 0.05f, 0.03f);
            // The housing is 0.1 deep, so the glass lies 0.002 behind its rear surface.
            Trim.Paint(Palette.Glass, gloss: 1).Panel(mirror - Vector3.UnitZ * 0.052f, 0.13f, 0.065f);
            BuildDoors();
            BuildSill();
            foreach (var axle in shape.Axles)
                BuildArchTrim(axle);
        });
    }

    void BuildDoors()
    {
        var x = shape.Width / 2;
        // Keeps the first seam behind the front wheel arch even when the windscreen stands far
        // forward.
        var front = Math.Min(shape.Windscreen.Foot - 0.25f, shape.FrontAxle - ArchRadius - 0.08f);
        float[] edges = shape.Pillars.Count > 0 ? [front, .. shape.Pillars] : [front, front - 1.1f];
        foreach (var z in edges)
        {
            // The seam ends 0.2 below the top, where the detailed hull's side starts to curve in.
            // Over a wheel arch the bottom can rise past that, and then no seam is drawn.
            var (bottom, top) = (BottomAt(z) + 0.05f, TopAt(z) - 0.2f);
            if (top > bottom)
                Trim.Paint(Palette.Rubber)
                    .Box(new Vector3(x, (bottom + top) / 2, z), new Vector3(0.004f, top - bottom, 0.01f));
            // Each later edge closes the door ahead of it, so the handle goes 0.16 in front. The
            // front edge has no such door; the exact comparison holds because the value is copied
            // unchanged.
            if (z != front)
                Trim.Paint(Palette.Chrome, 0.8f)
                    .Box(new Vector3(x, TopAt(z) - 0.17f, z + 0.16f), new Vector3(0.04f, 0.03f, 0.16f));
        }
    }

    void BuildSill()
    {
        // Runs between the first two arches, so Axles needs at least two entries with the second
        // behind the front one.
        var (front, back) = (shape.FrontAxle - ArchRadius - 0.02f, shape.Axles[1] + ArchRadius + 0.02f);
        var centre = new Vector3(shape.Width / 2 - 0.03f, shape.Clearance + 0.03f, (front + back) / 2);
        Trim.Paint(Palette.Plastic).Box(centre, new Vector3(0.09f, 0.09f, front - back));
    }

    void BuildArchTrim(float axle)
    {
        var isFlared = shape.Has(CarFeatures.ArchFlares);
        var (width, swell) = isFlared ? (0.055f, 0.03f) : (0.018f, 0.008f);
        var hub = new Vector2(axle, shape.WheelRadius);
        var sections = ArchPoints(axle)
            .Select(point =>
            {
                // Moves the point away from the hub by the trim's width. Below hub height the
                // direction is made level, so the foot of the trim widens along the car instead of
                // turning down towards the ground.
                var outer = point + Vector2.Normalize((point - hub) with { Y = Math.Max(0, point.Y - hub.Y) }) * width;
                var x = HalfWidthAt(point.X);
                // From 0.3 inside the body, which lines the arch, out to the lip, then across the
                // trim and back under the body's skin so that no edge hangs open.
                return (Vector3[])
                    [
                        new(x - 0.3f, point.Y, point.X),
                        new(x + swell, point.Y, point.X),
                        new(x + swell * 0.6f, outer.Y, outer.X),
                        new(x - 0.04f, outer.Y, outer.X),
                    ];
            });
        using (Trim.Smoothed())
            Trim.Paint(Palette.Plastic).Loft([.. sections]);
    }
}
