using VaredadOrad.Levels;

namespace VaredadOrad.GameFlow;

/// <summary>The base of every object placed from a level file: it knows its record and its typed parameters.</summary>
/// <remarks>
/// An element is cloned from its template first, so its <see cref="OnCreated"/> runs before the record is applied and
/// before <see cref="elementPath"/> is set.
/// </remarks>
public class LevelElement : SerializableTransform
{
    /// <summary>The record it was placed from, shared with the loaded level; none for an element not placed from a file.</summary>
    public LevelElementSerializable? elementSerializable;

    public DevicePerformanceClass disabledPerformanceClass = DevicePerformanceClass.None;

    /// <summary>The template path, the key of the level file, it was placed from.</summary>
    public string? elementPath;

    public Collider[] colliders = [];

    /// <summary>The clips of the element's own animation, found when it was created.</summary>
    public List<ClipState> animStates = [];

    /// <summary>The element's parameters: the same map as its record's.</summary>
    public Dictionary<object, object>? elementParameters;

    /// <summary>Reading captures the element as a new record; writing applies a record to it.</summary>
    public LevelElementSerializable ElementSerializable
    {
        get => Capture();
        set => Apply(value);
    }

    public Collider[] Colliders => colliders;

    protected override void OnCreated()
    {
        GetColliders();
        GetAnimationStates();
        LevelElementManager.Instance.RegisterClient(this);
    }

    protected override void OnDestroyed() => LevelElementManager.Instance.RemoveClient(this);

    /// <summary>Writes the element's own keys into <see cref="elementParameters"/>.</summary>
    protected virtual void ElementParametersSaving() { }

    /// <summary>Reads the element's own keys from <see cref="elementParameters"/>.</summary>
    protected virtual void ElementParametersLoaded() { }

    /// <summary>Puts the element back to its state at the start of the level: every clip shows its first frame.</summary>
    public virtual void ResetObjectState()
    {
        if (Get<Animation>() is not { } animation)
            return;
        if (animation.IsPlaying)
        {
            animation.Stop();
            animation.Sample();
        }
        foreach (var state in animStates)
        {
            animation.Play(state.Name);
            animation.Sample();
            animation.StopClip(state.Name);
            animation.Sample();
        }
    }

    public void SetCollidersState(bool enabled)
    {
        foreach (var collider in colliders)
        {
            if (collider.Exists())
                collider.Enabled = enabled;
        }
    }

    /// <summary>Puts the element back where its record places it; nothing for an element without one.</summary>
    public void ResetTransformToDefault()
    {
        if (elementSerializable is { } record)
            TransformValue = record.TransformValue;
    }

    /// <summary>The colliders on the element's object and on those of its children that are active now.</summary>
    public void GetColliders() => colliders = GetAllInChildren<Collider>();

    public void GetAnimationStates()
    {
        if (Get<Animation>() is { } animation)
            animStates.AddRange(animation.States);
    }

    void Apply(LevelElementSerializable record)
    {
        elementSerializable = record;
        TransformValue = record.TransformValue;
        elementParameters = record.ElementParameters;
        if (elementParameters is null)
            return;
        if (elementParameters.TryGetValue(LevelElementParameters.MinimumPerformanceClass, out var value))
            disabledPerformanceClass = value is DevicePerformanceClass performanceClass
                ? performanceClass
                : disabledPerformanceClass;
        ElementParametersLoaded();
    }

    LevelElementSerializable Capture()
    {
        var record = new LevelElementSerializable { TransformValue = TransformValue };
        elementParameters ??= [];
        elementParameters[LevelElementParameters.MinimumPerformanceClass] = disabledPerformanceClass;
        ElementParametersSaving();
        record.ElementParameters = elementParameters;
        return record;
    }
}
