using System.Globalization;
using VaredadOrad.IAP;

namespace VaredadOrad.Screens;

/// <summary>Shows the coin price of an unlock item, 0 for one without a price.</summary>
public sealed class DisplayIAPCurrencyCost : Component
{
    public Label? label;
    public IAPItemID itemID;

    public IAPItemID ItemID
    {
        get => itemID;
        set
        {
            itemID = value;
            Refresh();
        }
    }

    protected override void OnCreated()
    {
        label ??= Get<Label>();
        Refresh();
    }

    public void Refresh() =>
        label?.SetText(StoreManager.Instance.GetItemCurrencyCost(itemID).ToString(CultureInfo.InvariantCulture));
}
