namespace VaredadOrad.Content;

/// <summary>A soft reverberation: four echoes that feed each other and lose their highs on the way.</summary>
static class Room
{
    const float Feedback = 0.78f;
    const float Brightness = 0.35f; // the share of each new sample that passes the echoes' low-pass
    const int RunUp = 3 * SoundClip.SampleRate;

    /// <summary>Adds the room in place. A loop's end is run through first, so that it echoes into the start.</summary>
    public static void Apply(float[] samples, bool loops, float wetness)
    {
        Echo[] echoes = [new(1433), new(1867), new(2399), new(2903)]; // primes, so that no two coincide
        for (int i = loops ? -Math.Min(samples.Length, RunUp) : 0; i < samples.Length; i++)
        {
            float dry = samples[i < 0 ? i + samples.Length : i];
            float wet = (echoes[0].Out + echoes[1].Out + echoes[2].Out + echoes[3].Out) / 2;
            foreach (var echo in echoes)
                echo.Push(dry + Feedback * (echo.Out - wet));
            if (i >= 0)
                samples[i] = dry + wet * wetness;
        }
    }

    sealed class Echo(int delay)
    {
        readonly float[] line = new float[delay];
        int position;
        float smoothed;

        public float Out => line[position];

        public void Push(float sample)
        {
            line[position] = smoothed += (sample - smoothed) * Brightness;
            position = (position + 1) % line.Length;
        }
    }
}
