/*
 * Covers the store's wallet, its countable game items, its one-time unlocks and its star count.
 * Each test starts from a fresh TestApp with the fixture's mode shipped, and those that need the
 * vehicle catalogue or the purchase registry call InitInApps first. Signals are recorded in lists
 * or counters, so the tests can check how often and in what order they were raised. Relaunching
 * the app shows what was saved without an explicit save call.
 */
using VaredadOrad.IAP;

namespace VaredadOrad.Tests;

public sealed class StoreManagerTests : IDisposable
{
    readonly TestApp app = new();

    public StoreManagerTests() => StoreFixture.Ship();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looked up at each use rather than kept in a field, so that it follows the current instance
    /// after a relaunch.
    /// </summary>
    static StoreManager Store => StoreManager.Instance;

    static IAPItemID SecondItem => IAPStoreData.ItemOf(StoreFixture.Second);

    [Fact]
    public void ANewPlayerHasNothingAndTheSecondVehicleCostsTwoStarsOnEachLevelOfTheFirstBlock()
    {
        Store.InitInApps();

        Assert.Equal(
            (0, 0, 0),
            (Store.CurrencyCount, Store.GetGameItemCount(GameItemID.continue_level), Store.GetCurencyStarCount())
        );
        Assert.Empty(Store.PurchasedItems);
        Assert.Equal([StoreFixture.First, StoreFixture.Second], ShowCurrencyPopupAtEndScreen.VehicleTypesOrder);
        Assert.False(IAPStoreData.Instance.vehiclesToIAPsMap.ContainsKey(StoreFixture.First));
        // Each star on a level worth 100 pays 25, so two stars on five levels make 250.
        Assert.Equal(StoreFixture.SecondPrice, Store.GetItemCurrencyCost(SecondItem));
        // -1 stands for an item without a star requirement.
        Assert.Equal(-1, Store.GetRequiredStarCount(SecondItem));
        Assert.True(ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(StoreFixture.First, out var next));
        Assert.Equal(StoreFixture.Second, next);
        Assert.False(ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(StoreFixture.Second, out next));
        // With no vehicle left in the order, the out value is -1, which must not be used as a real
        // vehicle.
        Assert.Equal((VehicleType)(-1), next);
    }

    [Fact]
    public void TheCountIsAnnouncedOnlyWhenItChangesAndIsSavedAtOnce()
    {
        var counts = new List<int>();
        var earned = 0;
        Store.CurrencyCountChanged.Add(counts.Add);
        Store.CurrencyEarningSuccess.Add(() => earned++);

        // Setting 40 three times counts as one change and the earned coin makes 41, hence the two
        // announcements. The refused additions announce nothing.
        Store.CurrencyCount = 40;
        Store.CurrencyCount = 40;
        Store.SetCurrencyCount(40);
        Store.TryEarnCurrency();
        Assert.False(Store.TryAddCurrency(-5));
        // Added to 41, this would pass the largest int, so it is refused and the wallet is left as
        // it was.
        Assert.False(Store.TryAddCurrency(int.MaxValue));

        Assert.Equal([40, 41], counts);
        Assert.Equal(2, earned);
        app.Relaunch();
        Assert.Equal(41, StoreManager.Instance.CurrencyCount);
    }

    [Fact]
    public void GameItemsAreSoldCountedAndUsedAndAreSavedAtOnce()
    {
        IAPStoreData.Instance.gameItemCurrencyCost[GameItemID.continue_level] = 3;
        var used = new List<GameItemID>();
        Store.GameItemUsed.Add(used.Add);
        Store.SetCurrencyCount(10);

        // Four items at 3 coins cost 12, more than the 10 held, while three cost 9 and leave 1.
        Assert.False(Store.CanAffordCurrencyPurchase(GameItemID.continue_level, 4));
        Assert.False(Store.TryCurrencyPurchase(GameItemID.continue_level, 4));
        Assert.True(Store.TryCurrencyPurchase(GameItemID.continue_level, 3));
        Assert.Equal(1, Store.CurrencyCount);
        Store.UseGameItem(GameItemID.continue_level);

        app.Relaunch();
        // Three were bought and one used. The order is all or nothing: the refused purchase of
        // four added no items.
        Assert.Equal(2, StoreManager.Instance.GetGameItemCount(GameItemID.continue_level));
        Assert.Equal([GameItemID.continue_level], used);
    }

    /// <summary>
    /// At a price of 3, a count of -3 would cost -9 and lift the wallet from 10 to 19. The largest
    /// int would overflow both the price and the number of items held.
    /// </summary>
    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    public void ACountThatWouldMintCoinsOrOverflowIsRefused(int count)
    {
        IAPStoreData.Instance.gameItemCurrencyCost[GameItemID.continue_level] = 3;
        Store.SetCurrencyCount(10);
        Store.AddGameItems(GameItemID.continue_level, 2);

        Assert.False(Store.TryCurrencyPurchase(GameItemID.continue_level, count));
        // Adding items directly has to refuse the same counts, since it can be called without a
        // purchase.
        Store.AddGameItems(GameItemID.continue_level, count);

        Assert.Equal(10, Store.CurrencyCount);
        Assert.Equal(2, Store.GetGameItemCount(GameItemID.continue_level));
    }

    [Fact]
    public void UsingAnItemThatIsNotHeldDoesNothing()
    {
        var used = 0;
        Store.GameItemUsed.Add(_ => used++);

        // Nothing was added beforehand, so the count must stay at 0 instead of going to -1, and no
        // use may be announced.
        Store.UseGameItem(GameItemID.continue_level);

        Assert.Equal((0, 0), (used, Store.GetGameItemCount(GameItemID.continue_level)));
    }

    [Fact]
    public void AVehicleIsRefusedForTooFewCoinsAndOnceBoughtOpensItsLevelsAndStaysBoughtAfterARelaunch()
    {
        Store.InitInApps();
        var failed = new List<string>();
        var bought = new List<string>();
        Store.InAppPurchuaseFail.Add(failed.Add);
        Store.InAppPurchuaseSuccess.Add(bought.Add);
        Store.SetCurrencyCount(StoreFixture.SecondPrice - 1);

        // Even this refusal is announced through the fail signal, with the item's name, as the
        // list below shows.
        Assert.False(Store.TryCurrencyPurchase(SecondItem));
        Store.SetCurrencyCount(StoreFixture.SecondPrice + 10);
        Assert.True(Store.TryCurrencyPurchase(SecondItem));

        Assert.Equal([SecondItem.ToString()], failed);
        Assert.Equal([SecondItem.ToString()], bought);
        Assert.Equal(10, Store.CurrencyCount);
        var states = LevelScoreDataManager
            .Instance.LoadModeScores(StoreFixture.Mode, GameDifficulty.Normal, StoreFixture.Second)
            .Select(record => record.LevelState);
        // The first five records belong to the first vehicle's levels, and those after them are
        // the ones the purchase opens.
        Assert.All(states.Skip(5), state => Assert.Equal(LevelState.Unlocked, state));

        app.Relaunch();
        // The mode must be shipped again before InitInApps, which builds the vehicle order and the
        // catalogue from it.
        StoreFixture.Ship();
        StoreManager.Instance.InitInApps();
        Assert.True(StoreManager.Instance.ItemOrDependenciesPurchaseCheck(SecondItem));
        // Positions count from 0 in VehicleTypesOrder, so 1 is the second vehicle.
        Assert.Equal(1, ShowCurrencyPopupAtEndScreen.LatestUnlockedVehicleIndex());
    }

    [Fact]
    public void BuyingAnUnlockedItemAgainTakesTheCoinsAndKeepsOneName()
    {
        Store.InitInApps();
        Store.SetCurrencyCount(3 * StoreFixture.SecondPrice);

        Store.TryCurrencyPurchase(SecondItem);
        Store.TryCurrencyPurchase(SecondItem);

        // Both purchases are charged: 750 - 2 * 250 = 250. The registry holds names without
        // duplicates, so the second one adds no entry.
        Assert.Equal(StoreFixture.SecondPrice, Store.CurrencyCount);
        Assert.Equal([SecondItem.ToString()], Store.PurchasedItems);
    }

    [Fact]
    public void ADependencyUnlocksOneStepDeep()
    {
        var (a, b, c) = (IAPItemID.unlock_truck, IAPItemID.unlock_boat, IAPItemID.unlock_airplane);
        // b is unlocked by a, and c by b. Only a is bought, so b passes through its direct
        // dependency, while c fails because b itself was never purchased.
        IAPStoreData.Instance.iapUnlockDependencies[b] = [a];
        IAPStoreData.Instance.iapUnlockDependencies[c] = [b];
        IAPStoreData.Instance.iapCurrencyCost[a] = 1;
        Store.InitInApps();
        Store.SetCurrencyCount(1);

        Store.TryCurrencyPurchase(a);

        Assert.True(Store.ItemOrDependenciesPurchaseCheck(b));
        Assert.True(Store.ItemOrDependenciesPurchaseCheck(b.ToString()));
        Assert.False(Store.ItemOrDependenciesPurchaseCheck(c));
        // A name that matches no item gives false rather than an exception.
        Assert.False(Store.ItemOrDependenciesPurchaseCheck("no such item"));
    }

    [Fact]
    public void AStarUpdateAnnouncesTheItemsWhoseRequirementItReaches()
    {
        var catalogue = IAPStoreData.Instance.starRequirements;
        (catalogue[IAPItemID.unlock_truck], catalogue[IAPItemID.unlock_boat], catalogue[IAPItemID.unlock_bus]) = (
            4,
            5,
            9
        );
        catalogue[IAPItemID.unlock_airplane] = 10;
        var heard = new List<IAPItemID>();
        Store.ItemUnlockedWithStars.Add(heard.Add);

        Store.SetCurencyStarCount(4);
        // Reaching 4 already announced the truck, so the list is emptied to hear only what the
        // next step brings.
        heard.Clear();
        // Going from 4 to 9 passes the marks 5 and 9. The truck's 4 was reached before and the
        // airplane's 10 is still ahead. Repeating 9 crosses no mark and stays silent.
        Store.SetCurencyStarCount(9);
        Store.SetCurencyStarCount(9);

        Assert.Equal([IAPItemID.unlock_boat, IAPItemID.unlock_bus], heard);
        Assert.Equal(9, Store.GetCurencyStarCount());
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAECAwQF")]
    public void AnUnreadableRegistryIsReportedAndCountsAsEmpty(string saved)
    {
        RemotePrefsAgent.SetString(StoreManager.RegistryPreference, saved);

        Store.InitInApps();
        // The second call is turned away with the message checked below, which shows that the
        // first one finished despite the bad registry.
        Store.InitInApps();

        Assert.Empty(Store.PurchasedItems);
        Assert.True(app.HasLogged(LogLevel.Warning, "unreadable"));
        Assert.True(
            app.HasLogged(LogLevel.Info, "DON'T START INITIALIZING IsInitialized = True : isInitializing = False")
        );
    }

    [Fact]
    public void AVideoPaysItsRewardTimesThePositionOfTheLastVehicleBought()
    {
        Store.InitInApps();
        var holder = SceneObject.Create("Video coins");
        var pays = holder.Add(new AddCurrencyCommand());
        var reward = holder.Add(new DisplayCurrencyRewardCount { currencyReward = 25, addCurrencyCommand = pays });
        app.Run();
        // Only the first vehicle is owned, at position 1, so the factor is 1.
        Assert.Equal(25, pays.currencyCount);

        Store.SetCurrencyCount(StoreFixture.SecondPrice);
        Store.TryCurrencyPurchase(SecondItem);

        // The second vehicle makes the factor 2, and 25 * 2 = 50. The base reward stays at 25, so
        // later updates do not multiply an amount that was already multiplied.
        Assert.Equal(50, pays.currencyCount);
        Assert.Equal(25, reward.currencyReward);
    }
}
