namespace VaredadOrad.Foundation;

/// <summary>Names the build along the bottom edge of the screen, whatever kind of build it is.</summary>
public sealed class BuildVersionGUI : Component
{
    public BuildInfoDefinition? buildData;
    public string buildInfoString = "";
    public Rect labelPlacement;
    public int fontSize = 20; // pixels

    protected override void OnCreated()
    {
        buildData = BuildInfoDataManager.LoadBuildInfo();
        if (buildData is null)
            return;
        buildInfoString = buildData.ToString();
        labelPlacement = new Rect(0, Display.Height - fontSize, Display.Width, fontSize);
    }

    protected override void OnPanels()
    {
        if (buildInfoString != "")
            Panels.Label(labelPlacement, buildInfoString);
    }
}
