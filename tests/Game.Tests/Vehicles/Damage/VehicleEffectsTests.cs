/*
 * Checks how VehicleEffectsManager answers vehicle collisions with bursts from a fixed pool of
 * particle systems. Car builds the vehicle, the pool and a wall, and Hit hands the vehicle a
 * made-up contact, so no physics has to bring the two together. The app then runs a few frames
 * before a test reads which systems play and currentFree, the index of the next slot, which wraps
 * at the pool's size.
 */
namespace VaredadOrad.Tests;

public sealed class VehicleEffectsTests
{
    static (Vehicle Vehicle, VehicleEffectsManager Effects, Collider Own, Collider Wall) Car(int pool)
    {
        var root = new SceneObject("Car");
        var vehicle = root.Add(new Vehicle());
        var own = root.Add(new BoxCollider());
        var sparks = new Particles[pool];
        for (var i = 0; i < pool; i++)
            sparks[i] = root.AddChild($"Sparks {i}")
                .Add(
                    new Particles
                    {
                        PlaysOnEnable = false,
                        Loops = false,
                        Burst = 5,
                    }
                );
        var effects = root.Add(new VehicleEffectsManager { collisionEffect = sparks, vehicle = vehicle });
        root.Spawn();
        var wall = SceneObject.Create("Wall").Add(new BoxCollider());
        return (vehicle, effects, own, wall);
    }

    static void Hit(Vehicle vehicle, Collider own, Collider wall, Vector3 at) =>
        vehicle.OnVehicleCollision(new Contact(own, wall, Vector3.Back, new ContactPoint(at, Vector3.Back, own, wall)));

    /// <summary>
    /// A hit is dropped when it is both soon and near: 0.1 s and 0.3 m gives one burst, while 0.5 m
    /// away or 0.25 s later gives two.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.3f, 1)]
    [InlineData(0.1f, 0.5f, 2)]
    [InlineData(0.25f, 0, 2)]
    public void A_hit_soon_after_and_near_one_shown_throws_no_sparks(float seconds, float metres, int bursts)
    {
        using var app = new TestApp();
        var (vehicle, effects, own, wall) = Car(pool: 3);

        Hit(vehicle, own, wall, Vector3.Zero);
        app.RunFor(seconds);
        Hit(vehicle, own, wall, new Vector3(metres, 0, 0));
        app.Run(2);

        Assert.Equal(bursts % 3, effects.currentFree);
        Assert.Equal(bursts, effects.collisionEffect.Count(sparks => sparks.IsPlaying));
    }

    [Fact]
    public void Two_hits_in_one_frame_both_throw_sparks_and_the_pool_goes_round()
    {
        using var app = new TestApp();
        var (vehicle, effects, own, wall) = Car(pool: 3);

        // Same place and same moment, yet both count: the check against earlier hits does not
        // apply within a frame.
        Hit(vehicle, own, wall, Vector3.Zero);
        Hit(vehicle, own, wall, Vector3.Zero);
        app.Run(2);
        Assert.Equal(2, effects.currentFree);
        app.RunFor(1);
        Hit(vehicle, own, wall, Vector3.Zero);
        app.Run(2);
        app.RunFor(1);
        // The third hit took slot 2 and wrapped the index to 0, so this fourth one reuses slot 0.
        // Its sparks stand 1 m above the contact point.
        Hit(vehicle, own, wall, Vector3.UnitX * 3);
        app.Run(2);

        Assert.Equal(1, effects.currentFree);
        Assert.Equal(new Vector3(3, 1, 0), effects.collisionEffect[0].Transform.Position);
    }

    [Fact]
    public void An_empty_pool_shows_and_keeps_nothing()
    {
        using var app = new TestApp();
        var (vehicle, effects, own, wall) = Car(pool: 0);

        Hit(vehicle, own, wall, Vector3.Zero);
        app.Run(2);
        effects.StopAllEffects();

        Assert.Empty(effects.collisions);
    }
}
