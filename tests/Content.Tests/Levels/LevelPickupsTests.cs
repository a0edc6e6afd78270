using VaredadOrad.Content;
using VaredadOrad.Pickups;

namespace VaredadOrad.Tests;

public sealed class LevelPickupsTests
{
    [Fact]
    public void ALevelsParcelJoinsTheGameScenesPickupsAndItsTakingIsAnnounced()
    {
        using var app = new TestApp();
        Catalogue.Install(FrontEnd.Menu);
        SceneLoader.Load(Catalogue.FirstScene);
        app.RunUntil(() => SceneLoader.ActiveName == SceneFlowManager.MenuSceneName && !SceneFlowManager.IsLoading);
        GameSettings.Instance.levelSettings.LevelName = "level11";
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);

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
