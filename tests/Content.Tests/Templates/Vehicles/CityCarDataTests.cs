/*
 * Reads the city car's shipped settings and first upgrade through the game's own loaders and
 * compares them with fixed figures. VehicleCatalogue.Install must come before either is looked up,
 * and a change to the shipped data has to be matched here.
 */
namespace VaredadOrad.Tests;

public sealed class CityCarDataTests
{
    [Fact]
    public void ItsSettingsDocumentShipsAndReads()
    {
        using var app = new TestApp();
        Content.VehicleCatalogue.Install();
        var settings = VehicleSettingsManager.Instance.LoadVehicleSettings(
            GameDifficulty.Normal,
            VehicleType.Zazod_UdeDar
        );
        Assert.False(app.HasLogged(LogLevel.Info, "LOADING NORMAL"));
        Assert.True(settings.SteeringSettings.ManualReverse);
        Assert.Equal(11, settings.CameraSettings.OutsideCameraPositionsList[0].Distance);
    }

    [Fact]
    public void ItsFirstUpgradeReachesTheCarWithoutAComplaint()
    {
        using var range = new DrivingRange();
        Content.VehicleCatalogue.Install();
        var text = Resources.Load<string>(Garage.GarageUpgrades.GetResourcesFilePath(VehicleType.Zazod_UdeDar, 1));
        Assert.NotNull(text);
        // Frames run before the upgrade is loaded, so that the car's own starting values are in
        // place and cannot overwrite it.
        range.App.Run(2);
        new DrivettaSettingsProcessor().LoadSetting(text, range.Assembly.Dynamics);
        Assert.DoesNotContain(
            range.App.Logged,
            entry => entry.Message.StartsWith("Drivetta", StringComparison.Ordinal)
        );
        // Four figures from one text, each in a different part: engine, front brakes, rear grip
        // and steering.
        Assert.Equal(130, range.Drivetrain.maxPower);
        Assert.Equal(1600, range.Assembly.Axles.frontAxle.leftWheel!.brakeFrictionTorque);
        Assert.Equal(1.08f, range.Assembly.Axles.rearAxle.rightWheel!.sidewaysGripFactor);
        Assert.Equal(0.3f, range.Controller.steerTime);
    }
}
