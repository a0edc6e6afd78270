namespace VaredadOrad.Engine;

/// <summary>One clip of a player: where it stands in it, how fast it goes, and whether it is playing.</summary>
public sealed class ClipState(AnimationClip clip)
{
    public AnimationClip Clip => clip;
    public string Name => clip.Name;

    /// <summary>Seconds since the clip started; past its length a clip that plays once holds its last pose.</summary>
    public float Time { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; internal set; }
    public float Length => clip.Length;

    /// <summary>The share of the clip that has been played: 1 at its end, and more past it for a loop.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 1;
        set => Time = value * Length;
    }
}
