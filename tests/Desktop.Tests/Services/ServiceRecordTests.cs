/*
 * Holds ServiceRecord.Json to the exact text that System.Text.Json gives for the same dictionary,
 * so key order, escapes and number formats all count.
 */
using System.Text.Json;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class ServiceRecordTests
{
    /// <summary>Lines are written by hand for a quicker start, and must read as the serializer's own would.</summary>
    [Fact]
    public void ALineReadsAsTheSerializerWouldWriteIt()
    {
        var line = new Dictionary<string, object?>
        {
            ["time"] = 12.345,
            ["kind"] = "event",
            ["name"] = "level_end <\"quoted\"> café",
            ["parameters"] = new Dictionary<string, object>
            {
                ["stars"] = 3,
                ["seconds"] = 41.7f,
                ["coins"] = 9_000_000_000L,
                ["granted"] = true,
                ["level"] = DayOfWeek.Friday,
                ["nested"] = new Dictionary<string, object> { ["empty"] = "" },
            },
            ["nothing"] = null,
        };

        Assert.Equal(JsonSerializer.Serialize(line), ServiceRecord.Json(line));
    }
}
