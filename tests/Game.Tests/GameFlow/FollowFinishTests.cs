/*
 * Plays levels in which the car must follow a recorded ghost at the right distance until the ghost
 * stops. Following builds the level, the ghost and the indicator and starts play; Tail then steps
 * the game frame by frame with the car held at a gap or left standing. The tests read the result,
 * the indicator's last bracket and the elapsed time.
 */
using VaredadOrad.VarnisGhost;

namespace VaredadOrad.Tests;

public sealed class FollowFinishTests
{
    /// <summary>A ghost that drives 20 m along +Z in 20 s from 20 m ahead; the HUD's indicator with its countdown.</summary>
    static (GameManager Manager, FollowIndicator Indicator) Following(TestApp app)
    {
        GhostFixture.Install(
            Serializer.Serialize(GhostFixture.Straight(20, 20))!,
            (GhostFixture.FollowPath, Vector3.Zero)
        );
        var hud = SceneObject.Create("Follow");
        var ring = hud.AddChild("Countdown").Add(new RoundProgress());
        var indicator = hud.Add(
            new FollowIndicator { roundProgressDistance = ring, barProgress = BarFixture.Zoned(hud) }
        );
        GhostFixture.Manager(playOnStart: true);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // One frame of throttle starts play; it is then released so that the car does not drive
        // off by itself.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        return (manager, indicator);
    }

    /// <summary>Keeps the car a distance behind the ghost, or leaves it standing, until the level ends.</summary>
    static void Tail(TestApp app, GameManager manager, float? behind)
    {
        var ghost = GhostManager.Instance!.ghostCar!;
        var car = manager.Vehicle!;
        // The limit is 2400 frames, which is 40 s at 60 frames a second and twice the length of
        // the ghost's drive, so a level that never ends cannot hang the test.
        for (var frame = 0; frame < 60 * 40 && manager.GameState is GameState.Playing; frame++)
        {
            if (behind is { } gap)
            {
                // The ghost drives along +Z, so subtracting the gap puts the car behind it. The
                // speed is zeroed as well, or the physics would add motion between two placements.
                car.Transform.Position = ghost.Transform.Position - new Vector3(0, 0, gap) + Vector3.Up * 0.8f;
                car.Get<Body>()!.Velocity = Vector3.Zero;
            }
            app.Run();
        }
        // The loop stops as soon as play does, which may be before the end screen is up.
        app.RunUntil(() => manager.GameState == GameState.EndGameScreen, timeLimit: 5);
    }

    [Fact]
    public void Staying_at_the_right_distance_until_the_ghost_stops_finishes_the_level()
    {
        using var app = new TestApp();
        var (manager, indicator) = Following(app);

        var marker = GhostManager.Instance!.ghostCar!.SceneObject.Get<RadarObject>();
        Assert.True(
            marker is { objectType: Radar3DObjectType.TARGET, alwaysShowOnRadar: true, updateRadarPosition: true }
        );

        // 20 m is midway between the limits of 15 m and 25 m.
        Tail(app, manager, behind: 20);

        Assert.Equal(GameResult.Finished, manager.GameResult);
        Assert.Equal(FollowIndicator.DistanceBracket.JustRight, indicator.distance);
        Assert.True(manager.ElapsedTime >= 20);
    }

    /// <summary>With the default distances, more than 25 m is too far and less than 15 m too close.</summary>
    [Theory]
    [InlineData(null, FollowIndicator.DistanceBracket.TooFar)]
    [InlineData(8f, FollowIndicator.DistanceBracket.TooClose)]
    public void A_wrong_distance_kept_for_the_whole_countdown_fails_the_level_before_the_ghost_stops(
        float? behind,
        FollowIndicator.DistanceBracket bracket
    )
    {
        using var app = new TestApp();
        var (manager, indicator) = Following(app);

        Tail(app, manager, behind);

        Assert.Equal(GameResult.Failed, manager.GameResult);
        Assert.Equal(bracket, indicator.distance);
        // Left standing, the car is 20 m behind a ghost that moves 1 m a second, so it passes 25 m
        // after about 5 s and the countdown follows. The upper bound of 16 s lies well before the
        // ghost's stop at 20 s.
        Assert.InRange(manager.ElapsedTime, 7.5f, 16);
    }
}
