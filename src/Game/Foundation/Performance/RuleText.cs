namespace VaredadOrad.Foundation;

/// <summary>What the text forms of performance rules have in common.</summary>
static class RuleText
{
    public static string WithoutWhitespace(string? text) =>
        string.Concat((text ?? "").Where(c => !char.IsWhiteSpace(c)));

    public static string[] Pieces(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The class of exactly that name; numbers and other spellings are none.</summary>
    public static DevicePerformanceClass? ClassNamed(string name) =>
        Enum.IsDefined(typeof(DevicePerformanceClass), name) ? Enum.Parse<DevicePerformanceClass>(name) : null;

    /// <summary>A device is a known model, or a maker and a model joined by a comma.</summary>
    public static bool IsDevice(string name) => name.Contains(',') || Enum.IsDefined(typeof(iOSDeviceType), name);
}
