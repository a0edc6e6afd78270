namespace VaredadOrad.Content;

/// <summary>The game modes, each a card that chooses its mode and goes on to its levels.</summary>
static class GameModeWindow
{
    public const string MenuName = "GameMode";

    const float Width = 560; // pixels
    const float Height = 360;
    const float Middle = -312;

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
        for (var i = 0; i < modes.Length; i++)
        {
            var card = Widgets.Button(
                panel,
                modes[i].ToString(),
                "",
                Width - 80,
                104,
                Ui.At(0, 40 - i * 120, -1),
                i == 0 ? Widgets.Look.Main : Widgets.Look.Plain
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
