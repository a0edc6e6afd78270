namespace VaredadOrad.Foundation;

/// <summary>The base of the preferences that the level and scenery tools keep for themselves; the game never reads them.</summary>
public abstract class ToolSettings : SettingsAsset
{
    /// <summary>The folder, under the project's assets, that holds the tools' preferences.</summary>
    public const string SETTINGS_FOLDER = "/Settings/";

    /// <summary>Where a tool's preferences are kept, from the project's assets.</summary>
    public static string PathOf(string settingsAsset) => SETTINGS_FOLDER + settingsAsset;
}
