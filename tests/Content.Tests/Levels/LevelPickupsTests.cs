/*
 * Opens level11 from the menu, expects its one non-persistent pickup to be the manager's only
 * entry, then takes it and expects the pickup event to deliver that same object within two frames.
 */
using VaredadOrad.Content;
using VaredadOrad.Pickups;

namespace VaredadOrad.Tests;

public sealed class LevelPickupsTests
{
    [Fact]
    public void ALevelsParcelJoinsTheGameScenesPickupsAndItsTakingIsAnnounced()
    {
        using var app = new TestApp();
        GameStart.ReachTheMenu(app);
        GameStart.OpenLevel(app, "level11");

        var pickups = PickupManager.Instance!;
        var parcel = Assert.Single(Find.All<Pickup>(), pickup => pickup is not PersistentPickup);
        Assert.Equal([parcel], pickups.Pickups);

        Pickup? taken = null;
        pickups.PickupEvent.Add(pickup => taken = pickup);
        parcel.HandlePickedUp();
        app.Run(2);
        Assert.Same(parcel, taken);
    }
}
