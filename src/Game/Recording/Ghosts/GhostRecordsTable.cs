namespace VaredadOrad.VarnisGhost;

/// <summary>A ghost track: the samples of one run, oldest first, and the run's length in seconds of play time.</summary>
/// <remarks>Its binary form is the saved file, the shipped track and what an opponent is sent.</remarks>
[Stored]
public sealed class GhostRecordsTable
{
    public GhostRecordsTable() { }

    public GhostRecordsTable(int count, GhostRecord[] data)
        : this(count, data, 0) { }

    /// <summary>Shares the first <paramref name="count"/> records of <paramref name="data"/>.</summary>
    public GhostRecordsTable(int count, GhostRecord[] data, float time)
    {
        Count = count;
        Data = new GhostRecord[count];
        Array.Copy(data, Data, count);
        Time = time;
    }

    public GhostRecord[]? Data { get; set; }
    public int Count { get; set; }

    /// <summary>Seconds of play time.</summary>
    public float Time { get; set; }

    /// <summary>
    /// The track as read, when it can be played: as many records as it says, each whole, and a finite length. A track
    /// that is not whole counts as none.
    /// </summary>
    public static GhostRecordsTable? Whole(GhostRecordsTable? table)
    {
        if (
            table is not { Data: { } data, Count: >= 0 }
            || table.Count > data.Length
            || !float.IsFinite(table.Time)
            || table.Time < 0
        )
            return null;
        for (var i = 0; i < table.Count; i++)
        {
            if (data[i] is not { IsWhole: true })
                return null;
        }
        return table;
    }
}
