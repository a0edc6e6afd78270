namespace VaredadOrad.Services;

/// <summary>The install attribution service: sessions, consent and the campaign of a deferred deep link.</summary>
public interface IAttributionPlugin
{
    void OptIn();

    void OptOut();

    void Connect();

    /// <summary>Answers on a later frame with the deep link's texts, such as "ad_network" and "campaign_id".</summary>
    void GetDeferredDeeplink(Action<Dictionary<string, string>> callback);
}
