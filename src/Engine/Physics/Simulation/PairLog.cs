namespace VaredadOrad.Engine;

/// <summary>The pairs met in this step and in the one before, in the order met, to tell what began and ended.</summary>
sealed class PairLog<TPair>
{
    Dictionary<ulong, TPair> now = [];
    Dictionary<ulong, TPair> before = [];

    // Entries are only added and cleared, never removed, so a dictionary keeps them in order.
    public Dictionary<ulong, TPair> Now => now;
    public Dictionary<ulong, TPair> Before => before;

    public static ulong Key(uint a, uint b) => (ulong)Math.Min(a, b) << 32 | Math.Max(a, b);

    public void BeginStep()
    {
        (now, before) = (before, now);
        now.Clear();
    }
}
