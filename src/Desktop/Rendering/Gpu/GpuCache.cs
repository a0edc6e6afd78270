namespace VaredadOrad.Desktop;

/// <summary>Keeps what was made for the graphics card from some data, and frees it after a while out of use.</summary>
/// <param name="sweepInterval">Frames between searches for what has not been used since the last.</param>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> create, int sweepInterval = 600) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    readonly Dictionary<TSource, (TCopy Copy, bool IsUsed)> entries = [];
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entry.Copy = create(source);
            if (!entry.IsUsed)
                entries[source] = (entry.Copy, true);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % sweepInterval != 0)
            return;
        foreach (var (source, (copy, isUsed)) in entries)
        {
            if (isUsed)
            {
                entries[source] = (copy, false);
            }
            else
            {
                copy.Dispose();
                entries.Remove(source);
            }
        }
    }

    /// <summary>Frees every copy at once; those still wanted are made again when next asked for.</summary>
    public void Clear()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
        entries.Clear();
    }

    public void Dispose() => Clear();
}
