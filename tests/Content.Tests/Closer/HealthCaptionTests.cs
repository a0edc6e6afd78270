namespace VaredadOrad.Tests;

public sealed class HealthCaptionTests
{
    [Theory]
    [InlineData(VehicleType.Zazod_UdeDar, "CAR")]
    [InlineData(VehicleType.Truck, "TRUCK")]
    [InlineData(VehicleType.Boat, "BOAT")]
    [InlineData(VehicleType.Airplane, "PLANE")]
    [InlineData(Content.DriftCar.Type, "CAR")]
    public void TheStripNamesTheKindOfVehicleDriven(VehicleType vehicle, string caption) =>
        Assert.Equal(caption, Content.HealthBar.Caption(vehicle));
}
