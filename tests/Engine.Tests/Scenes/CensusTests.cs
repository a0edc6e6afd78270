/*
 * Checks that Census counts a visiting object with its components, routine, body and signal
 * handler, and that the counts return to their former values after it is destroyed. The Source
 * object stays alive throughout, so its signal would still hold the visitor's handler if nothing
 * ended the subscription.
 */
namespace VaredadOrad.Tests;

public sealed class CensusTests
{
    sealed class Broadcaster : Component
    {
        public Signal Ticked { get; } = new();
    }

    sealed class Hearer : Component
    {
        public required Broadcaster source;

        protected override void OnCreated() => Listen(source.Ticked, () => { });
    }

    static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    [Fact]
    public void What_a_scene_adds_is_counted_and_goes_from_the_count_when_it_is_destroyed()
    {
        using var app = new TestApp();
        var source = SceneObject.Create("Source").Add<Broadcaster>();
        // One frame passes first, so the baseline is taken from a scene that has settled.
        app.Run();
        var before = Census.Take();

        var visitor = SceneObject.Create("Visitor");
        visitor.Add(new BoxCollider { Size = Vector3.One });
        visitor.Add(new Body { Mass = 1 });
        var hearer = visitor.Add(new Hearer { source = source });
        hearer.Start(Forever());
        app.Run();
        var during = Census.Take();
        visitor.Destroy();
        app.Run(2);

        // The three components are the collider, the body and the hearer.
        Assert.Equal(
            (before.Objects + 1, before.Components + 3, before.Routines + 1, before.Bodies + 1, before.Handlers + 1),
            (during.Objects, during.Components, during.Routines, during.Bodies, during.Handlers)
        );
        Assert.Equal(before, Census.Take());
    }
}
