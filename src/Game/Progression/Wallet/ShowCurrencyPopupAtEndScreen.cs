using VaredadOrad.GameConfiguration;
using VaredadOrad.Garage;

namespace VaredadOrad.IAP;

/// <summary>
/// The end screen's coin offers: once the vehicle offered there is bought it opens the congratulation with that
/// vehicle's picture. It owns the order in which vehicles come: as the levels of the chosen mode, by name, first use each.
/// </summary>
public sealed class ShowCurrencyPopupAtEndScreen : Component
{
    const string endGameMenuName = "EndGameMenu";

    public MenuWindow? CongratulationsCurrencyPurchase;

    /// <summary>One picture for each vehicle, named after its type.</summary>
    public SceneObject? CongratulationsCurrencyPurchaseImagesParent;

    /// <summary>The congratulation's command that makes the bought vehicle the player's.</summary>
    public SetGarageVehicleType? CongratulationsCurrencyPurchaseSetGarageVehicleType;

    /// <summary>The congratulation's way back to the end screen, with the vehicle that was driven.</summary>
    public Button? CongratulationsCurrencyPurchaseContinueButton;

    /// <summary>The end screen's offer of the next vehicle, shown while there is one to buy.</summary>
    public SceneObject? offer;

    /// <summary>The offer comes every Nth end screen that could show it; the remote values say how often.</summary>
    public IntervalAction? buyNextVehicleInterval;

    protected override void OnFirstFrame()
    {
        buyNextVehicleInterval = new IntervalAction(
            PrefNamesInt.EndGameBuyNextVehiclePopupSkippedCount,
            RemoteParamName.END_GAME_BUY_NEXT_VEHICLE_POPUP_INTERVAL,
            1
        );
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Listen(MenuManager.Instance.MenuClose, HandleMenuClose);
        if (CongratulationsCurrencyPurchaseContinueButton is { } button)
            Listen(button.ButtonUp, HandleCongratulationsCurrencyPurchaseContinueButtonUp);
    }

    void HandleMenuOpen(MenuWindow window)
    {
        if (window.Name != endGameMenuName)
            return;
        Listen(CurrencyMenus.SpecificGarageVehicleBought, HandleSpecificGarageVehicleBought);
        offer
            .OrNull()
            ?.SetActive(OpenCurrencyEndScreenMenu.HasOffer() && buyNextVehicleInterval?.CanDoAction() != false);
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.Name != endGameMenuName)
            return;
        Ignore(CurrencyMenus.SpecificGarageVehicleBought, HandleSpecificGarageVehicleBought);
        CurrencyMenus.CloseAll();
    }

    void HandleSpecificGarageVehicleBought()
    {
        var bought = CurrencyMenus.vehicleType;
        var name = bought.ToString();
        if (CongratulationsCurrencyPurchaseImagesParent is { } pictures)
            foreach (var picture in pictures.Transform.Children)
                picture.SceneObject.SetActive(picture.SceneObject.Name == name);
        CongratulationsCurrencyPurchaseSetGarageVehicleType?.vehicleType = bought;
        offer.OrNull()?.SetActive(false);
        if (CongratulationsCurrencyPurchase.Exists())
            MenuManager.Instance.OpenMenu(CongratulationsCurrencyPurchase.Name, true);
    }

    void HandleCongratulationsCurrencyPurchaseContinueButtonUp(Button button) =>
        GarageConfigDataManager.Instance.Config.CurrentVehicleType =
            GameSettings.Instance.loadedLevelSettings.GetVehicleType();

    /// <summary>Built on first use and kept for the run.</summary>
    public static VehicleType[] VehicleTypesOrder => PerApp.Get(static () => new Order()).types;

    /// <summary>The vehicle after this one in the order; false and -1 for the last or one not in it.</summary>
    public static bool TryGetNextVehicle(VehicleType currentVehicle, out VehicleType nextVehicle)
    {
        var order = VehicleTypesOrder;
        var index = Array.IndexOf(order, currentVehicle);
        if (index >= 0 && index + 1 < order.Length)
        {
            nextVehicle = order[index + 1];
            return true;
        }
        nextVehicle = (VehicleType)(-1);
        return false;
    }

    /// <summary>The position of the last vehicle in the order whose unlock item is held; 0 when there is none.</summary>
    public static int LatestUnlockedVehicleIndex()
    {
        var order = VehicleTypesOrder;
        for (var i = order.Length - 1; i >= 0; i--)
        {
            if (
                IAPStoreData.Instance.vehiclesToIAPsMap.TryGetValue(order[i], out var item)
                && StoreManager.Instance.ItemOrDependenciesPurchaseCheck(item)
            )
                return i;
        }
        return 0;
    }

    sealed class Order
    {
        public readonly VehicleType[] types;

        public Order()
        {
            var gameMode = GameSettings.Instance.levelSettings.GameMode;
            var levels = GameConfigDataManager.Instance.Config.ModeConfig(gameMode)?.LevelsConfig;
            types = levels is null
                ? []
                :
                [
                    .. levels
                        .OrderBy(static pair => pair.Key, StringComparer.InvariantCulture)
                        .Select(static pair => pair.Value.VehicleType)
                        .Where(static type => (int)type >= 0)
                        .Distinct(),
                ];
        }
    }
}
