/*
 * Builds the shop menu: a panel that slides in from the left, holding a SlideList of equal pages.
 * Build makes the list, lets CoinsPage and VehiclesPage add their pages under one parent, and only
 * then adds the ListManager and the page dots that work on that list. Page gives both kinds their
 * size and title. Offer and VehicleRow make the cards and rows, and the commands added to their
 * buttons do the earning and buying. What is for sale comes from IAPStoreData as it stands when
 * Build runs.
 */
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>
/// The shop, in pages that a drag or the arrows turn: coins to earn, and the vehicles to buy with them.
/// </summary>
static class ShopWindow
{
    public const string MenuName = "Shop";

    const float Width = 736; // pixels
    const float Height = 560;
    const float PageWidth = 656;
    const float PageHeight = 336;
    /// <summary>
    /// The panel runs from -600 to 136, as in the level list, and leaves the right of the screen
    /// free.
    /// </summary>
    const float Middle = -232;

    public static void Build(SceneObject root, float depth)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth, catchesTouches: false);
        var panel = ScreenFrame.SlidingGroup(window, "Column", ScreenEdgePosition.Left, Ui.At(Middle, 0));
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero, alpha: 0.94f);
        Widgets.Text(
            panel,
            "Heading",
            "SHOP",
            36,
            Ui.At(-Width / 2 + 40, Height / 2 - 48),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        CoinCounter.Build(panel, Ui.At(Width / 2 - 40, Height / 2 - 48, -1), TextAnchor.MiddleRight);

        var holder = panel.AddChild("Pages", Ui.At(0, 16, -1));
        holder.Add(new PickBox());
        holder.Add(new ObserverCollider { cancelOnExitCollider = false });
        // The visible area is exactly one page, the same size that Page gives its bounds, so a
        // settled list shows a single page.
        var list = holder.Add(new SlideList { visibleArea = Ui.Px(PageWidth, PageHeight), changeFingerVelocity = 60 });
        holder.Add(new ListElementClipping { list = list });
        var pages = holder.AddChild("Shop pages");
        CoinsPage(pages);
        VehiclesPage(pages);
        // Comes after the pages, so they are all children by the time the manager is added.
        pages.Add(new ListManager { list = list });

        PageDots.Build(panel, list, Ui.At(0, -PageHeight / 2 - 8, -1), "Previous shop page", "Next shop page");
        // A grid step under the page arrows.
        Widgets.Button(panel, "Back", "BACK", 280, 56, Ui.At(0, -Height / 2 + 44, -1)).Add(new MenuBackCommand());
    }

    /// <summary>
    /// The names begin with the page's number, 1 for the coins and 2 onwards for the vehicles,
    /// which keeps them in page order.
    /// </summary>
    static SceneObject Page(SceneObject pages, string name, string title)
    {
        var page = pages.AddChild(name);
        page.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(PageWidth), Ui.Px(PageHeight), 0)),
            }
        );
        Widgets.Text(
            page,
            "Title",
            title,
            26,
            Ui.At(-PageWidth / 2 + 16, PageHeight / 2 - 24),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        return page;
    }

    static void CoinsPage(SceneObject pages)
    {
        var page = Page(pages, "1 Coins", "EARN COINS");
        // Side by side across the page, under its title, in the order given.
        var offers = page.AddChild("Offers", Ui.At(0, -8));
        offers.Add(new Grid { elementMargin = Ui.Px(OfferGap, 0), depthElementOffset = 0 });
        // The figure is dropped because this reward is a fixed text, while the video's is kept to
        // be updated below.
        var (free, _) = Offer(offers, "Free coin", "A FREE COIN", "+1", "TAKE IT", Widgets.Look.Plain);
        free.Add(new OpenOfferWall());
        // A video pays more for each vehicle owned; it is the page's main action.
        var (video, figure) = Offer(
            offers,
            "Video coins",
            "WATCH A VIDEO",
            "+25",
            "WATCH",
            Widgets.Look.Main,
            new ConditionalButton { conditionFullfiledAction = ConditionalButton.ConditionFullfiledAction.Immediate }
        );
        // The coins come once a video has been watched to its end; the shop stays open under it.
        video.Add(
            new Services.WatchVideoAdCondition
            {
                videosMenuName = MenuName,
                closeMenuWhenFinished = false,
                videoAdVariant = Services.VideoAdRequest.VideoAdVariant.CURRENCY_REWARD,
            }
        );
        // The children are gathered here, once, so this must follow both Offer calls; a card added
        // later would not be placed. Two cards with their gaps take 2 * (296 + 32) = 656 pixels,
        // the full page width, so a third would not fit beside them.
        offers.Add(
            new PlaceBoundsObjectsOnGrid
            {
                boundsObjects = [.. offers.Transform.Children.Select(card => card.SceneObject.Get<BoundsObject>())],
                bounds = new Bounds(
                    Vector3.Zero,
                    new Vector3(Ui.Px(2 * (OfferWidth + OfferGap)), Ui.Px(OfferHeight), 0)
                ),
            }
        );
        // The base reward of 25 stands in three places: this command, the reward count below and
        // the starting text of the card. Change them together, or the card will promise something
        // other than what is paid.
        var pays = video.Add(new AddCurrencyCommand { currencyCount = 25 });
        var label = figure.SceneObject.Add(new Label());
        var shown = figure.SceneObject.Add(new DisplayItemCount { label = label, displayFormat = "+{0}" });
        // Holds both the figure and the paying command, so the amount shown and the amount given
        // come from one place. The format turns 25 into +25.
        video.Add(
            new DisplayCurrencyRewardCount
            {
                currencyReward = 25,
                itemCountDisplay = [shown],
                addCurrencyCommand = pays,
            }
        );
    }

    const float OfferWidth = 296; // pixels
    const float OfferHeight = 256;
    const float OfferGap = 32;

    /// <summary>A card with a heading, a coin figure and a button; the button's commands go on the returned object.</summary>
    static (SceneObject Button, TextLabel Figure) Offer(
        SceneObject offers,
        string name,
        string heading,
        string figure,
        string action,
        Widgets.Look look,
        UI.Button? kind = null
    )
    {
        // The card's children are placed from its centre: heading at 92, coin and figure at 20,
        // button at -76, all within the 128 pixels above and below.
        var card = offers.AddChild(name);
        card.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(OfferWidth), Ui.Px(OfferHeight), 0)),
            }
        );
        Widgets.Picture(
            card,
            "Face",
            Art.Panel(OfferWidth, OfferHeight, 20, Ui.NavyRaised, shadow: false),
            Vector3.Zero,
            Widgets.Face
        );
        Widgets.Text(card, "Heading", heading, 24, Ui.At(0, 92), bold: true);
        Widgets.Picture(card, "Coin", MenuArt.Coin(64), Ui.At(-40, 20), Widgets.Over);
        var shown = Widgets.Text(
            card,
            "Figure",
            figure,
            44,
            Ui.At(4, 20),
            bold: true,
            color: Ui.Amber,
            anchor: TextAnchor.MiddleLeft
        );
        // The action text serves as both the button's name and its caption. A kind passed in
        // replaces the usual button component, which is how the video offer gets its
        // ConditionalButton.
        return (Widgets.Button(card, action, action, 224, 64, Ui.At(0, -76, -1), look, kind: kind), shown);
    }

    const int RowsPerPage = 3;

    /// <summary>The vehicles for sale, three to a page, each with its price and a buy button.</summary>
    static void VehiclesPage(SceneObject pages)
    {
        // Keeps the order of VehicleTypesOrder and drops vehicles without a store item, so
        // VehicleRow can look its item up without a check.
        var forSale = ShowCurrencyPopupAtEndScreen
            .VehicleTypesOrder.Where(vehicle => IAPStoreData.Instance.vehiclesToIAPsMap.ContainsKey(vehicle))
            .ToList();
        // With nothing to sell the loop below would add no page at all, so a single page with a
        // message takes its place.
        if (forSale.Count == 0)
        {
            var none = Page(pages, "2 Vehicles", "VEHICLES");
            Widgets.Text(none, "None", "More vehicles are on their way.", 26, Ui.At(0, 0), color: Ui.Mist);
            return;
        }
        // Seven vehicles, for example, give first = 0, 3 and 6, so pages 2, 3 and 4, the last with
        // one row. The row index starts again at 0 on each page.
        for (var first = 0; first < forSale.Count; first += RowsPerPage)
        {
            var page = Page(pages, $"{2 + first / RowsPerPage} Vehicles", "VEHICLES");
            var rows = Rows(page);
            var index = 0;
            foreach (var vehicle in forSale.Skip(first).Take(RowsPerPage))
                VehicleRow(rows, vehicle, index++);
        }
    }

    const float RowWidth = PageWidth - 32; // pixels
    const float RowHeight = 72;
    const float RowGap = 16;
    const float RowsTop = 116; // the top of the first row, from the page's centre

    /// <summary>Under the page's title: the rows, laid out one under the other in the order of their names.</summary>
    static SceneObject Rows(SceneObject page)
    {
        // Three rows with a gap each make 3 * (72 + 16) = 264. Centring that at 116 - 132 = -16
        // puts the top edge at RowsTop. The height stays the same on a page with fewer rows.
        var height = RowsPerPage * (RowHeight + RowGap);
        var rows = page.AddChild("Rows", Ui.At(0, RowsTop - height / 2));
        rows.Add(new PickBox { Size = new Vector3(Ui.Px(RowWidth), Ui.Px(height), 0) });
        rows.Add(new Grid { elementMargin = Ui.Px(0, RowGap), depthElementOffset = 0 });
        // The rows are not there yet; VehiclesPage adds them to the returned object afterwards.
        rows.Add(new PlaceChildrenOnGrid());
        return rows;
    }

    static void VehicleRow(SceneObject rows, VehicleType vehicle, int index)
    {
        var item = IAPStoreData.Instance.vehiclesToIAPsMap[vehicle];
        // The number comes first because the rows are laid out by name; the vehicle's name alone
        // would put them in alphabetical order.
        var row = rows.AddChild($"{index + 1} {vehicle}");
        row.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(RowWidth), Ui.Px(RowHeight), 0)),
            }
        );
        Widgets.Picture(
            row,
            "Face",
            Art.Panel(RowWidth, RowHeight, 20, Ui.NavyRaised, shadow: false),
            Vector3.Zero,
            Widgets.Face
        );
        // Measured from the page, not the row: -328 + 40 = -288, which is 24 pixels inside the
        // row's left edge at -312.
        Widgets.Text(
            row,
            "Name",
            SetGarageVehicleName.DisplayName(vehicle),
            28,
            Ui.At(-PageWidth / 2 + 40, 0),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        Widgets.Picture(row, "Coin", MenuArt.Coin(32), Ui.At(60, 0), Widgets.Over);
        var figure = Widgets.Text(
            row,
            "Price",
            "0",
            28,
            Ui.At(84, 0),
            bold: true,
            color: Ui.Amber,
            anchor: TextAnchor.MiddleLeft
        );
        // The item is fixed for the row, so the cost is tied to it here and the starting 0 is only
        // a placeholder.
        figure.SceneObject.Add(
            new DisplayIAPCurrencyCost { label = figure.SceneObject.Add(new Label()), itemID = item }
        );
        var buy = Widgets.Button(
            row,
            $"Buy {vehicle}",
            "BUY",
            128,
            52,
            Ui.At(PageWidth / 2 - 96, 0, -1),
            Widgets.Look.Main
        );
        // The button carries both commands for the same vehicle: one sets it as the garage's
        // vehicle, the other opens the offer for it.
        buy.Add(new SetGarageVehicleType { vehicleType = vehicle });
        buy.Add(new OpenCurrencyCommonMenu { vehicleType = vehicle });
        // Shares the buy button's place, so the two must not be seen together.
        var owned = Widgets.Text(
            row,
            "Owned",
            "YOURS",
            24,
            Ui.At(PageWidth / 2 - 96, 0, -1),
            bold: true,
            color: Ui.Success
        );
        // Sits on the row, which stays in place whichever of the two objects is shown.
        row.Add(
            new VehicleOwnedLook
            {
                vehicleType = vehicle,
                forSale = buy,
                owned = owned.SceneObject,
            }
        );
    }
}
