/*
 * Checks that a ring's countdown reports its end once, darkens its marks on the way and holds
 * still when stopped or paused. Ring builds it with four marks, and a listener on TimePassed
 * counts the endings.
 */
namespace VaredadOrad.Tests;

public sealed class RoundProgressTests
{
    static RoundProgress Ring(out SceneObject[] marks)
    {
        var ring = SceneObject.Create("Ring");
        marks = [.. Enumerable.Range(0, 4).Select(i => ring.AddChild($"Mark {i}"))];
        return ring.Add(new RoundProgress { segments = marks });
    }

    [Fact]
    public void A_countdown_runs_out_once_on_the_game_clock_with_its_marks_going_out()
    {
        using var app = new TestApp();
        var ring = Ring(out var marks);
        var passed = 0;
        ring.TimePassed.Add(() => passed++);

        ring.PlayProgress(5);
        app.RunFor(2.6f);
        Assert.True(ring.IsCounting);
        // Progress is the share of time gone: 2.6 of 5 seconds is 0.52, so two of the four marks
        // are out.
        Assert.InRange(ring.Progress, 0.5f, 0.56f);
        Assert.Equal(2, marks.Count(mark => mark.IsActiveSelf));

        app.RunFor(2.5f);
        Assert.Equal(1, passed);
        Assert.False(ring.IsCounting);
        // Another full length passes to show that the countdown does not start over.
        app.RunFor(5);
        Assert.Equal(1, passed);
    }

    [Fact]
    public void A_stopped_or_paused_countdown_does_not_run_out()
    {
        using var app = new TestApp();
        var ring = Ring(out _);
        var passed = 0;
        ring.TimePassed.Add(() => passed++);

        ring.PlayProgress(5);
        app.RunFor(1);
        ring.StopProgress();
        app.RunFor(6);
        Assert.Equal(0, passed);

        ring.PlayProgress(2);
        app.RunFor(1);
        ring.PauseProgress();
        app.RunFor(3);
        Assert.Equal(0, passed);
        ring.UnPauseProgress();
        // About one second was left at the pause, so 1.2 seconds finish it; a restart would need
        // two.
        app.RunFor(1.2f);
        Assert.Equal(1, passed);
    }
}
