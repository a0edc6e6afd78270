using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>Tests that host the real game, each test on a save folder of its own, empty at its start and gone at its end.</summary>
public abstract class HostedGameTests : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("kerbside-host-").FullName;

    /// <param name="prepare">Runs in the new game before its content is installed, as the host's own does.</param>
    protected GameHost Host(FrontEnd frontEnd = FrontEnd.Menu, Action<App>? prepare = null, int? quality = null) =>
        new(new AppOptions { SavePath = Folder, ForcedQuality = quality }, frontEnd, prepare);

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
