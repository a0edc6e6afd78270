namespace VaredadOrad.Input;

/// <summary>
/// An on-screen button of the tilt controller: the part of the screen that it answers to, and the image that shows
/// it, fainter while it is pressed than when it is let go.
/// </summary>
public sealed class TouchButton
{
    /// <summary>In screen pixels, as touches are reported.</summary>
    public Rect area;
    public Sprite? image;
    public float alphaButtonDown = 0.2f;
    public float alphaButtonReleased = 0.3f;

    public bool HitTest(Vector2 screenPosition) => area.Contains(screenPosition);

    /// <summary>Shows the button pressed or let go.</summary>
    public void Show(bool pressed)
    {
        if (image.Exists())
            image.Color = image.Color.WithAlpha(pressed ? alphaButtonDown : alphaButtonReleased);
    }
}
