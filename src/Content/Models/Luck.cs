namespace VaredadOrad.Content;

/// <summary>Repeatable chance for scattering scenery: the same seed always builds the same place.</summary>
public sealed class Luck(int seed)
{
    uint state = (uint)seed * 2654435761u;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Next()
    {
        var mixed = state += 0x9E3779B9;
        mixed = (mixed ^ mixed >> 16) * 0x85EBCA6B;
        mixed = (mixed ^ mixed >> 13) * 0xC2B2AE35;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }

    public float Between(float low, float high) => float.Lerp(low, high, Next());

    public int Below(int limit) => (int)(Next() * limit);

    public bool OneIn(int odds) => Below(odds) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
