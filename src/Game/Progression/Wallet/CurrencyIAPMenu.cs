/*
 * Passes one item to both purchase conditions, the price display and the name label before the
 * window opens, so that what is shown and what is bought agree.
 */
namespace VaredadOrad.IAP;

/// <summary>A window that offers one unlock item by name, with its coin price.</summary>
public sealed class CurrencyIAPMenu : Component
{
    public IAPCondition? iapCondition;
    public CurrencyIAPCondition? currencyIAPCondition;
    public DisplayIAPCurrencyCost? iapCurrencyCost;
    public TextLabel? iapName;
    IAPItemID itemID;

    public static CurrencyIAPMenu? Instance => Find.Cached<CurrencyIAPMenu>();

    public IAPItemID ItemID
    {
        get => itemID;
        set
        {
            iapCondition?.itemID = value;
            currencyIAPCondition?.itemID = value;
            iapCurrencyCost?.ItemID = value;
            itemID = value;
            iapName?.Text = "Buy\n" + value.ToString();
        }
    }

    public void OpenMenu(IAPItemID item)
    {
        ItemID = item;
        // The window is looked up by this scene object's name, so the two must match; IAPCondition
        // relies on the same name.
        MenuManager.Instance.OpenMenu(SceneObject.Name, true);
    }
}
