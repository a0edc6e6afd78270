/*
 * Copies collider shapes and meshes, colours and builds meshes, and resamples pictures. The public
 * methods stand alone and share no state; only resizing has a longer path, in which each target
 * pixel goes through Sample, which blends four source pixels with three calls to Mix. Colliders
 * and colours are written into the object passed in, whereas the mesh and texture builders return
 * new objects.
 */
using System.Globalization;

namespace VaredadOrad;

public static partial class Util
{
    /// <summary>Gives another object a box, sphere or capsule collider of the same shape.</summary>
    public static void CopyColliderToObject(Collider? source, SceneObject target)
    {
        switch (source)
        {
            case BoxCollider box:
                var boxCopy = target.GetOrAdd<BoxCollider>();
                (boxCopy.Center, boxCopy.Size) = (box.Center, box.Size);
                break;
            case SphereCollider sphere:
                var sphereCopy = target.GetOrAdd<SphereCollider>();
                (sphereCopy.Center, sphereCopy.Radius) = (sphere.Center, sphere.Radius);
                break;
            case CapsuleCollider capsule:
                var capsuleCopy = target.GetOrAdd<CapsuleCollider>();
                (capsuleCopy.Center, capsuleCopy.Radius, capsuleCopy.Height) = (
                    capsule.Center,
                    capsule.Radius,
                    capsule.Height
                );
                break;
            // A null source lands here as well: the error is logged and the target is left as it
            // was.
            default:
                Log.Error("Unsupported collider type");
                break;
        }
    }

    /// <summary>A new mesh with the source's name, vertices, first texture coordinates, colours and triangles.</summary>
    public static Mesh CreateMeshCopy(Mesh mesh) =>
        new(mesh.Name)
        {
            Vertices = [.. mesh.Vertices],
            Uvs = [.. mesh.Uvs],
            Colors = [.. mesh.Colors],
            Triangles = [.. mesh.Triangles],
        };

    public static void SetMeshColors(Mesh mesh, Color color)
    {
        // One entry for each vertex, replacing whatever colours the mesh had.
        var colors = new Color[mesh.Vertices.Length];
        Array.Fill(colors, color);
        mesh.Colors = colors;
    }

    /// <summary>An upright quad of a tenth of the given size, centred on the origin.</summary>
    public static Mesh PrepareMesh(float width, float height)
    {
        var mesh = new Mesh(string.Create(CultureInfo.InvariantCulture, $"plane{width}x{height}"));
        Vector3[] vertices = new Vector3[4];
        Vector2[] uvs = new Vector2[4];
        for (int i = 0, n = 0; i < 2; i++)
        for (int j = 0; j < 2; j++, n++)
        {
            // n runs lower left, upper left, lower right, upper right, the order that the triangle
            // indices rely on. A width of 10 gives x = 0 - 0.5 = -0.5 on the left and 1 - 0.5 =
            // 0.5 on the right.
            vertices[n] = new(i * width * 0.1f - width / 20, j * height * 0.1f - height / 20, 0);
            uvs[n] = new(i, j);
        }
        (mesh.Vertices, mesh.Uvs, mesh.Triangles) = (vertices, uvs, [0, 2, 1, 2, 3, 1]);
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>A copy of a picture at another size, sampled bilinearly and made opaque.</summary>
    public static Texture ResizeTexture(Texture source, int width, int height)
    {
        var resized = new Texture(width, height) { Name = source.Name };
        for (int i = 0; i < width; i++)
        for (int j = 0; j < height; j++)
            resized.SetPixel(i, j, Sample(source, (float)i * source.Width / width, (float)j * source.Height / height));
        return resized;
    }

    static Color Sample(Texture source, float x, float y)
    {
        int left = (int)x,
            bottom = (int)y;
        // Held to the last column and row: when a width of 4 grows to 8, target column 7 samples
        // at 3.5, whose right neighbour would be 4, so column 3 blends with itself.
        int right = Math.Min(left + 1, source.Width - 1),
            top = Math.Min(bottom + 1, source.Height - 1);
        float across = x - left,
            up = y - bottom;
        var lower = Mix(source.GetPixel(left, bottom), source.GetPixel(right, bottom), across);
        var upper = Mix(source.GetPixel(left, top), source.GetPixel(right, top), across);
        return Mix(lower, upper, up) with { A = 1 };
    }

    /// <summary>
    /// Leaves the alpha of both colours out; Sample sets it to 1 on the final blend.
    /// </summary>
    static Color Mix(Color a, Color b, float t) =>
        new(Maths.Lerp(a.R, b.R, t), Maths.Lerp(a.G, b.G, t), Maths.Lerp(a.B, b.B, t));
}
