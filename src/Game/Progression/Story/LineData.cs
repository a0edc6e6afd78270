namespace VaredadOrad.Progression;

/// <summary>One speech of a dialogue: who says it, and its lines, shown one after the other.</summary>
[Stored]
public sealed class LineData
{
    public string? characterName { get; set; }
    public List<string>? lines { get; set; }
}
