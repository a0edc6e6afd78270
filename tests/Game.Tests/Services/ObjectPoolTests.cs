/*
 * Covers the object pools, the ManagedQueue and the topological sort. The pool tests take and
 * return elements and compare Count, Active and Inactive after each stage, while callbacks and
 * lists record what was made, reset or destroyed. Scene objects are destroyed through the app, so
 * tests run it before they look at the outcome.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    sealed class Item
    {
        public int resets;
    }

    [Fact]
    public void ReturnedElementsWaitUpToTheLimitAndAreHandedOutLatestFirst()
    {
        var destroyed = new List<Item>();
        var pool = new ObjectPool<Item>(destroy: destroyed.Add, reset: item => item.resets++)
        {
            MaximumInactiveElements = 2,
        };
        // Three elements are taken from an empty pool, so each is newly made.
        Item[] items = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Equal((3, 3, 0), (pool.Count, pool.Active, pool.Inactive));

        foreach (var item in items)
            pool.Release(item);
        // Items 0 and 1 fill the two waiting places, so item 2 is destroyed on its return, after
        // being reset like the others. Count still says 3 afterwards: it is not the sum of Active
        // and Inactive.
        Assert.Equal([items[2]], destroyed);
        Assert.Equal((3, 0, 2), (pool.Count, pool.Active, pool.Inactive));
        Assert.All(items, item => Assert.Equal(1, item.resets));
        // The pool works as a stack: item 1 was the last one kept and is the first one out.
        Assert.Same(items[1], pool.Get());

        pool.Clear();
        // Clear destroys only what waits, which is item 0. Item 1 is in use and survives, so
        // Active stays 1 although Count drops to 0.
        Assert.Equal([items[2], items[0]], destroyed);
        Assert.Equal((0, 1, 0), (pool.Count, pool.Active, pool.Inactive));
    }

    [Fact]
    public void WithoutALimitEveryReturnGoesBackAndASecondReturnIsOnlyWarnedOf()
    {
        var pool = new ObjectPool<Item>(size: 1);
        pool.Populate(3);
        Assert.Equal((3, 3), (pool.Count, pool.Inactive));
        // ToList makes the five calls to Get happen here and once only. Three are served from the
        // waiting elements and two are newly made, which brings Count to 5.
        var taken = Enumerable.Range(0, 5).Select(_ => pool.Get()).ToList();
        foreach (var item in taken)
            pool.Release(item);
        Assert.Equal((5, 5), (pool.Count, pool.Inactive));
        Assert.Empty(app.Logged);

        // An element that is already waiting and one the pool never made get the same warning, and
        // neither is added. Otherwise one element could be handed to two takers.
        pool.Release(taken[0]);
        pool.Release(new Item());
        Assert.Equal(2, app.Logged.Count(entry => entry.Message.Contains("does not belong to target object pool")));
        Assert.Equal(5, pool.Inactive);
    }

    [Fact]
    public void ATemplatePoolReplacesACopyDestroyedWhileItWaited()
    {
        var parent = SceneObject.Create("Parent");
        var made = new List<SceneObject>();
        var pool = new TemplateObjectPool(
            static () => new SceneObject("Copy") { Transform = { LocalScale = new Vector3(2, 2, 2) } },
            parent.Transform,
            useTemplateScale: true
        )
        {
            // Fills made on each creation, which is how the test can tell a reused copy from a new
            // one.
            objectCreated = made.Add,
            objectReturned = static copy => copy.SetActive(false),
            objectTaken = static copy => copy.SetActive(true),
        };
        var first = pool.Get();
        Assert.Same(parent.Transform, first.Transform.Parent);
        Assert.Equal(new Vector3(2, 2, 2), first.Transform.LocalScale);
        pool.Release(first);
        Assert.False(first.IsActiveSelf);

        // The copy is destroyed while the pool still holds it. Get has to notice this, drop it and
        // make another, so two copies are made in total but Count stays at 1.
        first.Destroy();
        app.Run();
        var second = pool.Get();
        Assert.NotSame(first, second);
        Assert.True(second.IsActiveSelf);
        Assert.Equal(2, made.Count);
        Assert.Equal(1, pool.Count);
    }

    sealed class Beacon : Component;

    [Fact]
    public void TypedPoolsHandOutComponentsOfCopiesOrOfOneOwner()
    {
        var copies = new TemplateObjectPool<Beacon>(static () => new SceneObject("Post"));
        var beacon = copies.Get();
        Assert.Equal("Post", beacon.SceneObject.Name);
        copies.Release(beacon);
        Assert.Same(beacon, copies.Get());
        copies.Release(new Beacon());
        Assert.True(app.HasLogged(LogLevel.Warning, "does not belong to target object pool"));

        var owner = SceneObject.Create("Owner");
        // This pool adds its elements as components to the one owner instead of copying a scene
        // object, and size: 2 puts both there at once.
        var lamps = new ComponentObjectPool<Beacon>(owner, size: 2);
        Assert.Equal(2, owner.GetAll<Beacon>().Length);
        var lamp = lamps.Get();
        Assert.Same(owner, lamp.SceneObject);
        // Only the waiting component is destroyed. The one handed out stays on the owner, and is
        // the only one left once the app has run.
        lamps.Clear();
        app.Run();
        Assert.Same(lamp, Assert.Single(owner.GetAll<Beacon>()));
    }

    [Fact]
    public void ATemplatePathThatHoldsNothingIsReported()
    {
        // A wrong path does not throw in the constructor and is seen only as an error in the log.
        _ = new TemplateObjectPool("Nowhere/Nothing");
        Assert.True(
            app.HasLogged(LogLevel.Error, "Resource Load Exception. The resource under Nowhere/Nothing can't be found!")
        );
    }

    [Fact]
    public void AQueueKeepsItsOrderWhileElementsLeaveFromTheMiddle()
    {
        var queue = new ManagedQueue<int>();
        foreach (int n in new[] { 1, 2, 3, 2, 4, 6 })
            queue.Enqueue(n);
        // Remove takes out just the first match, so 1,2,3,2,4,6 becomes 1,3,2,4,6. The next call
        // removes 4 and 6, returns 2 as their number and leaves 1,3,2.
        Assert.True(queue.Remove(2));
        Assert.Equal(2, queue.RemoveAllMatching(static n => n % 2 == 0 && n > 2));
        Assert.Equal([1, 3, 2], queue);
        Assert.Equal(1, queue.Dequeue());
        Assert.Equal(3, queue.Peek());
        Assert.Equal(2, queue.Count);
        queue.Clear();
        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
    }

    [Fact]
    public void DependenciesComeFirstAndACycleIsRefusedWhenAsked()
    {
        var needs = new Dictionary<string, string[]>
        {
            ["game"] = ["engine", "content"],
            ["content"] = ["engine"],
            ["engine"] = [],
        };
        // The keys go in as game, content, engine and come out with each one after everything it
        // needs.
        Assert.Equal(["engine", "content", "game"], needs.Keys.TopologicalSort(key => needs[key]));

        // Closes a ring, since game already needs engine. With failOnCycle the sort throws;
        // without it all three keys are still returned, and their order is left unchecked.
        needs["engine"] = ["game"];
        Assert.Throws<InvalidOperationException>(() =>
            needs.Keys.TopologicalSort(key => needs[key], failOnCycle: true)
        );
        Assert.Equal(3, needs.Keys.TopologicalSort(key => needs[key]).Count);
    }
}
