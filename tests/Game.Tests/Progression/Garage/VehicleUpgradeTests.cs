/*
 * Checks two separate ways of upgrading a vehicle. DrivettaUpgrades holds a level for each kind of
 * upgrade and adds the increments to a car, and VehicleUpgradeManager stores those levels by
 * vehicle type. GarageUpgrades keeps a single level per type, limited by the resource files that
 * exist. Tests relaunch the app between saving and reading, so the values must have been stored.
 */
using VaredadOrad.Garage;
using VaredadOrad.VehicleModifications;

namespace VaredadOrad.Tests;

public sealed class VehicleUpgradeTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachLevelAddsItsIncrementsAndGearChangesStopAtNoTimeAtAll()
    {
        var car = new BareCar();
        app.Run(2);
        // The car's own values are read before anything is applied, because the upgrades are
        // checked as differences from them.
        var (brakes, power, shift) = (
            car.Axles.frontAxle.brakeFrictionTorque,
            car.Drivetrain.maxPower,
            car.Drivetrain.shiftTime
        );
        var upgrades = new DrivettaUpgrades();
        upgrades.BrakesUpgrade.Level = 2;
        upgrades.SpeedUpgrade.Level = 1;
        // Twenty levels would take off more than the whole shift time, so the result must stop at
        // 0. The check that the time began above 0 shows that the upgrade brought it there.
        upgrades.GearUpgrade.Level = 20;

        upgrades.ApplyUpgrades(car.Car);

        // Two brake levels add 600, which is 300 a level, and the one speed level adds 50.
        Assert.Equal(brakes + 600, car.Axles.frontAxle.brakeFrictionTorque);
        Assert.Equal(power + 50, car.Drivetrain.maxPower);
        Assert.Equal(0, car.Drivetrain.shiftTime);
        Assert.True(shift > 0);
        Assert.Equal(["Gears", "Speed", "Steer", "Grip", "Brakes"], upgrades.Upgrades.Select(upgrade => upgrade.Name));
    }

    [Fact]
    public void SavedLevelsComeBackByNameAndADowngradeStopsAtNone()
    {
        var type = Enum.GetValues<VehicleType>()[7];
        var upgrades = new DrivettaUpgrades();
        upgrades.InitUpgrades();
        upgrades.GripUpgrade.Upgrade();
        upgrades.GripUpgrade.Upgrade();
        // The steering starts with no level, so a downgrade leaves it at 0 and does not go
        // negative.
        upgrades.SteerUpgrade.Downgrade();
        VehicleUpgradeManager.Instance.SaveUpgradesState(type, upgrades);

        app.Relaunch();
        var loaded = new DrivettaUpgrades();
        loaded.InitUpgrades();
        // The levels are loaded into a freshly initialised set, so the 2 for grip can only come
        // from what was saved.
        VehicleUpgradeManager.Instance.LoadUpgradesState(type, loaded);

        Assert.Equal((2f, 0f), (loaded.GripUpgrade.Level, loaded.SteerUpgrade.Level));
        // LoadUpgrades looks for a settings resource, not for the saved levels. This type has
        // none, so it returns null and logs the path it tried.
        Assert.Null(VehicleUpgradeManager.Instance.LoadUpgrades(type));
        Assert.True(app.HasLogged(LogLevel.Info, "Settings not found at VehicleUpgrades/" + type + "_UpgradesConfig"));
    }

    [Fact]
    public void TheStoredLevelRisesToTheHighestShippedAndFallsToNone()
    {
        var type = Enum.GetValues<VehicleType>()[0];
        // Level 1 gets a file for the vehicle and one for its trailer, and level 2 gets none,
        // which makes 1 the highest level. The upgrade from 0 to 1 therefore succeeds and the next
        // one is refused.
        Resources.Register(GarageUpgrades.GetResourcesFilePath(type, 1), () => "[engine]\n"u8.ToArray());
        Resources.Register(
            GarageUpgrades.GetResourcesFilePath(type, 1) + GarageUpgrades.trailerSuffix,
            () => "[engine]\n"u8.ToArray()
        );

        Assert.True(GarageUpgrades.UpgradeVehicle(type));
        Assert.False(GarageUpgrades.UpgradeVehicle(type));
        Assert.True(GarageUpgrades.DowngradeVehicle(type));
        Assert.False(GarageUpgrades.DowngradeVehicle(type));
        app.Relaunch();
        Assert.Equal(0, GarageConfigDataManager.Instance.Config.GetSerializableParameters(type).upgradeLevel);
    }
}
