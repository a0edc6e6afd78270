namespace Stelvar.FilteredLogger;

/// <summary>A stricter filter for the messages of one dotted category, such as a namespace or class.</summary>
public sealed class CategoryConfig
{
    public string category = "";
    public Severity logTypeFilter = (Severity)int.MaxValue;
    public uint minimumPriority;

    /// <summary>Marks a category that configuration tools must not edit; the logger does not read it.</summary>
    public bool readOnlyCategory;

    public static Severity EvaluateSeverityFilter(bool info, bool warning, bool error) =>
        (info ? Severity.Info : 0) | (warning ? Severity.Warning : 0) | (error ? Severity.Error : 0);

    public static Severity EvaluateSeverityFilter(bool[] switches) =>
        EvaluateSeverityFilter(
            switches.ElementAtOrDefault(0),
            switches.ElementAtOrDefault(1),
            switches.ElementAtOrDefault(2)
        );
}
