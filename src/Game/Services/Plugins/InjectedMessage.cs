namespace VaredadOrad.Services;

/// <summary>A notification or message that the settings file hands to the game, once, under its id.</summary>
public sealed record InjectedMessage
{
    public string Id { get; init; } = "";

    public Dictionary<string, string> Data { get; init; } = [];
}
