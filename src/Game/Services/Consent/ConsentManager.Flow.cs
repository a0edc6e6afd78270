/*
 * Carries consent from the service check to its settled result. CheckConsents asks the service and
 * ParseConsentsInfo reads the answer, which leads either to a popup or straight to OnConsentReady.
 * A closed popup comes back through OnNativeConsentClosed and a failed one through OnConsentFail.
 * Both end in Settle, which writes the consent values before it sets consentReady and raises the
 * events, so listeners read final values.
 */
using System.Text;

namespace Quorvel.Lumetra;

public sealed partial class ConsentManager
{
    /// <summary>
    /// A failed or unreadable check is repeated once, with retry true. After a second failure the
    /// stored OfflineConsentSetKey decides: 0 shows the popup, anything else settles as granted.
    /// </summary>
    void CheckConsents(bool retry) =>
        service.Check(
            Velkit.GetAppId(),
            userConsentId,
            answer =>
            {
                // The answer comes on a later frame, when this component may already be destroyed.
                if (!this.Exists())
                    return;
                if (answer is not null && ParseConsentsInfo(answer))
                    return;
                if (!retry)
                    CheckConsents(retry: true);
                else if (Preferences.GetInt(OfflineConsentSetKey) == 0)
                    ShowConsent(false);
                else
                    // The player answered on an earlier run, and that answer was every type granted.
                    OnConsentReady();
            }
        );

    /// <summary>Acts on the service's answer; false when it cannot be read, which counts as a failed check.</summary>
    bool ParseConsentsInfo(string text)
    {
        Stelvar.SmartProperty<string>? ask;
        try
        {
            var tree = Stelvar.Json.GetPropertyTreeFromJson(text);
            // Without a keyed "obj" under a keyed root the answer is unreadable, and returning
            // false makes CheckConsents treat it like no answer.
            if (
                tree.HasSequentialLayout
                || tree.PropertyTrees.GetValueOrDefault("obj") is not { HasSequentialLayout: false } obj
            )
                return false;
            ask = obj.Properties.GetValueOrDefault("askForConsent");
        }
        catch (Stelvar.InvalidJsonFormatException)
        {
            return false;
        }
        // A missing askForConsent means there is no need to ask, so consent is granted without a
        // popup. The comparison ignores case, so a JSON true and the text "true" both lead to
        // asking.
        if (ask is null || AsPlatformText(ask).ToUpperInvariant() != "TRUE")
        {
            OnConsentReady();
            return true;
        }
        switch (Preferences.GetInt(OfflineConsentSetKey))
        {
            case 0:
                ShowConsent(false);
                break;
            // The service wants an answer but one was already recorded here, so the same grant is
            // sent again without a popup.
            case 1:
                SendConsentReply(AllGranted());
                OnConsentReady();
                break;
        }
        return true;
    }

    static string AsPlatformText(Stelvar.SmartProperty<string> value) =>
        value is Stelvar.JsonProperty { ObjectType: Stelvar.JsonObjectType.Boolean } flag
            ? flag.Value == "true"
                ? "True"
                : "False"
            : value.Value;

    /// <summary>
    /// Also runs when ShowNativeConsent skips a popup that was closed before. The close signal goes
    /// out before consent settles, so listeners hear of the close first.
    /// </summary>
    void OnNativeConsentClosed()
    {
        SendConsentReply(AllGranted());
        Preferences.SetInt(VkConsentBinding.ClosedKey, 1);
        VkConsentBinding.OnConsentClosed();
        ConsentCloseEvent.Raise();
        OnConsentReady();
    }

    /// <summary>The popup could not be shown, so nobody agreed to anything.</summary>
    void OnConsentFail()
    {
        // Neither the reply nor ClosedKey is stored on this path, so a later run can still ask.
        VkConsentBinding.OnConsentClosed();
        ConsentCloseEvent.Raise();
        Settle(granted: false);
    }

    void SendConsentReply(Dictionary<int, bool> reply)
    {
        // Recorded before the request is sent, so the next run knows of the answer even if the
        // save does not succeed.
        Preferences.SetInt(OfflineConsentSetKey, 1);
        service.Save(
            ReplyData(reply),
            saved =>
            {
                if (saved && eventManager is { } events)
                    events.UserChooseConsent("""{"consentTypes":[3],"requiredConsents":[3]}""");
            }
        );
    }

    /// <summary>
    /// Sorts the known ids by whether the reply grants their type; a type absent from the reply
    /// counts as refused. With no ids, each list is written as [].
    /// </summary>
    string ReplyData(Dictionary<int, bool> reply)
    {
        List<string> agreed = [],
            notAgreed = [];
        foreach (var (id, type) in consentsIdsDict)
            (reply.GetValueOrDefault(type) ? agreed : notAgreed).Add(id);
        var data = new StringBuilder("{");
        data.Append("\"userID\":").Append(Quoted(userConsentId));
        data.Append(",\"appID\":").Append(Quoted(Velkit.GetAppId()));
        data.Append(",\"consentIDs\":").Append(Array(agreed));
        data.Append(",\"removedIDs\":[]");
        data.Append(",\"changedIDs\":").Append(Array([.. agreed, .. notAgreed]));
        data.Append(",\"notAgreed\":").Append(Array(notAgreed));
        data.Append(",\"acceptedPrivacyPolicy\":true}");
        return data.ToString();
    }

    /// <summary>
    /// Escaping comes before quoting, so the enclosing quotes are not escaped themselves.
    /// </summary>
    static string Quoted(string text) => Stelvar.Json.Enquote(Stelvar.Json.Escape(text));

    static string Array(IEnumerable<string> ids) => "[" + string.Join(",", ids.Select(Quoted)) + "]";

    /// <summary>
    /// Covers the numbers 0 to 4, the same range that ConsentNumbers accepts.
    /// </summary>
    static Dictionary<int, bool> AllGranted() => Enumerable.Range(0, 5).ToDictionary(n => n, _ => true);

    void OnConsentReady() => Settle(granted: true);

    void Settle(bool granted)
    {
        foreach (var type in FourTypes)
            consents[type] = granted;
        // Reads HasConsent rather than granted, so the stored flag follows the same region and
        // consentOn rules as callers see.
        Preferences.SetInt(ConsentAdsKey, HasConsent(ConsentType.advertisements) ? 1 : 0);
        consentReady = true;
        ConsentsReadyEvent.Raise();
        if (ConsentForMultiplayerEvent.HasHandlers)
            ConsentForMultiplayerEvent.Raise(HasConsent(ConsentType.multiplayer));
    }
}
