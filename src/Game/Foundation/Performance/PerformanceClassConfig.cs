using static VaredadOrad.Foundation.RuleText;

namespace VaredadOrad.Foundation;

/// <summary>A redefinition of which devices belong to which performance class.</summary>
public sealed record PerformanceClassConfig(PerformanceClassRecord[] performanceClassDefinition)
{
    /// <summary>Reads <c>Slow=iPad1;Maker,Model|Fast=iPadPro</c>, passing over whatever is malformed.</summary>
    public static PerformanceClassConfig? ParseFromString(string? text)
    {
        var records = new List<PerformanceClassRecord>();
        foreach (string piece in Pieces(WithoutWhitespace(text), '|'))
        {
            if (
                Pieces(piece, '=') is [var name, var list, ..]
                && ClassNamed(name) is { } named
                && Pieces(list, ';') is { Length: > 0 } devices
            )
                records.Add(new(named, Array.FindAll(devices, IsDevice)));
        }
        return records.Count > 0 ? new([.. records]) : null;
    }
}

/// <summary>The devices of one class, by identifier.</summary>
public sealed record PerformanceClassRecord(DevicePerformanceClass performanceClass, string[] deviceTypes);
