namespace VaredadOrad.Developer;

/// <summary>A field holding the scenery of the selected level, which a developer retypes to start it elsewhere.</summary>
public sealed class GUIDisplayLevelSettings : Component
{
    protected override void OnPanels()
    {
        var (width, height) = (Display.Width / 10f, Display.Height / 10f);
        var level = GameSettings.Instance.levelSettings;
        level.SceneryName = Panels.TextField(
            new Rect(Display.Width * 0.7f, Display.Height * 0.3f, width, height),
            level.SceneryName
        );
    }
}
