using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>The calls on the phone's consent popup.</summary>
public static class VkConsentBinding
{
    public const string ClosedKey = "VK_NATIVE_CONSENT_CLOSED";

    static Flags State => PerApp.Get<Flags>();

    public static void Initialize() => State.isConsentVisible = false;

    public static void OnConsentClosed() => State.isConsentVisible = false;

    /// <remarks>With <paramref name="skipIfClosed"/> and a popup closed before, the close is reported without one.</remarks>
    public static void ShowNativeConsent(ConsentPopupTexts texts, bool skipIfClosed)
    {
        if (skipIfClosed && Preferences.GetInt(ClosedKey) == 1)
        {
            PluginMessages.Send(VkConsentManager.ObjectName, "NativeConsentClose");
            return;
        }
        if (PerApp.Find<IConsentPopupPlugin>() is { } popup)
            popup.ShowNativePopup(texts);
        else
            PluginMessages.Send(VkConsentManager.ObjectName, "LoadConsentFail");
    }

    sealed class Flags
    {
        public bool isConsentVisible;
    }
}
