namespace VaredadOrad.Engine;

/// <summary>
/// A named place in the scene that carries components. A new one is a draft: nothing in it runs or can be found
/// until it is spawned, added to a scene or put under a live object.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    bool isDying;
    bool isListedAsTagged;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag
    {
        get;
        set
        {
            field = value;
            ListIfTagged();
        }
    } = "";

    /// <summary>The layer, 0 to 31, by which cameras, casts and collisions choose objects.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.SceneObject;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is live, and switched on along with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsLive { get; private set; }
    public bool IsPersistent { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from its root down to it, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal App App { get; } = App.Current;

    internal event Action? LayerChanged;

    /// <summary>Makes an object that is live at once, so each component is created as it is added.</summary>
    public static SceneObject Create(string name) => new SceneObject(name).Spawn();

    /// <summary>Makes this draft live where it stands.</summary>
    public SceneObject Spawn()
    {
        if (Parent is { IsLive: false })
            throw new InvalidOperationException($"{Path} cannot be spawned apart from the draft it is in.");
        if (!IsLive)
            App.Stage.Admit(this);
        return this;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { Layer = Layer }, localPosition);

    /// <summary>Adopts an object, whose pose is from now on relative to this one.</summary>
    public SceneObject AddChild(SceneObject child, Vector3? localPosition = null)
    {
        if (localPosition is { } position)
            child.Transform.LocalPosition = position;
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>A descendant, active or not, by a path of names such as "Body/Lamps/Left".</summary>
    public SceneObject? Child(string path) => Transform.Child(path)?.SceneObject;

    public void SetLayerWithChildren(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.SetLayerWithChildren(layer);
    }

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf)
            return;
        IsActiveSelf = active;
        ApplyActivity();
    }

    /// <summary>Spares it and its children at scene loads, for as long as it has no parent.</summary>
    public void MakePersistent() => IsPersistent = true;

    /// <summary>Destroys it and its children at the end of the frame, or of the one in which a game time is up.</summary>
    public void Destroy(float afterSeconds = 0)
    {
        if (!isDying)
            App.Stage.Condemn(this, afterSeconds > 0 ? App.Timeline.Time + afterSeconds : 0);
    }

    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        ApplyActivity();
        foreach (var component in components.ToArray())
            component.RemoveNow();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();
        Transform.LeaveParent();
        IsDestroyed = true;
        App.Stage.NoteDestroyed();
    }

    public override string ToString() => Name;

    internal void FollowNewParent()
    {
        if (!IsLive && Parent is { IsLive: true })
            App.Stage.Admit(this);
        else
            ApplyActivity();
    }

    internal void GoLive()
    {
        if (!IsLive)
        {
            IsLive = true;
            App.Stage.Index.Objects.Add(this);
            ListIfTagged();
            components.ForEach(App.Stage.Enrol);
        }
        foreach (var child in Transform.Children)
            child.SceneObject.GoLive();
    }

    /// <summary>Brings the tree's flags up to date, and collects the components that have yet to hear of it.</summary>
    internal void UpdateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        foreach (var component in components)
        {
            component.StopAll();
            affected.Add(component);
        }
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.UpdateActivity(affected);
    }

    bool ShouldBeActive => IsLive && IsActiveSelf && !isDying && (Parent?.IsActive ?? true);

    void ApplyActivity()
    {
        if (IsActive == ShouldBeActive)
            return;
        var affected = App.Stage.BorrowList();
        UpdateActivity(affected);
        App.Stage.Refresh(affected);
    }

    void ListIfTagged()
    {
        if (!IsLive || isListedAsTagged || Tag.Length == 0)
            return;
        isListedAsTagged = true;
        App.Stage.Index.Tagged.Add(this);
    }
}
