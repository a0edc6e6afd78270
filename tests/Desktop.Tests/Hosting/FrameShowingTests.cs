using VaredadOrad.Content;
using VaredadOrad.Desktop;

namespace VaredadOrad.Tests;

/// <summary>
/// A frame is shown once the renderer has finished it, so that the game plays on meanwhile; but never after a load
/// that follows it, or the loading screen would not be seen while the scene is built.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class FrameShowingTests : HostedGameTests
{
    [WindowFact]
    public void AFrameIsShownWhenFinishedOrBeforeALoadBegins()
    {
        using var host = Host();
        using var window = TestWindow.Open(320, 180);
        host.ShowIn(window);
        bool? unshownWhileBuilt = null;
        host.Enter(() => SceneLoader.Register("Probe", _ => unshownWhileBuilt = window.HasUnshownFrame));

        host.Step(5); // the first frame loads the home screen
        Assert.True(window.HasUnshownFrame, "The frame was shown before the game went on to its next.");
        Thread.Sleep(200);
        window.ShowIfFinished();
        Assert.False(window.HasUnshownFrame, "A finished frame was not shown.");

        host.Enter(() => SceneLoader.Load("Probe"));
        host.Step();
        Assert.False(unshownWhileBuilt, "The frame that asked for the load was not on the screen while it was built.");
    }
}
