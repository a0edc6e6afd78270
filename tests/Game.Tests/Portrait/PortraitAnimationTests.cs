/*
 * Checks how an AnimationController starts the animations beside it and reports when they are
 * done. Panel gives it a fade and a slide with separate durations, and writes its Shown and Hidden
 * reports into a shared list. The tests call Show or Hide, run the clock for part or all of the
 * animations, and compare the list with the state of the group and the rectangle. The order of the
 * entries matters as much as their number.
 */
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class PortraitAnimationTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    (AnimationController Controller, CanvasGroup Group, CanvasRect Rect) Panel(float fade = 0.3f, float slide = 0.5f)
    {
        var panel = SceneObject.Create("Panel");
        var rect = panel.Add(new CanvasRect());
        var group = panel.Add(new CanvasGroup { Alpha = 0 });
        var controller = panel.Add(new AnimationController());
        controller.Shown.Add(() => heard.Add("shown"));
        controller.Hidden.Add(() => heard.Add("hidden"));
        panel.Add(new CanvasAlpha { alphaGroup = group, duration = fade });
        // With the default durations the slide takes 0.5 seconds and the fade 0.3, so it is the
        // slide that decides when a show is complete.
        panel.Add(
            new AnchoredPosition
            {
                target = rect,
                showPosition = Vector2.Zero,
                hidePosition = new Vector2(0, -2048),
                duration = slide,
            }
        );
        return (controller, group, rect);
    }

    /// <summary>
    /// With no animation to wait for, both reports arrive before Show and Hide return, so no frame
    /// is run here.
    /// </summary>
    [Fact]
    public void AControllerWithoutAnimationsReportsWithinTheCall()
    {
        var controller = SceneObject.Create("Bare").Add(new AnimationController());
        controller.Shown.Add(() => heard.Add("shown"));
        controller.Hidden.Add(() => heard.Add("hidden"));

        controller.Show();
        Assert.Equal(["shown"], heard);
        Assert.True(controller.IsVisible);
        controller.Hide();
        Assert.Equal(["shown", "hidden"], heard);
        Assert.False(controller.IsVisible);
    }

    [Fact]
    public void AShowReportsOnceWhenItsLastAnimationEnds()
    {
        var (controller, group, rect) = Panel();
        // The rectangle starts at its hide position, so that arriving at zero proves the slide
        // ran.
        rect.AnchoredPosition = new Vector2(0, -2048);

        controller.Show();
        Assert.True(controller.IsShowing);
        app.RunFor(0.4f); // the fade has ended, the slide has not
        Assert.Empty(heard);
        Assert.Equal(1, group.Alpha);
        // This brings the total to 0.7 seconds, past the slide's 0.5, and the single report
        // follows from the later of the two ends.
        app.RunFor(0.3f);

        Assert.Equal(["shown"], heard);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.True(controller.IsVisible);
        Assert.False(controller.IsAnimating);
    }

    [Fact]
    public void AnInstantShowFadesAtOnceAndSlidesAFrameLater()
    {
        var (controller, group, rect) = Panel();
        rect.AnchoredPosition = new Vector2(0, -2048);

        controller.Show(immediate: true);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(-2048, rect.AnchoredPosition.Y);
        // The fade ends inside its own start, before the slide is counted, so the show is reported early and again.
        Assert.Equal(["shown"], heard);
        // The slide needs frames to reach its end even when immediate, and its end brings the
        // second report.
        app.Run(2);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
        Assert.Equal(["shown", "shown"], heard);
    }

    [Fact]
    public void AShowStartedDuringAHideStopsItAndNoHiddenFollows()
    {
        var (controller, group, rect) = Panel();
        controller.Show(immediate: true);
        app.Run(2);
        // The instant show has left its own reports in the list; clearing them leaves what the
        // interrupted hide and the new show add.
        heard.Clear();

        controller.Hide();
        // Half of the 0.3 second fade has passed, so the hide is still running when Show takes
        // over. The full second afterwards would be long enough for a leftover Hidden to turn up.
        app.RunFor(0.15f);
        controller.Show();
        app.RunFor(1);

        Assert.Equal(["shown"], heard);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
    }

    /// <summary>
    /// Alpha and the two touch flags change together: a group at alpha 0 that still blocked
    /// raycasts would swallow touches meant for what lies behind it.
    /// </summary>
    [Fact]
    public void AFadedOutGroupLetsTouchesThroughUntilItIsShownAgain()
    {
        var (controller, group, _) = Panel(fade: 0, slide: 0);

        controller.Hide();
        app.Run(2);
        Assert.Equal((0f, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
        controller.Show();
        app.Run(2);
        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
    }

    /// <summary>
    /// Since nothing is started, nothing can end, and the Shown report that depends on an ending
    /// does not come even after a second.
    /// </summary>
    [Fact]
    public void AnAnimationOnAnInactiveObjectIsNotStartedAndTheShowNeverEnds()
    {
        var (controller, _, _) = Panel();
        controller.SceneObject.SetActive(false);

        controller.Show();
        app.RunFor(1);

        Assert.Empty(heard);
        Assert.False(controller.IsShowing);
    }

    [Fact]
    public void APulseChangesStrengthAtOnceOrOverItsDuration()
    {
        var pulse = SceneObject.Create("Star").Add(new PulseEffect { effectFactor = 1 });
        // With a duration of 0 the routine ends on its first MoveNext with the factor already set,
        // so it can be stepped by hand without running a frame.
        var routine = pulse.SetFactor(0, 0);
        Assert.False(routine.MoveNext());
        Assert.Equal(0, pulse.effectFactor);

        pulse.Start(pulse.SetFactor(1, 0.5f));
        app.RunFor(0.25f);
        // Halfway through the 0.5 seconds the factor is near 0.5, and the range leaves room for
        // the length of a frame.
        Assert.InRange(pulse.effectFactor, 0.3f, 0.7f);
        app.RunFor(0.5f);
        Assert.Equal(1, pulse.effectFactor);
    }
}
