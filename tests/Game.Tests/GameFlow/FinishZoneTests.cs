/*
 * Checks when reaching the finish zone counts as the goal: not before the last waypoint has been
 * visited, and not before play has started. Both tests install a level, start the game scene and
 * begin play by setting the throttle to 1 once the manager is waiting.
 */
namespace VaredadOrad.Tests;

public sealed class FinishZoneTests
{
    [Fact]
    public void The_zone_counts_only_when_entered_after_the_last_waypoint()
    {
        using var app = new TestApp();
        SceneObject.Create("Waypoints").Add<WaypointManager>();
        LevelFixture.Install();
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + "Route/Gate", Gate);
        // The gate lies behind the car and the finish ahead of it, each 20 m away, so the finish
        // can be reached without passing the gate.
        LevelFixture.Write(
            "level01",
            LevelFixture.Level(
                30,
                (LevelFixture.CarPath, Vector3.Zero),
                (LevelFixture.FinishPath, new(0, 0, 20)),
                ("Route/Gate", new(0, 0, -20))
            )
        );
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        throttle.Value = 1;
        app.Run();
        var finish = Find.First<EnterZoneFinish>()!;

        app.DriveIntoFinish(manager);
        Assert.False(finish.wasVisited);
        manager.Vehicle!.Transform.Position = new(0, 0.8f, -20);
        app.Run(2);
        // Visiting the last waypoint does not end the level by itself; the car has to enter the
        // finish afterwards.
        Assert.True(WaypointManager.AllVisited);
        Assert.Equal(GameState.Playing, manager.GameState);
        app.DriveIntoFinish(manager);

        Assert.Equal(GameState.EndGameScreen, manager.GameState);
    }

    static SceneObject Gate()
    {
        var gate = new SceneObject("Gate");
        gate.Add(new BoxCollider { IsZone = true, Size = new(6, 4, 2) });
        gate.Add(new Waypoint { index = 0 });
        return gate;
    }

    [Fact]
    public void A_goal_that_already_holds_ends_the_level_only_once_play_starts()
    {
        using var app = new TestApp();
        // The finish lies on the car's starting place, so the goal is met from the first frame,
        // yet ten frames of waiting must not end the level.
        LevelFixture.Install(finishAt: Vector3.Zero);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        app.Run(10);
        Assert.Equal(GameState.WaitingForPlayer, manager.GameState);

        throttle.Value = 1;
        app.Run(3);

        Assert.Equal((GameState.EndGameScreen, GameResult.Finished), (manager.GameState, manager.GameResult));
    }
}
