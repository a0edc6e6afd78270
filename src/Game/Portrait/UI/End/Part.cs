namespace VaredadOrad.Portrait.UI;

/// <summary>One prize slot: a part's icon on its own background.</summary>
public sealed class Part : Component
{
    public CanvasImage? background;
    public CanvasImage? icon;

    public void Initialize(Portrait.Part part) => Initialize(part, null);

    public void Initialize(Portrait.Part part, Color? backgroundColor)
    {
        if (icon.Exists())
            icon.Drawing = part.sprite;
        if (backgroundColor is { } color && background.Exists())
            background.Color = color;
    }
}
