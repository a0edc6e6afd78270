/*
 * Checks that waypoints, traffic triggers and comfort points follow the rewound time through their
 * state recorders. Playing sets up the hub, the waypoint manager and a running level; each test
 * then changes a value, notes the elapsed time, and scrubs to either side of that moment between
 * StartRewind and StopRewind. Resuming from an earlier time starts a new history, and the later
 * scrubs check that it has replaced the old one.
 */
using static VaredadOrad.GameStateRecording.GameStateRecorder;

namespace VaredadOrad.Tests;

public sealed class LevelObjectRecorderTests
{
    static (GameManager Manager, GameStateRecorder Hub) Playing(TestApp app, Action? alongside = null)
    {
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        SceneObject.Create("Waypoints").Add(new WaypointManager());
        // Runs before the level starts, so that objects made here are present when the run begins
        // and their starting values belong to it.
        alongside?.Invoke();
        return (LevelFixture.Playing(app), hub);
    }

    static Waypoint Waypoint(int index)
    {
        var waypoint = SceneObject.Create($"Waypoint {index}").Add(new Waypoint { index = index });
        waypoint.SceneObject.Add(new WaypointStateRecorder());
        return waypoint;
    }

    [Fact]
    public void A_waypoint_rewound_to_before_its_visit_waits_again_and_a_new_visit_keeps_its_own_time()
    {
        using var app = new TestApp();
        var (manager, hub) = Playing(app);
        var (first, second) = (Waypoint(0), Waypoint(1));
        app.RunFor(1);
        WaypointManager.Instance!.HandleWaypointWaypointVisited(first);
        var visitedAt = manager.ElapsedTime;
        app.RunFor(1);

        hub.StartRewind();
        hub.SetTime(visitedAt - 0.1f);
        Assert.Equal((false, first), (first.IsVisited, WaypointManager.Instance.ActiveWaypoint));
        hub.SetTime(visitedAt + 0.5f);
        Assert.Equal((true, second), (first.IsVisited, WaypointManager.Instance.ActiveWaypoint));
        // Resumes half a second before the old visit. After 0.3 s of play the new visit falls
        // about 0.2 s before the old one, so a restore still using the old time would show the
        // waypoint unvisited at again + 0.05.
        hub.SetTime(visitedAt - 0.5f);
        hub.StopRewind(StopRewindMethod.Regular);

        app.RunFor(0.3f);
        WaypointManager.Instance.HandleWaypointWaypointVisited(first);
        var again = manager.ElapsedTime;
        app.RunFor(0.5f);
        hub.StartRewind();
        hub.SetTime(again - 0.05f);
        Assert.False(first.IsVisited);
        hub.SetTime(again + 0.05f);
        Assert.True(first.IsVisited);
    }

    [Fact]
    public void A_traffic_trigger_rewound_to_before_it_fired_waits_again_and_a_new_firing_keeps_its_own_time()
    {
        using var app = new TestApp();
        var (manager, hub) = Playing(app);
        var trigger = SceneObject.Create("Trigger").Add(new TrafficGroupTrigger());
        trigger.SceneObject.Add(new TrafficGroupTriggerStateRecorder());
        app.RunFor(1);
        trigger.wasVisited = true;
        var firedAt = manager.ElapsedTime;
        app.RunFor(1);

        hub.StartRewind();
        hub.SetTime(firedAt - 0.2f);
        Assert.False(trigger.wasVisited);
        hub.SetTime(firedAt + 0.2f);
        Assert.True(trigger.wasVisited);
        // Going back 0.5 s and playing 0.5 s puts the new firing at about the old time; just
        // before it the trigger must still be waiting.
        hub.SetTime(firedAt - 0.5f);
        hub.StopRewind(StopRewindMethod.Regular);

        app.RunFor(0.5f);
        trigger.wasVisited = true;
        var again = manager.ElapsedTime;
        app.RunFor(0.5f);
        hub.StartRewind();
        hub.SetTime(again - 0.05f);
        Assert.False(trigger.wasVisited);
    }

    [Fact]
    public void The_comfort_points_and_bonuses_follow_the_rewound_time_from_this_runs_own_start()
    {
        using var app = new TestApp();
        // Filled by the callback, which Playing runs before it returns.
        ComfortPoints comfort = null!;
        var (manager, hub) = Playing(
            app,
            () =>
            {
                comfort = SceneObject.Create("Comfort").Add(new ComfortPoints { currentPoints = 500 });
                comfort.SceneObject.Add(new ComfortStateRecorder());
            }
        );
        app.RunFor(1);
        (comfort.currentPoints, comfort.HeadLightsBonusGranted) = (540, true);
        var earned = manager.ElapsedTime;
        app.RunFor(1);
        (comfort.currentPoints, comfort.SeatbeltBonusGranted) = (500, true);

        hub.StartRewind();
        // The two changes are a second apart, so 0.1 s after the first lies between them: 540
        // points and the headlights bonus, but no seatbelt bonus yet.
        hub.SetTime(earned + 0.1f);
        Assert.Equal(
            (540, true, false),
            (comfort.currentPoints, comfort.HeadLightsBonusGranted, comfort.SeatbeltBonusGranted)
        );
        hub.SetTime(0);
        Assert.Equal(
            (500, false, false),
            (comfort.currentPoints, comfort.HeadLightsBonusGranted, comfort.SeatbeltBonusGranted)
        );
        hub.StopRewind(StopRewindMethod.Regular);
        app.RunFor(0.5f);
        hub.StartRewind();
        // Only 0.5 s has been played since time 0, while the bonus was earned after at least 1 s,
        // so this asks for a time the new run has not reached.
        hub.SetTime(earned + 0.1f);
        Assert.False(comfort.HeadLightsBonusGranted); // the bonus of the abandoned future is gone
        hub.StopRewind(StopRewindMethod.Regular);

        comfort.startPoints = 300; // a restart starts the account afresh, from its start points
        manager.RestartLevel();
        app.RunUntilWaiting(manager);
        // After the restart the level waits for the throttle; one frame of it starts the run.
        var throttle = Find.Named("Throttle")!.Get<InputControll>()!;
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        app.RunFor(1);
        comfort.currentPoints = 360;
        app.RunFor(0.5f);
        hub.StartRewind();
        hub.SetTime(0);
        // The answer is the new start value: 500 would come from the earlier run and 360 from the
        // change made late in this one.
        Assert.Equal(300, comfort.currentPoints);
    }
}
