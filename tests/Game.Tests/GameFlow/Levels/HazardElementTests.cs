using VaredadOrad.Levels.Mines;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class HazardElementTests
{
    /// <summary>A vehicle as the level's zones meet it: its root, the body, and a collider on the vehicle layer.</summary>
    /// <remarks>A trailer has the same shape, its body holding the trailer's part.</remarks>
    static Body Vehicle(bool trailer = false, float z = -10)
    {
        var root = new SceneObject(trailer ? "Truck" : "Car");
        var vehicle = root.AddChild(trailer ? "Trailer" : "Vehicle", new Vector3(0, 0.5f, z));
        var body = vehicle.Add(new Body { UsesGravity = false });
        if (trailer)
            vehicle.Add(new Trailer());
        var shell = vehicle.AddChild("Body collider");
        shell.Layer = Layers.Vehicle;
        shell.Add(new BoxCollider { Size = new Vector3(1.6f, 1, 3.5f) });
        root.Spawn();
        return body;
    }

    static void MoveTo(TestApp app, Body body, float z)
    {
        body.Transform.Position = new Vector3(0, 0.5f, z);
        app.Run(3);
    }

    static T Element<T>(T element, Vector3 size)
        where T : LevelElement
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(new BoxCollider { IsZone = true, Size = size });
        holder.Add(element);
        holder.Spawn();
        return element;
    }

    [Fact]
    public void A_mine_goes_off_once_for_a_car_and_arms_itself_again_four_seconds_later_but_not_while_paused()
    {
        using var app = new TestApp();
        var mine = Element(new Mine(), new Vector3(1, 1, 1));
        var car = Vehicle();

        Clock.TimeScale = 0;
        MoveTo(app, car, 0);
        Assert.True(mine.CanApplyForce);

        Clock.TimeScale = 1;
        MoveTo(app, car, -10);
        MoveTo(app, car, 0);
        Assert.False(mine.CanApplyForce);
        app.RunFor(3.5f);
        Assert.False(mine.CanApplyForce);
        app.RunFor(1);
        Assert.True(mine.CanApplyForce);
    }

    [Fact]
    public void Fireworks_go_up_once_for_each_visit_of_the_car_and_never_for_its_trailer()
    {
        using var app = new TestApp();
        var first = SceneObject
            .Create("Gold")
            .Add(
                new Particles
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Burst = 4,
                }
            );
        var second = SceneObject
            .Create("Green")
            .Add(
                new Particles
                {
                    PlaysOnEnable = false,
                    Loops = false,
                    Burst = 4,
                }
            );
        var fireworks = Element(
            new FireworksTrigger { fireworksAnim1 = first, fireworksAnim2 = second },
            new Vector3(4, 2, 4)
        );
        var trailer = Vehicle(trailer: true, z: 30);
        var car = Vehicle();
        var fired = 0;

        MoveTo(app, trailer, 0);
        fired += first.IsPlaying ? 1 : 0;
        MoveTo(app, car, 0);
        fired += first.IsPlaying ? 1 : 0;
        first.Stop();
        first.Clear();
        MoveTo(app, car, 0.5f);

        Assert.Equal((1, 1, false), (fired, fireworks.inZone, first.IsPlaying));
        MoveTo(app, car, -10);
        MoveTo(app, car, 0);
        Assert.True(second.IsPlaying);
        Assert.Equal(1, fireworks.inZone);
    }

    [Fact]
    public void A_repair_kit_is_taken_once_in_a_level_for_good()
    {
        using var app = new TestApp();
        GameSettings.Instance.loadedLevelSettings.LevelName = "level07";
        var visual = SceneObject.Create("Kit");
        var kit = Element(new RepairKit { visual = visual }, new Vector3(2, 2, 2));
        var car = Vehicle();
        var store = VehicleHealthDataManager.Instance!;
        var told = new List<RepairKit?>();
        RepairKit.RepairKitWillCollect.Add(told.Add);
        app.Run();

        MoveTo(app, car, 0);
        MoveTo(app, car, -10);
        kit.ResetObjectState();
        visual.SetActive(true);
        MoveTo(app, car, 0);

        Assert.Equal(2, store.RepairKitCount);
        Assert.Equal([kit], told);
        Assert.Equal(1, Preferences.GetInt("level07_RepaireKit"));
        RepairKit.ShowRepairKitCountChange(-2);
        Assert.Equal((0, 2), (store.RepairKitCount, told.Count));
    }

    [Fact]
    public void An_obstacle_of_pieces_keeps_the_places_the_level_stores_for_them()
    {
        using var app = new TestApp();
        var holder = new SceneObject("Crates");
        var pieces = new[] { holder.AddChild("A").Transform, holder.AddChild("B").Transform };
        var obstacle = holder.Add(new ObstacleWithChild { childTransforms = pieces });
        holder.Spawn();
        pieces[0].LocalPosition = new Vector3(1, 2, 3);
        pieces[1].LocalRotation = Quaternion.FromEuler(0, 90, 0);
        var record = obstacle.ElementSerializable;

        pieces[0].LocalPosition = Vector3.Zero;
        pieces[1].LocalRotation = Quaternion.Identity;
        obstacle.ElementSerializable = record;

        Assert.Equal(new Vector3(1, 2, 3), pieces[0].LocalPosition);
        Assert.Equal(90, pieces[1].LocalRotation.Euler.Y, 0.01f);
    }
}
