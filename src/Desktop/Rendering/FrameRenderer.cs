using Raylib_cs;
using Color = VaredadOrad.Engine.Color;
using Mesh = VaredadOrad.Engine.Mesh;

namespace VaredadOrad.Desktop;

/// <summary>Draws one frame of the current game: the shadows, then each camera in turn.</summary>
/// <remarks>
/// A camera that starts a picture draws into an anti-aliased target, which is then averaged to its place. One that
/// draws over another's picture, as the interface's does, goes straight to the window.
/// </remarks>
sealed partial class FrameRenderer : IDisposable
{
    const uint Window = 0;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly GpuTextures textures = new();
    readonly List<Camera> cameras = [];
    readonly DrawList drawList = new();
    readonly SkyDome sky = new();
    readonly SampledTargets targets = new();
    readonly PostEffects effects = new();
    readonly MeshPass meshPass;
    readonly FlatPass flatPass;
    readonly ShadowMap shadows;

    public FrameRenderer()
    {
        meshPass = new MeshPass(meshes, textures, Cost);
        flatPass = new FlatPass(meshPass);
        shadows = new ShadowMap(meshes, Cost);
    }

    public FrameCost Cost { get; } = new();

    /// <summary>The game and its count of scene replacements when this last drew, to know when a scene was replaced.</summary>
    (App? Game, int Replacements) drawn;

    /// <summary>Puts the frame before on the screen; called once, just before this frame first writes to the window.</summary>
    Action? showLast;

    /// <param name="showLast">
    /// Puts the frame before on the screen, which waits for the software renderer's threads to finish it. It is put
    /// off until this frame first writes to the window: what is drawn elsewhere first, the shadows, the cameras that
    /// draw to textures and the view in its anti-aliased target, is sent while the threads still fill the frame before.
    /// </param>
    public void Draw(Letterbox letterbox, Action showLast)
    {
        this.showLast = showLast;
        if (letterbox.Picture.IsEmpty)
        {
            WriteToWindow();
            return;
        }
        LetGoOfReplacedScene();
        Cost.Reset();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        OrderCameras();
        FindHiddenCameras();
        flatPass.Begin();
        shadows.Update(ShadedCamera());
        DrawScreen(letterbox);
        // Which pictures of models are wanted shows only in drawing, so their first frame is drawn twice.
        if (DrawAwaitedPictures())
            DrawScreen(letterbox);
        WriteToWindow();

        Rlgl.DisableScissorTest();
        meshes.EndFrame();
        textures.EndFrame();
        targets.EndFrame();
        effects.EndFrame();
    }

    public void Dispose()
    {
        meshPass.Dispose();
        shadows.Dispose();
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
        effects.Dispose();
    }

    /// <summary>
    /// Frees the copies of a replaced scene's meshes and textures before the new scene's are made, rather than a
    /// sweep or two later, so that a level's load does not hold both at once; it also lets the old meshes be collected.
    /// What lives on from scene to scene is copied again when next drawn. A game that settles its memory asks for it as
    /// the scene goes, before the next is built; otherwise the next frame does.
    /// </summary>
    internal void LetGoOfReplacedScene()
    {
        var now = (App.Current, SceneLoader.Replacements);
        if (now == drawn)
            return;
        if (drawn.Game is not null)
        {
            meshes.Clear();
            textures.Clear();
        }
        drawn = now;
    }

    /// <summary>The last camera seen in the window that starts a picture in perspective: the shadows follow its view.</summary>
    Camera? ShadedCamera()
    {
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            var camera = cameras[i];
            if (camera.Target is null && StartsPicture(camera) && !camera.IsOrthographic && !hidden[i])
                return camera;
        }
        return null;
    }

    static bool StartsPicture(Camera camera) => camera.Clear is CameraClear.Sky or CameraClear.Color;

    /// <summary>Cameras that draw to textures come first, so that the screen shows this frame's.</summary>
    void OrderCameras()
    {
        cameras.Clear();
        var all = Camera.All;
        for (var i = 0; i < all.Count; i++)
        {
            var at = cameras.Count;
            while (at > 0 && Rank(cameras[at - 1]).CompareTo(Rank(all[i])) > 0)
                at--;
            cameras.Insert(at, all[i]);
        }

        static (bool, float) Rank(Camera camera) => (camera.Target is null, camera.Depth);
    }

    void DrawScreen(Letterbox letterbox)
    {
        Rlgl.EnableFramebuffer(Window);
        letterbox.Window.Confine();
        if (!CoversWindow(letterbox))
        {
            WriteToWindow();
            Clear(Color.Black);
        }
        foreach (var camera in cameras)
        {
            if (IsHidden(camera))
                Prepare(camera, letterbox.Picture.Share(camera.Viewport));
            else if (camera.Target is { } target)
                DrawToTexture(camera, textures[target]);
            else
                DrawToWindowAndHandOver(camera, letterbox.Picture.Share(camera.Viewport));
        }
        Rlgl.EnableFramebuffer(Window);
        letterbox.Picture.Confine();
        WriteToWindow();
        DrawCanvases(letterbox);
    }

    /// <summary>Shows the frame before, unless it is on the screen already: this frame is about to write over it.</summary>
    void WriteToWindow()
    {
        if (showLast is not { } show)
            return;
        showLast = null;
        show();
    }

    /// <summary>
    /// Whether the first camera on the window lays a whole picture over all of it, as the city's view does: the black
    /// the window is cleared to would never show, and clearing it costs a pass over every pixel. The window's depths
    /// need no clear either while every camera after it clears its own before drawing.
    /// </summary>
    bool CoversWindow(Letterbox letterbox)
    {
        if (letterbox.Picture != letterbox.Window)
            return false;
        var first = FirstOnWindow();
        if (
            first < 0
            || letterbox.Picture.Share(cameras[first].Viewport) != letterbox.Window
            || !DrawsSampled(cameras[first])
        )
            return false;
        for (var i = first + 1; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null && !hidden[i] && cameras[i].Clear == CameraClear.Nothing)
                return false;
        }
        return true;
    }

    int FirstOnWindow()
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null && !hidden[i])
                return i;
        }
        return -1;
    }

    /// <summary>Whether a camera draws its picture apart, to be sampled or run through effects, and then copied out.</summary>
    static bool DrawsSampled(Camera camera) =>
        StartsPicture(camera)
        && !camera.IsOrthographic
        && (QualityLevel.Settings.Samples > 1 || PostEffects.Wants(camera));

    /// <summary>Draws the canvases, then the panels, over every camera's picture, in the screen's pixels.</summary>
    void DrawCanvases(Letterbox letterbox)
    {
        flatPass.AddCanvases(letterbox.Scale);
        flatPass.AddPanels(letterbox.Scale);
        if (flatPass.IsEmpty)
            return;
        var screen = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Display.Width, 0, Display.Height, -1, 1);
        Rlgl.DisableDepthTest();
        meshPass.Begin(new View(Vector3.Zero, screen, Atmosphere.Current));
        flatPass.Flush();
        meshPass.End();
    }

    void DrawToTexture(Camera camera, GpuTexture texture)
    {
        DrawSampled(camera, texture.Framebuffer, texture.Area.Share(camera.Viewport));
        texture.MarkDrawn();
    }

    /// <summary>
    /// Draws a camera to the window, then lets the software renderer's threads begin filling its pixels. They begin
    /// of themselves only when drawing moves to another target, and the cameras after it, the interface's and the
    /// canvases, draw on the same window: without the hand-over the threads would stand idle while those are sent,
    /// and then fill the view's last pass and the interface together. The pixels come out the same, in the same order.
    /// </summary>
    unsafe void DrawToWindowAndHandOver(Camera camera, PixelArea area)
    {
        DrawToWindow(camera, area);
        Gl.Flush();
    }

    void DrawToWindow(Camera camera, PixelArea area)
    {
        if (DrawsSampled(camera))
        {
            DrawSampled(camera, Window, area);
        }
        else if (!area.IsEmpty)
        {
            WriteToWindow();
            Rlgl.EnableFramebuffer(Window);
            area.Confine();
            DrawCamera(camera, area);
        }
    }

    void DrawSampled(Camera camera, uint framebuffer, PixelArea area)
    {
        if (area.IsEmpty)
            return;
        var target = targets.Bind(area, QualityLevel.Settings.Samples);
        if (!StartsPicture(camera))
            Clear(default(Color));
        DrawCamera(camera, target.Area);
        if (framebuffer == Window)
            WriteToWindow();
        if (StartsPicture(camera) && PostEffects.Wants(camera))
            effects.Apply(camera, target, framebuffer, area, View.Of(camera, shadows));
        else
            target.ResolveTo(framebuffer, area);
    }

    /// <summary>Clears the depths, and the colours too if given one.</summary>
    static unsafe void Clear(Color? color)
    {
        var bytes = Vector4.Round((color ?? default).Channels * 255);
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.EnableDepthMask();
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }
}
