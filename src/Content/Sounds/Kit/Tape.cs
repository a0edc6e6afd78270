namespace VaredadOrad.Content;

/// <summary>A sound being built up, layer by layer. Times are in seconds and pitches in hertz.</summary>
/// <remarks>On a looping tape whatever runs past the end comes in at the start, so no layer leaves a seam.</remarks>
sealed class Tape(float seconds, bool loops)
{
    const int Rate = SoundClip.SampleRate;
    const float DecaysToSilence = 8; // a ring is 70 dB down by then

    readonly float[] samples = new float[Maths.RoundToInt(seconds * Rate)];
    readonly Random random = new(1);

    /// <summary>A struck sine that dies away: the partial from which bells, bars and knocks are made.</summary>
    public Tape Ring(float at, float pitch, float level, float decay, float attack = 0.002f)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * pitch / Rate);
        Complex phasor = level;
        var span = Reach(at, decay * DecaysToSilence);
        for (int i = 0; i < span.Length; i++, phasor *= turn)
            samples[(span.Start + i) % samples.Length] +=
                (float)phasor.Imaginary * Maths.SmoothStep(0, 1, i / (attack * Rate));
        return this;
    }

    /// <summary>A puff of filtered noise that dies away.</summary>
    public Tape Puff(float at, Filter colour, float level, float decay, float attack = 0.001f)
    {
        var span = Reach(at, attack + decay * DecaysToSilence);
        float[] noise = Noise(span.Length, colour);
        for (int i = 0; i < span.Length; i++)
            samples[(span.Start + i) % samples.Length] +=
                noise[i] * level * Envelope.Strike((float)i / Rate, attack, decay);
        return this;
    }

    /// <summary>A waveform over the whole tape. On a loop it is tuned, by a hair, to a whole number of cycles.</summary>
    public Tape Tone(Wave wave, Func<float, float> pitch, Func<float, float> level)
    {
        double tuning = loops ? WholeCycleTuning(pitch) : 1;
        double cycles = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Rate;
            samples[i] += wave.At(cycles) * level(time);
            cycles += tuning * pitch(time) / Rate;
        }
        return this;
    }

    public Tape Tone(Wave wave, float pitch, Func<float, float> level) => Tone(wave, _ => pitch, level);

    /// <summary>Filtered noise over the whole tape.</summary>
    public Tape Hiss(Filter colour, Func<float, float> level)
    {
        float[] noise = Noise(samples.Length, colour);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += noise[i] * level((float)i / Rate);
        return this;
    }

    /// <summary>Adds a layer at each of some random times in a stretch, as of debris or grit.</summary>
    /// <param name="layer">Is given the time, and a number from 0 to 1 to vary itself by.</param>
    public Tape Scatter(int count, float from, float to, Action<float, float> layer)
    {
        for (int i = 0; i < count; i++)
            layer(Maths.Lerp(from, to, random.NextSingle()), random.NextSingle());
        return this;
    }

    /// <summary>Filters all that is on the tape so far.</summary>
    public Tape Through(Filter filter)
    {
        filter.Apply(samples, loops);
        return this;
    }

    /// <summary>Puts all that is on the tape so far in a soft room.</summary>
    public Tape InRoom(float wetness)
    {
        Room.Apply(samples, loops, wetness);
        return this;
    }

    /// <summary>The finished samples: free of rumble, faded at the ends unless they loop, and at the given peak.</summary>
    public float[] Master(float peak)
    {
        Through(Filter.HighPass(25));
        if (!loops)
            FadeEnds();
        float gain = peak / samples.Max(MathF.Abs);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    (int Start, int Length) Reach(float at, float duration)
    {
        int start = (int)(at * Rate);
        int length = (int)(duration * Rate);
        return (start, loops ? length : Maths.Clamp(samples.Length - start, 0, length));
    }

    // Levelled, so that a layer's loudness does not depend on the width of its filter.
    float[] Noise(int length, Filter colour)
    {
        var noise = new float[length];
        for (int i = 0; i < length; i++)
            noise[i] = 2 * random.NextSingle() - 1;
        colour.Apply(noise, loops);
        float gain = 0.5f / MathF.Sqrt(noise.Sum(sample => sample * sample) / length);
        return Array.ConvertAll(noise, sample => sample * gain);
    }

    double WholeCycleTuning(Func<float, float> pitch)
    {
        double cycles = Enumerable.Range(0, samples.Length).Sum(i => (double)pitch((float)i / Rate)) / Rate;
        return Math.Max(1, Math.Round(cycles)) / cycles;
    }

    void FadeEnds()
    {
        float length = (float)samples.Length / Rate;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Envelope.Gate((float)i / Rate, from: 0, to: length, rise: 0.001f, fall: length / 5);
    }
}
