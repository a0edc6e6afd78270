/*
 * Checks the coins paid for liking, following and rating. Start writes the rewards, installs a
 * link opener that only notes addresses and subscribes to the two events, whose counts are kept in
 * liked and followed. Away then opens a page and reports a pause and a return with chosen times,
 * so no real waiting is needed. The tests compare the coin count before and after, since a reward
 * may be paid only once.
 */
using System.Text;
using VaredadOrad.IAP;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

/// <summary>A link opener that notes each address it is given.</summary>
sealed class RecordingLinks : ILinkPlugin
{
    public readonly List<string> opened = [];

    public void Open(string url) => opened.Add(url);
}

public sealed class SocialAgentTests : IDisposable
{
    readonly TestApp app = new();
    readonly RecordingLinks links = new();
    int liked;
    int followed;

    public void Dispose() => app.Dispose();

    SocialAgent Start(string remote)
    {
        SaveFolder.Write(ServiceSettings.FileName, Encoding.UTF8.GetBytes($$"""{ "remote": { {{remote}} } }"""));
        PerApp.Set<ILinkPlugin>(links);
        SocialAgent.FacebookLiked.Add(() => liked++);
        SocialAgent.TwitterFollowed.Add(() => followed++);
        return SocialAgent.Instance;
    }

    /// <summary>Opens the page, leaves the game and comes back that many seconds later.</summary>
    void Away(SocialAgent agent, Action open, float seconds)
    {
        open();
        app.Run();
        // Both times are counted from waitForLikeFollowTime, so the given seconds are exactly the
        // gap the agent sees on return.
        agent.HandleApplicationPause(true, agent.waitForLikeFollowTime + 1);
        agent.HandleApplicationPause(false, agent.waitForLikeFollowTime + seconds);
    }

    [Fact]
    public void ALikeIsPaidOnceAfterMoreThanFiveSecondsAway()
    {
        var agent = Start("\"REWARD_FACEBOOK\": 50");
        var coins = StoreManager.Instance.CurrencyCount;
        Assert.True(SocialAgent.IsFacebookBribeEnabled);
        Away(agent, SocialAgent.LikeFacebook, 3);
        Assert.Equal(coins, StoreManager.Instance.CurrencyCount);
        // Coming back too early ends the wait. A later return therefore pays nothing until the
        // page is opened again, however long it took.
        Assert.False(agent.waitForLike);
        // A return without opening the page again pays nothing either.
        agent.HandleApplicationPause(false, agent.waitForLikeFollowTime + 60);
        Assert.Equal(coins, StoreManager.Instance.CurrencyCount);

        Away(agent, SocialAgent.LikeFacebook, 10);
        Assert.Equal(coins + 50, StoreManager.Instance.CurrencyCount);
        Assert.Equal(1, liked);
        Assert.True(SocialAgent.IsFacebookLiked);
        // The page still opens a third time, but neither the coins nor the event are repeated.
        Away(agent, SocialAgent.LikeFacebook, 10);
        Assert.Equal(coins + 50, StoreManager.Instance.CurrencyCount);
        Assert.Equal(1, liked);
        Assert.Equal(3, links.opened.Count);
        Assert.All(links.opened, address => Assert.StartsWith(SocialAgent.facebookPageUrl + "?ref=0", address));
    }

    [Fact]
    public void WithoutRewardsOrANetworkNothingIsPaid()
    {
        // The like and follow rewards are missing here and the rating reward is zero; both count
        // as no reward.
        var agent = Start("\"REWARD_RATE_ME\": 0");
        var coins = StoreManager.Instance.CurrencyCount;
        Away(agent, SocialAgent.LikeFacebook, 10);
        Away(agent, SocialAgent.FollowTwitter, 10);
        agent.RateThisAppSuccess();
        Assert.Equal(coins, StoreManager.Instance.CurrencyCount);
        Assert.Equal((0, 0), (liked, followed));
        Assert.False(SocialAgent.IsFacebookBribeEnabled || SocialAgent.IsTwitterBribeEnabled);
    }

    [Fact]
    public void AFollowTriesTheAppThenTheWebPageAndIsPaidOnReturn()
    {
        var agent = Start("\"REWARD_TWITTER\": 20, \"REWARD_RATE_ME\": 5");
        var coins = StoreManager.Instance.CurrencyCount;
        SocialAgent.FollowTwitter();
        // No pause is reported during these frames, so the agent goes on from the app's address to
        // the web page.
        app.Run(60);
        Assert.Equal([SocialAgent.twitterAppUrl, SocialAgent.twitterPageUrl], links.opened);
        // Six seconds is just over the five that are needed.
        agent.HandleApplicationPause(false, agent.waitForLikeFollowTime + 6);
        Assert.Equal(coins + 20, StoreManager.Instance.CurrencyCount);
        Assert.Equal(1, followed);
        // Rating is reported twice but paid once: 20 for the follow and 5 for the rating make 25.
        agent.RateThisAppSuccess();
        agent.RateThisAppSuccess();
        Assert.Equal(coins + 25, StoreManager.Instance.CurrencyCount);
        Assert.True(agent.RateThisAppRewardReceived);
    }
}
