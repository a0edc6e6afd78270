namespace VaredadOrad.Services;

/// <summary>The ad agent's fixed lists.</summary>
public static class AdManagerData
{
    /// <summary>The windows in front of which no banner stands; names match exactly.</summary>
    public static readonly string[] bannerBlockingMenus =
    [
        "Shop",
        "GameMode",
        "Shop_Currency",
        "Levels",
        "Shop_RepairKits",
        "RepairVehicleMenu",
        "RepairKitReceived",
        "RatePopup",
    ];
}
