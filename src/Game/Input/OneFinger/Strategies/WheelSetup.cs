using VaredadOrad.Input;

namespace VaredadOrad.Steering;

/// <summary>Touching drives and lifting brakes; the sideways drag steers, the finger's height is ignored.</summary>
public sealed class WheelSetup : SteeringSetup<OneFinger>
{
    public WheelSetup(OneFinger controller)
    {
        Initialize(controller);
        touchPhase = TouchPhase.Ended;
    }

    public override void SetTouchPhase(TouchPhase phase) => touchPhase = phase;

    /// <param name="delta">The drag in shares of the screen.</param>
    public override void CalculateSteering(Vector2 delta)
    {
        var steer = Maths.Clamp(2 * delta.X * setup.steerSensitivity.Value, -1, 1);
        var throttle = touchPhase == TouchPhase.Ended ? 0f : 1f;
        setup.Output(steer, throttle, 1 - throttle);
    }
}
