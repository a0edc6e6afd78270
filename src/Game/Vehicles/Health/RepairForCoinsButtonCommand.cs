using VaredadOrad.IAP;
using VaredadOrad.Services;

namespace VaredadOrad.VehicleHealth;

/// <summary>Repairs the current vehicle for its price in coins. The window shows it only while the coins suffice.</summary>
public sealed class RepairForCoinsButtonCommand : ButtonCommand
{
    int price;

    /// <summary>Shown on <see cref="costValue"/> as it is set.</summary>
    public TextLabel? costValue;

    public int cost
    {
        get => price;
        set
        {
            price = value;
            costValue?.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    protected override void HandlePressed(Button pressed)
    {
        if (VehicleHealthDataManager.Instance is not { } store)
            return;
        store.RepairVehice(RemoteParamName.REPAIR_AMOUNT_COINS);
        StoreManager.Instance.CurrencyCountSpecial -= cost;
    }
}
