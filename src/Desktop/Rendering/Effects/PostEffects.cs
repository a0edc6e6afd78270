using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>
/// The passes over a camera's finished picture that its image effects ask for: bloom, ambient occlusion, sun shafts
/// and depth of field. Each works at half the picture's size, and one last pass lays them over it.
/// </summary>
sealed class PostEffects : IDisposable
{
    const int ReferenceHeight = 720; // pixels, at which the effects' radii are given

    readonly GpuCache<(int Width, int Height), Pictures> bySize = new(
        size => new Pictures(size.Width, size.Height),
        sweepInterval: 3
    );
    readonly ShaderProgram bright = new("post", "BRIGHT");
    readonly ShaderProgram brightByTexels = new("post", "BRIGHT", "BY_TEXELS");
    readonly ShaderProgram blur = new("post", "BLUR");
    readonly ShaderProgram blurByTexels = new("post", "BLUR", "BY_TEXELS");
    readonly ShaderProgram occlusion = new("post", "OCCLUSION");
    readonly ShaderProgram shafts = new("post", "SHAFTS");
    static readonly string[] Composed = ["GLOW", "SHADE", "RAYS", "FOCUS"]; // the last pass's switches, as its strengths

    readonly Dictionary<int, ShaderProgram> composers = []; // by which strengths are above 0, a bit each
    readonly uint noVertices = Rlgl.LoadVertexArray();

    /// <summary>Whether the camera runs any effect, so that its picture must be kept to be read.</summary>
    public static bool Wants(Camera camera) =>
        !camera.IsOrthographic
        && (
            ImageEffect.On<Bloom>(camera) is not null
            || ImageEffect.On<AmbientOcclusion>(camera) is not null
            || ImageEffect.On<SunShafts>(camera) is not null
            || ImageEffect.On<DepthOfField>(camera) is not null
        );

    /// <summary>Takes the drawn picture out of its target, runs the effects and lays the result on the area.</summary>
    public void Apply(Camera camera, SampledTarget drawn, uint framebuffer, PixelArea area, in View view)
    {
        var bloom = ImageEffect.On<Bloom>(camera);
        var shade = ImageEffect.On<AmbientOcclusion>(camera);
        var rays = ImageEffect.On<SunShafts>(camera);
        var sun = rays is null ? null : SunInView(camera, view);
        var focus = ImageEffect.On<DepthOfField>(camera);
        // Taking the depths out of an anti-aliased picture costs about as much as its colours: only when they are read.
        var readsDepths = shade is not null || sun is not null || focus is not null;

        var pictures = bySize[(drawn.Area.Width, drawn.Area.Height)];
        Rlgl.DisableScissorTest();
        Gl.Copy(
            drawn.Framebuffer,
            drawn.Area,
            pictures.Scene.Framebuffer,
            pictures.Scene.Area,
            readsDepths ? Gl.ColorBit | Gl.DepthBit : Gl.ColorBit
        );
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        Rlgl.EnableVertexArray(noVertices);
        var strengths = Vector4.Zero;
        var scale = drawn.Area.Height / (float)ReferenceHeight;

        if (bloom is not null)
        {
            // The glow's texels fall each on four of the picture's when its sides are even, and reading those four
            // texels is far cheaper than filtering between them, which gives the same colours there.
            var halves = drawn.Area.Width % 2 == 0 && drawn.Area.Height % 2 == 0;
            Run(halves ? brightByTexels : bright, pictures.Glow, pictures.Scene, new Vector4(bloom.Threshold, 0, 0, 0));
            Soften(pictures.Glow, pictures.Spare, bloom.Radius * scale / 4);
            strengths.X = bloom.Intensity;
        }
        if (shade is not null)
        {
            Run(
                occlusion,
                pictures.Shade,
                pictures.Scene,
                settings: new Vector4(shade.Radius, 0, 0, 0),
                camera: camera
            );
            Soften(pictures.Shade, pictures.Spare, 1);
            strengths.Y = shade.Intensity;
        }
        if (sun is { } shining)
        {
            // The rays come out smooth from the march itself, and need no blur.
            Run(shafts, pictures.Rays, pictures.Scene, new Vector4(camera.Aspect, 0, 0, 0), camera, shining.At);
            strengths.Z = rays!.Intensity * shining.Strength;
        }
        if (focus is not null)
        {
            Run(blur, pictures.Soft, pictures.Scene, settings: Vector4.Zero);
            Soften(pictures.Soft, pictures.Spare, focus.Blur * scale / 4);
            strengths.W = 1;
        }

        Rlgl.EnableFramebuffer(framebuffer);
        area.Confine();
        var compose = Composer(strengths);
        compose.Use();
        compose.Set("origin", area.X, area.Y);
        Bind(compose, "picture", 0, pictures.Scene.Colors);
        Bind(compose, "depths", 1, pictures.Scene.Depths);
        Bind(compose, "glow", 2, pictures.Glow.Colors);
        Bind(compose, "shade", 3, pictures.Shade.Colors);
        Bind(compose, "soft", 4, pictures.Soft.Colors);
        Bind(compose, "rays", 5, pictures.Rays.Colors);
        compose.Set("strengths", strengths);
        compose.Set("clipRange", new Vector2(camera.Near, camera.Far));
        compose.Set("focus", new Vector2(focus?.FocusDistance ?? 0, focus?.FocusRange ?? 1));
        var sunColor = view.SunLight;
        compose.Set("sunTint", (rays?.Tint.Linear ?? Vector3.One) * Vector3.Min(sunColor, Vector3.One));
        Gl.DrawVertices(3);
        Finish();
    }

    /// <summary>Keeps the pictures for a size of picture for another frame, or makes them, without running any pass.</summary>
    public void Keep(PixelArea size) => _ = bySize[(size.Width, size.Height)];

    public void EndFrame() => bySize.EndFrame();

    public void Dispose()
    {
        bySize.Dispose();
        foreach (var program in (ShaderProgram[])[bright, blur, occlusion, shafts, .. composers.Values])
            program.Dispose();
        Rlgl.UnloadVertexArray(noVertices);
    }

    /// <summary>The last pass, compiled with only the effects whose strength is above 0.</summary>
    ShaderProgram Composer(Vector4 strengths)
    {
        var uses = 0;
        for (var i = 0; i < Composed.Length; i++)
            uses |= strengths[i] > 0 ? 1 << i : 0;
        if (composers.TryGetValue(uses, out var program))
            return program;
        string[] switches = ["COMPOSE", .. Composed.Where((_, i) => (uses & 1 << i) != 0)];
        return composers[uses] = new ShaderProgram("post", switches);
    }

    /// <summary>Where the sun stands in the view, and how strongly its rays show: none when it is behind the camera.</summary>
    static (Vector2 At, float Strength)? SunInView(Camera camera, in View view)
    {
        if (Light.Sun is not { Enabled: true } sun || view.SunLight.LengthSquared() < 0.05f)
            return null;
        var facing = Vector3.Dot(camera.Transform.DrawnRotation * Vector3.UnitZ, view.ToSun);
        if (facing <= 0.1f)
            return null;
        var at = camera.WorldToViewport(view.Eye + view.ToSun * camera.Far * 0.5f);
        return (new Vector2(at.X, at.Y), Maths.InverseLerp(0.1f, 0.6f, facing) * Maths.Clamp01(sun.Intensity));
    }

    void Run(
        ShaderProgram program,
        PictureTexture into,
        PictureTexture from,
        Vector4 settings,
        Camera? camera = null,
        Vector2 sunAt = default
    )
    {
        into.Bind();
        program.Use();
        Bind(program, "picture", 0, from.Colors);
        Bind(program, "depths", 1, from.Depths);
        program.Set("texel", from.Texel);
        program.Set("settings", settings);
        if (camera is not null)
        {
            program.Set("clipRange", new Vector2(camera.Near, camera.Far));
            var projection = camera.Projection;
            program.Set("lensScale", new Vector2(projection.M11, projection.M22));
            program.Set("sunAt", sunAt);
        }
        Gl.DrawVertices(3);
    }

    /// <summary>Blurs a half-size picture across, then up, by a step of so many of its texels.</summary>
    void Soften(PictureTexture picture, PictureTexture spare, float spread)
    {
        var texels = Math.Max(spread, 0.5f);
        var step = picture.Texel * texels;
        // Where two steps come to whole texels, every second tap falls on one, and reading it costs far less than
        // filtering there, for the same colours.
        var (program, twice) = 2 * texels % 1 == 0 ? (blurByTexels, 2 * texels) : (blur, 0);
        Run(program, spare, picture, new Vector4(step.X, 0, twice, 0));
        Run(program, picture, spare, new Vector4(0, step.Y, 0, twice));
    }

    static void Bind(ShaderProgram program, string sampler, int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        program.Set(sampler, slot);
    }

    static void Finish()
    {
        for (var slot = 5; slot >= 0; slot--)
        {
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.DisableTexture();
        }
        Rlgl.DisableVertexArray();
        Rlgl.EnableColorBlend();
        Rlgl.DisableShader();
    }

    /// <summary>The textures for one size of picture: the picture itself, and the half-size ones of the effects.</summary>
    sealed class Pictures(int width, int height) : IDisposable
    {
        public readonly PictureTexture Scene = new(width, height, withDepths: true);
        public readonly PictureTexture Glow = Half(width, height);
        public readonly PictureTexture Shade = Half(width, height);
        public readonly PictureTexture Rays = Half(width, height);
        public readonly PictureTexture Soft = Half(width, height);
        public readonly PictureTexture Spare = Half(width, height);

        static PictureTexture Half(int width, int height) =>
            new(Math.Max(width / 2, 1), Math.Max(height / 2, 1), false);

        public void Dispose()
        {
            foreach (var picture in (PictureTexture[])[Scene, Glow, Shade, Rays, Soft, Spare])
                picture.Dispose();
        }
    }
}
