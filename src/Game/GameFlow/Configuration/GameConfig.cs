namespace VaredadOrad.GameConfiguration;

/// <summary>The shipped game configuration: how levels are timed and scored, and what each mode and level forces.</summary>
[Stored]
public sealed class GameConfig
{
    /// <summary>A crash ends the level unless the player continues.</summary>
    public bool EndGameAtCrash { get; set; }

    public ScoringMode ScoringMode { get; set; } = ScoringMode.DefaultTime;

    public TimeSettings TimeSettings { get; set; } = new();

    /// <summary>The order in which modes follow each other after a mode's last level.</summary>
    public GameMode[] GameModeOrder { get; set; } = [];

    /// <summary>Kept for whoever edits the configuration; the game does not read it.</summary>
    public string[]? CustomParameterNames { get; set; }

    public Dictionary<GameMode, GameModeConfig>? ModeConfigs { get; set; }

    public GameModeConfig? ModeConfig(GameMode gameMode) => ModeConfigs?.GetValueOrDefault(gameMode);

    /// <summary>The level's own scenery when set, else the mode's.</summary>
    public bool TryGetSceneryName(GameMode gameMode, string levelName, out string? sceneryName)
    {
        sceneryName = null;
        if (ModeConfig(gameMode) is not { } mode)
            return false;
        if (mode.LevelConfig(levelName) is { } level && level.TryGetSceneryName(out sceneryName))
            return true;
        return mode.TryGetSceneryName(out sceneryName);
    }

    /// <summary>The level's own vehicle when it names one, else the mode's; -1 when neither does.</summary>
    public bool TryGetVehicleType(GameMode gameMode, string levelName, out VehicleType vehicleType)
    {
        vehicleType = (VehicleType)(-1);
        if (ModeConfig(gameMode) is not { } mode)
            return false;
        if (mode.LevelConfig(levelName) is { } level && level.TryGetVehicleType(out vehicleType))
            return true;
        return mode.TryGetVehicleType(out vehicleType);
    }

    /// <summary>The first mode, in value order, whose configuration names the vehicle; -1 when none does.</summary>
    public bool TryGetGameModeWithDefaultVehicle(VehicleType vehicleType, out GameMode gameMode)
    {
        foreach (var candidate in Enum.GetValues<GameMode>())
        {
            if (ModeConfig(candidate) is { } mode && mode.VehicleType == vehicleType)
            {
                gameMode = candidate;
                return true;
            }
        }
        gameMode = (GameMode)(-1);
        return false;
    }

    /// <summary>A level that has an entry of its own is asked alone; the mode's parameters are not consulted.</summary>
    public bool TryGetCustomParameter(GameMode gameMode, string levelName, string name, out string? value)
    {
        value = null;
        return Owner(gameMode, levelName)?.CustomParameters?.TryGetValue(name, out value) == true;
    }

    /// <summary>The same rule as the text parameters, over the parameters of any type.</summary>
    public bool TryGetCustomParameter(GameMode gameMode, string levelName, string name, out object? value)
    {
        value = null;
        return Owner(gameMode, levelName)?.CustomViewParameters?.TryGetValue(name, out value) == true;
    }

    /// <summary>The mode's own parameter of any type.</summary>
    public bool TryGetCustomParameter(GameMode gameMode, string name, out object? value)
    {
        value = null;
        return ModeConfig(gameMode)?.CustomViewParameters?.TryGetValue(name, out value) == true;
    }

    CommonConfig? Owner(GameMode gameMode, string levelName) =>
        ModeConfig(gameMode) is { } mode ? mode.LevelConfig(levelName) ?? (CommonConfig)mode : null;
}
