namespace VaredadOrad.Content;

/// <summary>Lofts a car's body from its shape: finely for the player's, in a few hundred triangles for the rest.</summary>
sealed partial class CarBuilder(CarShape shape, bool isDetailed)
{
    const float BumperDepth = 0.05f;
    const float Shoulder = 0.12f; // from the side to where the top begins
    const float Crown = 0.035f; // how much higher the middle of the bonnet is than its edges
    const float PaintGloss = 0.55f;

    readonly CarParts parts = new();

    MeshBuilder Panels => parts.Panels;
    MeshBuilder Trim => parts.Trim;

    /// <summary>The z of the body's front face; the back's is its negative.</summary>
    float End => shape.Length / 2 - BumperDepth;

    float ArchRadius => shape.WheelRadius + 0.06f;

    public CarParts Build()
    {
        Panels.Paint(Color.White, PaintGloss);
        BuildHull();
        BuildUnderside();
        BuildGreenhouse();
        BuildFront();
        BuildBack();
        BuildSides();
        BuildFeatures();
        return parts;
    }

    void BuildHull()
    {
        var stations = Stations();
        using (Panels.Smoothed(38))
        {
            Panels.BothSides(() =>
            {
                for (var i = 1; i < stations.Length; i++)
                    BuildHullBand(stations[i - 1], stations[i]);
            });
        }
        foreach (var z in (float[])[-End, End])
        {
            var half = Section(z);
            Panels.FaceTowards(Vector3.UnitZ * z, [.. half, .. half.SkipLast(1).Reverse().Select(Mirror)]);
        }
    }

    void BuildHullBand(float back, float front)
    {
        var (behind, ahead) = (Section(back), Section(front));
        var isOpen = back >= OpenFrom - 0.001f && front <= shape.Windscreen.Foot - CowlDepth + 0.001f;
        var top = behind.Length - (isDetailed ? 3 : 2);
        for (var i = 0; i < (isOpen ? top : behind.Length - 1); i++)
            Panels.Quad(behind[i], behind[i + 1], ahead[i + 1], ahead[i]);
    }

    /// <summary>The z behind which the body has a top again, after the cabin and any load bed.</summary>
    float OpenFrom =>
        shape.Has(CarFeatures.LoadBed) ? -End + shape.Roundness * 0.45f : shape.RearWindow.Foot + DeckDepth;

    /// <summary>The z of each cross-section, from the back.</summary>
    float[] Stations()
    {
        float[] corner = isDetailed ? [0, 0.1f, 0.45f, 1] : [0, 0.45f, 1];
        var ends = corner.Select(share => End - share * shape.Roundness).SelectMany(z => (float[])[z, -z]);
        var arches = shape.Axles.SelectMany(axle => ArchPoints(axle).Select(point => point.X));
        return
        [
            .. ends.Concat(arches)
                .Concat([OpenFrom, shape.Windscreen.Foot - CowlDepth])
                .Where(z => Math.Abs(z) <= End)
                .Order()
                .DistinctBy(z => MathF.Round(z * 500)),
        ];
    }

    /// <summary>The edge of a wheel arch as (z, y) points, from the back.</summary>
    IEnumerable<Vector2> ArchPoints(float axle)
    {
        var steps = isDetailed ? 8 : 3;
        var first = isDetailed ? 0 : 0.14f;
        var reach = ArchRadius + 0.02f;
        return Enumerable
            .Range(0, steps + 1)
            .Select(i => axle - ArchRadius * float.CosPi(float.Lerp(first, 1 - first, (float)i / steps)))
            .Prepend(axle - reach)
            .Append(axle + reach)
            .Select(z => new Vector2(z, BottomAt(z)));
    }

    /// <summary>The right half of the body's outline at a z, from the sill up and over to the middle.</summary>
    Vector3[] Section(float z)
    {
        var (side, bottom, top) = (HalfWidthAt(z), BottomAt(z), TopAt(z));
        var sill = new Vector3(side, bottom, z);
        var edge = new Vector3(side - Shoulder, top, z);
        var middle = new Vector3(0, top + Crown, z);
        if (!isDetailed)
            return [sill, new(side, Math.Max(top - 0.13f, bottom + 0.02f), z), edge, middle];
        return
        [
            sill,
            new(side, Math.Max(top - 0.2f, bottom + 0.015f), z),
            new(side - 0.035f, top - 0.06f, z),
            edge,
            new(side * 0.45f, top + Crown * 0.8f, z),
            middle,
        ];
    }

    float HalfWidthAt(float z) => shape.Width / 2 - CornerAt(z) * shape.Roundness * 0.55f;

    float TopAt(float z)
    {
        var (nose, belt, tail) = shape.Waist;
        var toNose = Math.Max(0, (z - shape.Windscreen.Foot) / (End - shape.Windscreen.Foot));
        var toTail = Math.Clamp(-z / End, 0, 1);
        var height = z > 0 ? float.Lerp(belt, nose, toNose * (0.4f + 0.6f * toNose)) : float.Lerp(belt, tail, toTail);
        var wing = shape.Axles.Max(axle => shape.WheelRadius + ArchRadius + 0.09f - MathF.Pow(z - axle, 2) * 0.45f);
        return Math.Max(height - CornerAt(z) * shape.Roundness * 0.22f, wing);
    }

    float BottomAt(float z)
    {
        var fromAxle = shape.Axles.Min(axle => Math.Abs(z - axle));
        if (fromAxle > ArchRadius + 0.001f)
            return shape.Clearance + CornerAt(z) * 0.04f;
        var arch = shape.WheelRadius + MathF.Sqrt(Math.Max(0, ArchRadius * ArchRadius - fromAxle * fromAxle));
        return Math.Max(shape.Clearance, arch);
    }

    /// <summary>0 along the sides, rising on a quarter circle to 1 at either end.</summary>
    float CornerAt(float z)
    {
        var into = Math.Clamp(1 - (End - Math.Abs(z)) / shape.Roundness, 0, 1);
        return 1 - MathF.Sqrt(1 - into * into);
    }

    /// <summary>Dark blocks that keep daylight from showing through the wheel arches.</summary>
    void BuildUnderside()
    {
        Trim.Paint(Palette.Rubber.Darker(0.3f));
        var floor = Math.Min(shape.Clearance, shape.WheelRadius * 0.9f);
        var width = Math.Min(shape.Track - shape.WheelWidth - 0.2f, shape.Width - 0.3f);
        var roof = shape.WheelRadius + ArchRadius + 0.02f;
        foreach (var axle in shape.Axles)
            Trim.Block(new Vector3(0, floor, axle), new Vector3(width, roof - floor, 2 * ArchRadius));
        if (shape.WheelStance < 0.2f)
            return;
        Trim.Paint(Palette.Steel);
        foreach (var axle in shape.Axles)
        {
            var hub = new Vector3(shape.Track / 2, shape.WheelRadius, axle);
            Trim.Cylinder(Mirror(hub), hub, shape.WheelRadius * 0.14f, 6);
        }
    }

    static Vector3 Mirror(Vector3 point) => point with { X = -point.X };
}
