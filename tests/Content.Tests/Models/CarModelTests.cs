using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class CarModelTests
{
    /// <summary>A scenery parks dozens of cars of a few shapes: each is built once, and no later scene keeps it.</summary>
    [Fact]
    public void ParkedCarsOfOneShapeAndPaintShareAMeshWithinAScene()
    {
        using var app = new TestApp();
        SceneLoader.Register("Street", _ => { });
        var blue = CarShapes.CityCar with { Paint = Color.Hex(0x2040C0) };
        var car = CarModel.Simple(blue);

        Assert.Same(car, CarModel.Simple(CarShapes.CityCar with { Paint = Color.Hex(0x2040C0) }));
        Assert.NotSame(car, CarModel.Simple(blue, withWheels: false));
        Assert.NotSame(car, CarModel.Simple(blue with { Paint = Color.Hex(0xC02020) }));

        SceneLoader.Load("Street");
        app.Run();
        var again = CarModel.Simple(blue);
        Assert.NotSame(car, again);
        Assert.Equal(car.Vertices, again.Vertices);
    }
}
