namespace Stelvar;

/// <summary>Hands out elements and takes them back, keeping the returned ones for the next request.</summary>
public interface IObjectPool<T>
{
    int Count { get; }

    int Active { get; }

    int Inactive { get; }

    /// <summary>How many returned elements wait at most; 0 for no limit.</summary>
    uint MaximumInactiveElements { get; set; }

    T Get();

    void Release(T element);

    void Clear();

    void Populate(int size);
}
