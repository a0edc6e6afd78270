/*
 * Drives a real level through the GameManager and checks what collisions, wrecks and repairs do to
 * a car's health. Playing sets up the config, windows, crash handling and HUD, starts the level
 * and hands back a Drive; a test then reports collisions through Drive.Hit and reads the health,
 * the store and the game state. HealthTutorial.Enabled is static and the landing inside Playing
 * already counts as a hit, so a test that does not want the lesson turns it off before calling
 * Playing.
 */
using VaredadOrad.GameConfiguration;
using VaredadOrad.VehicleHealth;

namespace VaredadOrad.Tests;

public sealed class HealthInPlayTests
{
    const VehicleType FixtureCar = VehicleType.Ridiz_Avade; // full health 70

    sealed record Drive(
        GameManager Manager,
        CrashHandling Crashes,
        InputControll Throttle,
        VehicleHealthDataManager Store
    )
    {
        /// <summary>
        /// Looked up on each use, so after RestartLevel a test gets whatever vehicle the manager
        /// holds then.
        /// </summary>
        public Vehicle Car => Manager.Vehicle!;
        public VehicleHealth.VehicleHealth Health => Car.Get<VehicleHealth.VehicleHealth>()!;

        /// <summary>The car meets a wall at that speed, as the physics would report it.</summary>
        public void Hit(Collider wall, float speed)
        {
            var own = Car.Get<Collider>()!;
            var at = Car.Transform.Position + Vector3.Forward * 2;
            // The contact goes straight to the car's collision handler instead of through the
            // physics, so the impact speed is exactly the number given. The contact point is
            // worked out from the car, which means the wall need not be anywhere near it.
            Car.OnVehicleCollision(
                new Contact(own, wall, new Vector3(0, 0, -speed), new ContactPoint(at, Vector3.Back, own, wall))
            );
        }
    }

    /// <remarks>The fixture's car lands on its body, which is the first hit of its life unless the lesson is off.</remarks>
    static Drive Playing(TestApp app, bool parking = true, bool withRepairWindow = true)
    {
        var config = new GameConfig { EndGameAtCrash = true };
        var bytes = Serializer.Serialize(config)!;
        // Registered before the GameManager is created, so that the level starts with this config.
        Resources.Register(GameConfigDataManager.pathBase, () => bytes);
        if (withRepairWindow)
        {
            var camera = SceneObject
                .Create("Interface")
                .Add(new Camera { IsOrthographic = true, OrthographicSize = 65 });
            camera.SceneObject.Add(new DragObserver { Cam = camera });
            // The window is named after the menu because the wreck test recognises the open menu
            // by that name.
            var window = new SceneObject(MenuManager.RepairVehicleMenuName);
            window.Add(new MenuWindow());
            window.Spawn();
        }
        // Both kinds are reached afterwards through CrashHandling.Instance, so the tests use them
        // alike; only the parking kind wrecks a car that is stuck on the throttle.
        SceneObject.Create("Crashes").Add(parking ? new CrashHandlingPuzzleParking() : new CrashHandling());
        var bar = SceneObject.Create("Bar").Add(new BorderedSprite { Size = new Vector2(1035, 20) });
        SceneObject.Create("Hud").Add(new VehicleHealthManager { lifeBar_normal = bar });
        LevelFixture.Install();
        var ground = SceneObject.Create("Ground");
        ground.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(200, 1, 200) });
        var throttle = SceneObject.Create("Throttle").Add(new InputControll());
        var manager = SceneObject.Create("GameManager").Add<GameManager>();
        app.RunUntilWaiting(manager);
        // The throttle is pressed once the manager is waiting, and the half second after it covers
        // the landing. It stays at 1 from here on, which the test of the car held on the throttle
        // relies on.
        throttle.Value = 1;
        app.RunFor(0.5f);
        var store = VehicleHealthDataManager.Instance!;
        // Undoes whatever the landing cost, so each test starts from 70.
        store.SetVehicleCurrentHealth(FixtureCar, store.GetVehicleDefaultHealth(FixtureCar));
        return new(manager, CrashHandling.Instance!, throttle, store);
    }

    static Collider Wall(string name = "Wall") =>
        SceneObject.Create(name).Add(new BoxCollider { Center = new(0, 1, 10), Size = new(10, 2, 1) });

    [Fact]
    public void The_first_hit_ever_leaves_49_percent_and_brings_up_the_lesson_once()
    {
        using var app = new TestApp();
        var lessons = 0;
        // Added before Playing because the landing in there is already the first hit and would
        // bring up the lesson uncounted.
        HealthTutorial.ShowTrigger.Add(() => lessons++);
        var drive = Playing(app);

        drive.Hit(Wall(), speed: 0.5f);
        app.RunFor(0.3f);
        drive.Hit(Wall("Second"), speed: 3);

        Assert.Equal(1, lessons);
        // The hit at 0.5 costs nothing, as a half rounds to the even 0, and the hit at 3 costs 3,
        // which leaves 67.
        Assert.Equal(70 - 3, drive.Store.GetVehicleCurrentHealth(FixtureCar));
        Assert.False(HealthTutorial.Enabled);
    }

    /// <summary>
    /// From 40, a speed of 12.6 costs 13 and leaves 27. Both 12.5 and 11.5 round to the even 12 and
    /// leave 28; rounding halves up would make the second row 27.
    /// </summary>
    [Theory]
    [InlineData(12.6f, 27)]
    [InlineData(12.5f, 28)]
    [InlineData(11.5f, 28)]
    public void A_hit_costs_its_speed_in_health_rounded_half_to_even(float speed, int left)
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app);
        drive.Store.SetVehicleCurrentHealth(FixtureCar, 40);

        drive.Hit(Wall(), speed);

        Assert.Equal((left, left), (drive.Health.health, drive.Store.GetVehicleCurrentHealth(FixtureCar)));
    }

    [Fact]
    public void Contacts_with_one_object_within_a_fifth_of_a_second_are_one_hit()
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app);
        var wall = Wall();

        drive.Hit(wall, 5);
        app.RunFor(0.1f);
        // This contact comes 0.1 s after the first with the same wall and costs nothing. The next
        // one comes 0.3 s after the first and costs 5 again.
        drive.Hit(wall, 5);
        Assert.Equal(65, drive.Health.health);
        app.RunFor(0.2f);
        drive.Hit(wall, 5);

        Assert.Equal(60, drive.Health.health);
    }

    [Fact]
    public void A_wrecked_car_opens_the_repair_window_and_a_repair_drives_on_under_protection()
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app);
        var answers = new List<CrashHandlingResult>();
        drive.Crashes.ShouldGameEnd.Add(answers.Add);

        // A speed of 80 is more than the full 70, so this one hit wrecks the car and the stored
        // health stops at 0.
        drive.Hit(Wall(), 80);

        Assert.Equal(GameState.CheckingContinue, drive.Manager.GameState);
        Assert.True(drive.Manager.IsPaused);
        Assert.Equal(MenuManager.RepairVehicleMenuName, MenuManager.Instance.CurrentMenu?.Name);
        Assert.Equal(0, drive.Store.GetVehicleCurrentHealth(FixtureCar));

        var bar = VehicleHealthManager.Instance!.lifeBar_normal!;
        // Even at zero health the bar keeps a width of 100; a full one is 1035.
        Assert.Equal(100, bar.Size.X);
        var dents = drive.Car.SceneObject.Add(new CarDamage());
        drive.Store.RepairVehice(Services.RemoteParamName.REPAIR_AMOUNT_REPAIR_KIT);
        Assert.True(dents.repair); // the repair knocks the dents out too
        app.RunFor(3);
        Assert.Equal(1035, bar.Size.X);
        drive.Crashes.ContinueGame();
        // The second call must add no further answer: the list below holds a single ContinueGame.
        drive.Crashes.ContinueGame();
        app.Run();
        // Strong enough to wreck the car again, but the protection after a repair keeps the health
        // at 70.
        drive.Hit(Wall("Next"), 80);

        Assert.Equal([CrashHandlingResult.ContinueGame], answers);
        Assert.Equal(GameState.Playing, drive.Manager.GameState);
        Assert.Equal(70, drive.Health.health);
    }

    [Fact]
    public void A_repair_in_play_mends_the_car_loaded_even_when_another_is_chosen_next()
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app);
        drive.Hit(Wall(), 80);

        // levelSettings holds the choice for the next level. The repair must still go to the car
        // being driven, while the newly chosen one simply stays at its own full 90.
        GameSettings.Instance.levelSettings.VehicleType = VehicleType.Vivuv_EZO;
        drive.Store.RepairVehice(Services.RemoteParamName.REPAIR_AMOUNT_REPAIR_KIT);

        Assert.Equal(70, drive.Store.GetVehicleCurrentHealth(FixtureCar));
        Assert.Equal(90, drive.Store.GetVehicleCurrentHealth(VehicleType.Vivuv_EZO));
    }

    [Fact]
    public void Giving_up_a_wrecked_car_fails_the_level_and_the_next_level_starts_it_at_a_tenth()
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app);

        drive.Hit(Wall(), 80);
        drive.Crashes.EndGame();
        app.RunUntil(() => drive.Manager.GameState == GameState.EndGameScreen, timeLimit: 10);
        Assert.Equal(GameResult.Failed, drive.Manager.GameResult);

        drive.Manager.RestartLevel();
        app.RunUntilWaiting(drive.Manager);

        // The wrecked car was stored at 0; the new level raises it to a tenth of 70, which is 7,
        // in the car and in the store alike.
        Assert.Equal(7, drive.Health.health);
        Assert.Equal(7, drive.Store.GetVehicleCurrentHealth(FixtureCar));
    }

    [Fact]
    public void The_damage_figure_counts_each_hit_once_however_often_it_is_set_up_and_the_level_restarted()
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app);
        var damage = VehicleDamage.VehicleDamageManager.Instance;
        // Repeated set-up and the restart must not leave extra listeners behind, since each one
        // would log the same hit again and break the single entry expected below.
        damage.Init();
        damage.Init();
        drive.Manager.RestartLevel();
        app.RunUntilWaiting(drive.Manager);

        drive.Hit(Wall(), 30);

        Assert.Single(app.Logged, entry => entry.Message == "collision penalty 30");
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 70)]
    public void A_car_held_on_the_throttle_without_moving_is_wrecked_only_where_a_parking_level_takes_it(
        bool parking,
        int healthAfter
    )
    {
        using var app = new TestApp();
        HealthTutorial.Enabled = false;
        var drive = Playing(app, parking);
        drive.Health.callRewindThreshold = 2;

        app.RunFor(1.5f);
        // Moving the car by half a unit starts the count anew. The next 1.6 s stay under the
        // threshold of 2 although 3.1 s have passed in all; a further 1.2 s make it 2.8 and wreck
        // the car in a parking level.
        drive.Car.Transform.Position += new Vector3(0.5f, 0, 0);
        app.RunFor(1.6f);
        Assert.Equal(GameState.Playing, drive.Manager.GameState);
        app.RunFor(1.2f);

        Assert.Equal(healthAfter, drive.Store.GetVehicleCurrentHealth(FixtureCar));
        Assert.Equal(parking ? GameState.CheckingContinue : GameState.Playing, drive.Manager.GameState);
    }
}
