/*
 * Checks how LimiterCalibrationPanel carries three steering-limiter numbers between its sliders,
 * the stored preferences and a loaded car. One test runs with no car, so a change can reach only
 * the preferences and LimiterCalibration. The other loads a car built by CarWithController and
 * expects a slider's change on its CarController as well.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class LimiterCalibrationPanelTests
{
    [Fact]
    public void The_sliders_show_the_kept_numbers_and_keep_what_the_player_sets()
    {
        using var app = new TestApp();
        var panel = SceneObject.Create("Limiter").Add(new LimiterCalibrationPanel());
        app.Run();

        // A first run writes the defaults, which the sliders show.
        Assert.Equal(
            (0.8f, 13f, 12f),
            (
                Preferences.GetFloat("#SLForce"),
                Preferences.GetFloat("#SLMinVelocity"),
                Preferences.GetFloat("#SLMinAngle")
            )
        );
        Assert.Equal((0.8f, 13f, 12f), (panel.force.value, panel.minVelocityKmH.value, panel.minSteeringAngle.value));

        panel.OnForceChanged(0.5f); // no car is loaded: kept, and nothing else
        Assert.Equal(0.5f, Preferences.GetFloat("#SLForce"));
        Assert.Equal(0.5f, (float)LimiterCalibration.force);
        Assert.Null(panel.controller);
    }

    [Fact]
    public void A_slider_moved_with_a_car_loaded_sets_that_cars_limiter_to_the_kept_numbers()
    {
        using var app = new TestApp();
        LevelFixture.Install();
        // Registered before the scene starts, under the path for this vehicle and difficulty, so
        // that the level loads the small test car.
        Resources.RegisterTemplate(
            LevelDataManager.elementsResourcePath
                + LevelDataManager.CreateVehiclePath(VehicleType.Ridiz_Avade, GameDifficulty.Normal),
            CarWithController
        );
        var (manager, _) = LevelFixture.StartGameScene();
        var panel = SceneObject.Create("Limiter").Add(new LimiterCalibrationPanel());
        app.RunUntilWaiting(manager);
        var controller = manager.Vehicle!.Get<CarController>()!;
        Assert.Same(controller, panel.controller);

        panel.OnMinAngleChanged(9);
        panel.OnForceChanged(0.5f);
        // The velocity slider is not moved, so 13 is still the default the panel keeps. The angle
        // of 9, set first, must survive the later change of force.
        Assert.Equal(
            (0.5f, 13f, 9f),
            (controller.steeringLimiterForce, controller.steeringLimiterMinVelocityInKmh, controller.minSteeringAngle)
        );
        Assert.Equal((0.5f, 9f), (Preferences.GetFloat("#SLForce"), Preferences.GetFloat("#SLMinAngle")));
    }

    static SceneObject CarWithController()
    {
        var root = new SceneObject("Car");
        root.Add(new LevelElement());
        var body = root.AddChild("Body", new Vector3(0, 0.8f, 0));
        body.Layer = Layers.Vehicle;
        body.Add(new Body { Mass = 1000 });
        body.Add(new BoxCollider { Size = new(1.8f, 1.4f, 4) });
        body.Add(new Car());
        body.Add(new Axles());
        body.Add(new Drivetrain());
        // The pedals sit on the body beside the car's other parts and are also handed to
        // CarDynamics, which takes its input from them because its mode is external.
        var pedals = body.Add(new BareCar.ScriptedPedals());
        body.Add(new CarDynamics { controller = CarDynamics.Controller.external, carController = pedals });
        return root;
    }
}
