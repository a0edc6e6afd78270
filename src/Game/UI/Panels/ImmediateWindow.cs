namespace VaredadOrad.UI;

/// <summary>The base of the developer panels: a titled rectangle of the screen.</summary>
public class ImmediateWindow : Component
{
    public int id = -1;
    public Rect screenRect; // pixels
    public string title = "Window title";
    public bool isDefault;
    public ImmediateWindowStyle style = null!;

    protected override void OnCreated() => style ??= new ImmediateWindowStyle();
}
