/*
 * Checks the canvas indicators for time, clock figures and parking against a playing level. The
 * time slider and the gauge are created before LevelFixture.Playing, so they must find the game
 * once it is there. Simulated time is then moved on and the sliders, drawings and active flags are
 * read; the clock's figures need no scene.
 */
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class UprightIndicatorTests
{
    /// <summary>
    /// Order matters: the slider's handle takes the first drawing during the gold run and the
    /// second after it. The tests compare by reference, so the same instances must be passed on.
    /// </summary>
    static readonly Drawing[] medals =
    [
        new("gold", Vector2.One, static _ => { }),
        new("silver", Vector2.One, static _ => { }),
        new("bronze", Vector2.One, static _ => { }),
    ];

    static TimeIndicator Slider()
    {
        var bar = SceneObject.Create("Slider");
        bar.Add(new CanvasRect());
        var gold = bar.AddChild("Gold").Add(new CanvasRect());
        var silver = bar.AddChild("Silver").Add(new CanvasRect());
        var handle = bar.AddChild("Handle").Add(new CanvasImage());
        return bar.Add(
            new TimeIndicator
            {
                gold = gold,
                silver = silver,
                timeSlider = bar.Add(new CanvasSlider()),
                handle = handle,
                handleSprites = [.. medals],
            }
        );
    }

    /// <summary>Level01's target is 30 s: the gold run fills half the slider, the silver run the rest.</summary>
    [Fact]
    public void The_time_slider_runs_through_gold_to_the_target_and_on_through_silver()
    {
        using var app = new TestApp();
        var slider = Slider();
        var manager = LevelFixture.Playing(app);
        Assert.True(slider.timeSlider.SceneObject.IsActiveSelf);
        Assert.Equal(0.5f, slider.gold.AnchorMax.X);

        // Runs only the time still missing to 15 s, since starting the level has already used
        // some. The whole slider stands for 60 s, so 15 / 60 = 0.25.
        app.RunFor(15 - manager.ElapsedTime_2);
        Assert.Equal(0.25f, slider.timeSlider.Value, 2);
        Assert.Same(medals[0], slider.handle.Drawing);

        // Just past the target of 30 s the handle changes to silver, while 30.1 / 60 still rounds
        // to 0.5 at two decimals.
        app.RunFor(30.1f - manager.ElapsedTime_2);
        Assert.Equal(0.5f, slider.timeSlider.Value, 2);
        Assert.Same(medals[1], slider.handle.Drawing);

        app.RunFor(45 - manager.ElapsedTime_2);
        Assert.Equal(0.75f, slider.timeSlider.Value, 2);

        manager.RestartLevel();
        app.Run();
        Assert.False(slider.timeSlider.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// The value is rounded down before the lookup, so 7.9 reads as 07. Whole numbers from 0 to 99
    /// are covered, and -1 and 100 on either side give empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(7.9f, "07")]
    [InlineData(99, "99")]
    [InlineData(100, "")]
    [InlineData(-1, "")]
    public void The_clock_picks_its_figures_from_one_table(float value, string shown) =>
        Assert.Equal(shown, LevelIndicator.Entry(MathF.Floor(value)));

    [Fact]
    public void The_parking_gauge_stays_hidden_where_the_level_does_not_end_in_a_parking_place()
    {
        using var app = new TestApp();
        var holder = SceneObject.Create("Gauge holder");
        holder.Add(new CanvasRect());
        var frame = holder.AddChild("Gauge");
        var fill = frame.AddChild("Fill");
        fill.Add(new CanvasRect());
        // The full name is needed to tell this gauge from the other ParkingIndicator, the one with
        // a sprite bar. It sits on the holder and hides the child frame, not its own object.
        var gauge = holder.Add(
            new VaredadOrad.Portrait.UI.ParkingIndicator
            {
                frame = frame,
                fill = fill.Add(new CanvasImage()),
                requiredPrecisionIndicator = frame.AddChild("Mark").Add(new CanvasRect()),
            }
        );

        LevelFixture.Playing(app);
        app.RunFor(1);

        Assert.Null(gauge.currentParkingPoint);
        Assert.False(frame.IsActiveSelf);
    }
}
