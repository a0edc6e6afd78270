namespace VaredadOrad.Foundation;

/// <summary>Which of the scenery tool's panels are open, and the scenery it last chose.</summary>
public sealed class SceneryManagerSettings : ToolSettings
{
    public const string settingsAsset = "SceneManagerSettings.settings";

    public bool showMain = true;
    public bool showSave = true;
    public bool showLoad = true;
    public bool showMisc;
    public int lastSelectedScenery;
    public string sceneryName = "";
}
