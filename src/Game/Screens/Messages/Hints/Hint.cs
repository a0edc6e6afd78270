namespace VaredadOrad.Hints;

/// <summary>A tip of the loading screen: its place in its set, and its text.</summary>
public sealed record Hint(int index, string text)
{
    public static Hint ErrorHint { get; } = new(-1, "HINT DATA ERROR");
}
