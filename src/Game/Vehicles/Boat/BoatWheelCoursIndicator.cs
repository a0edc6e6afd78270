namespace VaredadOrad.Vehicles;

/// <summary>A course needle in the boat's cockpit that follows the steering wheel a little late.</summary>
public sealed class BoatWheelCoursIndicator : Component
{
    public Transform? wheelTrans;
    public float lerpSpeed = 2;

    protected override void OnEnabled() => Transform.Rotation = Quaternion.Identity;

    protected override void OnFrame()
    {
        if (wheelTrans.Exists())
            Transform.Rotation = Maths.Slerp(Transform.Rotation, wheelTrans.Rotation, Clock.FrameTime * lerpSpeed);
    }
}
