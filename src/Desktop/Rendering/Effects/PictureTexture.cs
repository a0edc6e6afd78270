using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>A picture that passes read back: its colours, and for a camera's own picture its depths too.</summary>
sealed class PictureTexture : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();

    public PictureTexture(int width, int height, bool withDepths)
    {
        Area = new PixelArea(0, 0, width, height);
        Colors = Gl.CreateTexture(width, height, holdsDepths: false);
        Attach(Colors, FramebufferAttachType.ColorChannel0);
        if (withDepths)
            Attach(Depths = Gl.CreateTexture(width, height, holdsDepths: true), FramebufferAttachType.Depth);

        void Attach(uint texture, FramebufferAttachType role) =>
            Rlgl.FramebufferAttach(framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);
    }

    public PixelArea Area { get; }
    public uint Framebuffer => framebuffer;
    public uint Colors { get; }
    public uint Depths { get; }

    /// <summary>One texel, in the 0..1 of the texture.</summary>
    public Vector2 Texel => new(1f / Area.Width, 1f / Area.Height);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Area.Confine();
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer); // takes the depth texture with it
        Gl.DeleteTexture(Colors);
    }
}
