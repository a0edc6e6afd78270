/*
 * Builds a window of live widgets in code, together with the popup for its item offer and a
 * separate canvas with a range slider. Build lays out the gallery's frame and buttons and calls a
 * helper for each block; a helper gets the panel and the block's position, and wires its
 * components by handing one to the next. The item window hangs under the same root as the gallery,
 * as a menu with its own name. RangeSlider is not called by Build: it needs the scene, and
 * MenuName is what ties its canvas to the gallery.
 */
using System.Globalization;
using VaredadOrad.Achievements;
using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.Content;

/// <summary>
/// For a developer: the widgets that no screen of the game has room for yet, live, so they can be tried by hand: game
/// items, a turning wheel of vehicles, condition-shown badges, an item offer, a slider whose range is typed, and the
/// buttons of services that a desktop has no screen for.
/// </summary>
static class WidgetGallery
{
    public const string MenuName = "WidgetGallery";
    public const string ItemMenuName = "ItemOffer";

    /// <summary>
    /// Positions count from the panel's middle, so its edges lie at 560 to the left and right and
    /// at 304 above and below.
    /// </summary>
    const float Width = 1120; // pixels
    const float Height = 608;

    public static void Build(SceneObject root, float depth)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth);
        ScreenFrame.Veil(window, 0.5f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero);
        // Works out to x -520 and y 260: the text begins 40 pixels inside the left edge, with its
        // middle 44 below the top.
        Widgets.Text(
            panel,
            "Title",
            "WIDGET GALLERY",
            36,
            Ui.At(-Width / 2 + 40, Height / 2 - 44),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        // Mirrors the title: anchored at its right end at x 520, so a longer number grows inwards
        // and not over the panel's edge.
        CoinCounter.Build(panel, Ui.At(Width / 2 - 40, Height / 2 - 44, -1), TextAnchor.MiddleRight);
        GameItems(panel, Ui.At(-248, 140, -1));
        Badges(panel, Ui.At(280, 140, -1));
        VehicleWheel(panel, Ui.At(0, -40, -1));
        Offer(panel, Ui.At(0, -184, -1));
        // A desktop has no leaderboards to show, and says in the log which one a phone would.
        var leaderboards = Widgets.Button(
            panel,
            "Leaderboards",
            "LEADERBOARDS",
            232,
            56,
            Ui.At(344, -184, -1),
            captionPx: 20
        );
        leaderboards.Add(new OpenLeaderbordsCommand());
        leaderboards.Add(new ShowElementWithGameCenterAvailable());
        // Over it, the board of the level, vehicle and mode chosen last, by its name.
        var levelBoard = Widgets.Button(
            panel,
            "Level board",
            "LEVEL BOARD",
            232,
            48,
            Ui.At(344, -116, -1),
            captionPx: 20
        );
        // The command acts on a press, while the second component decides whether the button
        // shows; both must sit on the button's own object.
        levelBoard.Add(new OpenCurrentLeaderbordsCommand());
        levelBoard.Add(new ShowElementWithGameCenterAvailable());
        // A desktop has no achievements screen either; the second button names the first achievement in the log.
        // Nor other games to offer: the button is here so that it can be pressed.
        var moreGames = Widgets.Button(
            panel,
            "More games",
            "MORE GAMES",
            200,
            48,
            Ui.At(-256, -262, -1),
            captionPx: 18
        );
        // The bottom row is spaced by hand: with 200 wide buttons centred at -256, -40 and 176,
        // the gaps are 16 pixels. A change of width means moving the neighbours too.
        moreGames.Add(new ShowMoreGamesCommand());
        moreGames.Add(new ShowElementWithMoreGamesAvailable());
        Widgets
            .Button(panel, "Achievements", "ACHIEVEMENTS", 200, 48, Ui.At(-40, -262, -1), captionPx: 18)
            .Add(new OpenAchievementsCommand());
        Widgets
            .Button(panel, "Achievement id", "ACHIEVEMENT ID", 200, 48, Ui.At(176, -262, -1), captionPx: 18)
            .Add(new RegisterAchievementCommand());
        // Centred at x 420, so its right edge comes to 520 and lines up with the coin counter
        // above.
        Widgets
            .Button(panel, "Close gallery", "CLOSE", 200, 56, Ui.At(Width / 2 - 140, -Height / 2 + 44, -1))
            .Add(new MenuBackCommand());
        // Parented to the root and not to the gallery's window, so that it is a menu beside the
        // gallery; the depth differs by 20 to keep the two apart.
        ItemWindow(root, depth - 20);
    }

    /// <summary>
    /// Over the gallery's lower left, on a canvas of its own, shown while the gallery is: a slider between two fields
    /// that type its least and greatest values, and the value it stands at.
    /// </summary>
    public static void RangeSlider(Scene scene)
    {
        // Not a child of the gallery's window, so nothing hides it along with that window; the
        // ShowElementOnMenu below does that by the menu's name.
        var canvas = scene.Add("Gallery canvas");
        // Sizes and positions under this canvas are in units of a 1920 by 1080 screen, which is
        // why they are plain vectors here and do not go through Ui.Px or Ui.At.
        canvas.Add(new Canvas { ReferenceSize = new Vector2(1920, 1080), SortOrder = 30 });
        canvas.Add(new CanvasRect()).Stretch();
        canvas.Add(new ShowElementOnMenu { menuNames = [MenuName] });
        var row = canvas.AddChild("Range");
        // The row is 540 wide to fit its parts: the fields, 120 wide at -210 and 210, reach from
        // -270 to 270, and the 240 wide track between them leaves 30 free on each side.
        row.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(540, 72), new Vector2(-525, -300));
        PortraitMenu.Text(row, "Heading", "RANGE", 30, new Vector2(0, 64), bold: true, color: Ui.Mist);
        var min = Field(row, "Least", new Vector2(-210, 0));
        var max = Field(row, "Greatest", new Vector2(210, 0));

        var track = row.AddChild("Track");
        track.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(240, 16), Vector2.Zero);
        // Track and fill use the same white drawing and differ in Color alone.
        track.Add(new CanvasImage { Drawing = Art.Panel(200, 12, 6, Ui.White, shadow: false), Color = Ui.NavyRaised });
        var fill = track.AddChild("Fill");
        var fillRect = fill.Add(new CanvasRect()).Stretch();
        fill.Add(new CanvasImage { Drawing = Art.Panel(200, 12, 6, Ui.White, shadow: false), Color = Ui.Amber });
        // The fill's rectangle has to exist before the slider, which is handed it to show how far
        // along the value is.
        var slider = track.Add(
            new CanvasSlider
            {
                Fill = fillRect,
                MaxValue = 100,
                WholeNumbers = true,
            }
        );
        var shown = PortraitMenu.Text(row, "Value", "0", 30, new Vector2(0, -44), bold: true, color: Ui.Amber);
        // Runs when the value changes, so the text needs its own "0" to begin with. The invariant
        // culture keeps the figures the same whatever the system's language.
        slider.ValueChanged.Add(value => shown.Text = value.ToString("F0", CultureInfo.InvariantCulture));

        // Added to the object that already holds the CanvasSlider, and handed the fields but no
        // slider, so keep the two components together on the track.
        var range = track.Add(new MinMaxSlider { minField = min, maxField = max });
        // The limits are taken over when an edit ends and not at each key, so a half-typed number
        // does not move the range.
        min.EditEnded.Add(range.SetMinValue);
        max.EditEnded.Add(range.SetMaxValue);
    }

    /// <summary>
    /// Makes the background, then the text, then the input component that shows what is typed
    /// through that text. The caller gets the input component back, to listen to its EditEnded.
    /// </summary>
    static CanvasInputField Field(SceneObject row, string name, Vector2 at)
    {
        var field = row.AddChild(name);
        field.Add(new CanvasRect()).Pin(new Vector2(0.5f, 0.5f), new Vector2(120, 56), at);
        field.Add(new CanvasImage { Drawing = Art.Panel(80, 37, 10, Ui.White, shadow: false), Color = Ui.NavyDeep });
        var text = PortraitMenu.Text(field, "Text", "", 30, Vector2.Zero, bold: true);
        // Leaves 8 free at each side and 7 above and below within the 120 by 56 field. The
        // rectangle is expected to come with the text; without one this line would throw.
        text.SceneObject.Get<CanvasRect>()!.SizeDelta = new Vector2(104, 42);
        return field.Add(
            new CanvasInputField
            {
                display = text,
                Content = InputContent.Decimal,
                CharacterLimit = 6,
            }
        );
    }

    /// <summary>
    /// Sits 56 above the block's origin, so the blocks can lay out their content around zero and
    /// still have their headings at a like height.
    /// </summary>
    static void Heading(SceneObject parent, string text) =>
        Widgets.Text(parent, "Heading", text, 20, Ui.At(0, 56), bold: true, color: Ui.Mist);

    /// <summary>A continue to add and to use, how many are held, and a badge shown while one is.</summary>
    static void GameItems(SceneObject panel, Vector3 at)
    {
        var block = panel.AddChild("Game items", at);
        Heading(block, "GAME ITEMS");
        // The two buttons span -280 to 0 and 24 to 208; the count above them is anchored right at
        // 208, to end flush with the second.
        Widgets.Button(block, "Add item", "ADD A CONTINUE", 280, 56, Ui.At(-140, 0)).Add(new AddGameItemCommand());
        Widgets.Button(block, "Use item", "USE ONE", 184, 56, Ui.At(116, 0)).Add(new UseGameItemCommand());
        var held = block.AddChild("Held", Ui.At(0, -52));
        Widgets.Text(held, "Caption", "A CONTINUE IS HELD", 20, Vector3.Zero, bold: true, color: Ui.Success);
        // Governs the object it sits on, and the caption is a child of that object, so the two
        // come and go together.
        held.Add(new ShowElementWithGameItemCount());
        var count = Widgets.Text(
            block,
            "Continues held",
            "HELD 0",
            20,
            Ui.At(208, 56),
            bold: true,
            anchor: TextAnchor.MiddleRight
        );
        // The label is added while the initialiser runs, so it is on the object before the display
        // that writes to it. With the format, a count of 3 reads "HELD 3".
        var display = count.SceneObject.Add(
            new DisplayItemCount { label = count.SceneObject.Add(new Label()), displayFormat = "HELD {0}" }
        );
        // Passes the count of this item on to the display above. The add, use and badge components
        // name no item and keep their default, so a change of item here has to be made there as
        // well.
        block.Add(new DisplayGameItemCount { itemID = GameItemID.continue_level, itemCountDisplay = display });
    }

    /// <summary>Badges that follow a pad, the rewarded videos, the offer wall, whether ads may show, and the difficulty.</summary>
    static void Badges(SceneObject panel, Vector3 at)
    {
        // Each badge is an object with its condition component on it and its caption below it. The
        // state flags say which outcome of the condition the badge stands for.
        var block = panel.AddChild("Badges", at);
        Heading(block, "CONDITIONS");
        var pad = block.AddChild("Pad connected", Ui.At(-120, 0));
        Widgets.Text(pad, "Caption", "PAD CONNECTED", 20, Vector3.Zero, bold: true, color: Ui.Success);
        pad.Add(new ShowElementWithPadConnected { stateWithPadConnected = true });
        // Shares its place with the badge above. The flag is left at its default here, for the
        // opposite case, so that one caption takes the other's place and they do not overlap.
        var noPad = block.AddChild("No pad", Ui.At(-120, 0));
        Widgets.Text(noPad, "Caption", "CONNECT A PAD", 20, Vector3.Zero, bold: true, color: Ui.Mist);
        noPad.Add(new ShowElementWithPadConnected());
        var video = block.AddChild("Video ready", Ui.At(120, 0));
        Widgets.Text(video, "Caption", "VIDEO READY", 20, Vector3.Zero, bold: true, color: Ui.Amber);
        video.Add(new ShowElementWithVideoAdAvailable { stateWithVideoAdSupport = true });
        var wall = Widgets.Button(block, "Offer wall", "FREE COIN", 200, 56, Ui.At(0, -52));
        wall.Add(new OpenOfferWall());
        wall.Add(new ShowElementWithOfferWall());
        var ads = block.AddChild("Ads on", Ui.At(-190, -52));
        Widgets.Text(ads, "Caption", "ADS ON", 20, Vector3.Zero, bold: true, color: Ui.Mist);
        ads.Add(new ShowElementWithAds { stateWithAds = true });
        var normal = block.AddChild("Normal difficulty", Ui.At(190, -52));
        Widgets.Text(normal, "Caption", "NORMAL", 20, Vector3.Zero, bold: true, color: Ui.Mist);
        // Takes a list of difficulties, so one badge could stand for several.
        normal.Add(
            new ShowElementWithDifficulty { difficultiesActive = [GameDifficulty.Normal], stateWithDifficulty = true }
        );
    }

    /// <summary>The vehicles on a wheel that shrinks them toward its ends; the one it stops on becomes the player's.</summary>
    static void VehicleWheel(SceneObject panel, Vector3 at)
    {
        var block = panel.AddChild("Vehicle wheel", at);
        Heading(block, "VEHICLE WHEEL");
        var holder = block.AddChild("Wheel");
        holder.Add(new PickBox());
        // Lets a swipe go on after the finger has left the wheel's box.
        holder.Add(new ObserverCollider { cancelOnExitCollider = false });
        // The cards are 240 wide with a margin of 16, so laid flat about three and a half would
        // fit in the 900 visible; the turning and the scaling draw the outer ones closer.
        var wheel = holder.Add(
            new SlideList
            {
                visibleArea = Ui.Px(900, 72),
                slideMode = SlideList.SlideMode.Wheel,
                movementBounds = SlideList.ElementMovementBounds.Rotation,
                elementMargin = Ui.Px(16),
                scale = true,
                changeFingerVelocity = 60,
            }
        );
        holder.Add(new ListElementClipping { list = wheel });
        // Works together with the next component in both directions: this one makes the card the
        // wheel stops on the current vehicle, and the other turns the wheel when the vehicle was
        // changed elsewhere.
        holder.Add(new CurrentGarageVehicleTypeOnSlideListElementChangeCommand());
        holder.Add(new RefreshCurrentGarageVehicleOnSlideListWhenItWasChangedOutside { slideList = wheel });
        var cards = holder.AddChild("Vehicles");
        var order = ShowCurrencyPopupAtEndScreen.VehicleTypesOrder;
        // Repeats the vehicles so that the wheel has enough cards to go round. Five types give 15
        // cards, each type three times; one type gives 6 cards. An empty order also gives 6.
        for (var i = 0; i < Math.Max(order.Length * 3, 6); i++)
        {
            // The index wraps round the order: with five types, card 7 shows type 2. The length is
            // checked first because a remainder by zero would throw.
            var type = order.Length > 0 ? order[i % order.Length] : GameConfigRecipe.CityCar;
            // The number in front keeps the names of repeated vehicles apart, such as 02 and 07
            // for the same type.
            var card = cards.AddChild($"{i:D2} {type}");
            Widgets.Picture(
                card,
                "Face",
                Art.Panel(240, 64, 32, Ui.NavyRaised, shadow: false),
                Vector3.Zero,
                Widgets.Face
            );
            Widgets.Text(card, "Name", SetGarageVehicleName.DisplayName(type), 22, Ui.At(0, 9, -0.5f), bold: true);
            // Under the name, the levels the vehicle has passed, once it is the player's.
            var levels = Widgets.Text(card, "Levels", "", 15, Ui.At(0, -17, -0.5f), color: Ui.Mist);
            var locked = Widgets.Text(card, "Locked", "LOCKED", 15, Ui.At(0, -17, -0.5f), color: Ui.Mist);
            // Both captions lie in the same place, and this component is handed the two objects to
            // switch between them by whether the vehicle is unlocked.
            levels.SceneObject.Add(
                new MissionCountForSpecifiedVehicle
                {
                    spriteText = levels,
                    stateUnlocked = levels.SceneObject,
                    stateLocked = locked.SceneObject,
                }
            );
            // States the card's size outright, equal to its face, so the texts on it do not count
            // towards the spacing. Change the two together.
            card.Add(
                new BoundsObject
                {
                    boundsMode = BoundsCalculation.BoundsRelative,
                    bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(240), Ui.Px(64), 0)),
                }
            );
            card.Add(new GarageVehicleTypeID { vehicleType = type });
        }
        // Added after the loop, when the cards are already children of its object.
        cards.Add(new ListManager { list = wheel });
    }

    /// <summary>A button guarded by an unlock item, which offers the item in a window of its own.</summary>
    static void Offer(SceneObject panel, Vector3 at)
    {
        var block = panel.AddChild("Item offer", at);
        Heading(block, "ITEM OFFER");
        // Takes the first item that some vehicle is mapped to, and falls back to unlock_truck when
        // the map is empty, so the condition below has an item either way.
        var item = IAPStoreData.Instance.vehiclesToIAPsMap.Values.FirstOrDefault(IAPItemID.unlock_truck);
        // A ConditionalButton replaces the usual kind, because the press has to pass the
        // IAPCondition added to the same object.
        var guarded = Widgets.Button(
            block,
            "Guarded",
            "UNLOCKED ONLY",
            280,
            56,
            Vector3.Zero,
            kind: new ConditionalButton()
        );
        guarded.Add(new IAPCondition { itemID = item });
    }

    static void ItemWindow(SceneObject root, float depth)
    {
        var (window, _) = ScreenFrame.Window(root, ItemMenuName, depth, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = window.AddChild("Panel");
        panel.Add(Widgets.Pop());
        panel.Add<MenuElement>();
        Widgets.Panel(panel, "Back", 480, 320, Vector3.Zero);
        var name = Widgets.Text(panel, "Name", "Buy", 32, Ui.At(0, 80, -1), bold: true);
        // The coin spans -48 to -12 and the price begins at -6, growing to the right, so a long
        // price does not run into the coin.
        Widgets.Picture(panel, "Coin", MenuArt.Coin(36), Ui.At(-30, 8, -1), Widgets.Over);
        var figure = Widgets.Text(
            panel,
            "Price",
            "0",
            36,
            Ui.At(-6, 8, -1),
            bold: true,
            color: Ui.Amber,
            anchor: TextAnchor.MiddleLeft
        );
        var price = figure.SceneObject.Add(new DisplayIAPCurrencyCost { label = figure.SceneObject.Add(new Label()) });
        var buy = Widgets.Button(
            panel,
            "Buy item",
            "BUY",
            240,
            64,
            Ui.At(0, -64, -1),
            Widgets.Look.Main,
            kind: new ConditionalButton()
        );
        // Kept in a variable because the menu component below needs it: the button asks the
        // condition, and the menu is handed the same object for the item on offer.
        var condition = buy.Add(new CurrencyIAPCondition());
        Widgets
            .Button(panel, "Close item", "CLOSE", 160, 48, Ui.At(0, -124, -1))
            .Add(new CloseMenuCommand { menuName = ItemMenuName });
        // Ties the window together: it gets the name, the price and the condition, so these must
        // be built before it.
        window.Add(
            new CurrencyIAPMenu
            {
                iapName = name,
                iapCurrencyCost = price,
                currencyIAPCondition = condition,
            }
        );
        ScreenFrame.DrawAbove(window, 420);
    }
}
