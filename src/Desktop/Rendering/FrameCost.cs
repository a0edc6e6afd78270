namespace VaredadOrad.Desktop;

/// <summary>The meshes that one frame drew, shadows included.</summary>
public sealed class FrameCost
{
    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    internal void Add(Mesh mesh) => (Draws, Triangles) = (Draws + 1, Triangles + mesh.TriangleCount);

    internal void Reset() => (Draws, Triangles) = (0, 0);
}
