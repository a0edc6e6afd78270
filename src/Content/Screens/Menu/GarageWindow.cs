/*
 * Builds the garage menu and wires its parts to the components that drive them. Build makes the
 * window, then the drag area, then a column that slides in from the left with name, paint, upgrade
 * and action, and last a pair of arrows that slides in from the bottom. The GarageManager passed
 * in ties it together: it receives the two arrow buttons, and the GarageRotation beside it
 * receives the drag target. The vehicle name, level and prices start with fixed text, and their
 * labels are handed to components.
 */
using VaredadOrad.Garage;

namespace VaredadOrad.Content;

/// <summary>
/// The garage: the player's vehicle turning on its stand at the right, and at the left its name, paint, upgrade and
/// the amber button that chooses it, or buys it while it is locked. The arrows below the vehicle browse the others.
/// </summary>
static class GarageWindow
{
    /// <summary>
    /// Taken from the manager, so that the window, its halo animation and the garage code go by one
    /// menu name and cannot drift apart.
    /// </summary>
    public const string MenuName = GarageManager.MenuName;

    const float Width = 480; // pixels
    const float Height = 600;
    const float Middle = -352; // the column's centre, as on the home screen
    /// <summary>
    /// With a height of 600 the column then runs from 300 - 24 = 276 down to -324.
    /// </summary>
    const float Drop = 24; // pixels below the screen's middle, to clear the back arrow in the top left corner

    /// <summary>The paint row: the vehicle's own colour first, then the garage's.</summary>
    static readonly Color[] Paints =
    [
        Color.White,
        Color.Hex(0x1F6FE0),
        Color.Hex(0x2DC66E),
        Color.Hex(0xFFB703),
        Color.Hex(0xF4F1E8),
        Color.Hex(0x2B2F36),
        Color.Hex(0x8E5BD8),
    ];

    /// <summary>
    /// The garage's scene object must already carry a GarageRotation, because TurnArea requires
    /// one. Nothing is returned: the results are the new children of root and the fields set on the
    /// garage.
    /// </summary>
    public static void Build(SceneObject root, float depth, GarageManager garage)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth, catchesTouches: false);
        TurnArea(window, garage);
        var column = ScreenFrame.SlidingGroup(window, "Column", ScreenEdgePosition.Left, Ui.At(Middle, -Drop));
        Widgets.Panel(column, "Back", Width, Height, Vector3.Zero, alpha: 0.94f);
        Widgets.Text(
            column,
            "Heading",
            "GARAGE",
            28,
            Ui.At(-Width / 2 + 40, Height / 2 - 44),
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        CoinCounter.Build(column, Ui.At(Width / 2 - 40, Height / 2 - 44, -1), TextAnchor.MiddleRight);
        var name = Widgets.Text(
            column,
            "Vehicle name",
            "City Car",
            44,
            Ui.At(-Width / 2 + 40, Height / 2 - 100),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        name.SceneObject.Add(new SetGarageVehicleName { label = name });

        // The three blocks are placed by their centres and leave little room. The upgrade button
        // ends at -88, the halo around the action runs from -104 to -216, and the back button
        // starts at -228, so a taller block means moving its neighbours.
        Paint(column, Ui.At(0, 92, -1));
        Upgrade(column, Ui.At(0, -44, -1));
        Choose(column, Ui.At(0, -160, -1));
        Widgets.Button(column, "Back", "BACK", 200, 56, Ui.At(0, -Height / 2 + 44, -1)).Add(new MenuBackCommand());

        HealthBar.Garage(window);
        // A group of its own, as the arrows belong under the vehicle and slide from another edge
        // than the column. Centred on 304, they stand at 216 and 392, and at 112 wide leave 64
        // pixels between them.
        var browse = ScreenFrame.SlidingGroup(window, "Browse", ScreenEdgePosition.Bottom, Ui.At(304, -288));
        garage.switchCarPreviousButton = Arrow(browse, "Previous vehicle", -88, right: false);
        garage.switchCarNextButton = Arrow(browse, "Next vehicle", 88, right: true);
    }

    /// <summary>The screen right of the column, where a drag turns the vehicle.</summary>
    static void TurnArea(SceneObject window, GarageManager garage)
    {
        // Centred on 240 and 800 wide, the area runs from -160 to 640. It passes 48 pixels under
        // the column, whose right edge is at -112, so its depth of 2 keeps it on the far side of
        // the column's buttons, which use -1.
        var area = window.AddChild("Turn area", Ui.At(240, 0, 2));
        area.Add(new PickBox { Size = new Vector3(Ui.Px(800), Ui.Px(720), 0) });
        var target = area.Add(new ObserverCollider { cancelOnExitCollider = false });
        // The rotation reads its drags from this collider; without the assignment the area would
        // have no link to the vehicle.
        garage.SceneObject.Require<GarageRotation>().observerCollider = target;
    }

    /// <summary>
    /// Returns the button component rather than its scene object, since that is what the garage's
    /// fields hold. The caption is empty because the chevron picture stands in for it.
    /// </summary>
    static UI.Button Arrow(SceneObject parent, string name, float x, bool right)
    {
        var arrow = Widgets.Button(parent, name, "", 112, 72, Ui.At(x, 0));
        Widgets.Picture(arrow, "Chevron", MenuArt.Chevron(32, right), Ui.At(0, 0, -0.5f), Widgets.Over);
        return arrow.Require<UI.Button>();
    }

    static void Paint(SceneObject column, Vector3 at)
    {
        var row = column.AddChild("Paint", at);
        Widgets.Text(
            row,
            "Label",
            "PAINT",
            22,
            Ui.At(-Width / 2 + 40, 44),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        var swatches = row.AddChild("Colours");
        const float Step = 56;
        // Centres the row on zero: seven paints have six steps between them, so the first stands
        // at -6 * 56 / 2 = -168 and the last at 168. A colour added to Paints recentres the row by
        // itself.
        var first = -(Paints.Length - 1) * Step / 2;
        // Two orders above the rim and one above the paint, so the ring is drawn over whichever
        // swatch it marks.
        var ring = Widgets.Picture(row, "Chosen", MenuArt.SwatchRing(52), Ui.At(first, 0, -1), Widgets.Over + 2);
        // Only the kind of move is set here, in local coordinates; no target is given.
        // GarageColorsList receives the animation below.
        var move = new SceneObjectAnimation
        {
            animationTime = 0.25f,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData { positionToType = AnimationData.PositionType.LocalPosition, ease = Ease.EaseOutBack }
            ),
        };
        ring.SceneObject.Add(move);
        for (var i = 0; i < Paints.Length; i++)
        {
            var swatch = swatches.AddChild($"Colour {i}", Ui.At(first + i * Step, 0));
            Widgets.Picture(swatch, "Rim", MenuArt.Disc(40), Vector3.Zero, Widgets.Over);
            var paint = Widgets.Picture(swatch, "Paint", MenuArt.Disc(32), Ui.At(0, 0, -0.5f), Widgets.Over + 1);
            // The disc is drawn white, so this tint is the colour seen. GarageColor is given the
            // same picture, which makes the swatch itself the carrier of its colour.
            paint.Color = Paints[i];
            // Larger than the 40 pixel rim for easier touching, yet under the step of 56, so
            // neighbouring boxes stay 8 pixels apart.
            swatch.Add(new PickBox { Size = new Vector3(Ui.Px(48), Ui.Px(48), 0) });
            swatch.Add(new ObserverCollider());
            var press = swatch.Add(Widgets.Press());
            swatch.Add(new UI.Button { sceneObjectAnimation = press });
            swatch.Add(new ButtonSound { sound = Sound.Button });
            swatch.Add(new GarageColor { sprite = paint });
        }
        // The marker stands in the swatches' own frame, so it moves to their local places.
        ring.SceneObject.Transform.SetParent(swatches.Transform, keepWorldPose: false);
        // Set again after the change of parent, so that the ring starts on the first swatch in the
        // new frame.
        ring.SceneObject.Transform.LocalPosition = Ui.At(first, 0, -1);
        // Added once the swatches and the ring are all children. The ring is a child here too, but
        // has no GarageColor, so the child count is one more than the number of paints.
        swatches.Add(new GarageColorsList { currentColorIndicatorAnimation = move });
    }

    static void Upgrade(SceneObject column, Vector3 at)
    {
        var block = column.AddChild("Upgrade", at);
        Widgets.Text(
            block,
            "Label",
            "UPGRADE",
            22,
            Ui.At(-Width / 2 + 40, 48),
            bold: true,
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        var level = Widgets.Text(
            block,
            "Level",
            "LEVEL 0 OF 3",
            22,
            Ui.At(Width / 2 - 40, 48),
            bold: true,
            anchor: TextAnchor.MiddleRight
        );
        var button = Widgets.Button(block, "Upgrade button", "", Width - 80, 72, Ui.At(0, -8));
        // A green face laid over the button's own, one order higher and behind the arrow, caption
        // and price. As a separate object it can be shown or hidden whole, and the command below
        // receives it as the affordable look.
        var ready = button.AddChild("Ready");
        Widgets.Picture(
            ready,
            "Face",
            Art.Panel(Width - 80, 72, 36, Ui.Success, shadow: false),
            Ui.At(0, 0, -0.2f),
            Widgets.Face + 1
        );
        Widgets.Picture(button, "Arrow", MenuArt.UpArrow(32), Ui.At(-150, 0, -0.5f), Widgets.Over);
        Widgets.Text(button, "Caption", "FASTER", 26, Ui.At(-60, 0, -0.5f), bold: true);
        Widgets.Picture(button, "Coin", MenuArt.Coin(28), Ui.At(90, 0, -0.5f), Widgets.Over);
        var price = Widgets.Text(
            button,
            "Price",
            "150",
            26,
            Ui.At(112, 0, -0.5f),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        button.Add(
            new UpgradeVehicleCommand
            {
                priceLabel = price,
                levelLabel = level,
                affordableLook = ready,
            }
        );
    }

    /// <summary>A soft amber halo that breathes behind the action while the garage is open, and is gone once it closes.</summary>
    static void Glow(SceneObject holder)
    {
        // 24 pixels wider and taller than the action buttons, so 12 show on each side, and drawn
        // below their faces. It starts at alpha 0, matching alphaStart, so nothing shows before
        // the animation plays.
        var halo = Widgets.Picture(
            holder,
            "Glow",
            Art.Panel(Width - 56, 112, 48, Ui.Amber, shadow: false),
            Ui.At(0, 0, 0.5f),
            Widgets.Face - 2,
            alpha: 0
        );
        var breathe = halo.SceneObject.Add(
            new BorderAnimation
            {
                border = halo,
                alpha = true,
                pingpongAnim = true,
                alphaStart = 0,
                alphaEnd = 0.45f,
                animationTime = 0.9f,
            }
        );
        // Ties the halo's animation to this menu by name. It sits on the holder, so the one halo
        // serves both the choose and the buy button.
        holder.Add(
            new MenuObjectAnimation
            {
                menuName = MenuName,
                borderAnim = breathe,
                playOnMenuOpend = true,
            }
        );
    }

    /// <summary>The amber action: choose the vehicle shown, or buy it while it is locked.</summary>
    static void Choose(SceneObject column, Vector3 at)
    {
        // The two buttons have the same size and place, so only one should be visible at a time.
        // The component that is given both sits on their parent and does not depend on either
        // being enabled.
        var holder = column.AddChild("Choose", at);
        Glow(holder);
        var select = Widgets.Button(holder, "Select", "", Width - 80, 88, Vector3.Zero, Widgets.Look.Main);
        Widgets.Text(select, "Caption", "DRIVE IT", 36, Ui.At(0, 0, -0.5f), bold: true, color: Ui.NavyDeep);
        select.Add(new PlayLevelCommand { ofGarageVehicle = true });

        var buy = Widgets.Button(holder, "Buy", "", Width - 80, 88, Vector3.Zero, Widgets.Look.Main);
        Widgets.Picture(buy, "Padlock", Art.Lock(36, Ui.NavyDeep, Ui.Amber), Ui.At(-112, 0, -0.5f), Widgets.Over);
        Widgets.Text(buy, "Caption", "BUY", 36, Ui.At(-40, 0, -0.5f), bold: true, color: Ui.NavyDeep);
        Widgets.Picture(buy, "Coin", MenuArt.Coin(32), Ui.At(40, 0, -0.5f), Widgets.Over);
        var price = Widgets.Text(
            buy,
            "Price",
            "0",
            36,
            Ui.At(64, 0, -0.5f),
            bold: true,
            color: Ui.NavyDeep,
            anchor: TextAnchor.MiddleLeft
        );
        // Unlike in the shop's rows, neither the cost nor the offer is given a vehicle here,
        // because the one shown changes. Both go to the selection button below.
        var cost = price.SceneObject.Add(new DisplayIAPCurrencyCost { label = price.SceneObject.Add(new Label()) });
        var offer = buy.Add(new OpenCurrencyCommonMenu());
        holder.Add(
            new GarageVehicleSelectionButton
            {
                buyButtonObject = buy,
                selectButtonObject = select,
                openCurrencyCommonMenu = offer,
                displayIAPCurrencyCost = cost,
            }
        );
    }
}
