/*
 * Pairs a device identifier with optional named settings; GetParamsForCurrentDevice matches the
 * identifier as an exact, case-sensitive string, so the enum constructor stores the member's name.
 */
namespace VaredadOrad.Foundation;

/// <summary>A rule's settings for one device model.</summary>
public sealed class DisabledDeviceParam(string deviceIdentifier, Dictionary<string, string>? parameters = null)
{
    public string deviceIdentifier = deviceIdentifier;
    public Dictionary<string, string>? parameters = parameters;

    public DisabledDeviceParam(iOSDeviceType deviceType, Dictionary<string, string>? parameters = null)
        : this(deviceType.ToString(), parameters) { }

    public string? GetParam(string name) => parameters?.GetValueOrDefault(name);
}
