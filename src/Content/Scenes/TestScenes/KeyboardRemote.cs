using VaredadOrad.Input;

namespace VaredadOrad.Content;

/// <summary>Feeds the input hub from the keyboard and pad while a test scene, which has no on-screen controls, is open.</summary>
public sealed class KeyboardRemote : Component
{
    protected override void OnFrame()
    {
        var input = PlayerInput.Instance;
        input.UseRemote = true;
        input.Throttle = PlatformAxes.Axis("Throttle");
        input.Brakes = PlatformAxes.Axis("Brake");
        input.Steer = PlatformAxes.Axis("Horizontal");
    }

    protected override void OnDestroyed()
    {
        var input = PlayerInput.Instance;
        input.UseRemote = false;
        (input.Throttle, input.Brakes, input.Steer) = (0, 0, 0);
    }
}
