namespace VaredadOrad.IAP;

/// <summary>Opens a congratulation window when the vehicle offered by the coin windows has been bought.</summary>
public sealed class OpenMenuOnVehicleBought : Component
{
    public string menuName = "";

    protected override void OnFirstFrame() => Listen(CurrencyMenus.SpecificGarageVehicleBought, HandleBought);

    void HandleBought() => MenuManager.Instance.OpenMenu(menuName, true);
}
