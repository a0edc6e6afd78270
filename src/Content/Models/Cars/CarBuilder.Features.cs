/*
 * Adds the optional extras that a car shape asks for, from stripes and wings to roll cages and a
 * taxi sign. BuildFeatures runs at the end of Build, so the hull, roof, lamps and bumpers already
 * exist and their builders keep whatever paint they were last given. The builders place parts by
 * the same measures as the body (TopAt, End, RoofHalfWidth, ArchRadius), with x to the right, y up
 * and z towards the front. Most geometry goes to Trim, which each feature paints before drawing;
 * body-coloured pieces go to Panels, still in the paint set at the start of Build.
 */
namespace VaredadOrad.Content;

sealed partial class CarBuilder
{
    float RoofMiddle => (shape.Windscreen.Head + shape.RearWindow.Head) / 2;
    float RoofLength => shape.Windscreen.Head - shape.RearWindow.Head;

    /// <summary>
    /// A new extra needs a row here besides its flag and method. Rows run in this order, and each
    /// method has to set Trim's paint itself because the one before leaves its own behind.
    /// </summary>
    void BuildFeatures()
    {
        (CarFeatures Feature, Action Build)[] features =
        [
            (CarFeatures.Stripes, BuildStripes),
            (CarFeatures.Wing, BuildWing),
            (CarFeatures.BonnetScoop, BuildScoop),
            (CarFeatures.RoofRails, BuildRoofRails),
            (CarFeatures.RoofLamps, BuildRoofLamps),
            (CarFeatures.Sunroof, BuildSunroof),
            (CarFeatures.PopTop, BuildPopTop),
            (CarFeatures.SpareWheel, BuildSpareWheel),
            (CarFeatures.BullBar, BuildBullBar),
            (CarFeatures.LoadBed, BuildLoadBed),
            (CarFeatures.RollCage, BuildRollCage),
            (CarFeatures.SideIntakes, BuildSideIntakes),
            (CarFeatures.TaxiSign, BuildTaxiSign),
        ];
        foreach (var (feature, build) in features)
            if (shape.Has(feature))
                build();
    }

    void BuildStripes()
    {
        // Bodies with a strong green component, such as white or yellow, get dark stripes so that
        // they still show.
        Trim.Paint(shape.Paint.G > 0.7f ? Palette.Plastic : Palette.White, PaintGloss);
        Trim.BothSides(() =>
        {
            // Using the hull's own stations makes the strip bend where the body bends. The 0.001
            // lets the cut station itself count despite rounding. The cabin's opening between the
            // two strips is left out.
            Trim.Strip(
                [.. Stations().Where(z => z >= shape.Windscreen.Foot - CowlDepth - 0.001f).Select(OnTop)],
                0.18f
            );
            Trim.Strip([.. Stations().Where(z => z <= OpenFrom + 0.001f).Select(OnTop)], 0.18f);
            Trim.Patch(new Vector3(0.14f, shape.Height + 0.004f, RoofMiddle), 0.18f, RoofLength - 0.16f);
        });

        // Adds the full Crown, the height of the centre line, although the stripe lies at x 0.14
        // where the body is slightly lower, so the strip does not sink into it.
        Vector3 OnTop(float z) => new(0.14f, TopAt(z) + Crown + 0.003f, z);
    }

    void BuildWing()
    {
        var z = 0.22f - End;
        var (foot, y, span) = (TopAt(z), TopAt(z) + 0.26f, shape.Width / 2 - 0.1f);
        Trim.Paint(Palette.Plastic, 0.4f)
            .BothSides(() =>
            {
                Trim.Beam(new Vector3(span * 0.6f, foot, z + 0.1f), new Vector3(span * 0.6f, y, z), 0.03f, 0.12f);
                Trim.Box(new Vector3(span, y + 0.02f, z - 0.02f), new Vector3(0.025f, 0.14f, 0.38f));
            });
        // The profile is given as (z, y) points and drawn out along x from one end plate to the
        // other.
        Panels.Extrude(
            [new(z + 0.15f, y - 0.01f), new(z + 0.05f, y + 0.03f), new(z - 0.19f, y + 0.06f), new(z - 0.1f, y)],
            -span,
            span
        );
        (parts.Wing, parts.WingArea) = (new Vector3(0, y + 0.03f, z - 0.02f), 2 * span * 0.34f);
    }

    /// <summary>
    /// Sits 45% of the way from windscreen to nose: with a foot at 0.8 and End at 2.0, z is 1.34.
    /// The lower profile points lie below the bonnet's centre line, so no gap shows under the
    /// scoop.
    /// </summary>
    void BuildScoop()
    {
        var z = float.Lerp(shape.Windscreen.Foot, End, 0.45f);
        var y = TopAt(z) + Crown;
        Trim.Paint(Palette.Plastic, 0.4f)
            .Extrude(
                [new(z + 0.2f, y - 0.05f), new(z + 0.24f, y + 0.09f), new(z, y + 0.09f), new(z - 0.35f, y - 0.02f)],
                -0.25f,
                0.25f
            );
    }

    void BuildRoofRails()
    {
        // The rail is RoofLength - 0.5 long and its top 0.2 shorter, so a roof of 1.5 gives 1.0 at
        // the foot and 0.8 on top. Its foot is sunk 0.03 below the roof's height to meet the curve
        // near the edge.
        var (front, back, y) = (shape.Windscreen.Head - 0.3f, shape.RearWindow.Head + 0.2f, shape.Height - 0.03f);
        var x = RoofHalfWidth - 0.14f;
        Trim.Paint(Palette.Plastic)
            .BothSides(() =>
                Trim.Taper(
                    new Vector3(x, y, (front + back) / 2),
                    new Vector3(0.05f, 0.09f, front - back),
                    new Vector2(0.04f, front - back - 0.2f)
                )
            );
    }

    void BuildRoofLamps()
    {
        var bar = new Vector3(RoofHalfWidth - 0.1f, shape.Height + 0.01f, shape.Windscreen.Head - 0.22f);
        Trim.Paint(Palette.Plastic).Cylinder(Mirror(bar), bar, 0.03f, 6);
        for (var i = 0; i < 4; i++)
        {
            // Spreads the lamps evenly about the middle at -0.83, -0.28, 0.28 and 0.83 of the
            // bar's half length.
            var lamp = bar with { X = bar.X * (i - 1.5f) / 1.8f, Y = bar.Y + 0.08f };
            Trim.Cone(lamp - Vector3.UnitZ * 0.08f, lamp + Vector3.UnitZ * 0.04f, 0.05f, 0.09f, 10);
            // The lens ends 0.01 ahead of its housing. It goes to HeadLamps so that it belongs
            // with the front lamps, and uses the paint BuildFront left there.
            parts.HeadLamps.Cylinder(lamp, lamp + Vector3.UnitZ * 0.05f, 0.07f, 10);
        }
    }

    void BuildSunroof()
    {
        // Half the glass's 0.016 thickness stands above the roof, which puts its top at 0.008,
        // over any stripes at 0.004.
        var centre = new Vector3(0, shape.Height, shape.Windscreen.Head - 0.58f);
        Trim.Paint(Palette.DarkGlass, gloss: 1)
            .BevelledBox(centre, new Vector3(RoofHalfWidth * 1.15f, 0.016f, 0.48f), 0.008f);
    }

    void BuildPopTop()
    {
        var size = new Vector3(2 * RoofHalfWidth - 0.3f, 0.2f, RoofLength * 0.62f);
        var foot = new Vector3(0, shape.Height - 0.02f, RoofMiddle - 0.2f);
        Trim.Paint(Palette.Sand).Block(foot, size);
        // The lid is 0.12 thick and centred 0.24 above the foot, so it starts at 0.18 and overlaps
        // the 0.2 high canvas by 0.02. It overhangs by 0.06 on each side.
        Trim.Paint(Palette.White, PaintGloss)
            .BevelledBox(foot + Vector3.UnitY * 0.24f, size + new Vector3(0.12f, -0.08f, 0.12f), 0.05f);
    }

    void BuildSpareWheel()
    {
        // Centred on the back face, so the cover's wide end touches the body and the cone narrows
        // backwards.
        var centre = new Vector3(0, shape.Waist.Tail - 0.36f, -End);
        using (Trim.Smoothed())
            Trim.Paint(Palette.White, 0.3f).Cone(centre, centre - Vector3.UnitZ * 0.13f, 0.32f, 0.29f, 16);
    }

    void BuildBullBar()
    {
        // Placed directly at the front with positive z; the half turn used in BuildFront is over
        // by now.
        var foot = new Vector3(FaceHalfWidth * 0.5f, shape.Clearance + 0.05f, End + 0.04f);
        var head = foot with { Y = TopAt(End) + 0.02f, Z = End + 0.09f };
        Trim.Paint(Palette.Plastic, 0.3f).BothSides(() => Trim.Cylinder(foot, head, 0.035f, 6));
        Trim.Cylinder(Mirror(head), head, 0.035f, 6);
    }

    /// <summary>The inside of the tub behind the cabin, whose outside is the body.</summary>
    void BuildLoadBed()
    {
        var (front, back) = (shape.RearWindow.Foot + DeckDepth + 0.1f, OpenFrom);
        var (x, rim) = (shape.Width / 2 - Shoulder, shape.Waist.Tail + 0.005f);
        // Keeps the floor 0.02 above the dark blocks over the wheels, but at least 0.1 below the
        // rim. A wheel radius of 0.33 gives 0.76, unless the rim is lower than 0.86.
        var floor = Math.Min(rim - 0.1f, shape.WheelRadius + ArchRadius + 0.04f);
        Vector3[] Ring(float y) => [new(-x, y, back), new(-x, y, front), new(x, y, front), new(x, y, back)];
        Trim.Paint(Palette.Plastic.Lighter(0.08f)).Skin([Ring(rim), Ring(floor)]).Face(Ring(floor));
        // The sum puts the block's centre at front - 0.11. At 0.26 deep it runs under the whole
        // curve of the rear window's foot and closes the bed off from the cabin.
        var wall = front - back - 0.22f;
        Panels.Block(new Vector3(0, floor, back + wall + 0.11f), new Vector3(2 * x, rim - floor, 0.26f));
    }

    void BuildRollCage()
    {
        var head = new Vector3(RoofHalfWidth + 0.03f, shape.Height - 0.02f, shape.Windscreen.Head - 0.1f);
        var nape = head with { Z = shape.RearWindow.Head };
        var side = shape.Width / 2 - 0.06f;
        // One side is a single run from windscreen foot over the roof to the tail. The last tube
        // stops at x 0, where its mirror image completes the crossbar.
        Trim.Paint(Palette.Chrome, 0.5f)
            .BothSides(() =>
                Trim.Cylinder(new Vector3(side, shape.Waist.Belt - 0.1f, shape.Windscreen.Foot), head, 0.04f, 6)
                    .Cylinder(head, nape, 0.04f, 6)
                    .Cylinder(nape, new Vector3(side - 0.1f, shape.Waist.Tail - 0.05f, 0.35f - End), 0.04f, 6)
                    .Cylinder(nape, nape with { X = 0 }, 0.04f, 6)
            );
    }

    void BuildSideIntakes()
    {
        // Starts 0.1 ahead of the rear arch. The shape is cut in (z, y) and reaches from 0.02
        // inside the body's side to 0.006 outside it.
        var (z, x) = (shape.RearAxle + ArchRadius + 0.1f, shape.Width / 2);
        var (low, high) = (shape.Clearance + 0.14f, shape.Waist.Belt - 0.22f);
        Trim.Paint(Palette.Rubber)
            .BothSides(() =>
                Trim.Extrude(
                    [new(z + 0.08f, low), new(z, high), new(z + 0.5f, high - 0.04f), new(z + 0.22f, low)],
                    x - 0.02f,
                    x + 0.006f
                )
            );
    }

    void BuildTaxiSign() =>
        Trim.Paint(Palette.White, nightGlow: 1)
            .Taper(new Vector3(0, shape.Height, RoofMiddle), new Vector3(0.5f, 0.15f, 0.2f), new Vector2(0.42f, 0.1f));
}
