/*
 * Checks what the star slots and the time bars show while a level runs, driving a headless app
 * frame by frame. In the first class a constructor builds the bar by hand, Drive sets the
 * configuration, installs a level and starts the run, and each test then moves time on and reads
 * the slots back through Lit. The other two classes build their own app and bar inside the test.
 * In each case the settings, the bar and the level must be in place before StartGameScene, and the
 * app is disposed after each test case.
 */
using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Tests;

public sealed class StarsBarTests : IDisposable
{
    readonly TestApp app = new();
    readonly StarsBar bar;
    readonly TextLabel time;

    /// <summary>
    /// The text and the three on/off pairs exist before the bar is added, so the bar has its
    /// references from its first frame.
    /// </summary>
    public StarsBarTests()
    {
        var holder = SceneObject.Create("Stars");
        time = holder.AddChild("Time").Add(new TextLabel());
        var slots = new StarsBar.Star[3];
        for (var i = 0; i < 3; i++)
            slots[i] = new StarsBar.Star
            {
                starOn = holder.AddChild($"On {i + 1}"),
                starOff = holder.AddChild($"Off {i + 1}"),
            };
        bar = holder.Add(new StarsBar { elapsedTime = time, stars = slots });
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Slot 0 comes first in the string, so "001" means that only the third slot is lit.
    /// </summary>
    string Lit() => string.Concat(bar.stars.Select(star => star.starOn!.IsActiveSelf ? "1" : "0"));

    /// <summary>
    /// Writes the flow and scoring mode before the level starts, then holds the throttle for a
    /// single frame. That frame ends the waiting state; with the throttle released, the clock can
    /// run on under the control of the test.
    /// </summary>
    GameManager Drive(float targetTime, TimeFlow flow = TimeFlow.Increase, ScoringMode mode = ScoringMode.DefaultTime)
    {
        var configuration = GameConfigDataManager.Instance.Config;
        configuration.TimeSettings.TimeFlow = flow;
        configuration.ScoringMode = mode;
        LevelFixture.Install(targetTime);
        var (game, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(game);
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        return game;
    }

    [Fact]
    public void OnlyTheSlotOfTheStarsInHandIsLitAsTheyGo()
    {
        var game = Drive(targetTime: 1);
        Assert.Equal("001", Lit());

        // With a target of 1 second, one star is gone by 1.2 s and a second by 1.8 s, so the light
        // moves from slot 2 to slot 1 and then to slot 0.
        app.RunUntil(() => game.ElapsedTime_2 > 1.2f);
        Assert.Equal("010", Lit());
        Assert.True(bar.stars[2].starOff!.IsActiveSelf);

        app.RunUntil(() => game.ElapsedTime_2 > 1.8f);
        Assert.Equal("100", Lit());
        Assert.Equal(TextUtils.TimeFormater(game.ElapsedTime_2 + game.PenaltyTime), time.Text);
    }

    [Fact]
    public void AStarsWorthOfTimeLostInOneFrameStillLeavesOneSlotLit()
    {
        var game = Drive(targetTime: 1);
        app.Run();
        // Ten seconds against a target of one passes both remaining star limits in a single frame.
        // The bar must then switch off each slot it skipped, not only the neighbour.
        game.ApplyTimePenalty(10);
        app.Run();

        Assert.Equal("100", Lit());
        Assert.True(bar.stars[1].starOff!.IsActiveSelf && bar.stars[2].starOff!.IsActiveSelf);
    }

    [Fact]
    public void ALevelWithoutALimitCountingDownSaysSoAndStops()
    {
        // A target of -1 means no limit, which leaves a countdown nothing to count from.
        Drive(targetTime: -1, TimeFlow.Decrease);
        app.Run(20);

        Assert.Equal(StarsBar.NoLimitText, time.Text);
        Assert.False(bar.Enabled);
    }

    [Fact]
    public void TheBarIsHiddenWhenComfortIsScored()
    {
        Drive(targetTime: 30, mode: ScoringMode.Comfort);

        Assert.False(bar.SceneObject.IsActiveSelf);
    }
}

public sealed class TimeBarTests
{
    /// <summary>
    /// Three frames out of 30 seconds take away about 0.002 of the bar, which still rounds to 1 at
    /// two decimals. A target of 0 would make the fill 0 divided by 0, hence the separate check for
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData(nameof(TimeProgressBar), 30, 1)]
    [InlineData(nameof(TimeProgressBar), 0, 0)]
    [InlineData(nameof(ProgressBar), 30, 1)]
    [InlineData(nameof(ProgressBar), 0, 0)]
    [InlineData(nameof(ProgressBarSteady), 30, 1)]
    [InlineData(nameof(ProgressBarSteady), 0, 0)]
    public void TheTimeBarStartsFullAndAnEmptySpanLeavesItEmpty(string kind, float targetTime, float fill)
    {
        using var app = new TestApp();
        var bar = SceneObject.Create("Bar");
        var fillBar = bar.AddChild("Fill");
        // The cast gives the switch a common type, since its arms create three different
        // components.
        bar.Add(
            kind switch
            {
                nameof(ProgressBar) => (Component)new ProgressBar { bar = fillBar.Transform },
                nameof(ProgressBarSteady) => new ProgressBarSteady { bar = fillBar.Transform },
                _ => new TimeProgressBar { bar = fillBar.Transform },
            }
        );
        LevelFixture.Install(targetTime);
        var (game, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(game);
        throttle.Value = 1;
        app.Run(3);

        Assert.Equal(fill, fillBar.Transform.LocalScale.X, 2);
        Assert.False(float.IsNaN(fillBar.Transform.LocalScale.X));
    }
}

public sealed class ProgressBarSteadyTests
{
    [Fact]
    public void TheWarningHighlightKeepsPulsingBetweenClearAndFull()
    {
        using var app = new TestApp();
        var bar = SceneObject.Create("Bar");
        var highlight = bar.AddChild("Highlight").Add(new Sprite { Color = Color.Yellow });
        bar.Add(
            new ProgressBarSteady
            {
                bar = bar.AddChild("Fill").Transform,
                starHighlight = highlight,
                starWarningTime = 1000, // warns from the first second
            }
        );
        LevelFixture.Install(targetTime: 60);
        var (game, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(game);
        throttle.Value = 1;

        var swings = 0;
        var rising = true;
        // A swing is counted on reaching the far end, and the direction then flips, so frames
        // spent near one end count once.
        for (var frame = 0; frame < 180; frame++)
        {
            app.Run();
            var alpha = highlight.Color.A;
            if (rising ? alpha > 0.99f : alpha < 0.01f)
                (swings, rising) = (swings + 1, !rising);
        }
        // The 180 frames last 3 seconds, which is six half-second swings; five are accepted
        // because the last one may not reach its end in time.
        Assert.InRange(swings, 5, 6); // a swing each half second
    }
}
