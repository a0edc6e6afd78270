/*
 * Runs the floating stick for the helicopter with a fixed follow rate, wired up on creation. It is
 * enabled by a loaded vehicle and disabled when the game finishes.
 */
namespace VaredadOrad.Input;

/// <summary>The helicopter's floating cyclic stick.</summary>
public sealed class JoystickController : FloatingStick
{
    protected override float Follow => 15;

    protected override void OnCreated()
    {
        FitToScreen();
        Attach();
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.VehicleLoaded, HandleVehicleLoaded);
                Listen(manager.GameFinished, HandleGameFinished);
            }
        );
        MakeHelpers();
    }

    public void HandleVehicleLoaded()
    {
        Enabled = true;
        // Disabling stops the glide home, so the knob is centred at once here.
        Reset();
    }

    public void HandleGameFinished()
    {
        currentTouchFingerId = -1;
        useJoy = false;
        Enabled = false;
    }
}
