namespace VaredadOrad.Screens;

/// <summary>A ring of marks that go out one by one as a time runs down.</summary>
public sealed class RoundProgress : Component
{
    /// <summary>The marks, in the order they go out last to first.</summary>
    public SceneObject[] segments = [];

    float duration;
    float left;
    bool running;
    bool paused;

    public Signal TimePassed { get; } = new();

    /// <summary>Fills the ring and lets it run down over that many seconds of game time.</summary>
    public void PlayProgress(float seconds)
    {
        (duration, left, running) = (seconds, seconds, seconds > 0);
        Show(1);
    }

    public void StopProgress() => running = false;

    /// <summary>Stops the ring and fills it again, ready for the next run.</summary>
    public void ResetProgress()
    {
        (running, paused, left) = (false, false, duration);
        Show(1);
    }

    public void PauseProgress() => paused = running;

    public void UnPauseProgress() => paused = false;

    /// <summary>Whether it is counting down; the component's own running is another matter.</summary>
    public bool IsCounting => running;

    public bool IsPaused => paused;

    protected override void OnFrame()
    {
        if (!running || paused)
            return;
        left -= Clock.FrameTime;
        Show(Maths.Clamp01(left / duration));
        if (left > 0)
            return;
        running = false;
        TimePassed.Raise();
    }

    void Show(float share)
    {
        var lit = (int)MathF.Ceiling(share * segments.Length);
        for (var i = 0; i < segments.Length; i++)
            segments[i].SetActive(i < lit);
    }
}
