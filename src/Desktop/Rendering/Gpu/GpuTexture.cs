using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>A texture's copy on the graphics card, which can also be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly Texture texture;
    int version = -1;
    uint framebuffer;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        Id = Rlgl.LoadTexture(null, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.EnableTexture(Id);
        Gl.SetSampling(
            texture.HasMipmaps ? Gl.LinearMipmapNearest : Gl.Linear,
            texture.Repeats ? Gl.Repeat : Gl.ClampToEdge
        );
    }

    public uint Id { get; }

    public PixelArea Area => new(0, 0, texture.Width, texture.Height);

    public uint Framebuffer
    {
        get
        {
            if (framebuffer == 0)
            {
                framebuffer = Rlgl.LoadFramebuffer();
                Rlgl.FramebufferAttach(
                    framebuffer,
                    Id,
                    FramebufferAttachType.ColorChannel0,
                    FramebufferAttachTextureType.Texture2D,
                    0
                );
            }
            return framebuffer;
        }
    }

    /// <summary>Takes over the texture's pixels if they have changed.</summary>
    public void Refresh()
    {
        if (version == texture.Version)
            return;
        fixed (byte* pixels = texture.Pixels)
            Rlgl.UpdateTexture(Id, 0, 0, texture.Width, texture.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
        MarkDrawn();
    }

    /// <summary>Accepts what the copy now holds as the texture's picture.</summary>
    public void MarkDrawn()
    {
        version = texture.Version;
        if (!texture.HasMipmaps)
            return;
        Rlgl.EnableTexture(Id);
        Gl.GenerateMipmap(Gl.Texture2D);
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Id);
    }
}
