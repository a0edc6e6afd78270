namespace VaredadOrad.Cameras;

/// <summary>Draws less far on a device that is being tried as a slow one.</summary>
public sealed class CameraQualitySettings : Component
{
    const float SlowFar = 1200; // metres

    public bool checkForTestSlowDevice;

    public bool IsDevideSlow() => checkForTestSlowDevice;

    protected override void OnCreated()
    {
        if (checkForTestSlowDevice && Get<Camera>() is { } camera)
            camera.Far = SlowFar;
    }
}
