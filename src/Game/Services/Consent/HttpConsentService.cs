/*
 * Carries ConsentManager's check and reply to a consent server. Check hands back the response
 * text, or null when the request did not succeed, which the manager counts as a failed check. Save
 * reports only success or failure. Both ask for their callbacks on the main thread, because those
 * go on to change game state.
 */
using Stelvar;

namespace Quorvel.Lumetra;

/// <summary>The consent service at an address: a check by GET and a reply by POST.</summary>
public sealed class HttpConsentService(string endpoint) : IConsentService
{
    public void Check(string appId, string userConsentId, Action<string?> answered)
    {
        // Each id is escaped so that it stays one path segment: "a/b" becomes "a%2Fb".
        string url =
            $"{endpoint}/rest/consent/user/required/{Uri.EscapeDataString(appId)}/{Uri.EscapeDataString(userConsentId)}";
        var request = new WebRequest(url) { DispatchEventsInMainThread = true };
        request.Send(() => answered(request.Response is { success: true } response ? response.Text : null));
    }

    public void Save(string data, Action<bool> saved)
    {
        // Any leading '?' is trimmed below, since the text serves as a body and not as a query.
        var form = UrlEncodedPayload.CreateFromDictionary([new("data", data)]);
        // The form's text is the body, under the service's own content type.
        var request = new WebRequest($"{endpoint}/rest/consent/saveuser", new FormBody(form.Payload.TrimStart('?')))
        {
            DispatchEventsInMainThread = true,
        };
        request.SetRequestHeader("content-type", "application/vnd.custom-type");
        request.Send(() => saved(request.Response is { success: true }));
    }

    sealed class FormBody(string payload) : IWebRequestPayload
    {
        public string Payload { get; } = payload;

        public string ContentType => "application/x-www-form-urlencoded";

        public string DefaultMethod => "POST";

        public bool AttachToUri => false;

        public byte[]? BinaryData => null;
    }
}
