/*
 * Checks two small interface animations by running frames and reading the scale or position. The
 * pulse test counts exact steps of 0.02 per frame. The slide test hides an object and brings it
 * back.
 */
namespace VaredadOrad.Tests;

public sealed class SmallAnimationTests
{
    [Fact]
    public void A_pulse_at_its_top_turns_back_without_a_change_and_a_second_switch_on_doubles_its_pace()
    {
        using var app = new TestApp();
        var thing = SceneObject.Create("Button");
        thing.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        var pulse = thing.Add(new Poping());
        app.Run();
        Assert.False(pulse.ScaleWay);
        // The frame at the upper limit only flips ScaleWay; the size changes from the next step
        // on.
        Assert.Equal(1.2f, thing.Transform.LocalScale.X, 4);

        pulse.SetBool(false);
        pulse.SetBool(true);
        app.Run(2);
        var single = pulse.Scaler;
        pulse.SetBool(true);
        app.Run(2);

        // On from the last pulse size, not from 1: a step as it starts, then one a frame; two pulses take two a frame.
        Assert.Equal(1.2f - 3 * 0.02f, single, 3);
        // One step at the start and two frames of two steps make five, so 1.14 falls to 1.04.
        Assert.Equal(single - 5 * 0.02f, pulse.Scaler, 3);
    }

    [Fact]
    public void A_slide_lands_on_its_place_within_two_seconds_at_half_speed_and_can_hide_the_object()
    {
        using var app = new TestApp();
        var draft = new SceneObject("Score");
        var slide = draft.Add(
            new GuiTranslateObject
            {
                hideOrDeltaPos = new Vector3(0, 50, 0),
                delta = true,
                disableObjectAfterHide = true,
            }
        );
        var score = draft.Spawn();

        slide.Hide();
        app.RunFor(1.9f);
        Assert.False(score.IsActiveSelf);
        Assert.Equal(new Vector3(0, 50, 0), score.Transform.LocalPosition);
        // Hiding has switched the object off, so it is made active again before Show.
        score.SetActive(true);
        slide.Show();
        app.RunFor(1.9f);

        Assert.Equal(Vector3.Zero, score.Transform.LocalPosition);
    }
}
