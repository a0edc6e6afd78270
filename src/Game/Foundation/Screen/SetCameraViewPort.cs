namespace VaredadOrad.Foundation;

/// <summary>Draws a camera square, whatever the screen's shape.</summary>
public sealed class SetCameraViewPort : Component
{
    public const float kAspect = 1.0f;

    public Camera? cam;

    protected override void OnFirstFrame() => cam?.Aspect = kAspect;
}
