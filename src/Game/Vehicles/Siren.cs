namespace VaredadOrad.Vehicles;

/// <summary>A vehicle's siren, which wails until it is stopped.</summary>
public sealed class Siren : Component
{
    public required SoundSource source;

    public static Siren? Instance => Find.Cached<Siren>();

    public bool IsPlaying => source.IsPlaying;

    public void Play()
    {
        source.Loops = true;
        if (!source.IsPlaying)
            source.Play();
    }

    public void Stop() => source.Stop();
}
