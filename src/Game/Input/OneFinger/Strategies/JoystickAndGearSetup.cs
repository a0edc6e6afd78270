using VaredadOrad.Input;

namespace VaredadOrad.Steering;

/// <summary>The drag up drives and down brakes, turned about in reverse; the gear is left to its own control.</summary>
public sealed class JoystickAndGearSetup : SteeringSetup<OneFinger>
{
    public JoystickAndGearSetup(OneFinger controller) => Initialize(controller);

    public override void SetTouchPhase(TouchPhase phase) => throw new NotImplementedException();

    /// <param name="delta">The drag in shares of the screen.</param>
    public override void CalculateSteering(Vector2 delta)
    {
        var steer = Maths.Clamp(2 * delta.X * setup.steerSensitivity.Value, -1, 1);
        if (setup.FullBrakes)
        {
            setup.Output(steer, 0, 1);
            return;
        }
        var push = 2 * delta.Y * (setup.IsReversing ? -1 : 1);
        var throttle = push > 0 ? Maths.Clamp01(push * setup.accelerationSensitivity.Value) : 0;
        var brakes = push < 0 ? Maths.Clamp01(-push * setup.brakeSensitivity.Value) : 0;
        setup.Output(steer, throttle, brakes);
    }
}
