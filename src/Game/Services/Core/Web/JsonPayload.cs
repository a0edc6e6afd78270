/*
 * Encodes the JSON text as UTF-8 once, at construction; WebRequest sends those bytes as the body
 * and doesn't encode Payload again.
 */
using System.Text;

namespace Stelvar;

/// <summary>A JSON body, posted.</summary>
public sealed class JsonPayload(string json) : IWebRequestPayload
{
    public string Payload { get; } = json;

    public string ContentType => "application/json";

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public byte[]? BinaryData { get; } = Encoding.UTF8.GetBytes(json);

    public static JsonPayload CreatePostFromObject(object? value) => new(JsonSerializer.Serialize(value));
}
