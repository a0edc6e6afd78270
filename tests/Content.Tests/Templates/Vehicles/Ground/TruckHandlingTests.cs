/*
 * Checks that the truck and its trailer rest quietly on their springs, and that the pair pulls
 * away and stops in line. Each test settles its own TruckYard first and prints its measurements
 * before asserting, so a failing run still shows the figures.
 */
namespace VaredadOrad.Tests;

public sealed class TruckHandlingTests
{
    [Fact]
    public void TheTruckAndItsTrailerStandStillOnTheirSprings()
    {
        // Four seconds give the springs time to come to rest before the speeds are read.
        using var yard = new TruckYard().Settle(4);
        System.Console.WriteLine(
            $"truck {yard.Body.Velocity.Length():0.000} m/s at {yard.Body.Transform.Position}, trailer {yard.TrailerBody.Velocity.Length():0.000} m/s at {yard.TrailerBody.Transform.Position}, hitch {yard.HitchAngle:0.0}, compressions {string.Join(", ", yard.Car.Axles!.allWheels.Select(w => w.compression.ToString("0.000")))}"
        );
        Assert.True(yard.Body.Velocity.Length() < 0.05f, $"the truck still moves at {yard.Body.Velocity.Length()} m/s");
        Assert.True(
            yard.TrailerBody.Velocity.Length() < 0.05f,
            $"the trailer still moves at {yard.TrailerBody.Velocity.Length()} m/s"
        );
    }

    [Fact]
    public void ItPullsTheTrailerAwayAndStops()
    {
        using var yard = new TruckYard().Settle();
        yard.Drive(6, throttle: 1);
        // Speed and distance are read before braking, because the next Drive call changes both.
        var speed = yard.Car.DrivingDirection;
        var travelled = yard.Body.Transform.Position.Z;
        yard.Drive(6, brake: 1);
        System.Console.WriteLine(
            $"{speed:0.0} m/s after 6 s, {travelled:0.0} m; then {yard.Car.Velocity:0.00} m/s at {yard.Body.Transform.Position}, hitch {yard.HitchAngle:0.0}, trailer at {yard.TrailerBody.Transform.Position}"
        );
        Assert.True(speed > 3, $"only {speed} m/s");
        Assert.True(yard.Car.Velocity < 0.2f);
        // A hitch angle within 3 degrees either way shows that the trailer stayed in line under
        // braking.
        Assert.InRange(yard.HitchAngle, -3, 3);
    }
}
