namespace VaredadOrad.Engine;

/// <summary>Triangles with coloured vertices. A face is seen from the side on which its corners run clockwise.</summary>
/// <remarks>
/// The arrays are the mesh's own, not copies. Assigning one marks the mesh changed; after writing into one, assign it
/// again or call <see cref="MarkChanged"/>. All but the vertices and triangles may be empty.
/// </remarks>
public sealed class Mesh(string name = "")
{
    Bounds bounds;
    int boundsVersion = -1;

    public string Name { get; set; } = name;

    /// <summary>Grows with every change, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private set; }

    public Vector3[] Vertices
    {
        get;
        set => field = Changed(value);
    } = [];

    public Vector3[] Normals
    {
        get;
        set => field = Changed(value);
    } = [];

    public Color[] Colors
    {
        get;
        set => field = Changed(value);
    } = [];

    public Finish[] Finishes
    {
        get;
        set => field = Changed(value);
    } = [];

    public Vector2[] Uvs
    {
        get;
        set => field = Changed(value);
    } = [];

    public int[] Triangles
    {
        get;
        set
        {
            field = Changed(value);
            IndexCount = value.Length;
        }
    } = [];

    /// <summary>How much of <see cref="Triangles"/> is drawn: all of it, unless lowered after it was assigned.</summary>
    public int IndexCount
    {
        get;
        set => field = Changed(Math.Clamp(value, 0, Triangles.Length));
    }

    public int TriangleCount => IndexCount / 3;

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (bounds, boundsVersion) = (Measure(), Version);
            return bounds;
        }
    }

    public void MarkChanged() => Version++;

    public void Clear() => (Vertices, Normals, Colors, Finishes, Uvs, Triangles) = ([], [], [], [], [], []);

    public Mesh Copy() =>
        new(Name)
        {
            Vertices = [.. Vertices],
            Normals = [.. Normals],
            Colors = [.. Colors],
            Finishes = [.. Finishes],
            Uvs = [.. Uvs],
            Triangles = Triangles[..IndexCount],
        };

    /// <summary>Points each vertex's normal away from the faces that share it, the larger weighing more.</summary>
    public void RecalculateNormals()
    {
        var normals = Normals.Length == Vertices.Length ? Normals : new Vector3[Vertices.Length];
        Array.Clear(normals);
        for (var i = 0; i < IndexCount; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        foreach (ref var normal in normals.AsSpan())
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
        Normals = normals;
    }

    T Changed<T>(T value)
    {
        Version++;
        return value;
    }

    Bounds Measure()
    {
        if (Vertices.Length == 0)
            return default;
        var (min, max) = (Vertices[0], Vertices[0]);
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        return Bounds.Between(min, max);
    }
}

/// <summary>How a vertex takes the light, so that one mesh can hold brick, glass and lamps.</summary>
/// <param name="Gloss">0 to 1: how much sky it mirrors.</param>
/// <param name="NightGlow">0 to 1: how brightly it shines once <see cref="Atmosphere.NightGlow"/> is up.</param>
public readonly record struct Finish(float Gloss, float NightGlow);
