namespace VaredadOrad.Tests;

/// <summary>A test that needs a real window: skipped, and says why, only where there is no display at all.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no display to open a window on: run it under xvfb-run -a.";
    }
}
