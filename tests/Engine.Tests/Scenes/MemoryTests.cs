namespace VaredadOrad.Tests;

/// <summary>
/// A game that settles its memory does so as a scene is replaced, before the next is built on what the one before left
/// free; a scene added beside the others replaces nothing, and a game that does not settle never collects.
/// </summary>
public sealed class MemoryTests
{
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void AReplacedSceneSettlesBeforeTheNextIsBuilt(bool settlesMemory, bool added, int settlesBeforeBuild)
    {
        using var app = new TestApp(settlesMemory: settlesMemory);
        var settles = 0;
        int? seenByBuilder = null;
        Memory.Settling.Add(() => settles++);
        SceneLoader.Register("menu", scene => scene.Add("Title"));
        SceneLoader.Register("level", scene => seenByBuilder = settles);
        SceneLoader.Load("menu");
        app.Run();

        var before = settles;
        if (added)
            SceneLoader.LoadAdded("level");
        else
            SceneLoader.Load("level");
        app.Run();

        Assert.Equal(settlesBeforeBuild, seenByBuilder - before);
    }
}
