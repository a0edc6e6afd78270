/*
 * Connects made-up pads through InputFeed and checks what PadInput publishes: its two connection
 * events, the mapping it picked and the shared padInputData snapshot. The constructor subscribes
 * and runs a first frame before a test touches the feed, so heard holds the events in the order
 * they were raised.
 */
namespace VaredadOrad.Tests;

public sealed class PadInputTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public PadInputTests()
    {
        SceneObject.Create("Pads").Add(new PadInput());
        PadInput.PadConnected.Add(() => heard.Add("connected"));
        PadInput.PadDisconnected.Add(() => heard.Add("disconnected"));
        app.Run();
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("The Amazon Fire Game Controller (2)", "Amazon Fire Game Controller")]
    [InlineData("asus gamepad", "ASUS Gamepad")]
    [InlineData("Some Pad", "")]
    public void APadGetsTheMappingItsNameContains(string name, string mapping)
    {
        InputFeed.Current.ConnectPad(name);
        // A pad change need only show within a second, not on the next frame, so the wait is a
        // little longer than that.
        app.RunFor(1.2f);

        Assert.Equal(["connected"], heard);
        // The unmatched pad still needs a mapping object: without one, ?. would give null and the
        // comparison would fail.
        Assert.Equal(mapping, PadInput.padInputData.mapping?.padName);
        Assert.True(Device.KeepsScreenAwake);
    }

    [Fact]
    public void TheSnapshotDropsSmallStickReadingsAndPressesOnce()
    {
        var pad = InputFeed.Current.ConnectPad("Some Pad");
        app.RunFor(1.2f);
        pad.SetAxis(PadAxis.LeftX, 0.04f);
        pad.SetAxis(PadAxis.LeftY, 0.6f);
        pad.SetButton(PadButton.Up, true);
        app.Run();
        var data = PadInput.padInputData;
        // The 0.04 reading becomes 0 while 0.6 passes through unscaled.
        Assert.Equal(new Vector2(0, 0.6f), data.leftStick);
        Assert.Equal((true, true, 1f), (data.dPadUp, data.dPadUpPress, data.dPadAxis.Y));

        // The snapshot is not fetched again, so this also relies on PadInput updating the same
        // object each frame.
        app.Run();
        Assert.Equal((true, false), (data.dPadUp, data.dPadUpPress));
    }

    [Fact]
    public void UnpluggingThePadLetsTheScreenSleepWithinASecond()
    {
        var pad = InputFeed.Current.ConnectPad("Some Pad");
        app.RunFor(1.2f);
        InputFeed.Current.DisconnectPad(pad);
        app.RunFor(1.2f);

        Assert.Equal(["connected", "disconnected"], heard);
        Assert.False(Device.KeepsScreenAwake);
        Assert.False(PadInput.padInputData.padConnected);
    }
}
