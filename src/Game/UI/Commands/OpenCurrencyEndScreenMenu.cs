using VaredadOrad.Garage;
using VaredadOrad.IAP;

namespace VaredadOrad.UI;

/// <summary>From the end screen, offers the vehicle after the player's for coins. Every release counts.</summary>
public sealed class OpenCurrencyEndScreenMenu : ButtonCommand
{
    protected override void HandleButtonUp(Button pressed)
    {
        base.HandleButtonUp(pressed);
        var current = GarageConfigDataManager.Instance.Config.CurrentVehicleType;
        if (ShowCurrencyPopupAtEndScreen.TryGetNextVehicle(current, out var next))
            CurrencyMenus.OpenEndScreen(next);
    }
}
