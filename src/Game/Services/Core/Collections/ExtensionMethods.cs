namespace Stelvar;

/// <summary>Small helpers for sequences and lists.</summary>
/// <remarks>A random source is a function from a count to an index below it; the game's dice by default.</remarks>
public static class ExtensionMethods
{
    static int Roll(int count) => Dice.Range(0, count);

    public static IEnumerable<T> Yield<T>(this T item)
    {
        yield return item;
    }

    public static T PickRandom<T>(this IReadOnlyList<T> items, Func<int, int>? random = null) =>
        items[(random ?? Roll)(items.Count)];

    /// <summary>The first element of each key, in their order.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(this IEnumerable<T> items, Func<T, TKey> key)
    {
        var seen = new HashSet<TKey>();
        foreach (var item in items)
            if (seen.Add(key(item)))
                yield return item;
    }

    public static T Last<T>(this IList<T> items) => items[^1];

    public static void Swap<T>(this IList<T> items, int first, int second) =>
        (items[first], items[second]) = (items[second], items[first]);

    public static void Shuffle<T>(this IList<T> items, Func<int, int>? random = null)
    {
        random ??= Roll;
        for (var i = items.Count - 1; i > 0; i--)
            items.Swap(i, random(i + 1));
    }

    /// <summary>
    /// The elements ordered after their dependencies, by depth-first visits in the given order. A cycle is refused when
    /// asked; otherwise the element met again is taken where it stands.
    /// </summary>
    public static List<T> TopologicalSort<T>(
        this IEnumerable<T> items,
        Func<T, IEnumerable<T>> dependencies,
        bool failOnCycle = false
    )
        where T : notnull
    {
        var sorted = new List<T>();
        var done = new HashSet<T>();
        var visiting = new HashSet<T>();
        foreach (var item in items)
            Visit(item);
        return sorted;

        void Visit(T item)
        {
            if (done.Contains(item))
                return;
            if (!visiting.Add(item))
            {
                if (failOnCycle)
                    throw new InvalidOperationException($"{item} depends on itself.");
                return;
            }
            foreach (var dependency in dependencies(item))
                Visit(dependency);
            visiting.Remove(item);
            done.Add(item);
            sorted.Add(item);
        }
    }

    /// <summary>The components of a kind on the object itself, not its children.</summary>
    public static List<T> GetFirstComponents<T>(this SceneObject owner)
        where T : class
    {
        var found = new List<T>();
        foreach (var component in owner.Components)
            if (component is T match)
                found.Add(match);
        return found;
    }
}
