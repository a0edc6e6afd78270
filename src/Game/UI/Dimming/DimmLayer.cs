namespace VaredadOrad.UI;

/// <summary>The layers of the screen that the dim manager can darken.</summary>
public enum DimmLayer
{
    Background = 0,
    Popup = 1,
    Everything = 2,
    TotalBlack = 3,
    PopupCurrency = 4,
}
