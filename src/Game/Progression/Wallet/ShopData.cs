namespace VaredadOrad.IAP;

/// <summary>The saved shop document: the coins the player holds.</summary>
[Stored]
public sealed class ShopData
{
    public int CurrencyCount { get; set; }
}
