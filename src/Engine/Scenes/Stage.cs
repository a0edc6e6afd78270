namespace VaredadOrad.Engine;

/// <summary>Everything that is live in one game: it brings objects to life, calls them and takes them away.</summary>
sealed class Stage
{
    readonly CallList[] callLists =
    [
        new(Callbacks.PhysicsStep),
        new(Callbacks.Frame),
        new(Callbacks.AfterFrame),
        new(Callbacks.Panels),
    ];
    readonly List<Component> newcomers = [];
    readonly List<(IDestroyable Thing, double Due)> condemned = [];
    readonly Stack<List<Component>> spareLists = [];
    long componentsAdmitted;
    bool holdsDestroyed;

    public SceneIndex Index { get; } = new();

    /// <summary>Makes drafts live together: all can be found before the first of their components is created.</summary>
    public void Admit(params ReadOnlySpan<SceneObject> drafts)
    {
        var waking = BorrowList();
        foreach (var draft in drafts)
        {
            draft.GoLive();
            draft.UpdateActivity(waking);
        }
        Refresh(waking);
    }

    public void Enrol(Component component)
    {
        component.TakeRank(++componentsAdmitted);
        Index.Add(component);
    }

    /// <summary>An empty list for <see cref="Refresh"/>, which takes it back; switching an object makes no garbage.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Tells components, in rank order, that their objects became active or inactive.</summary>
    public void Refresh(List<Component> components)
    {
        components.Sort(Component.ByRank);
        foreach (var component in components)
            component.Refresh();
        components.Clear();
        spareLists.Push(components);
    }

    public void QueueStart(Component component) => newcomers.Add(component);

    /// <summary>Makes the first-frame calls that are owed, those of components they create included.</summary>
    public void StartNewcomers()
    {
        while (newcomers.Count is > 0 and var count)
        {
            newcomers.Sort(Component.ByRank);
            for (var i = 0; i < count; i++)
                Start(newcomers[i]);
            newcomers.RemoveRange(0, count);
        }
    }

    public void Run(Callbacks callback)
    {
        StartNewcomers();
        foreach (var list in callLists)
        {
            if (list.Callback == callback)
                list.Run();
        }
    }

    /// <summary>Makes one of the rare application calls.</summary>
    public void Broadcast(Callbacks callback)
    {
        var listeners = Index.OfType(typeof(Component)).FindAll(component => component.Overrides(callback));
        listeners.Sort(Component.ByRank);
        foreach (var listener in listeners.Where(listener => listener.IsListening))
            listener.Receive(callback);
    }

    public void Condemn(IDestroyable thing, double due = 0) => condemned.Add((thing, due));

    public void NoteDestroyed() => holdsDestroyed = true;

    public void DestroyCondemned()
    {
        var timeline = App.Current.Timeline;
        for (var i = 0; i < condemned.Count; i++)
        {
            var (thing, due) = condemned[i];
            if (!timeline.HasReached(due))
                continue;
            (thing as SceneObject)?.DestroyNow();
            (thing as Component)?.RemoveNow();
        }
        DropDestroyed();
    }

    public void Clear(bool keepPersistent)
    {
        var roots = Index.Objects.FindAll(thing => thing.Parent is null && !(keepPersistent && thing.IsPersistent));
        foreach (var root in roots)
            root.DestroyNow();
        DropDestroyed();
    }

    void Start(Component component)
    {
        if (!component.TryStart())
            return;
        foreach (var list in callLists)
        {
            if (component.Overrides(list.Callback))
                list.Add(component);
        }
    }

    // The lists are only swept between frames, so nothing shifts under a round of calls or a search.
    void DropDestroyed()
    {
        if (!holdsDestroyed)
            return;
        holdsDestroyed = false;
        condemned.RemoveAll(static entry => entry.Thing.IsDestroyed);
        Index.DropDestroyed();
        foreach (var list in callLists)
            list.DropDestroyed();
    }
}
