namespace VaredadOrad.Cameras;

/// <summary>Hides its object while the player looks out from the cabin.</summary>
public class DisableInCabin : Component
{
    protected override void OnCreated() => CameraSettingsManager.Instance.cameraTypeChange += HandleCameraTypeChange;

    protected override void OnDestroyed() => CameraSettingsManager.Instance.cameraTypeChange -= HandleCameraTypeChange;

    void HandleCameraTypeChange(CameraType type) => SceneObject.SetActive(type != CameraType.Cabin);
}
