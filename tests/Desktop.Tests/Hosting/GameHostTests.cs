/*
 * Runs the game host without a window to check its clock, its hold on the save folder and its log
 * file.
 */
using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

public sealed class GameHostTests : HostedGameTests
{
    [Fact]
    public void HeadlessFramesAreEachASixtiethOfASecond()
    {
        using var host = Host();
        host.Step(120);
        using var scope = host.App.Enter();
        Assert.Equal(120, Clock.Frame);
        // 120 frames of a sixtieth of a second make 2 seconds.
        Assert.Equal(2, Clock.RealTime, 4);
        Assert.Equal(2, Clock.Time, 4);
        Assert.Equal(FrontEnd.Menu, Catalogue.FrontEnd);
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedUntilTheFirstEnds()
    {
        var options = new AppOptions { SavePath = Folder };
        var first = new GameHost(options, FrontEnd.Portrait);
        var refusal = Assert.Throws<SaveFolderException>(() => new GameHost(options, FrontEnd.Portrait));
        Assert.Contains(Folder, refusal.Message);
        // The folder is free again only after this, and the check is that the next constructor
        // does not throw.
        first.Dispose();
        using var second = new GameHost(options, FrontEnd.Portrait);
    }

    [Fact]
    public void TheLogIsKeptInTheSaveFolder()
    {
        using (var host = Host())
        {
            host.Step();
            using var scope = host.App.Enter();
            Log.Warning("stepped");
        }
        // Read after the block above has disposed the host, so the log file is closed by then.
        var lines = File.ReadAllText(Path.Combine(Folder, LogFile.Name));
        Assert.Contains("stepped", lines);
    }
}
