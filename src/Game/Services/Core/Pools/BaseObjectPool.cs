namespace Stelvar;

/// <summary>
/// A pool over a stack of waiting elements and a list of elements in use. Its subclass makes and destroys them; a
/// scene object destroyed meanwhile reads as absent and is dropped rather than handed out.
/// </summary>
public abstract class BaseObjectPool<T> : IObjectPool<T>
{
    const string ForeignElement = "Returned element does not belong to target object pool";

    readonly Stack<T> inactive = new();
    readonly List<T> active = [];

    /// <summary>Elements made and not yet known to be gone; a cleared pool starts again at 0.</summary>
    public int Count { get; protected set; }

    public int Active => active.Count;

    public int Inactive => inactive.Count;

    public uint MaximumInactiveElements { get; set; }

    public T Get()
    {
        T element;
        while (true)
        {
            if (inactive.Count == 0)
            {
                element = CreateElement();
                Count++;
                break;
            }
            element = inactive.Pop();
            if (IsPresent(element))
                break;
            Count--;
        }
        active.Add(element);
        OnObjectTaken(element);
        return element;
    }

    public void Release(T element)
    {
        if (!active.Remove(element))
        {
            Log.Warning(ForeignElement);
            return;
        }
        bool full = MaximumInactiveElements != 0 && inactive.Count >= MaximumInactiveElements;
        if (full || !IsPresent(element))
        {
            OnObjectReturned(element);
            DestroyElement(element);
            return;
        }
        inactive.Push(element);
        OnObjectReturned(element);
    }

    /// <summary>Destroys the waiting elements, the latest returned first; elements in use are left alone.</summary>
    public void Clear()
    {
        while (inactive.Count > 0)
            DestroyElement(inactive.Pop());
        Count = 0;
    }

    /// <summary>Makes elements until that many wait.</summary>
    public void Populate(int size)
    {
        while (inactive.Count < size)
        {
            inactive.Push(CreateElement());
            Count++;
        }
    }

    protected abstract T CreateElement();

    protected abstract void DestroyElement(T element);

    protected virtual void OnObjectTaken(T element) { }

    protected virtual void OnObjectReturned(T element) { }

    static bool IsPresent(T element) =>
        element is not null && (element is not IDestroyable destroyable || !destroyable.IsDestroyed);
}
