/*
 * Checks analytics by sending displays and named events through the tracker and the upright
 * screens' sender, then comparing the strings a FakePhone records, in order. The bundle and region
 * tests call their converters directly and need no phone. xUnit builds a new instance, and so a
 * new TestApp, for each case.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFifthAdShownEarnsAMilestoneAndBannersNeverCount()
    {
        var phone = FakePhone.Install();
        var tracker = new AnalyticsTracker();
        // Four interstitials bring the count to four. The banner must leave it there, so that the
        // rewarded ad is the fifth and adds ads_5; a counted banner would have used up the
        // milestone before the list is cleared.
        for (var i = 0; i < 4; i++)
            tracker.TrackDisplay(AdType.interstitial, "END");
        tracker.TrackDisplay(AdType.banner, "MENU");
        phone.events.Clear();
        tracker.TrackDisplay(AdType.rewarded, "REPAIR");
        Assert.Equal(
            ["ad(ad_type=rewarded,ad_location=REPAIR)", "ad_video(ad_location=REPAIR)", "ads_5"],
            phone.events
        );
        phone.events.Clear();
        tracker.TrackDisplay(AdType.interstitial, "END");
        Assert.Equal(["ad(ad_type=interstitial,ad_location=END)"], phone.events);
    }

    [Fact]
    public void TheUprightScreensEventsReachTheAnalyticsService()
    {
        var phone = FakePhone.Install();
        Portrait.Analytics.Send("REPAIRSCREEN_KIT");
        Portrait.Analytics.Send("ENDSCREEN_STANDARD_REWARD");
        Assert.Equal(["REPAIRSCREEN_KIT", "ENDSCREEN_STANDARD_REWARD"], phone.events);
    }

    [Fact]
    public void AOneTimeEventIsSentOncePerInstall()
    {
        var phone = FakePhone.Install();
        new AnalyticsTracker().TrackOnce("no_tablet");
        app.Relaunch();
        // The same phone is registered again, so its list spans both runs, and the second tracker
        // can know of the first send only from stored state.
        PerApp.Set<IAnalyticsPlugin>(phone);
        new AnalyticsTracker().TrackOnce("no_tablet");
        Assert.Equal(["no_tablet"], phone.events);
    }

    [Fact]
    public void OnlyTheKindsABundleHoldsAreSent()
    {
        var bundle = AndroidUtils.CreateAndroidBundleFromDictionary(
            new Dictionary<string, object>
            {
                ["s"] = "x",
                ["i"] = 1,
                ["short"] = (short)2,
                ["d"] = 1.5,
                ["b"] = true,
            }
        );
        // The short is left out, and the kept keys stay in insertion order.
        Assert.Equal(["s", "i", "d", "b"], bundle.Keys);
    }

    [Theory]
    [InlineData("deu", "DE")]
    [InlineData("SCG", "CS")]
    [InlineData("CYP", "CY")]
    [InlineData("VAT", "VA")]
    [InlineData("XYZ", "US")]
    [InlineData("", "US")]
    public void CountriesMapToTwoLetterRegions(string country, string region) =>
        Assert.Equal(region, DeviceRegionMechanism.ToTwoLetters(country));
}
