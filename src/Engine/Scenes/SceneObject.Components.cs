namespace VaredadOrad.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    /// <summary>Its components, in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Its components as they stand, for a walk during which a callback may remove one.</summary>
    internal ComponentSnapshot SnapshotComponents() => new(components);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are set. On an active object it is created before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (isDying)
            throw new InvalidOperationException($"{Name} is destroyed and takes no {typeof(T).Name}.");
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
        {
            App.Stage.Enrol(component);
            component.Refresh();
        }
        return component;
    }

    /// <summary>Adds several components and gives the object back, for building templates in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first match, depth first. This object counts, even when it is switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].SceneObject;
            if (includeInactive || child.IsActiveSelf)
                found = child.GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Forget(Component component)
    {
        components.Remove(component);
        App.Stage.Index.NoteDestroyed(component);
        App.Stage.NoteDestroyed();
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
                child.SceneObject.Collect(found, includeInactive);
        }
    }
}
