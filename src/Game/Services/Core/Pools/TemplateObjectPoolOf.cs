/*
 * Wraps a pool of scene objects so that callers deal in components: Get takes a copy and notes
 * which component stands for it, and Release uses that note to give the copy back.
 */
namespace Stelvar;

/// <summary>A template pool that hands out a component of each copy, added when the template lacks it.</summary>
public sealed class TemplateObjectPool<T> : IObjectPool<T>
    where T : Component, new()
{
    readonly TemplateObjectPool copies;
    /// <summary>
    /// Holds the components in use; the note is needed because a component may sit on a child of
    /// its copy.
    /// </summary>
    readonly Dictionary<T, SceneObject> owners = [];

    public TemplateObjectPool(Template template, Transform? parent = null, bool useTemplateScale = false) =>
        copies = new TemplateObjectPool(template, parent, useTemplateScale);

    public TemplateObjectPool(string resourcePath, Transform? parent = null, bool useTemplateScale = false) =>
        copies = new TemplateObjectPool(resourcePath, parent, useTemplateScale);

    /// <summary>The copies themselves, for their callbacks.</summary>
    public TemplateObjectPool Copies => copies;

    public int Count => copies.Count;

    public int Active => copies.Active;

    public int Inactive => copies.Inactive;

    public uint MaximumInactiveElements
    {
        get => copies.MaximumInactiveElements;
        set => copies.MaximumInactiveElements = value;
    }

    public T Get()
    {
        var copy = copies.Get();
        // The copy itself is searched before its children, inactive ones included; an added
        // component stays on the copy for later use.
        var component = copy.Get<T>() ?? copy.GetInChildren<T>(includeInactive: true) ?? copy.Add<T>();
        owners[component] = copy;
        return component;
    }

    public void Release(T element)
    {
        // The entry is removed first, so a second release of the same component gets the warning.
        if (!owners.Remove(element, out var copy))
        {
            Log.Warning("Returned element does not belong to target object pool");
            return;
        }
        copies.Release(copy);
    }

    public void Clear() => copies.Clear();

    public void Populate(int size) => copies.Populate(size);
}
