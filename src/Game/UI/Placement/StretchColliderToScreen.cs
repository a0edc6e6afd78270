namespace VaredadOrad.UI;

/// <summary>Sizes the touch box on its object to the screen's width and half its height.</summary>
public sealed class StretchColliderToScreen : ScreenFitting
{
    public Vector2 margin; // kept for scenes that set it; not used

    protected override void Fit(Camera camera)
    {
        if (Get<PickBox>() is not { } box)
            return;
        var size = box.Size;
        box.Size = new Vector3(
            axisX ? ScreenWorldWidth(camera) : size.X,
            axisY ? camera.OrthographicSize : size.Y,
            size.Z
        );
    }
}
