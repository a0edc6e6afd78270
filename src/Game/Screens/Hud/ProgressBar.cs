namespace VaredadOrad.Screens;

/// <summary>A bar that empties with the time used, and star marks along it that pop as their times pass.</summary>
public sealed class ProgressBar : Component
{
    const float third = 0.333f; // of the bar, per threshold

    public Transform? bar;
    public SpriteAnimation[] stars = [];
    public Vector3 scale = Vector3.One;
    public List<float> timeThresholds = [];
    public int starIndex;
    public float elapsed;
    public float segmentTime;
    public float segmentCurrentTime;
    public float min;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, game => Listen(game.LevelLoaded, HandleLevelLoaded));

    void HandleLevelLoaded()
    {
        if (GameManager.Instance?.CurrentLevelSettings is not { } settings)
            return;
        timeThresholds = [settings.TargetTime];
        foreach (var mark in stars)
            mark.ShowFrame(0);
        starIndex = 0;
        scale = scale with { X = 1 };
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { } game)
            return;
        if (game.IsGameStarted && timeThresholds.Count > 0)
            Fill(game);
        BarFill.Apply(bar, scale);
        if (game.IsGameStarted)
            CheckMarks(game);
    }

    void Fill(GameManager game)
    {
        var used = game.ElapsedTime + game.PenaltyTime;
        elapsed = used;
        float fill;
        if (starIndex < timeThresholds.Count)
        {
            var threshold = timeThresholds[starIndex];
            segmentTime = starIndex == 0 ? threshold : threshold - timeThresholds[starIndex - 1];
            segmentCurrentTime = threshold - used;
            min = 1 - (starIndex + 1) * third;
            // An empty span leaves nothing of the bar, not just this threshold's share of it.
            fill = segmentTime != 0 ? min + third * segmentCurrentTime / segmentTime : 0;
        }
        else
        {
            segmentTime = game.BestTime - timeThresholds[^1];
            segmentCurrentTime = game.BestTime - used;
            min = 0;
            fill = (1 - timeThresholds.Count * third) * BarFill.Share(segmentCurrentTime, segmentTime);
        }
        scale = scale with { X = Maths.Clamp01(fill) };
    }

    void CheckMarks(GameManager game)
    {
        var used = game.ElapsedTime + game.PenaltyTime;
        if (starIndex < timeThresholds.Count && timeThresholds[starIndex] <= used)
        {
            if (starIndex < stars.Length)
                Pop(stars[starIndex]);
            starIndex++;
        }
    }

    /// <summary>Swells the mark for a quarter second of real time, then plays its frames and settles back.</summary>
    static void Pop(SpriteAnimation mark)
    {
        var target = mark.Transform;
        Tweens
            .Scale(target, new Vector3(1.2f), 0.25f)
            .Eased(Easing.Function(Ease.EaseOutQuad))
            .Unscaled()
            .Then(() =>
            {
                mark.Play();
                target.LocalScale = Vector3.One;
            });
    }
}
