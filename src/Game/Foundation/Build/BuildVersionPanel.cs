namespace VaredadOrad.Foundation;

/// <summary>A menu label that names the build, where the build may be shown; otherwise it keeps its own text.</summary>
public sealed class BuildVersionPanel : Component
{
    public CanvasText? label;
    public BuildInfoDefinition? buildData;

    protected override void OnCreated()
    {
        if (BuildVersion.Instance?.CanDisplayBuildInformation() != true)
            return;
        buildData = BuildInfoDataManager.LoadBuildInfo();
        if (buildData is not null)
            label?.Text = buildData.ToString();
    }
}
