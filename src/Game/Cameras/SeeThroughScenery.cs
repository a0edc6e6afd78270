namespace VaredadOrad.Cameras;

/// <summary>
/// Marks merged scenery, drawn in chunks apart from its colliders, that a camera may turn to glass where it stands
/// between the camera and what it follows.
/// </summary>
public sealed class SeeThroughScenery : Component
{
    const float reach = 0.5f; // metres before or past a collider's face at which a drawn face still counts as its own

    readonly List<MeshRenderer> chunks = [];

    protected override void OnFirstFrame()
    {
        foreach (var chunk in SceneObject.GetAllInChildren<MeshRenderer>())
            chunks.Add(chunk);
    }

    /// <summary>
    /// Adds the chunks of every marked scenery that draw a face where a ray met a collider, that far along it: the
    /// wall itself, and what is painted on it.
    /// </summary>
    public static void ChunksAt(Ray ray, float distance, List<Renderer> into)
    {
        var point = ray.Origin + ray.Direction * distance;
        foreach (var scenery in Find.All<SeeThroughScenery>())
        foreach (var chunk in scenery.chunks)
            if (
                chunk.Exists()
                && chunk.SharedMesh is { } mesh
                && Near(chunk.Bounds, point)
                && DrawsNear(mesh, chunk.Transform.Matrix, ray, distance)
            )
                into.Add(chunk);
    }

    static bool Near(Bounds bounds, Vector3 point) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(point - bounds.Center), bounds.Extents + new Vector3(reach));

    /// <summary>Whether a triangle of the mesh crosses the ray within reach of the distance.</summary>
    static bool DrawsNear(Mesh mesh, Matrix4x4 toWorld, Ray ray, float distance)
    {
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return false;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
            if (
                Crossing(
                    origin,
                    direction,
                    vertices[triangles[i]],
                    vertices[triangles[i + 1]],
                    vertices[triangles[i + 2]]
                )
                    is { } along
                && MathF.Abs(along - distance) <= reach
            )
                return true;
        return false;
    }

    /// <summary>How far along the ray it crosses the triangle, from either side; none when it passes by.</summary>
    static float? Crossing(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-8f)
            return null;
        var inverse = 1 / determinant;
        var s = origin - a;
        var u = Vector3.Dot(s, p) * inverse;
        if (u is < 0 or > 1)
            return null;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) * inverse;
        if (v < 0 || u + v > 1)
            return null;
        return Vector3.Dot(ac, q) * inverse;
    }
}
