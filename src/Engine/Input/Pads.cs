namespace VaredadOrad.Engine;

/// <summary>The game pads that are plugged in.</summary>
public static class Pads
{
    public static IReadOnlyList<Pad> Connected => InputFeed.Current.Pads;

    public static Pad? First => InputFeed.Current.Pads is [var first, ..] ? first : null;

    /// <summary>Raised at the start of the frame after a pad came or went.</summary>
    public static Signal Changed => InputFeed.Current.PadsChanged;
}
