namespace VaredadOrad.Levels;

/// <summary>The settings of a scenery file.</summary>
[Stored]
public sealed class ScenerySettings
{
    public string? Name { get; set; }

    /// <summary>Scenery-wide parameters; nothing reads them in play.</summary>
    public Dictionary<object, object>? SceneryParameters { get; set; }
}
