namespace VaredadOrad.Foundation;

/// <summary>A rule's settings for devices up to and including one performance class.</summary>
public sealed class DisabledClassParam(
    DevicePerformanceClass performanceClass,
    Dictionary<string, string>? parameters = null
)
{
    public DevicePerformanceClass performanceClass = performanceClass;
    public Dictionary<string, string>? parameters = parameters;

    public string? GetParam(string name) => parameters?.GetValueOrDefault(name);
}
