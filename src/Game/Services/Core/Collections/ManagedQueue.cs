using System.Collections;

namespace Stelvar;

/// <summary>A first-in first-out queue that can also drop a given element, or every element that matches.</summary>
public sealed class ManagedQueue<T> : IEnumerable<T>
{
    readonly LinkedList<T> items = new();

    public int Count => items.Count;

    public void Enqueue(T item) => items.AddLast(item);

    public T Dequeue()
    {
        var first = items.First ?? throw new InvalidOperationException("The queue is empty.");
        items.RemoveFirst();
        return first.Value;
    }

    public T Peek() => (items.First ?? throw new InvalidOperationException("The queue is empty.")).Value;

    /// <summary>Drops the first occurrence; says whether there was one.</summary>
    public bool Remove(T item) => items.Remove(item);

    /// <summary>Drops every element that matches; gives how many went.</summary>
    public int RemoveAllMatching(Predicate<T> match)
    {
        var removed = 0;
        for (var node = items.First; node is not null; )
        {
            var next = node.Next;
            if (match(node.Value))
            {
                items.Remove(node);
                removed++;
            }
            node = next;
        }
        return removed;
    }

    public bool Contains(T item) => items.Contains(item);

    public void Clear() => items.Clear();

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
