using VaredadOrad.AnimationContainers;

namespace VaredadOrad.Screens;

/// <summary>
/// A countdown ring whose clock is a tween: its length is the time given, and its end is the time run out. Its marks
/// go out one by one as the time runs down; whatever else the tween moves is the ring's own art.
/// </summary>
public sealed class RoundProgress : Component
{
    /// <summary>The tween that keeps the time; the ring makes one on a child of its own when none is given.</summary>
    public SceneObjectAnimation? sceneObjectAnimation;

    /// <summary>The marks, in the order they go out last to first.</summary>
    public SceneObject[] segments = [];

    public Signal TimePassed { get; } = new();

    SceneObjectAnimation Tween => sceneObjectAnimation!;

    /// <summary>The share of the time that has passed, 0 to 1.</summary>
    public float Progress => Tween.animationTime > 0 ? Maths.Clamp01(Tween.CurrentTime / Tween.animationTime) : 1;

    public float CurrentTime => Tween.CurrentTime;

    /// <summary>Whether it is counting down; the component's own running is another matter.</summary>
    public bool IsCounting => Tween.IsPlaying;

    public bool IsPaused => Tween.IsPaused;

    protected override void OnCreated()
    {
        sceneObjectAnimation ??= SceneObject.AddChild("Clock").Add(TimeKeeper());
        Listen(Tween.AnimationFinished, _ => OnTimePassed());
    }

    /// <summary>Fills the ring and lets it run down over that many seconds.</summary>
    public void PlayProgress(float seconds)
    {
        Tween.animationTime = seconds;
        Tween.Play(0);
        Show(1);
    }

    public void StopProgress() => Tween.Stop();

    /// <summary>Stops the ring and fills it again, ready for the next run.</summary>
    public void ResetProgress()
    {
        Tween.Stop();
        Tween.Rewind();
        Show(1);
    }

    public void PauseProgress() => Tween.Pause();

    public void UnPauseProgress() => Tween.UnPause();

    public void OnTimePassed() => TimePassed.Raise();

    protected override void OnFrame()
    {
        if (Tween.IsPlaying)
            Show(1 - Progress);
    }

    void Show(float share)
    {
        var lit = (int)MathF.Ceiling(share * segments.Length);
        for (var i = 0; i < segments.Length; i++)
            segments[i].SetActive(i < lit);
    }

    /// <summary>A game-time tween that holds its empty object's turn: a ring with no moving art keeps only the time.</summary>
    static SceneObjectAnimation TimeKeeper() =>
        new()
        {
            timeMode = TimeMode.GameTime,
            animationData = SceneObjectAnimation.Entries(
                new AnimationData
                {
                    animationType = AnimationData.AnimationType.Rotate,
                    rotationFromType = AnimationData.RotationType.CurrentRotation,
                    rotationToType = AnimationData.RotationType.CurrentRotation,
                }
            ),
        };
}
