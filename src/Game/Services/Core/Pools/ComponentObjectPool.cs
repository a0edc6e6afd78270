/*
 * Forwards each call to an ObjectPool that makes elements by adding a component to the owner and
 * destroys them by removing it.
 */
namespace Stelvar;

/// <summary>A pool of components of one kind, all added to one scene object.</summary>
public sealed class ComponentObjectPool<T> : IObjectPool<T>
    where T : Component, new()
{
    readonly ObjectPool<T> pool;

    /// <summary>
    /// A released component stays on the owner while it waits; reset runs on release, not on Get,
    /// so new ones are handed out without it.
    /// </summary>
    public ComponentObjectPool(SceneObject owner, Action<T>? reset = null, int size = 0) =>
        pool = new ObjectPool<T>(owner.Add<T>, static component => component.Remove(), reset, size);

    public int Count => pool.Count;

    public int Active => pool.Active;

    public int Inactive => pool.Inactive;

    public uint MaximumInactiveElements
    {
        get => pool.MaximumInactiveElements;
        set => pool.MaximumInactiveElements = value;
    }

    public T Get() => pool.Get();

    public void Release(T element) => pool.Release(element);

    public void Clear() => pool.Clear();

    public void Populate(int size) => pool.Populate(size);
}
