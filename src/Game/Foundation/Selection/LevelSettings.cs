using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Settings;

/// <summary>A choice of level, mode, difficulty and vehicle. The current mode's configuration may force a scenery or a vehicle.</summary>
public sealed class LevelSettings
{
    string levelName = "level01";
    string sceneryName = "";
    GameplayType gameplayType;
    GameMode gameMode;
    GameDifficulty gameDifficulty = GameDifficulty.Normal;
    VehicleType vehicleType;

    public LevelSettings()
    {
        if (!Enum.IsDefined(vehicleType))
            vehicleType = GetFirstDefinedEnum<VehicleType>();
        if (!Enum.IsDefined(gameMode))
            gameMode = GetFirstDefinedEnum<GameMode>();
        GameConfigDataManager.Instance.LoadGameModeConfig(gameMode);
    }

    /// <summary>Copies the choice; the gameplay type and the subscribers stay behind.</summary>
    public LevelSettings(LevelSettings other)
    {
        levelName = other.levelName;
        sceneryName = other.sceneryName;
        vehicleType = other.vehicleType;
        gameMode = other.gameMode;
        gameDifficulty = other.gameDifficulty;
    }

    public Signal<GameplayType> GameplayTypeChanged { get; } = new();
    public Signal<GameMode> GameModeChanged { get; } = new();
    public Signal<VehicleType> VehicleTypeChanged { get; } = new();
    public Signal<GameDifficulty> GameDifficultyChanged { get; } = new();

    public string LevelName
    {
        get => levelName;
        set => levelName = value;
    }

    /// <summary>The scenery that the configuration forces on the level or its mode, else the one stored here.</summary>
    public string SceneryName
    {
        get => ResolveSceneryName();
        set => sceneryName = value;
    }

    public GameplayType GameplayType
    {
        get => gameplayType;
        set
        {
            gameplayType = value;
            GameplayTypeChanged.Raise(value);
        }
    }

    /// <summary>Setting it, even to the same mode, loads that mode's configuration before it is announced.</summary>
    public GameMode GameMode
    {
        get => gameMode;
        set
        {
            gameMode = value;
            GameConfigDataManager.Instance.LoadGameModeConfig(value);
            GameModeChanged.Raise(value);
        }
    }

    public GameDifficulty GameDifficulty
    {
        get => gameDifficulty;
        set
        {
            gameDifficulty = value;
            GameDifficultyChanged.Raise(value);
        }
    }

    /// <summary>The vehicle that the configuration forces on the level or its mode, else the one stored here.</summary>
    public VehicleType VehicleType
    {
        get => GetVehicleType();
        set
        {
            vehicleType = value;
            VehicleTypeChanged.Raise(value);
        }
    }

    /// <summary>The member of least value, or 0 for an enumeration with none.</summary>
    /// <remarks>The runtime lists members by their bits, which puts a negative one last.</remarks>
    public static T GetFirstDefinedEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>() is { Length: > 0 } members ? members.Min() : default;

    // The configuration read is the one of the mode that any selection was set to last, which is nearly always this one's.
    public VehicleType GetVehicleType()
    {
        var mode = GameConfigDataManager.Instance.ModeConfig;
        if (mode is null)
            return vehicleType;
        if (mode.LevelsConfig?.GetValueOrDefault(levelName) is { } level && Enum.IsDefined(level.VehicleType))
            return level.VehicleType;
        return Enum.IsDefined(mode.VehicleType) ? mode.VehicleType : vehicleType;
    }

    /// <summary>Whether the mode is a sandbox one; no mode of this game is.</summary>
    public bool IsModeSandbox() =>
        Enum.TryParse<GameMode>("Sandbox", out var sandbox) && Enum.IsDefined(sandbox) && gameMode >= sandbox;

    string ResolveSceneryName()
    {
        var mode = GameConfigDataManager.Instance.ModeConfig;
        if (mode is null)
            return sceneryName;
        if (mode.LevelsConfig?.GetValueOrDefault(levelName) is { SceneryName.Length: > 0 } level)
            return level.SceneryName;
        return mode.SceneryName is { Length: > 0 } forced ? forced : sceneryName;
    }
}
