namespace VaredadOrad.Engine;

/// <summary>The current game's random numbers, which follow from its seed.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return (new Vector2(cosine, sine) * MathF.Sqrt(1 - height * height)).AtHeight(height);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    static Random Source => PerApp.Get(static () => new Random(App.Current.Options.Seed));

    /// <summary>Deals from the start of the game's seed again, so that what begins now rolls alike every time.</summary>
    public static void Restart() => PerApp.Set(new Random(App.Current.Options.Seed));

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From the lower bound up to but not including the upper; the lower if the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? Source.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
