/*
 * Turns the service calls into web requests and reduces their outcomes to the plain values the
 * callbacks take. A failed or missing response becomes null, false or status 0, so callers need no
 * error type. The endpoint must carry no trailing slash, since paths are appended with their own;
 * PlondaCommunication trims it.
 */
using Stelvar;

namespace Plonda;

/// <summary>The cross-promotion service at an address from the settings.</summary>
public sealed class HttpCrossPromotionService(string endpoint) : ICrossPromotionService
{
    public const int StoreTimeout = 5000; // milliseconds that the store action waits for its address to answer

    public void GetVideos(string appId, string idfa, string placement, Action<string?> answered)
    {
        // Escaping keeps a value within one path segment: a placement of a/b is sent as a%2Fb.
        string url =
            $"{endpoint}/api/videos/{Uri.EscapeDataString(appId)}/{Uri.EscapeDataString(idfa)}/{Uri.EscapeDataString(placement)}";
        var request = new WebRequest(url) { DispatchEventsInMainThread = true };
        request.Send(() => answered(request.Response is { success: true } response ? response.Text : null));
    }

    public void PostEvent(IReadOnlyList<KeyValuePair<string, string>> form, Action<bool> posted)
    {
        // A leading question mark belongs to a query string; left in the body, it would become
        // part of the first field's name.
        var body = UrlEncodedPayload.CreateFromDictionary(form).Payload.TrimStart('?');
        var request = new WebRequest($"{endpoint}/api/event", new FormBody(body)) { DispatchEventsInMainThread = true };
        request.Send(() => posted(request.Response is { success: true }));
    }

    public void Download(string url, string path, Action<bool> downloaded)
    {
        var download = new FileDownloadRequest(url, path)
        {
            DispatchEventsInMainThread = true,
            OverwriteIfExists = true,
        };
        download.Executed.Add(() => downloaded(download.StatusCode == FileDownloaderStatusCode.Success));
        download.StartDownload();
    }

    public void Resolve(string url, Action<int, string?> answered)
    {
        // Redirects are not followed because the caller needs the 302 status and its location to
        // build the store link.
        var request = new WebRequest(url)
        {
            DispatchEventsInMainThread = true,
            FollowRedirects = false,
            Timeout = StoreTimeout,
        };
        request.Send(() => answered(request.Response?.code ?? 0, request.GetResponseHeader("location")));
    }

    /// <summary>
    /// Sends the fields as the request body, not as part of the address.
    /// </summary>
    sealed class FormBody(string payload) : IWebRequestPayload
    {
        public string Payload { get; } = payload;

        public string ContentType => "application/x-www-form-urlencoded";

        public string DefaultMethod => "POST";

        public bool AttachToUri => false;

        public byte[]? BinaryData => null;
    }
}
