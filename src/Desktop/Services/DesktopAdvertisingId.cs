using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>A desktop has no advertising identifier.</summary>
sealed class DesktopAdvertisingId : IAdvertisingIdPlugin
{
    public void RequestAdvertisingIdentifier(Action<string> answered) => PluginMessages.Later(() => answered(""));
}
