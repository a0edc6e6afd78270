/*
 * Checks browsing, painting and saving in the garage. The constructor builds and starts a whole
 * stage for each test, with the first vehicle shown. A press on an arrow goes through
 * GarageManager to the vehicles list and on to the saved configuration, and a change made to the
 * configuration comes back to the list. Tests read both ends through Shown and Config, and
 * relaunch the app where they need to know what was really stored.
 */
using VaredadOrad.Garage;

namespace VaredadOrad.Tests;

/// <summary>A garage of three vehicles in a row, its camera, and buttons to browse them.</summary>
public sealed class GarageStageTests : IDisposable
{
    static readonly VehicleType[] Types = [.. Enum.GetValues<VehicleType>().Take(3)];

    readonly TestApp app = new();
    readonly Button next;
    readonly Button previous;
    readonly GarageManager manager;
    readonly SceneObject camera;
    readonly Material paint = new("Car paint") { Color = Color.Hex(0xEE3F38) };

    public GarageStageTests()
    {
        // The camera is not handed to the garage by reference: its name is the link, so it must be
        // GarageVehicle.CameraName.
        camera = SceneObject.Create(GarageVehicle.CameraName);
        next = SceneObject.Create("Next").Add(new Button());
        previous = SceneObject.Create("Previous").Add(new Button());
        // The root is built unspawned and started by Spawn at the end, so managers and lists start
        // with all their vehicles and swatches in place.
        var root = new SceneObject("Garage");
        manager = root.Add(
            new GarageManager
            {
                switchCarNextButton = next,
                switchCarPreviousButton = previous,
                colorPicker = true,
            }
        );
        var list = root.AddChild("Vehicles");
        for (var i = 0; i < Types.Length; i++)
        {
            var vehicle = list.AddChild(Types[i].ToString(), new Vector3(10 * i, 0, 0));
            // Vehicles stand 10 apart and each anchor sits at (0, 2, -6) from its vehicle, so the
            // camera for the third belongs at (20, 2, -6).
            var anchor = vehicle.AddChild("Anchor", new Vector3(0, 2, -6));
            // Only the first vehicle holds the paint material, so the colour test can read the
            // result from that one material.
            vehicle.Add(
                new GarageVehicle
                {
                    vehicleType = Types[i],
                    cameraAnchor = anchor.Transform,
                    bodyworkGarage = i == 0 ? paint : null,
                    defaultColor = paint.Color,
                }
            );
        }
        list.Add(new GarageVehiclesList());
        var colours = root.AddChild("Colours");
        // Swatches are addressed by position: index 0 is the white one, index 1 the blue. Index 0
        // yields the vehicle's own colour instead of white.
        foreach (var colour in new[] { Color.White, Color.Hex(0x1F6FE0) })
        {
            var swatch = colours.AddChild("Swatch");
            var sprite = swatch.Add(new Sprite { Color = colour });
            swatch.Add(new Button());
            swatch.Add(new GarageColor { sprite = sprite });
        }
        colours.Add(new GarageColorsList());
        root.Spawn();
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The configuration is fetched anew on each use, so it comes from whichever manager is
    /// current.
    /// </summary>
    static GarageConfig Config => GarageConfigDataManager.Instance.Config;

    VehicleType Shown => GarageVehiclesList.Instance!.CurrentGarageVehicle!.vehicleType;

    [Fact]
    public void NextAndPreviousWrapRoundCarryTheCameraAndMakeTheShownVehicleThePlayers()
    {
        var heard = new List<VehicleType>();
        manager.GarageVehicleChanged.Add(vehicle => heard.Add(vehicle.vehicleType));

        // Going back from the first vehicle wraps to the third. The three seconds let the camera
        // finish its travel before its position is compared.
        previous.OnButtonUp();
        app.RunFor(3);
        Assert.Equal(Types[2], Shown);
        Assert.Equal(new Vector3(20, 2, -6), camera.Transform.Position);
        // The two presses go from the third vehicle round to the first and on to the second. No
        // frame runs in between, so list, configuration and event all follow within the call.
        next.OnButtonUp();
        next.OnButtonUp();

        Assert.Equal(Types[1], Shown);
        Assert.Equal(Types[1], Config.CurrentVehicleType);
        Assert.Equal([Types[2], Types[0], Types[1]], heard);
    }

    [Fact]
    public void AListThatDoesNotWrapHidesTheArrowAtEachEnd()
    {
        manager.cyclicList = false;

        // Back from the first vehicle does nothing, and the third press on next finds no further
        // vehicle, so the stage stays on the last one. There, only the next arrow is hidden.
        previous.OnButtonUp();
        next.OnButtonUp();
        next.OnButtonUp();
        next.OnButtonUp();

        Assert.Equal(Types[2], Shown);
        Assert.False(next.SceneObject.IsActiveSelf);
        Assert.True(previous.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void ClosingTheGarageSavesTheShownVehicle()
    {
        // The manager knows the garage's menu by its name, so the window must carry
        // GarageManager.MenuName for its closing to trigger the save.
        var window = SceneObject.Create(GarageManager.MenuName).Add(new MenuWindow());
        app.Run();
        MenuManager.Instance.OpenMenu(window, false);
        next.OnButtonUp();
        MenuManager.Instance.CloseMenu(window, false);
        // Relaunching drops what was held in memory, so the value read next must come from
        // storage.
        app.Relaunch();
        Assert.Equal(Types[1], GarageConfigDataManager.Instance.Config.CurrentVehicleType);
    }

    [Fact]
    public void AChangeFromOutsideShowsThatVehicleAndOneNotOnTheStageIsRefused()
    {
        Config.CurrentVehicleType = Types[2];
        Assert.Equal(Types[2], Shown);
        // The last vehicle type is not among the three on the stage, so the shown vehicle stays
        // and a warning is logged.
        Config.CurrentVehicleType = Enum.GetValues<VehicleType>()[^1];

        Assert.Equal(Types[2], Shown);
        Assert.True(app.HasLogged(LogLevel.Warning, "which is not present in GarageVehiclesList"));
    }

    [Fact]
    public void AColourPaintsOnlyTheStagesModelAndTheFirstButtonIsTheVehiclesOwn()
    {
        var colours = GarageColorsList.Instance!;
        colours.HandleGarageColorButtonPressed(1);

        Assert.Equal(Color.Hex(0x1F6FE0), paint.Color);
        Assert.Equal(1, Config.GetSerializableParameters(Types[0]).currentColorID);
        // Button 0 was built white, yet its colour is the vehicle's default, and pressing it
        // restores that paint.
        Assert.Equal(Color.Hex(0xEE3F38), colours.GetColor(0));
        colours.HandleGarageColorButtonPressed(0);
        Assert.Equal(Color.Hex(0xEE3F38), paint.Color);
    }
}
