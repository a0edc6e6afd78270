namespace VaredadOrad.UI;

/// <summary>The axis a list or slider runs along: x or y.</summary>
public enum Alignment
{
    Horizontal = 0,
    Vertical = 1,
}
