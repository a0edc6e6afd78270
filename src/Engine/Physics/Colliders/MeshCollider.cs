namespace VaredadOrad.Engine;

/// <summary>A mesh's triangles, solid from the front, or the convex hull around them.</summary>
public sealed class MeshCollider : Collider
{
    const int MaxHullPoints = 64;
    const float SmallestTriangle = 1e-6f; // twice the area, in square metres

    /// <summary>Assign it again after changing its vertices.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>A mesh on a body, or as a zone, is always taken as its hull.</summary>
    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected override void Describe(Vector3 scale, List<Convex> solids)
    {
        if (Mesh is not { Vertices.Length: >= 3 })
            return;
        var vertices = Array.ConvertAll(Mesh.Vertices, vertex => vertex * scale);
        if (IsConvex || IsZone || Body is not null)
            solids.Add(Convex.Hull(Outermost(vertices)));
        else
            AddTriangles(
                vertices,
                Mesh.Triangles.AsSpan(0, Mesh.IndexCount),
                mirrored: scale.X * scale.Y * scale.Z < 0f,
                solids
            );
    }

    static void AddTriangles(Vector3[] vertices, ReadOnlySpan<int> indices, bool mirrored, List<Convex> solids)
    {
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (Vector3.Cross(b - a, c - a).Length() >= SmallestTriangle)
                solids.Add(Convex.Hull(mirrored ? [a, c, b] : [a, b, c]));
        }
    }

    /// <summary>Thins a detailed mesh to its farthest vertices in directions spread evenly over a sphere.</summary>
    static Vector3[] Outermost(Vector3[] vertices)
    {
        const float GoldenAngle = 2.39996f; // radians
        Vector3[] distinct = [.. vertices.Distinct()];
        if (distinct.Length <= MaxHullPoints)
            return distinct;
        var outermost = new Vector3[MaxHullPoints];
        for (var i = 0; i < MaxHullPoints; i++)
        {
            var height = 1f - 2f * i / (MaxHullPoints - 1);
            var ring = MathF.Sqrt(MathF.Max(1f - height * height, 0f));
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            outermost[i] = Convex.Farthest(distinct, new Vector3(ring * cos, height, ring * sin));
        }
        return [.. outermost.Distinct()];
    }
}
