namespace VaredadOrad.Portrait;

/// <summary>The bonus that a result earns.</summary>
public sealed class BonusPrize
{
    [ResultState]
    public string resultLevel = "";
    public int value;
}
