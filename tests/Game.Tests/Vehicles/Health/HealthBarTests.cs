/*
 * Checks how the end-of-level window and the garage window turn a stored vehicle health into a bar
 * width, a percentage and a repair button. Both tests build the window by hand from a sprite, a
 * label and a repair button, put a health into VehicleHealthDataManager, spawn the window and read
 * the parts back after some time has run. Health lives in that shared store, so it is set before
 * the window comes up; the garage test then changes the choice and the health while the window is
 * open.
 */
using VaredadOrad.Garage;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class HealthBarTests
{
    /// <summary>
    /// Full health here is 90, so 30 gives 33% and a width of 700 * 30 / 90 = 233. The rows sit on
    /// the limits: 27 is exactly 30% and does not blink while 26 does; 81 is exactly 90% and offers
    /// no repair while 80 does. Health 5 would give a width of 38, but the bar stops shrinking at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(30, 233, "33%", false, true)]
    [InlineData(27, 210, "30%", false, true)]
    [InlineData(26, 202, "29%", true, true)]
    [InlineData(5, 100, "6%", true, true)]
    [InlineData(81, 630, "90%", false, false)]
    [InlineData(80, 622, "89%", false, true)]
    public void The_end_window_shows_the_cars_health_as_a_bar_a_percentage_and_a_repair_button_while_hurt(
        int health,
        float width,
        string percent,
        bool blinks,
        bool offersRepair
    )
    {
        using var app = new TestApp();
        GameSettings.Instance.loadedLevelSettings.VehicleType = VehicleType.Vivuv_EZO;
        var store = VehicleHealthDataManager.Instance!;
        store.currentVehicleType = VehicleType.Vivuv_EZO;
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, health);
        var screen = new SceneObject("End window");
        var bar = screen.AddChild("Bar").Add(new BorderedSprite { Size = new Vector2(700, 20) });
        var blink = bar.SceneObject.Add(
            new SceneObjectAnimation { animationTime = 0.5f, wrapMode = AnimationWrapMode.PingPong }
        );
        var text = screen.AddChild("Percent").Add(new TextLabel());
        var visual = screen.AddChild("Repair");
        // The button component sits on the window itself and switches a child, so hiding the
        // visual does not deactivate the object that carries the component.
        var button = screen.Add(new RepairButton { visual = visual });
        screen.Add(
            new VehicleHealthEndGameScreen
            {
                bar_normal = bar,
                healthVal = text,
                repairButton = button,
            }
        );
        screen.Spawn();

        app.RunFor(0.6f);

        Assert.Equal((width, percent), (bar.Size.X, text.Text));
        Assert.Equal(blinks, blink.IsPlaying);
        Assert.Equal(offersRepair, visual.IsActiveSelf);
    }

    [Fact]
    public void The_garage_shows_the_health_of_the_vehicle_it_shows_and_of_one_whose_health_changes()
    {
        using var app = new TestApp();
        var store = VehicleHealthDataManager.Instance!;
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 45);
        var garage = GarageConfigDataManager.Instance.Config;
        garage.CurrentVehicleType = VehicleType.Vivuv_EZO;
        var screen = new SceneObject("Garage");
        var bar = screen.AddChild("Bar").Add(new BorderedSprite { Size = new Vector2(200, 20) });
        var text = screen.AddChild("Percent").Add(new TextLabel());
        var visual = screen.AddChild("Repair");
        var button = screen.Add(new RepairButton { visual = visual });
        screen.Add(
            new VehicleHealthMainMenu
            {
                baseLenght = 200,
                bar_normal = bar,
                healthVal = text,
                repairButton = button,
            }
        );
        screen.Spawn();
        app.Run();
        GarageManager.GarageManagerInitialized.Raise(); // the garage's stage comes up after the window
        app.RunFor(0.6f);
        Assert.Equal(("50%", 100f, true), (text.Text, bar.Size.X, visual.IsActiveSelf));

        garage.CurrentVehicleType = VehicleType.Zazod_UdeDar;
        app.Run();
        Assert.Equal(
            ("100%", false, VehicleType.Zazod_UdeDar),
            (text.Text, visual.IsActiveSelf, store.currentVehicleType)
        );

        // The garage still has Zazod_UdeDar chosen, yet a change in another vehicle's health moves
        // the label and the store's current type over to that vehicle: 9 of 90 is 10%.
        store.SetVehicleCurrentHealth(VehicleType.Vivuv_EZO, 9);
        app.Run();
        Assert.Equal(("10%", VehicleType.Vivuv_EZO), (text.Text, store.currentVehicleType));
    }
}
