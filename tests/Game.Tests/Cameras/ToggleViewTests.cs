/*
 * Drives the view button through its cycle and checks which camera view results and which position
 * is kept in the preferences. The constructor puts up the game manager and the orbit camera, and
 * Build adds the position manager, the button and the toggle. Each test then raises VehicleLoaded,
 * which picks the opening view, before it presses the button or reads the state. The app is shared
 * by a test's steps and disposed after it.
 */
namespace VaredadOrad.Tests;

public sealed class ToggleViewTests : IDisposable
{
    const RelativeCameraPosition Back = RelativeCameraPosition.Back;
    const RelativeCameraPosition Left = RelativeCameraPosition.Left;
    const RelativeCameraPosition Front = RelativeCameraPosition.Front;
    const RelativeCameraPosition Center = RelativeCameraPosition.Center;

    /// <summary>
    /// Field initialisers run before the constructor body, so the app exists before any scene
    /// object is created.
    /// </summary>
    readonly TestApp app = new();
    readonly GameManager game;
    readonly CarCameras orbit;

    public ToggleViewTests()
    {
        game = SceneObject.Create("Game").Add(new GameManager());
        orbit = SceneObject.Create("Rig").Add(new CarCameras());
    }

    public void Dispose() => app.Dispose();

    (Button, ToggleView) Build(params ToggleView.ViewType[] cycle)
    {
        // Center is left out of the positions that may be saved, so a press that lands on it
        // leaves the kept value alone.
        SceneObject.Create("Positions").Add(new CameraPositionManager { canSave = [Back, Left, Front] });
        var view = SceneObject.Create("View");
        var button = view.Add(new Button());
        var toggle = view.Add(
            new ToggleView
            {
                views =
                    cycle.Length > 0
                        ? [.. cycle]
                        :
                        [
                            new(CameraType.Outside, Center),
                            new(CameraType.Outside, Back),
                            new(CameraType.Outside, Left),
                            new(CameraType.Outside, Front),
                        ],
            }
        );
        return (button, toggle);
    }

    [Fact]
    public void EachPressStepsToTheNextViewAndKeepsTheOnesThatMayBeKept()
    {
        var (button, _) = Build();
        game.VehicleLoaded.Raise();
        var shown = new List<string>();
        for (var press = 0; press < 4; press++)
        {
            button.OnButtonUp();
            var kept = (RelativeCameraPosition)Preferences.GetInt(CameraPositionManager.prefName, -1);
            shown.Add($"{CameraSettingsManager.Instance.CurrentCameraPosition} {kept}");
        }

        // With nothing kept the load opens at Back, index 1, so the presses visit 2, 3, 0 and 1;
        // at Center the kept value is still Front.
        Assert.Equal(["Left Left", "Front Front", "Center Front", "Back Back"], shown);
    }

    [Fact]
    public void APressAfterADragBringsBackTheViewTheDragLeft()
    {
        var (button, toggle) = Build();
        game.VehicleLoaded.Raise();
        button.OnButtonUp();
        var settings = CameraSettingsManager.Instance;
        settings.SetCameraPosition(RelativeCameraPosition.Free);
        orbit.yawAngle = 33;

        button.OnButtonUp();
        // The press returns to Left without stepping: the counter stays at 2 and the yaw of 33
        // goes back to 90. Only the next press moves on to Front.
        Assert.Equal((Left, 2, 90f), (settings.CurrentCameraPosition, toggle.counter, orbit.yawAngle));
        button.OnButtonUp();
        Assert.Equal(Front, settings.CurrentCameraPosition);
    }

    [Theory]
    [InlineData(true, "Cabin Outside Outside Cabin")]
    [InlineData(false, "Outside Outside Outside Outside")] // no cabin camera: its view is passed over
    public void TheCabinViewIsInTheCycleWhenTheVehicleHasACabinCamera(bool cabin, string types)
    {
        // The camera has to be registered before the load and the presses, since the cycle is
        // checked against it. Opening at index 1, the presses then give Cabin, Center, Back and
        // Cabin again.
        if (cabin)
            CameraSettingsManager.Instance.RegisterCabinCam(SceneObject.Create("Cabin").Add(new Camera()));
        var (button, _) = Build(
            new(CameraType.Outside, Center),
            new(CameraType.Outside, Back),
            new(CameraType.Cabin, Back)
        );
        game.VehicleLoaded.Raise();
        var shown = new List<CameraType>();
        for (var press = 0; press < 4; press++)
        {
            button.OnButtonUp();
            shown.Add(CameraSettingsManager.Instance.CurrentCamType);
        }

        Assert.Equal(types, string.Join(' ', shown));
    }

    [Theory]
    [InlineData(-1, Back, 1)] // nothing kept: the view from behind
    [InlineData(16, Center, 0)] // the other view that may be kept comes first in the cycle
    [InlineData(8, Center, 0)] // so does any other kept view
    public void AVehicleLoadOpensAtTheKeptView(int stored, RelativeCameraPosition opened, int counter)
    {
        // The kept value must be written before the load is raised, because the load reads it to
        // choose the opening view.
        Preferences.SetInt(CameraPositionManager.prefName, stored);
        var (_, toggle) = Build();
        game.VehicleLoaded.Raise();

        Assert.Equal((opened, counter), (CameraSettingsManager.Instance.CurrentCameraPosition, toggle.counter));
    }
}
