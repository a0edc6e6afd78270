/*
 * Loads the list of window focus configurations from a settings resource under a fixed name and
 * subdirectory; LoadSettings may return null, which its callers have to allow for.
 */
namespace VaredadOrad.ControllerMenuSupport;

/// <summary>The shipped settings of controller focus in the windows.</summary>
public sealed class ControllerMenuSupportSettings : SettingsAsset
{
    public const string FileName = "ControllerMenuSupportSettings";
    public const string Subdirectory = "ControllerMenuSupport/";

    public List<MenuConfiguration> menuConfigurations { get; set; } = [];

    public static ControllerMenuSupportSettings? LoadSettings() =>
        LoadSettingsResource<ControllerMenuSupportSettings>(FileName, Subdirectory);
}
