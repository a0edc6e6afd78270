namespace VaredadOrad.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A level rectangle, seen from above.</summary>
    public MeshBuilder Patch(Vector3 centre, float width, float depth) => Face(Rectangle(centre, width, depth));

    /// <summary>An upright rectangle, seen by someone who looks along +Z.</summary>
    public MeshBuilder Panel(Vector3 centre, float width, float height) =>
        Quad(
            centre + new Vector3(-width, -height, 0) / 2,
            centre + new Vector3(-width, height, 0) / 2,
            centre + new Vector3(width, height, 0) / 2,
            centre + new Vector3(width, -height, 0) / 2
        );

    /// <summary>A level disc, seen from above.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 12)
    {
        using (At(centre))
            return Face(Circle(0, radius, sides));
    }

    /// <summary>A band along a path with mitred corners, seen from above: a painted line, a road, a footpath.</summary>
    public MeshBuilder Strip(IReadOnlyList<Vector3> path, float width, bool closed = false) =>
        Sweep(path, [new(-width / 2, 0), new(width / 2, 0)], closed);

    /// <summary>
    /// Carries a cross-section of (right, up) points along a path: a kerb, a wall, a rail. Seen along the path, the
    /// section runs clockwise.
    /// </summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> section, bool closed = false)
    {
        for (var i = 0; i < path.Count - (closed ? 0 : 1); i++)
        {
            var next = (i + 1) % path.Count;
            var (right, nextRight) = (Mitre(path, i, closed), Mitre(path, next, closed));
            for (var point = 1; point < section.Count; point++)
            {
                Patchwork(
                    Offset(path[i], right, section[point - 1]),
                    Offset(path[next], nextRight, section[point - 1]),
                    Offset(path[next], nextRight, section[point]),
                    Offset(path[i], right, section[point])
                );
            }
        }
        return this;

        static Vector3 Offset(Vector3 origin, Vector3 right, Vector2 by) =>
            origin + right * by.X + Vector3.UnitY * by.Y;
    }

    /// <summary>The step to the right of a path's point that keeps one unit from both of its legs.</summary>
    static Vector3 Mitre(IReadOnlyList<Vector3> path, int at, bool closed)
    {
        var before = at > 0 || closed ? RightOf(path[(at + path.Count - 1) % path.Count], path[at]) : Vector3.Zero;
        var after = at < path.Count - 1 || closed ? RightOf(path[at], path[(at + 1) % path.Count]) : before;
        var middle = (before + after).Normalized;
        return middle / Math.Max(0.3f, Vector3.Dot(middle, after));

        static Vector3 RightOf(Vector3 from, Vector3 to) => Vector3.Cross(Vector3.UnitY, to - from).Normalized;
    }
}
