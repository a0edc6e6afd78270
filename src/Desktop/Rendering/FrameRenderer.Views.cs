using Raylib_cs;
using Color = VaredadOrad.Engine.Color;

namespace VaredadOrad.Desktop;

sealed partial class FrameRenderer
{
    const int PictureSamples = 4;

    /// <summary>
    /// The triangles of a view after which what it has sent, its nearest things, is handed to the software renderer's
    /// threads to fill while the rest is sent. Sending a busy view costs the drawing thread some 5 ms, through which
    /// the threads would otherwise stand idle, and then they would fill all of it while the drawing thread waits. It is
    /// done once a view: each hand-over starts a batch of the renderer's own. The pixels come out the same.
    /// </summary>
    const int HandOverTriangles = 14000;

    readonly Atmosphere studio = new() { SkyLight = Color.Hex(0xB4BCCC), GroundLight = Color.Hex(0x8C8884) };

    /// <summary>Draws a camera's view into the bound area.</summary>
    unsafe void DrawCamera(Camera camera, PixelArea area)
    {
        var view = View.Of(camera, shadows);
        if (camera.Clear == CameraClear.Depth)
            Clear(null);
        else if (camera.Clear != CameraClear.Nothing)
            Clear(camera.Clear == CameraClear.Sky ? view.Atmosphere.Horizon : camera.Background);

        drawList.Gather(camera);
        var entries = drawList.Entries;
        var next = 0;
        Rlgl.EnableDepthTest();
        meshPass.Begin(view);
        var handOverAt = camera.IsOrthographic ? int.MaxValue : Cost.Triangles + HandOverTriangles;
        while (next < entries.Count && entries[next].IsSolid)
        {
            DrawEntry(entries[next++], camera, area);
            if (Cost.Triangles >= handOverAt)
            {
                Gl.Flush();
                handOverAt = int.MaxValue;
            }
        }
        flatPass.Flush();
        if (camera is { Clear: CameraClear.Sky, IsOrthographic: false })
            sky.Draw(meshPass, view, camera.Far);
        if (camera.IsOrthographic)
            next = FirstShownFlat(camera, entries, next);
        while (next < entries.Count)
            DrawEntry(entries[next++], camera, area);
        flatPass.Flush();
        meshPass.End();
        Rlgl.DisableDepthTest();
        DebugLinePass.Draw(view);
    }

    void DrawEntry(in DrawList.Entry entry, Camera camera, PixelArea area)
    {
        if (entry.Renderer is FlatRenderer flat)
        {
            flatPass.Add(flat, camera, area);
            return;
        }
        if (entry.Renderer is GeometryRenderer renderer && renderer.MeshFor(camera) is { } mesh)
        {
            flatPass.Flush();
            meshPass.Draw(
                new MeshDraw(mesh, renderer.SharedMaterial, renderer.MeshToWorld, renderer.Tint)
                {
                    Bounds = entry.Bounds,
                    Layer = renderer.Layer,
                }
            );
        }
    }

    /// <returns>Whether there were any.</returns>
    bool DrawAwaitedPictures()
    {
        var wereAny = textures.AwaitedPictures.Count > 0;
        while (textures.AwaitedPictures.TryDequeue(out var texture))
            DrawPicture(texture.Subject!, textures[texture]);
        return wereAny;
    }

    void DrawPicture(ModelPicture picture, GpuTexture texture)
    {
        var framebuffer = texture.Framebuffer;
        var target = targets.Bind(texture.Area, PictureSamples);
        Clear(default(Color));
        Rlgl.EnableDepthTest();
        meshPass.Begin(
            new View(picture.Eye, picture.WorldToClip, studio)
            {
                ToSun = (picture.Eye.Flat.Normalized + new Vector3(0.4f, 1.3f, 0)).Normalized,
                SunLight = new Vector3(0.7f, 0.66f, 0.58f),
            }
        );
        foreach (var (mesh, material, meshToWorld, tint) in picture.Pieces.OrderBy(piece => piece.Material.Queue))
            meshPass.Draw(new MeshDraw(mesh, material, meshToWorld, tint));
        meshPass.End();
        target.ResolveTo(framebuffer, texture.Area);
        texture.MarkDrawn();
    }
}
