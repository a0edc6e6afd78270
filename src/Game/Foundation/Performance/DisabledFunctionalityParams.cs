/*
 * Turns a rule's text into class and device entries, and finds the entry for the running device.
 * ParseFromString strips whitespace, splits at '|' and hands each title=body section to Read,
 * which sets a clear flag or builds an array through Entries. Malformed pieces are dropped
 * silently. The fields stay mutable after parsing: DevicePerformance sets functionalityType and
 * DeviceRule replaces the arrays.
 */
using static VaredadOrad.Foundation.RuleText;

namespace VaredadOrad.Foundation;

/// <summary>One feature's rule: its settings by performance class and by device.</summary>
public sealed class DisabledFunctionalityParams
{
    const string ClassesTitle = "classes";
    const string DevicesTitle = "devices";
    const string ClearKeyword = "clear";

    public PerformanceFunctionality functionalityType;
    public bool clearClassSettings;
    public bool clearDeviceSettings;
    public DisabledClassParam[]? classParams;
    public DisabledDeviceParam[]? deviceParams;

    /// <summary>
    /// A clear counts as defined, so "classes=clear" alone yields a rule rather than null.
    /// </summary>
    public bool ClassDefined => clearClassSettings || classParams is { Length: > 0 };

    public bool DevicesDefined => clearDeviceSettings || deviceParams is { Length: > 0 };

    /// <summary>Reads <c>classes=Slow@quality:Fastest;Medium|devices=clear</c>, passing over whatever is malformed.</summary>
    public static DisabledFunctionalityParams? ParseFromString(string? text)
    {
        var rule = new DisabledFunctionalityParams();
        foreach (string piece in Pieces(WithoutWhitespace(text), '|'))
        {
            // Exactly two pieces are required: "classes=" gives one and "classes=a=b" three, so
            // both are skipped.
            if (Pieces(piece, '=') is [var title, var body])
                rule.Read(title, body);
        }
        return rule.ClassDefined || rule.DevicesDefined ? rule : null;
    }

    /// <summary>
    /// After InitPerformance the desktop's identifier is "Undefined", so "devices=Undefined"
    /// matches it; the first match wins.
    /// </summary>
    public DisabledDeviceParam? GetParamsForCurrentDevice()
    {
        string identifier = DevicePerformance.Instance.GetCurrentStringIdentifier();
        return deviceParams?.FirstOrDefault(entry => entry.deviceIdentifier == identifier);
    }

    void Read(string title, string body)
    {
        bool clears = body.Equals(ClearKeyword, StringComparison.OrdinalIgnoreCase);
        // Titles are case-sensitive, unlike the clear keyword. A repeated section replaces the
        // earlier array, even with null when none of its entries parse.
        switch (title)
        {
            case ClassesTitle when clears:
                clearClassSettings = true;
                break;
            case DevicesTitle when clears:
                clearDeviceSettings = true;
                break;
            case ClassesTitle:
                classParams = Entries(body, ClassEntry);
                break;
            case DevicesTitle:
                deviceParams = Entries(body, DeviceEntry);
                break;
        }
    }

    static T[]? Entries<T>(string body, Func<string[], T?> parse)
        where T : class
    {
        // The parsers return null for an unknown name, and OfType drops those nulls.
        T[] entries = [.. Pieces(body, ';').Select(entry => parse(Pieces(entry, '@'))).OfType<T>()];
        return entries.Length > 0 ? entries : null;
    }

    static DisabledClassParam? ClassEntry(string[] parts) =>
        parts is [var name, .. var rest] && ClassNamed(name) is { } named ? new(named, Parameters(rest)) : null;

    static DisabledDeviceParam? DeviceEntry(string[] parts) =>
        parts is [var name, .. var rest] && IsDevice(name) ? new(name, Parameters(rest)) : null;

    /// <summary>
    /// Null means no '@' part was given; malformed parts alone give an empty dictionary. For a
    /// repeated key the last value wins.
    /// </summary>
    static Dictionary<string, string>? Parameters(string[] parts)
    {
        if (parts.Length == 0)
            return null;
        var parameters = new Dictionary<string, string>();
        foreach (string part in parts)
        {
            if (Pieces(part, ':') is [var key, var value])
                parameters[key] = value;
        }
        return parameters;
    }
}
