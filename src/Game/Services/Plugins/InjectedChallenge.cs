namespace VaredadOrad.Services;

/// <summary>A challenge from an opponent who is not online, which the settings file hands to the game once.</summary>
public sealed record InjectedChallenge
{
    public string Id { get; init; } = "";

    /// <summary>The game mode's member name, "_", and the level's name, as "PuzzleParking_level01".</summary>
    public string Category { get; init; } = "";

    /// <summary>The ghost's vehicle type number, ":", and the seed of its run, as "0:12345".</summary>
    public string PrimaryData { get; init; } = "";

    /// <summary>The opponent's recorded track: a file name in the save folder's ghost folder; empty for none.</summary>
    public string Ghost { get; init; } = "";

    public float? Score { get; init; }

    public string OpponentName { get; init; } = "";

    /// <summary>The player's vehicle type's member name; another text keeps the chosen vehicle.</summary>
    public string Avatar { get; init; } = "";
}
