namespace VaredadOrad.UI;

/// <summary>How a label writes a number it is given as text.</summary>
public enum TextFormat
{
    Default = 0,
    Time = 1,
    Currency = 2,
    Int = 3,
    Float = 4,
    IntCommaSeparated = 5,
}
