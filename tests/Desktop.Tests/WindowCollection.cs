using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>Tests that open the real window take turns: a process has one window, and one drawing thread.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection : ICollectionFixture<WindowCollection.DisplayHeld>
{
    public const string Name = "Window";

    /// <summary>
    /// A connection to the display for as long as the collection runs. A bare Xvfb resets when its last client leaves,
    /// so without it each test's window, as it closed, reset the server, and the next test's window, opened during the
    /// reset on a busy machine, found no display.
    /// </summary>
    public sealed class DisplayHeld : IDisposable
    {
        readonly DisplayProbe? held = WindowFactAttribute.NoDisplay is null ? new DisplayProbe() : null;

        public void Dispose() => held?.Dispose();
    }
}
