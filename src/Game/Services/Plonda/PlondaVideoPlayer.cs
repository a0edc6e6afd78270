namespace Plonda;

/// <summary>
/// Plays a kept video file as a card: it decodes nothing, and stands for the film for as long as one would run.
/// </summary>
public sealed class PlondaVideoPlayer : Component
{
    public float seconds = 6; // real seconds that one video runs

    float startedAt = -1;

    /// <summary>The file being played.</summary>
    public string url = "";

    public bool IsPrepared { get; private set; }
    public bool IsPlaying => startedAt >= 0;

    public Signal<PlondaVideoPlayer> Prepared { get; } = new();
    public Signal<PlondaVideoPlayer> LoopPointReached { get; } = new();

    /// <summary>Readies the file; it reports at the next frame.</summary>
    public void Prepare()
    {
        IsPrepared = false;
        Start(PrepareNextFrame());
    }

    IEnumerator<Wait> PrepareNextFrame()
    {
        yield return Wait.NextFrame;
        IsPrepared = File.Exists(url);
        if (IsPrepared)
            Prepared.Raise(this);
    }

    public void Play() => startedAt = Clock.RealTime;

    public void Stop() => startedAt = -1;

    /// <summary>Real seconds the video has run; 0 when stopped.</summary>
    public float Elapsed => IsPlaying ? Clock.RealTime - startedAt : 0;

    protected override void OnFrame()
    {
        if (!IsPlaying || Elapsed < seconds)
            return;
        startedAt = -1;
        LoopPointReached.Raise(this);
    }
}
