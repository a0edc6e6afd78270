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
    [InlineData(0, true, 0)]
    [InlineData(1, true, 777)]
    [InlineData(1, false, 0)]
    public void The_stored_level_picks_the_shipped_setup_and_level_0_keeps_the_car_as_built(
        int level,
        bool shipped,
        float clutchTorque
    )
    {
        if (shipped)
            Resources.Register(Upgrade, static () => "[transmission]\nclutchMaxTorque=777");
        var before = car.Drivetrain.clutch!.maxTorque;
        StoreUpgradeLevel(level);

        GarageUpgrades.LoadUpgradedDrivettaSettings(VehicleType.Ridiz_Avade);

        Assert.Equal(clutchTorque == 0 ? before : clutchTorque, car.Drivetrain.clutch.maxTorque);
        Assert.Equal(
            level == 1 && !shipped,
            app.HasLogged(
                LogLevel.Warning,
                $"GarageUpgrade: trying to load settings at path \"{Upgrade}\" - file is missing"
            )
        );
    }
}
