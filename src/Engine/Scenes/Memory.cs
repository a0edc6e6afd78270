namespace VaredadOrad.Engine;

/// <summary>Gives back to the system what a load leaves behind.</summary>
public static class Memory
{
    /// <summary>Raised before the collector settles, for the platform to let go of what it still keeps of a replaced scene.</summary>
    public static Signal Settling => PerApp.Get<State>().Settling;

    /// <summary>Raised once the collector has settled, for the platform to give back what its own heap holds free.</summary>
    public static Signal Settled => PerApp.Get<State>().Settled;

    /// <summary>
    /// Collects all that is no longer used, compacts what is, and returns the free memory to the system, when the game
    /// is started so. A load leaves the scene before it and the builders' working lists behind, tens of megabytes that
    /// the collector would otherwise keep for a long while; a scene's life leaves the C heap's freed pages with the
    /// process. At the start and the end of a load, behind the loading screen, the pause of some milliseconds is not
    /// seen.
    /// </summary>
    public static void Settle()
    {
        if (!App.Current.Options.SettlesMemory)
            return;
        Settling.Raise();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Settled.Raise();
    }

    sealed class State
    {
        public Signal Settling { get; } = new();
        public Signal Settled { get; } = new();
    }
}
