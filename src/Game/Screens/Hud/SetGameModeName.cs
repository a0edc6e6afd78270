namespace VaredadOrad.Screens;

/// <summary>The chosen game mode's name for players: its entry in the list, else the mode's own name.</summary>
public sealed class SetGameModeName : Component
{
    public sealed class GameModeDisplay
    {
        public GameMode gameMode;
        public string displayName = "";
    }

    public TextLabel? label;
    public List<GameModeDisplay> displayNames = [];

    protected override void OnFirstFrame()
    {
        label ??= Get<TextLabel>();
        Listen(GameSettings.Instance.levelSettings.GameModeChanged, _ => Refresh());
        Refresh();
    }

    public void Refresh()
    {
        if (label is null)
            return;
        var mode = GameSettings.Instance.levelSettings.GameMode;
        label.Text = displayNames.Find(entry => entry.gameMode == mode)?.displayName ?? mode.ToString();
    }
}
