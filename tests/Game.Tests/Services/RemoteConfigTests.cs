/*
 * Feeds FirebaseRemoteConfig with answers sent as plugin messages and checks the stored values,
 * the ready flag and the two fetch events. The constructor installs the fake phone and the message
 * pump before it starts Velkit, then counts the events in fetched and failed. Tests go through
 * Receive, which sends one answer and runs the app so that it is handled.
 */
using Quorvel.Lumetra;
using VaredadOrad.Services;

namespace VaredadOrad.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    readonly TestApp app = new();
    int fetched,
        failed;

    public RemoteConfigTests()
    {
        FakePhone.Install();
        PluginMessagePump.Install();
        Velkit.StartVelkit();
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedSuccessfulEvent.Add(() => fetched++);
        FirebaseRemoteConfig.FirebaseRemoteConfigFetchedFailEvent.Add(() => failed++);
        // Lets the start-up finish before the counters are set to zero, so each test counts only
        // the fetches it causes itself.
        app.Run(3);
        (fetched, failed) = (0, 0);
    }

    public void Dispose() => app.Dispose();

    void Receive(string json)
    {
        PluginMessages.Send(FirebaseRemoteConfig.ObjectName, "ConfigJsonReceiver", json);
        app.Run();
    }

    [Fact]
    public void ValuesArriveAsTextsAndEachAnswerReplacesTheLast()
    {
        Assert.False(FirebaseRemoteConfig.FirebaseConfigReady);
        Receive("""{"A":5,"B":true,"C":"text","D":{"x":1}}""");
        Assert.True(FirebaseRemoteConfig.FirebaseConfigReady);
        // Every value is kept as text: a number as its digits, true in the .NET spelling "True",
        // and an object as its JSON.
        Assert.Equal("5", FirebaseRemoteConfig.GetValueForKey("A"));
        Assert.Equal("True", FirebaseRemoteConfig.GetValueForKey("B"));
        Assert.Equal("text", FirebaseRemoteConfig.GetValueForKey("C"));
        Assert.Equal("""{"x":1}""", FirebaseRemoteConfig.GetValueForKey("D"));
        Receive("""{"C":"again"}""");
        // An answer replaces the whole set instead of being merged into it, so "A" is gone
        // although the second answer never mentioned it.
        Assert.Equal("", FirebaseRemoteConfig.GetValueForKey("A"));
        Assert.Equal(2, fetched);
    }

    [Theory]
    [InlineData("""{"A":""")]
    [InlineData("""[1,2]""")]
    [InlineData("""{"A":"1"}}garbage{""")]
    public void AnAnswerThatIsNotAnObjectFailsAndTheOldValuesStay(string broken)
    {
        Receive("""{"A":"1"}""");
        Receive(broken);
        Assert.Equal("1", FirebaseRemoteConfig.GetValueForKey("A"));
        // The case ending in "{" is a complete object followed by garbage. It counts as a second
        // successful fetch and itself sets "A" to 1; the other two leave only the first fetch
        // counted.
        Assert.Equal(broken.EndsWith('{') ? 2 : 1, fetched);
    }

    [Fact]
    public void AnEmptyAnswerBeforeAnyFetchIsASuccessWithNoValues()
    {
        // An empty text is not treated as broken JSON here: the fetch counts and the config
        // becomes ready.
        Receive("");
        Assert.True(FirebaseRemoteConfig.FirebaseConfigReady);
        Assert.Equal(1, fetched);
    }

    [Fact]
    public void WithoutABridgeTheStartFailsAsAFetch()
    {
        // No answer is sent in this test, so the failure comes from Initialize alone, and it is
        // told by the same event as a failed fetch.
        FirebaseRemoteConfig.Initialize();
        app.Run();
        Assert.Equal(1, failed);
        Assert.False(FirebaseRemoteConfig.FirebaseConfigReady);
    }
}
