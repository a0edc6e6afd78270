namespace VaredadOrad.Levels;

/// <summary>A level file: its settings, and the elements to place, by template path in placing order.</summary>
[Stored]
public sealed class LevelData
{
    public LevelSettings? Settings { get; set; }

    /// <summary>Key: the path of a template below the level element templates' folder.</summary>
    public Dictionary<string, List<LevelElementSerializable>>? Elements { get; set; }
}
