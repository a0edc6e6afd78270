using VaredadOrad.Content;
using VaredadOrad.IAP;
using VaredadOrad.Pickups.Coins;
using static VaredadOrad.Content.LevelRecipe;
using static VaredadOrad.Content.MultiStoreyPlan;

namespace VaredadOrad.Playtest;

/// <summary>Journeys through the multi-storey car park: keys and barriers, coins that stay taken, and the car lifts.</summary>
static class PickupJourneys
{
    /// <summary>
    /// Through the coins to the barrier, which asks for the key and stays down; round to the key, and back through
    /// the barrier, which opens; the coins are banked, and after a relaunch they are gone and the wallet keeps them.
    /// </summary>
    [Journey("key-and-coins")]
    static void KeyAndCoins(Player player)
    {
        var level = ParkingLevels.Named("level10")!;
        LevelDoor.Open(player, level.Name);
        var walletBefore = player.Read(static () => StoreManager.Instance.CurrencyCount);
        player.Sees("0/1");
        var driver = new RouteDriver(player);

        driver.Follow(Forward((14, -5), (6, -5), (2.5f, -6.5f), (1, -9.5f)));
        // The hint box types the hint in two lines as the car comes up to the barrier, its cursor kept behind it.
        player.KeyDown(Key.W).WaitFor("FIND A KEY TO OPEN\nBARRIER_", 4).KeyUp(Key.W);
        driver.Follow(Forward((1, -12.5f)));
        player.Wait(1.5f);
        player.Check(() => Barrier().stripState == StripState.close, "the barrier to stay down without the key");
        player.Check(() => Coins().CurrentlyCollectedCoinsCount == 5, "the five coins on the way to be taken");
        player.WaitFor("5");

        driver.Follow(Reverse((1.2f, -9), (2.5f, -6.5f)));
        driver.Follow(Forward((-1, -5.3f), (-8, -5)));
        player.WaitFor("1/1");
        player.Check(() => !KeyPoint().KeyEnabled, "the key to be taken");
        foreach (var leg in level.Legs)
            driver.Follow(leg);
        player.Check(() => KeyPoint().done, "the barrier to have opened for the car");
        player.WaitFor(GameState.EndGameScreen);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the level to be finished");
        player.Check(() => Coins().CurrentlyCollectedCoinsCount == 0, "the coins to be banked at the end");
        var walletAfter = player.Read(static () => StoreManager.Instance.CurrencyCount);
        player.Check(
            () => walletAfter >= walletBefore + 5,
            $"the wallet to hold the five coins ({walletBefore} to {walletAfter})"
        );

        player.Relaunch();
        LevelDoor.Open(player, level.Name);
        player.Check(
            () =>
                Find.All<PersistentCoin>(includeInactive: true) is { Length: 5 } coins
                && coins.All(static coin => !coin.SceneObject.IsActive),
            "the coins taken before to stay gone"
        );
        player.Check(() => StoreManager.Instance.CurrencyCount == walletAfter, "the wallet to keep its coins");
        player.Check(() => KeyPoint().KeyEnabled, "the key to be back for a new run");
    }

    /// <summary>
    /// The east lift is called up to the deck, takes the car with the clock stopped and the skip button shown; a retry
    /// in the middle of the ride puts the car and the lifts back, and the level is then won, skipping the ride.
    /// </summary>
    [Journey("elevator")]
    static void Elevator(Player player)
    {
        var level = ParkingLevels.Named("level13")!;
        LevelDoor.Open(player, level.Name);
        var driver = new RouteDriver(player);
        player.DoesNotSee("SKIP");

        driver.Follow(level.Legs[0]);
        player.WaitFor(() => East().animate, "the lift to be called up to the deck", 3);
        player.WaitFor(() => !East().animate && East().animationProgress >= 1, "the lift to come up", 15);
        player.Wait(1.2f);
        driver.Follow(Forward((EastLift, LiftZ)));
        player.WaitFor(() => East() is { carCarried: true, animate: true }, "the lift to take the car", 5);
        player.Sees("SKIP");
        player.Check(
            () => Triggers.DisableRendersTriggerManager.Instance is { EnableRederers: false },
            "the beams over the shaft to hide while the car rides under them"
        );
        var clock = player.Read(static () => GameManager.Instance!.ElapsedTime_2);
        player.Wait(1.5f);
        player.Check(
            () => GameManager.Instance!.ElapsedTime_2 == clock,
            "the level's clock to stand still during the ride"
        );
        player.Check(() => East().animationProgress is > 0.05f and < 0.95f, "the platform to be on its way down");

        player.Press(Key.Escape).WaitFor("RETRY").Wait(LevelDoor.Glance);
        player.Click("RETRY").WaitFor(GameState.WaitingForPlayer);
        player.Check(
            () => !East().animate && !East().carCarried && East().animationProgress == 0,
            "the lift back at the ground floor, empty"
        );
        player.Check(() => GameManager.Instance!.stopTimeForCutscene == false, "the clock to run again");
        player.Check(
            () => GameManager.Instance!.Vehicle!.Transform.Position.Y > DeckHeight - 0.5f,
            "the car back on the deck where it started"
        );
        player.Check(
            () => East().GetAllInChildren<SlideDoorAnimator>().All(static door => !door.doorsLocked),
            "the lift's doors unlocked"
        );
        player.DoesNotSee("SKIP");

        driver.Follow(level.Legs[0]);
        player.WaitFor(() => !East().animate && East().animationProgress >= 1, "the lift to come up again", 15);
        player.Wait(1.2f);
        driver.Follow(Forward((EastLift, LiftZ)));
        player.WaitFor(() => East() is { carCarried: true, animate: true }, "the lift to take the car again", 5);
        player.Click("SKIP");
        player.WaitFor(
            () => !East().animate && East().animationProgress == 0,
            "the ride to be skipped to the ground floor",
            1
        );
        player.DoesNotSee("SKIP");
        player.Wait(1.5f);
        driver.Follow(level.Legs[^1]);
        player.WaitFor(GameState.EndGameScreen);
        player.Check(() => GameManager.Instance!.GameResult == GameResult.Finished, "the level to be finished");
    }

    static EntryStripAnimator Barrier() => Find.First<EntryStripAnimator>()!;

    static FindKeyPoint KeyPoint() => Find.First<FindKeyPoint>()!;

    static PickupCoinManager Coins() => PickupCoinManager.Instance;

    static ElevatorAnimator East() =>
        ElevatorManager.Instance!.elevators.Find(static lift => lift.Transform.Position.X > 0)!;
}
