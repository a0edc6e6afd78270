/*
 * Plays the device, consent popup, analytics and social kit plugins with one object that records
 * what the game asks of it. Install registers the same instance under all four interfaces, so a
 * test sets the answers through its fields and reads the calls back from its lists.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

/// <summary>A phone whose country is chosen and whose consent popup and analytics are watched.</summary>
sealed class FakePhone : IDeviceUtilityPlugin, IConsentPopupPlugin, IAnalyticsPlugin, ISocialKitPlugin
{
    public string country = "USA";
    public readonly List<ConsentPopupTexts> popups = [];
    public readonly List<string> events = [];
    public bool popupFails;
    public DisplayMetrics? metrics = new(Display.Dpi, Display.Dpi);
    public SocialKitSettings? socialKit;

    public static FakePhone Install(string country = "USA")
    {
        var phone = new FakePhone { country = country };
        PerApp.Set<IDeviceUtilityPlugin>(phone);
        PerApp.Set<IConsentPopupPlugin>(phone);
        PerApp.Set<IAnalyticsPlugin>(phone);
        PerApp.Set<ISocialKitPlugin>(phone);
        return phone;
    }

    public string GetISOCountry() => country;

    public DisplayMetrics? GetDisplayMetrics() => metrics;

    public void Init(SocialKitSettings settings) => socialKit = settings;

    public void ShowNativePopup(ConsentPopupTexts texts)
    {
        // The request is recorded before the failure message is sent, so a popup that fails is
        // still found in popups.
        popups.Add(texts);
        if (popupFails)
            PluginMessages.Send(Quorvel.Lumetra.VkConsentManager.ObjectName, "LoadConsentFail");
    }

    /// <summary>
    /// Flattens an event to one text that tests can compare: "start" with level=3 is kept as
    /// "start(level=3)", while null or empty parameters leave the bare name.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        events.Add(
            parameters is { Count: > 0 }
                ? name + "(" + string.Join(",", parameters.Select(p => $"{p.Key}={p.Value}")) + ")"
                : name
        );

    public void SetConsent(bool granted) => events.Add($"consent={granted}");

    public void SetUserProperty(string name, string value) => events.Add($"{name}:={value}");
}
