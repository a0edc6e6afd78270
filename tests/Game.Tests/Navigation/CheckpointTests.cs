/*
 * Plays a small level with two stops to check Checkpoint: the countdown while the car stands
 * still, the facing and precision rules, and the return of a stop on rewind. Playing builds the
 * scene, loads the level and gets it under way, and Park then places the car without driving it.
 * WaypointManager decides which stop is active, CheckPointCounter shows messages on the HUD, and
 * GameStateRecorder takes the level back in time.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

public sealed class CheckpointTests
{
    const string StopPath = "Route/Stop";

    /// <summary>
    /// Template for a stop: a zone 3 wide, 2 high and 6 long, raised by 1 so that it rests on the
    /// ground. The recorder component is what lets a rewind restore the stop.
    /// </summary>
    static SceneObject Stop()
    {
        var stop = new SceneObject("Stop");
        stop.Add(
            new BoxCollider
            {
                IsZone = true,
                Center = new(0, 1, 0),
                Size = new(3, 2, 6),
            }
        );
        stop.Add(
            new Checkpoint
            {
                checkpointTime = 3,
                includeAngleInCalculation = true,
                timerObj = Word,
            }
        );
        stop.Add(new VehicleVisualPlacement());
        stop.Add(new CheckpointStateRecorder());
        return stop;
    }

    /// <summary>
    /// Made by a function, since timerObj takes a factory; the label sits on a child.
    /// </summary>
    static SceneObject Word()
    {
        var word = new SceneObject("Word");
        word.AddChild("Text").Add(new TextLabel());
        return word;
    }

    /// <summary>Two stops ahead of the car, at z = 20 and 40, a counter on the HUD, and the level under way.</summary>
    static (GameManager Manager, Checkpoint[] Stops, CheckPointCounter Counter, GameStateRecorder Hub) Playing(
        TestApp app
    )
    {
        var hub = SceneObject.Create("Rewind").Add(new GameStateRecorder());
        SceneObject.Create("Waypoints").Add(new WaypointManager());
        var counterObject = SceneObject.Create("Counter");
        // The counter carries its tag before the level starts, so code that looks it up by tag can
        // find it.
        counterObject.Tag = CheckPointCounter.ObjectTag;
        var counter = counterObject.Add(new CheckPointCounter { font = counterObject.Add(new TextLabel()) });
        LevelFixture.Install();
        // The path registered here must match the key used in level.Elements below, or the level
        // could not build its stops.
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + StopPath, Stop);
        var level = LevelFixture.Level(
            30,
            (LevelFixture.CarPath, Vector3.Zero),
            (LevelFixture.FinishPath, new(0, 0, -40))
        );
        level.Elements![StopPath] =
        [
            .. new[] { 20f, 40f }.Select(
                static (z, i) =>
                    new LevelElementSerializable
                    {
                        TransformValue = new() { Position = new(0, 0, z) },
                        ElementParameters = new() { ["index"] = i, ["checkpointTime"] = 3f },
                    }
            ),
        ];
        LevelFixture.Write("level01", level);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // One frame of throttle takes the level out of waiting; letting go at once keeps the car
        // from driving off.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        // Sorted by index so that stops[0] is the one at z = 20, whatever order the search
        // returns.
        var stops = Find.All<Checkpoint>().OrderBy(static stop => stop.Index).ToArray();
        return (manager, stops, counter, hub);
    }

    /// <summary>Puts the car in a place, at rest, facing the way of the heading.</summary>
    static void Park(GameManager manager, Vector3 at, float heading = 0)
    {
        // Gravity and both velocities are cleared so the car stays where it is put; any drift
        // would count as a move and restart the countdown.
        var body = manager.Vehicle!.Get<Body>()!;
        body.UsesGravity = false;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        manager.Vehicle.Transform.SetPose(at + new Vector3(0, 0.8f, 0), Quaternion.FromEuler(0, heading, 0));
    }

    /// <summary>
    /// A hidden counter reads as empty, even if it still holds an old text.
    /// </summary>
    static string Shown(CheckPointCounter counter) => counter.GetFontActive() ? counter.GetText() : "";

    [Fact]
    public void A_car_standing_in_the_active_stop_counts_down_and_a_move_starts_the_countdown_again()
    {
        using var app = new TestApp();
        var (manager, stops, counter, _) = Playing(app);
        app.Run();
        Assert.Equal("STOP!", stops[0].timer!.Text);

        // The second stop is not the one to reach: nothing shows there.
        Park(manager, new Vector3(0, 0, 40));
        app.RunFor(1);
        Assert.Equal("", Shown(counter));

        Park(manager, new Vector3(0, 0, 20));
        // Half of the 3-second countdown. The HUD now carries the message and the stop's own label
        // is blank.
        app.RunFor(1.5f);
        Assert.Equal(("WAIT!", ""), (Shown(counter), stops[0].timer!.Text));
        manager.Vehicle!.Get<Body>()!.Velocity = new Vector3(0, 0, 0.5f);
        app.Run(2);
        Assert.Equal("", Shown(counter));
        Park(manager, new Vector3(0, 0, 20));
        // Together with the first 1.5 seconds this makes 4, more than the 3 needed, so a stop
        // still not visited proves that the move reset the countdown.
        app.RunFor(2.5f);
        Assert.False(stops[0].IsVisited);

        // Now 3.5 seconds without a break, enough to count the stop and hand over to the next.
        app.RunFor(1);
        Assert.Equal("GO!", Shown(counter));
        Assert.Equal(stops[1], WaypointManager.Instance!.ActiveWaypoint);
        Assert.False(stops[0].Enabled);
        app.RunFor(2.5f);
        Assert.Equal("", Shown(counter));
    }

    [Fact]
    public void A_stopped_second_clock_holds_the_countdown_and_a_car_the_wrong_way_round_is_told_to_turn()
    {
        using var app = new TestApp();
        var (manager, stops, _, _) = Playing(app);
        Park(manager, new Vector3(0, 0, 20), heading: 180);
        app.RunFor(1);
        Assert.Equal("TURN AROUND!", stops[0].timer!.Text);

        Park(manager, new Vector3(0, 0, 20));
        app.RunFor(1);
        // Set one second into the countdown. The 5 seconds that follow would finish it if the
        // clock still ran.
        manager.stopTimeForCutscene = true;
        var left = stops[0].checkpointTimeLeft;
        app.RunFor(5);
        Assert.Equal(left, stops[0].checkpointTimeLeft, 3);
        Assert.False(stops[0].IsVisited);
    }

    /// <summary>
    /// Distance and angle each lower the result: 10 metres with no turn and 30 degrees with no
    /// offset both give 0.5, and a perfect stop gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0.81f)]
    [InlineData(0, 0, 1)]
    [InlineData(10, 0, 0.5f)]
    [InlineData(0, 30, 0.5f)]
    public void Precision_falls_with_the_distance_and_the_angle_to_the_outline(
        float metres,
        float degrees,
        float precision
    )
    {
        using var app = new TestApp();
        var (manager, stops, _, _) = Playing(app);
        Park(manager, new Vector3(metres, 0, 40 + 0), degrees);
        var stop = stops[1];
        // Measured against the outline of the second stop, which stands at z = 40.
        Assert.Equal(precision, stop.CalculatePrecisionMultiplayer(), 2);
    }

    [Fact]
    public void A_rewind_to_before_a_stop_counted_makes_it_the_stop_to_reach_again()
    {
        using var app = new TestApp();
        var (manager, stops, _, hub) = Playing(app);
        Park(manager, new Vector3(0, 0, 20));
        app.RunFor(4);
        Assert.True(stops[0].IsVisited);
        // Read 4 seconds after parking, though the stop counted after about 3. Going back 2
        // seconds therefore lands near second 2, before it counted, and adding half a second lands
        // after it.
        var countedAt = manager.ElapsedTime;
        app.RunFor(1);

        hub.StartRewind();
        hub.SetTime(countedAt - 2);
        Assert.Equal((false, true), (stops[0].IsVisited, stops[0].Enabled));
        Assert.Equal(stops[0], WaypointManager.Instance!.ActiveWaypoint);
        // Moving forward again within the same rewind must restore the visited state too, not only
        // undo it.
        hub.SetTime(countedAt + 0.5f);
        Assert.Equal((true, false), (stops[0].IsVisited, stops[0].Enabled));
    }

    [Fact]
    public void A_timed_counter_message_waits_out_a_pause_in_game_time()
    {
        using var app = new TestApp();
        var (manager, _, counter, _) = Playing(app);
        manager.PauseLevel(true);
        counter.SetMessage(Color.Green, "GO!", 2);
        // Longer than the message's 2 seconds, so it would be gone if it ran on real time. The 2.2
        // seconds after the pause then use up its whole time.
        app.RunFor(3);
        Assert.Equal("GO!", Shown(counter));
        manager.PauseLevel(false);
        app.RunFor(2.2f);
        Assert.Equal("", Shown(counter));
    }
}
