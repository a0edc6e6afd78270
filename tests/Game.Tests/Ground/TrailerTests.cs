namespace VaredadOrad.Tests;

public sealed class TrailerTests
{
    /// <summary>A box of a cab, and two trailers behind it on bodies of their own, each with two colliders.</summary>
    static SceneObject Truck()
    {
        var root = new SceneObject("Truck");
        root.Add(new LevelElement());
        var cab = root.AddChild("Cab", new Vector3(0, 1.5f, 0));
        cab.Layer = Layers.Vehicle;
        cab.Add(new Body { Mass = 1000, UsesGravity = false });
        cab.Add(new BoxCollider { Size = new(2, 3, 6) });
        cab.Add(new Vehicle());
        for (var i = 0; i < 2; i++)
        {
            var trailer = root.AddChild($"Trailer {i}", new Vector3(0, 1.5f, -9 - 12 * i));
            trailer.Layer = Layers.Vehicle;
            trailer.Add(new Body { Mass = 500, UsesGravity = false });
            trailer.Add(new BoxCollider { Center = new(0, 0, 2.5f), Size = new(2, 3, 5) });
            trailer.Add(new BoxCollider { Center = new(0, 0, -2.5f), Size = new(2, 3, 5) });
            trailer.Add(new Trailer { index = i });
        }
        return root;
    }

    static GameManager Playing(TestApp app)
    {
        LevelFixture.Install();
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(VehicleType.Ridiz_Avade, GameDifficulty.Normal),
            Truck
        );
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        Assert.Equal(2, manager.Trailers!.Length);
        return manager;
    }

    static Collider Zone(string tag, Vector3 at, Vector3 size)
    {
        var zone = SceneObject.Create($"Zone {tag}");
        zone.Tag = tag;
        zone.Transform.Position = at;
        return zone.Add(new BoxCollider { IsZone = true, Size = size });
    }

    static void Move(Trailer trailer, Vector3 to)
    {
        trailer.Rigidbody!.Transform.Position = to;
        trailer.Rigidbody.Velocity = Vector3.Zero;
    }

    [Fact]
    public void A_trailer_reports_its_own_place_with_its_index_once_for_all_its_colliders()
    {
        using var app = new TestApp();
        var manager = Playing(app);
        var heard = new List<string>();
        foreach (var trailer in manager.Trailers!)
        {
            trailer.EndGameTriggerEntered.Add((zone, index) => heard.Add($"in {index}"));
            trailer.EndGameTriggerExited.Add((zone, index) => heard.Add($"out {index}"));
        }
        Zone("TrailerPlacement", new(30, 1.5f, 0), new(4, 4, 14));
        var second = manager.Trailers![1];

        Move(second, new(30, 1.5f, 0));
        app.Run(3);
        Assert.Equal(["in 1"], heard);
        Assert.Equal(2, second.collidersInEndZone);
        Assert.True(second.CorrectApproachAngle);

        // Half out: one collider still inside keeps it in its place.
        Move(second, new(30, 1.5f, 6.5f));
        app.Run(3);
        Assert.Equal(["in 1"], heard);
        Move(second, new(30, 1.5f, 40));
        app.Run(3);
        Assert.Equal(["in 1", "out 1"], heard);
    }

    [Fact]
    public void The_cab_s_place_means_nothing_to_a_trailer_and_a_checkpoint_counts_for_the_truck()
    {
        using var app = new TestApp();
        var manager = Playing(app);
        var (vehicle, trailer) = (manager.Vehicle!, manager.Trailers![0]);
        var heard = new List<string>();
        vehicle.EndGameTriggerEntered.Add(_ => heard.Add("truck in place"));
        vehicle.CheckpointTriggerEntered.Add(_ => heard.Add("checkpoint"));
        vehicle.EndGameTriggerExited.Add(_ => heard.Add("left"));
        trailer.EndGameTriggerEntered.Add((_, _) => heard.Add("trailer in place"));

        Zone("TruckPlacement", new(30, 1.5f, 0), new(4, 4, 14));
        Move(trailer, new(30, 1.5f, 0));
        app.Run(3);
        Assert.Empty(heard);
        Assert.Equal(0, trailer.collidersInEndZone);

        Zone("Checkpoint", new(-30, 1.5f, 0), new(4, 4, 14));
        Move(trailer, new(-30, 1.5f, 0));
        app.Run(3);
        Move(trailer, new(-30, 1.5f, 60));
        app.Run(3);
        Assert.Equal(["checkpoint", "left"], heard);
    }

    [Fact]
    public void A_blow_to_a_trailer_is_the_truck_s_unless_it_is_with_what_vehicles_may_touch()
    {
        using var app = new TestApp();
        var manager = Playing(app);
        var blows = 0;
        manager.Vehicle!.VehicleCollision.Add(contact => blows += contact.Other.Name == "Post" ? 1 : 0);
        var trailer = manager.Trailers![0];

        foreach (
            var (layer, x) in (ReadOnlySpan<(int, float)>)[(Layers.IgnoreVehicleCollisions, 20), (Layers.Default, -20)]
        )
        {
            var post = SceneObject.Create("Post");
            post.Layer = layer;
            post.Transform.Position = new(x, 1.5f, trailer.Transform.Position.Z);
            post.Add(new BoxCollider { Size = new(1, 4, 1) });
            Move(trailer, new(x * 0.9f, 1.5f, trailer.Transform.Position.Z));
            trailer.Rigidbody!.Velocity = new(x > 0 ? 3 : -3, 0, 0);
            app.Run(20);
        }
        Assert.Equal(1, blows);
    }

    [Fact]
    public void A_trailer_with_no_truck_to_hand_its_blows_to_takes_them_quietly()
    {
        using var app = new TestApp();
        var ground = SceneObject.Create("Ground");
        ground.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(50, 1, 50) });
        var root = Truck().Spawn();
        root.GetInChildren<Vehicle>()!.SceneObject.Destroy();
        app.Run(120);
        Assert.All(root.GetAllInChildren<Trailer>(), trailer => Assert.Equal(0, trailer.collidersInEndZone));
    }
}
