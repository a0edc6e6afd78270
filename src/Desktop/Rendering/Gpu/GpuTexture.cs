using System.Buffers;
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

    /// <summary>Takes over the texture's pixels, and makes its smaller copies, if they have changed.</summary>
    public void Refresh()
    {
        if (version == texture.Version)
            return;
        version = texture.Version;
        var (width, height) = (texture.Width, texture.Height);
        fixed (byte* pixels = texture.Pixels)
            Rlgl.UpdateTexture(Id, 0, 0, width, height, PixelFormat.UncompressedR8G8B8A8, pixels);
        if (!texture.HasMipmaps)
            return;
        var levels = Mipmaps.LevelCount(width, height);
        var (first, second) = Mipmaps.SizeOf(width, height, 1);
        var half = first * second * 4;
        // Two halves: each level is made from the one before, in the other half.
        var scratch = ArrayPool<byte>.Shared.Rent(2 * half);
        try
        {
            Rlgl.EnableTexture(Id);
            Mipmaps.Halve(texture.Pixels, width, height, scratch.AsSpan(0, half));
            for (int level = 1, at = 0; level < levels; level++, at = half - at)
            {
                var (w, h) = Mipmaps.SizeOf(width, height, level);
                fixed (byte* pixels = &scratch[at])
                    Gl.UploadLevel(level, w, h, pixels);
                if (level + 1 < levels)
                    Mipmaps.Halve(scratch.AsSpan(at, half), w, h, scratch.AsSpan(half - at, half));
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
        }
    }

    /// <summary>Accepts what the copy now holds, drawn into it by the graphics card, as the texture's picture.</summary>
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
