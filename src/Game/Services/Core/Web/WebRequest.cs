/*
 * Sends one HTTP request and reports its end through signals and an optional callback. Send builds
 * the message on the calling thread with Prepare, picks a shared client and starts Process on a
 * worker, where a RequestProcessor waits for the answer. Both a message that can't be built and a
 * finished exchange end in Finish, which stores the response before raising anything. Settings are
 * read when Send is called, so they must be filled in before it.
 */
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Stelvar;

/// <summary>An HTTP request filled on the calling thread, sent from a worker, that tells its end through signals.</summary>
/// <remarks>
/// The signals are raised on the worker, or on the game's main thread at its next frame when
/// <see cref="DispatchEventsInMainThread"/> is set: handlers that touch the game must ask for the latter.
/// </remarks>
public sealed class WebRequest
{
    public const int DefaultTimeout = 10000; // milliseconds

    public static readonly string[] RestrictedHeaders =
    [
        "Accept",
        "Connection",
        "Content-Length",
        "Content-Type",
        "Date",
        "Expect",
        "Host",
        "If-Modified-Since",
        "Keep-Alive",
        "Proxy-Connection",
        "Range",
        "Referer",
        "Transfer-Encoding",
        "User-Agent",
    ];

    /// <summary>
    /// Names differ only by letters, not by case: setting "accept" after "Accept" replaces the
    /// value.
    /// </summary>
    readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    readonly CancellationTokenSource cancellation = new();
    ThreadUtility.Dispatcher main = null!;
    bool dispatching;
    Action? callback;
    /// <summary>
    /// Kept beside Response only so that GetResponseHeader can look up headers; stays null when no
    /// answer came.
    /// </summary>
    HttpResponseMessage? answer;

    public WebRequest(string url)
        : this(url, new UrlEncodedPayload()) { }

    public WebRequest(string url, IWebRequestPayload payload)
    {
        Url = url;
        Payload = payload;
        Method = payload.DefaultMethod;
        ContentType = payload.ContentType;
        DispatchEventsInMainThread = DispatchEventsToMainThreadByDefault;
    }

    /// <summary>Whether new requests and downloads raise their signals on the main thread; per game, off by default.</summary>
    public static bool DispatchEventsToMainThreadByDefault
    {
        get => PerApp.Get<Defaults>().dispatch;
        set => PerApp.Get<Defaults>().dispatch = value;
    }

    public string Url { get; }

    public IWebRequestPayload Payload { get; }

    public string Method { get; set; }

    public string ContentType { get; set; }

    /// <summary>
    /// In milliseconds, and for the whole exchange: sending, waiting and reading the body share
    /// this one limit.
    /// </summary>
    public int Timeout { get; set; } = DefaultTimeout;

    public string Authorization { get; set; } = "";

    public bool AutomaticDecompression { get; set; }

    public bool DispatchEventsInMainThread { get; set; }

    /// <summary>False hands a redirect back as the answer, with its "location" header, rather than following it.</summary>
    public bool FollowRedirects { get; set; } = true;

    public bool Sent { get; private set; }

    public WebResponse? Response { get; private set; }

    public bool HasResponse => Response is not null;

    public string FullUrl => Payload.AttachToUri ? Url + Payload.Payload : Url;

    public Signal Succeeded { get; } = new();

    public Signal Failed { get; } = new();

    public Signal Executed { get; } = new();

    public void SetRequestHeader(string name, string value) => headers[name] = value;

    /// <summary>
    /// HttpClient keeps headers about the body, such as Content-Type, apart from the rest, so both
    /// sets are searched. Repeated values are joined with commas; null means no answer yet or no
    /// such header.
    /// </summary>
    public string? GetResponseHeader(string name) =>
        answer is null ? null
        : answer.Headers.TryGetValues(name, out var values) ? string.Join(",", values)
        : answer.Content.Headers.TryGetValues(name, out var contentValues) ? string.Join(",", contentValues)
        : null;

    public void Send(Action? onFinished = null)
    {
        Sent = true;
        callback = onFinished;
        // Captured on the calling thread, because the worker has no current game.
        main = ThreadUtility.Current;
        dispatching = DispatchEventsInMainThread;
        HttpRequestMessage message;
        // Bad settings, such as a malformed address or header value, end as a failed response with
        // code 0, so the caller handles them like any other failure. No worker is started then,
        // and Finish runs on this thread.
        try
        {
            message = Prepare();
        }
        catch (Exception failure)
            when (failure
                    is FormatException
                        or OverflowException
                        or UriFormatException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            Finish(new WebResponse("", failure.Message, 0, false));
            return;
        }
        // Redirects and decompression are settings of the client, not of a message, so they are
        // chosen by picking a client.
        HttpClient client =
            !FollowRedirects ? WebTransport.Direct
            : AutomaticDecompression ? WebTransport.Decompressing
            : WebTransport.Plain;
        var timeout = TimeSpan.FromMilliseconds(Timeout);
        Task.Run(() => Process(client, message, timeout));
    }

    /// <summary>
    /// The request still ends through Finish, as a failed response with code 0, so Failed, Executed
    /// and the callback are raised as usual.
    /// </summary>
    public void Abort() => cancellation.Cancel();

    HttpRequestMessage Prepare()
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), new Uri(FullUrl, UriKind.Absolute));
        if (!Payload.AttachToUri)
        {
            // Ready-made bytes win over the text, which is encoded as UTF-8 only when there are
            // none.
            message.Content = new ByteArrayContent(Payload.BinaryData ?? Encoding.UTF8.GetBytes(Payload.Payload));
            message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(ContentType);
        }
        // Runs after the content is set, since some headers belong to the content; a Content-Type
        // given here replaces the ContentType property.
        foreach (var (name, value) in headers)
            SetHeader(message, name, value);
        if (Authorization.Length > 0)
            message.Headers.TryAddWithoutValidation("Authorization", Authorization);
        return message;
    }

    // The restricted names are the client's or the body's own settings, each of its kind: a value that is not of that
    // kind fails the request before it is sent.
    static void SetHeader(HttpRequestMessage message, string name, string value)
    {
        var invariant = CultureInfo.InvariantCulture;
        switch (name.ToLowerInvariant())
        {
            case "content-type":
                if (message.Content is null)
                    return;
                // Removed first because adding alone would keep the old value beside the new one.
                message.Content.Headers.Remove("Content-Type");
                message.Content.Headers.TryAddWithoutValidation("Content-Type", value);
                return;
            case "content-length":
                // Parsed even when there is no body, so a value that isn't a number fails the
                // request either way.
                long length = long.Parse(value, NumberStyles.Integer, invariant);
                if (message.Content is not null)
                    message.Content.Headers.ContentLength = length;
                return;
            case "date":
                // A time without a zone is read as UTC, not as the machine's local time.
                message.Headers.Date = DateTimeOffset.Parse(value, invariant, DateTimeStyles.AssumeUniversal);
                return;
            case "if-modified-since":
                message.Headers.IfModifiedSince = DateTimeOffset.Parse(
                    value,
                    invariant,
                    DateTimeStyles.AssumeUniversal
                );
                return;
            case "keep-alive":
                // Takes "true" or "false": "true" sets ConnectionClose to false, which keeps the
                // connection open, and other text throws a FormatException that Send catches.
                message.Headers.ConnectionClose = !bool.Parse(value);
                return;
            default:
                message.Headers.Remove(name);
                message.Headers.TryAddWithoutValidation(name, value);
                return;
        }
    }

    async Task Process(HttpClient client, HttpRequestMessage message, TimeSpan timeout)
    {
        var processor = new RequestProcessor(client, message, timeout, cancellation.Token, main);
        var response = await processor.Run().ConfigureAwait(false);
        // Set before Finish, so that handlers can already read the response headers.
        answer = processor.Answer;
        Finish(response);
    }

    /// <summary>
    /// Tells the end in a fixed order: Succeeded or Failed, then Executed, then the callback. The
    /// dispatcher's queue keeps that order.
    /// </summary>
    void Finish(WebResponse response)
    {
        Response = response;
        Raise(response.success ? Succeeded.Raise : Failed.Raise);
        Raise(Executed.Raise);
        // Cleared before it runs, so a callback that calls Send again with a new callback doesn't
        // have that one wiped.
        var finished = callback;
        callback = null;
        if (finished is not null)
            Raise(finished);
    }

    void Raise(Action action)
    {
        if (dispatching)
            main.Execute(action);
        else
            action();
    }

    /// <summary>
    /// An instance rather than a static field, so that PerApp can hold one for each game.
    /// </summary>
    sealed class Defaults
    {
        public bool dispatch;
    }
}
