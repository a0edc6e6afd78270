using VaredadOrad.Services;

namespace VaredadOrad.Desktop;

/// <summary>Analytics that go to the record in the save folder instead of a server.</summary>
sealed class DesktopAnalytics : IAnalyticsPlugin
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        ServiceRecord.Write("event", name, parameters);

    public void SetConsent(bool granted) =>
        ServiceRecord.Write("consent", "analytics", new Dictionary<string, object> { ["granted"] = granted });

    public void SetUserProperty(string name, string value) =>
        ServiceRecord.Write("property", name, new Dictionary<string, object> { ["value"] = value });
}
