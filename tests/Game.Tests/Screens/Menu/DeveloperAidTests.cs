/*
 * Checks that pressing an InGameButton logs the name of its scene object, and that Starter.engine
 * starts out false and keeps the value it is given.
 */
namespace VaredadOrad.Tests;

public sealed class DeveloperAidTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void APressedCanvasElementIsNamedInTheLog()
    {
        SceneObject.Create("Throttle").Add(new InGameButton()).OnPointerDown(default!);
        Assert.Contains(app.Logged, entry => entry.Message == "Throttle Was Clicked.");
        Assert.False(Starter.engine);
        Starter.engine = true;
        Assert.True(Starter.engine);
    }
}
