/*
 * Each LevelLoaded signal resets the bar, the star and the two state flags, and OnFrame then turns
 * the time used, penalties included, into the bar's horizontal scale. CheckStar moves the star one
 * way through its states: at rest, warning, then dark until the next level loads. The warning runs
 * Pulse, which fades the highlight in and out, and passing the target stops it and runs FadeOut.
 * Both fades use unscaled time.
 */
namespace VaredadOrad.Screens;

/// <summary>
/// A bar in two halves, the target time and the time beyond it, with a star at its end that warns before the target
/// passes and then goes dark.
/// </summary>
public sealed class ProgressBarSteady : Component
{
    public Transform? bar;
    public SpriteAnimation? star;
    public SceneObjectAnimation? starAnimation;
    public FlatRenderer? starHighlight;
    public float starWarningTime = 4; // seconds
    public Vector3 scale = Vector3.One;
    public float targetTime;
    public Color transparent;
    public Color opaque;
    public bool isWarning;
    public bool isDisabling;

    public static ProgressBarSteady? Instance => Find.Cached<ProgressBarSteady>();

    protected override void OnFirstFrame()
    {
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, HandleLevelLoaded));
        if (starHighlight is not null)
        {
            // Both colours keep the highlight's own red, green and blue, so a fade between them
            // changes only its alpha.
            opaque = starHighlight.Color.WithAlpha(1);
            transparent = starHighlight.Color.WithAlpha(0);
            starHighlight.Color = transparent;
        }
        starAnimation = star.OrNull()?.Get<SceneObjectAnimation>() ?? starAnimation;
    }

    void HandleLevelLoaded()
    {
        if (GameManager.Instance is not { } game)
            return;
        SceneObject.SetActive(!game.IsInfiniteTime);
        if (game.CurrentLevelSettings is not { } settings)
            return;
        // A Pulse or FadeOut left from the previous level would otherwise go on changing the star
        // after the reset below.
        StopAll();
        if (starAnimation.Exists())
        {
            starAnimation.Stop();
            starAnimation.Rewind();
            starAnimation.SetAnimationTime(starAnimation.animationTime / 2);
        }
        star.OrNull()?.ShowFrame(1);
        if (starHighlight is not null)
            starHighlight.Color = transparent;
        targetTime = settings.TargetTime;
        if (targetTime < 0)
            SceneObject.SetActive(false);
        scale = scale with { X = 1 };
        // The bar must be back at full width before PlaceStar measures its drawn bounds, or the
        // star would land short of the end.
        if (bar is not null)
            bar.LocalScale = Vector3.One;
        isWarning = isDisabling = false;
        PlaceStar();
    }

    // At the right end of the full bar.
    void PlaceStar()
    {
        if (bar is null || !star.Exists() || bar.SceneObject.GetInChildren<Renderer>() is not { } drawn)
            return;
        var position = star.Transform.Position;
        star.Transform.Position = position with { X = bar.Position.X + drawn.Bounds.Size.X / 2 };
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsGameStarted: true } game)
        {
            // Until the game starts, the scale set at level load is applied unchanged, which keeps
            // the bar full.
            BarFill.Apply(bar, scale);
            return;
        }
        var used = game.ElapsedTime + game.PenaltyTime;
        // The first half covers the time up to the target, the second the time from there to
        // BestTime. With a target of 60 and a BestTime of 100, 30 seconds used gives 0.5 plus half
        // of Share(30, 60), and 80 used gives half of Share(20, 40).
        var fill =
            targetTime > used
                ? 0.5f + 0.5f * BarFill.Share(targetTime - used, targetTime)
                : 0.5f * BarFill.Share(game.BestTime - used, game.BestTime - targetTime);
        scale = scale with { X = Maths.Clamp01(fill) };
        BarFill.Apply(bar, scale);
        CheckStar(game);
    }

    void CheckStar(GameManager game)
    {
        var spent = game.BestTime - game.TimeLeft;
        // Loss is tested before the warning, and isDisabling latches so that FadeOut starts once
        // per level.
        if (targetTime <= spent && !isDisabling)
        {
            StopAll();
            starAnimation.OrNull()?.Stop();
            isWarning = false;
            isDisabling = true;
            Start(FadeOut());
        }
        else if (targetTime - spent < starWarningTime && !isWarning && !isDisabling)
        {
            // With a target of 60 and the default 4 seconds, this begins once more than 56 are
            // spent; the flag keeps later frames from starting a second Pulse.
            isWarning = true;
            starAnimation.OrNull()?.Play(starAnimation!.animationTime / 2);
            Start(Pulse());
        }
    }

    IEnumerator<Wait> Pulse()
    {
        var target = opaque;
        while (true)
        {
            if (!isWarning || starHighlight is null)
            {
                if (starHighlight is not null)
                    starHighlight.Color = transparent;
                yield break;
            }
            // Waiting on the fade itself, not on a clock beside it, lands the colour exactly on its target.
            var fade = Tint(starHighlight, target, 0.5f);
            while (fade.IsRunning)
                yield return Wait.NextFrame;
            // Turning round at each end gives a full blink every second, half of it fading in and
            // half fading out.
            target = starHighlight.Color == opaque ? transparent : opaque;
        }
    }

    IEnumerator<Wait> FadeOut()
    {
        // Fade returns its duration even without a highlight, so the star still goes dark after a
        // quarter second, once any highlight has faded.
        yield return Wait.RealSeconds(Fade(transparent, 0.25f));
        star.OrNull()?.ShowFrame(0);
    }

    float Fade(Color to, float seconds)
    {
        if (starHighlight is not null)
            Tint(starHighlight, to, seconds);
        return seconds;
    }

    static Tween Tint(FlatRenderer highlight, Color to, float seconds) =>
        Tweens.Tint(highlight, to, seconds).Eased(Easing.Function(Ease.Linear)).Unscaled();
}
