namespace VaredadOrad.Progression;

/// <summary>
/// Levels passed out of levels counted, on a label: counted again when the selection changes and when a level ends.
/// A level is passed once it is open and has won a star.
/// </summary>
public abstract class MissionCount : Component
{
    public required TextLabel title;
    public string titleAppendix = "";

    protected override void OnCreated()
    {
        var selection = GameSettings.Instance.levelSettings;
        Listen(selection.GameModeChanged, _ => Refresh());
        Listen(selection.GameDifficultyChanged, _ => Refresh());
        Listen(selection.VehicleTypeChanged, _ => Refresh());
        GameManager.WhenPresent(this, game => Listen(game.GameFinished, Refresh));
        Refresh();
    }

    public abstract void Refresh();

    public static bool IsPassed(LevelScoreData record) =>
        record.LevelState != LevelState.Locked && record.StarCount > 0;

    protected void Show(int passed, int total) => title.Text = $"{passed}/{total}{titleAppendix}";
}
