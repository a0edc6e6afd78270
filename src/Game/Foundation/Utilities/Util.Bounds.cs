namespace VaredadOrad;

public static partial class Util
{
    /// <summary>The box around the mesh renderers of an object and its active descendants; empty when there are none.</summary>
    public static Bounds CalculateObjectBounds(SceneObject sceneObject) =>
        CalculateObjectBounds(sceneObject.GetAllInChildren<MeshRenderer>());

    /// <summary>The first renderer with bounds that are not empty starts the box; every later one is enclosed.</summary>
    public static Bounds CalculateObjectBounds(Renderer[] renderers)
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

    /// <summary>
    /// Outlines the box as the development tools' lines: its top, right, left and bottom edges at the depth of its
    /// centre, then the diagonal from its lowest corner to its highest.
    /// </summary>
    public static void DrawBounds(Bounds bounds, Color color)
    {
        var (min, max, z) = (bounds.Min, bounds.Max, bounds.Center.Z);
        DebugLines.Draw(new Vector3(max.X, max.Y, z), new Vector3(min.X, max.Y, z), color);
        DebugLines.Draw(new Vector3(max.X, max.Y, z), new Vector3(max.X, min.Y, z), color);
        DebugLines.Draw(new Vector3(min.X, max.Y, z), new Vector3(min.X, min.Y, z), color);
        DebugLines.Draw(new Vector3(min.X, min.Y, z), new Vector3(max.X, min.Y, z), color);
        DebugLines.Draw(min, max, color);
    }

    /// <summary>Outlines a rectangle as the development tools' lines, at the depth given.</summary>
    public static void DrawRect(Rect rect, Color color, float depth)
    {
        var (min, max) = (new Vector3(rect.Min, depth), new Vector3(rect.Max, depth));
        DebugLines.Draw(min, min with { X = max.X }, color);
        DebugLines.Draw(min with { X = max.X }, max, color);
        DebugLines.Draw(max, max with { X = min.X }, color);
        DebugLines.Draw(max with { X = min.X }, min, color);
    }
}
