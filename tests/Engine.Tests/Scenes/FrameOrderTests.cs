/*
 * Pins down the order of calls within one frame and the way physics steps fall into frames. The
 * first test sets up one piece of work for each stage, runs a single frame and compares the whole
 * journal. The second counts steps per frame to show that aligning the steps and restarting the
 * dice give the same start whatever ran before.
 */
namespace VaredadOrad.Tests;

public sealed class FrameOrderTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFrameRunsItsCallsInTheEnginesOrder()
    {
        var floor = SceneObject.Create("Floor");
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(10, 1, 10) });
        var bay = SceneObject.Create("Bay");
        bay.Add(new BoxCollider { Size = new(4, 4, 4), IsZone = true });
        var car = new SceneObject("Car");
        // The floor's top is at y = 0. A box one unit high then reaches down to 0.45 - 0.5 =
        // -0.05, so it touches the floor in the very first step.
        car.Transform.Position = new(0, 0.45f, 0);
        car.Add(new BoxCollider());
        car.Add(new Body());
        car.Add(new PhysicsCallRecorder(journal, "car"));
        var everything = car.Add(new FrameStages(journal));
        car.Spawn();
        journal.Clear();
        SceneLoader.Register("next", scene => scene.Add("Next").Add(new CallRecorder(journal, "next")));

        app.App.Post(() => journal.Add("posted"));
        app.App.Drawing.Add(() => journal.Add("drawn"));
        // Each routine runs to its wait right away, so the frame below only has to resume it.
        everything.Begin();
        // Destroyed before the frame starts, yet its call is expected near the end, since
        // destruction waits for the end of the frame.
        SceneObject.Create("Doomed").Add(new Doomed(journal)).SceneObject.Destroy();
        SceneLoader.LoadAdded("next");
        // Drops whatever the setup wrote, so the list below holds calls of the one frame only.
        journal.Clear();
        // 0.02 s is exactly one physics step, so each step call appears once, and it is longer
        // than the 0.01 s of the delayed call, which therefore falls due in this frame.
        app.Run(frames: 1, frameTime: 0.02f);

        Assert.Equal(
            [
                "posted",
                "first",
                "step",
                "car.entered(Bay)",
                "car.begin(Floor)",
                "after step wait",
                "frame",
                "after frame wait",
                "delayed call",
                "after frame",
                "drawn",
                "after end of frame wait",
                "doomed.destroyed",
                "next.created",
                "next.enabled",
            ],
            journal
        );
    }

    sealed class Doomed(List<string> journal) : Component
    {
        protected override void OnDestroyed() => journal.Add("doomed.destroyed");
    }

    /// <summary>Notes each stage of the frame that it takes part in.</summary>
    sealed class FrameStages(List<string> journal) : Component
    {
        public void Begin()
        {
            Start(After(Wait.PhysicsStep, "after step wait"));
            Start(After(Wait.NextFrame, "after frame wait"));
            Start(After(Wait.EndOfFrame, "after end of frame wait"));
            CallAfter(0.01f, () => journal.Add("delayed call"));
        }

        protected override void OnFirstFrame() => journal.Add("first");

        protected override void OnPhysicsStep() => journal.Add("step");

        protected override void OnFrame() => journal.Add("frame");

        protected override void OnAfterFrame() => journal.Add("after frame");

        IEnumerator<Wait> After(Wait wait, string note)
        {
            yield return wait;
            journal.Add(note);
        }
    }

    /// <summary>Counts the physics steps of each frame.</summary>
    sealed class StepCounter(List<int> steps) : Component
    {
        /// <summary>
        /// Steps run before OnFrame within a frame, so OnFrame reads the steps of its own frame and
        /// then starts again from zero.
        /// </summary>
        int inFrame;

        protected override void OnPhysicsStep() => inFrame++;

        protected override void OnFrame()
        {
            steps.Add(inFrame);
            inFrame = 0;
        }
    }

    /// <summary>
    /// Running one, two or four frames first leaves a different part of a step over each time, and
    /// the rolls move the dice on, so the result can match only if both are really reset.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void What_begins_at_aligned_steps_steps_alike_and_rolls_alike_whatever_ran_before(int framesBefore)
    {
        var steps = new List<int>();
        SceneObject.Create("Counter").Add(new StepCounter(steps));
        app.Run(framesBefore);
        for (var i = 0; i < framesBefore; i++)
            _ = Dice.Value;
        steps.Clear();

        Clock.AlignSteps();
        Dice.Restart();
        var rolled = Dice.Value;
        // Time left over after each frame, in ms: 16.7 (no step), 33.3 - 20 = 13.3, then 10, 6.7,
        // 3.3 and 0 with one step each, and 16.7 again with none.
        app.Run(7);

        // Steps of 1/50 s in frames of 1/60 s: none in the first frame after, then one in five frames of six.
        Assert.Equal([0, 1, 1, 1, 1, 1, 0], steps);
        Dice.Restart();
        Assert.Equal(rolled, Dice.Value);
    }
}
