namespace VaredadOrad.Foundation;

/// <summary>The base of settings that ship as resources in the configuration folder.</summary>
public abstract class SettingsAsset
{
    public const string SettingsDirectory = "Configuration/";

    /// <summary>Where the source tree keeps such settings.</summary>
    public const string DirectoryPath = "src/Content/Data/" + SettingsDirectory;

    /// <summary>The shipped settings, or none, in which case their user keeps its defaults.</summary>
    public static T? LoadSettingsResource<T>(string fileName, string subdirectory = "")
        where T : SettingsAsset => Resources.Load<T>(SettingsDirectory + subdirectory + fileName, optional: true);
}
