namespace VaredadOrad.Developer;

/// <summary>Lays its mesh's vertex colours open for editing: each frame they are written back, so a change shows at once.</summary>
public sealed class ShowMeshColors : Component
{
    public Color[] cols = [];
    public Mesh? mesh;

    protected override void OnFirstFrame()
    {
        mesh = Get<MeshRenderer>()?.SharedMesh;
        cols = mesh is null ? [] : [.. mesh.Colors];
    }

    protected override void OnFrame()
    {
        if (mesh is not null && cols.Length == mesh.Colors.Length && !cols.AsSpan().SequenceEqual(mesh.Colors))
            mesh.Colors = [.. cols];
    }
}
