/*
 * Resolves OpenGL functions by name into static fields as the class is initialised, and wraps the
 * longer calls in typed methods. Find looks up each address; a cast to a function pointer then
 * gives it its signature, which nothing checks against the native one. The methods share OpenGL's
 * own state: texture calls act on whichever texture is bound, draws on the bound vertex array and
 * framebuffer. Textures, renderbuffers and fences come back as raw handles, which the caller owns
 * and passes to the matching delete method.
 */
using System.Runtime.InteropServices;

namespace VaredadOrad.Desktop;

/// <summary>The few OpenGL calls that Raylib does not pass on. They are there only once a window is open.</summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    /// <summary>
    /// The two bits combine with "or" into a single argument: 0x4000 | 0x0100 is 0x4100, which
    /// clears or copies colours and depths in one call.
    /// </summary>
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int PolygonOffsetFill = 0x8037;
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int LinearMipmapNearest = 0x2701;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int Rgba8 = 0x8058;
    public const int Rgba = 0x1908;
    public const int DepthComponent = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    const int CommandsComplete = 0x9117;
    /// <summary>
    /// The one wait result that HasPassed reads as not yet drawn; a wait that fails gives another
    /// value and so counts as passed.
    /// </summary>
    const int TimeoutExpired = 0x911B;

    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");

    /// <summary>Hands what has been sent so far to the renderer to draw, without waiting for it.</summary>
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");

    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find(
        "glFrontFace"
    );

    /// <summary>
    /// The choice of draw buffer is kept by the bound framebuffer, so bind the framebuffer before
    /// calling this.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find(
        "glDrawBuffer"
    );

    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find(
        "glReadBuffer"
    );

    /// <summary>
    /// Fills the smaller levels from the base level of the bound texture, so the base must be
    /// uploaded first, and again after it changes.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find(
        "glGenerateMipmap"
    );

    /// <summary>
    /// Takes a factor for the slope and then a constant number of units; it has effect on filled
    /// triangles only while PolygonOffsetFill is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");

    /// <summary>
    /// These stay bare addresses because each is cast where it is called. TexImage needs that: it
    /// is called with a null address to reserve storage and with a byte pointer to upload pixels.
    /// </summary>
    static readonly nint GenTextures = Find("glGenTextures");
    static readonly nint TexImage = Find("glTexImage2D");
    static readonly nint DrawElements = Find("glDrawElements");
    static readonly nint DrawArrays = Find("glDrawArrays");
    static readonly nint DeleteTextures = Find("glDeleteTextures");
    static readonly nint BlitFramebuffer = Find("glBlitFramebuffer");
    static readonly nint GenRenderbuffers = Find("glGenRenderbuffers");
    static readonly nint DeleteRenderbuffers = Find("glDeleteRenderbuffers");
    static readonly nint BindRenderbuffer = Find("glBindRenderbuffer");
    static readonly nint StorageMultisample = Find("glRenderbufferStorageMultisample");
    static readonly nint FenceSync = Find("glFenceSync");
    static readonly nint ClientWaitSync = Find("glClientWaitSync");
    static readonly nint DeleteSync = Find("glDeleteSync");

    /// <summary>Marks the end of what has been sent so far, and hands it to the renderer to draw.</summary>
    public static nint Fence() => ((delegate* unmanaged<int, int, nint>)FenceSync)(CommandsComplete, 0);

    /// <summary>Whether everything sent before the fence has been drawn; never waits for it.</summary>
    public static bool HasPassed(nint fence) =>
        ((delegate* unmanaged<nint, int, ulong, int>)ClientWaitSync)(fence, 0, 0) != TimeoutExpired;

    /// <summary>
    /// The handle must not be given to HasPassed after this.
    /// </summary>
    public static void DeleteFence(nint fence) => ((delegate* unmanaged<nint, void>)DeleteSync)(fence);

    /// <summary>Draws the bound vertex array by 32-bit indices.</summary>
    public static void DrawTriangles(int indexCount) =>
        ((delegate* unmanaged<int, int, int, nint, void>)DrawElements)(Triangles, indexCount, UnsignedInt, 0);

    /// <summary>Draws as many vertices as asked of the bound vertex array, which may hold none: the shader makes them.</summary>
    public static void DrawVertices(int count) =>
        ((delegate* unmanaged<int, int, int, void>)DrawArrays)(Triangles, 0, count);

    /// <summary>A texture to draw into and read back smoothly: colours, or depths of 24 bits.</summary>
    public static uint CreateTexture(int width, int height, bool holdsDepths)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)GenTextures)(1, &id);
        Raylib_cs.Rlgl.EnableTexture(id);
        // The closing 0 is a null pixel address: storage is reserved but its contents are
        // undefined until something is drawn or cleared into it.
        var allocate = (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)TexImage;
        // The stored format and the pixel format must agree in kind even with no pixels given;
        // OpenGL refuses a depth format paired with Rgba.
        if (holdsDepths)
            allocate(Texture2D, 0, Depth24, width, height, 0, DepthComponent, UnsignedInt, 0);
        else
            allocate(Texture2D, 0, Rgba8, width, height, 0, Rgba, UnsignedByte, 0);
        SetSampling(holdsDepths ? Nearest : Linear, ClampToEdge);
        // Has to follow SetSampling, which sets the magnifying filter to Linear whatever shrink
        // filter it is given.
        if (holdsDepths)
            TexParameter(Texture2D, MagFilter, Nearest);
        Raylib_cs.Rlgl.DisableTexture();
        return id;
    }

    /// <summary>Gives one level of the bound texture its red, green, blue and alpha bytes.</summary>
    public static void UploadLevel(int level, int width, int height, byte* pixels)
    {
        // Reads width * height * 4 bytes, 16384 for a 64 by 64 level, and has finished with the
        // pointer on return. Each further level must be half the size of the one before, rounded
        // down and at least 1.
        var upload = (delegate* unmanaged<int, int, int, int, int, int, int, int, byte*, void>)TexImage;
        upload(Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, pixels);
    }

    /// <summary>
    /// OpenGL ignores an id of 0 here.
    /// </summary>
    public static void DeleteTexture(uint id) => ((delegate* unmanaged<int, uint*, void>)DeleteTextures)(1, &id);

    /// <summary>Copies between areas of equal size, averaging the samples of each pixel.</summary>
    public static void Copy(uint source, PixelArea from, uint target, PixelArea to, int buffers)
    {
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, target);
        var blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)BlitFramebuffer;
        // The areas go in as opposite corners, not as a corner and a size. Nearest is the one
        // filter OpenGL accepts when depths are among the buffers. An enabled scissor test also
        // limits what is written.
        blit(from.X, from.Y, from.Right, from.Top, to.X, to.Y, to.Right, to.Top, buffers, Nearest);
        // Binds the target for both reading and drawing, so later draws land in it and the source
        // is no longer bound.
        Raylib_cs.Rlgl.BindFramebuffer(Framebuffer, target);
    }

    public static uint CreateRenderbuffer(int format, int width, int height, int samples)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)GenRenderbuffers)(1, &id);
        ((delegate* unmanaged<int, uint, void>)BindRenderbuffer)(Renderbuffer, id);
        var allocate = (delegate* unmanaged<int, int, int, int, int, void>)StorageMultisample;
        // A count of 1 or less becomes 0, which asks for plain storage; passing 1 could still make
        // a multisampled buffer. A count of 4 goes through as 4.
        allocate(Renderbuffer, samples > 1 ? samples : 0, format, width, height);
        return id;
    }

    public static void DeleteRenderbuffer(uint id) =>
        ((delegate* unmanaged<int, uint*, void>)DeleteRenderbuffers)(1, &id);

    /// <summary>A texture of 16-bit depths that is sampled by comparison.</summary>
    public static uint CreateShadowTexture(int size)
    {
        uint id;
        ((delegate* unmanaged<int, uint*, void>)GenTextures)(1, &id);
        Raylib_cs.Rlgl.EnableTexture(id);
        var allocate = (delegate* unmanaged<int, int, int, int, int, int, int, int, nint, void>)TexImage;
        allocate(Texture2D, 0, Depth16, size, size, 0, DepthComponent, UnsignedInt, 0);
        SetSampling(Linear, ClampToEdge);
        // With this set, a shader's shadow sampler gets the outcome of comparing its reference
        // depth with the stored one, not the depth itself.
        TexParameter(Texture2D, CompareMode, CompareToTexture);
        // The texture is still bound on return, unlike one from CreateTexture.
        return id;
    }

    /// <summary>Sets how the bound texture is read when drawn small, and beyond its edges.</summary>
    public static void SetSampling(int shrinkFilter, int wrap)
    {
        TexParameter(Texture2D, MagFilter, Linear);
        // A mipmap filter such as LinearMipmapNearest needs the smaller levels to exist, or the
        // texture counts as incomplete and does not sample properly.
        TexParameter(Texture2D, MinFilter, shrinkFilter);
        TexParameter(Texture2D, WrapS, wrap);
        TexParameter(Texture2D, WrapT, wrap);
    }

    static nint Find(string name)
    {
        // Systems other than Windows and macOS take the last pair.
        var (path, finder) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", "")
            : ("libGL.so.1", "glXGetProcAddressARB");
        // A library that can't be loaded throws here, which surfaces as a type initialisation
        // error at the first use of the class. The handle is never freed, so the addresses stay
        // valid.
        var library = NativeLibrary.Load(path);
        // Exports come first because wglGetProcAddress doesn't return the oldest functions, such
        // as glClear, which opengl32.dll exports itself. Newer ones, such as glFenceSync, come
        // from the finder, which on Windows needs a current OpenGL context.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        // The finder expects a C string, so a zero byte is added: "glFenceSync" becomes 12 bytes.
        // The array is pinned so that it can't move during the call.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, finder))(text);
    }
}
