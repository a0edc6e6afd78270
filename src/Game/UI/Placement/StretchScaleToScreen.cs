namespace VaredadOrad.UI;

/// <summary>Scales its object so that what it draws spans the screen's width and half its height, less a margin.</summary>
public sealed class StretchScaleToScreen : ScreenFitting
{
    public Vector2 margin; // world units

    /// <summary>Kept for scenes that set it: the fitting is done once, at the start.</summary>
    public bool update;

    protected override void Fit(Camera camera)
    {
        if (Get<Renderer>() is not { } renderer)
            return;
        var scale = Transform.LocalScale;
        var drawn = renderer.Bounds.Size;
        var unscaled = new Vector2(scale.X != 0 ? drawn.X / scale.X : 0, scale.Y != 0 ? drawn.Y / scale.Y : 0);
        if (axisX && unscaled.X > 0)
            scale.X = (ScreenWorldWidth(camera) - 2 * margin.X) / unscaled.X;
        if (axisY && unscaled.Y > 0)
            scale.Y = (camera.OrthographicSize - 2 * margin.Y) / unscaled.Y;
        Transform.LocalScale = scale;
    }
}
