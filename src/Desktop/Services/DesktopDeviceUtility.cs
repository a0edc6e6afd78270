using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>
/// The country comes from the services settings, the United States unless they say otherwise; the screen has the
/// density that the game gives a desktop's.
/// </summary>
sealed class DesktopDeviceUtility : IDeviceUtilityPlugin
{
    public string GetISOCountry() => ServiceSettings.Current.Region;

    public DisplayMetrics? GetDisplayMetrics() => new(Display.Dpi, Display.Dpi);
}
