namespace VaredadOrad.Content;

/// <summary>
/// The root of a scenery built from merged meshes: the ground, which casts no shadow; what stands on it, which fades
/// out of the way of the camera; what stands far off; and the solids that the meshes only show.
/// </summary>
public static class SceneryChunks
{
    public static SceneObject Assemble(
        Scene scene,
        string name,
        Material material,
        MeshBuilder flat,
        (string Name, MeshBuilder Mesh) standing,
        (string Name, MeshBuilder Mesh)? distant,
        Solids solids,
        float chunkSize
    )
    {
        var root = scene.Add(name);
        root.AddChild(StaticScenery.Chunks("Ground", flat, material, castsShadows: false));
        root.AddChild(StaticScenery.Chunks(standing.Name, standing.Mesh, material, chunkSize: chunkSize))
            .Add(new SeeThroughScenery());
        if (distant is var (distantName, distantMesh))
            root.AddChild(StaticScenery.Chunks(distantName, distantMesh, material, castsShadows: false, chunkSize));
        root.AddChild(solids.Root);
        return root;
    }
}
