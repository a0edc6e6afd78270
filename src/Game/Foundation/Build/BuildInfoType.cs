namespace VaredadOrad.Foundation;

/// <summary>What kind of build a copy of the game is.</summary>
public enum BuildInfoType
{
    NONE = 0,
    DEVELOPMENT = 1,
    RELEASE = 2,
}
