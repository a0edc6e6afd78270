namespace VaredadOrad.Engine;

/// <summary>A model and a view of it, from which the window makes a picture with a clear background.</summary>
public sealed record ModelPicture(IReadOnlyList<ModelPicture.Piece> Pieces, Vector3 Eye, Matrix4x4 WorldToClip)
{
    const float FieldOfView = 22; // degrees
    const float Margin = 1.04f;

    /// <summary>A texture that shows a draft's meshes, framed to fill it.</summary>
    /// <param name="yaw">The view's heading in degrees: 0 looks at the model's back, 215 at its front right.</param>
    /// <param name="pitch">How far the view looks down, in degrees.</param>
    public static Texture Take(SceneObject model, int width, int height, float yaw = 215, float pitch = 16)
    {
        var pieces = new List<Piece>();
        Gather(model, pieces);
        var points = pieces
            .SelectMany(piece => piece.Mesh.Vertices.Select(vertex => Vector3.Transform(vertex, piece.MeshToWorld)))
            .DefaultIfEmpty()
            .ToArray();
        var box = Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var distance = Math.Max(box.Extents.Length(), 0.1f) / float.SinPi(FieldOfView / 360);
        var rotation = Quaternion.FromEuler(pitch, yaw, 0);
        var eye = box.Center - rotation * Vector3.UnitZ * distance;
        var view =
            Lens.WorldToView(eye, rotation)
            * Lens.Perspective(FieldOfView, (float)width / height, distance / 2, distance * 2);
        return new Texture(width, height) { Subject = new ModelPicture(pieces, eye, view * Crop(points, view)) };
    }

    static void Gather(SceneObject part, List<Piece> pieces)
    {
        if (!part.IsActiveSelf)
            return;
        foreach (var renderer in part.GetAll<MeshRenderer>())
            if (renderer is { Enabled: true, SharedMesh: { } mesh })
                pieces.Add(new Piece(mesh, renderer.SharedMaterial, part.Transform.Matrix, renderer.Tint));
        foreach (var child in part.Transform.Children)
            Gather(child.SceneObject, pieces);
    }

    /// <summary>Centres and enlarges the view until the points just fit.</summary>
    static Matrix4x4 Crop(Vector3[] points, Matrix4x4 view)
    {
        var seen = points
            .Select(point => Vector4.Transform(point, view))
            .Select(clip => clip.AsVector2() / clip.W)
            .ToArray();
        var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        var zoom = 2 / (Margin * Math.Max(1e-3f, Math.Max(max.X - min.X, max.Y - min.Y)));
        return Matrix4x4.CreateTranslation(new Vector3(-(min + max) / 2, 0)) * Matrix4x4.CreateScale(zoom, zoom, 1);
    }

    public readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 MeshToWorld, Color Tint);
}
