namespace VaredadOrad.Portrait;

/// <summary>After the level ends, circles the orbit camera round this object while it glides to a distance and pitch.</summary>
public sealed class EndGameCameraPivot : Component
{
    const float smoothTime = 2; // seconds
    const float circlingDistance = 5; // metres from the target distance at which the circling starts

    public CarCameras? carCamera;
    public float targetPitch = 30; // degrees
    public float targetDistance = 18; // metres
    public float rotationSpeed = 12; // degrees a second
    public float distanceVelocity;
    public float pitchVelocity;

    protected override void OnCreated()
    {
        Enabled = false;
        if (GameManager.Instance is not { } manager)
            return;
        Listen(manager.LevelLoaded, Disable);
        Listen(manager.GameStarted, Disable);
        Listen(manager.GameFinished, () => Enabled = true);
    }

    void Disable() => Enabled = false;

    protected override void OnFrame()
    {
        if (carCamera is not { } orbit)
            return;
        // Only once the vehicle has gone at the end screen does the camera turn to the pivot.
        if (!orbit.target.Exists())
            orbit.target = Transform;
        if (orbit.target != Transform)
            return;
        var frameTime = Clock.UnscaledFrameTime;
        orbit.distance = Maths.SmoothDamp(
            orbit.distance,
            targetDistance,
            ref distanceVelocity,
            smoothTime,
            frameTime: frameTime
        );
        orbit.pitchAngle = Maths.SmoothDamp(
            orbit.pitchAngle,
            targetPitch,
            ref pitchVelocity,
            smoothTime,
            frameTime: frameTime
        );
        if (MathF.Abs(orbit.distance - targetDistance) < circlingDistance)
            orbit.yawAngle += rotationSpeed * frameTime;
    }
}
