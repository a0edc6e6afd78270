namespace VaredadOrad.Cameras;

/// <summary>Keeps its object turned towards the outside camera, as a sign or a marker that must face the player.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (CameraSettingsManager.Instance.CarCamera.OrNull() is { } orbit)
            Transform.LookAt(orbit.Transform.Position);
    }
}
