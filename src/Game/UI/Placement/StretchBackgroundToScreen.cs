namespace VaredadOrad.UI;

/// <summary>Widens a background on screens wider than it was drawn for.</summary>
public sealed class StretchBackgroundToScreen : ScreenFitting
{
    /// <summary>Screen width over half its height beyond which the background grows; a little wider than 16:9.</summary>
    public float fraction = 3.55f;
    public float screenWorldWidth;
    public float screenWorldHeigth;
    public Vector3 realSize;
    public Camera? cam;

    protected override void Fit(Camera camera)
    {
        cam = camera;
        screenWorldWidth = ScreenWorldWidth(camera);
        screenWorldHeigth = camera.OrthographicSize;
        realSize = Get<Renderer>()?.Bounds.Size ?? Vector3.Zero;
        if (screenWorldWidth / screenWorldHeigth > fraction && realSize.X > 0)
        {
            var grown = screenWorldWidth / realSize.X;
            Transform.LocalScale = new Vector3(grown, grown, 1);
        }
    }
}
