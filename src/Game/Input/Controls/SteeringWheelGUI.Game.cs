namespace VaredadOrad.Input;

public sealed partial class SteeringWheelGUI
{
    /// <summary>Takes the way back and its time from the loaded car's controller, and its speed for the speed-based return.</summary>
    public void HandleCarLoaded()
    {
        var vehicle = PlayerCar.Vehicle;
        var dynamics = vehicle?.Get<CarDynamics>();
        carSpeed = dynamics is null ? null : () => dynamics.Exists() ? dynamics.velo : 0;
        if (vehicle?.Get<CarController>() is { } controller)
        {
            autoCenter = !controller.precisionSteer;
            returnTime = controller.steerReleaseTime == 0 ? 0.2f : controller.steerReleaseTime;
        }
    }

    void ListenToGame() =>
        GameManager.WhenPresent(
            this,
            manager =>
            {
                Listen(manager.GameFinished, HandleGameFinished);
                Listen(manager.VehicleLoaded, HandleCarLoaded);
            }
        );
}
