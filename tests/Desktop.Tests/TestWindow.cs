using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>The real window, opened for a test of the <see cref="WindowCollection"/>.</summary>
static class TestWindow
{
    /// <summary>Opens it at a size in pixels, or fails the test with the reason it cannot be opened.</summary>
    public static GameWindow Open(int width = 640, int height = 360)
    {
        Assert.True(GameWindow.TryOpen("Kerbside", width, height, out var window, out var problem), problem);
        return window;
    }
}
