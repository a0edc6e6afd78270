namespace VaredadOrad.Screens;

/// <summary>The HUD's cruise button: the car holds the speed it has until the throttle or the brake is touched.</summary>
public sealed class SpeedControlCommand : ButtonCommand
{
    public CarController? carController;

    protected override void OnCreated()
    {
        base.OnCreated();
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, HandleVehicleLoaded));
    }

    void HandleVehicleLoaded() => carController = Find.First<CarController>();

    protected override void HandlePressed(Button pressed)
    {
        if (carController.Exists())
            carController.SpeedControl = true;
    }
}
