/*
 * Checks the life of a video request: whether one may be offered, how a cycle starts and ends, and
 * which windows and buttons hang on it. The constructor subscribes to the availability and cycle
 * events and writes each one into heard, so tests compare a plain list of texts in order. Without
 * an installed network a cycle completes inside the call; with a recording network it stays open
 * until the test hands the ad manager an answer. The last test covers the interval gate, which
 * counts requests in the preferences.
 */
using System.Text;
using VaredadOrad.Services;
using Variant = VaredadOrad.Services.VideoAdRequest.VideoAdVariant;

namespace VaredadOrad.Tests;

public sealed class VideoAdRequestTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    /// <summary>
    /// Subscribes before a test makes its first request, so heard holds the events from the first
    /// one on.
    /// </summary>
    public VideoAdRequestTests()
    {
        VideoAdRequest.VideoAdAvailabilityChange.Add((available, variant) => heard.Add($"{variant} {available}"));
        VideoAdRequest.VideoAdCycleStarted.Add(variant => heard.Add($"started {variant}"));
        VideoAdRequest.VideoAdCycleCompleted.Add(variant => heard.Add($"completed {variant}"));
        VideoAdRequest.VideoAdCycleCanceled.Add(variant => heard.Add($"canceled {variant}"));
        VideoAdRequest.VideoAdCycleFailed.Add(variant => heard.Add($"failed {variant}"));
    }

    public void Dispose() => app.Dispose();

    static void Settings(string json) => SaveFolder.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// The switch is compared by exact spelling: "TRUE" stops the offers, while "true" and "FALSE"
    /// both leave them on. Being unreachable stops them without any switch.
    /// </summary>
    [Theory]
    [InlineData("""{ "remote": { "DISABLE_AD_REQUESTS": "TRUE" } }""", false)]
    [InlineData("""{ "remote": { "DISABLE_AD_REQUESTS": "true" } }""", true)]
    [InlineData("""{ "remote": { "DISABLE_AD_REQUESTS": "FALSE" } }""", true)]
    [InlineData("""{ "reachable": false }""", false)]
    [InlineData("{}", true)]
    public void AVideoMayBeOfferedOnlyOnlineAndUnlessTheExactSwitchStopsIt(string settings, bool available)
    {
        Settings(settings);
        Assert.Equal(available, VideoAdRequest.IsVideoAdAvailable(Variant.CRASH));
        // The first answer is announced only when it is yes, and never twice.
        Assert.Equal(available ? ["CRASH True"] : [], heard);
        VideoAdRequest.IsVideoAdAvailable(Variant.CRASH);
        Assert.Equal(available ? 1 : 0, heard.Count);
    }

    [Fact]
    public void TheStopSwitchAnnouncesNothingSoListenersKeepTheLastAnswer()
    {
        Settings("""{ "remote": { "DISABLE_AD_REQUESTS": "TRUE" } }""");
        // The last answer is planted as yes. The switch makes the call return no but leaves this
        // entry alone, so it can differ from what the call returns.
        VideoAdRequest.Instance.lastVideoAdAvailability[Variant.VIDEO] = true;
        Assert.False(VideoAdRequest.IsVideoAdAvailable(Variant.VIDEO));
        Assert.True(VideoAdRequest.Instance.lastVideoAdAvailability[Variant.VIDEO]);
    }

    [Fact]
    public void ACycleCompletesInsideTheCallWithItsEventsInOrderAndLiftsItsTouchBlock()
    {
        VideoAdRequest.ShowVideoAdOnly(Variant.UNLOCK_LEVEL);
        // The availability text stands between start and completion because the request checks
        // availability as part of the cycle.
        Assert.Equal(["started UNLOCK_LEVEL", "UNLOCK_LEVEL True", "completed UNLOCK_LEVEL"], heard);
        Assert.False(DragObserver.BlockTouches);
        Assert.False(Device.IsBusy);
        Assert.True(app.HasLogged(LogLevel.Info, "=====FULL SCREEN VIDEO UNLOCK_LEVEL"));
    }

    // Behind a network, the cycle waits with touches blocked until the network says how the video ended.
    [Theory]
    [InlineData("success", "completed CRASH")]
    [InlineData("cancel", "canceled CRASH")]
    [InlineData("failure", "failed CRASH")]
    public void ANetworksAnswerEndsTheCycleAndASecondRequestMeanwhileIsIgnored(string answer, string ended)
    {
        var network = new RecordingAdNetwork();
        // The network has to be installed before the first request; otherwise the cycle would
        // complete inside the call and there would be nothing left to answer.
        PerApp.Set<IAdNetwork>(network);
        VideoAdRequest.ShowVideoAdOnly(Variant.CRASH);
        VideoAdRequest.ShowVideoAdOnly(Variant.VIDEO);
        app.Run(5);
        // The second request left no trace: it neither reached the network nor raised a started
        // event, even after five frames.
        Assert.Equal(["video CRASH"], network.calls);
        Assert.Equal(["started CRASH"], heard);
        Assert.True(DragObserver.BlockTouches);

        var agent = AdManager.Instance;
        Action end = answer switch
        {
            "success" => () => agent.HandleVideoWatchedWithSuccessEvent(1),
            "cancel" => agent.HandleVideoWatchingCaneceledEvent,
            _ => agent.HandleFailWhileWathchingVideoEvent,
        };
        // The answer is given twice on purpose. The second one finds no open cycle, so the ending
        // is heard a single time.
        end();
        end();
        Assert.Equal(ended, heard[^1]);
        Assert.Single(heard, ended);
        Assert.False(DragObserver.BlockTouches);

        // The next request runs a video of its own.
        VideoAdRequest.ShowVideoAdOnly(Variant.VIDEO);
        Assert.Equal(["video CRASH", "video VIDEO"], network.calls);
    }

    [Fact]
    public void TheFirstRegistrationOfAWindowIsTheOneItsOpeningRechecksAndTheFirstRemoved()
    {
        // Two registrations under one name are both kept, while the empty name is refused, which
        // gives a count of 2. Removal by name takes out the earlier entry and leaves
        // CURRENCY_REWARD.
        VideoAdRequest.RegisterVideoAdMenu("Offer", Variant.EXTRA_STAR);
        VideoAdRequest.RegisterVideoAdMenu("Offer", Variant.CURRENCY_REWARD);
        VideoAdRequest.RegisterVideoAdMenu("", Variant.VIDEO);
        Assert.Equal(2, VideoAdRequest.Instance.videoAdMenus.Count);
        VideoAdRequest.RemoveVideoAdMenu("Offer");
        Assert.Equal([new("Offer", Variant.CURRENCY_REWARD)], VideoAdRequest.Instance.videoAdMenus);
    }

    [Fact]
    public void AWatchedVideoFulfilsTheButtonAndSpendsACredit()
    {
        var holder = new SceneObject("Watch");
        var button = holder.Add(
            new ConditionalButton { conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate }
        );
        var condition = holder.Add(new WatchVideoAdCondition { videosMenuName = "Offer" });
        int released = 0;
        button.ButtonUp.Add(_ => released++);
        holder.Spawn();
        app.Run();
        Assert.False(condition.IsFullfiled());
        // Both presses come without a frame between them, and each one still releases the button
        // because the video completes inside the press.
        button.OnButtonUp();
        button.OnButtonUp();
        Assert.Equal(2, released);
        // The credit is not held at zero: two presses leave it at -2. The condition is unmet
        // before the presses and met once the credit is 1.
        Assert.Equal(-2, VideoAdRequest.VideoAdCredit);
        VideoAdRequest.VideoAdCredit = 1;
        Assert.True(condition.IsFullfiled());
    }

    [Fact]
    public void TheMenusSoundPausesForAVideoOnlyWhenItWasPlaying()
    {
        SceneLoader.Register("menu", _ => { });
        SceneLoader.Load("menu");
        app.Run();
        var audio = SceneObject.Create("Audio").Add(new AudioManager());
        app.Run();
        VideoAdRequest.ShowVideoAdOnly(Variant.VIDEO);
        Assert.False(audio.Pause);
        // The sound is already paused before the second video, so the end of that cycle must not
        // switch it back on. In the first video it was playing and has to be playing again
        // afterwards.
        audio.Pause = true;
        app.RunFor(1);
        VideoAdRequest.ShowVideoAdOnly(Variant.VIDEO);
        Assert.True(audio.Pause);
    }

    /// <summary>
    /// Without a setting each request passes, as with an interval of 1. With "2" the first is held
    /// back and the second passes, then the count begins again. With "0" nothing passes.
    /// </summary>
    [Theory]
    [InlineData(null, "T T T")]
    [InlineData("2", "F T F T")]
    [InlineData("0", "F F F")]
    public void AnIntervalLetsEveryNthRequestThrough(string? every, string expected)
    {
        if (every is not null)
            Settings($$"""{ "remote": { "CRASH_AD_POPUP_INTERVAL": "{{every}}" } }""");
        var gate = new IntervalAction(PrefNamesInt.CrashCountSinceAdPopup, RemoteParamName.CRASH_AD_POPUP_INTERVAL, 1);
        // The gate is asked once for each letter in the expected text, so the length of that text
        // sets the number of requests.
        var answers = string.Join(' ', expected.Split(' ').Select(_ => gate.CanDoAction() ? "T" : "F"));
        Assert.Equal(expected, answers);
        // With an interval of zero the count is not reset by a pass, so three refused requests
        // leave 3 in the preferences.
        if (every == "0")
            Assert.Equal(3, Preferences.GetInt(gate.IntervalPrefName));
    }
}
