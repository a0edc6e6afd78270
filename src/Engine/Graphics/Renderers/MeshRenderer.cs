namespace VaredadOrad.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : GeometryRenderer
{
    Mesh? mesh;
    bool ownsMesh;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        SharedMesh = mesh;
        if (material is not null)
            SharedMaterial = material;
    }

    /// <summary>The mesh as other renderers share it: a change to it shows on them all.</summary>
    public Mesh? SharedMesh
    {
        get => mesh;
        set => (mesh, ownsMesh) = (value, false);
    }

    /// <summary>A mesh of its own, to dent or refill, copied from the shared one when first asked for.</summary>
    public Mesh Mesh
    {
        get
        {
            if (!ownsMesh)
                Mesh = mesh?.Copy() ?? new Mesh();
            return mesh!;
        }
        set => (mesh, ownsMesh) = (value, true);
    }

    /// <summary>A promise that it never moves, changes or hides, which lets <see cref="StaticScenery"/> merge it.</summary>
    public bool IsStatic { get; init; }

    public override Bounds LocalBounds => mesh?.Bounds ?? default;

    public override Matrix4x4 MeshToWorld => Transform.DrawnMatrix;

    public override Mesh? MeshFor(Camera camera) => mesh;
}
