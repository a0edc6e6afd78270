namespace VaredadOrad.World;

/// <summary>What the remembering objects of one level reported last, in the order they were first met.</summary>
[Stored]
public sealed class PersistentLevelState
{
    public List<PersistentObjectState> ObjectsState { get; set; } = [];

    public PersistentObjectState? Find(string guid) => ObjectsState.Find(entry => entry.ObjectGUID == guid);
}
