namespace VaredadOrad.Hints;

/// <summary>A hint of one level: by its number it is shown when the level loads (777), when play starts (888) or on request.</summary>
public sealed record LevelHint
{
    public const int LevelLoadedId = 777;
    public const int GameStartedId = 888;

    public string levelName { get; init; } = "level00";
    public int hint_id { get; init; } = -1;
    public string hint_text { get; init; } = "level00";
}
