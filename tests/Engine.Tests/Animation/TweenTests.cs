/*
 * Tests tweens that move, turn, scale or fade a target over simulated frames of a sixtieth of a
 * second. A tween is set up by chained calls and then advanced by the app, and its first frame
 * only puts the target at the start. That is why several tests run one frame more than the
 * duration or half of it needs.
 */
namespace VaredadOrad.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestApp app = new();
    readonly Transform box = SceneObject.Create("Box").Transform;

    public void Dispose() => app.Dispose();

    [Fact]
    public void AMoveStartsWhereItFindsItsTargetAndEndsOnTimeWithItsEase()
    {
        box.LocalPosition = new Vector3(10, 0, 0);
        var calls = 0;
        var tween = Tweens.Move(box, new Vector3(10, 60, 0), 1).Eased(t => t * t).Then(() => calls++);

        app.Run();
        Assert.Equal(new Vector3(10, 0, 0), box.LocalPosition);
        // Half of the 1 s has passed: 0.5 squared is 0.25, and a quarter of 60 is 15.
        app.Run(30);
        Assert.Equal(15, box.LocalPosition.Y, 2); // halfway in time, a quarter of the way eased
        app.Run(30);
        Assert.Equal(60, box.LocalPosition.Y, 4);
        Assert.False(tween.IsRunning);
        // Further frames must not call Then again.
        app.Run(5);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// After the first frame, 60 frames are 1 s of real time, the whole tween. At half speed the
    /// scaled clock gives 0.5 s, so the scale goes from 1 to 1.5, and at zero it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0, 1)]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 0.5f, 1)]
    public void ItRunsOnGameTimeUnlessUnscaled(bool unscaled, float timeScale, float progress)
    {
        Clock.TimeScale = timeScale;
        var tween = Tweens.Scale(box, new Vector3(2), 1);
        if (unscaled)
            tween.Unscaled();
        app.Run(61);
        Assert.Equal(progress, tween.Progress, 2);
        Assert.Equal(1 + progress, box.LocalScale.X, 2);
    }

    [Fact]
    public void ADelayedTweenTakesItsStartValueOnlyWhenItMoves()
    {
        var tween = Tweens.Move(box, new Vector3(0, 0, 10), 0.5f).Delayed(0.5f);
        app.Run(15);
        box.LocalPosition = new Vector3(0, 0, 4); // moved by someone else during the delay
        // 31 frames in all: the delay of 30 and the frame on which the tween reads its start,
        // which is the 4 set above.
        app.Run(16);
        Assert.Equal(4, box.LocalPosition.Z, 3);
        // A quarter of a second is half of the way from 4 to 10, about 7. From the old start of 0
        // it would be about 5.
        app.Run(15);
        Assert.InRange(box.LocalPosition.Z, 6.5f, 7.5f);
        Assert.True(tween.IsRunning);
    }

    [Fact]
    public void FromSetsTheStartAtOnceAndStopCanFinishOrFreeze()
    {
        var frozen = Tweens.Rotate(box, new Vector3(0, 90, 0), 1).From(new Vector3(0, 10, 0));
        // From turns the box before any frame has run.
        Assert.Equal(10, box.LocalEuler.Y, 3);
        // Halfway from 10 to 90 degrees is 50, where Stop without completing leaves the box.
        app.Run(31);
        frozen.Stop();
        app.Run(10);
        Assert.Equal(50, box.LocalEuler.Y, 1);

        var finished = Tweens.Move(box, new Vector3(3, 3, 3), 5);
        app.Run();
        // Stopping by target finds the tween without its handle, and complete puts the box at the
        // end value though almost all of the 5 s is left.
        Tweens.Stop(box, complete: true);
        Assert.Equal(new Vector3(3, 3, 3), box.LocalPosition);
        Assert.False(finished.IsRunning || Tweens.IsTweening(box));
    }

    [Fact]
    public void ATweenEndsQuietlyWhenItsOwnerIsDestroyed()
    {
        var label = SceneObject.Create("Note").Add(new TextLabel { Text = "Hi", BottomColor = Color.Red });
        var fade = Tweens.Fade(label, 0, 1);
        app.Run(31);
        Assert.Equal(0.5f, label.Color.A, 2);
        // The fade takes both colours of the label along and changes only their alpha.
        Assert.Equal(0.5f, label.BottomColor.A, 2);
        Assert.Equal(Color.Red.R, label.BottomColor.R);

        label.SceneObject.Destroy();
        // The tween has half its time left, so only the loss of its label can end it here.
        app.Run(2);
        Assert.False(fade.IsRunning);
    }
}
