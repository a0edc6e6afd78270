namespace VaredadOrad.Foundation;

/// <summary>Turns its object as the outside car camera is turned, each frame.</summary>
public sealed class RotateAsCamera : Component
{
    protected override void OnFrame()
    {
        if (CameraSettingsManager.Instance.CarCamera.OrNull()?.camera.OrNull() is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
