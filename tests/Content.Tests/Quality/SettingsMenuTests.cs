using VaredadOrad.Vehicles;

namespace VaredadOrad.Tests;

/// <summary>The tuning panel over the player's own car in the first level.</summary>
public sealed class SettingsMenuTests : IDisposable
{
    readonly TestApp app = new(developer: true);
    readonly SceneObject car;
    readonly SettingsMenu panel;

    public SettingsMenuTests()
    {
        Content.Catalogue.Install(Content.FrontEnd.Menu);
        SceneLoader.Load(Content.Catalogue.FirstScene);
        app.RunUntil(() =>
            SceneFlowManager.CurrentSceneEquals(SceneFlowManager.MenuSceneName) && !SceneFlowManager.IsLoading
        );
        GameSettings.Instance.levelSettings.LevelName = "level01";
        LevelLoader.LoadLevel(SceneFlowManager.GameSceneName);
        app.RunUntil(() => GameManager.Instance?.GameState == GameState.WaitingForPlayer);
        car = GameManager.Instance!.Vehicle!.SceneObject;
        panel = SceneObject.Create("Tuning").Add(new SettingsMenu());
        app.Run(2);
    }

    public void Dispose() => app.Dispose();

    static float Tilt(SceneObject car) => MathF.Abs(Maths.DeltaAngle(car.Transform.Euler.Z, 0));

    [Theory]
    [InlineData(false, 3f, false)]
    [InlineData(true, 0f, true)]
    public void RPutsTheCarBackOnItsWheelsAndShiftRRepairsItWhereItIs(bool shift, float lifted, bool repaired)
    {
        var damage = car.GetOrAdd<CarDamageBones>();
        car.Transform.Euler = new Vector3(0, 40, 170);
        var before = car.Transform.Position;
        InputFeed.Current.SetKey(Key.LeftShift, shift);
        app.Run();
        InputFeed.Current.SetKey(Key.R, true);
        app.Run();

        Assert.Same(car, panel.Car);
        Assert.Equal(before.Y + lifted, car.Transform.Position.Y, 0);
        Assert.Equal(repaired, damage.repair);
        Assert.Equal(repaired, Tilt(car) > 90);
    }

    [Fact]
    public void HoldingLeftShiftEngagesTheClutchLateWithoutTractionOrStabilityControlUntilLetGo()
    {
        var (drivetrain, controller) = (car.Get<Drivetrain>()!, car.Get<CarController>()!);
        var engage = drivetrain.engageRPM;
        (controller.TCS, controller.ESP) = (true, false);
        InputFeed.Current.SetKey(Key.LeftShift, true);
        app.Run();
        Assert.Equal(drivetrain.maxPowerRPM, drivetrain.engageRPM);
        Assert.False(controller.TCS);
        InputFeed.Current.SetKey(Key.LeftShift, false);
        app.Run();
        Assert.Equal(engage, drivetrain.engageRPM);
        Assert.True(controller.TCS);
        Assert.False(controller.ESP);
    }
}
