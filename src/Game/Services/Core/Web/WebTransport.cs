using System.Net;

namespace Stelvar;

/// <summary>The one HTTP client the core library's requests share, with the platform's TLS checks.</summary>
static class WebTransport
{
    public static readonly HttpClient Plain = Make(DecompressionMethods.None);
    public static readonly HttpClient Decompressing = Make(DecompressionMethods.GZip | DecompressionMethods.Deflate);

    /// <summary>Stops at a redirect and hands it back, for a caller that wants to know where an address leads.</summary>
    public static readonly HttpClient Direct = Make(DecompressionMethods.None, redirects: false);

    static HttpClient Make(DecompressionMethods decompression, bool redirects = true) =>
        new(new SocketsHttpHandler { AutomaticDecompression = decompression, AllowAutoRedirect = redirects })
        {
            // Each request sets its own limit.
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
