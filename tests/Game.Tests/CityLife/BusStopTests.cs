/*
 * Plays a short bus route and checks when a stop counts the bus as inside, when the door button
 * shows, and how serving stops changes the comfort points and ends the run. Playing builds the
 * scene, writes a level with two stops, starts it and returns the parts the tests need. StandAt
 * then places the bus at a spot with a chosen speed, and the tests raise the door button's event
 * to open or shut the doors. Stops are served in order, so the second is not due until the first
 * is visited.
 */
using VaredadOrad.Levels;

namespace VaredadOrad.Tests;

/// <summary>A bus run in small: the comfort account, the HUD's door button, and two stops ahead of the fixture's car.</summary>
public sealed class BusStopTests
{
    const string StopPath = "Route/BusStop";

    static SceneObject Stop()
    {
        var stop = new SceneObject("Stop");
        stop.Add(new BoxCollider { IsZone = true, Size = new(6, 4, 12) });
        stop.Add(new BusStop());
        return stop;
    }

    /// <summary>
    /// The waypoint manager, the account and the door button are created, and the stop template and
    /// level registered, before the game scene starts, so that all of them are there when the level
    /// loads.
    /// </summary>
    static (GameManager Manager, ComfortPoints Comfort, ChangeDoorCommand Doors, BusStop[] Stops) Playing(TestApp app)
    {
        SceneObject.Create("Waypoints").Add(new WaypointManager());
        var comfort = SceneObject.Create("Comfort").Add(new ComfortPoints());
        var button = SceneObject.Create(ComfortPoints.DoorButtonName);
        button.Add(new BoxCollider { Size = Vector3.One });
        button.Add(new Button());
        var doors = button.Add(new ChangeDoorCommand());
        WaypointFixture.InstallMarker();
        LevelFixture.Install();
        Resources.RegisterTemplate(LevelDataManager.elementsResourcePath + StopPath, Stop);
        var level = LevelFixture.Level(60, (LevelFixture.CarPath, Vector3.Zero));
        level.Elements![StopPath] =
        [
            .. new[] { 20f, 60f }.Select(
                static (z, i) =>
                    new LevelElementSerializable
                    {
                        TransformValue = new() { Position = new(0, 1, z) },
                        ElementParameters = new() { ["index"] = i, [BusStop.TimeKey] = 30f },
                    }
            ),
        ];
        LevelFixture.Write("level01", level);
        var (manager, throttle) = LevelFixture.StartGameScene();
        app.RunUntilWaiting(manager);
        // The game waits at the start until the throttle is pressed; one frame of it sets the run
        // going, and it is released so the bus does not drive off by itself.
        throttle.Value = 1;
        app.Run();
        throttle.Value = 0;
        app.Run();
        // Sorting by Z makes index 0 the stop at 20 and index 1 the stop at 60, whatever order the
        // search returns.
        var stops = Find.All<BusStop>().OrderBy(static stop => stop.Transform.Position.Z).ToArray();
        return (manager, comfort, doors, stops);
    }

    static void StandAt(TestApp app, GameManager manager, Vector3 place, float speed) =>
        StandAt(app, manager, place, new Vector3(0, 0, speed));

    /// <summary>
    /// The velocity is set again after three frames because physics may have changed it while the
    /// zones took note of the new place; the last frame then judges the bus at the wanted speed.
    /// </summary>
    static void StandAt(TestApp app, GameManager manager, Vector3 place, Vector3 velocity)
    {
        var body = manager.Vehicle!.Get<Body>()!;
        manager.Vehicle.Transform.Position = place + new Vector3(0, 0.8f, 0);
        body.Velocity = velocity;
        app.Run(3);
        body.Velocity = velocity;
        app.Run();
    }

    [Fact]
    public void TheDoorButtonShowsWhileTheBusStandsInTheStopItIsDueAt()
    {
        using var app = new TestApp();
        var (manager, _, doors, stops) = Playing(app);
        StandAt(app, manager, stops[1].Transform.Position, 0);
        Assert.False(stops[1].playerInside); // not yet due
        Assert.False(doors.SceneObject.IsActiveSelf);

        // At the due stop 0.1 counts as standing and 0.3 does not, so the limit lies between the
        // two.
        StandAt(app, manager, stops[0].Transform.Position, 0.1f);
        Assert.True(stops[0].playerInside);
        Assert.True(doors.SceneObject.IsActiveSelf);
        StandAt(app, manager, stops[0].Transform.Position, 0.3f);
        Assert.False(doors.SceneObject.IsActiveSelf);
        // A bus that bobs on its springs where it stands still stands.
        StandAt(app, manager, stops[0].Transform.Position, new Vector3(0.05f, 0.6f, 0.05f));
        Assert.True(doors.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void OpeningTheDoorsServesTheStopAndDrivingOffWithThemOpenCostsOnce()
    {
        using var app = new TestApp();
        var (manager, comfort, doors, stops) = Playing(app);
        StandAt(app, manager, stops[0].Transform.Position, 0);
        doors.SceneObject.Require<Button>().ButtonUp.Raise(doors.SceneObject.Require<Button>());
        Assert.True(doors.DoorsOpened);
        // The load starts the account at 500 and opening the doors at the due stop adds 40.
        Assert.Equal(540, comfort.currentPoints); // on time
        // The stop counts as visited only after the doors have been open for a while; the wait
        // here is a little over 5 s.
        app.RunFor(5.2f);
        Assert.True(stops[0].IsVisited);
        Assert.Equal(WaypointManager.Instance!.ActiveWaypoint, stops[1]);

        StandAt(app, manager, stops[0].Transform.Position, 3);
        // The further frames would show a repeated charge: 540 falls by 40 to 500 and stays there,
        // and the doors have shut.
        app.Run(5);
        Assert.Equal(500, comfort.currentPoints);
        Assert.False(doors.DoorsOpened);
        Assert.False(stops[0].playerInside);
    }

    [Fact]
    public void OnlyThePlayersBusServesAStop()
    {
        using var app = new TestApp();
        var (manager, comfort, doors, stops) = Playing(app);
        // The other car has the vehicle layer, a body and a collider, and stands in the stop that
        // is due, so only its not being the player's vehicle can keep it from counting.
        var intruder = SceneObject.Create("Passing car");
        intruder.Transform.Position = stops[0].Transform.Position;
        intruder.Layer = Layers.Vehicle;
        intruder.Add(new Body { IsKinematic = true });
        intruder.Add(new BoxCollider { Size = new(2, 1.5f, 4) });
        app.Run(3);
        Assert.False(stops[0].playerInside);

        StandAt(app, manager, stops[0].Transform.Position, 0);
        var button = doors.SceneObject.Require<Button>();
        button.ButtonUp.Raise(button);
        app.RunFor(5.2f);
        Assert.True(stops[0].IsVisited);
        var served = comfort.currentPoints;

        // The zones are 12 long around 20 and 60, spanning 14 to 26 and 54 to 66, so 40 is outside
        // both. Moving at 3 there neither costs points nor shuts the doors.
        StandAt(app, manager, new Vector3(0, 1, 40), 3); // between the stops, doors still open
        app.Run(5);
        Assert.Equal(served, comfort.currentPoints);
        Assert.True(doors.DoorsOpened);
    }

    [Fact]
    public void TheLastStopEndsTheRunOnceThePassengersAreAboard()
    {
        using var app = new TestApp();
        var (manager, _, doors, stops) = Playing(app);
        var button = doors.SceneObject.Require<Button>();
        foreach (var stop in stops)
        {
            StandAt(app, manager, stop.Transform.Position, 0);
            button.ButtonUp.Raise(button);
            // Long enough for boarding to finish and, at the last stop, for the end of the run to
            // follow.
            app.RunFor(6.5f);
            if (stop != stops[^1])
                button.ButtonUp.Raise(button); // the doors shut before the bus moves on
        }
        Assert.Equal(GameResult.Finished, manager.GameResult);
        // Compared with at least, since the state may already have moved past the animation.
        Assert.True(manager.GameState >= GameState.EndGameAnimation);
    }
}
