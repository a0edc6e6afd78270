using VaredadOrad.Portrait.Animations;

namespace VaredadOrad.Portrait.UI;

/// <summary>Colours some graphics and keeps others breathing between a low alpha and full.</summary>
public sealed class AnimateAlpha : Component
{
    public List<CanvasGraphic> elementsToColor = [];
    public List<CanvasGraphic> elementsToAnimate = [];
    public Color color = Color.White;
    public float alpha; // the lowest alpha of a breath
    public float duration = 1; // seconds from low to full

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            UpdateGraphics();
        }
    }

    public void UpdateGraphics()
    {
        foreach (var graphic in elementsToColor)
            graphic.Color = color;
        foreach (var graphic in elementsToAnimate)
            graphic.Color = color;
    }

    protected override void OnFrame()
    {
        var a = Maths.Lerp(alpha, 1, Maths.PingPong(Clock.UnscaledTime / duration, 1));
        foreach (var graphic in elementsToAnimate)
            graphic.Color = color.WithAlpha(a);
    }
}
