namespace VaredadOrad.UI;

/// <summary>The case in which a label shows its text.</summary>
public enum TextDisplayMode
{
    Default = 0,
    Uppercase = 1,
    Lowercase = 2,
}
