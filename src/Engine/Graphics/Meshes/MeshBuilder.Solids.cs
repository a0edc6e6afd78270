namespace VaredadOrad.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (min, max) = (centre - size / 2, centre + size / 2);
        Quad(min, min with { X = max.X }, max with { Y = min.Y }, min with { Z = max.Z });
        return Block(centre with { Y = min.Y }, size);
    }

    /// <summary>A box that stands on a point, and so needs no underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size) => Taper(foot, size, new Vector2(size.X, size.Z));

    /// <summary>A block whose top has a width and depth of its own: a hipped roof, a pyramid, a plinth.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector3 size, Vector2 topSize)
    {
        var top = Rectangle(foot + new Vector3(0, size.Y, 0), topSize.X, topSize.Y);
        return Skin([Rectangle(foot, size.X, size.Z), top]).Face(top);
    }

    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        return Loft([Ring(-half.Y, 0), Ring(bevel - half.Y, bevel), Ring(half.Y - bevel, bevel), Ring(half.Y, 0)]);

        Vector3[] Ring(float y, float swell)
        {
            var (x, z) = (half.X - bevel, half.Z - bevel);
            Vector3[] ring =
            [
                new(-x, y, -z - swell),
                new(-x - swell, y, -z),
                new(-x - swell, y, z),
                new(-x, y, z + swell),
                new(x, y, z + swell),
                new(x + swell, y, z),
                new(x + swell, y, -z),
                new(x, y, -z - swell),
            ];
            return Array.ConvertAll(ring, corner => centre + corner);
        }
    }

    /// <summary>A bar of rectangular section from one point to another, its width kept level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            return Box(new Vector3(0, length / 2, 0), new Vector3(width, length, height));
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cone(from, to, radius, radius, sides);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 8)
    {
        var length = Vector3.Distance(from, to);
        using (Along(from, to))
            return Loft([Circle(0, radius, sides), Circle(length, endRadius, sides)]);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8) =>
        Sphere(centre, new Vector3(radius), sides);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 8)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        var profile = new Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
            profile[i] = new Vector2(float.SinPi((float)i / bands), -float.CosPi((float)i / bands));
        using (At(centre, Quaternion.Identity, radii))
            return Lathe(profile, sides);
    }

    /// <summary>A ring that lies level around its centre.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float tubeRadius, int sides = 16, int tubeSides = 6)
    {
        var profile = new Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / tubeSides);
            profile[i] = new Vector2(radius + tubeRadius * cos, tubeRadius * sin);
        }
        using (At(centre))
            return Lathe(profile, sides);
    }

    /// <summary>Spins a profile of (radius, height) points about the Y axis. A rising profile faces outward.</summary>
    public MeshBuilder Lathe(IEnumerable<Vector2> profile, int sides = 12) =>
        Skin([.. profile.Select(point => Circle(point.Y, point.X, sides))]);

    /// <summary>Raises a ground plan of (x, z) points from one height to another.</summary>
    public MeshBuilder Prism(IReadOnlyList<Vector2> plan, float bottom, float top) =>
        Loft([
            [.. plan.Select(point => new Vector3(point.X, bottom, point.Y))],
            [.. plan.Select(point => new Vector3(point.X, top, point.Y))],
        ]);

    /// <summary>Draws a side view of (z, y) points out from one x to another.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> profile, float left, float right) =>
        Loft([
            [.. profile.Select(point => new Vector3(left, point.Y, point.X))],
            [.. profile.Select(point => new Vector3(right, point.Y, point.X))],
        ]);

    /// <summary>A closed solid through cross-sections of equally many points, which may run either way round.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> sections)
    {
        var outwardness = 0f;
        for (var i = 1; i < sections.Count; i++)
        {
            var area = Polygons.AreaVector(sections[i - 1]) + Polygons.AreaVector(sections[i]);
            outwardness += Vector3.Dot(area, Sum(sections[i]) - Sum(sections[i - 1]));
        }
        if (outwardness < 0)
            sections = [.. sections.Reverse()];
        return Skin(sections).Polygon([.. Enumerable.Reverse(sections[0])]).Polygon(sections[^1]);

        static Vector3 Sum(Vector3[] points) => points.Aggregate(Vector3.Add);
    }

    /// <summary>The open-ended surface over rings that run clockwise as seen from beyond the last of them.</summary>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings)
    {
        for (var i = 1; i < rings.Count; i++)
        {
            var (lower, upper) = (rings[i - 1], rings[i]);
            for (var corner = 0; corner < lower.Length; corner++)
            {
                var next = (corner + 1) % lower.Length;
                Patchwork(lower[next], upper[next], upper[corner], lower[corner]);
            }
        }
        return this;
    }

    /// <summary>A quad, or the triangle that is left of it where two neighbouring corners meet.</summary>
    void Patchwork(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        if (a == b || a == d)
            Triangle(b, c, d);
        else if (c == b || c == d)
            Triangle(a, b, d);
        else
            Quad(a, b, c, d);
    }

    /// <summary>Places the origin at one point with +Y towards the other and +X level.</summary>
    Scope Along(Vector3 from, Vector3 to)
    {
        var axis = (to - from).Normalized;
        var side = MathF.Abs(axis.Y) > 0.9999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, axis).Normalized;
        return At(
            Matrix4x4.Create(new Vector4(side, 0), new(axis, 0), new(Vector3.Cross(side, axis), 0), new(from, 1))
        );
    }

    static Vector3[] Circle(float y, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = new Vector3(radius * sin, y, radius * cos);
        }
        return ring;
    }

    static Vector3[] Rectangle(Vector3 centre, float width, float depth) =>
        [
            centre + new Vector3(-width, 0, -depth) / 2,
            centre + new Vector3(-width, 0, depth) / 2,
            centre + new Vector3(width, 0, depth) / 2,
            centre + new Vector3(width, 0, -depth) / 2,
        ];
}
