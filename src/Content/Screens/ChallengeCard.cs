using VaredadOrad.PluginAgents.VarnisAsyncMultiplayer;

namespace VaredadOrad.Content;

/// <summary>
/// The multiplayer service's result screen as a card over the end of a challenge: the player's time against the
/// opponent's. Leaving it tells the agent, which takes the player back to the menu.
/// </summary>
public sealed class ChallengeCard : Component
{
    public const string MenuName = "ChallengeResult";

    public TextLabel? result;
    public TextLabel? opponent;

    public static void Build(SceneObject root, int layer)
    {
        var (window, _) = ScreenFrame.Window(root, MenuName, depth: -87, MenuWindowType.PopupWindow);
        ScreenFrame.Veil(window, 0.6f);
        var panel = ScreenFrame.SlidingGroup(window, "Panel", ScreenEdgePosition.Bottom, Vector3.Zero);
        Widgets.Panel(panel, "Back", 560, 360, Vector3.Zero);
        Widgets.Text(panel, "Title", "CHALLENGE", 48, Ui.At(0, 116), bold: true, color: Ui.Amber);
        Widgets.Text(panel, "Placeholder", "The multiplayer service's result", 20, Ui.At(0, 68), color: Ui.Mist);
        var card = window.Add(new ChallengeCard());
        card.result = Widgets.Text(panel, "Result", "", 32, Ui.At(0, 16), bold: true);
        card.opponent = Widgets.Text(panel, "Opponent", "", 26, Ui.At(0, -36), color: Ui.Mist);
        Widgets.Button(panel, "Done", "DONE", 280, 64, Ui.At(0, -120, -1), Widgets.Look.Main).Add(new LeaveCommand());
        ScreenFrame.DrawAbove(window, layer);
    }

    /// <summary>Opens the card with the run's reported score and what the opponent had.</summary>
    public static bool Show(string scoreText, string opponentLine)
    {
        if (Find.First<ChallengeCard>() is not { } card)
            return false;
        if (card.result is { } result)
            result.Text = "YOU: " + scoreText;
        if (card.opponent is { } opponent)
            opponent.Text = opponentLine;
        MenuManager.Instance.OpenMenu(MenuName);
        return true;
    }

    sealed class LeaveCommand : ButtonCommand
    {
        protected override void HandlePressed(Button pressed)
        {
            MenuManager.Instance.CloseMenu(MenuName);
            VarnisAsyncMultiplayerManager.instance.BackFromBattleScreen();
        }
    }
}
