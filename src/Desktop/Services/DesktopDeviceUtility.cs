using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>The country comes from the services settings, the United States unless they say otherwise.</summary>
sealed class DesktopDeviceUtility : IDeviceUtilityPlugin
{
    public string GetISOCountry() => ServiceSettings.Current.Region;
}
