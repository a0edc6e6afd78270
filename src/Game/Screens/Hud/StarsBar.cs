using VaredadOrad.GameConfiguration;

namespace VaredadOrad.Screens;

/// <summary>The driving screen's clock and star row: the stars the run would earn now, the current one blinking when it is about to go.</summary>
public sealed class StarsBar : Component
{
    public const string NoLimitText = "NO LIMIT";

    /// <summary>One slot of the row; slot n stands for n + 1 stars.</summary>
    public sealed class Star
    {
        public SceneObjectAnimation? starAnimation;
        public SceneObject? starOff;
        public SceneObject? starOn;
    }

    public TextLabel? elapsedTime;
    public Star[] stars = [];
    public TimeFlow timeFlow;
    public int currentStar = -1;

    /// <summary>The time by which the current tier is lost, when shown.</summary>
    public TextLabel? medalTime;

    const float blinkBelow = 0.15f; // share of the band left

    float? medalTimeShown;

    protected override void OnCreated() =>
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, LevelLoaded));

    /// <summary>Starts the bar afresh for the level that has just been placed.</summary>
    public void LevelLoaded()
    {
        currentStar = stars.Length;
        StopAll();
        var configuration = GameConfigDataManager.Instance.Config;
        if (GameManager.LevelScoringMode(configuration) == ScoringMode.Comfort)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        SetText(elapsedTime, TextUtils.TimeFormater(0));
        timeFlow = configuration.TimeSettings.TimeFlow;

        var game = GameManager.Instance;
        if (game is { IsInfiniteTime: false })
        {
            Enabled = true;
            SetText(elapsedTime, "");
            SetText(medalTime, "");
        }
        else if (timeFlow == TimeFlow.Decrease)
        {
            Enabled = false;
            SetText(elapsedTime, NoLimitText);
        }
        else
            Enabled = true;

        foreach (var star in stars)
        {
            star.starOn.OrNull()?.SetActive(false);
            star.starOff.OrNull()?.SetActive(false);
            HoldAtMiddle(star.starAnimation);
        }
        if (stars is [.., var last])
            last.starOn.OrNull()?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is not { IsLevelLoaded: true } game)
            return;
        if (timeFlow == TimeFlow.Increase)
        {
            SetText(elapsedTime, TextUtils.TimeFormater(game.ElapsedTime_2 + game.PenaltyTime));
            if (medalTime is not null)
                ShowMedalTime(
                    currentStar switch
                    {
                        0 => null,
                        1 => 2 * game.BestTime,
                        _ => game.BestTime,
                    }
                );
        }
        else
            SetText(elapsedTime, TextUtils.TimeFormater(game.TimeLeft));

        if (game.IsGameStarted && game.Score is { } score)
        {
            var starIndex = score.CalculateStarsCount() - 1;
            if (starIndex >= 0 && starIndex < stars.Length)
                ManageCurrentStar(starIndex, score.CalculateStarsLimit());
        }
    }

    void ManageCurrentStar(int starIndex, float limit)
    {
        if (starIndex != currentStar)
            SettleOn(starIndex);

        var blink = stars[currentStar].starAnimation;
        if (!blink.Exists())
            return;
        if (limit < blinkBelow)
        {
            if (!blink.IsPlaying)
                blink.Play(blink.animationTime / 2);
        }
        else if (blink.IsPlaying)
            HoldAtMiddle(blink);
    }

    // Only the current slot stays lit, whatever number of stars went or came in one frame.
    void SettleOn(int starIndex)
    {
        var wasValid = currentStar >= 0 && currentStar < stars.Length;
        if (wasValid && starIndex < currentStar)
        {
            for (var lost = starIndex + 1; lost <= currentStar; lost++)
            {
                var star = stars[lost];
                if (star.starAnimation is { IsPlaying: true } blink)
                    Start(StopAtMidpoint(blink));
                star.starOff.OrNull()?.SetActive(true);
            }
        }
        else if (wasValid && starIndex > currentStar)
        {
            var gained = stars[starIndex];
            gained.starOff.OrNull()?.SetActive(false);
            if (gained.starAnimation is { IsPlaying: true } blink)
                HoldAtMiddle(blink);
        }
        currentStar = starIndex;
        for (var i = 0; i < stars.Length; i++)
            stars[i].starOn.OrNull()?.SetActive(i == currentStar);
    }

    /// <summary>Lets a blink run on to its middle, so it stops where the star looks at rest.</summary>
    IEnumerator<Wait> StopAtMidpoint(SceneObjectAnimation blink)
    {
        var half = blink.animationTime / 2;
        while (blink.CurrentTime > half)
            yield return Wait.NextFrame;
        while (blink.CurrentTime < half)
            yield return Wait.NextFrame;
        HoldAtMiddle(blink);
    }

    static void HoldAtMiddle(SceneObjectAnimation? blink)
    {
        if (!blink.Exists())
            return;
        blink.Stop();
        blink.Rewind();
        blink.SetAnimationTime(blink.animationTime / 2);
    }

    /// <summary>The medal's time, or a dash with none; written out only when it changes, not on every frame.</summary>
    void ShowMedalTime(float? seconds)
    {
        if (medalTimeShown == seconds && medalTime!.Text.Length > 0)
            return;
        medalTimeShown = seconds;
        SetText(medalTime, seconds is { } time ? TextUtils.TimeFormater(time) : "-");
    }

    static void SetText(TextLabel? label, string text)
    {
        if (label is not null && label.Text != text)
            label.Text = text;
    }

    /// <summary>Stops a blink that has run a whole cycle.</summary>
    public void HandleAnimationCycleFinished(SceneObjectAnimation animation)
    {
        animation.AnimationCycleFinished.Remove(HandleAnimationCycleFinished);
        animation.Stop();
    }
}
