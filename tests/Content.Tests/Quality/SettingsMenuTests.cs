/*
 * Runs the tuning panel against a real level rather than a mock car. The constructor goes from the
 * first scene through the menu into level01, then adds a SettingsMenu that the tests drive by
 * keys, by touch or by calling its change methods. The tests share the app, car and panel fields,
 * but xUnit builds a new instance for each case, so a damaged or retuned car does not carry over.
 */
using VaredadOrad.Vehicles;

namespace VaredadOrad.Tests;

/// <summary>The tuning panel over the player's own car in the first level.</summary>
public sealed class SettingsMenuTests : IDisposable
{
    readonly TestApp app = new(developer: true);
    readonly SceneObject car;
    readonly SettingsMenu panel;

    /// <summary>
    /// Follows the order the game needs: the menu must have finished loading before the level is
    /// asked for, and the car is read only once the game waits for the player. The panel is never
    /// handed the car; it finds it by itself in the two frames run at the end.
    /// </summary>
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

    /// <summary>
    /// Roll away from upright in degrees, whichever way the car leans: 170 gives 170 and 350 gives
    /// 10, so more than 90 means it lies on its roof.
    /// </summary>
    static float Tilt(SceneObject car) => MathF.Abs(Maths.DeltaAngle(car.Transform.Euler.Z, 0));

    /// <summary>
    /// The car starts rolled to 170 degrees. R alone lifts it 3 and rights it; with left shift held
    /// it stays where it is, still overturned, and only its repair flag is set. Heights are
    /// compared to zero decimal places, which leaves room for the car to move a little in the
    /// frames between.
    /// </summary>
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

    /// <summary>
    /// Traction control starts on and stability control off, so letting go must bring back each
    /// one's earlier state; switching both on would fail the last check.
    /// </summary>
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

    /// <summary>
    /// A body 1.5 times as heavy makes each wheel 1.5 times its original mass, with the inertia of
    /// a solid disc, half of mass times radius squared. At 0.8 the expected factor stays 1, which
    /// here stands for wheels whose inertia must not change at all.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0.8f, 1f)]
    public void AHeavierBodyGetsHeavierWheelsAndALighterOneKeepsThem(float weightFactor, float wheelFactor)
    {
        var (frame, wheels) = (car.Get<Body>()!, car.Get<Axles>()!.allWheels);
        var before = wheels.Select(wheel => wheel.originalMass).ToArray();
        var inertia = wheels.Select(wheel => wheel.rotationalInertia).ToArray();
        frame.Mass *= weightFactor;
        panel.BodyChanged();
        for (var i = 0; i < wheels.Length; i++)
        {
            if (wheelFactor == 1)
                Assert.Equal(inertia[i], wheels[i].rotationalInertia);
            else
            {
                Assert.Equal(before[i] * wheelFactor, wheels[i].mass, 3);
                Assert.Equal(
                    0.5f * wheels[i].mass * wheels[i].radius * wheels[i].radius,
                    wheels[i].rotationalInertia,
                    3
                );
            }
        }
    }

    [Fact]
    public void F1SlowsTheGameRightDownAndASecondPressLetsItRunAgain()
    {
        Clock.TimeScale = 1;
        // Each pass presses and releases F1 with a frame after both, so the second pass counts as
        // a new press and brings the scale back to 1.
        foreach (var expected in (float[])[SettingsMenu.SlowMotionScale, 1])
        {
            InputFeed.Current.SetKey(Key.F1, true);
            app.Run();
            InputFeed.Current.SetKey(Key.F1, false);
            app.Run();
            Assert.Equal(expected, Clock.TimeScale);
        }
    }

    /// <summary>
    /// The expected thresholds fit -(share × multiplier - 1) / 3, held at 0 when the product is
    /// below 1. For example, 1.3 × 1.5 = 1.95 gives -0.95 / 3 = -0.3167, and 0.5 × 1.6 = 0.8 gives
    /// 0. The engine's external multiplier follows the power share alone.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, -0.3333f)]
    [InlineData(0.5f, 1.6f, 0f)]
    [InlineData(2f, 2f, -1f)]
    [InlineData(1.3f, 1.5f, -0.3167f)]
    public void MorePowerScalesTheEngineAndLetsTheWheelsSlipSoonerBeforeTractionControl(
        float powerShare,
        float multiplier,
        float threshold
    )
    {
        var (drivetrain, controller) = (car.Get<Drivetrain>()!, car.Get<CarController>()!);
        drivetrain.maxPower = drivetrain.originalMaxPower * powerShare;
        drivetrain.powerMultiplier = multiplier;
        panel.EngineChanged();
        Assert.Equal(powerShare, drivetrain.externalMultiplier, 3);
        Assert.Equal(threshold, controller.externalTCSThreshold, 3);
    }

    /// <summary>
    /// Twelve kinds make 0 to 11 the valid indices; 12 and -1 lie just outside and must leave the
    /// tyres as they were.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    [InlineData(-1, false)]
    public void OnlyAnIndexThatNamesATyreKindRefitsTheAxle(int index, bool refits)
    {
        var axle = car.Get<Axles>()!.frontAxle;
        axle.tires = CarDynamics.Tires.competition_front;
        SettingsMenu.SetTiresType(index, axle);
        Assert.Equal(refits ? (CarDynamics.Tires)index : CarDynamics.Tires.competition_front, axle.tires);
        Assert.Equal(12, SettingsMenu.tireTypes.Count);
    }

    [Fact]
    public void ATyreKindIsChosenFromADropDownBesideTheWindowAndRefitsTheAxle()
    {
        panel.GridInt = 4;
        app.Run();
        var axle = car.Get<Axles>()!.frontAxle;
        var area = SettingsMenu.WindowArea;
        // The front drop-down stands under its label beside the window; its list opens downwards from its corner.
        var dropDown = new Rect(area.Max.X + 8, area.Y + Panels.RowHeight, 170, Panels.RowHeight);
        // List rows are 20 taller than the closed drop-down, so 8.5 rows down is the middle of the
        // ninth row, index 8.
        var row = dropDown.Height + 20;
        InputFeed.Current.PutFinger(TopLeft(dropDown.Center));
        app.Run();
        InputFeed.Current.PutFinger(TopLeft(new Vector2(dropDown.Center.X, dropDown.Y + row * 8.5f)));
        app.Run();
        InputFeed.Current.LiftFinger();
        app.Run(2);
        Assert.Equal(CarDynamics.Tires.offroad_front, axle.tires);
        Assert.Equal((int)CarDynamics.Tires.offroad_front, panel.tiresTypeFront);
    }

    /// <summary>
    /// The save page needs an enabled Setup on the car. ChangeCar is called again after each change
    /// because that is when the panel rebuilds its pages: 8 with the Setup enabled, 7 once it is
    /// disabled.
    /// </summary>
    [Fact]
    public void ADevelopersGameOffersToSaveTheSetupOfACarThatReadsOne()
    {
        Assert.Equal(SettingsMenu.PageNames, panel.GridEntrys);
        var setup = car.Add(new Setup());
        panel.ChangeCar(car);
        Assert.Equal([.. SettingsMenu.PageNames, SettingsMenu.SaveSetupPage], panel.GridEntrys);
        Assert.Equal(8, panel.entrysCount);
        setup.Enabled = false;
        panel.ChangeCar(car);
        Assert.Equal(7, panel.entrysCount);
    }

    /// <summary>
    /// Flips a point measured down from the top edge into the upward measure that the finger input
    /// takes: on a display 720 high, y 100 becomes 620.
    /// </summary>
    static Vector2 TopLeft(Vector2 point) => new(point.X, Display.Height - point.Y);
}
