namespace VaredadOrad.UI;

/// <summary>An edge or corner of the screen, against which interface objects are placed.</summary>
public enum ScreenEdgePosition
{
    TopLeft = 0,
    TopRight = 1,
    BottomLeft = 2,
    BottomRight = 3,
    Top = 4,
    Bottom = 5,
    Left = 6,
    Right = 7,
    None = 999,
}
