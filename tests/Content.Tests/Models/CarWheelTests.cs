using VaredadOrad.Content;

namespace VaredadOrad.Tests;

public sealed class CarWheelTests
{
    /// <summary>Smoothing a detailed wheel is much of what a car costs to build, so a game makes each kind once.</summary>
    [Fact]
    public void CarsWithOneKindOfWheelShareItsMeshAndOthersGetTheirOwn()
    {
        using var app = new TestApp();
        var wheel = CarWheel.Detailed(CarShapes.CityCar);

        Assert.Same(wheel, CarWheel.Detailed(CarShapes.CityCar with { Paint = Color.Hex(0x2040C0), Length = 5 }));
        var bigger = CarWheel.Detailed(CarShapes.CityCar with { WheelRadius = 0.45f });
        Assert.NotSame(wheel, bigger);
        Assert.True(bigger.Bounds.Size.Y > wheel.Bounds.Size.Y);
    }
}
