namespace VaredadOrad.Tests;

public sealed class FrameCostTests
{
    /// <summary>Garbage is what makes a frame stutter; its time is measured by <c>./playtest bench</c>.</summary>
    [Fact]
    public void ABusySceneMakesNoGarbageOnceWarm()
    {
        using var app = new TestApp();
        EngineWorkload.Build();
        app.Run(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Run(120);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;

        Assert.Equal(0, perFrame);
    }
}
