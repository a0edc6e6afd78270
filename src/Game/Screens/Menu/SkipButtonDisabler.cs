namespace VaredadOrad.Screens;

/// <summary>
/// Shows its object at the end of a level according to the level after it: with <see cref="state"/> set, once that
/// level is open (and after the last level); with it clear, while that level is still shut.
/// </summary>
public sealed class SkipButtonDisabler : Component
{
    public bool state;

    protected override void OnCreated() =>
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.GameFinished, Refresh);
                Listen(game.LevelDataReloaded, Refresh);
            }
        );

    void Refresh()
    {
        if (GameManager.Instance is not { } game)
            return;
        var selection = GameSettings.Instance.levelSettings;
        var records = LevelScoreDataManager.Instance.LoadModeScores(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );
        var next = game.LevelIndex + 1;
        var shown =
            next >= 0 && next < records.Count ? (records[next].LevelState != LevelState.Locked) == state : state;
        SceneObject.SetActive(shown);
    }
}
