namespace VaredadOrad.UI;

/// <summary>Switches the car's wipers, turning the button's face over with each press.</summary>
public sealed class WipersCommand : ButtonCommand
{
    Car? car;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, HandleVehicleLoaded));

    void HandleVehicleLoaded() => car = GameManager.Instance?.Vehicle as Car;

    protected override void HandlePressed(Button pressed)
    {
        if (!car.Exists())
            return;
        car.Wipers = !car.Wipers;
        Transform.LocalRotation *= Quaternion.AroundAxis(Vector3.UnitZ, 180);
    }
}
