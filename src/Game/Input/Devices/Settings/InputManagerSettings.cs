namespace VaredadOrad.InputManagement;

/// <summary>The shipped settings of the controller registry: the profiles a controller layer may add.</summary>
public sealed class InputManagerSettings : SettingsAsset
{
    public const string FileName = "InputManagerSettings";
    public const string Subdirectory = "InputManager/";

    public ControllerPackageSettings controllerPackageSettings { get; set; } = new();
    public LanControllerSettings lanContollerSettings { get; set; } = new();

    /// <summary>The shipped settings, or none.</summary>
    public static InputManagerSettings? LoadSettings() =>
        LoadSettingsResource<InputManagerSettings>(FileName, Subdirectory);
}
