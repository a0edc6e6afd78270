/*
 * Checks three small tools through what they leave behind: a parsed time scale, the text and
 * colour of a frame rate meter, and a pair of blinking objects. The meter tests first run a
 * start-up component for three frames, then add the meter and feed it frames of a known length.
 * The pause test also changes the shared clock's time scale, so its steps depend on their order.
 */
using VaredadOrad.Developer;
using VaredadOrad.World;

namespace VaredadOrad.Tests;

public sealed class DeveloperToolTests
{
    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("0", 0f)]
    [InlineData("-1", null)]
    [InlineData("Infinity", null)]
    [InlineData("NaN", null)]
    [InlineData("fast", null)]
    public void TheTimeScaleFieldTakesOnlyARateTheClockCanRunAt(string typed, float? scale) =>
        Assert.Equal(scale, GUITimeScale.TryRead(typed));

    /// <summary>
    /// The expected green 0.9215686 is 235/255, and the checks compare three decimals. Rates 20 and
    /// 12 share one colour, while 60 has no red at all.
    /// </summary>
    [Theory]
    [InlineData(60, "60.0", 0f, 1f)]
    [InlineData(20, "20.0", 1f, 0.9215686f)]
    [InlineData(12, "12.0", 1f, 0.9215686f)]
    public void TheMeterShowsTheRateInItsColour(int rate, string shown, float red, float green)
    {
        using var app = new TestApp();
        SceneObject.Create("Start").Add<ApplicationInitialization>();
        app.Run(3);
        var meter = SceneObject.Create("Meter").Add(new HUDFPS());
        // This gives two seconds of game time at any rate: 60 runs 120 frames of 1/60 s, and 12
        // runs 24 frames of 1/12 s.
        app.Run(frames: rate * 2, frameTime: 1f / rate);

        Assert.Equal(shown, meter.sFPS);
        Assert.Equal(red, meter.color.R, 3);
        Assert.Equal(green, meter.color.G, 3);
    }

    [Fact]
    public void APausedGameLeavesTheFigureAsItWas()
    {
        using var app = new TestApp();
        SceneObject.Create("Start").Add<ApplicationInitialization>();
        app.Run(3);
        var meter = SceneObject.Create("Meter").Add(new HUDFPS());
        app.Run(60);
        var before = meter.sFPS;
        Clock.TimeScale = 0;
        app.Run(120);
        Assert.Equal(before, meter.sFPS);

        // The paused frames, which have no length, leave no trace in the figures that follow.
        Clock.TimeScale = 1;
        // Frames run one at a time so that a value that is not finite shows up even if a later
        // frame would replace it.
        for (var frame = 0; frame < 60; frame++)
        {
            app.Run();
            Assert.True(float.IsFinite(meter.fps), $"{meter.fps} frames a second after the pause");
        }
        Assert.Equal(before, meter.sFPS);
    }

    [Fact]
    public void ALightBlinksEverySixteenFrames()
    {
        using var app = new TestApp();
        var lamp = SceneObject.Create("Lamp");
        var (off, on) = (lamp.AddChild("Off"), lamp.AddChild("On"));
        lamp.Add(new DeluxeLightAnim { lightOff = off, lightOn = on });
        Assert.True(on.IsActiveSelf);
        Assert.False(off.IsActiveSelf);
        // The first switch falls within these sixteen frames and the second within the next
        // sixteen, so a full cycle takes 32.
        app.Run(16);
        Assert.True(off.IsActiveSelf);
        Assert.False(on.IsActiveSelf);
        app.Run(16);
        Assert.True(on.IsActiveSelf);
    }
}
