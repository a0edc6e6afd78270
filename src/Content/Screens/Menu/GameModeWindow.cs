namespace VaredadOrad.Content;

/// <summary>The game modes, each a card that chooses its mode and goes on to its levels.</summary>
static class GameModeWindow
{
    public const string MenuName = "GameMode";

    const float Width = 560; // pixels
    const float Height = 360;
    const float Middle = -312;
    const float CardHeight = 104; // pixels
    const float CardGap = 16;
    const float CardsTop = 100; // the top of the first card's row, from the panel's centre

    public static void Build(SceneObject root, float depth)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth, catchesTouches: false);
        var panel = ScreenFrame.SlidingGroup(window, "Column", ScreenEdgePosition.Left, Ui.At(Middle, 0));
        Widgets.Panel(panel, "Back", Width, Height, Vector3.Zero, alpha: 0.94f);
        Widgets.Text(
            panel,
            "Heading",
            "CHOOSE A MODE",
            36,
            Ui.At(-Width / 2 + 40, Height / 2 - 48),
            bold: true,
            anchor: TextAnchor.MiddleLeft
        );
        var modes = GameConfiguration.GameConfigDataManager.Instance.Config.GameModeOrder;
        var cards = Cards(panel, modes.Length);
        for (var i = 0; i < modes.Length; i++)
        {
            // Named by place, as the grid lays the cards out in name order unless the remote order says otherwise.
            var card = Widgets.Button(
                cards,
                $"{i + 1:D2} {modes[i]}",
                "",
                Width - 80,
                CardHeight,
                Vector3.Zero,
                i == 0 ? Widgets.Look.Main : Widgets.Look.Plain
            );
            card.Add(
                new BoundsObject
                {
                    boundsMode = BoundsCalculation.BoundsRelative,
                    bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(Width - 80), Ui.Px(CardHeight), 0)),
                }
            );
            var ink = i == 0 ? Ui.NavyDeep : Ui.White;
            Widgets.Text(card, "Caption", Title(modes[i]), 34, Ui.At(0, 14, -0.5f), bold: true, color: ink);
            Widgets.Text(
                card,
                "Line",
                "Park in the bay before the clock runs out",
                20,
                Ui.At(0, -24, -0.5f),
                color: ink.WithAlpha(0.8f)
            );
            card.Add(new SetGameModeAndTryStartGameCommand { gameMode = modes[i] });
            card.Add(new OpenGameModeMenuOrSkipToLevelsMenu { levelsMenuName = LevelsWindow.MenuName });
        }
        Widgets.Button(panel, "Back", "BACK", 200, 56, Ui.At(0, -Height / 2 + 44, -1)).Add(new MenuBackCommand());
    }

    /// <summary>
    /// The column the mode cards are laid out in, one row each from under the heading, in the order of the
    /// configuration or of the remote parameter that reorders the mode buttons.
    /// </summary>
    static SceneObject Cards(SceneObject panel, int count)
    {
        var height = Math.Max(1, count) * (CardHeight + CardGap);
        // The grid puts its cells a little nearer than itself, and the cards stand at the panel's button depth.
        var cards = panel.AddChild("Mode cards", Ui.At(0, CardsTop - height / 2, -0.9f));
        var area = cards.Add(
            new BoundsObject
            {
                boundsMode = BoundsCalculation.BoundsRelative,
                bounds = new Bounds(Vector3.Zero, new Vector3(Ui.Px(Width - 80), Ui.Px(height), 0)),
            }
        );
        cards.Add(new Grid { elementMargin = Ui.Px(0, CardGap) });
        cards.Add(new PlaceChildrenReorderedOnGrid { boundsObject = area });
        return cards;
    }

    /// <summary>"PuzzleParking" reads "PUZZLE PARKING".</summary>
    internal static string Title(GameMode mode)
    {
        var name = mode.ToString();
        var words = new System.Text.StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            if (i > 0 && char.IsUpper(name[i]))
                words.Append(' ');
            words.Append(char.ToUpperInvariant(name[i]));
        }
        return words.ToString();
    }
}
