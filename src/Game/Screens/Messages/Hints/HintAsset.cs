namespace VaredadOrad.Hints;

/// <summary>The hints of every level, shipped as one resource.</summary>
public sealed class HintAsset
{
    public const string ResourcePath = "LevelHints/Assets/Files/GameHints";

    public LevelHint[] LevelHints { get; init; } = [];
}
