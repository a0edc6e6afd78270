using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>Offers a vehicle for coins. Every release opens the offer, without the debounce of other commands.</summary>
public sealed class OpenCurrencyCommonMenu : ButtonCommand
{
    public VehicleType vehicleType;

    protected override void HandleButtonUp(Button pressed)
    {
        base.HandleButtonUp(pressed);
        CurrencyMenus.OpenCommon(vehicleType);
    }
}
