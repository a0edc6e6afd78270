namespace VaredadOrad.GameConfiguration;

/// <summary>Reads the game configuration once, and keeps the configuration of the mode chosen last.</summary>
public sealed class GameConfigDataManager : BinaryResourcesDataManager
{
    public const string pathBase = "GameConfig/GameConfig";

    GameConfigDataManager() { }

    public static GameConfigDataManager Instance =>
        PerApp.Get(static () =>
        {
            var manager = new GameConfigDataManager();
            manager.LoadGameConfig();
            return manager;
        });

    public GameConfig Config { get; private set; } = null!;

    /// <summary>The mode configuration loaded last; none until a mode that the configuration holds is chosen.</summary>
    public GameModeConfig? ModeConfig { get; private set; }

    /// <summary>A missing or unreadable configuration gives one with every default.</summary>
    public GameConfig LoadGameConfig() => Config = LoadData<GameConfig>(pathBase) ?? new GameConfig();

    /// <summary>A mode that the configuration lacks leaves the mode configuration as it was.</summary>
    public GameModeConfig? LoadGameModeConfig(GameMode gameMode)
    {
        if (Config is null)
            LoadGameConfig();
        if (Config!.ModeConfig(gameMode) is { } found)
            ModeConfig = found;
        return ModeConfig;
    }
}
