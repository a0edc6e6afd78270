/*
 * Checks that pickups are collected once by a car with two colliders, that coins reach the store
 * when the level restarts, and that a plain pickup does not return on a reset. Place puts a pickup
 * and its zone at the origin, Car builds the vehicle well away from it, and DriveThrough moves the
 * car across in small steps. Tests run two frames between setup and driving so that everything has
 * started.
 */
using VaredadOrad.IAP;
using VaredadOrad.Pickups;
using VaredadOrad.Pickups.Coins;

namespace VaredadOrad.Tests;

public sealed class PickupTests
{
    /// <summary>A car as a pickup's zone meets it: a body with two colliders on the vehicle layer, far from the pickup.</summary>
    static Body Car()
    {
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        car.Transform.Position = new Vector3(0, 0.5f, -20);
        var body = car.Add(new Body { UsesGravity = false });
        // With the second collider this leaves a 0.4 m gap around the car's middle. The zone is
        // 1.5 m long, so both colliders enter it and overlap it together for a while.
        car.Add(new BoxCollider { Center = new Vector3(0, 0, 1), Size = new Vector3(1.6f, 1, 1.6f) });
        car.Add(new BoxCollider { Center = new Vector3(0, 0, -1), Size = new Vector3(1.6f, 1, 1.6f) });
        car.Spawn();
        return body;
    }

    static T Place<T>(T pickup)
        where T : Pickup
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.Add(new BoxCollider { IsZone = true, Size = new Vector3(1.5f, 2, 1.5f) });
        holder.Add(pickup);
        holder.Spawn();
        return pickup;
    }

    static void DriveThrough(TestApp app, Body car)
    {
        // Steps of 0.5 m are shorter than the zone, so the car cannot jump over it between frames.
        for (var z = -6f; z <= 6; z += 0.5f)
        {
            car.Transform.Position = new Vector3(0, 0.5f, z);
            app.Run();
        }
    }

    [Fact]
    public void A_coin_driven_through_counts_once_for_a_car_of_two_colliders_and_is_banked_when_the_level_restarts()
    {
        using var app = new TestApp();
        var (manager, _) = LevelFixture.StartGameScene();
        app.Run();
        var coin = Place(new PersistentCoin { value = 5, elementGUID = "coin" });
        var car = Car();
        app.Run(2);
        // The store's balance is read first, so the test does not depend on what a new player
        // starts with.
        var before = StoreManager.Instance.CurrencyCount;

        DriveThrough(app, car);

        Assert.Equal(5, PickupCoinManager.Instance.CurrentlyCollectedCoinsCount);
        Assert.False(coin.SceneObject.IsActiveSelf);
        // Until the restart the coins sit in the level's own count; the restart moves them to the
        // store and empties that count.
        manager.GameRestart.Raise();
        Assert.Equal(before + 5, StoreManager.Instance.CurrencyCount);
        Assert.Equal(0, PickupCoinManager.Instance.CurrentlyCollectedCoinsCount);
    }

    [Fact]
    public void A_plain_pickup_stays_gone_when_the_level_is_put_back_and_tells_the_registry_once()
    {
        using var app = new TestApp();
        var registry = SceneObject.Create("Pickups").Add(new PickupManager());
        var parcel = Place(new Pickup());
        var car = Car();
        var taken = 0;
        registry.PickupEvent.Add(_ => taken++);
        app.Run(2);

        DriveThrough(app, car);
        // Unlike the key point's reset, this one must not bring the parcel back.
        parcel.ResetObjectState();
        app.Run();

        // Both colliders passed through the zone, yet the registry heard of a single pickup.
        Assert.Equal(1, taken);
        Assert.False(parcel.SceneObject.IsActiveSelf);
    }
}
