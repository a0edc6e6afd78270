/*
 * Runs the tutorial as a coroutine driven by menu signals. HandleLevelLoaded pauses the game and
 * opens the window, the opened signal starts TutorialAnimations, and the closed signal resumes the
 * game. Handlers steer the coroutine through flags: while nextScreen is set, PlayAnim and
 * PlayReverseAnim do nothing and a newly started Wait lasts one frame, until Consume clears the
 * flag at the next section. Once skipAll is set, Consume leaves nextScreen alone, so the remaining
 * sections run through without playing.
 */
using VaredadOrad.Services;

namespace VaredadOrad.Screens;

/// <summary>
/// Teaches the controls on the first level: over the paused game its window plays the steering, the throttle, the
/// brake and the gears one section after another, a touch on "next" jumps to the next section, and the level goes on
/// once the window has closed. Everything runs on real time, as the game stands still meanwhile.
/// </summary>
public sealed class TutorialPopup : Component
{
    public const string TutorialLevel = "level01";

    public const string MenuName = "LevelTutorial";

    public string menuName = MenuName;
    public string prefs = "tutorialPrefs";

    public bool isAnimate;
    public bool nextScreen;
    public bool skipAll;
    public bool shouldSkipMainText;

    public required SceneObjectAnimation wheel_1;
    public required SceneObjectAnimation wheel_2;
    public required SceneObjectAnimation wheelText;
    public required SceneObjectAnimation mainText;
    public required SceneObjectAnimation throttleText;
    public required SceneObjectAnimation breakText;
    public required SceneObjectAnimation gearBoxText;
    public required SceneObjectAnimation finalText;
    public required SceneObjectAnimation final_2_text;
    public ObserverCollider? nextButton;

    public float additionalTime = 0.2f; // real seconds after a text has been played back
    public float breakTime = 1.5f; // real seconds to read a section

    public readonly List<SceneObjectAnimation> animsPlayed = [];
    public bool wasRewind;

    /// <summary>The tutorial may show: set whenever the game scene starts, so it shows once each time.</summary>
    const int mayShow = 1;
    /// <summary>
    /// Stored before the window opens, so a later LevelLoaded shows nothing until OnFirstFrame
    /// writes mayShow again.
    /// </summary>
    const int hasShown = 2;

    IEnumerable<SceneObjectAnimation> All =>
        [wheel_1, wheel_2, wheelText, mainText, throttleText, breakText, gearBoxText, finalText, final_2_text];

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, HandleLevelLoaded));
        RewindAll();
        RemotePrefsAgent.SetInt(prefs, mayShow);
        if (nextButton is null)
            return;
        Listen(nextButton.TouchUp, _ => nextScreen = true);
        nextButton.SceneObject.SetActive(false);
    }

    void HandleLevelLoaded()
    {
        if (
            GameSettings.Instance.loadedLevelSettings.LevelName != TutorialLevel
            || RemotePrefsAgent.GetInt(prefs, mayShow) != mayShow
        )
            return;
        RemotePrefsAgent.SetInt(prefs, hasShown);
        GameManager.Instance!.PauseLevel(true);
        var menus = MenuManager.Instance;
        // The handlers are attached before OpenMenu, so a signal raised during the opening is not
        // missed. Each detaches itself once it has seen this window's name.
        Listen(menus.MenuClosed, HandleMenuClosed);
        Listen(menus.MenuClose, HandleMenuClose);
        Listen(menus.MenuOpened, HandleMenuOpened);
        menus.OpenMenu(menuName, false);
    }

    void HandleMenuOpened(MenuWindow window)
    {
        if (window.Name != menuName)
            return;
        Ignore(MenuManager.Instance.MenuOpened, HandleMenuOpened);
        if (!isAnimate)
            Start(TutorialAnimations(), nameof(TutorialAnimations));
    }

    void HandleMenuClose(MenuWindow window)
    {
        if (window.Name != menuName)
            return;
        Ignore(MenuManager.Instance.MenuClose, HandleMenuClose);
        // The coroutine is not stopped here; with both flags below set it hurries to its end,
        // where it clears them.
        isAnimate = false;
        nextScreen = true;
        skipAll = true;
    }

    void HandleMenuClosed(MenuWindow window)
    {
        if (window.Name != menuName)
            return;
        Ignore(MenuManager.Instance.MenuClosed, HandleMenuClosed);
        // The game manager may already be gone when the window closes, and then there is nothing
        // to resume.
        GameManager.Instance.OrNull()?.PauseLevel(false);
    }

    public void PlayAnim(SceneObjectAnimation animation)
    {
        if (nextScreen)
            return;
        wasRewind = false;
        // This also takes the animation off animsPlayed, so wheel_1, played twice in a row, is
        // listed once.
        RewindAnim(animation);
        animsPlayed.Add(animation);
        animation.Stop();
        animation.Play();
    }

    public void RewindAnim(SceneObjectAnimation animation)
    {
        animsPlayed.Remove(animation);
        animation.Stop();
        animation.Rewind();
    }

    public void PlayReverseAnim(SceneObjectAnimation animation)
    {
        if (nextScreen)
            return;
        wasRewind = false;
        animation.Stop();
        animation.PlayReverse();
        // Once off the list, the animation is left alone by RewindAllAnims, so a skip lets its
        // reverse run finish.
        animsPlayed.Remove(animation);
    }

    public void RewindAllAnims()
    {
        // Each Wait calls this while a skip is pending; the flag lets the first call do the work,
        // until PlayAnim or PlayReverseAnim starts something new.
        if (wasRewind)
            return;
        wasRewind = true;
        foreach (var animation in animsPlayed)
        {
            animation.Stop();
            animation.Rewind();
        }
        animsPlayed.Clear();
        // mainText is never put on animsPlayed, so it needs its own rewind, and gets it only once
        // the brake section is ending; earlier skips leave it standing.
        if (!shouldSkipMainText)
            return;
        mainText.Stop();
        mainText.Rewind();
    }

    public void RewindAll()
    {
        foreach (var animation in All)
            animation.Rewind();
    }

    /// <summary>Waits in real time; a touch on "next" cuts it short and rewinds what has been played.</summary>
    public IEnumerator<Wait> Wait(float time)
    {
        if (nextScreen)
        {
            RewindAllAnims();
            // The type needs its full name here, because plain Wait means this method.
            yield return VaredadOrad.Engine.Wait.NextFrame;
            yield break;
        }
        var end = Clock.RealTime + time;
        while (Clock.RealTime < end)
        {
            // The skip is polled every 0.2 seconds, so waits round up: 1.5 seconds takes about
            // eight polls, 1.6 seconds, plus the closing 0.1, roughly 1.7 in all.
            yield return VaredadOrad.Engine.Wait.RealSeconds(0.2f);
            if (!nextScreen)
                continue;
            RewindAllAnims();
            // A skip noticed during a wait holds for about 0.6 seconds before the next section can
            // start.
            yield return VaredadOrad.Engine.Wait.RealSeconds(0.5f);
            yield return VaredadOrad.Engine.Wait.RealSeconds(0.1f);
            yield break;
        }
        yield return VaredadOrad.Engine.Wait.RealSeconds(0.1f);
    }

    /// <summary>A skip pending from the section before ends here, unless the window has closed.</summary>
    void Consume()
    {
        if (!skipAll)
            nextScreen = false;
    }

    IEnumerator<Wait> TutorialAnimations()
    {
        Consume();
        nextButton.OrNull()?.SceneObject.SetActive(true);
        isAnimate = true;
        RewindAll();
        // Played directly rather than through PlayAnim, which would list it and let the first skip
        // rewind it.
        mainText.Play();
        yield return Start(Wait(mainText.animationTime));
        PlayAnim(wheelText);
        yield return Start(Wait(wheelText.animationTime));
        PlayAnim(wheel_1);
        yield return Start(Wait(wheel_1.animationTime));
        PlayAnim(wheel_1);
        yield return Start(Wait(wheel_1.animationTime));
        RewindAnim(wheel_1);
        PlayAnim(wheel_2);
        yield return Start(Wait(wheel_2.animationTime));
        PlayAnim(wheel_2);
        yield return Start(Wait(wheel_2.animationTime));
        RewindAnim(wheel_2);
        PlayReverseAnim(wheelText);
        yield return Start(Wait(wheelText.animationTime + additionalTime));

        foreach (var section in (SceneObjectAnimation[])[throttleText, breakText])
        {
            Consume();
            PlayAnim(section);
            yield return Start(Wait(section.animationTime));
            yield return Start(Wait(breakTime));
            PlayReverseAnim(section);
            if (section == breakText)
            {
                shouldSkipMainText = true;
                // After a skip, RewindAllAnims may already have run for this section and would
                // return early, so mainText is rewound here directly.
                if (nextScreen)
                    mainText.Rewind();
                else
                    mainText.PlayReverse();
            }
            yield return Start(Wait(section.animationTime + additionalTime));
        }

        Consume();
        PlayAnim(gearBoxText);
        yield return Start(Wait(gearBoxText.animationTime));
        yield return Start(Wait(breakTime));
        PlayReverseAnim(gearBoxText);
        yield return Start(Wait(gearBoxText.animationTime + additionalTime));

        Consume();
        // With the button hidden, the closing texts can't be skipped by touch; closing the window
        // still cuts them short.
        nextButton.OrNull()?.SceneObject.SetActive(false);
        PlayAnim(finalText);
        yield return Start(Wait(finalText.animationTime));
        PlayAnim(final_2_text);
        yield return Start(Wait(final_2_text.animationTime));
        yield return Start(Wait(breakTime));
        // When skipAll is set the window is already closing, so it is not closed a second time.
        if (!skipAll)
            MenuManager.Instance.CloseMenu(menuName);
        PlayReverseAnim(finalText);
        RewindAnim(final_2_text);
        // Cleared last, so that the next opening finds isAnimate false and can start the sequence
        // afresh.
        isAnimate = false;
        nextScreen = false;
        skipAll = false;
    }
}
