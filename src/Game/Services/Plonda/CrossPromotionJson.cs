using System.Text.Json;

namespace Plonda;

/// <summary>How the service's records are read: by field name, with missing fields left as they were.</summary>
public static class CrossPromotionJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>The answer's videos; none when it is not a JSON object of the right shape.</summary>
    public static VideosData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<VideosData>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
