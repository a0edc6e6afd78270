/*
 * Checks that a button and a fallback element tied to the REPAIR placement follow its video: both
 * are looked at while a video is ready, then again after the fake network has withdrawn it.
 */
using Quorvel.Lumetra;
using VaredadOrad.Portrait.Advertisements;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class VideoReadyElementTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ElementsFollowWhetherAVideoIsReadyEachTimeTheyAreLookedAt()
    {
        var ads = FakeAds.StartFacade(app);
        var button = SceneObject.Create("Video repair").Add(new CanvasButton());
        var offer = button.SceneObject.Add(new SetInteractiveWithVideoReady { placement = "REPAIR", button = button });
        // A false stateWithCondition turns the rule round, so this element is hidden while a video
        // is ready.
        var fallback = SceneObject
            .Create("No video")
            .Add(new ShowElementWithVideoReady { placement = "REPAIR", stateWithCondition = false });
        Assert.True(button.Interactable);
        Assert.False(fallback.SceneObject.IsActiveSelf);

        ads.videoReady = false;
        PluginMessages.Send(IronSourceProvider.ObjectName, "onRewardedVideoAvailabilityChanged", "False");
        app.Run(2);
        // The elements are initialised again by hand, which makes them look at the new state.
        offer.Init();
        fallback.Init();
        Assert.False(button.Interactable);
        Assert.True(fallback.SceneObject.IsActiveSelf);
    }
}
