using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>
/// A test that opens the real window. Where no window can be opened (no X server or Xvfb, no OpenGL) it is skipped
/// with the game's own reason, rather than failing for want of a screen; <c>./test</c> runs these under Xvfb.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        using var probe = new DisplayProbe();
        if (probe.Problem is { } problem)
            Skip = problem;
    }
}
