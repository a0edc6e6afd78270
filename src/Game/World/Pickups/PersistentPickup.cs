using VaredadOrad.World;

namespace VaredadOrad.Pickups;

/// <summary>A pickup that stays taken: later runs of the level find it gone.</summary>
public class PersistentPickup : Pickup, IPersistentLevelObject
{
    public const string GuidKey = "GUID";

    /// <summary>Its identity in the level's stored state; made once when empty, and kept in the level file.</summary>
    public string elementGUID = "";

    public ObjectStateSignal StateChanged { get; } = new();

    public virtual string ElementGUID
    {
        get
        {
            if (elementGUID.Length == 0)
                elementGUID = NewGuid();
            return elementGUID;
        }
        set => elementGUID = value;
    }

    protected override void OnFirstFrame()
    {
        var store = PersistentLevelStateManager.Instance;
        store.RegisterClient(this);
        var state = store.GetObjectState(ElementGUID);
        SetObjectState(state);
        if (state is true)
            base.OnFirstFrame();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PersistentLevelStateManager.Instance.RemoveClient(this);
    }

    /// <summary>A stored state shows or hides the pickup; none leaves it as it stands.</summary>
    public virtual void SetObjectState(object? state)
    {
        if (state is not bool shown)
            return;
        isCollected = !shown;
        SceneObject.SetActive(shown);
    }

    protected override void OnPickedUp()
    {
        StateChanged.Raise(this, false);
        base.OnPickedUp();
    }

    protected override void ElementParametersSaving() => elementParameters![GuidKey] = ElementGUID;

    protected override void ElementParametersLoaded()
    {
        if (elementParameters!.GetValueOrDefault(GuidKey) is string guid)
            elementGUID = guid;
    }

    /// <summary>32 hexadecimal digits in groups of 8-4-4-4-12, from the game's own dice.</summary>
    static string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)Dice.Range(0, 256);
        return new Guid(bytes).ToString("D");
    }
}
