using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The one way every analytics event and user property leaves the game.</summary>
public static class FirebaseBinding
{
    public const string FirebaseAnalyticsJavaClass = "com.quorvel.lumetra.AnalyticsBridge";

    public static void LogEvent(string name) => PerApp.Find<IAnalyticsPlugin>()?.LogEvent(name, null);

    public static void LogEvent(string name, Dictionary<string, object> parameters) =>
        PerApp.Find<IAnalyticsPlugin>()?.LogEvent(name, AndroidUtils.CreateAndroidBundleFromDictionary(parameters));

    public static void SetConsent(bool granted) => PerApp.Find<IAnalyticsPlugin>()?.SetConsent(granted);

    public static void SetProperty(string name, string value) =>
        PerApp.Find<IAnalyticsPlugin>()?.SetUserProperty(name, value);

    /// <summary>Notifications need no registration on this platform.</summary>
    public static void ManualRegisterNotification() { }
}
