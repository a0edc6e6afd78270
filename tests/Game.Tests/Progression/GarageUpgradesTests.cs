using VaredadOrad.Garage;

namespace VaredadOrad.Tests;

public sealed class GarageUpgradesTests : IDisposable
{
    const string Upgrade = "DrivettaSettingsUpgrades/Ridiz_Avade/upgradeLevel01";

    readonly TestApp app = new();
    readonly BareCar car = new();

    public GarageUpgradesTests() => app.Run(2);

    public void Dispose() => app.Dispose();

    void StoreUpgradeLevel(int level)
    {
        var garage = GarageConfigDataManager.Instance;
        (garage.Config ?? garage.LoadGarageConfig()).GetSerializableParameters(VehicleType.Ridiz_Avade).upgradeLevel =
            level;
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void The_stored_level_picks_the_shipped_setup_and_level_0_keeps_the_car_as_built(
        int level,
        bool shipped,
        bool applied
    )
    {
        if (shipped)
            Resources.Register(Upgrade, static () => "[transmission]\nclutchMaxTorque=777");
        var before = car.Drivetrain.clutch!.maxTorque;
        StoreUpgradeLevel(level);

        GarageUpgrades.LoadUpgradedDrivettaSettings(VehicleType.Ridiz_Avade);

        Assert.Equal(applied ? 777 : before, car.Drivetrain.clutch.maxTorque);
        Assert.Equal(
            level == 1 && !shipped,
            app.HasLogged(
                LogLevel.Warning,
                $"GarageUpgrade: trying to load settings at path \"{Upgrade}\" - file is missing"
            )
        );
    }
}
