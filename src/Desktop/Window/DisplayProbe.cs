using System.Runtime.InteropServices;

namespace VaredadOrad.Desktop;

/// <summary>Finds out whether a window can be opened, since on Linux the attempt itself crashes when it cannot.</summary>
/// <remarks>Keep it until the window is open: a bare X server resets when its last client leaves.</remarks>
sealed partial class DisplayProbe : IDisposable
{
    readonly nint display;

    public DisplayProbe()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            display = XOpenDisplay(0);
            if (display == 0)
                Problem = "There is no display to open a window on. Run it on a desktop, or under xvfb-run.";
            else if (glXQueryExtension(display, out _, out _) == 0)
                Problem = "The display has no OpenGL. Install its graphics driver (Debian: libgl1-mesa-dri).";
        }
        catch (DllNotFoundException)
        {
            Problem = "There is no display to open a window on: X11 or OpenGL is missing (Debian: libx11-6, libgl1).";
        }
    }

    public string? Problem { get; }

    public void Dispose()
    {
        if (display != 0)
            XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial void XCloseDisplay(nint display);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);
}
