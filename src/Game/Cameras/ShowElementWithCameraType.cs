/*
 * Switches its own object on or off as the camera type changes, starting once the game manager
 * exists and skipping repeats of the last type applied.
 */
namespace VaredadOrad.Cameras;

/// <summary>Shows its object only in one camera type or, with <see cref="stateWithCamera"/> clear, only in the others.</summary>
public sealed class ShowElementWithCameraType : Component
{
    public CameraType cameraType = CameraType.Cabin;
    public bool stateWithCamera = true;
    /// <summary>
    /// Starts at -1 so that the first real type is not taken for a repeat and skipped.
    /// </summary>
    public CameraType lastCameraType = (CameraType)(-1);

    protected override void OnCreated()
    {
        if (GameManager.Instance is not null)
            Init();
        else
            Listen(GameManager.InstanceInit, Init);
    }

    protected override void OnEnabled() => SetState(CameraSettingsManager.Instance.CurrentCamType);

    void Init()
    {
        Ignore(GameManager.InstanceInit, Init);
        var settings = CameraSettingsManager.Instance;
        Listen(settings.CameraPositionChanged, HandleCameraPositionChanged);
        SetState(settings.CurrentCamType);
    }

    void HandleCameraPositionChanged(RelativeCameraPosition position, CameraType type) => SetState(type);

    void SetState(CameraType type)
    {
        if (type == lastCameraType)
            return;
        // Compares left to right: with Cabin set and stateWithCamera false, Cabin gives true ==
        // false and hides, another type gives false == false and shows.
        SceneObject.SetActive(type == cameraType == stateWithCamera);
        lastCameraType = type;
    }
}
