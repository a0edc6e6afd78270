namespace VaredadOrad.Tests;

public sealed class ToggleViewTests : IDisposable
{
    const RelativeCameraPosition Back = RelativeCameraPosition.Back;
    const RelativeCameraPosition Left = RelativeCameraPosition.Left;
    const RelativeCameraPosition Front = RelativeCameraPosition.Front;
    const RelativeCameraPosition Center = RelativeCameraPosition.Center;

    readonly TestApp app = new();
    readonly GameManager game;
    readonly CarCameras orbit;

    public ToggleViewTests()
    {
        game = SceneObject.Create("Game").Add(new GameManager());
        orbit = SceneObject.Create("Rig").Add(new CarCameras());
    }

    public void Dispose() => app.Dispose();

    (Button, ToggleView) Build()
    {
        SceneObject.Create("Positions").Add(new CameraPositionManager { canSave = [Back, Left, Front] });
        var view = SceneObject.Create("View");
        var button = view.Add(new Button());
        var toggle = view.Add(
            new ToggleView
            {
                views =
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
        Assert.Equal((Left, 2, 90f), (settings.CurrentCameraPosition, toggle.counter, orbit.yawAngle));
        button.OnButtonUp();
        Assert.Equal(Front, settings.CurrentCameraPosition);
    }

    [Theory]
    [InlineData(-1, Back, 1)] // nothing kept: the view from behind
    [InlineData(8, Left, 2)] // a kept view that the cycle holds opens the level
    [InlineData(4, Center, 0)] // one it lacks starts the cycle from its first view
    public void AVehicleLoadOpensAtTheKeptView(int stored, RelativeCameraPosition opened, int counter)
    {
        Preferences.SetInt(CameraPositionManager.prefName, stored);
        var (_, toggle) = Build();
        game.VehicleLoaded.Raise();

        Assert.Equal((opened, counter), (CameraSettingsManager.Instance.CurrentCameraPosition, toggle.counter));
    }
}
