namespace VaredadOrad.Desktop;

/// <summary>One mesh to be drawn, with all that its renderer says about it.</summary>
readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 MeshToWorld, Color Tint)
{
    public Bounds Bounds { get; init; }
    public int Layer { get; init; }
    public bool IgnoresHaze { get; init; }
}
