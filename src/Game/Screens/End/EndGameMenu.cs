namespace VaredadOrad.Screens;

/// <summary>
/// The end-of-level window: when the level ends it opens, shows the group for a win or a loss, lights the stars
/// one by one and counts the time and the score up.
/// </summary>
public sealed class EndGameMenu : Component
{
    public const string MenuName = "EndGameMenu";

    public SceneObject? successGroup;
    public SceneObject? failureGroup;

    /// <summary>The lit look of each star, in order; each is shown in its turn.</summary>
    public SceneObject[] stars = [];
    public TextLabel? timeLabel;
    public TextLabel? scoreLabel;

    /// <summary>Shown only when the best of this level has just been beaten.</summary>
    public SceneObject? highscoreBadge;

    /// <summary>Shown only when there is a level after this one.</summary>
    public SceneObject? nextLevelButton;

    /// <summary>Says what ended a failed run.</summary>
    public TextLabel? failureHint;

    public float starInterval = 0.35f; // real seconds between two stars
    public float countTime = 1.2f; // real seconds a figure takes to count up

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(
            this,
            game =>
            {
                Listen(game.GameFinished, HandleGameFinished);
                Listen(game.LevelLoaded, HandleLevelLoaded);
            }
        );

    void HandleLevelLoaded()
    {
        StopAll();
        if (MenuManager.Instance.GetMenu(MenuName) is { CurrentMenuState: not MenuWindow.MenuState.Closed } window)
            MenuManager.Instance.CloseMenu(window, false);
    }

    void HandleGameFinished()
    {
        if (GameManager.Instance is not { } game)
            return;
        var won = game.GameResult == GameResult.Finished;
        successGroup.OrNull()?.SetActive(won);
        failureGroup.OrNull()?.SetActive(!won);
        foreach (var star in stars)
            star.OrNull()?.SetActive(false);
        highscoreBadge.OrNull()?.SetActive(false);
        var mode = GameSettings.Instance.levelSettings.GameMode;
        nextLevelButton.OrNull()?.SetActive(won && GameManager.GetNextLevelName(ref mode, game.LevelIndex) is not null);
        SetText(timeLabel, TextUtils.TimeFormater(0));
        SetText(scoreLabel, TextUtils.IntFormater(0));
        if (!won)
            SetText(failureHint, FailureHint(game));
        // Nothing of the run lies behind the end screen: going back from it must not reopen a pause or a tutorial
        // whose level is over, and leave no way on.
        var menus = MenuManager.Instance;
        foreach (var behind in menus.WindowsCycle.ToArray())
            menus.Dismiss(behind, false);
        menus.OpenMenu(MenuName, true);
        if (won && game.Score is { } score)
            Start(ShowResult(score));
    }

    IEnumerator<Wait> ShowResult(IScore score)
    {
        yield return Wait.RealSeconds(0.4f);
        for (var i = 0; i < stars.Length && i < score.StarCount; i++)
        {
            if (stars[i].OrNull() is { } star)
            {
                star.SetActive(true);
                star.Get<SceneObjectAnimation>()?.Play();
            }
            AudioManager.Instance.OrNull()?.Play(Sound.Star1 + i);
            yield return Wait.RealSeconds(starInterval);
        }
        if (timeLabel is not null)
            Start(EndScreen.AnimateText(0, score.ScoredTime, timeLabel, TextUtils.TimeFormater, countTime));
        if (scoreLabel is not null)
            yield return Start(
                EndScreen.AnimateText(0, score.finalScore, scoreLabel, TextUtils.IntFormater, countTime)
            );
        if (score.isHighscore && !score.isFirst && highscoreBadge.OrNull() is { } badge)
        {
            badge.SetActive(true);
            badge.Get<SceneObjectAnimation>()?.Play();
            AudioManager.Instance.OrNull()?.Play(Sound.Highscore);
        }
    }

    /// <summary>What ended the run: the clock, when it ran out, else the kind of crash.</summary>
    public static string FailureHint(GameManager game)
    {
        var ranOut = !game.IsInfiniteTime && game.TimeLimit - (game.ElapsedTime_2 + game.PenaltyTime) <= 0;
        return FailureHint(ranOut, CrashHandling.Instance?.CurrentCrashContext ?? CrashContext.RegularCrash);
    }

    public static string FailureHint(bool ranOutOfTime, CrashContext crash) =>
        ranOutOfTime
            ? "The clock ran out. Try a quicker line."
            : crash switch
            {
                CrashContext.StuckCrash => "The car got stuck. Keep it moving.",
                CrashContext.EndAreaCrash => "Turn back when you are warned.",
                CrashContext.CruelCrash => "Watch out for people on foot.",
                _ => "Too many knocks. Mind the kerbs.",
            };

    static void SetText(TextLabel? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }
}
