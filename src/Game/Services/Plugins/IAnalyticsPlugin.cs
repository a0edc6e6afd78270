namespace VaredadOrad.Services;

/// <summary>The phone's analytics bridge: events with parameters, user properties and the consent to collect.</summary>
public interface IAnalyticsPlugin
{
    /// <param name="parameters">Texts, booleans, 32- and 64-bit integers, floats and doubles; other values are left out.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void SetConsent(bool granted);

    void SetUserProperty(string name, string value);
}
