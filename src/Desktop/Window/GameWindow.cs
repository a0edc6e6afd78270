using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>The native window that shows a game, scaled to fit with black bars. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    readonly FrameRenderer renderer = new();

    /// <summary>Marks the end of the last frame drawn while that frame is not on the screen yet; 0 once it is.</summary>
    nint unshown;

    GameWindow() { }

    public bool ShouldClose => Raylib.WindowShouldClose();

    /// <summary>The work of the last frame.</summary>
    public FrameCost Cost => renderer.Cost;

    static Letterbox Letterbox => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Display.Width, Display.Height);

    /// <param name="problem">Why there can be no window, in a line for the player.</param>
    public static bool TryOpen(
        string title,
        int width,
        int height,
        [NotNullWhen(true)] out GameWindow? window,
        [NotNullWhen(false)] out string? problem
    )
    {
        window = null;
        using var probe = new DisplayProbe();
        if ((problem = probe.Problem) is not null)
            return false;

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            problem = "Could not open a window with OpenGL 3.3.";
            return false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(160, 160);
        window = new GameWindow();
        return true;
    }

    /// <summary>Whether the last frame drawn is yet to be shown.</summary>
    public bool HasUnshownFrame => unshown != 0;

    /// <summary>Draws the current game as it stands, and takes in the window's events. The frame is not shown yet.</summary>
    /// <remarks>
    /// The software renderer's threads fill a frame's pixels after it has been sent, and showing it waits for them.
    /// Shown at once, the game would stand idle until they finish, and they would stand idle in turn while the game
    /// plays its next frame and sends its draws. So a frame is shown by <see cref="Show"/>, or by
    /// <see cref="ShowIfFinished"/> once the threads are done, or else by the next frame, just before it first writes to
    /// the window: by then the game's next frame has been played, and what it draws off the window sent, while they
    /// filled it. The pixels come out the same.
    /// </remarks>
    public void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw(Letterbox, Show);
        Rlgl.DrawRenderBatchActive();
        unshown = Gl.Fence();
        Raylib.PollInputEvents();
    }

    /// <summary>Puts the last frame drawn on the screen, waiting for it to be finished, unless it is there already.</summary>
    public void Show()
    {
        if (unshown == 0)
            return;
        Gl.DeleteFence(unshown);
        unshown = 0;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows the last frame drawn if it is finished already; never waits for it.</summary>
    public void ShowIfFinished()
    {
        if (unshown != 0 && Gl.HasPassed(unshown))
            Show();
    }

    /// <summary>Frees the copies of a scene that has been replaced since the last frame; what is still wanted comes again.</summary>
    internal void LetGoOfReplacedScene() => renderer.LetGoOfReplacedScene();

    /// <summary>Draws the current game and reads the picture back, black bars and all.</summary>
    public unsafe Texture Capture()
    {
        var letterbox = Letterbox;
        Show();
        Raylib.BeginDrawing();
        renderer.Draw(letterbox, Show);
        var (width, height) = (letterbox.Window.Width, letterbox.Window.Height);
        var rows = Rlgl.ReadScreenPixels(width, height);
        Raylib.EndDrawing();
        var picture = Texture.FromRowsTopDown(width, height, new ReadOnlySpan<byte>(rows, width * height * 4));
        Raylib.MemFree(rows);
        return picture;
    }

    /// <summary>Draws the current game and writes the picture as a PNG, making its folder if need be.</summary>
    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Png.Encode(Capture()));
    }

    /// <summary>Takes a mouse position, from the window's top left, to the game's screen, from its bottom left.</summary>
    public Vector2 ToGame(Vector2 mouse) => Letterbox.ToGame(mouse * Raylib.GetRenderWidth() / Raylib.GetScreenWidth());

    public void Dispose()
    {
        if (unshown != 0)
            Gl.DeleteFence(unshown);
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
