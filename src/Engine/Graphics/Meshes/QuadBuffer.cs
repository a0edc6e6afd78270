namespace VaredadOrad.Engine;

/// <summary>A mesh of loose quads that is refilled every frame without making garbage.</summary>
sealed class QuadBuffer
{
    readonly Mesh mesh = new();
    int count;

    public void Clear() => count = 0;

    /// <summary>Adds a square that faces the viewer whose right and up are given, each as long as half its side.</summary>
    public void AddSquare(Vector3 centre, Vector3 right, Vector3 up, Color color) =>
        AddBand(centre - up, right, color, centre + up, right, color);

    /// <summary>Adds a band between two cross-lines, each given by its middle and the step to its right end.</summary>
    public void AddBand(Vector3 from, Vector3 fromRight, Color fromColor, Vector3 to, Vector3 toRight, Color toColor)
    {
        if (count * 4 == mesh.Vertices.Length)
            Grow(Math.Max(4, count * 2));
        var corners = mesh.Vertices.AsSpan(count * 4);
        var colors = mesh.Colors.AsSpan(count * 4);
        (corners[0], corners[1], corners[2], corners[3]) = (
            from - fromRight,
            to - toRight,
            to + toRight,
            from + fromRight
        );
        (colors[0], colors[1], colors[2], colors[3]) = (fromColor, toColor, toColor, fromColor);
        count++;
    }

    public Mesh ToMesh()
    {
        mesh.IndexCount = count * 6;
        return mesh;
    }

    void Grow(int capacity)
    {
        var (vertices, colors) = (mesh.Vertices, mesh.Colors);
        Array.Resize(ref vertices, capacity * 4);
        Array.Resize(ref colors, capacity * 4);
        var (uvs, triangles) = (new Vector2[capacity * 4], new int[capacity * 6]);
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < uvs.Length; i++)
            uvs[i] = new Vector2(i % 4 < 2 ? 0 : 1, i % 4 is 1 or 2 ? 1 : 0);
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = i / 6 * 4 + order[i % 6];
        (mesh.Vertices, mesh.Colors, mesh.Uvs, mesh.Triangles) = (vertices, colors, uvs, triangles);
    }
}
