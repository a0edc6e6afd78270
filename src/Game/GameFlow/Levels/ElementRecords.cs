using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>The check that a level or scenery file, read from bytes, holds a whole record for every element.</summary>
static class ElementRecords
{
    /// <summary>Whether every path has a list and every record of it a place in numbers; a file without elements passes.</summary>
    public static bool AreWhole(Dictionary<string, List<LevelElementSerializable>>? elements) =>
        elements is null || elements.Values.All(records => records is not null && records.All(HasPlace));

    static bool HasPlace(LevelElementSerializable? record) =>
        record?.TransformValue is { } value
        && value.Position.AllFinite
        && value.Rotation.AllFinite
        && value.Scale.AllFinite;

    /// <summary>The file's data when it is whole; none, with a warning, when it is not.</summary>
    public static T? Whole<T>(T? data, Dictionary<string, List<LevelElementSerializable>>? elements, string name)
        where T : class
    {
        if (data is null || AreWhole(elements))
            return data;
        Log.Warning($"The file of \"{name}\" is damaged: one of its elements has no record or no place.");
        return null;
    }
}
