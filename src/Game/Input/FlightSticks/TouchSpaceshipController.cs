namespace VaredadOrad.Input;

/// <summary>The spaceship's inputs from the hub: throttle and brakes from the pedals, turning from the steering.</summary>
public sealed class TouchSpaceshipController : SpaceshipController
{
    public override void GetInput(
        out float throttle,
        out float brakes,
        out float spinAngle,
        out float verticalTurn,
        out float horizontalTurn
    )
    {
        var hub = PlayerInput.Instance;
        (throttle, brakes, horizontalTurn, verticalTurn, spinAngle) = (hub.Throttle, hub.Brakes, hub.Steer, 0, 0);
    }
}
