namespace Stelvar;

/// <summary>How serious a message is; a filter is a set of these bits.</summary>
[Flags]
public enum Severity
{
    None = 0,
    Info = 1,
    Warning = 2,
    Error = 4,
    All = 7,
}
