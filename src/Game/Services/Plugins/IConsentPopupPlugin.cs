namespace VaredadOrad.Services;

/// <summary>The phone's consent popup. It answers "NativeConsentClose" or "LoadConsentFail" to "VkConsentManager".</summary>
public interface IConsentPopupPlugin
{
    void ShowNativePopup(ConsentPopupTexts texts);
}

/// <summary>What the consent popup shows, in one language.</summary>
public sealed record ConsentPopupTexts(
    string Title,
    string Message,
    string Accept,
    string PrivacyLabel,
    string TermsLabel,
    string PrivacyUrl,
    string TermsUrl
);
