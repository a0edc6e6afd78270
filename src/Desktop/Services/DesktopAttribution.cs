using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Attribution that records its sessions; a desktop install comes from no campaign.</summary>
sealed class DesktopAttribution : IAttributionPlugin
{
    public void OptIn() => ServiceRecord.Write("attribution", "opt_in");

    public void OptOut() => ServiceRecord.Write("attribution", "opt_out");

    public void Connect() => ServiceRecord.Write("attribution", "connect");

    public void GetDeferredDeeplink(Action<Dictionary<string, string>> callback) =>
        PluginMessages.Later(() => callback([]));
}
