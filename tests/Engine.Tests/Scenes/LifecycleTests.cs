/*
 * Follows scenes, objects and components from creation to destruction, and checks when each
 * becomes visible to Find. CallRecorder components write their callbacks into the journal, and
 * AssertCalls compares the exact sequence and empties it for the next phase. Creation by Spawn
 * happens at once, while scene loads and Destroy take effect during a later app.Run, so many tests
 * run a frame before they look.
 */
namespace VaredadOrad.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly TestApp app = new();
    readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheScenesOfOneLoadAreAllCreatedThenAllStartedWithManagersFirst()
    {
        SceneLoader.Register("scenery", scene => scene.Add("Tree").Add(new CallRecorder(journal, "a")));
        SceneLoader.Register("rules", scene => scene.Add("Boss").Add(new CallRecorder(journal, "b", CallOrder.First)));
        // Both loads are requested before a frame runs and so are handled together. The "b"
        // recorder comes first in each stage through CallOrder.First, although its scene is loaded
        // second.
        SceneLoader.Load("scenery");
        SceneLoader.LoadAdded("rules");

        app.Run();
        AssertCalls("b.created b.enabled a.created a.enabled");
        app.Run();
        AssertCalls("b.first a.first b.step a.step b.frame a.frame b.after a.after");
        Assert.Equal("scenery", SceneLoader.ActiveName);
    }

    [Fact]
    public void AWholeTemplateCanBeFoundBeforeAnyOfItIsCreated()
    {
        SceneObject? found = null;
        Template template = () =>
        {
            var root = new SceneObject("Root");
            root.Add(new CallRecorder(journal, "a") { WhenCreated = () => found = Find.Tagged("leaf") });
            root.AddChild("Leaf", Vector3.Up).Tag = "leaf";
            return root;
        };

        // Calling the template only builds a detached tree, which Find does not see until it is
        // spawned.
        template();
        Assert.Null(Find.Tagged("leaf"));
        // The leaf sits one unit above the root, so its place in the world is (5, 0, 0) + (0, 1,
        // 0). The root's created call already finds it there.
        template.Spawn(new Vector3(5, 0, 0), Quaternion.Identity);
        Assert.Equal(new Vector3(5, 1, 0), found?.Transform.Position);
    }

    [Fact]
    public void AnObjectThatSwitchesItselfOffWhenCreatedHoldsBackItsChildrenUntilItReturns()
    {
        var window = new SceneObject("Window");
        // The parent switches itself off inside its own created call, before it is enabled and
        // before its child is created. Both are held back until SetActive(true), which makes the
        // calls before it returns.
        window.Add(new CallRecorder(journal, "a") { WhenCreated = () => window.SetActive(false) });
        window.AddChild("Button").Add(new CallRecorder(journal, "b"));

        window.Spawn();
        app.Run(2);
        AssertCalls("a.created");
        window.SetActive(true);
        AssertCalls("a.enabled b.created b.enabled");
    }

    [Fact]
    public void ADestroyedObjectCountsAsAbsentFromTheEndOfTheFrame()
    {
        var parent = SceneObject.Create("Parent");
        // A disabled component on an active object is still created, but not enabled.
        var created = parent.AddChild("Child").Add(new CallRecorder(journal, "a") { Enabled = false });
        var hidden = parent.AddChild("Hidden");
        hidden.SetActive(false);
        // Under an inactive object the component is never created, so it gets no destroyed call
        // either.
        hidden.Add(new CallRecorder(journal, "never"));
        Assert.Same(created, Find.Cached<CallRecorder>());

        parent.Destroy();
        Assert.True(created.Exists());
        app.Run();

        Assert.False(created.Exists() || ((object)hidden).Exists());
        AssertCalls("a.created a.destroyed");
        Assert.Empty(Find.All<CallRecorder>(includeInactive: true));
        // Find.Cached returned the destroyed component earlier and must now look again instead of
        // handing out the old one.
        Assert.Same(SceneObject.Create("Next").Add(new CallRecorder([], "c")), Find.Cached<CallRecorder>());
    }

    [Fact]
    public void ASingleLoadSparesOnlyPersistentObjectsAndEndsTheOthersSubscriptions()
    {
        var signal = new Signal();
        var kept = SceneObject.Create("Kept");
        kept.MakePersistent();
        var child = kept.AddChild("Child");
        var listener = SceneObject.Create("Lost").Add(new CallRecorder([], "a"));
        // The same component listens twice with the same handler, which counts as one
        // subscription.
        listener.Listen(signal, journal.Clear);
        listener.Listen(signal, journal.Clear);
        Assert.Equal(1, signal.HandlerCount);

        SceneLoader.Register("empty", _ => { });
        SceneLoader.Load("empty");
        app.Run();

        // The child survives through its persistent parent, without being marked itself.
        Assert.Equal([kept, child], Find.AllObjects());
        Assert.Equal(0, signal.HandlerCount);
    }

    [Fact]
    public void AnExceptionInOneCallbackIsLoggedAndTheOthersStillRun()
    {
        // The first recorder writes into a list that nobody reads, so the journal shows only what
        // its neighbour received.
        new SceneObject("Pair")
            .With(
                new CallRecorder([], "a") { WhenCreated = () => throw new InvalidDataException("boom") },
                new CallRecorder(journal, "b")
            )
            .Spawn();

        Assert.Contains("boom", Assert.Single(app.TakeFaults()).Message);
        AssertCalls("b.created b.enabled");
    }

    [Fact]
    public void TwoGamesOnOneThreadShareNothing()
    {
        SceneObject.Create("Mine");
        var rolled = Dice.Value;
        // The new game becomes the current one on this thread, so Find and Dice now answer for it.
        // Its first roll equals the first game's because it has a dice sequence of its own, which
        // the earlier roll did not move on.
        using var other = new TestApp();

        Assert.Null(Find.Named("Mine"));
        Assert.Equal(rolled, Dice.Value);
        // Enter makes the first game current again for the length of the block.
        using (app.App.Enter())
            Assert.NotNull(Find.Named("Mine"));
    }

    [Fact]
    public void AnObjectSwitchedOffBeforeItWentLiveIsFoundOnlyWhenInactiveOnesAreAskedFor()
    {
        var draft = new SceneObject("Hud");
        draft.AddChild("Comfort").AddChild("Bar").SetActive(false);
        draft.Spawn();

        Assert.Null(Find.Named("Bar"));
        Assert.NotNull(Find.Named("Bar", includeInactive: true));
        // A path may start below the root: "Comfort/Bar" matches although both hang under "Hud".
        Assert.NotNull(Find.Named("Comfort/Bar", includeInactive: true));
    }

    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }
}
