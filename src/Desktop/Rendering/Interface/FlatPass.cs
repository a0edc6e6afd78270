/*
 * Turns queued sprites, canvases and panels into meshes and hands them to the mesh pass. Add,
 * AddCanvases and AddPanels fill one shared batch; Flush cuts it into runs of equal texture, draws
 * each run and empties the batch. Every run takes its own mesh from a pool, and Begin makes the
 * whole pool available again, so several flushes between two Begins never refill the same mesh.
 */
using System.Runtime.CompilerServices;
using Material = VaredadOrad.Engine.Material;
using Mesh = VaredadOrad.Engine.Mesh;

namespace VaredadOrad.Desktop;

/// <summary>Draws sprites and labels in drawing order, each run of quads that share a texture as one mesh.</summary>
sealed class FlatPass(MeshPass meshPass)
{
    readonly FlatBatch batch = new();
    readonly List<Mesh> meshes = [];
    /// <summary>
    /// One material per texture, held weakly: an entry does not keep its texture alive and goes
    /// when the texture is collected.
    /// </summary>
    readonly ConditionalWeakTable<Texture, Material> materials = [];
    readonly Material plain = Material.Unlit(Engine.Color.White);
    /// <summary>
    /// Meshes before this index have been handed out since Begin; those from it on are free to
    /// refill.
    /// </summary>
    int meshesUsed;

    public bool IsEmpty => batch.Count == 0;

    public void Begin() => meshesUsed = 0;

    /// <summary>Queues what a renderer shows, at the sharpness that the camera's pixels allow.</summary>
    public void Add(FlatRenderer renderer, Camera camera, PixelArea area) =>
        batch.Add(renderer, PixelsPerUnit(camera, area, renderer.Bounds.Center), PixelGrid(camera, area));

    /// <summary>The world point at the bottom left corner of the view, when it looks straight along +Z.</summary>
    static Vector2? PixelGrid(Camera camera, PixelArea area)
    {
        // Only an unmirrored, unrotated orthographic view has pixels that line up with world X and
        // Y, so other views get no grid.
        if (!camera.IsOrthographic || camera.IsMirrored || !camera.Transform.DrawnRotation.IsIdentity)
            return null;
        // With 1920 x 1080 pixels and an orthographic size of 5 there are 108 pixels to a unit, so
        // the corner lies 8.89 left of the camera and 5 below it.
        var halfSize = new Vector2(area.Width, area.Height) / 2 / PixelsPerUnit(camera, area, default);
        return camera.Transform.DrawnPosition.AsVector2() - halfSize;
    }

    /// <summary>Queues every canvas, in screen pixels.</summary>
    public void AddCanvases(float windowPixelsPerScreenPixel) => Canvas.ShapeAll(batch, windowPixelsPerScreenPixel);

    /// <summary>Queues this frame's immediate-mode panels, in screen pixels.</summary>
    public void AddPanels(float windowPixelsPerScreenPixel) => Panels.ShapeAll(batch, windowPixelsPerScreenPixel);

    /// <summary>Draws what is queued.</summary>
    public void Flush()
    {
        var quads = batch.Quads;
        var textures = batch.Textures;
        for (var start = 0; start < quads.Length; )
        {
            // Only neighbours are joined, which keeps the drawing order: textures A, A, B, A make
            // three draws, not two. Quads without a texture form runs in the same way.
            var end = start + 1;
            while (end < quads.Length && textures[end] == textures[start])
                end++;
            Draw(quads[start..end], textures[start]);
            start = end;
        }
        batch.Clear();
    }

    static float PixelsPerUnit(Camera camera, PixelArea area, Vector3 point)
    {
        if (camera.IsOrthographic)
            return area.Height / (2 * camera.OrthographicSize);
        // Depth is measured along the view direction and held to the near plane or beyond, so a
        // point beside or behind the camera cannot give a zero or negative scale.
        var depth = Math.Max(Vector3.Dot(point - camera.Transform.Position, camera.Transform.Forward), camera.Near);
        // Dividing degrees by 360 gives half the angle in half turns, as TanPi expects. At 90
        // degrees, depth 10 and 1080 pixels: 1080 / (2 * 10 * 1) = 54 pixels to a unit.
        return area.Height / (2 * depth * float.TanPi(camera.FieldOfView / 360));
    }

    void Draw(ReadOnlySpan<FlatQuad> quads, Texture? texture)
    {
        var mesh = Fill(NextMesh(quads.Length), quads);
        var material = texture is null
            ? plain
            : materials.GetValue(texture, static t => Material.Unlit(Engine.Color.White, texture: t));
        meshPass.Draw(new MeshDraw(mesh, material, Matrix4x4.Identity, Engine.Color.White) { IgnoresHaze = true });
    }

    Mesh NextMesh(int quadCount)
    {
        if (meshesUsed == meshes.Count)
            meshes.Add(new Mesh("Flat batch"));
        var mesh = meshes[meshesUsed++];
        // A quad has 4 vertices, so half the vertex count is twice the present room in quads: a
        // mesh for 100 quads that needs 101 grows to 200. Doubling keeps reallocation rare.
        if (mesh.Vertices.Length < quadCount * 4)
            Grow(mesh, Math.Max(quadCount, mesh.Vertices.Length / 2));
        return mesh;
    }

    static void Grow(Mesh mesh, int quads)
    {
        var triangles = new int[quads * 6];
        ReadOnlySpan<int> order = [0, 1, 2, 0, 2, 3];
        // Indices depend only on a quad's place, so they are written here once and Fill leaves
        // them alone. The second quad gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = i / 6 * 4 + order[i % 6];
        (mesh.Vertices, mesh.Uvs, mesh.Colors, mesh.Triangles) = (
            new Vector3[quads * 4],
            new Vector2[quads * 4],
            new Engine.Color[quads * 4],
            triangles
        );
    }

    static Mesh Fill(Mesh mesh, ReadOnlySpan<FlatQuad> quads)
    {
        var corners = mesh.Vertices;
        var uvs = mesh.Uvs;
        var colors = mesh.Colors;
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var at = i * 4;
            (corners[at], corners[at + 1], corners[at + 2], corners[at + 3]) = (
                quad.BottomLeft,
                quad.TopLeft,
                quad.TopRight,
                quad.BottomRight
            );
            (uvs[at], uvs[at + 1], uvs[at + 2], uvs[at + 3]) = (
                quad.UvBottomLeft,
                quad.UvTopLeft,
                quad.UvTopRight,
                quad.UvBottomRight
            );
            (colors[at], colors[at + 1], colors[at + 2], colors[at + 3]) = (
                quad.ColorBottom,
                quad.ColorTop,
                quad.ColorTop,
                quad.ColorBottom
            );
        }
        // A pooled mesh may have more room than this run needs; the count keeps old quads beyond
        // it from being drawn.
        mesh.IndexCount = quads.Length * 6;
        // The arrays were written in place, so the mesh has to be told, or its copy on the
        // graphics card would stay as it was.
        mesh.MarkChanged();
        return mesh;
    }
}
