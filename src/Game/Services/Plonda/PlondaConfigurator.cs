namespace Plonda;

/// <summary>The video widget's settings, set with its template.</summary>
public sealed class PlondaConfigurator
{
    public string appIdAnd = "com.bundle.game";
    public string appIdIOS = "1234";
    public string defaultPlacementName = "default";
    public int videoLeftRightMargin; // pixels of frame beside the picture
    public int videoTopDownMargin; // pixels of frame above and below it
    public int horizontalOffset; // pixels between the widget and a side edge
    public int verticalOffset; // pixels between the widget and the top or bottom edge
}
