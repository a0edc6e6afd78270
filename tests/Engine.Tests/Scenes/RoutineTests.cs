/*
 * Checks when routines resume after each kind of wait, and what stops them. Most tests start the
 * After or Forever iterator on one host component and read the order of resumption from the done
 * list. Start runs a routine to its first wait at once, so Forever leaves an entry before any
 * frame has run.
 */
namespace VaredadOrad.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly TestApp app = new();
    readonly Host host = SceneObject.Create("Host").Add<Host>();
    readonly List<string> done = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AtTimeScaleZeroOnlyFrameAndRealTimeWaitsGoOn()
    {
        Clock.TimeScale = 0;
        // The waits by frame and by real time end while game time stands still. The other three
        // need game time or a physics step, so they end only after the time scale is back at 1, in
        // the order step, 0.1 s, 0.5 s.
        host.Start(After(Wait.Frames(3), "frames"));
        host.Start(After(Wait.EndOfFrame, "end"));
        host.Start(After(Wait.RealSeconds(0.5f), "real"));
        host.Start(After(Wait.Seconds(0.5f), "game"));
        host.Start(After(Wait.PhysicsStep, "step"));
        host.CallAfter(0.1f, () => done.Add("call"));

        app.RunFor(2);
        Assert.Equal(["end", "frames", "real"], done);
        Clock.TimeScale = 1;
        app.RunFor(0.5f);
        Assert.Equal(["end", "frames", "real", "step", "call", "game"], done);
    }

    [Fact]
    public void ARoutineGoesOnInTheFrameInWhichTheOneItWaitsForEnds()
    {
        // The outer routine waits for the inner one, and both must finish in the second frame
        // instead of one frame apart.
        host.Start(After(host.Start(After(Wait.Frames(2), "inner")), "outer"));

        app.Run();
        Assert.Empty(done);
        app.Run();
        Assert.Equal(["inner", "outer"], done);
    }

    [Fact]
    public void AnEndOfFrameWaitMadeAtTheEndOfAFrameResumesInTheNext()
    {
        host.Start(Forever(Wait.EndOfFrame));
        app.Run(3);
        // "0" comes from Start and the others from the end of each frame. A wait that resumed
        // within the same frame would repeat its number.
        Assert.Equal(["0", "1", "2", "3"], done);
    }

    [Fact]
    public void StoppingByNameTakesAllOfThatNameAndStoppingAllSparesDelayedCalls()
    {
        host.Start(After(Wait.NextFrame, "a"), "twin");
        host.Start(After(Wait.NextFrame, "b"), "twin");
        host.Start(After(Wait.NextFrame, "other"));
        // Two frames keep this routine waiting when StopAll is called after the first, so "late"
        // must not appear.
        host.Start(After(Wait.Frames(2), "late"));
        host.CallAfter(0.1f, () => done.Add("call"));

        host.Stop("twin");
        app.Run();
        host.StopAll();
        app.RunFor(1);
        Assert.Equal(["other", "call"], done);
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait()
    {
        host.Start(StopsItself());
        app.Run(3);
        Assert.Equal(["ran on"], done);

        IEnumerator<Wait> StopsItself()
        {
            // Stopping cannot break off code that is already running: the body goes on to its next
            // yield and is not resumed from there.
            host.StopAll();
            done.Add("ran on");
            yield return Wait.NextFrame;
            done.Add("too far");
        }
    }

    [Fact]
    public void DeactivationEndsARoutineButDisablingDoesNot()
    {
        host.Start(Forever(Wait.NextFrame));
        host.Enabled = false;
        app.Run();
        host.SceneObject.SetActive(false);
        // Starting on an inactive object gives a routine that has already ended and never ran its
        // body, or done would hold a second "1".
        Assert.False(host.Start(Forever(Wait.NextFrame)).IsRunning);
        host.SceneObject.SetActive(true);
        app.Run(2);
        Assert.Equal(["0", "1"], done);
    }

    [Fact]
    public void ALongFrameIsClampedAndNeverChased()
    {
        host.Start(Forever(Wait.PhysicsStep));
        app.Run(1, frameTime: 5);
        // One entry comes from Start and five from steps: the 5 s frame is cut to 0.1 s of game
        // time, which is five steps of 0.02 s. Real time keeps the full 5 s.
        Assert.Equal(1 + 5, done.Count);
        Assert.Equal((0.1f, 5f), (Clock.Time, Clock.RealTime));
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void AFrameOfNoSensibleLengthTakesNoTime(float frameTime)
    {
        app.Run(3);
        var (time, realTime) = (Clock.Time, Clock.RealTime);
        app.Run(1, frameTime);
        Assert.Equal((time, realTime, 0f), (Clock.Time, Clock.RealTime, Clock.FrameTime));
        app.Run(1);
        // A normal frame afterwards moves time on again, and the bad length has left no NaN or
        // infinity in the smoothed frame time.
        Assert.True(Clock.Time > time && float.IsFinite(Clock.SmoothFrameTime));
    }

    IEnumerator<Wait> After(Wait wait, string label)
    {
        yield return wait;
        done.Add(label);
    }

    IEnumerator<Wait> Forever(Wait wait)
    {
        while (true)
        {
            done.Add($"{Clock.Frame}");
            yield return wait;
        }
    }

    sealed class Host : Component;
}
