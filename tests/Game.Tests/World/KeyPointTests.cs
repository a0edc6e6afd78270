namespace VaredadOrad.Tests;

public sealed class KeyPointTests
{
    static FindKeyPoint KeyPoint()
    {
        var root = new SceneObject("Key point");
        var key = root.AddChild("Key");
        var model = key.AddChild("Model");
        var glow = key.AddChild("Glow").Add(new Particles { Rate = 10, Loops = true });
        var take = key.AddChild("Take").Add(new Particles { PlaysOnEnable = false });
        var trigger = key.AddChild("Zone").Add(new TriggerObject());
        var barrier = root.AddChild("Barrier", new Vector3(0, 0, 10));
        var strip = barrier.Add(new EntryStripAnimator { strip = barrier.AddChild("Arm").Transform });
        var blocker = barrier.AddChild("Blocker");
        var point = root.Add(
            new FindKeyPoint
            {
                keyTransform = key.Transform,
                lockTransform = barrier.Transform,
                key_bkg = glow,
                key_take = take,
                key_visable = model,
                playerBlockerVisual = blocker,
                keyTrigger = trigger,
                entryStripAnimator = strip,
                index = 2,
            }
        );
        root.Spawn();
        return point;
    }

    static Collider Car(int layer = Layers.Vehicle)
    {
        var car = SceneObject.Create("Car");
        car.Layer = layer;
        return car.Add(new BoxCollider());
    }

    [Fact]
    public void Taking_the_key_lets_the_player_through_and_the_first_opening_is_told_once_until_a_retry()
    {
        using var app = new TestApp();
        var point = KeyPoint();
        var opened = new List<int>();
        FindKeyPoint.Completed.Add(opened.Add);
        app.Run();
        Assert.False(point.entryStripAnimator.playerPassAllowed);

        point.keyTrigger.CallTriggerEnter(Car(Layers.Traffic));
        Assert.True(point.KeyEnabled);
        point.keyTrigger.CallTriggerEnter(Car());

        Assert.False(point.KeyEnabled);
        Assert.True(point.entryStripAnimator.playerPassAllowed);
        Assert.False(point.key_visable.IsActiveSelf || point.playerBlockerVisual.IsActiveSelf);
        Assert.False(point.key_bkg.IsPlaying);
        point.BarrierOpened();
        point.BarrierOpened();
        Assert.Equal([2], opened);

        point.ResetObjectState();
        Assert.True(point.KeyEnabled && point.key_visable.IsActiveSelf && point.playerBlockerVisual.IsActiveSelf);
        Assert.False(point.entryStripAnimator.playerPassAllowed);
        point.BarrierOpened();
        Assert.Equal([2, 2], opened);
    }
}
