/*
 * Holds a default car to hand-worked figures: a quarter of 1300 kg, about 3190 N, presses a 35000
 * N/m spring in by some 0.09 m, and five seconds of throttle must then bring it to 12.5 to 15.5
 * m/s.
 */
namespace VaredadOrad.Tests;

public sealed class CarFormulaTests
{
    [Fact]
    public void ADefaultCarRestsOnItsSpringsAndGathersSpeedAsTheFormulasSay()
    {
        using var app = new TestApp();
        var car = new BareCar(mass: 1300, springs: 35000);
        app.RunFor(3);
        var compression = car.Axles.allWheels.Average(wheel => wheel.compression);
        car.Drivetrain.HandleGameStarted();
        car.Pedals.Throttle = 0.72f;
        car.Pedals.maxThrottleInForward = 0.72f;
        app.RunFor(5);
        var speed = car.Car.DrivingDirection;
        System.Console.WriteLine(
            $"compression {compression:0.000} m, {speed:0.00} m/s after 5 s in gear {car.Drivetrain.gear}"
        );
        Assert.InRange(compression, 0.08f, 0.10f);
        Assert.InRange(speed, 12.5f, 15.5f);
    }
}
