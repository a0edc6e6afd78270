using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace VaredadOrad.Desktop;

/// <summary>The native window that shows a game, scaled to fit with black bars. A process has one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    readonly FrameRenderer renderer = new();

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

    /// <summary>Shows the current game as it stands, and takes in the window's events.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw(Letterbox);
        Raylib.EndDrawing();
    }

    /// <summary>Frees the copies of a scene that has been replaced since the last frame; what is still wanted comes again.</summary>
    internal void LetGoOfReplacedScene() => renderer.LetGoOfReplacedScene();

    /// <summary>Draws the current game and reads the picture back, black bars and all.</summary>
    public unsafe Texture Capture()
    {
        var letterbox = Letterbox;
        Raylib.BeginDrawing();
        renderer.Draw(letterbox);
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
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
