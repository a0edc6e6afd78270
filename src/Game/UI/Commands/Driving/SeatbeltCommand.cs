namespace VaredadOrad.UI;

/// <summary>Fastens the driver's seatbelt; the first time in a comfort run it earns the passengers' bonus.</summary>
public sealed class SeatbeltCommand : ButtonCommand
{
    Car? car;

    protected override void OnFirstFrame() =>
        GameManager.WhenPresent(this, game => Listen(game.VehicleLoaded, HandleVehicleLoaded));

    void HandleVehicleLoaded() => car = GameManager.Instance?.Vehicle as Car;

    protected override void HandlePressed(Button pressed)
    {
        if (!car.Exists() || car.Seatbelts)
            return;
        if (ComfortPoints.Instance is { SeatbeltBonusGranted: false } comfort)
            comfort.IncreasePoints(ComfortPointsType.Seatbelt, 1);
        car.Seatbelts = true;
    }
}
