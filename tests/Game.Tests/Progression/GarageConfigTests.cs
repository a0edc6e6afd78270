using VaredadOrad.Garage;

namespace VaredadOrad.Tests;

public sealed class GarageConfigTests
{
    [Fact]
    public void ANewGarageHasNoVehicleAndSaysSo()
    {
        using var app = new TestApp();
        var config = GarageConfigDataManager.Instance.Config;

        Assert.Equal((VehicleType)(-1), config.CurrentVehicleType);
        Assert.Equal("[GARAGE CONFIG]\nCurrentVehicleType: -1, Vehicles Count: 0", config.ToString());
    }

    [Fact]
    public void AVehiclesParametersAreMadeOnceAndKeptAcrossALaunch()
    {
        using var app = new TestApp();
        var type = Enum.GetValues<VehicleType>()[7];
        var first = GarageConfigDataManager.Instance.Config.GetSerializableParameters(type);
        first.currentColorID = 2;
        Assert.Same(first, GarageConfigDataManager.Instance.Config.GetSerializableParameters(type));
        GarageConfigDataManager.Instance.Config.CurrentVehicleType = type;
        GarageConfigDataManager.Instance.SaveGarageConfig();

        app.Relaunch();
        var config = GarageConfigDataManager.Instance.Config;

        Assert.Equal(type, config.CurrentVehicleType);
        Assert.Equal(2, config.GetSerializableParameters(type).currentColorID);
        Assert.Equal(
            $"[GARAGE CONFIG]\nCurrentVehicleType: {type}, Vehicles Count: 1\n{type}: currentColorID=2, upgradeLevel=0, maxUpgradeLevel=0",
            config.ToString()
        );
    }

    [Fact]
    public void OnlyAChangeOfTheCurrentVehicleIsAnnounced()
    {
        using var app = new TestApp();
        var config = GarageConfigDataManager.Instance.Config;
        var heard = new List<VehicleType>();
        config.CurrentGarageVehicleTypeChanged.Add(heard.Add);
        var (a, b) = (Enum.GetValues<VehicleType>()[1], Enum.GetValues<VehicleType>()[2]);

        config.CurrentVehicleType = a;
        config.CurrentVehicleType = a;
        config.currentVehicleType = b;

        Assert.Equal([a], heard);
        Assert.Equal(b, config.CurrentVehicleType);
    }

    [Fact]
    public void TheNameFollowsTheGarageAndNamesTheChosenLevelsVehicleWhileThereIsNone()
    {
        using var app = new TestApp();
        var config = GarageConfigDataManager.Instance.Config;
        var label = SceneObject.Create("Name").Add(new TextLabel());
        label.SceneObject.Add(new SetGarageVehicleName());
        var chosen = SetGarageVehicleName.DisplayName(GameSettings.Instance.levelSettings.GetVehicleType());
        app.Run();
        Assert.Equal(chosen, label.Text);

        config.CurrentVehicleType = (VehicleType)12;
        Assert.Equal(((VehicleType)12).ToString(), label.Text);

        config.CurrentVehicleType = (VehicleType)(-1);
        Assert.Equal(chosen, label.Text);
    }
}
