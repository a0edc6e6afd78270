namespace VaredadOrad.IAP;

/// <summary>
/// The four windows that offer one locked vehicle for coins: an enough-coins and a not-enough-coins window, for the
/// menus and for the end screen. It opens the right one, turns the one into the other as soon as the wallet can pay,
/// and says what came of the offer.
/// </summary>
public sealed class CurrencyMenus : Component
{
    public const string CommonEnoughCurrencyMenuName = "CommonCurrencyEnoughMenu";
    public const string CommonNotEnoughCurrencyMenuName = "CommonCurrencyNotEnoughMenu";
    public const string EndScreenEnoughCurrencyMenuName = "EndScreenCurrencyEnoughMenu";
    public const string EndScreenNotEnoughCurrencyMenuName = "EndScreenCurrencyNotEnoughMenu";

    public required MenuWindow EnoughCurrencyMenu;
    public required MenuWindow NotEnoughCurrencyMenu;
    public CurrencyOnlyCondition? unlockCarCurrencyCondition;
    public DisplayIAPCurrencyCost? unlockCarDisplayIAPCurrencyCount;
    public DisplayIAPCurrencyCost? notEnoughCurrencyIAPCurrencyCount;

    /// <summary>Hold one picture per vehicle type, each named for it.</summary>
    public Transform? imagesParent;
    public Transform? imagesParent_NotEnough;

    public IAPItemID currentIAP = (IAPItemID)(-1);

    /// <summary>The vehicle that the windows offer; it outlives the windows and their scene.</summary>
    public static VehicleType vehicleType
    {
        get => PerApp.Get<Shared>().vehicleType;
        set => PerApp.Get<Shared>().vehicleType = value;
    }

    /// <summary>The offered vehicle was bought with coins.</summary>
    public static Signal SpecificGarageVehicleBought => PerApp.Get<Shared>().specificBought;

    /// <summary>Another item was bought, or the vehicle came with one.</summary>
    public static Signal CurrencyPackContainingSpecificGarageVehicleBought => PerApp.Get<Shared>().packBought;

    /// <summary>A close button of the windows was released.</summary>
    public static Signal NothingBought => PerApp.Get<Shared>().nothingBought;

    static StoreManager Store => StoreManager.Instance;

    public static void OpenCommon(VehicleType type)
    {
        if (!IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(type, out var item))
        {
            Log.Warning($"No IAPStoreData defined for vehicle: '{type}'");
            return;
        }
        Offer(type, item, CommonEnoughCurrencyMenuName, CommonNotEnoughCurrencyMenuName);
    }

    public static void OpenEndScreen(VehicleType type)
    {
        if (IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(type, out var item))
            Offer(type, item, EndScreenEnoughCurrencyMenuName, EndScreenNotEnoughCurrencyMenuName);
    }

    static void Offer(VehicleType type, IAPItemID item, string enough, string notEnough)
    {
        vehicleType = type;
        MenuManager.Instance.OpenMenu(Store.CanAffordCurrencyPurchase(item) ? enough : notEnough, true);
    }

    public static void CloseAll()
    {
        if (MenuManager.Existing is not { } menus)
            return;
        menus.CloseMenu(CommonEnoughCurrencyMenuName);
        menus.CloseMenu(CommonNotEnoughCurrencyMenuName);
        menus.CloseMenu(EndScreenEnoughCurrencyMenuName);
        menus.CloseMenu(EndScreenNotEnoughCurrencyMenuName);
    }

    protected override void OnFirstFrame()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Listen(MenuManager.Instance.MenuClose, HandleMenuClose);
        foreach (var close in GetAllInChildren<CloseMenuCommand>(includeInactive: true))
        {
            if (close.button is { } button)
                Listen(button.ButtonUp, HandleCloseButtonUp);
        }
    }

    void HandleCloseButtonUp(Button button) => NothingBought.Raise();

    void HandleMenuOpen(MenuWindow window)
    {
        if (window == EnoughCurrencyMenu)
        {
            Listen(Store.InAppPurchuaseSuccess, HandleBoughtWhileEnough);
            if (!TakeOfferedItem())
                return;
            if (unlockCarCurrencyCondition is not null)
                unlockCarCurrencyCondition.itemID = currentIAP;
            unlockCarDisplayIAPCurrencyCount?.ItemID = currentIAP;
            ShowPicture(imagesParent);
        }
        else if (window == NotEnoughCurrencyMenu)
        {
            Listen(Store.CurrencyCountChanged, HandleCurrencyCountChanged);
            Listen(Store.InAppPurchuaseSuccess, HandleBoughtWhileNotEnough);
            if (!TakeOfferedItem())
                return;
            notEnoughCurrencyIAPCurrencyCount?.ItemID = currentIAP;
            ShowPicture(imagesParent_NotEnough);
        }
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window == EnoughCurrencyMenu)
            Ignore(Store.InAppPurchuaseSuccess, HandleBoughtWhileEnough);
        else if (window == NotEnoughCurrencyMenu)
        {
            Ignore(Store.CurrencyCountChanged, HandleCurrencyCountChanged);
            Ignore(Store.InAppPurchuaseSuccess, HandleBoughtWhileNotEnough);
        }
    }

    /// <summary>
    /// Takes the offered vehicle's item; a vehicle without one leaves none, so that the window does not go on
    /// watching the coins for the vehicle offered before it.
    /// </summary>
    bool TakeOfferedItem()
    {
        if (!IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(vehicleType, out var item))
        {
            currentIAP = (IAPItemID)(-1);
            return false;
        }
        currentIAP = item;
        return true;
    }

    void ShowPicture(Transform? pictures)
    {
        if (pictures is null)
            return;
        var name = vehicleType.ToString();
        foreach (var picture in pictures.Children)
            picture.SceneObject.SetActive(picture.SceneObject.Name == name);
    }

    void HandleCurrencyCountChanged(int count)
    {
        if (!Store.CanAffordCurrencyPurchase(currentIAP))
            return;
        MenuManager.Instance.CloseMenu(NotEnoughCurrencyMenu);
        MenuManager.Instance.OpenMenu(EnoughCurrencyMenu);
    }

    void HandleBoughtWhileEnough(string name)
    {
        if (Store.ItemOrDependenciesPurchaseCheck(currentIAP))
            MenuManager.Instance.CloseMenu(EnoughCurrencyMenu);
        if (name != currentIAP.ToString())
        {
            CurrencyPackContainingSpecificGarageVehicleBought.Raise();
            return;
        }
        if (GameManager.Instance is null || GameManager.Instance.GameState == GameState.EndGameScreen)
            Garage.GarageConfigDataManager.Instance.Config.CurrentVehicleType = vehicleType;
        SpecificGarageVehicleBought.Raise();
    }

    void HandleBoughtWhileNotEnough(string name)
    {
        if (!Store.ItemOrDependenciesPurchaseCheck(currentIAP))
            return;
        CurrencyPackContainingSpecificGarageVehicleBought.Raise();
        MenuManager.Instance.CloseMenu(NotEnoughCurrencyMenu);
    }

    sealed class Shared
    {
        public VehicleType vehicleType;
        public readonly Signal specificBought = new();
        public readonly Signal packBought = new();
        public readonly Signal nothingBought = new();
    }
}
