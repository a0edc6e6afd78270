namespace VaredadOrad.Portrait;

/// <summary>A car part, or an on-screen indicator, and its picture.</summary>
public sealed class Part
{
    public string id = "";
    public Drawing? sprite;
}
