/*
 * Checks that the HUD's view switches, the stored preference and CameraSettingsManager agree on
 * the current view. The constructor starts a game with one switch per view in a group and runs it
 * until the first load is done, so each test begins with that load's effects in place. Lit reads
 * the state of the switches, and heard collects what CameraPositionChanged announced. The last
 * test drives the car to see the front and high views swap with its direction.
 */
namespace VaredadOrad.Tests;

public sealed class CameraPositionButtonsTests : IDisposable
{
    readonly TestApp app = new();
    /// <summary>
    /// Starts filling during the constructor, because the first load already announces a view.
    /// </summary>
    readonly List<string> heard = [];
    readonly Dictionary<RelativeCameraPosition, SwitchButton> switches = [];
    readonly GameManager manager;

    /// <summary>A level whose HUD has a group of switches for the views behind, in front, high and above.</summary>
    public CameraPositionButtonsTests()
    {
        LevelFixture.Install();
        (manager, _) = LevelFixture.StartGameScene();
        SceneObject.Create("Rig").Add(new CarCameras());
        SceneObject.Create("Positions").Add(new CameraPositionManager());
        var group = SceneObject.Create("Views");
        foreach (
            var view in (RelativeCameraPosition[])
                [
                    RelativeCameraPosition.Back,
                    RelativeCameraPosition.Front,
                    RelativeCameraPosition.Bonnet,
                    RelativeCameraPosition.Center,
                ]
        )
        {
            var owner = group.AddChild($"{view}");
            owner.Add(new PickBox());
            owner.Add(new ObserverCollider());
            switches[view] = owner.Add(new SwitchButton());
            owner.Add(new CameraPositionCommand { cameraType = CameraType.Outside, cameraPosition = view });
        }
        // Added after the loop, when its child switches already exist.
        group.Add(new SwitchButtonGroup());
        // Subscribed before the load runs; later, the first announcement would be missed.
        CameraSettingsManager.Instance.CameraPositionChanged.Add((position, type) => heard.Add($"{position} {type}"));
        app.RunUntilWaiting(manager);
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Joins the names of all lit switches, so comparing with a single name also proves that no
    /// other is on, and an empty string means none is.
    /// </summary>
    string Lit() => string.Join(",", switches.Where(entry => entry.Value.State).Select(entry => entry.Key));

    [Fact]
    public void EachLoadTurnsOnTheSwitchOfThePlayersViewAndEachSwitchIsHeardOnce()
    {
        Assert.Equal(
            ("Back", RelativeCameraPosition.Back),
            (Lit(), CameraSettingsManager.Instance.CurrentCameraPosition)
        );
        Assert.Equal(["Back Outside"], heard);

        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        // One more entry, not two: a restart must not leave the handlers of the earlier load
        // subscribed.
        Assert.Equal(["Back Outside", "Back Outside"], heard);
    }

    [Fact]
    public void AViewGoesThroughItsSwitchAndADragLeavesNoneLitWithoutAWord()
    {
        var settings = CameraSettingsManager.Instance;
        settings.SetOutsideCameraPosition(RelativeCameraPosition.Front);
        Assert.Equal(
            ("Front", RelativeCameraPosition.Front, 180f),
            (Lit(), settings.CurrentCameraPosition, settings.CarCamera!.yawAngle)
        );

        // Drops the announcements of the load and of the switch to Front, so that the empty check
        // below concerns only the change to Free.
        heard.Clear();
        settings.SetCameraPosition(RelativeCameraPosition.Free);
        Assert.Equal(("", RelativeCameraPosition.Free), (Lit(), settings.CurrentCameraPosition));
        Assert.Empty(heard);

        // The setting carries its own distance, and forcing it must light the matching switch as
        // well as move the camera.
        settings.ForceCameraPosition(new OutsideCameraSetting(RelativeCameraPosition.Center) { Distance = 21 });
        Assert.Equal(("Center", 21f), (Lit(), settings.CarCamera.distance));
    }

    [Fact]
    public void AViewWhoseSwitchIsGoneFallsBackToThePlayersOwn()
    {
        // Destroyed before the restart, so the new load finds a group without a Front switch.
        switches[RelativeCameraPosition.Front].SceneObject.DestroyNow();
        manager.RestartLevel();
        app.RunUntilWaiting(manager);

        CameraSettingsManager.Instance.SetOutsideCameraPosition(RelativeCameraPosition.Front);
        Assert.Equal(RelativeCameraPosition.Back, CameraSettingsManager.Instance.CurrentCameraPosition);
    }

    /// <summary>
    /// At a speed of 3 forwards Front gives way to Bonnet, and at -3 the reverse. A speed of 0.8 is
    /// too slow to count either way, and Back is left alone at any direction tried.
    /// </summary>
    [Theory]
    [InlineData(RelativeCameraPosition.Front, 3f, RelativeCameraPosition.Bonnet)]
    [InlineData(RelativeCameraPosition.Bonnet, -3f, RelativeCameraPosition.Front)]
    [InlineData(RelativeCameraPosition.Front, 0.8f, RelativeCameraPosition.Front)]
    [InlineData(RelativeCameraPosition.Bonnet, -0.8f, RelativeCameraPosition.Bonnet)]
    [InlineData(RelativeCameraPosition.Back, 3f, RelativeCameraPosition.Back)]
    public void TheFrontAndHighViewsTurnTheWayTheCarDrives(
        RelativeCameraPosition from,
        float speed,
        RelativeCameraPosition to
    )
    {
        var car = manager.Vehicle!;
        car.SceneObject.Add(new VehicleAutomaticCamera());
        CameraSettingsManager.Instance.SetOutsideCameraPosition(from);
        for (var frame = 0; frame < 6; frame++)
        {
            // The speed is set again before each of the six frames, so that the simulation cannot
            // wear it down before the view has had time to change.
            car.Get<Body>()!.Velocity = car.Transform.Forward * speed;
            app.Run();
        }
        Assert.Equal(to, CameraSettingsManager.Instance.CurrentCameraPosition);
    }
}
