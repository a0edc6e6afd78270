namespace VaredadOrad.Engine;

/// <summary>Builds low-poly models out of painted shapes, each placed by the scopes that are open around it.</summary>
/// <example>
/// <code>
/// using (builder.At(position, yaw: 90))
///     builder.Paint(bark).Cylinder(Vector3.Zero, top, 0.2f).Paint(leaves).Sphere(top, 1.5f);
/// </code>
/// </example>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    bool isMirrored;
    Color color = Color.White;
    Finish finish;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Sets the colour and finish of the shapes that follow.</summary>
    public MeshBuilder Paint(Color paint, float gloss = 0, float nightGlow = 0)
    {
        (color, finish) = (paint, new Finish(gloss, nightGlow));
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Face([a, b, c]);

    /// <summary>Four corners, clockwise from the one that shows a texture's bottom left.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Face([a, b, c, d]);

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        if (AddCorners(corners))
            for (var i = 2; i < corners.Length; i++)
                AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A flat convex face seen from the given direction, whichever way its corners run.</summary>
    public MeshBuilder FaceTowards(Vector3 direction, params ReadOnlySpan<Vector3> corners)
    {
        if (Vector3.Dot(Polygons.AreaVector(corners), direction) >= 0)
            return Face(corners);
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        return Face(reversed);
    }

    /// <summary>A flat face of any outline that does not cross itself, seen from its clockwise side.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        if (AddCorners(corners))
            foreach (var (a, b, c) in Polygons.Triangulate(corners))
                AddTriangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>Adds a finished mesh with its own colours, multiplied by the tint if there is one.</summary>
    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(placement, out var inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices.Add(
                new Vertex(
                    Vector3.Transform(mesh.Vertices[i], placement),
                    Vector3.TransformNormal(Or(mesh.Normals, i, Vector3.Up), turnNormals).Normalized,
                    Or(mesh.Colors, i, Color.White) * (tint ?? Color.White),
                    Or(mesh.Finishes, i, default),
                    Or(mesh.Uvs, i, default)
                )
            );
        }
        for (var i = 0; i < mesh.IndexCount; i += 3)
            AddTriangle(first + mesh.Triangles[i], first + mesh.Triangles[i + 1], first + mesh.Triangles[i + 2]);
        return this;

        static T Or<T>(T[] values, int index, T missing) => index < values.Length ? values[index] : missing;
    }

    public Mesh ToMesh(string name = "") => Assemble(name, vertices, indices);

    /// <summary>Cuts the model along a square ground grid, so that the squares out of view need not be drawn.</summary>
    public List<Mesh> ToChunks(float chunkSize)
    {
        var chunks = new OrderedDictionary<(int X, int Z), (List<Vertex> Vertices, List<int> Indices)>();
        var copies = new (List<Vertex>? In, int Index)[vertices.Count];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var centre = (PositionAt(i) + PositionAt(i + 1) + PositionAt(i + 2)) / (3 * chunkSize);
            var square = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
            if (!chunks.TryGetValue(square, out var chunk))
                chunks[square] = chunk = ([], []);
            for (var corner = i; corner < i + 3; corner++)
            {
                ref var copy = ref copies[indices[corner]];
                if (copy.In != chunk.Vertices)
                {
                    copy = (chunk.Vertices, chunk.Vertices.Count);
                    chunk.Vertices.Add(vertices[indices[corner]]);
                }
                chunk.Indices.Add(copy.Index);
            }
        }
        return [.. chunks.Select(chunk => Assemble($"Chunk {chunk.Key}", chunk.Value.Vertices, chunk.Value.Indices))];

        Vector3 PositionAt(int index) => vertices[indices[index]].Position;
    }

    static Mesh Assemble(string name, List<Vertex> vertices, List<int> indices) =>
        new(name)
        {
            Vertices = [.. vertices.Select(vertex => vertex.Position)],
            Normals = [.. vertices.Select(vertex => vertex.Normal)],
            Colors = [.. vertices.Select(vertex => vertex.Color)],
            Finishes = [.. vertices.Select(vertex => vertex.Finish)],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Triangles = [.. indices],
        };

    /// <returns>False, adding nothing, when the corners enclose no area.</returns>
    bool AddCorners(ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], placement);

        var area = Polygons.AreaVector(placed);
        if (area.LengthSquared() < 1e-16f)
            return false;

        var normal = Vector3.Normalize(isMirrored ? -area : area);
        for (var i = 0; i < placed.Length; i++)
            vertices.Add(new Vertex(placed[i], normal, color, finish, new Vector2(i < 2 ? 0 : 1, i is 1 or 2 ? 1 : 0)));
        return true;
    }

    void AddTriangle(int a, int b, int c) => indices.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Finish Finish, Vector2 Uv);
}
