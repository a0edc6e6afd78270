using System.Runtime.InteropServices;

namespace VaredadOrad.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>Moves, turns (degrees, to the right) and scales what is built until the scope ends.</summary>
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw)), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(
            Matrix4x4.CreateScale(scale ?? Vector3.One)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope At(Matrix4x4 matrix)
    {
        var outer = placement;
        Place(matrix * outer);
        return new Scope(() => Place(outer));
    }

    /// <summary>Builds a part for the right side (+X), then again mirrored for the left.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Shades what is built in the scope as one curved surface, but for edges sharper than the angle.</summary>
    public Scope Smoothed(float creaseAngle = 50)
    {
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        return new Scope(() =>
        {
            BlendNormals(firstVertex, MathF.Cos(float.DegreesToRadians(creaseAngle)));
            Weld(firstVertex, firstIndex);
        });
    }

    /// <summary>Darkens what is built in the scope towards its foot, where less of the sky would reach.</summary>
    public Scope Graded(float footBrightness = 0.75f)
    {
        var first = vertices.Count;
        return new Scope(() => Grade(CollectionsMarshal.AsSpan(vertices)[first..], footBrightness));
    }

    void Place(Matrix4x4 matrix) => (placement, isMirrored) = (matrix, matrix.GetDeterminant() < 0);

    void BlendNormals(int first, float leastCosine)
    {
        var normalsAt = vertices.Skip(first).ToLookup(vertex => Spot(vertex.Position), vertex => vertex.Normal);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
        {
            var sum = Vector3.Zero;
            foreach (var normal in normalsAt[Spot(vertex.Position)])
                if (Vector3.Dot(normal, vertex.Normal) >= leastCosine)
                    sum += normal;
            vertex = vertex with { Normal = sum.Normalized, Uv = default };
        }

        static Vector3 Spot(Vector3 position) => Vector3.Round(position * 2048);
    }

    void Weld(int firstVertex, int firstIndex)
    {
        var loose = vertices[firstVertex..];
        vertices.RemoveRange(firstVertex, loose.Count);
        var kept = new Dictionary<Vertex, int>();
        foreach (ref var index in CollectionsMarshal.AsSpan(indices)[firstIndex..])
        {
            var vertex = loose[index - firstVertex];
            if (kept.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            index = kept[vertex];
        }
    }

    static void Grade(Span<Vertex> built, float footBrightness)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in built)
            (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
        if (high <= low)
            return;
        foreach (ref var vertex in built)
        {
            var brightness = float.Lerp(footBrightness, 1, (vertex.Position.Y - low) / (high - low));
            vertex = vertex with { Color = vertex.Color * new Color(brightness, brightness, brightness) };
        }
    }

    /// <summary>Ends a placement, smoothing or grading when disposed.</summary>
    public readonly struct Scope(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
