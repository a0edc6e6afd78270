namespace VaredadOrad.Screens;

/// <summary>A level's card in the level list: its best stars, and a lock while it cannot be played yet.</summary>
public sealed class LevelCard : Component
{
    public string levelName = "";

    /// <summary>The lit look of each star, in order.</summary>
    public SceneObject[] stars = [];
    public SceneObject? lockedLook;
    public Button? button;

    protected override void OnFirstFrame()
    {
        Listen(MenuManager.Instance.MenuOpen, HandleMenuOpen);
        Refresh();
    }

    void HandleMenuOpen(MenuWindow window) => Refresh();

    public void Refresh()
    {
        var selection = GameSettings.Instance.levelSettings;
        var index = Array.IndexOf(LevelDataManager.Instance.GetLevelList(selection.GameMode), levelName);
        var scores = LevelScoreDataManager.Instance.LoadModeScores(
            selection.GameMode,
            selection.GameDifficulty,
            selection.VehicleType
        );
        var record = index >= 0 && index < scores.Count ? scores[index] : null;
        var isOpen = record is { LevelState: not LevelState.Locked };
        for (var i = 0; i < stars.Length; i++)
            stars[i].OrNull()?.SetActive(record is not null && i < record.StarCount);
        lockedLook.OrNull()?.SetActive(!isOpen);
        if (button is not null)
            button.Enabled = isOpen;
    }
}
