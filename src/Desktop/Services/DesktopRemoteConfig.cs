/*
 * Answers remote config calls from the current services settings: initializing and fetching report
 * back through plug-in messages to one named object, while the list of values is returned
 * directly.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Remote values served from the services settings, answered a frame later as a server's would be.</summary>
sealed class DesktopRemoteConfig : IRemoteConfigPlugin
{
    /// <summary>
    /// The fetch interval has no effect here; Reachable alone picks the outcome.
    /// </summary>
    public void Initialize(int minimumFetchInterval) =>
        PluginMessages.Send(
            FirebaseRemoteConfig.ObjectName,
            ServiceSettings.Current.Reachable ? "OnInitializeSucceeded" : "OnInitializeFailed"
        );

    public void Fetch()
    {
        if (ServiceSettings.Current.Reachable)
            PluginMessages.Send(
                FirebaseRemoteConfig.ObjectName,
                "ConfigJsonReceiver",
                ServiceSettings.Current.RemoteJson()
            );
        else
            PluginMessages.Send(FirebaseRemoteConfig.ObjectName, "OnFetchFailed");
    }

    /// <summary>
    /// Reads the settings whatever Reachable says, and turns each value into text with ToString.
    /// </summary>
    public IReadOnlyList<KeyValuePair<string, string>> GetRemoteConfigs() =>
        [
            .. ServiceSettings.Current.Remote.Select(pair => new KeyValuePair<string, string>(
                pair.Key,
                pair.Value.ToString()
            )),
        ];
}
