/*
 * Tests a state machine that turns a wiper by playing one clip per state. The constructor wires
 * three states: a bool switches between Off and On, a trigger leads to Flick from any state, and
 * the end of Flick leads back to Off. Parameters are set between frames, a frame then takes the
 * transitions, and the tests read the state, its normalized time and the wiper's angle.
 */
namespace VaredadOrad.Tests;

public sealed class StateAnimatorTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject wiper = SceneObject.Create("Wiper");
    readonly StateAnimator animator;

    public StateAnimatorTests()
    {
        // The angle shows how far the sweep is, 80 degrees at its end, while flick holds 40
        // throughout so that its pose is the same at any time. The empty path aims the tracks at
        // the wiper itself.
        var sweep = new AnimationClip("sweep").Rotate("", (0, Vector3.Zero), (1, new Vector3(0, 0, 80)));
        var rest = new AnimationClip("rest").Rotate("", (0, Vector3.Zero));
        var flick = new AnimationClip("flick").Rotate("", (0, new Vector3(0, 0, 40)), (0.5f, new Vector3(0, 0, 40)));
        animator = wiper.Add(
            new StateAnimator()
                .Add(new AnimatorState("Off", rest))
                .Add(new AnimatorState("On", sweep, Loops: true, SpeedParameter: "Speed"))
                .Add(new AnimatorState("Flick", flick))
                .Add(AnimatorTransition.When("Off", "On", "IsOn", true))
                .Add(AnimatorTransition.When("On", "Off", "IsOn", false))
                .Add(AnimatorTransition.OnTrigger(null, "Flick", "Flick"))
                .Add(AnimatorTransition.AtEnd("Flick", "Off"))
        );
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void SwitchesMoveItBetweenStatesAndItLoopsWhereAsked()
    {
        app.Run();
        Assert.True(animator.IsInState("Off"));
        animator.SetBool("IsOn", true);
        app.Run();
        Assert.True(animator.IsInState("On"));
        // Speed has not been set yet, and the state still plays at its normal rate: 1.5 s of a 1 s
        // clip.
        app.RunFor(1.5f);
        Assert.InRange(animator.NormalizedTime, 1.4f, 1.6f); // counts on past 1
        Assert.InRange(wiper.Transform.LocalEuler.Z, 36, 44); // and the pose loops

        animator.SetFloat("Speed", 2);
        var before = animator.NormalizedTime;
        // Half a second at double speed is one whole pass of the 1 s clip.
        app.RunFor(0.5f);
        Assert.Equal(before + 1, animator.NormalizedTime, 1);
        animator.SetBool("IsOn", false);
        app.Run();
        Assert.True(animator.IsInState("Off"));
    }

    /// <summary>Every walker and driver of the city has an animator that weighs its transitions on every frame.</summary>
    [Fact]
    public void WeighingTransitionsMakesNoGarbage()
    {
        animator.SetBool("IsOn", true);
        // These frames take the switch to On and whatever is allocated on first use, so the count
        // below covers only steady running. It counts this thread alone, and everything else the
        // app does in a frame on it has to be free of garbage too.
        app.Run(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ATriggerFiresOnceFromAnyStateAndAnExitTimeLeadsOn()
    {
        app.Run();
        animator.SetTrigger("Flick");
        app.Run();
        Assert.True(animator.IsInState("Flick"));
        Assert.Equal(40, wiper.Transform.LocalEuler.Z, 2);
        app.Run(10);
        Assert.True(animator.IsInState("Flick")); // the trigger was spent
        // With the 11 frames before it this passes the 0.5 s of the clip, and the exit leads to
        // Off. A trigger still set would lead into Flick again.
        app.RunFor(0.5f);
        Assert.True(animator.IsInState("Off"));
    }

    [Fact]
    public void PlayPosesAStateAtAShareOfItsClipAtOnce()
    {
        // IsOn has to be true, or the first frame after Play would take the transition from On to
        // Off.
        animator.SetBool("IsOn", true);
        Assert.True(animator.Play("On", 0.25f));
        Assert.Equal(20, wiper.Transform.LocalEuler.Z, 2);
        Assert.False(animator.Play("Missing"));
        Clock.TimeScale = 0;
        app.Run(5);
        // Neither the stopped clock nor the failed Play has moved the state from its quarter.
        Assert.Equal(0.25f, animator.NormalizedTime, 3);

        Clock.TimeScale = 1;
        // Time runs again here, so it is Stop alone that holds the state, until the next Play.
        animator.Stop();
        app.Run(5);
        Assert.Equal(0.25f, animator.NormalizedTime, 3);
        animator.Play("On", 0.5f);
        // Six frames of a sixtieth of a second are 0.1 s of the 1 s clip.
        app.Run(6);
        Assert.Equal(0.6f, animator.NormalizedTime, 2);
    }
}
