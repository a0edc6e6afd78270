/*
 * Checks a key and the barrier it unlocks: taking the key, the hint for a player without it, and
 * rewinding past the moment it was taken. KeyPoint builds the whole arrangement, with the barrier
 * 10 m beyond the key, and wires it into FindKeyPoint before spawning. Tests hand a collider
 * straight to the key's trigger, so no physics contact is needed there; the barrier's zone is
 * entered by a moving body instead. FindKeyPoint.Completed is static and passes the index of the
 * point that was opened.
 */
using VaredadOrad.Portrait.UI;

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
        // The references above must be set before this, since the components come alive here.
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
        // The list collects the reported indices, so it shows both which point was opened and how
        // often.
        FindKeyPoint.Completed.Add(opened.Add);
        app.Run();
        Assert.False(point.entryStripAnimator.playerPassAllowed);

        // A traffic car touches the key first and must leave it in place for the player.
        point.keyTrigger.CallTriggerEnter(Car(Layers.Traffic));
        Assert.True(point.KeyEnabled);
        point.keyTrigger.CallTriggerEnter(Car());

        Assert.False(point.KeyEnabled);
        Assert.True(point.entryStripAnimator.playerPassAllowed);
        Assert.False(point.key_visable.IsActiveSelf || point.playerBlockerVisual.IsActiveSelf);
        Assert.False(point.key_bkg.IsPlaying);
        point.BarrierOpened();
        // The repeated call is deliberate: opening again after the first report adds nothing to
        // the list.
        point.BarrierOpened();
        Assert.Equal([2], opened);

        // A retry restores the key, the blocker and the barred passage, and also rearms the
        // report, which is why the next opening appends a second 2.
        point.ResetObjectState();
        Assert.True(point.KeyEnabled && point.key_visable.IsActiveSelf && point.playerBlockerVisual.IsActiveSelf);
        Assert.False(point.entryStripAnimator.playerPassAllowed);
        point.BarrierOpened();
        Assert.Equal([2, 2], opened);
    }

    [Fact]
    public void The_barrier_asks_for_the_key_in_the_hint_box_once_an_entry_and_stays_down_for_the_player()
    {
        using var app = new TestApp();
        var point = KeyPoint();
        // The zone is added here and not in KeyPoint because the other tests never drive a car
        // into the barrier.
        point.lockTransform.SceneObject.Add(new BoxCollider { IsZone = true, Size = new(4, 3, 2) });
        var hints = SceneObject.Create("Hints");
        hints.Add(new HintManager());
        var box = hints.Add(
            new HintsManager
            {
                hintText = hints.AddChild("Text").Add(new TextLabel()),
                animationController = hints.Add(new SceneObjectAnimation { animationTime = 0.2f }),
            }
        );
        var car = SceneObject.Create("Car");
        car.Transform.Position = new Vector3(0, 0, -20);
        car.Layer = Layers.Vehicle;
        car.Add(new Body { IsKinematic = true });
        car.Add(new BoxCollider { Size = new(1.8f, 1.4f, 1) });
        car.AddChild("Bumper", new Vector3(0, 0, 1.5f)).Add(new BoxCollider { Size = new(1.8f, 0.4f, 0.4f) });
        // Lets the car be seen outside the zone first, so the jump to the barrier counts as an
        // entry.
        app.Run();

        car.Transform.Position = point.lockTransform.Position;
        app.RunFor(2);

        Assert.Equal("FIND A KEY TO OPEN\nBARRIER_", box.hintText.Text);
        // An empty queue means that no second copy of the hint is waiting behind the one on
        // display.
        Assert.Empty(box.hintsToShow);
        // The key was never taken, so the arm stays down although a vehicle stands at it.
        Assert.Equal(StripState.close, point.entryStripAnimator.stripState);
    }

    [Fact]
    public void A_rewind_gives_the_key_back_before_it_was_taken_and_puts_the_barrier_arm_where_it_stood()
    {
        using var app = new TestApp();
        // The hub is created before the level and the key point, so it is there when their
        // recorders start.
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        var manager = LevelFixture.Playing(app);
        var point = KeyPoint();
        point.SceneObject.Add(new FindKeyPointRecorder());
        var arm = point.entryStripAnimator.strip;
        app.RunFor(1);
        point.keyTrigger.CallTriggerEnter(Car());
        // Read right after the key is taken, so a time slightly before it falls on the untaken
        // side.
        var takenAt = manager.ElapsedTime;
        app.RunFor(1);
        // The angle is set by hand to give the recorder a known value, and the half second after
        // it lets that value be recorded.
        arm.LocalEuler = new Vector3(60, 0, 0);
        app.RunFor(0.5f);
        var end = manager.ElapsedTime;

        hub.StartRewind();
        // At 0.3 s before the taking, the arm had not been turned yet, so both the key and the 0
        // degree angle come back together.
        hub.SetTime(takenAt - 0.3f);
        Assert.True(point.KeyEnabled && point.key_visable.IsActiveSelf && point.playerBlockerVisual.IsActiveSelf);
        Assert.Equal(0, arm.LocalEuler.X, 2);
        // The newest record has none after it to blend toward.
        hub.SetTime(end);
        Assert.False(point.KeyEnabled);
        Assert.Equal(60, arm.LocalEuler.X, 1);
    }
}
