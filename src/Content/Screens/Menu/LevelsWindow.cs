/*
 * Builds the level menu: a panel that slides in from the left with heading, mode, coins, stars and
 * passed count above a paged list of cards. Build lays out the panel and calls Pages for the list,
 * which must exist before PageDots can be tied to it. Pages does not make cards itself; it passes
 * LevelCard as a factory to LevelListManager, together with the same SlideList that the clipping
 * and hiding components use. Each card carries a LevelButton that holds its number, stars and
 * state objects.
 */
namespace VaredadOrad.Content;

/// <summary>
/// The level list: pages of level cards with their best stars, paged by a drag or by the arrows beside the page
/// dots. A locked card offers to open its level for a video.
/// </summary>
static class LevelsWindow
{
    public const string MenuName = "Levels";

    /// <summary>
    /// Around its centre of -232 the panel runs from -600 to 136.
    /// </summary>
    const float Width = 736; // pixels
    const float Height = 560;
    const float Card = 128;
    /// <summary>
    /// The page has room for four cards across, 4 * 128 + 3 * 16 = 560 of 640, and two down, 2 *
    /// 128 + 16 = 272 of 320. Change the card, its margin and the page together.
    /// </summary>
    const float PageWidth = 640;
    const float PageHeight = 320;
    const float Middle = -232; // the panel's centre, leaving the car in view at the right

    public static void Build(SceneObject root, float depth)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth, catchesTouches: false);
        var panel = ScreenFrame.SlidingGroup(window, "Column", ScreenEdgePosition.Left, Ui.At(Middle, 0));
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero, alpha: 0.94f);
        Widgets.Text(
            panel,
            "Heading",
            "CHOOSE A LEVEL",
            36,
            Ui.At(-Width / 2 + 40, Height / 2 - 48),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        var mode = Widgets.Text(
            panel,
            "Mode",
            "",
            20,
            Ui.At(-Width / 2 + 40, Height / 2 - 82),
            color: Ui.Mist,
            anchor: TextAnchor.MiddleLeft
        );
        // The names are gathered from the enum when the window is built, so a new game mode gets
        // an entry without a change here, as long as GameModeWindow.Title can name it.
        mode.SceneObject.Add(
            new SetGameModeName
            {
                label = mode,
                displayNames =
                [
                    .. Enum.GetValues<GameMode>()
                        .Select(gameMode => new SetGameModeName.GameModeDisplay
                        {
                            gameMode = gameMode,
                            displayName = GameModeWindow.Title(gameMode),
                        }),
                ],
            }
        );
        CoinCounter.Build(panel, Ui.At(Width / 2 - 40, Height / 2 - 48, -1), TextAnchor.MiddleRight);
        StarTotal.Build(panel, Ui.At(64, Height / 2 - 48, -1));
        // The levels of this mode passed in the chosen car, under the coins.
        var passed = Widgets.Text(
            panel,
            "Passed",
            "",
            20,
            Ui.At(Width / 2 - 40, Height / 2 - 82),
            bold: true,
            color: Ui.Amber,
            anchor: TextAnchor.MiddleRight
        );
        // The appendix starts with a space to keep the word apart from the count before it.
        passed.SceneObject.Add(new MissionCountForCurrentGameMode { title = passed, titleAppendix = " PASSED" });

        var list = Pages(panel);
        // The page area ends at 24 - 160 = -136. A row centred on -168 with arrows 48 high begins
        // at -144 and ends at -192, which leaves 8 pixels on either side, above it to the page and
        // below it to the buttons.
        PageDots.Build(panel, list, Ui.At(0, -PageHeight / 2 - 8, -1), "Previous page", "Next page");
        Widgets.Button(panel, "Back", "BACK", 240, 64, Ui.At(-136, -Height / 2 + 48, -1)).Add(new MenuBackCommand());
        Widgets
            .Button(panel, "Modes", "MODES", 240, 64, Ui.At(136, -Height / 2 + 48, -1))
            .Add(new OpenMenuCommandWithCheck { menuName = GameModeWindow.MenuName });
    }

    /// <summary>
    /// Returns the list so that the caller can attach the page dots to the very one the cards are
    /// put in.
    /// </summary>
    static SlideList Pages(SceneObject panel)
    {
        var holder = panel.AddChild("Pages", Ui.At(0, 24, -1));
        holder.Add(new PickBox());
        // A drag that begins on the list is not cancelled when the finger leaves its collider.
        holder.Add(new ObserverCollider { cancelOnExitCollider = false });
        var list = holder.Add(
            new SlideList
            {
                visibleArea = Ui.Px(PageWidth, PageHeight),
                depthElementOffset = -0.2f,
                changeFingerVelocity = 60,
            }
        );
        holder.Add(new ListElementClipping { list = list });
        // Once the list settles, only the page in view is drawn and can be touched.
        holder.Add(new SlideListElementHider { list = list });
        // The manager sits beside the holder, not inside it, and reaches the list only through its
        // field.
        panel
            .AddChild("Level buttons")
            .Add(
                new LevelListManager
                {
                    list = list,
                    listElement = LevelCard,
                    elementMargin = Ui.Px(16, 16),
                }
            );
        return list;
    }

    /// <summary>A level's card: its number, its best stars, a padlock while it is shut and a ring once it is gold.</summary>
    static SceneObject LevelCard()
    {
        // Each call makes a fresh card without a parent; placing it is left to the list. The
        // number 1 is a starting text, and LevelButton is given its label.
        var card = new SceneObject("Level");
        Widgets.Picture(
            card,
            "Face",
            Art.Panel(Card, Card, 16, Ui.NavyRaised, shadow: false),
            Vector3.Zero,
            Widgets.Face
        );
        // A parent for the ring alone, so that the gold state can be switched as one object.
        var gold = card.AddChild("Gold");
        Widgets.Picture(gold, "Ring", MenuArt.Frame(Card, Card, 16, 5, Ui.Amber), Ui.At(0, 0, -0.5f), Widgets.Face + 1);
        var number = Widgets.Text(card, "Number", "1", 52, Ui.At(0, 18), bold: true);
        // Filled in the loop from left to right, so index 0 is the left star at -32, then 0, then
        // 32.
        var stars = new SceneObject?[3];
        for (var star = 0; star < 3; star++)
        {
            var place = Ui.At((star - 1) * 32, -36);
            // The unlit star lies under the lit one in the same place, so hiding a lit star
            // uncovers its empty slot and leaves no gap.
            Widgets.Picture(card, $"Slot {star + 1}", Art.Star(28, lit: false), place, Widgets.Over);
            stars[star] = Widgets
                .Picture(card, $"Star {star + 1}", Art.Star(28, lit: true), place, Widgets.Over + 1)
                .SceneObject;
        }
        var locked = card.AddChild("Locked");
        // Drawn above the lit stars, which are at Over + 1, so a shut card is dimmed with all it
        // shows; the padlock goes one order higher still.
        Widgets.Picture(
            locked,
            "Shade",
            Art.Panel(Card, Card, 16, Ui.NavyDeep, shadow: false),
            Ui.At(0, 0, -1),
            Widgets.Over + 2,
            alpha: 0.7f
        );
        // Where the stars would be, leaving the number to read under the shade.
        Widgets.Picture(locked, "Padlock", Art.Lock(40), Ui.At(0, -34, -2), Widgets.Over + 3);

        // States the card's size outright as 128 by 128, so the layout does not hang on which of
        // its pictures are showing.
        card.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(Card), Ui.Px(Card), 0)),
            }
        );
        card.Add(new PickBox { Size = new Vector3(Ui.Px(Card), Ui.Px(Card), 0) });
        card.Add(new ExtendedObserverCollider());
        var press = card.Add(Widgets.Press());
        // The position in stateParent is the state: the padlock first, the gold ring last, and
        // null between them for the open card that needs no extra object. Reordering the entries
        // would show the wrong look.
        card.Add(
            new LevelButton
            {
                sceneObjectAnimation = press,
                stars = stars,
                stateParent = [locked, null, gold],
                levelNumber = number,
            }
        );
        card.Add(new ButtonSound { sound = Sound.Button });
        return card;
    }
}
