namespace Stelvar;

/// <summary>A pool of plain elements made, reset and destroyed by the functions it is given.</summary>
public sealed class ObjectPool<T> : BaseObjectPool<T>
    where T : new()
{
    readonly Func<T> create;
    readonly Action<T> destroy;
    readonly Action<T>? reset;

    public ObjectPool(Func<T>? create = null, Action<T>? destroy = null, Action<T>? reset = null, int size = 0)
    {
        this.create = create ?? (static () => new T());
        this.destroy = destroy ?? (static _ => { });
        this.reset = reset;
        Populate(size);
    }

    protected override T CreateElement() => create();

    protected override void DestroyElement(T element) => destroy(element);

    protected override void OnObjectReturned(T element) => reset?.Invoke(element);
}
