namespace VaredadOrad.GameStateRecording;

/// <summary>An opening (true) or a closing (false) of an animated zone object, and the play time it started.</summary>
public readonly struct AnimState(bool animStat, float time) : IEquatable<AnimState>
{
    public readonly bool animStat = animStat;
    public readonly float time = time;

    public bool Equals(AnimState other) => animStat == other.animStat && time == other.time;

    public override bool Equals(object? obj) => obj is AnimState other && Equals(other);

    public override int GetHashCode() => animStat.GetHashCode() * 23 + 8993 + time.GetHashCode();

    public static bool operator ==(AnimState a, AnimState b) => a.Equals(b);

    public static bool operator !=(AnimState a, AnimState b) => !a.Equals(b);
}
