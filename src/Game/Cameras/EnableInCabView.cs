namespace VaredadOrad.Cameras;

/// <summary>Shows a driving mirror only from the cabin, and only for a vehicle that uses mirrors.</summary>
public sealed class EnableInCabView : Component
{
    bool mirrorOff;

    /// <summary>Set, the mirror stays hidden (a slow device, or a mirror the vehicle lacks); cleared, it follows the view again.</summary>
    public bool forceMirrorOff
    {
        get => mirrorOff;
        set
        {
            if (value == mirrorOff)
                return;
            mirrorOff = value;
            if (value)
                SceneObject.SetActive(false);
            else
                HandleVehicleLoaded();
        }
    }

    static bool UsesMirrors =>
        VehicleSettingsManager.Instance.CurrentVehicleSettings?.CameraSettings.UseMirrors ?? true;

    protected override void OnCreated()
    {
        Listen(CameraSettingsManager.Instance.CameraPositionChanged, HandleCameraPositionChanged);
        GameManager.WhenPresent(this, manager => Listen(manager.VehicleLoaded, HandleVehicleLoaded));
    }

    void HandleVehicleLoaded() =>
        SceneObject.SetActive(
            !mirrorOff && UsesMirrors && CameraSettingsManager.Instance.CurrentCamType == CameraType.Cabin
        );

    void HandleCameraPositionChanged(RelativeCameraPosition position, CameraType type)
    {
        if (!mirrorOff && UsesMirrors)
            SceneObject.SetActive(type == CameraType.Cabin);
    }
}
