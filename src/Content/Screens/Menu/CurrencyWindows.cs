using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>
/// The offer of a locked vehicle for coins, as one window when the wallet can pay and another when it cannot, and
/// the congratulation once it is bought.
/// </summary>
static class CurrencyWindows
{
    public const string CongratulationsMenuName = "CongratulationsCurrencyPurchase";

    const float Width = 560; // pixels
    const float Height = 360;

    public static void Build(SceneObject root, float depth)
    {
        var holder = Offers(
            root,
            depth,
            CurrencyMenus.CommonEnoughCurrencyMenuName,
            CurrencyMenus.CommonNotEnoughCurrencyMenuName
        );
        var (congratulations, _) = Congratulation(holder, depth - 2);
        VehicleName(congratulations, Ui.At(0, -32, -1));
        Close(congratulations, "GREAT", Ui.At(0, -112, -1), CongratulationsMenuName, main: true);
        holder.Add(new OpenMenuOnVehicleBought { menuName = CongratulationsMenuName });
        ScreenFrame.DrawAbove(holder, Layer);
    }

    /// <summary>
    /// The end screen's offer of the vehicle after the one driven, and its congratulation, which names the vehicle
    /// bought and either drives its first level or goes back to the end screen with the vehicle that was driven.
    /// </summary>
    /// <returns>The holder, whose coin component follows the end screen.</returns>
    public static ShowCurrencyPopupAtEndScreen BuildForEndScreen(SceneObject root, float depth, int layer)
    {
        var holder = Offers(
            root,
            depth,
            CurrencyMenus.EndScreenEnoughCurrencyMenuName,
            CurrencyMenus.EndScreenNotEnoughCurrencyMenuName
        );
        var (congratulations, window) = Congratulation(holder, depth - 2);
        var pictures = congratulations.AddChild("Vehicles", Ui.At(0, -32, -1));
        foreach (var vehicle in ShowCurrencyPopupAtEndScreen.VehicleTypesOrder)
            Widgets
                .Text(
                    pictures,
                    vehicle.ToString(),
                    SetGarageVehicleName.DisplayName(vehicle),
                    40,
                    Vector3.Zero,
                    bold: true
                )
                .SceneObject.SetActive(false);
        var drive = Widgets.Button(
            congratulations,
            "Drive it",
            "DRIVE IT",
            240,
            56,
            Ui.At(128, -112, -1),
            Widgets.Look.Main
        );
        var choose = drive.Add(new SetGarageVehicleType());
        drive.Add(new LoadNewCarLevelCommand());
        var later = Widgets.Button(congratulations, "Later", "LATER", 200, 56, Ui.At(-136, -112, -1));
        later.Add(new CloseMenuCommand { menuName = CongratulationsMenuName });
        ScreenFrame.DrawAbove(holder, layer);
        return holder.Add(
            new ShowCurrencyPopupAtEndScreen
            {
                CongratulationsCurrencyPurchase = window,
                CongratulationsCurrencyPurchaseImagesParent = pictures,
                CongratulationsCurrencyPurchaseSetGarageVehicleType = choose,
                CongratulationsCurrencyPurchaseContinueButton = later.Get<UI.Button>(),
            }
        );
    }

    /// <summary>The congratulation's window with its star and title, for the vehicle's name and the ways on.</summary>
    static (SceneObject Panel, MenuWindow Window) Congratulation(SceneObject holder, float depth)
    {
        var (congratulations, window) = Popup(holder, CongratulationsMenuName, depth);
        Widgets.Picture(congratulations, "Star", Art.Star(88, lit: true), Ui.At(0, 100, -1), Widgets.Over);
        Widgets.Text(congratulations, "Title", "IT'S YOURS!", 44, Ui.At(0, 20, -1), bold: true, color: Ui.Success);
        return (congratulations, window);
    }

    /// <summary>The offer of a vehicle as two windows, as the wallet can or cannot pay, with the coin component that runs them.</summary>
    static SceneObject Offers(SceneObject root, float depth, string enoughName, string notEnoughName)
    {
        var holder = root.AddChild("Currency menus");
        var (enough, enoughWindow) = Popup(holder, enoughName, depth);
        Widgets.Text(enough, "Title", "NEW VEHICLE", 26, Ui.At(0, 124, -1), bold: true, color: Ui.Mist);
        var enoughNames = VehicleNames(enough, Ui.At(0, 76, -1));
        var enoughPrice = Price(enough, Ui.At(0, 16, -1));
        var buy = Widgets.Button(
            enough,
            "Buy",
            "BUY IT",
            320,
            80,
            Ui.At(0, -72, -1),
            Widgets.Look.Main,
            captionPx: 32,
            kind: new ConditionalButton
            {
                conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate,
            }
        );
        var condition = buy.Add(new CurrencyOnlyCondition());
        Close(enough, "NOT NOW", Ui.At(0, -140, -1));
        // A tap beside an offer turns it down, as its own button does.
        enoughWindow.SceneObject.Add(new CloseAllPopups());

        var (notEnough, notEnoughWindow) = Popup(holder, notEnoughName, depth);
        Widgets.Text(notEnough, "Title", "NOT ENOUGH COINS", 34, Ui.At(0, 116, -1), bold: true, color: Ui.Failure);
        var notEnoughNames = VehicleNames(notEnough, Ui.At(0, 64, -1));
        var missingPrice = Price(notEnough, Ui.At(0, 8, -1));
        Widgets.Text(notEnough, "Hint", "Win stars in the levels to earn more.", 22, Ui.At(0, -44, -1), color: Ui.Mist);
        Close(notEnough, "OK", Ui.At(0, -120, -1));
        notEnoughWindow.SceneObject.Add(new CloseAllPopups());

        holder.Add(
            new CurrencyMenus
            {
                EnoughCurrencyMenu = enoughWindow,
                NotEnoughCurrencyMenu = notEnoughWindow,
                unlockCarCurrencyCondition = condition,
                unlockCarDisplayIAPCurrencyCount = enoughPrice,
                notEnoughCurrencyIAPCurrencyCount = missingPrice,
                imagesParent = enoughNames,
                imagesParent_NotEnough = notEnoughNames,
            }
        );
        return holder;
    }

    /// <summary>Drawn over every other window, the pop-ups of the level list and the garage among them.</summary>
    const int Layer = 400;

    static (SceneObject Panel, MenuWindow Window) Popup(SceneObject holder, string name, float depth)
    {
        var (window, menu) = ScreenFrame.Window(holder, name, depth, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = window.AddChild("Panel");
        panel.Add(Widgets.Pop());
        panel.Add<MenuElement>();
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero);
        var face = panel.AddChild("Face", Ui.At(0, 0, -0.5f));
        face.Add(new PickBox { Size = new Vector3(Ui.Px(Width), Ui.Px(Height), 0) });
        face.Add(new ObserverCollider());
        return (panel, menu);
    }

    /// <summary>The name of each vehicle, of which the window shows the one it offers; all wait hidden.</summary>
    static Transform VehicleNames(SceneObject panel, Vector3 at)
    {
        var names = panel.AddChild("Vehicles", at);
        foreach (var vehicle in ShowCurrencyPopupAtEndScreen.VehicleTypesOrder)
            Widgets
                .Text(
                    names,
                    vehicle.ToString(),
                    SetGarageVehicleName.DisplayName(vehicle),
                    40,
                    Vector3.Zero,
                    bold: true
                )
                .SceneObject.SetActive(false);
        return names.Transform;
    }

    static void VehicleName(SceneObject panel, Vector3 at)
    {
        var name = Widgets.Text(panel, "Vehicle", "", 40, at, bold: true);
        name.SceneObject.Add(new SetGarageVehicleName { label = name });
    }

    static DisplayIAPCurrencyCost Price(SceneObject panel, Vector3 at)
    {
        var row = panel.AddChild("Price", at);
        Widgets.Picture(row, "Coin", MenuArt.Coin(40), Ui.At(-40, 0), Widgets.Over);
        var figure = Widgets.Text(
            row,
            "Figure",
            "0",
            40,
            Ui.At(-12, 0),
            bold: true,
            color: Ui.Amber,
            anchor: TextAnchor.MiddleLeft
        );
        return figure.SceneObject.Add(new DisplayIAPCurrencyCost { label = figure.SceneObject.Add(new Label()) });
    }

    static void Close(SceneObject panel, string caption, Vector3 at, string? menuName = null, bool main = false)
    {
        var name = menuName ?? panel.Parent!.Name;
        Widgets
            .Button(panel, caption, caption, 240, 56, at, main ? Widgets.Look.Main : Widgets.Look.Plain)
            .Add(new CloseMenuCommand { menuName = name });
    }
}
