/*
 * Switches between two scene objects, pause and settings, on the game manager's signals, and opens
 * the matching page of SettingsWindow. SetPause keeps the pair opposite, while GameStateChanged
 * turns the whole element off on the end screen. Refresh brings it up to date on creation and on
 * enabling.
 */
namespace VaredadOrad.Portrait.UI;

/// <summary>Shows the pause page during a level and the settings page in the menu and once the level is over.</summary>
public sealed class PauseSettings : InWindowElement
{
    public SceneObject? pause;
    public SceneObject? settings;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (GameManager.Instance is { } manager)
        {
            Listen(manager.LevelLoaded, PauseTrue);
            Listen(manager.EndGameAnimationStarted, PauseFalse);
            Listen(manager.GameStateChanged, GameStateChanged);
        }
        Refresh();
    }

    protected override void OnEnabled() => Refresh();

    public void OpenPause() => Window.GetWindow<SettingsWindow>()?.OpenPause();

    public void OpenSettings() => Window.GetWindow<SettingsWindow>()?.OpenSettings();

    public void PauseTrue() => SetPause(true);

    public void PauseFalse() => SetPause(false);

    public void SetPause(bool paused)
    {
        if (pause is not null && pause.IsActiveSelf != paused)
            pause.SetActive(paused);
        // Equal values mean the wrong state here, since settings is to be active just when paused
        // is false.
        if (settings is not null && settings.IsActiveSelf == paused)
            settings.SetActive(!paused);
    }

    public void GameStateChanged(GameState state)
    {
        var shown = state != GameState.EndGameScreen;
        if (SceneObject.IsActiveSelf != shown)
            SceneObject.SetActive(shown);
    }

    public void Refresh()
    {
        // With a manager, only the element's own visibility is set and the choice of page is left
        // to the signals.
        if (GameManager.Instance is { } manager)
            GameStateChanged(manager.GameState);
        else
            SetPause(false);
    }
}
