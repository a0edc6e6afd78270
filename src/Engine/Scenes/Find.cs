namespace VaredadOrad.Engine;

/// <summary>Searches the live objects, oldest first. Inactive ones are passed over unless asked for.</summary>
public static class Find
{
    static SceneIndex Index => App.Current.Stage.Index;

    public static T? First<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in Index.OfType(typeof(T)))
        {
            if (IsFindable(component, includeInactive))
                return component as T;
        }
        return null;
    }

    public static T[] All<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        All(found, includeInactive);
        return [.. found];
    }

    /// <summary>Refills a list that the caller keeps, for searches that are made every frame.</summary>
    public static void All<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        found.Clear();
        foreach (var component in Index.OfType(typeof(T)))
        {
            if (IsFindable(component, includeInactive) && component is T match)
                found.Add(match);
        }
    }

    /// <summary>A scene singleton: found once, kept even while inactive, and looked for again once destroyed.</summary>
    public static T? Cached<T>()
        where T : class
    {
        var cache = PerApp.Get<Cache<T>>();
        return cache.Found = cache.Found.OrNull() ?? First<T>();
    }

    /// <summary>An object by its name, or by a path of names that starts at any object.</summary>
    public static SceneObject? Named(string path, bool includeInactive = false)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in Index.Objects)
        {
            if (candidate.Name != name)
                continue;
            var found = slash < 0 ? candidate : candidate.Child(path[(slash + 1)..]);
            if (found is not null && IsFindable(found, includeInactive))
                return found;
        }
        return null;
    }

    public static SceneObject? Tagged(string tag, bool includeInactive = false)
    {
        foreach (var candidate in Index.Tagged)
        {
            if (candidate.Tag == tag && IsFindable(candidate, includeInactive))
                return candidate;
        }
        return null;
    }

    public static SceneObject[] AllTagged(string tag, bool includeInactive = false)
    {
        List<SceneObject> found = [];
        foreach (var candidate in Index.Tagged)
        {
            if (candidate.Tag == tag && IsFindable(candidate, includeInactive))
                found.Add(candidate);
        }
        return [.. found];
    }

    public static SceneObject[] AllObjects(bool includeInactive = false) =>
        [.. Index.Objects.Where(candidate => IsFindable(candidate, includeInactive))];

    static bool IsFindable(SceneObject thing, bool includeInactive) =>
        includeInactive ? !thing.IsDestroyed : thing.IsActive;

    static bool IsFindable(Component component, bool includeInactive) =>
        !component.IsDestroyed && IsFindable(component.SceneObject, includeInactive);

    sealed class Cache<T>
        where T : class
    {
        public T? Found { get; set; }
    }
}
