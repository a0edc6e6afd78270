namespace VaredadOrad.IAP;

/// <summary>Adds a fixed number of coins to the wallet.</summary>
public sealed class AddCurrencyCommand : ButtonCommand
{
    public int currencyCount = 1;

    protected override void HandlePressed(Button pressed) => StoreManager.Instance.TryAddCurrency(currencyCount);
}
