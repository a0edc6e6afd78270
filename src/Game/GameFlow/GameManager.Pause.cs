using VaredadOrad.Services;

namespace VaredadOrad.GameFlow;

public sealed partial class GameManager
{
    const string helpMenuName = "Help";

    /// <summary>Gameplay stands still: the time scale is 0 and no slow-motion resume runs.</summary>
    public bool IsPaused => Clock.TimeScale == 0 && !bulletTimeActive;

    public void PauseLevel(bool pause) => PauseLevel(pause, pause);

    public void PauseLevel(bool pauseGameplay, bool pauseAudio)
    {
        PauseAudio(pauseAudio);
        PauseGamePlay(pauseGameplay);
    }

    /// <summary>Pausing twice keeps the time scale from before the first pause.</summary>
    public void PauseGamePlay(bool pause)
    {
        if (!pause)
        {
            Clock.TimeScale = lastTimeScale;
            return;
        }
        if (bulletTimeActive)
        {
            Stop(nameof(UpauseBulletTimeRoutine));
            Clock.TimeScale = lastTimeScale;
            bulletTimeActive = false;
        }
        if (Clock.TimeScale != 0)
        {
            lastTimeScale = Clock.TimeScale;
            Clock.TimeScale = 0;
        }
    }

    /// <summary>Pauses at once, without the sound's fade: the application is going to the background.</summary>
    public void PauseLevelImmediate()
    {
        PauseAudioImmediate();
        PauseGamePlay(true);
    }

    /// <summary>Resumes along a slow-motion ramp of <see cref="bulletTimeDuration"/> real seconds.</summary>
    public void UnpauseBulletTime()
    {
        PauseLevel(false, false);
        bulletTimeActive = true;
        Start(UpauseBulletTimeRoutine(), nameof(UpauseBulletTimeRoutine));
    }

    IEnumerator<Wait> UpauseBulletTimeRoutine()
    {
        var start = Clock.RealTime;
        Clock.TimeScale = 0;
        for (var elapsed = 0f; elapsed < bulletTimeDuration && bulletTimeActive; elapsed = Clock.RealTime - start)
        {
            Clock.TimeScale = Maths.Clamp01(
                Easing.Evaluate(Ease.EaseInCirc, elapsed, 0.1f, lastTimeScale, bulletTimeDuration)
            );
            yield return Wait.NextFrame;
        }
        Clock.TimeScale = lastTimeScale;
        bulletTimeActive = false;
    }

    /// <summary>Shows the help window, with the game paused, the first time ever.</summary>
    public void OpenHelpFirstTime()
    {
        var key = nameof(PrefNamesInt.WasHelpOpened);
        if (RemotePrefsAgent.GetInt(key) != 0)
            return;
        Listen(MenuManager.Instance.MenuClosed, HandleMenuClosed);
        MenuManager.Instance.OpenMenu(helpMenuName);
        PauseLevel(true, true);
        RemotePrefsAgent.SetInt(key, 1);
    }

    void HandleMenuClosed(MenuWindow window)
    {
        if (window.Name != helpMenuName)
            return;
        Ignore(MenuManager.Instance.MenuClosed, HandleMenuClosed);
        PauseLevel(false, false);
    }
}
