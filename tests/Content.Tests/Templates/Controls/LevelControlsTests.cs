using VaredadOrad.IntroCameraAnimation;

namespace VaredadOrad.Tests;

/// <summary>The first level, started as the player starts it, with the controls that its car asks for.</summary>
public sealed class LevelControlsTests : IDisposable
{
    readonly TestApp app = new();

    public LevelControlsTests()
    {
        Content.Catalogue.Install(Content.FrontEnd.Menu);
        SceneLoader.Load(Content.Catalogue.FirstScene);
        app.RunUntil(() =>
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName) && !SceneFlowManager.IsLoading
        );
        GameSettings.Instance.levelSettings.LevelName = "level01";
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        // The first level opens on its lesson over the paused game; these look at the drive after it.
        MenuManager.Instance.CloseMenu(TutorialPopup.MenuName, false);
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheGearSticksShowForEachVehicleThatShiftsByHand()
    {
        var sticks = Find.All<GearStick>(includeInactive: true);
        Assert.NotEmpty(sticks);
        foreach (var manual in new[] { true, false, true })
        {
            PlayerInput.Instance.ApplySteeringSettings(new VehicleSteeringSettings { ManualReverse = manual });
            Assert.All(sticks, stick => Assert.Equal(manual ? Layers.GUI : Layers.GUIInvisible, stick.Layer));
        }
    }

    [Fact]
    public void TheCameraLooksAtTheCarFromItsSettingAndTheDispatcherHasTheInterfaceCamera()
    {
        var orbit = CameraSettingsManager.Instance.CarCamera!;
        var car = GameManager.Instance!.Vehicle!;
        app.RunUntil(() => IntroCameraAnimations.Instance is not { AnimationIsRunning: true }, timeLimit: 8);
        app.RunFor(1); // the camera eases the last of the opening shot out

        Assert.Same(car.SceneObject, orbit.target?.SceneObject.GetInParents<Vehicle>()?.SceneObject);
        Assert.Equal(RelativeCameraPosition.Back, CameraSettingsManager.Instance.CurrentCameraPosition);
        Assert.Equal(orbit.distance, Vector3.Distance(orbit.Transform.Position, orbit.targetPosition), 1);
        Assert.True(DragObserver.Instance?.InterfaceCamera() is { IsOrthographic: true });
    }

    /// <summary>Let go on a standing car, a precisely steering car's wheel stays turned; any other's turns back.</summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 90)]
    public void TheWheelReturnsByTheWayItsCarSteers(bool precisionSteer, float angleAfterASecond)
    {
        var wheel = SteeringOptionsManager.Instance!.CurrentSteeringSetupObject!.GetInChildren<SteeringWheelGUI>()!;
        PlayerCar.Controller!.precisionSteer = precisionSteer;
        wheel.HandleCarLoaded();
        Assert.Equal(!precisionSteer, wheel.autoCenter);

        wheel.currentAngle = 90;
        var camera = DragObserver.Instance!.InterfaceCamera()!;
        InputFeed.Current.PutFinger(camera.WorldToScreen(wheel.Transform.Position + new Vector3(0, 20, 0)).AsVector2());
        app.Run();
        InputFeed.Current.LiftFinger();
        app.RunFor(1);
        Assert.True(wheel.IsReturning == precisionSteer);
        Assert.Equal(angleAfterASecond, wheel.currentAngle, 0.5f);
    }
}
