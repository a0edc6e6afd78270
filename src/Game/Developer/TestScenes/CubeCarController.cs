using VaredadOrad.Input;

namespace VaredadOrad.Developer;

/// <summary>Holds the input hub's throttle, brake and steering for a cube car, copied each frame.</summary>
public sealed class CubeCarController : Component
{
    public float throttle;
    public float breaks;
    public float steer;

    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        (throttle, breaks, steer) = (input.Throttle, input.Brakes, input.Steer);
    }
}
