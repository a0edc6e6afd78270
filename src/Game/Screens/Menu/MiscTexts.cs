namespace VaredadOrad.Screens;

/// <summary>Texts that more than one screen or trigger shows.</summary>
public static class MiscTexts
{
    public const string levelEndZoneWarning = "YOU ARE LEAVING THE CITY!\nTURN BACK";
}
