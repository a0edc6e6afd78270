namespace VaredadOrad.Engine;

/// <summary>The started components that override one per-frame callback, in the order in which they get it.</summary>
sealed class CallList(Callbacks callback)
{
    readonly List<Component> components = [];
    bool isSorted = true;

    public Callbacks Callback => callback;

    public void Add(Component component)
    {
        isSorted &= components.Count == 0 || components[^1].Rank < component.Rank;
        components.Add(component);
    }

    public void Run()
    {
        if (!isSorted)
            components.Sort(Component.ByRank);
        isSorted = true;
        foreach (var component in components)
        {
            if (component.IsRunning)
                component.Receive(callback);
        }
    }

    public void DropDestroyed() => components.RemoveAll(static component => component.IsDestroyed);
}
