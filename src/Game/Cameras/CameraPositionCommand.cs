namespace VaredadOrad.Cameras;

/// <summary>Names the view that a camera-position switch of the HUD chooses; the settings manager does the choosing.</summary>
public sealed class CameraPositionCommand : SwitchButtonCommand
{
    public CameraType cameraType;
    public RelativeCameraPosition cameraPosition;
}
