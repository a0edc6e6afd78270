/*
 * Checks that a component's routine can wait for scenes to load and unload, and that a wait with
 * nothing to wait for ends at once. Scenes are registered as builder delegates under a name before
 * a test loads them. A Waiter then runs the wait inside its own routine, the test runs frames
 * through the app, and the finished flag tells whether the routine got past it.
 */
using Stelvar;

namespace VaredadOrad.Tests;

public sealed class WaitObjectTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    sealed class Waiter : Component
    {
        public required WaitForAsyncOperation wait;
        public bool finished;

        protected override void OnFirstFrame() => Start(Steps());

        IEnumerator<Wait> Steps()
        {
            // The wait runs as a nested routine, so finished is set only after Waiting() has run
            // to its end.
            yield return Start(wait.Waiting());
            finished = true;
        }
    }

    [Fact]
    public void ARoutineGoesOnOnceTheAddedSceneHasComeToLife()
    {
        SceneLoader.Register("Yard", static scene => scene.Add(new SceneObject("Gate")));
        var progress = new List<float>();
        var load = new WaitForSceneLoad("Yard", additive: true);
        load.ProgressChangedTo.Add(progress.Add);
        var waiter = SceneObject.Create("Waiter").Add(new Waiter { wait = load });

        // No frame has run yet: the load is still pending and nothing of the added scene can be
        // found.
        Assert.True(load.KeepWaiting);
        Assert.Null(Find.Named("Gate"));
        app.Run(3);
        Assert.NotNull(Find.Named("Gate"));
        Assert.True(waiter.finished);
        Assert.Equal([1f], progress);
        Assert.NotNull(Find.Named("Waiter"));
    }

    [Fact]
    public void AnAddedSceneTakenAwayLeavesTheOtherScenesAndWhatItMadePersistent()
    {
        SceneLoader.Register("Street", static scene => scene.Add(new SceneObject("Kerb")));
        SceneLoader.Register(
            "Yard",
            static scene =>
            {
                scene.Add(new SceneObject("Gate"));
                // Keeper is made by Yard but marked persistent, so it has to outlive the unload
                // that removes Gate.
                scene.Add(new SceneObject("Keeper")).MakePersistent();
            }
        );
        SceneLoader.Load("Street");
        SceneLoader.LoadAdded("Yard");
        app.Run(2);

        var unload = new WaitForSceneUnload("Yard");
        var waiter = SceneObject.Create("Waiter").Add(new Waiter { wait = unload });
        Assert.True(unload.KeepWaiting);
        app.Run(3);
        Assert.True(waiter.finished);
        Assert.Null(Find.Named("Gate"));
        Assert.NotNull(Find.Named("Keeper"));
        Assert.NotNull(Find.Named("Kerb"));
        Assert.Equal(["Street"], SceneLoader.LoadedNames);
        // Yard is no longer loaded by now, so a second unload has nothing to wait for.
        Assert.False(new WaitForSceneUnload("Yard").KeepWaiting);
    }

    [Fact]
    public void AWaitWithoutAnOperationStopsAtOnceAndSaysWhy()
    {
        var wait = new WaitForAsyncOperation(null);
        Assert.False(wait.KeepWaiting);
        Assert.True(app.HasLogged(LogLevel.Error, "AsyncOperation that is assigned in the constructor is null."));
        Assert.True(app.HasLogged(LogLevel.Error, "AsyncOperation has to be set in the constructor"));

        Assert.False(new WaitForSceneLoad("Nowhere").KeepWaiting);
        Assert.True(app.HasLogged(LogLevel.Error, "There is no scene named \"Nowhere\"."));
    }
}
