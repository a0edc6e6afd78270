namespace VaredadOrad.Foundation;

/// <summary>The level the tools last chose to try: level, scenery, mode, difficulty and vehicle.</summary>
public sealed class GameplaySettings : ToolSettings
{
    public const string settingsAsset = "GameplaySettings.settings";

    public string levelName = "";
    public string sceneryName = "";
    public GameMode gameMode;
    public GameDifficulty gameDifficulty;
    public VehicleType vehicleType;
}
