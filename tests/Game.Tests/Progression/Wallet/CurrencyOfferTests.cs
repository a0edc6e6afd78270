/*
 * Exercises the way from a vehicle the player wants to the coins or stars that pay for it. The
 * constructor ships the fixture's two vehicles, initialises the store and builds an interface with
 * both currency windows, which CurrencyMenus opens and closes according to the wallet. Tests set
 * the wallet through the shared StoreManager, open an offer, let time run so the windows can
 * settle, and then read their states. The last two tests need no windows: they call the static
 * reward formula and the first-level lookup directly.
 */
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Tests;

public sealed class CurrencyOfferTests : IDisposable
{
    readonly TestApp app = new();
    readonly MenuWindow enough;
    readonly MenuWindow notEnough;
    readonly CurrencyOnlyCondition condition;
    readonly CurrencyMenus menus;
    readonly Button close;

    public CurrencyOfferTests()
    {
        StoreFixture.Ship();
        // The store takes its items and prices from the shipped levels, so this has to follow
        // Ship.
        StoreManager.Instance.InitInApps();
        var root = SceneObject.Create("Interface");
        root.Add(new DragObserver { Cam = root.Add(new Camera { IsOrthographic = true, OrthographicSize = 65 }) });
        // The holder is built unspawned, so that the menus already have their windows and
        // condition when Spawn brings the whole tree to life.
        var holder = new SceneObject("Currency menus");
        enough = holder
            .AddChild(CurrencyMenus.CommonEnoughCurrencyMenuName)
            .Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        notEnough = holder
            .AddChild(CurrencyMenus.CommonNotEnoughCurrencyMenuName)
            .Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        condition = enough.SceneObject.Add(new CurrencyOnlyCondition());
        var closer = notEnough.SceneObject.AddChild("Close");
        close = closer.Add(new Button());
        closer.Add(new CloseMenuCommand { menuName = CurrencyMenus.CommonNotEnoughCurrencyMenuName });
        menus = holder.Add(
            new CurrencyMenus
            {
                EnoughCurrencyMenu = enough,
                NotEnoughCurrencyMenu = notEnough,
                unlockCarCurrencyCondition = condition,
            }
        );
        holder.Spawn();
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    static StoreManager Store => StoreManager.Instance;

    [Fact]
    public void ACoinTooFewOffersTheNotEnoughWindowWhichTurnsIntoTheOfferOnceTheWalletCanPay()
    {
        // One coin short: 249 in the wallet against a price of 250.
        Store.SetCurrencyCount(StoreFixture.SecondPrice - 1);

        CurrencyMenus.OpenCommon(StoreFixture.Second);
        app.RunFor(1);
        Assert.Equal(MenuWindow.MenuState.Open, notEnough.CurrentMenuState);
        // Earning adds a single coin, which brings the wallet to exactly the price. Nothing
        // reopens the offer by hand, so the open window itself must notice the change.
        Store.TryEarnCurrency();
        app.RunFor(1);

        Assert.Equal(MenuWindow.MenuState.Closed, notEnough.CurrentMenuState);
        Assert.Equal(MenuWindow.MenuState.Open, enough.CurrentMenuState);
        // The condition sells whatever its itemID names, so it has to be pointed at the offered
        // vehicle before the player can pay.
        Assert.Equal(IAPStoreData.ItemOf(StoreFixture.Second), condition.itemID);
    }

    [Fact]
    public void BuyingFromTheMenusMakesTheVehicleThePlayersAndSaysSo()
    {
        var bought = 0;
        CurrencyMenus.SpecificGarageVehicleBought.Add(() => bought++);
        Store.SetCurrencyCount(StoreFixture.SecondPrice);
        CurrencyMenus.OpenCommon(StoreFixture.Second);
        app.RunFor(1);

        condition.TryFulfilling();
        app.RunFor(1);

        Assert.Equal(1, bought);
        // The wallet held exactly the price, so the purchase leaves zero.
        Assert.Equal(0, Store.CurrencyCount);
        // Buying also selects the vehicle as the current one in the garage configuration.
        Assert.Equal(StoreFixture.Second, GarageConfigDataManager.Instance.Config.CurrentVehicleType);
        Assert.Equal(MenuWindow.MenuState.Closed, enough.CurrentMenuState);
    }

    [Fact]
    public void AVehicleThatIsNotForSaleOpensNothing()
    {
        // The first vehicle has no store item, so the request ends in a warning and neither window
        // opens.
        CurrencyMenus.OpenCommon(StoreFixture.First);
        app.RunFor(1);

        Assert.Equal(MenuWindow.MenuState.Closed, enough.CurrentMenuState);
        Assert.Equal(MenuWindow.MenuState.Closed, notEnough.CurrentMenuState);
        Assert.True(app.HasLogged(LogLevel.Warning, $"No IAPStoreData defined for vehicle: '{StoreFixture.First}'"));
    }

    [Fact]
    public void ClosingAnOfferSaysThatNothingWasBoughtOncePerRelease()
    {
        var nothing = 0;
        CurrencyMenus.NothingBought.Add(() => nothing++);
        CurrencyMenus.OpenCommon(StoreFixture.Second);
        app.RunFor(1);

        // The wallet is empty in this test, so the window on screen is the not-enough one that
        // this button belongs to.
        close.OnButtonUp();
        app.RunFor(1);

        Assert.Equal(1, nothing);
        Assert.Equal(MenuWindow.MenuState.Closed, notEnough.CurrentMenuState);
    }

    /// <summary>
    /// A required value of -1 means that no requirement is registered for the item. The guard then
    /// stays shut, whatever the stars. With a mark of 4, three stars are refused and four pass, so
    /// the comparison includes the mark itself.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(4, 3, false)]
    [InlineData(4, 4, true)]
    public void AStarGuardLetsThroughOnceTheStarsReachTheItemsMarkAndElseOffersItsPopup(
        int required,
        int stars,
        bool through
    )
    {
        var item = IAPStoreData.ItemOf(StoreFixture.Second);
        if (required >= 0)
            IAPStoreData.Instance.starRequirements[item] = required;
        var popup = SceneObject.Create("Stars popup").Add(new MenuWindow { windowType = MenuWindowType.PopupWindow });
        var guard = SceneObject
            .Create("Guarded")
            .Add(new StarOrIAPCondition { itemID = item, menuPopupName = "Stars popup" });
        app.Run(2);
        Store.SetCurencyStarCount(stars);

        // Asking is not free of effects: a refused check also opens the popup, which the last
        // assertion relies on.
        Assert.Equal(through, guard.IsFullfiled());
        app.RunFor(1);
        Assert.Equal(through ? MenuWindow.MenuState.Closed : MenuWindow.MenuState.Open, popup.CurrentMenuState);
    }

    [Fact]
    public void AWindowOpenedForAVehicleThatIsNotForSaleWatchesNoCoinsForTheOneOfferedBefore()
    {
        Store.SetCurrencyCount(StoreFixture.SecondPrice - 1);
        CurrencyMenus.OpenCommon(StoreFixture.Second);
        app.RunFor(1);
        MenuManager.Instance.CloseMenu(notEnough);
        app.RunFor(1);

        // The vehicle is set directly and the window opened through MenuManager, because
        // OpenCommon would open nothing for this vehicle.
        CurrencyMenus.vehicleType = StoreFixture.First;
        MenuManager.Instance.OpenMenu(notEnough);
        app.RunFor(1);
        // This coin brings the wallet to the second vehicle's price. Had the window still been
        // watching that item, it would now turn into the offer.
        Store.TryEarnCurrency();
        app.RunFor(1);

        Assert.Equal((IAPItemID)(-1), menus.currentIAP);
        Assert.Equal(MenuWindow.MenuState.Open, notEnough.CurrentMenuState);
        Assert.Equal(MenuWindow.MenuState.Closed, enough.CurrentMenuState);
    }

    /// <summary>
    /// With a reward of 100, going from 0 to 3 stars pays 75 plus 25 for the third star, and going
    /// from 2 to 3 pays 25 plus 25. Fractions are cut from each part: with a reward of 10, three
    /// stars give 7.5 and the extra 2.5, so 7 + 2 = 9. No new star, or an unfinished run, pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 3, true, 100)]
    [InlineData(100, 1, 2, true, 25)]
    [InlineData(100, 2, 3, true, 50)]
    [InlineData(10, 0, 1, true, 2)]
    [InlineData(10, 0, 3, true, 9)]
    [InlineData(100, 3, 3, true, 0)]
    [InlineData(100, 1, 1, true, 0)]
    [InlineData(100, 0, 3, false, 0)]
    public void ARunPaysAQuarterOfTheRewardForEachNewStarAndAQuarterMoreForTheThird(
        int reward,
        int before,
        int after,
        bool finished,
        int coins
    ) => Assert.Equal(coins, AddCurrencyRewardAtEndOfGame.RewardFor(reward, before, after, finished));

    [Fact]
    public void AVehicleOutsideTheOldTableStartsAtItsOwnFirstLevel()
    {
        Assert.Equal("level01", LoadNewCarLevelCommand.FirstLevelOf(Enum.GetValues<VehicleType>()[7]));
        // Only level01 to level08 are shipped here, so level16 cannot come from the shipped mode.
        // The second vehicle's level06 follows the first one's five levels.
        Assert.Equal("level16", LoadNewCarLevelCommand.FirstLevelOf(Enum.GetValues<VehicleType>()[0]));
        Assert.Equal("level06", LoadNewCarLevelCommand.FirstLevelOf(StoreFixture.Second));
    }
}
