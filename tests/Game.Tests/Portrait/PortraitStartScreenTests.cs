/*
 * Checks the upright start screen: its header, its title, its repair button and the way it yields
 * to the prestige window. Make builds a window of the wanted type under a shared canvas, with a
 * controller that has nothing to animate, so showing and hiding finish within the call. Progress,
 * garage choice and health are set through their own stores first, and the window reads them when
 * it is shown or updated.
 */
using VaredadOrad.Garage;
using VaredadOrad.Portrait;
using VaredadOrad.Portrait.Animations;
using VaredadOrad.Portrait.UI;

namespace VaredadOrad.Tests;

public sealed class PortraitStartScreenTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Created after the app, because field initializers run in the order they are written.
    /// </summary>
    readonly SceneObject canvas = SceneObject.Create("Canvas");

    public void Dispose() => app.Dispose();

    T Make<T>(string name)
        where T : Window, new()
    {
        var draft = new SceneObject(name);
        draft.Add(new CanvasRect());
        draft.Add(new AnimationController()); // with nothing to animate it reports at once
        draft.Add(new T { identifier = name });
        return canvas.AddChild(draft).Require<T>();
    }

    /// <summary>
    /// The level number is split in fives, counting from 1. For level60, (60 - 1) / 5 + 1 gives 12
    /// and (60 - 1) % 5 + 1 gives stage 5; level07 gives 2 and 2.
    /// </summary>
    [Theory]
    [InlineData("level01", "1", "stage 1")]
    [InlineData("level07", "2", "stage 2")]
    [InlineData("level60", "12", "stage 5")]
    public void TheHeaderCountsFiveStagesToALevel(string levelName, string level, string stage)
    {
        GameProgress.Level = levelName;
        var header = canvas
            .AddChild("Header")
            .Add(
                new FrameHeader
                {
                    level = canvas.AddChild("L").Add(new CanvasText()),
                    stage = canvas.AddChild("S").Add(new CanvasText()),
                }
            );

        header.Initialize();

        Assert.Equal((level, stage), (header.level!.Text, header.stage!.Text));
    }

    [Fact]
    public void OnceEveryCarIsCollectedTheStartScreenGivesWayToPrestigeUntilItIsTaken()
    {
        // The prestige window must exist before the start screen is shown, since the start screen
        // hands over to it.
        var (start, prestige) = (Make<StartScreenWindow>("Start"), Make<PrestigeWindow>("Prestige"));
        GameProgress.Level = "level60";
        GameProgress.ShowPrestige = true;
        GarageConfigDataManager.Instance.Config.CurrentVehicleType = (VehicleType)11;
        var rank = GameProgress.Prestige;

        // With ShowPrestige set, asking for the start screen leaves the prestige window as the one
        // visible, and the player property is set to 1.
        start.Show();
        Assert.Equal([prestige], Window.VisibleWindows);
        Assert.Equal(1, IntPlayerProperty.Get("#AllUnlocked", 0).Value);

        // Taking the prestige clears the flag, so after the window is hidden the same Show call
        // brings up the start screen itself.
        prestige.Prestige();
        prestige.Hide();
        start.Show();

        // The rank goes up by one from the value noted earlier, so the check does not depend on
        // where it began.
        Assert.Equal(
            (rank + 1, false, "level01"),
            (GameProgress.Prestige, GameProgress.ShowPrestige, GameProgress.Level)
        );
        Assert.Equal((VehicleType)2, GameProgress.Vehicle);
        // The garage behind the start screen turns to the first car again.
        Assert.Equal((VehicleType)2, GarageConfigDataManager.Instance.Config.CurrentVehicleType);
        Assert.Equal([start], Window.VisibleWindows);
        // The level settings have to follow the reset too, or the next drive would still load the
        // old level.
        Assert.Equal("level01", GameSettings.Instance.levelSettings.LevelName);
    }

    [Fact]
    public void TheTitleAsksForARepairBelowFullHealth()
    {
        var start = Make<StartScreenWindow>("Start");
        start.tittleText = canvas.AddChild("Title").Add(new CanvasText());
        var store = VaredadOrad.VehicleHealth.VehicleHealthDataManager.Instance!;
        var car = GameProgress.Vehicle;

        store.SetVehicleCurrentHealth(car, store.GetVehicleDefaultHealth(car));
        start.UpdateContent();
        Assert.Equal("YOUR CAR", start.tittleText.Text);
        // A single point below the default is enough to change the title, so there is no tolerance
        // near full health.
        store.SetVehicleCurrentHealth(car, store.GetVehicleDefaultHealth(car) - 1);
        start.UpdateContent();
        Assert.Equal("REPAIR?", start.tittleText.Text);
    }

    /// <summary>
    /// Both halves use the same wrecked car. Without a kit the health stays at 0 and no event is
    /// sent; with one kit the car is mended, the kit is spent and one event goes out.
    /// </summary>
    [Fact]
    public void ARepairWithNoKitSendsNoRepairAndOneWithAKitMendsAndSaysSo()
    {
        var start = Make<StartScreenWindow>("Start");
        var store = VaredadOrad.VehicleHealth.VehicleHealthDataManager.Instance!;
        var car = GameProgress.Vehicle;
        store.SetVehicleCurrentHealth(car, 0);
        var sent = new List<string>();
        Analytics.Sent.Add(sent.Add);

        store.RepairKitCount = 0;
        start.Repair();
        Assert.Equal((0, 0), (store.GetVehicleCurrentHealth(car), sent.Count));

        store.RepairKitCount = 1;
        start.Repair();
        Assert.True(store.GetVehicleCurrentHealth(car) > 0);
        Assert.Equal(0, store.RepairKitCount);
        Assert.Equal(["REPAIRSCREEN_KIT"], sent);
    }
}
