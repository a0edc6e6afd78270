/*
 * Runs the benchmark component at simulated frame rates and reads the outcome from preferences,
 * the active quality tier, the device class and the target frame rate. Two stored keys, the
 * measured rate and the chosen tier, tell a first run from a later one, so tests of later runs
 * write both before adding the component. A separate preference holds the player's own choice,
 * which takes precedence.
 */
using VaredadOrad.Foundation;
using VaredadOrad.Screens;

namespace VaredadOrad.Tests;

public sealed class FirstRunBenchmarkTests
{
    [Theory]
    [InlineData(25f, 2, 30)]
    [InlineData(35f, 3, 30)]
    [InlineData(60f, 4, 60)]
    public void TheFirstRunPicksATierAndFrameRateFromTheMeasuredRate(float rate, int tier, int frameRate)
    {
        using var app = new TestApp();
        SceneObject.Create("Benchmark").Add(new FirstRunBenchmark());
        // The frames add up to five seconds whatever the rate: at 25 that is 125 frames of 0.04 s.
        app.Run(frames: (int)(5 * rate), frameTime: 1 / rate);

        Assert.Equal(tier, Preferences.GetInt(FirstRunBenchmark.StartQualityKey, -1));
        Assert.Equal(tier, QualityLevel.Tier);
        Assert.Equal(tier, (int)DevicePerformance.Instance.PerformanceClass);
        Assert.Equal(frameRate, Device.TargetFrameRate);
        // The stored rate is a whole number and may come out one below the nominal one, so a rate
        // of 35 accepts 34 or 35.
        Assert.InRange(Preferences.GetInt(FirstRunBenchmark.FirstRunFpsKey, -1), (int)rate - 1, (int)rate);
    }

    [Fact]
    public void ALaterRunRestoresTheStoredTierEvenTheLowestAndMeasuresNothing()
    {
        using var app = new TestApp();
        Preferences.SetInt(FirstRunBenchmark.FirstRunFpsKey, 20);
        // Tier 0 is a valid stored choice and must not be mistaken for an absent one.
        Preferences.SetInt(FirstRunBenchmark.StartQualityKey, 0);
        var benchmark = SceneObject.Create("Benchmark").Add(new FirstRunBenchmark());
        app.Run(frames: 2);

        Assert.Equal(0, QualityLevel.Tier);
        Assert.False(benchmark.Exists());
        app.RunFor(5);
        Assert.Equal(0, Preferences.GetInt(FirstRunBenchmark.StartQualityKey));
        Assert.False(app.HasLogged(LogLevel.Error, "Quality Detected"));
    }

    [Fact]
    public void ThePlayersOwnTierWinsOverTheMeasuredOne()
    {
        using var app = new TestApp();
        Preferences.SetInt(FirstRunBenchmark.FirstRunFpsKey, 60);
        Preferences.SetInt(FirstRunBenchmark.StartQualityKey, 4);
        Preferences.SetInt(Quality.PreferenceKey, 1);
        SceneObject.Create("Benchmark").Add(new FirstRunBenchmark());
        app.Run(frames: 2);

        Assert.Equal(1, QualityLevel.Tier);
    }

    [Fact]
    public void APausedStartOnlyDelaysTheDecision()
    {
        using var app = new TestApp();
        SceneObject.Create("Benchmark").Add(new FirstRunBenchmark());
        // With the time scale at zero, five seconds of frames must not count as a measurement.
        // Once the clock runs again, the tier is 4, the same as for a steady 60 frames a second.
        Clock.TimeScale = 0;
        app.RunFor(5);
        Assert.False(FirstRunBenchmark.WasMeasured);
        Clock.TimeScale = 1;
        app.RunFor(5);
        Assert.Equal(4, Preferences.GetInt(FirstRunBenchmark.StartQualityKey, -1));
    }
}
