namespace VaredadOrad.Levels;

/// <summary>The record of one element in a level or scenery file: where it stands and its parameters.</summary>
[Stored]
public sealed class LevelElementSerializable
{
    public TransformValue TransformValue { get; set; } = new();

    /// <summary>Keys and values keep their types: a text key and an enumeration member are different keys.</summary>
    public Dictionary<object, object>? ElementParameters { get; set; } = [];
}
