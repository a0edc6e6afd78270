namespace VaredadOrad.Playtest;

/// <summary>One measured figure of the benchmark, printed as <c>name: value</c>.</summary>
public sealed record Figure(string Name, double Value, string Format = "F2")
{
    public override string ToString() =>
        $"{Name}: {Value.ToString(Format, System.Globalization.CultureInfo.InvariantCulture)}";

    /// <summary>The median of several runs, since one run on a busy machine may be slow for reasons of its own.</summary>
    public static double Median(IEnumerable<double> runs)
    {
        double[] sorted = [.. runs.Order()];
        return sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
