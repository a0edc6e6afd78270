/*
 * Draws surfaces through shader programs built on demand, one for each combination of features
 * that a mesh turns out to need. Begin comes first with the view, then Draw for each mesh, then
 * End; the view, its lamps and the bound shadow map serve the draws until the next Begin. Draw
 * joins what the material, the shadows and the lamps call for into one key, and Use finds or
 * builds the program for it.
 */
using Raylib_cs;
using Material = VaredadOrad.Engine.Material;
using Mesh = VaredadOrad.Engine.Mesh;

namespace VaredadOrad.Desktop;

/// <summary>Draws meshes, each with the cheapest variant of the surface shader that does all that it needs.</summary>
sealed class MeshPass(GpuCache<Mesh, GpuMesh> meshes, GpuTextures textures, FrameCost cost) : IDisposable
{
    /// <summary>
    /// Slot 0 is left to the surface's own texture.
    /// </summary>
    const int ShadowSlot = 1;

    /// <summary>A material property of a world rectangle (centre, size) outside which the surface is not drawn.</summary>
    const string ClipProperty = "_ClipRect";

    readonly Dictionary<Features, ShaderProgram> programs = [];
    /// <summary>
    /// The programs that already hold this view's values. Begin empties it, so each program is told
    /// again at its first use under the new view.
    /// </summary>
    readonly HashSet<Features> toldOfView = [];
    readonly LampPicker lamps = new();
    View view;

    /// <summary>
    /// The member names, in capitals, are what Use hands to ShaderProgram, so renaming one changes
    /// what the shader is given.
    /// </summary>
    [Flags]
    enum Features
    {
        Lit = 1,
        Shadows = 2,
        Soft = 4,
        Gloss = 8,
        Lamps = 16,
        Texture = 32,
        Cutout = 64,
        Blended = 128,
        Clip = 256,
    }

    public void Begin(in View next)
    {
        view = next;
        toldOfView.Clear();
        lamps.Gather(view);
        if (view.Shadows is { } shadows)
        {
            Rlgl.ActiveTextureSlot(ShadowSlot);
            Rlgl.EnableTexture(shadows.TextureId);
            // SetSurface binds to whichever slot is active, so without this a surface's texture
            // would take the shadow map's place.
            Rlgl.ActiveTextureSlot(0);
        }
    }

    public unsafe void Draw(in MeshDraw draw)
    {
        if (draw.Mesh.IndexCount == 0)
            return;
        var material = draw.Material;
        var lampData = material.Shader == Shaders.Unlit ? [] : lamps.Pick(draw.Bounds, draw.Layer);
        var program = Use(FeaturesOf(draw) | (lampData.IsEmpty ? 0 : Features.Lamps));
        program.Set("meshToWorld", draw.MeshToWorld);
        program.Set("haze", draw.IgnoresHaze ? default : new Vector4(view.Haze, 0, 0));
        SetSurface(program, material, draw.Tint);
        if (!lampData.IsEmpty)
        {
            program.Set("lamps", lampData);
            // The lamps lie in one flat run of vectors, so the length is divided to count lamps
            // rather than vectors.
            program.Set("lampCount", lampData.Length / LampPicker.VectorsPerLamp);
        }

        SetCoverage(material);
        // A mirrored view and a mirroring scale each reverse the winding, and together they cancel
        // out. A mesh scaled by (-1, 1, 1) has the determinant -1: counter-clockwise in a plain
        // view, clockwise in a mirrored one.
        Gl.FrontFace(view.IsMirrored != draw.MeshToWorld.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        meshes[draw.Mesh].Draw();
        cost.Add(draw.Mesh);
    }

    /// <summary>Leaves the state as flat art wants it: blended, seen from both sides, and writing no depth.</summary>
    public void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
    }

    Features FeaturesOf(in MeshDraw draw)
    {
        var material = draw.Material;
        var features =
            (material.Texture is null ? 0 : Features.Texture)
            | (material.IsTransparent ? Features.Blended : 0)
            | (material.Blend == Blend.Cutout ? Features.Cutout : 0)
            | (material.Has(ClipProperty) ? Features.Clip : 0);
        // Unlit surfaces leave before gloss and shadows are looked at, which keeps the number of
        // variants down.
        if (material.Shader == Shaders.Unlit)
            return features;
        if (material.Gloss > 0 && material.Shader != Shaders.Matte)
            features |= Features.Gloss;
        // Without a shadow map the comparison is null == true, which is false. Soft is only set
        // together with Shadows.
        if (view.Shadows?.Reaches(draw.Bounds) == true)
            features |= Features.Shadows | (QualityLevel.Settings.SoftShadows ? Features.Soft : 0);
        return features | Features.Lit;
    }

    ShaderProgram Use(Features features)
    {
        // The flags print as "Lit, Texture", which becomes LIT and TEXTURE. An empty set prints as
        // "0", which is dropped to leave no names.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new ShaderProgram(
                "surface",
                $"{features}".ToUpperInvariant().Split(", ").Except(["0"])
            );
        program.Use();
        if (toldOfView.Add(features))
            SetView(program);
        return program;
    }

    void SetView(ShaderProgram program)
    {
        var atmosphere = view.Atmosphere;
        program.Set("worldToClip", view.WorldToClip);
        program.Set("eye", new Vector4(view.Eye, atmosphere.NightGlow));
        program.Set("toSun", new Vector4(view.ToSun, view.Shadows?.SurfaceOffset ?? 0));
        program.Set("sunLight", view.SunLight);
        program.Set("skyLight", atmosphere.SkyLight.Linear);
        program.Set("groundLight", atmosphere.GroundLight.Linear);
        program.Set("zenith", atmosphere.Zenith.Linear);
        program.Set("horizon", atmosphere.Horizon.Linear);
        // Sent unsquared, unlike the Linear colours above: a horizon channel of 0.5 goes as 0.5
        // here but as 0.25 in "horizon".
        program.Set("hazeColor", atmosphere.Horizon.Channels.AsVector3());
        if (view.Shadows is { } shadows)
        {
            program.Set("shadowMap", ShadowSlot);
            program.Set("worldToShadow", shadows.WorldToMap);
            program.Set("shadowDisc", shadows.Disc);
        }
    }

    void SetSurface(ShaderProgram program, Material material, Engine.Color tint)
    {
        var coverage = material.Blend == Blend.Additive ? 0 : 1;
        var lastingReflection = material.Blend == Blend.Transparent ? 1 : 0;
        program.Set("tint", (material.Color * tint).Channels);
        program.Set("surface", new Vector4(material.Gloss, material.Glow, coverage, lastingReflection));
        if (material.Has(ClipProperty))
        {
            var clip = material.GetVector(ClipProperty);
            // The centre stays and the size becomes a half size: (10, 20, 8, 4) is sent as (10,
            // 20, 4, 2).
            program.Set("clipRect", new Vector4(clip.X, clip.Y, clip.Z / 2, clip.W / 2));
        }
        if (material.Texture is not { } texture)
            return;
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        program.Set("tiling", new Vector4(scale, offset.X, offset.Y));
        Rlgl.EnableTexture(textures.IdOf(texture));
    }

    /// <summary>
    /// Sets each switch one way or the other, because the state of the previous draw persists.
    /// Transparent surfaces write no depth, so that they do not hide what is drawn behind them
    /// later.
    /// </summary>
    static void SetCoverage(Material material)
    {
        if (material.IsTransparent)
        {
            Rlgl.EnableColorBlend();
            Rlgl.DisableDepthMask();
        }
        else
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }

        if (material.IsTwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }
}
