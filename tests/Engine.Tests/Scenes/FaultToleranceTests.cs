/*
 * Feeds the engine faulty handlers, builders, values and components that change the scene in the
 * middle of a call, then checks that the rest still works. Small components at the end of the
 * class cause the trouble, and the shared journal shows who was still called and in what order.
 * Logged errors are read back from the TestApp.
 */
namespace VaredadOrad.Tests;

/// <summary>One faulty piece of the game is logged and skipped, and everything around it goes on as it should.</summary>
public sealed class FaultToleranceTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheLaterOnesStillHear()
    {
        var signal = new Signal<int>();
        signal.Add(value => journal.Add($"first {value}"));
        signal.Add(_ => throw new InvalidOperationException("broken handler"));
        signal.Add(value => journal.Add($"last {value}"));

        signal.Raise(7);

        Assert.Equal(["first 7", "last 7"], journal);
        Assert.Contains("broken handler", Assert.Single(app.TakeFaults()).Message);
    }

    [Fact]
    public void RemovingTheLatestSubscriptionOfAHandlerKeepsTheEarlierOne()
    {
        // The same delegate is added twice around another one. Removing the latest leaves "note,
        // other"; removing the first would leave "other, note".
        var signal = new Signal();
        Action note = () => journal.Add("note");
        signal.Add(note);
        signal.Add(() => journal.Add("other"));
        signal.Add(note);

        signal.Remove(note);
        signal.Raise();

        Assert.Equal(["note", "other"], journal);
    }

    [Fact]
    public void AComponentRemovedDuringAZoneCallDoesNotMakeItsNeighbourMissTheCall()
    {
        var zone = SceneObject.Create("Bay");
        zone.Add(new BoxCollider { Size = new(4, 4, 4), IsZone = true });
        // The order of adding matters: this component hears the zone first and removes the victim
        // while the call is still being handed out. A plain walk by index would then skip "after",
        // which moves into the victim's place.
        zone.Add(new RemovesNeighbour());
        zone.Add(new PhysicsCallRecorder(journal, "victim"));
        zone.Add(new PhysicsCallRecorder(journal, "after"));
        var ball = SceneObject.Create("Ball");
        ball.Add(new SphereCollider { Radius = 0.25f });
        ball.Add(new Body { UsesGravity = false });

        app.Run(2);

        Assert.Contains("after.entered(Ball)", journal);
        Assert.DoesNotContain("victim.stay(Ball)", journal);
    }

    [Fact]
    public void WhatAPhysicsStepSpawnsHasItsFirstFrameBeforeItHearsOfZones()
    {
        var zone = SceneObject.Create("Bay");
        zone.Add(new BoxCollider { Size = new(4, 4, 4), IsZone = true });
        var spawner = SceneObject.Create("Spawner");
        // The ball is spawned during a physics step at the same default position as the zone, so
        // the two overlap at once. Its first-frame call must still come before the zone call.
        spawner.Add(new SpawnsInStep(journal));

        app.Run(2);

        Assert.Equal(["first", "entered"], journal.Take(2));
    }

    [Fact]
    public void ASceneAddedWithNoneLoadedBeforeItNeverBecomesTheActiveOne()
    {
        SceneLoader.Register("common", scene => scene.Add("Shared"));
        SceneLoader.Register("menu", scene => scene.Add("Title"));

        // With no scene loaded, an added scene leaves the active name empty instead of taking the
        // role itself.
        SceneLoader.LoadAdded("common");
        app.Run();
        Assert.Equal("", SceneLoader.ActiveName);

        // The single load also drops the "common" scene from the first half, so the list below
        // holds that name once, not twice.
        SceneLoader.Load("menu");
        SceneLoader.LoadAdded("common");
        app.Run();
        Assert.Equal("menu", SceneLoader.ActiveName);
        Assert.Equal(["menu", "common"], SceneLoader.LoadedNames);
    }

    [Fact]
    public void AnAssetWhoseBuilderFailsIsLoggedOnceAndIsNone()
    {
        var builds = 0;
        Resources.Register<string>(
            "Broken/Asset",
            () =>
            {
                // The count shows that a failure is remembered: the second load returns null
                // without running the builder again.
                builds++;
                throw new InvalidDataException("bad bytes");
            }
        );

        Assert.Null(Resources.Load<string>("Broken/Asset", optional: true));
        Assert.Null(Resources.Load<string>("Broken/Asset", optional: true));
        Assert.Equal(1, builds);
        Assert.True(app.HasLogged(LogLevel.Error, "bad bytes"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void GravityThatIsNotANumberIsRefused(float bad)
    {
        // The setter ignores a vector with a part that is not finite, so the gravity in force
        // before stays.
        Physics.Gravity = new Vector3(0, bad, 0);
        Assert.Equal(new Vector3(0, -9.81f, 0), Physics.Gravity);
    }

    [Fact]
    public void AStoppedRoutineRunsItsFinallyBlock()
    {
        // The recorder serves only as a component to start routines on; its own "host." entries
        // are filtered out below.
        var host = SceneObject.Create("Host").Add(new CallRecorder(journal, "host"));
        var routine = host.Start(Guarded());
        var other = host.Start(Guarded());

        // Both routines ran to their first wait inside Start, hence two "entered" entries. Stop
        // releases only the first, at once and without a frame. The second is released when its
        // host is destroyed in the next frame.
        host.Stop(routine);
        Assert.Equal(["entered", "entered", "released"], journal.Where(call => !call.StartsWith("host")));
        host.SceneObject.Destroy();
        app.Run();
        Assert.Equal(2, journal.Count(call => call == "released"));
        Assert.False(other.IsRunning);
    }

    IEnumerator<Wait> Guarded()
    {
        // Disposing an iterator that is paused inside the try block runs the finally block, which
        // is the only way out of this endless loop.
        try
        {
            journal.Add("entered");
            while (true)
                yield return Wait.NextFrame;
        }
        finally
        {
            journal.Add("released");
        }
    }

    sealed class RemovesNeighbour : Component
    {
        /// <summary>
        /// Index 0 is the victim, because it was added before the "after" recorder.
        /// </summary>
        protected override void OnZoneEntered(Collider other) => GetAll<PhysicsCallRecorder>()[0].RemoveNow();
    }

    sealed class SpawnsInStep(List<string> journal) : Component
    {
        /// <summary>
        /// Steps keep coming, so this flag limits the component to one ball.
        /// </summary>
        bool hasSpawned;

        protected override void OnPhysicsStep()
        {
            if (hasSpawned)
                return;
            hasSpawned = true;
            var ball = SceneObject.Create("Ball");
            ball.Add(new SphereCollider { Radius = 0.25f });
            ball.Add(new Body { UsesGravity = false });
            ball.Add(new Listener(journal));
        }
    }

    sealed class Listener(List<string> journal) : Component
    {
        protected override void OnFirstFrame() => journal.Add("first");

        protected override void OnZoneEntered(Collider other) => journal.Add("entered");
    }
}
