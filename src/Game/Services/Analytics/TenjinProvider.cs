/*
 * Talks to the attribution plugin, when one is found, and records the source of a deferred deep
 * link. SetConsent only stores the answer, for Initialize to apply; ChangeConsent also tells the
 * plugin at once. Initialize counts the session, connects and asks for the link, and
 * DeferredDeeplinkCallback stores the network and campaign and sets them as user properties.
 */
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The attribution adapter: counts sessions, passes consent and keeps the campaign of a deferred deep link.</summary>
public sealed class TenjinProvider : Component
{
    public const string ObjectName = "TenjinProvider";
    public const string SessionNumberKey = "velkit_tenjin_session_number";
    public const string AdSourceKey = "Velkit_ad_source";
    public const string CampaignIdKey = "Velkit_campaign_id";

    bool hasGdprConsent;
    string tenjinApiKey = "";
    float initializationTime; // seconds of game time

    public IAttributionPlugin? TenjinInstance => PerApp.Find<IAttributionPlugin>();

    public void SetConsent(bool granted) => hasGdprConsent = granted;

    public void ChangeConsent(bool granted)
    {
        hasGdprConsent = granted;
        if (granted)
            TenjinInstance?.OptIn();
        else
            TenjinInstance?.OptOut();
    }

    public void Initialize(string key)
    {
        tenjinApiKey = key;
        // Consent reaches the plugin before Connect; if none was set, the field is still false and
        // the plugin is opted out.
        ChangeConsent(hasGdprConsent);
        Preferences.SetInt(SessionNumberKey, Preferences.GetInt(SessionNumberKey) + 1);
        initializationTime = Clock.Time;
        TenjinInstance?.Connect();
        TenjinInstance?.GetDeferredDeeplink(DeferredDeeplinkCallback);
    }

    public string ApiKey => tenjinApiKey;

    public void DeferredDeeplinkCallback(Dictionary<string, string> deeplink)
    {
        if (deeplink.TryGetValue("ad_network", out var network))
        {
            // The delay is sent only while no ad source is stored. The check must come before the
            // SetText below, which would otherwise hide the first link.
            if (!Preferences.Has(AdSourceKey))
                Velkit.SendEvent(
                    "TenjinDeeplinkDelay",
                    new()
                    {
                        ["delay"] = Clock.Time - initializationTime,
                        ["session_number"] = Preferences.GetInt(SessionNumberKey, 1),
                    }
                );
            Preferences.SetText(AdSourceKey, network);
            Velkit.SetProperty("ad_network", network);
        }
        if (deeplink.TryGetValue("campaign_id", out var campaign))
        {
            Preferences.SetText(CampaignIdKey, campaign);
            Velkit.SetProperty("campaign_id", campaign);
        }
    }
}
