/*
 * Reads the device region when its component is created and compares it with a fixed list. The
 * static properties go through Instance, which creates a persistent host on first use, so no setup
 * call is needed.
 */
namespace Quorvel.Lumetra;

/// <summary>The device's region, read once, and whether the law there asks for the player's consent.</summary>
public sealed class VkLocalizationManager : Component
{
    public const string ObjectName = "VkLocalizationManager";

    /// <summary>
    /// Codes are matched exactly. The list reaches beyond EU members, with "CH" and "NO" for
    /// instance, and holds both "UK" and "GB".
    /// </summary>
    public static readonly string[] euCountries =
    [
        "AT",
        "BE",
        "BG",
        "HR",
        "CH",
        "CY",
        "CZ",
        "DK",
        "EE",
        "FI",
        "FR",
        "DE",
        "EL",
        "GR",
        "HU",
        "IE",
        "IS",
        "IT",
        "LI",
        "LV",
        "LT",
        "LU",
        "MT",
        "NL",
        "NO",
        "PL",
        "PT",
        "RO",
        "SK",
        "SI",
        "ES",
        "SE",
        "UK",
        "GB",
        "GF",
        "GP",
        "MQ",
        "YT",
        "MF",
        "RE",
        "GI",
        "AX",
        "MC",
        "SM",
        "VA",
        "AD",
    ];

    string _deviceRegion = "";
    bool _isInEU;

    public static VkLocalizationManager Instance
    {
        get
        {
            // A cached component may have been destroyed, so it is reused only while it still
            // exists.
            if (Find.Cached<VkLocalizationManager>() is { } found && found.Exists())
                return found;
            var host = SceneObject.Create(ObjectName);
            host.MakePersistent();
            return host.Add<VkLocalizationManager>();
        }
    }

    public static string DeviceRegion => Instance._deviceRegion;

    public static bool IsInEu => Instance._isInEU;

    protected override void OnCreated()
    {
        // Read here only, so a region changed later goes unnoticed while this component lives.
        _deviceRegion = Velkit.GetDeviceRegion();
        _isInEU = euCountries.Contains(_deviceRegion);
    }
}
