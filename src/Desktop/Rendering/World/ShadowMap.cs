using Raylib_cs;
using Mesh = VaredadOrad.Engine.Mesh;

namespace VaredadOrad.Desktop;

/// <summary>The sun's view of the ground in front of the camera, as depths.</summary>
/// <remarks>
/// Most of a scene stands still, so its depths are drawn once and kept. Before a frame draws the moving things over
/// them, it sets aside the still depths under them, and the next frame puts those back: a second whole map of still
/// depths would hold 32 MB at the best tier.
/// </remarks>
sealed class ShadowMap(GpuCache<Mesh, GpuMesh> meshes, FrameCost cost) : IDisposable
{
    const float HalfDepth = 150; // metres towards the sun and away
    const float Slack = 1.2f; // the map's size over that of the shadowed disc, which wanders inside it

    readonly ShaderProgram program = new("depth");
    readonly ShadowCasters casters = new();
    readonly KeptPatches kept = new();
    readonly List<PixelArea> underMoving = [];
    DepthTarget? map;
    bool isStale; // the moving things were drawn over still depths that could not be kept
    Placement placement;
    Matrix4x4 worldToClip;
    Frustum frustum;
    int stillSignature;

    public bool IsInUse { get; private set; }
    public uint TextureId => map!.TextureId;

    /// <summary>Takes the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>In texture coordinates: the shadowed disc's centre, one over its radius squared, and a texel.</summary>
    public Vector4 Disc { get; private set; }

    /// <summary>How far off a surface to look for its shadow, so that it does not shade itself.</summary>
    public float SurfaceOffset => placement.Texel * 1.4f;

    public bool Reaches(Bounds bounds) => frustum.Touches(bounds);

    public void Update(Camera? camera)
    {
        var (size, distance) = (QualityLevel.Settings.ShadowMapSize, QualityLevel.ShadowDistance);
        IsInUse = false;
        if (camera is null || Light.Sun is not { CastsShadows: true } sun || size == 0 || distance <= 0)
            return;

        IsInUse = true;
        var focus = camera.Transform.Position + camera.Transform.Forward.Flat * (distance * 0.45f);
        var hasMoved = Follow(focus, sun.Transform.Rotation, distance * 0.62f, size);
        casters.Gather(camera.Mask, frustum);
        Draw(redrawsStill: hasMoved || isStale || casters.StillSignature != stillSignature);
    }

    public void Dispose()
    {
        program.Dispose();
        kept.Dispose();
        map?.Dispose();
    }

    /// <returns>Whether the map had to move to keep the disc around the focus inside it.</returns>
    bool Follow(Vector3 focus, Quaternion sunRotation, float radius, int size)
    {
        // Rounded up in coarse steps, so that a distance that follows the camera's zoom does not redraw every frame.
        var halfWidth = MathF.Ceiling(radius * Slack / 4) * 4;
        var wanted = new Placement(placement.Centre, sunRotation, halfWidth, size);
        var seen = Quaternion.Conjugate(sunRotation) * focus;
        var hasMoved = wanted != placement || Vector3.Distance(seen, placement.Centre) > halfWidth - radius;
        if (hasMoved)
            MoveTo(wanted with { Centre = Vector3.Round(seen / wanted.Texel) * wanted.Texel });

        var centre = Vector3.Transform(focus, WorldToMap);
        Disc = new Vector4(centre.X, centre.Y, MathF.Pow(2 * halfWidth / radius, 2), 1f / size);
        return hasMoved;
    }

    void MoveTo(Placement next)
    {
        if (next.Size != placement.Size)
        {
            map?.Dispose();
            map = new DepthTarget(next.Size);
        }
        placement = next;
        worldToClip =
            Lens.WorldToView(next.Rotation * next.Centre, next.Rotation)
            * Lens.Orthographic(next.HalfWidth, 1, -HalfDepth, HalfDepth);
        frustum = new Frustum(worldToClip);
        WorldToMap = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    unsafe void Draw(bool redrawsStill)
    {
        var target = map!;
        program.Use();
        target.Area.Confine();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2);

        Rlgl.EnableFramebuffer(target.Framebuffer);
        if (redrawsStill)
        {
            Gl.Clear(Gl.DepthBit);
            DrawDepths(casters.Still);
            stillSignature = casters.StillSignature;
            kept.Reset(target.Area.Width);
        }
        Rlgl.DisableScissorTest();
        kept.PutBack(target.Framebuffer);
        underMoving.Clear();
        foreach (var caster in casters.Moving)
            MarkUnderMoving(PatchUnder(caster.Bounds));
        isStale = !kept.Keep(target.Framebuffer, underMoving);

        Rlgl.EnableFramebuffer(target.Framebuffer);
        DrawDepths(casters.Moving);
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    void DrawDepths(List<MeshDraw> draws)
    {
        foreach (var draw in draws)
        {
            program.Set("meshToClip", draw.MeshToWorld * worldToClip);
            meshes[draw.Mesh].Draw();
            cost.Add(draw.Mesh);
        }
    }

    PixelArea PatchUnder(Bounds bounds)
    {
        var (seen, size) = (bounds.Transformed(WorldToMap), new Vector3(placement.Size));
        var min = Vector3.Clamp(seen.Min * size - Vector3.One, Vector3.Zero, size);
        var max = Vector3.Clamp(seen.Max * size + new Vector3(2), Vector3.Zero, size);
        return PixelArea.Between((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>Joins a patch to one that it overlaps, so that a car and its wheels cost one copy.</summary>
    void MarkUnderMoving(PixelArea patch)
    {
        for (var i = 0; i < underMoving.Count; i++)
        {
            if (underMoving[i].Overlaps(patch))
            {
                underMoving[i] = underMoving[i].Including(patch);
                return;
            }
        }
        underMoving.Add(patch);
    }

    /// <param name="Centre">In the sun's axes, and a whole number of texels, or edges would crawl as it moves.</param>
    readonly record struct Placement(Vector3 Centre, Quaternion Rotation, float HalfWidth, int Size)
    {
        public float Texel => 2 * HalfWidth / Size;
    }
}
