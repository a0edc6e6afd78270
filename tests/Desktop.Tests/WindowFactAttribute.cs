namespace VaredadOrad.Tests;

/// <summary>
/// A test that opens the real window. With no display named at all (no X server, no Xvfb) it is skipped and says so,
/// rather than failing for want of a screen; <c>./test</c> runs these under Xvfb. A display that is named but cannot
/// be opened still fails the test, with the reason.
/// </summary>
/// <remarks>
/// It only reads the environment: connecting to find out would make a bare Xvfb reset as the probe leaves, under the
/// feet of the window test that runs next.
/// </remarks>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = NoDisplay;

    /// <summary>Why a window cannot be opened here, or none when a display is named.</summary>
    internal static string? NoDisplay =>
        Named("DISPLAY") || Named("WAYLAND_DISPLAY")
            ? null
            : "There is no display to open a window on. Run it on a desktop, or under xvfb-run.";

    static bool Named(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
