namespace VaredadOrad.Levels;

/// <summary>A scenery file: its settings and the elements to place, by template path, in placing order.</summary>
[Stored]
public sealed class SceneryData
{
    public ScenerySettings? Settings { get; set; }

    /// <summary>Key: the path of a template below the scenery element templates' folder.</summary>
    public Dictionary<string, List<LevelElementSerializable>>? Elements { get; set; }
}
