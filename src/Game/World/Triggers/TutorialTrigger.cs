using System.Globalization;

namespace VaredadOrad.World;

/// <summary>Opens a numbered tutorial window and pauses the level when the player's vehicle drives in; the window resumes it.</summary>
public sealed class TutorialTrigger : LevelElement
{
    public const string WindowPrefix = "Tutorial_";

    public int tutorialIndex;

    /// <summary>Show it again after each restart.</summary>
    public bool repeatAfterRestart;

    public bool triggeredOnce;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, manager => Listen(manager.GameRestart, HandleGameRestart));

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Layer != Layers.Vehicle || triggeredOnce)
            return;
        triggeredOnce = true;
        var window = MenuManager.Instance.GetMenu(WindowPrefix + tutorialIndex.ToString(CultureInfo.InvariantCulture));
        // A window that is not there could never resume play, so the level is paused only for one that is; a front
        // end driven by touches alone shows no tips, since a touch on one would drive the car as well.
        if (window is null)
        {
            Log.Info($"There is no tutorial window {WindowPrefix}{tutorialIndex}.");
            return;
        }
        Listen(MenuManager.Instance.MenuClosed, HandleMenuClosed);
        MenuManager.Instance.OpenMenu(window);
        GameManager.Instance?.PauseLevel(true);
    }

    /// <summary>Play goes on once the tutorial has been read and its window has closed.</summary>
    void HandleMenuClosed(MenuWindow window)
    {
        if (window.Name != WindowPrefix + tutorialIndex.ToString(CultureInfo.InvariantCulture))
            return;
        Ignore(MenuManager.Instance.MenuClosed, HandleMenuClosed);
        if (GameManager.Instance is { IsPaused: true } manager)
            manager.PauseLevel(false);
    }

    void HandleGameRestart()
    {
        if (repeatAfterRestart)
            triggeredOnce = false;
    }

    protected override void ElementParametersSaving()
    {
        elementParameters!["index"] = tutorialIndex;
        elementParameters["repeat"] = repeatAfterRestart;
    }

    protected override void ElementParametersLoaded()
    {
        var parameters = elementParameters!;
        if (parameters.GetValueOrDefault("index") is int index)
            tutorialIndex = index;
        if (parameters.GetValueOrDefault("repeat") is bool repeat)
            repeatAfterRestart = repeat;
    }
}
