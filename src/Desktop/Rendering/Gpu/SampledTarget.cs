using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>Colour and depth with several samples to a pixel: a view is drawn here, then averaged to where it shows.</summary>
sealed class SampledTarget : IDisposable
{
    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly uint color;

    public SampledTarget(int width, int height, int samples)
    {
        Area = new PixelArea(0, 0, width, height);
        color = Gl.CreateRenderbuffer(Gl.Rgba8, width, height, samples);
        Attach(color, FramebufferAttachType.ColorChannel0);
        Attach(Gl.CreateRenderbuffer(Gl.Depth24, width, height, samples), FramebufferAttachType.Depth);

        void Attach(uint buffer, FramebufferAttachType role) =>
            Rlgl.FramebufferAttach(framebuffer, buffer, role, FramebufferAttachTextureType.Renderbuffer, 0);
    }

    public PixelArea Area { get; }

    public uint Framebuffer => framebuffer;

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Area.Confine();
    }

    public void ResolveTo(uint target, PixelArea area)
    {
        Rlgl.DisableScissorTest();
        Gl.Copy(framebuffer, Area, target, area, Gl.ColorBit);
    }

    public void Dispose()
    {
        Gl.DeleteRenderbuffer(color);
        Rlgl.UnloadFramebuffer(framebuffer); // takes the depth buffer with it
    }
}
