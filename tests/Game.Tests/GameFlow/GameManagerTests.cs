/*
 * Checks the game manager as the single instance and as the keeper of the time scale. The pause
 * tests need no level: they add a manager to an empty app, call it directly and read
 * Clock.TimeScale, which pausing and the slow-motion resume both write.
 */
namespace VaredadOrad.Tests;

public sealed class GameManagerTests
{
    [Fact]
    public void A_game_manager_becomes_the_instance_once_and_announces_it()
    {
        using var app = new TestApp();
        var announced = 0;
        GameManager.InstanceInit.Add(() => announced++);

        var first = SceneObject.Create("GameManager").Add<GameManager>();
        // The second manager must neither replace the first nor announce itself.
        SceneObject.Create("Second").Add<GameManager>();

        Assert.Same(first, GameManager.Instance);
        Assert.Equal(1, announced);
        first.SceneObject.DestroyNow();
        Assert.Null(GameManager.Instance);
    }

    sealed class Probe : Component
    {
        public GameManager? seen;

        /// <summary>
        /// Records what Instance gives at the moment of creation; a later look would not show the
        /// order.
        /// </summary>
        protected override void OnCreated() => seen = GameManager.Instance;
    }

    [Fact]
    public void The_game_manager_is_created_before_the_scene_objects_that_come_before_it()
    {
        using var app = new TestApp();
        SceneLoader.Register(
            "game",
            scene =>
            {
                // The probe comes first in the scene, so it would see null if objects were created
                // strictly in the order they are added.
                scene.Add("HUD").Add(new Probe());
                scene.Add("Game").Add(new GameManager());
            }
        );

        SceneLoader.Load("game");
        app.Run();

        Assert.NotNull(Find.First<Probe>()!.seen);
    }

    [Fact]
    public void Pausing_twice_keeps_the_time_scale_from_before_the_first_pause()
    {
        using var app = new TestApp();
        var manager = SceneObject.Create("GameManager").Add<GameManager>();
        Clock.TimeScale = 0.5f;

        manager.PauseGamePlay(true);
        // If the second pause saved the scale again it would save 0, and the game would stay
        // frozen after resuming.
        manager.PauseGamePlay(true);
        Assert.True(manager.IsPaused);
        manager.PauseGamePlay(false);

        Assert.Equal(0.5f, Clock.TimeScale);
    }

    [Fact]
    public void Pausing_during_the_slow_motion_resume_stops_it_and_holds_the_game_still()
    {
        using var app = new TestApp();
        var manager = SceneObject.Create("GameManager").Add<GameManager>();
        manager.PauseGamePlay(true);

        manager.UnpauseBulletTime();
        // One second is well inside the three-second rise, so the scale is still between its start
        // and 1.
        app.RunFor(1);
        Assert.InRange(Clock.TimeScale, 0.1f, 0.99f);
        manager.PauseGamePlay(true);

        Assert.Equal(0, Clock.TimeScale);
        Assert.False(manager.bulletTimeActive);
        manager.PauseGamePlay(false);
        // Resuming goes to full speed and not to the partial scale the pause interrupted.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_slow_motion_resume_rises_to_full_speed_in_three_real_seconds()
    {
        using var app = new TestApp();
        var manager = SceneObject.Create("GameManager").Add<GameManager>();

        manager.UnpauseBulletTime();
        // Read before any frame runs: the call itself sets the starting scale of about 0.1.
        var early = Clock.TimeScale;
        app.RunFor(3.1f);

        Assert.InRange(early, 0.09f, 0.11f);
        Assert.Equal(1, Clock.TimeScale);
        Assert.False(manager.bulletTimeActive);
    }
}
