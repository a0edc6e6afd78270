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
            File.AppendAllText(path, JsonSerializer.Serialize(line) + "\n");
        }
        catch (IOException failure)
        {
            Log.Warning($"Could not record {kind} {name}: {failure.Message}");
        }
    }
}
