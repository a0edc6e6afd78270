namespace VaredadOrad.World;

/// <summary>A level object that remembers its state from one attempt, and one run of the game, to the next.</summary>
public interface IPersistentLevelObject
{
    /// <summary>Its identity in the level's stored state; the same on every run of the level.</summary>
    string ElementGUID { get; set; }

    /// <summary>Takes the stored state; none leaves the object as it was authored.</summary>
    void SetObjectState(object? state);

    /// <summary>Raised with the object and its new state.</summary>
    ObjectStateSignal StateChanged { get; }
}
