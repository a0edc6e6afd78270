namespace VaredadOrad.Content;

/// <summary>One cycle of a waveform, made from the levels of its harmonics.</summary>
sealed class Wave
{
    const int Size = 4096;

    readonly float[] table = new float[Size];

    public Wave(params IReadOnlyList<float> harmonics)
    {
        // Harmonics in step would add up to a click; scattered, they give a full sound for the same peak.
        var phases = new Random(harmonics.Count);
        foreach (var (index, level) in harmonics.Index())
        {
            float phase = MathF.Tau * phases.NextSingle();
            for (int i = 0; i < Size; i++)
                table[i] += level * MathF.Sin(MathF.Tau * ((index + 1) * i % Size) / Size + phase);
        }
    }

    public static Wave Sine => new(1f);

    /// <summary>So many harmonics, each at the level given for its number; the first is number 1.</summary>
    public static Wave Of(int count, Func<int, float> level) => new([.. Enumerable.Range(1, count).Select(level)]);

    /// <summary>A reedy wave, mellower the higher its roll-off.</summary>
    public static Wave Reed(int count, float rollOff) => Of(count, number => MathF.Pow(number, -rollOff));

    public float At(double cycles)
    {
        double position = (cycles - Math.Floor(cycles)) * Size;
        int index = (int)position;
        return Maths.LerpUnclamped(table[index % Size], table[(index + 1) % Size], (float)(position - index));
    }
}
