namespace VaredadOrad.Screens;

/// <summary>
/// Shows the keys in the levels that teach them, until the player has driven a few seconds; it stands aside while
/// the lesson's own window teaches them.
/// </summary>
public sealed class KeyHints : Component
{
    /// <summary>The levels that teach the keys.</summary>
    public string[] levels = ["level01"];
    public SceneObject? panel;
    public float showSeconds = 15; // seconds of play before the hints leave

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, HandleLevelLoaded));

    bool teaches;

    void HandleLevelLoaded()
    {
        teaches = Array.IndexOf(levels, GameSettings.Instance.loadedLevelSettings.LevelName) >= 0;
        panel.OrNull()?.SetActive(teaches && !IsLessonShown);
    }

    static bool IsLessonShown => MenuManager.Instance.CurrentMenu?.SceneObject.Name == TutorialPopup.MenuName;

    protected override void OnFrame()
    {
        if (!teaches || panel is null || GameManager.Instance is not { } game)
            return;
        var over = game.ElapsedTime > showSeconds || GameManager.IsEndOfLevel(game.GameState);
        teaches = !over;
        var shown = teaches && !IsLessonShown;
        if (panel.IsActiveSelf != shown)
            panel.SetActive(shown);
    }
}
