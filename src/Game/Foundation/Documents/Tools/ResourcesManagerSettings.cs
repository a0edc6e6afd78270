namespace VaredadOrad.Foundation;

/// <summary>The resource tool's list of textures it keeps compressed.</summary>
public sealed class ResourcesManagerSettings : ToolSettings
{
    public const string settingsAsset = "ResourcesManagerSettings.settings";

    public string[] compressedTextures = [];
}
