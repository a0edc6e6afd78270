/*
 * Puts a finger on a Pedal through TouchStage and compares its value, which jumps between 0 and 1,
 * with the scale of its child picture, which eases. The value is also read through PlayerInput, as
 * the game would.
 */
namespace VaredadOrad.Tests;

public sealed class PedalTests : IDisposable
{
    readonly TouchStage stage = new();

    public void Dispose() => stage.Dispose();

    (Pedal Pedal, Transform Picture) MakePedal()
    {
        var target = stage.Target("Throttle", 0, 0, setUp: t => t.multiColliderTouch = true);
        var picture = target.SceneObject.AddChild("Picture");
        var pedal = target.SceneObject.Add(new Pedal());
        stage.Run();
        return (pedal, picture.Transform);
    }

    [Fact]
    public void APedalIsFullWhileHeldWhileOnlyItsPictureEases()
    {
        var (pedal, picture) = MakePedal();
        stage.Put(0, 0).Run(2);
        Assert.Equal(1, pedal.Value);
        Assert.Equal(1, PlayerInput.Instance.Throttle);
        // Two frames in, the picture has begun to shrink but need not have reached its pressed
        // height of 0.7.
        Assert.InRange(picture.LocalScale.Y, 0.7f, 0.99f);

        stage.Run(120);
        Assert.Equal(0.7f, picture.LocalScale.Y, 0.01f);

        stage.Lift().Run();
        Assert.Equal(0, pedal.Value);
    }

    [Fact]
    public void SlidingOffReleasesThePedalEvenWhilePaused()
    {
        var (pedal, _) = MakePedal();
        Clock.TimeScale = 0;
        stage.Put(0, 0).Run(2);
        Assert.Equal(1, pedal.Value);

        // The target reaches 5 units from its centre, so x = 40 is well off it though the finger
        // stays down.
        stage.Put(40, 0).Run();
        Assert.Equal(0, pedal.Value);
    }
}
