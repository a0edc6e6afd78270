namespace VaredadOrad;

public static partial class Util
{
    /// <summary>The box around the mesh renderers of an object and its active descendants; empty when there are none.</summary>
    public static Bounds CalculateObjectBounds(SceneObject sceneObject) =>
        CalculateObjectBounds(sceneObject.GetAllInChildren<MeshRenderer>());

    /// <summary>The first renderer with bounds that are not empty starts the box; every later one is enclosed.</summary>
    public static Bounds CalculateObjectBounds(MeshRenderer[] renderers)
    {
        Bounds? total = null;
        foreach (var renderer in renderers)
        {
            if (!renderer.Exists())
                continue;
            var bounds = renderer.Bounds;
            if (total is { } sum)
                total = sum.Including(bounds);
            else if (bounds != default)
                total = bounds;
        }
        return total ?? default;
    }
}
