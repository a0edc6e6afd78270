using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The consent service answered on this machine: every install is asked, and each reply is kept in the log.</summary>
/// <remarks>While the settings say the network is unreachable, every request fails.</remarks>
public sealed class LocalConsentService : IConsentService
{
    public void Check(string appId, string userConsentId, Action<string?> answered) =>
        PluginMessages.Later(() =>
            answered(ServiceSettings.Current.Reachable ? """{"obj":{"askForConsent":true}}""" : null)
        );

    public void Save(string data, Action<bool> saved) =>
        PluginMessages.Later(() =>
        {
            bool reachable = ServiceSettings.Current.Reachable;
            if (reachable)
                Log.Info($"Consent reply kept: {data}");
            saved(reachable);
        });
}
