namespace VaredadOrad.Engine;

/// <summary>Keeps time for every sound that is playing and, if the host connects a speaker, mixes them.</summary>
public sealed class Mixer
{
    /// <summary>The level above which the mix is bent softly towards 1, never to clip.</summary>
    public const float Knee = 0.6f;

    readonly List<Voice> playing = [];
    readonly List<Voice> audible = [];
    readonly Lock gate = new();

    public static Mixer Current => PerApp.Get<Mixer>();

    /// <summary>Set by a host that calls <see cref="Render"/>; without one, no samples are ever made.</summary>
    public bool HasSpeaker { get; set; }

    internal float ListenerVolume { get; set; } = 1;
    internal bool IsListenerPaused { get; set; }

    /// <summary>Fills a block of left and right pairs. A sound device calls this from its own thread.</summary>
    /// <param name="waitForSamples">For recording: wait for a clip that is still being made, which a device cannot.</param>
    public void Render(Span<Vector2> block, bool waitForSamples = false) => Mix(block, waitForSamples, [], null);

    /// <summary>
    /// Fills a block as a recording does, and a second one, of the same length, with the share of it that the chosen
    /// sources make, before the mix is bent to keep it from clipping.
    /// </summary>
    public void Record(Span<Vector2> block, Span<Vector2> share, Func<SoundSource, bool> isChosen)
    {
        if (share.Length != block.Length)
            throw new ArgumentException("The share must be as long as the block.", nameof(share));
        Mix(block, waitForSamples: true, share, isChosen);
    }

    void Mix(Span<Vector2> block, bool waitForSamples, Span<Vector2> share, Func<SoundSource, bool>? isChosen)
    {
        block.Clear();
        share.Clear();
        lock (gate)
        {
            foreach (var voice in audible)
                voice.Render(isChosen?.Invoke(voice.Source) == true ? share : block, waitForSamples);
            audible.RemoveAll(static voice => voice.IsSpent);
        }
        for (int i = 0; i < share.Length; i++)
            block[i] += share[i];
        foreach (ref var pair in block)
            pair = new Vector2(Limit(pair.X), Limit(pair.Y));
    }

    internal Voice Begin(Voice voice)
    {
        playing.Add(voice);
        lock (gate)
        {
            if (HasSpeaker)
                audible.Add(voice);
        }
        return voice;
    }

    internal bool IsSounding(SoundSource source)
    {
        foreach (var voice in playing)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }
        return false;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var voice in playing)
        {
            if (voice.Source == source)
                voice.Stop();
        }
    }

    internal void Advance(float realSeconds)
    {
        var ears = Listener.Transform;
        playing.RemoveAll(static voice => voice.IsOver);
        lock (gate)
        {
            foreach (var voice in playing)
                voice.Advance(realSeconds, ears);
        }
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }
}
