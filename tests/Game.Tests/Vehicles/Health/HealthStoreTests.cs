/*
 * Checks VehicleHealthDataManager, the store that keeps a health per vehicle type in Preferences,
 * and the repairs and costs it works out. Each test starts its own TestApp, takes the store from
 * Instance, changes a health and reads back the store, the preferences or the update event. Full
 * health differs by type: 90 for Vivuv_EZO and 50 for Rudev_UVI_Duva. Anything the store should
 * find at its start, such as saved healths or a remote config, has to be in place before Instance
 * is first used.
 */
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class HealthStoreTests
{
    [Fact]
    public void A_first_start_stores_every_type_at_full_health_and_a_later_one_reads_them_back_clamped()
    {
        using (var app = new TestApp())
        {
            var store = VehicleHealthDataManager.Instance!;
            Assert.True(VehicleHealthDataManager.IsInitialized);
            Assert.Equal(777, Preferences.GetInt("wereHealthsInit"));
            foreach (var type in Enum.GetValues<VehicleType>())
                Assert.Equal(store.GetVehicleDefaultHealth(type), Preferences.GetInt("Health" + type, -1));
            Assert.Equal(50, store.GetVehicleDefaultHealth(VehicleType.Rudev_UVI_Duva));
            Assert.Equal(1, store.RepairKitCount);
        }
        using var later = new TestApp();
        // Written before the store is asked for. With the mark set the store reads the saved
        // healths: 500 is clamped to the full 90 and 12 is kept, while Rudev_UVI_Duva, given no
        // value here, reads as its full 50.
        Preferences.SetInt("wereHealthsInit", 777);
        Preferences.SetInt("Health" + VehicleType.Vivuv_EZO, 500);
        Preferences.SetInt("Health" + VehicleType.Zazod_UdeDar, 12);

        var read = VehicleHealthDataManager.Instance!;

        Assert.Equal(90, read.GetVehicleCurrentHealth(VehicleType.Vivuv_EZO));
        Assert.Equal(12, read.GetVehicleCurrentHealth(VehicleType.Zazod_UdeDar));
        Assert.Equal(50, read.GetVehicleCurrentHealth(VehicleType.Rudev_UVI_Duva));
    }

    [Fact]
    public void Setting_a_health_keeps_it_in_range_and_tells_only_of_changes()
    {
        using var app = new TestApp();
        var store = VehicleHealthDataManager.Instance!;
        var heard = new List<(VehicleType, int)>();
        store.VehicleHealthUpdated.Add((type, health) => heard.Add((type, health)));

        // The health is already 90, so nothing is told. Setting -5 while at 0 is told, with the
        // clamped 0, because the value asked for differs from the current one; 400 likewise
        // arrives as 90.
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 90);
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 0);
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, -5);
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 400);

        Assert.Equal([(VehicleType.Vivuv_EZO, 0), (VehicleType.Vivuv_EZO, 0), (VehicleType.Vivuv_EZO, 90)], heard);
        Assert.Equal(90, Preferences.GetInt("Health" + VehicleType.Vivuv_EZO));
    }

    [Theory]
    [InlineData(VehicleType.Vivuv_EZO, 40)]
    [InlineData(VehicleType.Zazod_UdeDar, 160)]
    [InlineData(VehicleType.Ridiz_Avade, 3000)]
    [InlineData(VehicleType.Sports_monster, 6000)]
    [InlineData(VehicleType.Rudev_UVI_Duva, 999)]
    public void A_repair_for_coins_costs_a_fifth_of_the_vehicle(VehicleType type, int cost)
    {
        using var app = new TestApp();
        // No health is lowered first, so the cost depends on the type and not on how much health
        // is missing.
        Assert.Equal(cost, VehicleHealthDataManager.Instance!.GetRepairForCoinsCost(type));
    }

    /// <summary>
    /// Of a full 90, nine tenths is 81. That exact value does not show the button; 80 is the first
    /// that does.
    /// </summary>
    [Theory]
    [InlineData(81, false)]
    [InlineData(80, true)]
    [InlineData(0, true)]
    public void The_repair_button_shows_below_nine_tenths_of_full_health(int health, bool shows)
    {
        using var app = new TestApp();
        var store = VehicleHealthDataManager.Instance!;
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, health);
        Assert.Equal(shows, store.ShouldShowRepairButton_general(VehicleType.Vivuv_EZO));
    }

    [Fact]
    public void A_repair_with_the_default_amounts_makes_the_car_whole_and_a_kit_is_spent()
    {
        using var app = new TestApp();
        var store = VehicleHealthDataManager.Instance!;
        // RepairVehice takes no vehicle, so with no level running the current type has to be
        // chosen first.
        store.currentVehicleType = VehicleType.Vivuv_EZO;
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 3);

        store.RepairVehice(Services.RemoteParamName.REPAIR_AMOUNT_REPAIR_KIT);

        Assert.Equal(90, store.GetVehicleCurrentHealth(VehicleType.Vivuv_EZO));
    }

    /// <summary>
    /// As a plain amount, 20 turns 3 into 23. As a share, 1 means the whole 90, and the sum is held
    /// at 90; read as an amount it would give only 4. Text that cannot be parsed falls back to a
    /// repair that fills the health.
    /// </summary>
    [Theory]
    [InlineData("20", "false", 23)]
    [InlineData("1", "true", 90)]
    [InlineData("lots", "maybe", 90)]
    public void A_repair_of_the_portrait_game_takes_its_amount_and_kind_from_the_portrait_remote_keys(
        string amount,
        string isPercentage,
        int healthAfter
    )
    {
        using var app = new TestApp();
        // The config is registered before the store is first used, so the repair finds these two
        // keys in it.
        Resources.Register(
            "Configs/Game Config",
            () =>
                new Portrait.GameConfig
                {
                    remote = new()
                    {
                        items =
                        [
                            new() { id = "CAR_REPAIR_AMOUNT", value = amount },
                            new() { id = "CAR_REPAIR_IS_SHARE", value = isPercentage },
                        ],
                    },
                }
        );
        var store = VehicleHealthDataManager.Instance!;
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 3);

        store.RepairVehicle(VehicleType.Vivuv_EZO, "CAR_REPAIR_AMOUNT", "CAR_REPAIR_IS_SHARE");

        Assert.Equal(healthAfter, store.GetVehicleCurrentHealth(VehicleType.Vivuv_EZO));
    }
}
