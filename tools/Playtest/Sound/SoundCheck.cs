namespace VaredadOrad.Playtest;

/// <summary>
/// Measures a recorded drive as an ear would judge it: how loud it peaks and how often the mix had to be bent to keep
/// from clipping, whether anything clicks, whether each loop's end runs smoothly into its start, and whether the
/// engine's note rises and falls with its revs.
/// </summary>
public sealed class SoundCheck
{
    const int Rate = MixRecorder.Rate;
    const float HighestPeak = 0.9f; // a mix pushed further than this is audibly squashed
    const float MostBent = 0.001f; // the share of samples that the mix may bend
    const float LeastCorrelation = 0.9f;
    const float PitchWindow = 0.25f; // seconds over which the engine's note is taken
    const float Audible = 1e-3f; // the engine's loudness, as a root mean square, below which its note is not judged
    const int LeastWindows = 8;

    readonly List<string> faults = [];

    public SoundCheck(MixRecorder recording)
        : this(recording.Mix, recording.Engine, recording.Revs, recording.Loops) { }

    /// <param name="mix">Left and right, at the mixer's rate.</param>
    /// <param name="engine">The engine's share of the mix, sample for sample.</param>
    /// <param name="revs">The revs a minute, by the sample from which they hold.</param>
    /// <param name="loops">The clips that sounded as loops.</param>
    public SoundCheck(
        IReadOnlyList<Vector2> mix,
        IReadOnlyList<float> engine,
        IReadOnlyList<(int Sample, float Revs)> revs,
        IEnumerable<SoundClip> loops
    )
    {
        Seconds = (float)mix.Count / Rate;
        (Peak, Bent, MixLevel) = Loudness(mix);
        Clicks = FindClicks(mix);
        Seams = [.. loops.Select(clip => (clip.Name, SeamOf(clip.Samples)))];
        (PitchCorrelation, PitchWindows, LowNote, HighNote, EngineLevel) = EngineAgainstRevs(engine, revs);

        if (Peak > HighestPeak)
            faults.Add($"the mix peaks at {Peak:0.00}, above {HighestPeak}");
        if (Bent > MostBent)
            faults.Add($"the mix is bent to keep from clipping in {Bent:P2} of its samples");
        if (Clicks.Count > 0)
            faults.Add($"the mix clicks at {string.Join(", ", Clicks.Take(5).Select(at => $"{at:0.00} s"))}");
        foreach (var (name, seam) in Seams.Where(seam => seam.Seam > 1))
            faults.Add(
                $"the loop \"{name}\" kinks where its end meets its start, {seam:0.0} times as sharply as it does inside"
            );
        if (PitchWindows < LeastWindows)
            faults.Add($"the engine was heard in only {PitchWindows} stretches of {PitchWindow} s");
        else if (!(PitchCorrelation >= LeastCorrelation))
            faults.Add($"the engine's note follows its revs with a correlation of only {PitchCorrelation:0.00}");
    }

    public float Seconds { get; }

    /// <summary>The loudest sample, in either ear.</summary>
    public float Peak { get; }

    /// <summary>The share of samples above the mixer's knee, where it bends the mix towards full scale.</summary>
    public float Bent { get; }

    /// <summary>Seconds into the recording at which a click was heard.</summary>
    public IReadOnlyList<float> Clicks { get; }

    /// <summary>
    /// Each loop heard, with how sharp the join of its end and start is beside the sharpest step within it: at 1 or
    /// below, the join is like any other moment of the loop.
    /// </summary>
    public IReadOnlyList<(string Name, float Seam)> Seams { get; }

    /// <summary>The correlation of the engine's note, as heard, with its revs, over stretches of the drive.</summary>
    public float PitchCorrelation { get; }

    public int PitchWindows { get; }

    /// <summary>The engine's lowest and highest note heard, in Hz.</summary>
    public float LowNote { get; }

    public float HighNote { get; }

    /// <summary>The engine's loudness, as a root mean square, where it is judged.</summary>
    public float EngineLevel { get; }

    /// <summary>The whole mix's loudness, as a root mean square, over the drive.</summary>
    public float MixLevel { get; }

    public IReadOnlyList<string> Faults => faults;

    public IEnumerable<string> Figures()
    {
        yield return $"seconds: {Seconds:0.0}";
        yield return $"peak: {Peak:0.000}";
        yield return $"bent: {Bent:P3}";
        yield return $"clicks: {Clicks.Count}";
        foreach (var (name, seam) in Seams)
            yield return $"loop seam \"{name}\": {seam:0.00}";
        yield return $"loudness: {MixLevel:0.000} the mix, {EngineLevel:0.000} the engine";
        yield return $"engine note: {LowNote:0} to {HighNote:0} Hz";
        yield return $"engine note against revs: {PitchCorrelation:0.000} over {PitchWindows} stretches";
    }

    static (float Peak, float Bent, float Level) Loudness(IReadOnlyList<Vector2> mix)
    {
        float peak = 0;
        int bent = 0;
        double power = 0;
        foreach (var pair in mix)
        {
            float louder = MathF.Max(MathF.Abs(pair.X), MathF.Abs(pair.Y));
            peak = MathF.Max(peak, louder);
            bent += louder > Mixer.Knee ? 1 : 0;
            power += (pair.X * pair.X + pair.Y * pair.Y) / 2;
        }
        return mix.Count == 0 ? (0, 0, 0) : (peak, (float)bent / mix.Count, (float)Math.Sqrt(power / mix.Count));
    }

    /// <summary>A click is a kink in the wave far sharper than the kinks in the few milliseconds around it.</summary>
    static List<float> FindClicks(IReadOnlyList<Vector2> mix)
    {
        const int Reach = Rate / 200; // samples either side
        const float Sharpest = 0.002f; // a kink below this is not heard, however alone it stands
        const float StandsOut = 10; // times the kinks around it, by their root mean square
        var clicks = new List<float>();
        foreach (var ear in (Func<Vector2, float>[])[static pair => pair.X, static pair => pair.Y])
        {
            var kinks = new float[mix.Count];
            for (int i = 1; i + 1 < mix.Count; i++)
                kinks[i] = MathF.Abs(ear(mix[i + 1]) - 2 * ear(mix[i]) + ear(mix[i - 1]));
            var sums = new double[kinks.Length + 1];
            for (int i = 0; i < kinks.Length; i++)
                sums[i + 1] = sums[i] + kinks[i] * kinks[i];
            for (int i = Reach; i + Reach < kinks.Length; i++)
            {
                if (kinks[i] < Sharpest)
                    continue;
                double around = Math.Sqrt((sums[i + Reach + 1] - sums[i - Reach]) / (2 * Reach + 1));
                if (kinks[i] > StandsOut * around && (clicks.Count == 0 || (float)i / Rate > clicks[^1] + 0.05f))
                    clicks.Add((float)i / Rate);
            }
        }
        clicks.Sort();
        return clicks;
    }

    /// <summary>
    /// How sharply the loop kinks where its end meets its start, over the sharpest kinks within it but one in a
    /// thousand: a jump or a break in the wave there stands far above 1.
    /// </summary>
    public static float SeamOf(float[] samples)
    {
        int n = samples.Length;
        if (n < 1000)
            return 0;
        var kinks = new float[n - 2];
        for (int i = 1; i + 1 < n; i++)
            kinks[i - 1] = MathF.Abs(samples[i + 1] - 2 * samples[i] + samples[i - 1]);
        Array.Sort(kinks);
        float join = MathF.Max(
            MathF.Abs(samples[1] - 2 * samples[0] + samples[n - 1]),
            MathF.Abs(samples[0] - 2 * samples[n - 1] + samples[n - 2])
        );
        return join / MathF.Max(kinks[(int)(0.999 * kinks.Length)], 1e-9f);
    }

    /// <summary>The engine's note in each stretch where it is heard, by the rate at which its firing pulses cross zero.</summary>
    static (float Correlation, int Windows, float Low, float High, float Level) EngineAgainstRevs(
        IReadOnlyList<float> engine,
        IReadOnlyList<(int Sample, float Revs)> revs
    )
    {
        var notes = new List<(double Note, double Revs)>();
        double heardPower = 0;
        int window = (int)(PitchWindow * Rate);
        float k = 1 - MathF.Exp(-MathF.Tau * 150 / Rate); // a low pass below the rasp and the upper harmonics
        float smooth = 0,
            smoother = 0;
        int next = 0;
        for (int start = 0; start + window <= engine.Count; start += window)
        {
            // The span from the first crossing to the last, each placed between its two samples, times the note finely.
            int crossings = 0;
            double first = 0,
                latest = 0,
                power = 0;
            for (int i = start; i < start + window; i++)
            {
                float last = smoother;
                smooth += (engine[i] - smooth) * k;
                smoother += (smooth - smoother) * k;
                power += engine[i] * engine[i];
                if (!(last < 0 && smoother >= 0))
                    continue;
                latest = i - smoother / (smoother - last);
                first = crossings++ == 0 ? latest : first;
            }
            double sum = 0;
            int count = 0;
            for (; next < revs.Count && revs[next].Sample < start + window; next++)
            {
                if (revs[next].Sample >= start)
                    (sum, count) = (sum + revs[next].Revs, count + 1);
            }
            // A stretch that the revs do not cover whole, as at the drive's start or end, is not judged.
            double note = crossings > 2 ? (crossings - 1) * Rate / (latest - first) : 0;
            if (count < (int)(PitchWindow * 60) - 1 || Math.Sqrt(power / window) < Audible || note == 0)
                continue;
            notes.Add((note, sum / count));
            heardPower += power / window;
        }
        if (notes.Count < 2)
            return (float.NaN, notes.Count, 0, 0, 0);
        return (
            (float)Correlation(notes),
            notes.Count,
            (float)notes.Min(note => note.Note),
            (float)notes.Max(note => note.Note),
            (float)Math.Sqrt(heardPower / notes.Count)
        );
    }

    static double Correlation(List<(double X, double Y)> pairs)
    {
        double meanX = pairs.Average(pair => pair.X),
            meanY = pairs.Average(pair => pair.Y);
        double xy = 0,
            xx = 0,
            yy = 0;
        foreach (var (x, y) in pairs)
        {
            xy += (x - meanX) * (y - meanY);
            xx += (x - meanX) * (x - meanX);
            yy += (y - meanY) * (y - meanY);
        }
        return xx == 0 || yy == 0 ? 0 : xy / Math.Sqrt(xx * yy);
    }
}
