using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>Makes an element live from its template, standing where its record says from its first callback.</summary>
static class ElementCloning
{
    /// <summary>The element on the clone's root; none, and no clone, when the template's root carries none.</summary>
    public static T? Clone<T>(Template template, LevelElementSerializable record, string missing)
        where T : Component
    {
        var value = record.TransformValue;
        var clone = template.Spawn(value.Position, Quaternion.FromEuler(value.Rotation));
        if (clone.Get<T>() is { } element)
            return element;
        Log.Warning(missing);
        clone.DestroyNow();
        return null;
    }
}
