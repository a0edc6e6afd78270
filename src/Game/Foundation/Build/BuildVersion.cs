using VaredadOrad.Services;

namespace VaredadOrad.Foundation;

/// <summary>The build's record, read once when the game starts.</summary>
public sealed class BuildVersion : ComponentSingleton<BuildVersion>
{
    public const string DisplaySwitch = "DISPLAY_BUILD_INFO";

    public BuildInfoDefinition? BuildInfo { get; private set; }

    /// <summary>The record's text, or a word that there is none.</summary>
    public static string Text => Instance?.BuildInfo?.ToString() ?? "No build record";

    // Unlike the other singletons, one destroyed is made again when next asked for, and reads the record afresh.
    protected override bool IsRenewed => true;

    protected override void OnCreated()
    {
        BuildInfo = BuildInfoDataManager.LoadBuildInfo();
        Log.Info(BuildInfo is null ? "This build has no record of itself" : BuildInfo.ToString());
    }

    /// <summary>Whether the record may be shown: always for a development build, for others when the remote switch says.</summary>
    public bool CanDisplayBuildInformation() => CanDisplay(BuildInfo);

    public static bool CanDisplay(BuildInfoDefinition? record) =>
        record?.BuildType switch
        {
            null => false,
            BuildInfoType.DEVELOPMENT => true,
            _ => PluginManagerUtil.GetRemoteParamBool(DisplaySwitch, false),
        };
}
