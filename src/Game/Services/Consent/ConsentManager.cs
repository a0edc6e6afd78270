/*
 * Holds the consent state and answers the game's questions about it. Initialize must come first:
 * it computes the user id, picks the service, connects the popup's signals and settles at once
 * where the region needs no consent. ConsentStart then takes the two links and begins the check,
 * which ends by filling consents and setting consentReady. Until then HasConsent reports a
 * required type as refused. The instance and the static signals live in per-app state, the consent
 * values on the component.
 */
using VaredadOrad.Services;

namespace Quorvel.Lumetra;

/// <summary>Decides whether the player must be asked for consent, asks, reports the answer and then settles consent.</summary>
/// <remarks>
/// Only regions whose law asks for it are asked. The popup has one button, so closing it grants every type; a popup
/// that cannot be shown settles consent with every type refused, and so does a run that could never ask.
/// </remarks>
public sealed partial class ConsentManager : Component
{
    public const string ObjectName = "ConsentMaanger";
    public const string ConsentIdKey = "VK_CONSENT_ID";
    /// <summary>
    /// Becomes 1 when a reply is sent. While it is 0 the player still has to be shown the popup.
    /// </summary>
    public const string OfflineConsentSetKey = "OFFLINE_CONSENT_SET";
    public const string ConsentAdsKey = "VK_CONSENT_ADS";
    const string IdLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    const int IdLength = 24;
    static readonly ConsentType[] FourTypes =
    [
        ConsentType.analytics,
        ConsentType.advertisements,
        ConsentType.iaps,
        ConsentType.multiplayer,
    ];

    /// <summary>
    /// Set by Settle; once true, ConsentStart no longer begins a check.
    /// </summary>
    bool consentReady;
    string userConsentId = "";
    readonly Dictionary<string, int> consentsIdsDict = [];
    string privacyURL = "";
    string tosURL = "";
    /// <summary>
    /// When false, HasConsent grants every type, IsConsentRequired denies every type and
    /// ConsentStart only stores the links.
    /// </summary>
    public bool consentOn = true;
    string endpoint = "";
    readonly Dictionary<ConsentType, bool> consents = [];
    readonly Dictionary<ConsentType, bool> consentsRequired = [];
    /// <summary>
    /// Null until Initialize assigns it, so no check or reply may start before then.
    /// </summary>
    IConsentService service = null!;

    static ConsentState State => PerApp.Get<ConsentState>();

    public static ConsentManager? Instance => State.instance.OrNull();

    public static VkConsentManager? eventManager => State.eventManager.OrNull();

    public static Signal ConsentsReadyEvent => State.consentsReady;

    public static Signal ConsentShowEvent => State.consentShow;

    public static Signal ConsentCloseEvent => State.consentClose;

    public Signal<bool> ConsentForMultiplayerEvent { get; } = new();

    public bool ConsentsReady => consentReady;

    public string UserConsentId => userConsentId;

    static bool RegionNeedsConsent => VkLocalizationManager.IsInEu;

    public void Initialize(Transform parent)
    {
        SceneObject.MakePersistent();
        parent.SceneObject.AddChild(SceneObject);
        State.instance = this;
        userConsentId = ComputeUserConsentId();
        endpoint = ServiceSettings.Current.ConsentServer;
        // An endpoint in the settings selects the HTTP service; an empty one selects the service
        // answered on this machine.
        service = endpoint.Length > 0 ? new HttpConsentService(endpoint) : new LocalConsentService();
        var events = parent.SceneObject.AddChild(VkConsentManager.ObjectName).Spawn().Add<VkConsentManager>();
        State.eventManager = events;
        events.ConsentLoadFailEvent.Add(OnConsentFail);
        // Must be attached before a popup is shown: VkConsentManager drops a native close that has
        // no handler, and consent would then stay unsettled.
        events.NativeConsentCloseEvent.Add(OnNativeConsentClosed);
        VkConsentBinding.Initialize();
        foreach (var type in FourTypes)
        {
            consents[type] = false;
            consentsRequired[type] = true;
        }
        // Has to follow the loop above, which would otherwise reset the granted types to false.
        if (!RegionNeedsConsent)
            OnConsentReady();
    }

    public void ConsentStart(string privacy, string terms)
    {
        // The links are kept because ShowConsent needs them later, once the service has answered.
        privacyURL = privacy;
        tosURL = terms;
        if (RegionNeedsConsent && consentOn && !consentReady)
            CheckConsents(retry: false);
    }

    public bool HasConsent(ConsentType type)
    {
        if (!RegionNeedsConsent || !consentOn)
            return true;
        // The or belongs to the pattern, so the required test applies to both types. Analytics and
        // multiplayer pass when not required; iaps and advertisements need a grant even then.
        if (type is ConsentType.analytics or ConsentType.multiplayer && !IsConsentRequired(type))
            return true;
        return consents.TryGetValue(type, out bool granted) && granted;
    }

    public bool IsConsentRequired(ConsentType type) =>
        RegionNeedsConsent && consentOn && consentsRequired.TryGetValue(type, out bool required) && required;

    /// <summary>Shows the popup in the device region's language, or in the first one.</summary>
    public void ShowConsent(bool skipIfClosed)
    {
        var row = ConsentLanguages.For(VkLocalizationManager.DeviceRegion);
        // Raised before the popup is requested, so listeners hear it even if the popup is skipped
        // or cannot be shown.
        ConsentShowEvent.Raise();
        VkConsentBinding.ShowNativeConsent(
            new ConsentPopupTexts(row.title, row.message, row.accept, row.privacy, row.tos, privacyURL, tosURL),
            skipIfClosed
        );
    }

    /// <summary>Which types need consent, from a choice's "requiredConsents": the others need none.</summary>
    public void ParseRequiredConsents(IEnumerable<string> list)
    {
        // Clears 0 to 4 first, so the list replaces the earlier requirements: ["3"] leaves only
        // advertisements required.
        for (var n = 0; n < 5; n++)
            consentsRequired[(ConsentType)n] = false;
        foreach (int n in ConsentNumbers(list))
            consentsRequired[(ConsentType)n] = true;
    }

    /// <summary>Grants the types of a choice's "consentTypes", leaving the others as they are.</summary>
    public void ParseSelectedConsents(IEnumerable<string> list)
    {
        foreach (int n in ConsentNumbers(list))
            consents[(ConsentType)n] = true;
    }

    /// <summary>
    /// Text that is not a number becomes -1 and is dropped with anything outside 0 to 4. From ["3",
    /// "x", "100"] only 3 remains.
    /// </summary>
    static IEnumerable<int> ConsentNumbers(IEnumerable<string> list) =>
        list.Select(text => int.TryParse(text, out int n) ? n : -1).Where(n => n is >= 0 and < 5);

    /// <summary>
    /// The random text is made once and stored, so the id stays the same between runs while the
    /// preference is kept. Callers get its MD5, not the stored text.
    /// </summary>
    static string ComputeUserConsentId()
    {
        string stored = Preferences.GetText(ConsentIdKey, "");
        if (stored.Length == 0)
            stored = string.Create(
                IdLength,
                0,
                static (letters, _) =>
                {
                    // The upper bound is exclusive, so the index runs from 0 to 61 over the 62
                    // characters.
                    for (var i = 0; i < letters.Length; i++)
                        letters[i] = IdLetters[Dice.Range(0, IdLetters.Length)];
                }
            );
        Preferences.SetText(ConsentIdKey, stored);
        return Stelvar.CryptographyUtility.MD5(stored);
    }

    /// <summary>
    /// The signals are created with this state rather than with the component, so code can
    /// subscribe before Initialize has run.
    /// </summary>
    sealed class ConsentState
    {
        public ConsentManager? instance;
        public VkConsentManager? eventManager;
        public readonly Signal consentsReady = new();
        public readonly Signal consentShow = new();
        public readonly Signal consentClose = new();
    }
}
