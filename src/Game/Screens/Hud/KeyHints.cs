namespace VaredadOrad.Screens;

/// <summary>Shows the keys in the levels that teach them, until the player has driven a few seconds.</summary>
public sealed class KeyHints : Component
{
    /// <summary>The levels that teach the keys.</summary>
    public string[] levels = ["level01"];
    public SceneObject? panel;
    public float showSeconds = 15; // seconds of play before the hints leave

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, HandleLevelLoaded));

    void HandleLevelLoaded() =>
        panel.OrNull()?.SetActive(Array.IndexOf(levels, GameSettings.Instance.loadedLevelSettings.LevelName) >= 0);

    protected override void OnFrame()
    {
        if (panel is { IsActiveSelf: true } shown && GameManager.Instance is { } game)
        {
            if (game.ElapsedTime > showSeconds || GameManager.IsEndOfLevel(game.GameState))
                shown.SetActive(false);
        }
    }
}
