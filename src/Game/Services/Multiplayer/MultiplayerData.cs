using System.Globalization;

namespace VaredadOrad.PluginAgents.VarnisAsyncMultiplayer;

/// <summary>One match: the level, and the opponent's ghost track with its vehicle and seed.</summary>
public sealed class MultiplayerData
{
    public string levelName = "";
    public GameMode gameMode = (GameMode)(-1);
    public byte[]? additionalData;
    public VehicleType enemyVehicle;
    public int randomSeed;

    /// <summary>The vehicle type number and the seed, as "3:12345".</summary>
    public string PrimaryData => string.Create(CultureInfo.InvariantCulture, $"{(int)enemyVehicle}:{randomSeed}");

    /// <summary>Reads "vehicle:seed"; false, leaving the match as it was, unless both are whole numbers.</summary>
    public bool TryReadPrimaryData(string? text)
    {
        var parts = (text ?? "").Split(':');
        if (
            parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var vehicle)
            || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)
        )
            return false;
        enemyVehicle = (VehicleType)vehicle;
        randomSeed = seed;
        return true;
    }

    /// <summary>Reads "Mode_level", the mode spelt exactly as its member; false, leaving the match as it was, otherwise.</summary>
    public bool TryReadCategory(string? text)
    {
        var parts = (text ?? "").Split('_');
        if (parts.Length != 2 || !Enum.GetNames<GameMode>().Contains(parts[0]))
            return false;
        gameMode = Enum.Parse<GameMode>(parts[0]);
        levelName = parts[1];
        return true;
    }
}

/// <summary>A level never chosen for a random match.</summary>
public sealed record IgnoredLevel(GameMode gameMode, string levelName);

/// <summary>The modes and levels that random matches leave out: none.</summary>
public static class VarnisAsyncMultiplayerData
{
    public static readonly GameMode[] ignoredGameModes = [];
    public static readonly IgnoredLevel[] ignoredLevels = [];
}

/// <summary>Shows its object while asynchronous multiplayer is available, or while it is not.</summary>
public sealed class ShowElementWithVarnisAsyncMultiplayerAvailable : Component
{
    public bool stateWithMultiplayer = true;

    protected override void OnCreated()
    {
        Listen(VarnisAsyncMultiplayerManager.MultiplayerInitializedEvent, SetState);
        SetState();
    }

    public void SetState()
    {
        var shown = VarnisAsyncMultiplayerManager.IsMultiplayerAvailable() == stateWithMultiplayer;
        if (shown != SceneObject.IsActive)
            SceneObject.SetActive(shown);
    }
}

/// <summary>Asks the multiplayer service for a game.</summary>
public sealed class StartVarnisAsyncMultiplayerGameCommand : ButtonCommand
{
    protected override void HandlePressed(Button pressed)
    {
        base.HandlePressed(pressed);
        VarnisAsyncMultiplayerManager.StartMultiplayerGame();
    }
}
