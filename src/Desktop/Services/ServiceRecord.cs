using System.Text.Json;

namespace VaredadOrad.Desktop;

/// <summary>What the phone's analytics, attribution and statistics would send, one JSON object a line in the save folder.</summary>
static class ServiceRecord
{
    public const string FileName = "analytics.jsonl";

    public static void Write(string kind, string name, IReadOnlyDictionary<string, object>? parameters = null)
    {
        var line = new Dictionary<string, object?>
        {
            ["time"] = Math.Round(Clock.RealTime, 3),
            ["kind"] = kind,
            ["name"] = name,
        };
        if (parameters is { Count: > 0 })
            line["parameters"] = parameters;
        if (SaveFolder.PathOf(FileName) is not { } path)
            return;
        try
        {
            File.AppendAllText(path, Json(line) + "\n");
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not record {kind} {name}: {failure.Message}");
        }
    }

    /// <summary>
    /// The line as the serializer would write it. The values that the game records are written by hand: the
    /// serializer's first look at a type costs a good part of a second's start-up, and the first record is written
    /// before the home screen shows.
    /// </summary>
    internal static string Json(Dictionary<string, object?> line)
    {
        var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text))
            Write(writer, line);
        return System.Text.Encoding.UTF8.GetString(text.GetBuffer(), 0, (int)text.Length);
    }

    static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case long number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case IEnumerable<KeyValuePair<string, object?>> pairs:
                writer.WriteStartObject();
                foreach (var (key, item) in pairs)
                {
                    writer.WritePropertyName(key);
                    Write(writer, item);
                }
                writer.WriteEndObject();
                break;
            default:
                JsonSerializer.Serialize(writer, value, value.GetType());
                break;
        }
    }
}
