namespace VaredadOrad.Engine;

/// <summary>The player's ears. Their volume and pause outlive scenes.</summary>
public static class Listener
{
    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Current.ListenerVolume;
        set => Mixer.Current.ListenerVolume = Maths.Clamp01(value);
    }

    public static bool IsPaused
    {
        get => Mixer.Current.IsListenerPaused;
        set => Mixer.Current.IsListenerPaused = value;
    }

    /// <summary>Where positional sounds are heard from. With none, they are heard as if close by.</summary>
    internal static Transform? Transform => Find.First<Ears>()?.Transform;
}
