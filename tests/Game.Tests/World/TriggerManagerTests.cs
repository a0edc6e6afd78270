/*
 * Checks how a TriggerManager turns the overlaps of its child zones into one entry and one exit
 * for the whole group. Group builds two zones under a counting manager, and Collider makes the
 * bodies that stand in them. The tests move those bodies by setting their positions, then run a
 * few frames so that the physics notices before the counts are read. One test begins while the
 * game still waits for the throttle, the other with play under way.
 */
namespace VaredadOrad.Tests;

public sealed class TriggerManagerTests
{
    /// <summary>
    /// Counts calls instead of keeping a flag, so a report made twice shows up as a wrong number.
    /// </summary>
    sealed class Counting : TriggerManager
    {
        public int entered;
        public int left;

        protected override void Trigger_Enter() => entered++;

        protected override void AllTriggers_Exit() => left++;
    }

    /// <summary>
    /// The zones' centres are at (50, 1, 0) and (60, 1, 0), far enough apart that a collider one
    /// unit wide placed in one does not reach the other. Zones and manager are all attached before
    /// the group spawns.
    /// </summary>
    static (Counting Group, TriggerBase[] Zones) Group()
    {
        var group = new SceneObject("Zones");
        // Well away from the level's own car, which drives off from the origin.
        group.Transform.Position = new Vector3(50, 0, 0);
        var zones = new TriggerBase[2];
        for (var i = 0; i < zones.Length; i++)
        {
            var zone = group.AddChild($"Zone {i}", new Vector3(i * 10, 1, 0));
            zone.Add(new BoxCollider { IsZone = true, Size = new Vector3(4, 2, 4) });
            // Vehicle is the one layer that counts, which is why the traffic collider in the
            // second zone goes unnoticed in the recheck test.
            zones[i] = zone.Add(new TriggerBase { checkLayers = LayerMask.Of(Layers.Vehicle) });
        }
        var manager = group.Add(new Counting());
        group.Spawn();
        return (manager, zones);
    }

    static SceneObject Collider(string name, Vector3 at, int layer = Layers.Vehicle)
    {
        var thing = new SceneObject(name) { Layer = layer };
        thing.Transform.Position = at;
        // Without gravity the body keeps the height it was given and does not drop out of the zone
        // between frames.
        thing.Add(new Body { UsesGravity = false });
        thing.Add(new BoxCollider { Size = new Vector3(1, 1, 1) });
        return thing.Spawn();
    }

    [Fact]
    public void A_car_waiting_inside_is_reported_once_when_play_starts_and_of_two_cars_only_the_last_out_is_reported_leaving()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        var (manager, throttle) = LevelFixture.StartGameScene();
        var (group, _) = Group();
        var waiting = Collider("Waiting", new Vector3(50, 1, 0));
        app.RunUntilWaiting(manager);
        app.Run(3);
        // The car already stands in the first zone, yet nothing is reported until the throttle
        // starts play.
        Assert.Equal(0, group.entered);

        throttle.Value = 1;
        app.Run(3);
        Assert.Equal(1, group.entered);
        waiting.Transform.Position = new Vector3(90, 1, 0);
        app.Run(3);
        Assert.Equal(1, group.left);

        var front = Collider("Front", new Vector3(50, 1, 0));
        var rear = Collider("Rear", new Vector3(50, 1, 1));
        app.Run(3);
        rear.Transform.Position = new Vector3(90, 1, 5);
        app.Run(3);
        // Two cars came in but entered rose by one, from 1 to 2. The rear car's leaving adds
        // nothing to left, because the front one is still inside.
        Assert.Equal((2, 1), (group.entered, group.left));
        front.Transform.Position = new Vector3(90, 1, 10);
        app.Run(3);
        Assert.Equal((2, 2), (group.entered, group.left));
    }

    [Fact]
    public void A_recheck_forgets_silently_and_the_next_stay_of_a_counted_collider_finds_it_again()
    {
        using var app = new TestApp();
        var manager = LevelFixture.Playing(app);
        var (group, zones) = Group();
        app.Run();
        Collider("Car", new Vector3(50, 1, 0));
        Collider("Traffic", new Vector3(60, 1, 0), Layers.Traffic);
        app.Run(3);
        Assert.Equal(1, group.entered);

        // The car does not move, so the second entry comes from its still being there. That left
        // stays at 0 shows that forgetting it did not go through AllTriggers_Exit.
        group.CheckTriggerNew();
        app.Run(3);

        Assert.Equal((2, 0), (group.entered, group.left));
        Assert.False(zones[1].isTrigger);
        Assert.True(manager.IsGameStarted);
    }
}
