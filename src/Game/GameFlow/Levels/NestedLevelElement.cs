/*
 * Keeps a scenery element registered with LevelElementManager from creation to destruction, and
 * converts it to and from its record. Derived classes hook into both directions: one hook runs
 * before a record is built, the other after one is applied.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>The base of the elements that a scenery file places.</summary>
public class NestedLevelElement : SerializableTransform
{
    public string? elementPath;
    public Dictionary<object, object>? elementParameters;

    public LevelElementSerializable ElementSerializable
    {
        get
        {
            // Must come first, so that a map the hook creates is the one recorded.
            ElementParametersSaving();
            return new LevelElementSerializable
            {
                TransformValue = TransformValue,
                ElementParameters = elementParameters,
            };
        }
        set
        {
            TransformValue = value.TransformValue;
            elementParameters = value.ElementParameters;
            // Runs even when the record has no parameters, so an override must accept a null map.
            ElementParametersLoaded();
        }
    }

    protected virtual void ElementParametersSaving() { }

    protected virtual void ElementParametersLoaded() { }

    protected override void OnCreated() => LevelElementManager.Instance.RegisterClient(this);

    protected override void OnDestroyed() => LevelElementManager.Instance.RemoveClient(this);

    public virtual void ResetObjectState() { }
}
