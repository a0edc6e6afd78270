namespace VaredadOrad.Portrait.UI;

/// <summary>Shrinks or grows its canvas on a screen shorter or taller than the heights it was laid out between.</summary>
public sealed class FitCanvas : Component
{
    public int minHeight; // pixels
    public int maxHeight; // pixels

    protected override void OnCreated()
    {
        if (Get<Canvas>() is not { } canvas)
            return;
        var height = (float)Display.Height;
        canvas.ScaleFactor =
            height < minHeight ? height / minHeight
            : height > maxHeight ? height / maxHeight
            : 1;
    }
}
