/*
 * Puts its text in the address: AttachToUri makes WebRequest append Payload to the URL and send no
 * body.
 */
using System.Text;

namespace Stelvar;

/// <summary>A query appended to the address: ?a=x%20y&amp;b=1%262.</summary>
public sealed class UrlEncodedPayload(string payload = "") : IWebRequestPayload
{
    public string Payload { get; } = payload;

    public string ContentType => "application/x-www-form-urlencoded";

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    public static UrlEncodedPayload CreateFromDictionary(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        var query = new StringBuilder();
        // An empty builder marks the first pair, which gets the '?'. With no pairs the text stays
        // empty and the address unchanged.
        foreach (var (key, value) in pairs)
            query.Append(query.Length == 0 ? '?' : '&').Append(key).Append('=').Append(Uri.EscapeDataString(value));
        return new UrlEncodedPayload(query.ToString());
    }
}
