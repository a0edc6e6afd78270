namespace VaredadOrad.Screens;

/// <summary>
/// Brings up the window behind the end of a level and freezes the level behind it, and counts figures up on it.
/// The window's own widgets react to the end by themselves.
/// </summary>
public sealed class EndScreen : Component
{
    public const string BackgroundMenuName = "BackgroundMenu";

    public SceneObject? elementsSuccess;
    public SceneObject? elementsFailure;
    public float textAnimationTime = 1.2f; // seconds
    public bool isEndAnimationPlaying;

    public static EndScreen? Instance => Find.Cached<EndScreen>();

    protected override void OnFirstFrame()
    {
        if (GameSettings.Instance.levelSettings.GameplayType == GameplayType.AsyncMultiplayer)
            return;
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.GameFinished, HandleGameFinished);
                Listen(game.GameRestart, HandleGameRestart);
                Listen(game.LevelLoaded, HandleLevelLoaded);
            }
        );
    }

    public void HandleGameFinished()
    {
        MenuManager.Instance.OpenMenu(BackgroundMenuName, false);
        if (isEndAnimationPlaying)
            return;
        isEndAnimationPlaying = true;
        Start(EndSequence());
    }

    public void HandleLevelLoaded()
    {
        StopAll();
        isEndAnimationPlaying = false;
        elementsFailure.OrNull()?.SetActive(true);
        elementsSuccess.OrNull()?.SetActive(true);
    }

    public void HandleGameRestart()
    {
        StopAll();
        isEndAnimationPlaying = false;
    }

    IEnumerator<Wait> EndSequence()
    {
        GameManager.Instance.OrNull()?.PauseLevel(true);
        yield break;
    }

    /// <summary>
    /// Counts a label from one value towards another in real time, so it runs while the level is paused. Each
    /// step goes a share of the way that is left, so the count slows near the end; the last text is the target.
    /// </summary>
    public static IEnumerator<Wait> AnimateText(
        float from,
        float to,
        TextLabel font,
        FormatValueToString formater,
        float animationTime
    )
    {
        var startTime = Clock.RealTime;
        var elapsed = 0f;
        var current = from;
        while (true)
        {
            current = Maths.Lerp(current, to, animationTime > 0 ? elapsed / animationTime : 1);
            elapsed = Clock.RealTime - startTime;
            font.Text = formater(current);
            yield return Wait.NextFrame;
            if (elapsed >= animationTime)
            {
                font.Text = formater(to);
                yield break;
            }
        }
    }
}
