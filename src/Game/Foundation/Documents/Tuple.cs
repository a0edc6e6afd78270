namespace VaredadOrad.Foundation;

/// <summary>A plain pair whose halves can be changed.</summary>
public sealed class Tuple<T, U>(T? first = default, U? second = default)
{
    public T? first = first;
    public U? second = second;
}
