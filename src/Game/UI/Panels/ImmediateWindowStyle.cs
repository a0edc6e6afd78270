namespace VaredadOrad.UI;

/// <summary>The look of a developer panel: how large its buttons are, as shares of the screen.</summary>
public sealed class ImmediateWindowStyle
{
    public Vector2 buttonRelativeSize = new(0.15f, 0.1f);

    /// <summary>In pixels, measured once when the style is made.</summary>
    public Vector2 buttonSize;

    public ImmediateWindowStyle() => buttonSize = buttonRelativeSize * Display.Size;
}
