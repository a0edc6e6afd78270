/*
 * Puts the car from Drivetta.CreateNewCar on a flat floor, lets it settle on its four wheels and
 * then holds W to see it drive off.
 */
namespace VaredadOrad.Tests;

public sealed class DrivettaTests
{
    [Fact]
    public void TheTestCarStandsOnItsFourWheelsAndDrivesOff()
    {
        using var app = new TestApp();
        var floor = SceneObject.Create("Floor");
        floor.Add(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(500, 1, 500) });
        var car = Drivetta.CreateNewCar();
        car.Transform.Position = Vector3.Up * 0.6f;
        app.RunFor(3);

        var axles = car.Get<Axles>()!;
        // The names are compared in order, so a change in how allWheels is sorted fails here too.
        Assert.Equal(
            ["wheelFL", "wheelFR", "wheelRL", "wheelRR"],
            axles.allWheels.Select(wheel => wheel.SceneObject.Name)
        );
        Assert.Equal(4, axles.NumberOfWheelsOnGround());
        Assert.True(car.Get<Body>()!.Velocity.Length() < 0.1f, "the car to come to rest");

        InputFeed.Current.SetKey(Key.W, true);
        app.RunFor(3);
        // The dot product is the speed along the nose, so rolling backwards does not pass.
        Assert.True(Vector3.Dot(car.Get<Body>()!.Velocity, car.Transform.Forward) > 1, "W to drive it forward");
    }
}
