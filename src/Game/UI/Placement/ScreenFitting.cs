namespace VaredadOrad.UI;

/// <summary>The base of the components that fit themselves to the screen once, as soon as the interface camera is there.</summary>
public abstract class ScreenFitting : Component
{
    public bool axisX = true;
    public bool axisY = true;

    protected override void OnFirstFrame()
    {
        if (PlacementManager.Instance.Cam is { } camera)
            Fit(camera);
        else
            Listen(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
    }

    void HandleCameraLoaded()
    {
        Ignore(PlacementManager.Instance.CameraLoaded, HandleCameraLoaded);
        if (PlacementManager.Instance.Cam is { } camera)
            Fit(camera);
    }

    protected abstract void Fit(Camera camera);

    /// <summary>The screen's width in world units; -1 for a perspective camera.</summary>
    protected static float ScreenWorldWidth(Camera camera) =>
        camera.IsOrthographic ? 2 * camera.OrthographicSize * Display.Width / Display.Height : -1;
}
