namespace VaredadOrad.Engine;

/// <summary>A mono sound. Its samples can be left to be made when a speaker first needs them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples;

    public SoundClip(string name, float[] samples)
    {
        (Name, Length) = (name, (float)samples.Length / SampleRate);
        this.samples = new(Task.FromResult(samples));
    }

    /// <param name="synthesise">Runs on another thread, so it must not touch the running game.</param>
    public SoundClip(string name, float seconds, Func<float[]> synthesise)
    {
        (Name, Length) = (name, seconds);
        samples = new(() => Task.Run(synthesise));
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>From -1 to 1. Reading them waits until they are made.</summary>
    public float[] Samples => samples.Value.Result;

    /// <summary>The samples if they are made; asking starts the making.</summary>
    internal float[]? ReadySamples => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    public override string ToString() => Name;
}
