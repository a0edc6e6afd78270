using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class BusDoorsTests
{
    /// <summary>
    /// Shut, a door lies against the side it closes: its panel on the body below the waist, its glass with the windows
    /// above, and no leaf ahead of where the windscreen's corner begins, where it would hang in the air like an open one.
    /// </summary>
    [Fact]
    public void ShutDoorsLieAgainstTheBodyAndTheWindowsAndStopShortOfTheWindscreen()
    {
        using var app = new TestApp();
        var bus = Bus.Template().Spawn();
        app.Run();

        var leaves = bus.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.SceneObject.Name == "Door leaf");
        Assert.Equal(4, leaves.Count());
        var side = Bus.Shape.Width / 2;
        foreach (var leaf in leaves)
        {
            var bounds = leaf.LocalBounds;
            var at = leaf.Transform.LocalPosition;
            Assert.InRange(at.X + bounds.Max.X, side, side + 0.08f); // the handle stands proudest
            Assert.True(
                at.Z + bounds.Max.Z < Bus.Shape.Windscreen.Head - 0.19f,
                $"a leaf reaches {at.Z + bounds.Max.Z}"
            );
            Assert.True(at.Z + bounds.Min.Z > -Bus.Shape.Length / 2);
        }
    }
}
