namespace VaredadOrad.Engine;

/// <summary>Turns many models that never move into a few large meshes, one for each material and square of ground.</summary>
public static class StaticScenery
{
    public const float ChunkSize = 40; // metres

    /// <summary>Replaces the shown <see cref="MeshRenderer.IsStatic"/> renderers under a live object by chunks.</summary>
    public static void Merge(SceneObject root)
    {
        Matrix4x4.Invert(root.Transform.Matrix, out var toRoot);
        var groups = root.GetAllInChildren<MeshRenderer>()
            .Where(part => part is { IsStatic: true, Enabled: true, SharedMesh: not null })
            .GroupBy(part => (part.SharedMaterial, part.Layer, part.CastsShadows));
        foreach (var group in groups)
        {
            var builder = new MeshBuilder();
            foreach (var part in group)
            {
                using (builder.At(part.Transform.Matrix * toRoot))
                    builder.Append(part.SharedMesh!);
                part.RemoveNow();
            }
            var chunks = Chunks("Merged scenery", builder, group.Key.SharedMaterial, group.Key.CastsShadows);
            foreach (var chunk in chunks.GetAllInChildren<MeshRenderer>())
                chunk.SceneObject.Layer = group.Key.Layer;
            root.AddChild(chunks);
        }
    }

    /// <summary>A draft that shows all that a builder holds, cut into chunks.</summary>
    public static SceneObject Chunks(
        string name,
        MeshBuilder builder,
        Material material,
        bool castsShadows = true,
        float chunkSize = ChunkSize
    )
    {
        var root = new SceneObject(name);
        foreach (var mesh in builder.ToChunks(chunkSize))
            root.AddChild(mesh.Name).Add(new MeshRenderer(mesh, material) { CastsShadows = castsShadows });
        return root;
    }
}
