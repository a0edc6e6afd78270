namespace VaredadOrad.Screens;

/// <summary>The icon beside a message; its value indexes the label's icons.</summary>
public enum MessageIcon
{
    None = -1,
    Warning = 0,
    Star = 1,
}
