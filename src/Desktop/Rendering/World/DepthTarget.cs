using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>A square of depths to draw into, which shaders read as smoothed "is this point nearer" answers.</summary>
sealed unsafe class DepthTarget : IDisposable
{
    public DepthTarget(int size)
    {
        Area = new PixelArea(0, 0, size, size);
        TextureId = Gl.CreateShadowTexture(size);
        Rlgl.FramebufferAttach(
            Framebuffer,
            TextureId,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(Framebuffer);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();
    public uint TextureId { get; }
    public PixelArea Area { get; }

    public void Dispose() => Rlgl.UnloadFramebuffer(Framebuffer); // takes the texture with it
}
