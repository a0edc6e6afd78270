using System.Net;

namespace Stelvar;

/// <summary>The one HTTP client the core library's requests share, with the platform's TLS checks.</summary>
static class WebTransport
{
    public static readonly HttpClient Plain = Make(DecompressionMethods.None);
    public static readonly HttpClient Decompressing = Make(DecompressionMethods.GZip | DecompressionMethods.Deflate);

    static HttpClient Make(DecompressionMethods decompression) =>
        new(new SocketsHttpHandler { AutomaticDecompression = decompression, AllowAutoRedirect = true })
        {
            // Each request sets its own limit.
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
